namespace SunnyPlatter.Game.Core.Missions;

public sealed partial class MissionData
{
    /// <summary>Reads the file onto the missions, position by position; without a readable file the missions start afresh.</summary>
    public void Load()
    {
        if (!Serializer.LoadJson<MissionDataMainWrapper>(FileName, out var saved))
        {
            Reset();
            return;
        }

        missionDataWrappers.isCheckMission = isAbleCheckMission = saved!.isCheckMission;
        var missions = MissionDatas;
        if (missions.Count == 0)
        {
            missions.AddRange(saved.missionData.Select(mission => mission.Copy()));
            return;
        }

        // A file from another version may hold more missions than the game knows; those it drops.
        for (var i = 0; i < Math.Min(missions.Count, saved.missionData.Count); i++)
            missions[i] = saved.missionData[i].Copy();
    }

    /// <summary>Writes half a second of real time after the last change; a pending write is never lost.</summary>
    public void Save()
    {
        pendingSave ??= new RealTimeDebouncer(SaveDelaySeconds, () => Serializer.SaveJson(FileName, missionDataWrappers));
        pendingSave.Schedule();
    }

    /// <summary>Every mission back to its first level, counting off. Nothing is written until the next save.</summary>
    public void Reset()
    {
        pendingSave?.Cancel();
        Serializer.DeleteFile(FileName);
        missionDataWrappers.isCheckMission = isAbleCheckMission = false;
        MissionDatas.Clear();
        foreach (var type in Enum.GetValues<MissionType>().Where(type => type != MissionType.None).Order())
            MissionDatas.Add(new MissionDataWrapper { type = type });
    }
}

/// <summary>The saved missions, as the file holds them.</summary>
public sealed class MissionDataMainWrapper
{
    public bool isCheckMission;
    public List<MissionDataWrapper> missionData = [];
}

/// <summary>One mission: its level, the count toward that level's target and whether that level's reward was taken.</summary>
public sealed class MissionDataWrapper
{
    public MissionType type;
    public bool isRewadGet;
    public int currentLevel = 1;
    public int progress;

    public MissionDataWrapper Copy() => (MissionDataWrapper)MemberwiseClone();
}
