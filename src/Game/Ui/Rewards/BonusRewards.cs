namespace SunnyPlatter.Game.Ui.Rewards;

/// <summary>What the two popups of a bonus item share: the item's picture and text, and the reward it grants.</summary>
internal static class BonusRewards
{
    /// <summary>Shows the picture of the kind of item; entry i is for kind i + 1.</summary>
    public static void ShowPicture(IReadOnlyList<SceneObject> images, int type) => images.ShowOnly(type - 1);

    /// <summary>The item's title, and how many minutes it lasts when it lasts a while.</summary>
    public static void Describe(Label? title, SceneObject? time, Label? timeText, string titleKey, float? minutes)
    {
        title?.Text = Localizer.I.GetString("ui", titleKey);
        time?.Active = minutes is not null;
        if (minutes is { } length)
            timeText?.Text = RewardFormats.Minutes(length);
    }

    /// <summary>Grants the reward of a ride or of a bag of money; gems are each popup's own.</summary>
    public static void Grant(RotationEventType kind)
    {
        switch (kind)
        {
            case RotationEventType.Speed:
                Player.Instance?.SetEquip(SkinFlags.rollerskates);
                break;
            case RotationEventType.Money:
                UIManager.Instance?.PlayTakeMoney(GameInfo.Instance?.GetRotationReward_Money() ?? 0, showLabel: false);
                break;
            case RotationEventType.Stack:
                Player.Instance?.SetEquip(SkinFlags.cart);
                break;
        }
    }
}
