namespace SunnyPlatter.Content.Assets;

/// <summary>The packaged data assets by the path each class loads from.</summary>
public static class DataAssets
{
    public static IReadOnlyDictionary<string, Func<object>> Create() => new Dictionary<string, Func<object>>
    {
        ["GameProperty"] = () => new GameProperty { OfficeRewardTime_minutes = 30, fittingRoomNumber = 8 },

        // The first look at the map in each session swoops out from the store the player is in.
        [GlobalData.FileName] = () => new GlobalData { stageProfiles = StoreProfiles.Create(), worldmapSequence = true },
        [GlobalSetting.FileName] = () => new GlobalSetting
        {
            buildtype = BuildSettings.Flavour,
            buildversion = BuildSettings.Version,
            adInterval = BuildSettings.AdIntervalSeconds,
            onlyOnlinePlay = false,
            probeAddress = BuildSettings.ProbeAddress,
            cipherKeyText = BuildSettings.CipherKeyText,
        },
        ["GlobalEvent"] = () => new GlobalEvent(),
        [MissionData.FileName] = () => new MissionData(),
    };
}
