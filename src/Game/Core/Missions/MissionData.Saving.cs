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
        var kept = saved.missionData ?? [];
        var repaired = saved.missionData is null;
        if (missions.Count == 0)
        {
            foreach (var mission in kept.Where(IsKnown).DistinctBy(mission => mission.type))
                missions.Add(InRange(mission.Copy(), ref repaired));
            repaired |= missions.Count != kept.Count;

            // Every kind of mission is counted, whether the file knew of it or not.
            foreach (var type in KnownTypes().Where(type => !missions.Exists(mission => mission.type == type)))
            {
                missions.Add(new MissionDataWrapper { type = type });
                repaired = true;
            }
        }
        else
        {
            // A file from another version may hold more missions than the game knows; those it drops. It never holds fewer.
            repaired |= kept.Count < missions.Count;
            for (var i = 0; i < Math.Min(missions.Count, kept.Count); i++)
            {
                if (IsKnown(kept[i]) && !missions.Take(i).Any(mission => mission.type == kept[i].type))
                    missions[i] = InRange(kept[i].Copy(), ref repaired);
                else
                    repaired = true;
            }
        }

        if (repaired)
            Serializer.KeepAside(FileName, "held missions that do not exist or values out of range");
    }

    private static IEnumerable<MissionType> KnownTypes() => Enum.GetValues<MissionType>().Where(type => type != MissionType.None).Order();

    private static bool IsKnown(MissionDataWrapper? mission) => mission is not null && mission.type != MissionType.None && Enum.IsDefined(mission.type);

    private static MissionDataWrapper InRange(MissionDataWrapper mission, ref bool repaired)
    {
        var (level, progress) = (mission.currentLevel, mission.progress);
        mission.currentLevel = Math.Clamp(level, 1, MISSIONMAXLEVEL);
        mission.progress = Math.Max(0, progress);
        repaired |= mission.currentLevel != level || mission.progress != progress;
        return mission;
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
        foreach (var type in KnownTypes())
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
