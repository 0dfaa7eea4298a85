namespace SunnyPlatter.Game.Core.Progress;

/// <summary>
/// The progress shared by every store: balances, owned skins and goods, the ad flag, the current and the cleared
/// stores, and the store profiles in world-map order. Saved to the file "GlobalData" half a second after a change.
/// </summary>
[AssetPath(FileName)]
public sealed partial class GlobalData : ScriptableSingleton<GlobalData>
{
    public const string FileName = "GlobalData";
    public const float SaveDelaySeconds = 0.5f;

    public List<StageProfile> stageProfiles = [];
    public int idxopenstage = -1;
    public List<string> stageProfilesCleared = [];
    public HashSet<string> goodsOwned = [];
    public string stagePrev = "";
    public int money;
    public int jewel;
    public bool isShowAd = true;
    public SkinFlags skinflags;
    public bool worldmapSequence;

    private RealTimeDebouncer? pendingSave;

    public string StagePrev
    {
        get => stagePrev;
        set
        {
            stagePrev = value;
            if (TryGetStage(value, out var profile))
                profile!.IsOpened = true;
            Save();
        }
    }

    public int Money
    {
        get => money;
        set
        {
            money = value;
            Save();
        }
    }

    public int Jewel
    {
        get => jewel;
        set
        {
            jewel = value;
            Save();
        }
    }

    public bool IsShowAd
    {
        get => isShowAd;
        set
        {
            isShowAd = value;
            Save();
        }
    }

    /// <summary>Owned skins; setting adds to them, since a skin once owned is never lost.</summary>
    public SkinFlags Skins
    {
        get => skinflags;
        set
        {
            skinflags |= value;
            Save();
        }
    }

    public bool WorldmapSequence
    {
        get => worldmapSequence;
        set
        {
            worldmapSequence = value;
            Save();
        }
    }

    public bool TryGetStage(string stagename, out StageProfile? profile)
    {
        profile = stageProfiles.Find(stage => stage is not null && string.Equals(stage.stageName, stagename, StringComparison.Ordinal));
        return profile is not null;
    }

    public bool TryGetStageCurrent(out StageProfile? profile) => TryGetStage(stagePrev, out profile);

    /// <summary>The store that can be opened next: the one after the furthest store played so far.</summary>
    public StageProfile? GetStageNext()
    {
        var current = stageProfiles.FindIndex(stage => stage is not null && stage.stageName == stagePrev);
        idxopenstage = Math.Max(idxopenstage, current);
        return idxopenstage >= 0 && idxopenstage < stageProfiles.Count - 1 ? stageProfiles[idxopenstage + 1] : null;
    }

    public bool GoodsContain(string packagename) => goodsOwned.Contains(packagename);

    public void GoodsAdd(string packagename)
    {
        goodsOwned.Add(packagename);
        Save();
    }
}
