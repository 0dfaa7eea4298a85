namespace SunnyPlatter.Game.Ui.Hud;

/// <summary>The store's HUD, which gameplay calls for every visual reaction. This part shows the points and the map alarm.</summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    /// <summary>Shows the store's points from scratch, after the store level has been checked against them.</summary>
    public void InitPoint() => GameInfo.Instance?.SetStageLevel();

    /// <summary>Shows points just gained, after the store level has been checked against them.</summary>
    public void SetPointText() => GameInfo.Instance?.SetStageLevel();

    /// <summary>The world-map button's alarm; with <paramref name="dotOnly"/> only its red dot changes.</summary>
    public void SetMapAlarmOnOff(bool b, bool dotOnly)
    {
        if (b && dotOnly)
            return;
        GameInfo.isNewStageOpen = b ? 1 : 0;
    }
}
