namespace SunnyPlatter.Game.Core.Progress;

public sealed partial class GlobalData
{
    /// <summary>
    /// Reads the file and every store's own. A first run starts the whole progress afresh. A file that is gone or
    /// does not read, with no good version to fall back on, starts the shared progress afresh alone: the stores keep theirs.
    /// </summary>
    public void Load()
    {
        // From now on, whatever the scene, no change waits long for the disk.
        PendingWrites.Of(Engine.Current);
        if (!Serializer.LoadJson<GlobalDataWrapper>(FileName, out var saved))
        {
            if (!stageProfiles.Exists(profile => profile is not null && Serializer.Exists(profile.stageName)))
            {
                Reset();
                return;
            }

            Log.Warning("GlobalData could not be read; the shared progress starts afresh and the stores keep theirs.");
            saved = new GlobalDataWrapper();
        }

        stageProfilesCleared = [.. saved!.stageProfilesCleared ?? []];
        goodsOwned = [.. saved.goodsOwned?.values?.values ?? []];
        stagePrev = saved.stagePrev ?? "";
        money = Math.Max(0, saved.money);
        jewel = Math.Max(0, saved.jewel);
        isShowAd = saved.isShowAd;
        skinflags = (SkinFlags)saved.skinflags & AllSkins;
        if (money != saved.money || jewel != saved.jewel || (int)skinflags != saved.skinflags)
            Serializer.KeepAside(FileName, "held a balance below zero or skins that do not exist");
        foreach (var profile in stageProfiles)
            profile?.Load();

        // The preferences are the rest of the shared progress, and are checked with it.
        GameInfo.RepairPreferences(stageProfiles.Count);
    }

    private static SkinFlags AllSkins => Enum.GetValues<SkinFlags>().Aggregate(SkinFlags.None, (all, skin) => all | skin);

    /// <summary>Writes half a second of real time after the last change; a pending write is never lost.</summary>
    public void Save()
    {
        pendingSave ??= new RealTimeDebouncer(SaveDelaySeconds, Write);
        pendingSave.Schedule();
    }

    /// <summary>Starts the whole progress afresh and deletes its files. Nothing is written until the next save.</summary>
    public void Reset()
    {
        pendingSave?.Cancel();
        Serializer.DeleteFile(FileName);
        foreach (var profile in stageProfiles)
            profile?.Reset();
        stageProfilesCleared.Clear();
        stagePrev = "";
        goodsOwned.Clear();
        money = 0;
        jewel = 0;
        isShowAd = true;
        skinflags = 0;
        Log.Info("GlobalData - RESET");
        GlobalEvent.I?.GlobalDataReseted(this);
    }

    // The store's own record reaches the disk first, so that what was bought is never lost while what it cost is kept.
    private void Write()
    {
        if (GameInfo.Instance is { MyData: { } record })
        {
            SaveLoadData.Save(record);
            Engine.Current.Preferences.Save();
        }

        Serializer.SaveJson(FileName, new GlobalDataWrapper
        {
            stageProfilesCleared = [.. stageProfilesCleared],
            goodsOwned = new GoodsSet { values = new GoodsList { values = [.. goodsOwned] } },
            stagePrev = stagePrev,
            money = money,
            jewel = jewel,
            isShowAd = isShowAd,
            skinflags = (int)skinflags,
        });
        foreach (var profile in stageProfiles)
            profile?.Save();
        Engine.Current.Preferences.Save();
        GlobalEvent.I?.GlobalDataUpdated(this);
    }
}

/// <summary>The saved part of <see cref="GlobalData"/>, as the file holds it.</summary>
public sealed class GlobalDataWrapper
{
    public List<string>? stageProfilesCleared = [];
    public GoodsSet? goodsOwned = new();
    public string? stagePrev = "";
    public int money;
    public int jewel;
    public bool isShowAd = true;
    public int skinflags;
}

/// <summary>The owned goods, wrapped as the file has always held them.</summary>
public sealed class GoodsSet
{
    public GoodsList? values = new();
}

public sealed class GoodsList
{
    public List<string>? values = [];
}
