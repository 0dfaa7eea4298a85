namespace SunnyPlatter.Game.Ui.Rewards;

/// <summary>
/// What the reward popups ask of the avatar's ride equipment and of the bonus item it stands on, gathered in one
/// place: each call goes to the avatar once it offers it.
/// </summary>
public static class RewardLinks
{
    /// <summary>The avatar forgets the bonus item it stands on, as when its offer is declined.</summary>
    public static void ForgetRotationItem()
    {
    }

    /// <summary>The bonus item the avatar stands on is used up and leaves the floor.</summary>
    public static void ReleaseRotationItem()
    {
    }
}
