namespace SunnyPlatter.Game.Ui.Hud;

public sealed partial class UIManager
{
    /// <summary>Shows the store's points from scratch, after the store level has been checked against them.</summary>
    public void InitPoint()
    {
        GameInfo.Instance?.SetStageLevel();
        pointUI?.SetPointInit();
    }

    /// <summary>Shows points just gained: the level check, stars flying to the gauge, and the gauge itself.</summary>
    public void SetPointText()
    {
        GameInfo.Instance?.SetStageLevel();
        PointStarAni();
        pointUI?.Open();
    }
}
