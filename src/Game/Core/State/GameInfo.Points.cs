namespace SunnyPlatter.Game.Core.State;

public sealed partial class GameInfo
{
    /// <summary>The share of the store's maximum points from which it counts as cleared.</summary>
    public const float ClearShare = 0.8f;

    public int GetPoint() => Data.Point;

    public int GetStageLevel() => Data.StageLevel;

    public int GetStageLevel_min(int level) => DataManager.ToInt(Tables.loadLevelData(level, DataManager.DATA_LEVEL_STEP_MIN));

    public int GetStageLevel_max(int level) => DataManager.ToInt(Tables.loadLevelData(level, DataManager.DATA_LEVEL_STEP_MAX));

    /// <summary>The store level whose range holds the points, and the store's maximum points on its profile.</summary>
    public void SetStageLevel()
    {
        for (var level = 1; level <= property.MaxStageLevel; level++)
        {
            if (GetStageLevel_min(level) <= Data.Point && Data.Point <= GetStageLevel_max(level))
                Data.StageLevel = level;
        }

        if (GlobalData.I is { } data && data.TryGetStageCurrent(out var profile))
            profile!.EquipmentsMaxPoint = GetStageLevel_max(property.MaxStageLevel);
    }

    public void InitPoint()
    {
        UIManager.Instance?.InitPoint();
        SyncProfileAndCheckClear();
    }

    public void SetPoint(int num)
    {
        Data.Point = num;
        UIManager.Instance?.InitPoint();
        SyncProfileAndCheckClear();
    }

    public void IncreasePoint(int num)
    {
        Data.Point = Saturating.Add(Data.Point, num);
        UIManager.Instance?.SetPointText();
        SyncProfileAndCheckClear();
    }

    // A store whose maximum is not known yet cannot be cleared by it.
    private void SyncProfileAndCheckClear()
    {
        if (GlobalData.I is not { } data || !data.TryGetStageCurrent(out var profile))
            return;

        profile!.EquipmentsPoint = Data.Point;
        if (profile.equipmentsMaxPoint > 0 && (float)profile.equipmentsPoint / profile.equipmentsMaxPoint >= ClearShare)
            GlobalEvent.I?.StageClear(profile.stageName);
    }
}
