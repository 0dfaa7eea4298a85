namespace SunnyPlatter.Game.Ui.Hud;

/// <summary>A bill, gem or star that bursts out on the HUD and flies to its counter.</summary>
public sealed class FlyIcon : PoolBehaviour
{
    public required UiRect rect;
}
