namespace SunnyPlatter.Game.Core.Events;

public sealed partial class GlobalEvent
{
    private const int LastStore = 5;
    private const int StoreWithClearGems = 2;
    private const float ClearedToastSeconds = 4;
    private const float ClearGemNoticeDelaySeconds = 1;

    /// <summary>
    /// Marks a store as cleared, once: a toast, the world-map alarm, and in the second store, a moment later, the notice
    /// that gives gems for clearing it, unless those were taken already.
    /// </summary>
    public void StageClear(string stageName)
    {
        if (GlobalData.I is not { } data || data.stageProfilesCleared.Contains(stageName))
            return;

        GlobalUi.I?.OpenToast(Localizer.I.GetString("game", "stageclear"), ClearedToastSeconds);
        data.stageProfilesCleared.Add(stageName);
        data.Save();

        var store = GameInfo.StageNumber;
        if (store != LastStore)
            UIManager.Instance?.SetMapAlarmOnOff(true, false);
        if (store == StoreWithClearGems && GameInfo.IsGetClearJewel == 0)
            zqUtil.DelayCallback(ClearGemNoticeDelaySeconds, () => UIManager.Instance?.OnClearGemPopup_2());

        eventStageCleared?.Invoke(stageName);
    }
}
