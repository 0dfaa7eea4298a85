namespace SunnyPlatter.Game.Core.Missions;

/// <summary>
/// The eight missions: each counts one kind of event toward the target of its level, three levels each. Counting
/// starts once the missions button has been shown. Saved to the file "MissionData" half a second after a change.
/// </summary>
[AssetPath(FileName)]
public sealed partial class MissionData : ScriptableSingleton<MissionData>
{
    public const string FileName = "MissionData";
    public const int MISSIONMAXLEVEL = 3;
    public const float SaveDelaySeconds = 0.5f;

    public MissionDataMainWrapper missionDataWrappers = new();
    public bool isAbleCheckMission;

    private RealTimeDebouncer? pendingSave;

    public List<MissionDataWrapper> MissionDatas => missionDataWrappers.missionData;

    public bool IsAbleCheckMission
    {
        get => isAbleCheckMission;
        set
        {
            missionDataWrappers.isCheckMission = isAbleCheckMission = value;
            Save();
        }
    }

    /// <summary>Counts one event of a mission's kind, while counting is on.</summary>
    public void SetProgress(int type)
    {
        if (!isAbleCheckMission || Find(type) is not { } mission)
            return;
        mission.progress = Saturating.Add(mission.progress, 1);
        Save();
    }

    public void SetProgress(int type, int progress)
    {
        if (!isAbleCheckMission || Find(type) is not { } mission)
            return;
        mission.progress = progress;
        Save();
    }

    public void ResetProgress(int type)
    {
        if (Find(type) is not { } mission)
            return;
        mission.progress = 0;
        Save();
    }

    /// <summary>Takes the reward of a mission's level and moves it on to the next.</summary>
    public void GetMissionReward(int type)
    {
        if (!isAbleCheckMission || Find(type) is not { } mission)
            return;
        mission.isRewadGet = true;
        UpdateMissionData();
        Save();
    }

    /// <summary>Moves every rewarded mission below the top level on, keeping the progress beyond its target.</summary>
    public void UpdateMissionData()
    {
        foreach (var mission in MissionDatas)
        {
            if (mission.currentLevel > MISSIONMAXLEVEL - 1 || !mission.isRewadGet)
                continue;

            var target = Rows().LastOrDefault(row => row.type == (int)mission.type && row.lv == mission.currentLevel).num;
            mission.isRewadGet = false;
            mission.currentLevel++;
            mission.progress -= target;
        }

        Save();
    }

    /// <summary>The table row of a mission's current level; null when there is none.</summary>
    public DataManager.MissionData? GetCurrentMissionDataByType(int type) =>
        Find(type) is { } mission ? CurrentRow(mission) : null;

    /// <summary>Whether some mission has reached its target and its reward is still to take.</summary>
    public bool GetMissionRewardAble() =>
        MissionDatas.Any(mission => !mission.isRewadGet && CurrentRow(mission) is { } row && mission.progress >= row.num);

    public bool GetIsGetMissionReward(int type) => Find(type)?.isRewadGet ?? false;

    public int GetMissionProgress(int type) => Find(type)?.progress ?? 0;

    public bool GetMissionIsClear(int type) => Find(type) is { currentLevel: >= MISSIONMAXLEVEL, isRewadGet: true };

    private static IEnumerable<DataManager.MissionData> Rows() =>
        DataManager.Instance.MissionDataDict?.Values ?? Enumerable.Empty<DataManager.MissionData>();

    private static DataManager.MissionData? CurrentRow(MissionDataWrapper mission) =>
        Rows().Where(row => row.type == (int)mission.type && row.lv == mission.currentLevel).Cast<DataManager.MissionData?>().FirstOrDefault();

    private MissionDataWrapper? Find(int type) => MissionDatas.Find(mission => (int)mission.type == type);
}
