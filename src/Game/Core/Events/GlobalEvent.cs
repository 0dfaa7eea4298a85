/*
 * Passes game happenings on to whatever listeners are attached: each raising method hands its
 * arguments unchanged to its event and returns once the handlers have run. Starting a scene also
 * stamps the advertisement clock, from which ShowAdsInterstitial measures its interval. The
 * mission methods raise no event but act directly on MissionData, and the popup methods go
 * straight to GlobalUi. StageClear differs from the plain raisers, since it records the cleared
 * store in GlobalData before raising its event.
 */
namespace SunnyPlatter.Game.Core.Events;

/// <summary>
/// The game's event bus, and its one gateway to advertisements, analytics and scene loads. Listeners attach when they
/// are enabled and detach when disabled; an event without listeners does nothing.
/// </summary>
[AssetPath("GlobalEvent")]
public sealed partial class GlobalEvent : ScriptableSingleton<GlobalEvent>
{
    public event Action<string>? eventPlayerSignedIn;
    public event Action<string>? eventPlayerSignedOut;
    public event Action<string>? eventLoadSceneStart;
    public event Action<string>? eventLoadSceneAdditiveStart;
    public event Action<string>? eventUnloadSceneAdditive;
    public event Action<string, string>? eventLoadSceneStartAndAdd;
    public event Action? eventLoadSceneComplete;
    public event Action? eventStageFirstOpened;
    public event Action<GlobalSetting>? eventGlobalSettingUpdated;
    public event Action<GlobalData>? eventGlobaldataReseted;
    public event Action<GlobalData>? eventGlobaldataUpdated;
    public event Action<StageProfile>? eventStagedataUpdated;
    public event Action<string>? eventStageCleared;
    public event Action<AdType>? eventAdsBegin;
    public event Action<AdType>? eventAdsEnd;

    public void PlayerSignedIn(string playerId) => eventPlayerSignedIn?.Invoke(playerId);

    public void PlayerSignedOut(string playerId) => eventPlayerSignedOut?.Invoke(playerId);

    public void LoadSceneStart(string scene)
    {
        eventLoadSceneStart?.Invoke(scene);
        // The stamp delays the next interstitial, which is skipped while the elapsed seconds plus
        // 1 are below AdInterval. With an interval of 60, 58 seconds make 59 and are refused,
        // while 59 make 60 and pass.
        TimeSetNow();
    }

    /// <summary>
    /// The name is stagePrev as it stands, not checked against the store profiles, and the event is
    /// raised even without a GlobalData.
    /// </summary>
    public void LoadScenePrev() => LoadSceneStart(GlobalData.I?.stagePrev ?? "");

    public void LoadSceneAdditive(string scene) => eventLoadSceneAdditiveStart?.Invoke(scene);

    public void UnloadSceneAdditive(string scene) => eventUnloadSceneAdditive?.Invoke(scene);

    public void LoadSceneStartAndAdd(string scene, string addedScene)
    {
        eventLoadSceneStartAndAdd?.Invoke(scene, addedScene);
        TimeSetNow();
    }

    public void LoadSceneComplete() => eventLoadSceneComplete?.Invoke();

    public void StageFirstOpen() => eventStageFirstOpened?.Invoke();

    public void GlobalSettingUpdated(GlobalSetting setting) => eventGlobalSettingUpdated?.Invoke(setting);

    public void GlobalDataReseted(GlobalData data) => eventGlobaldataReseted?.Invoke(data);

    public void GlobalDataUpdated(GlobalData data) => eventGlobaldataUpdated?.Invoke(data);

    public void StageDataUpdated(StageProfile profile) => eventStagedataUpdated?.Invoke(profile);

    public void AdsBegin(AdType type) => eventAdsBegin?.Invoke(type);

    public void AdsEnd(AdType type) => eventAdsEnd?.Invoke(type);

    /// <summary>
    /// The enum's number is the key MissionData searches by. The count rises by one only while
    /// IsAbleCheckMission is on.
    /// </summary>
    public void MissionSetProgress(MissionType type) => MissionData.I?.SetProgress((int)type);

    /// <summary>Takes a mission's reward once, when the mission table has that kind of mission.</summary>
    public void MissionGetReward(MissionType type)
    {
        // Without a row of this kind the target would be taken as 0, and the mission would move up
        // a level at no cost in progress. Only the kind is checked here, not level or progress.
        if (DataManager.Instance.MissionDataDict?.Values.Any(row => row.type == (int)type) == true)
            MissionData.I?.GetMissionReward((int)type);
    }

    public void SetMissionCheckAble()
    {
        // Going through the property also updates the saved copy of the flag and schedules a
        // write, which setting the field would not.
        if (MissionData.I is { } missions)
            missions.IsAbleCheckMission = true;
    }

    /// <summary>Makes sure the tables are read.</summary>
    public void UpdateCurrentMissionData() => _ = DataManager.Instance;

    public void OpenPopupSetting() => GlobalUi.I.OpenPopupSetting();

    /// <summary>Opens the shop, as when gems do not cover a price.</summary>
    public void OpenPopupShop() => GlobalUi.I.OpenPopupShop();

    public void ToggleConsole() => ConsoleSettings.ToggleConsole();
}
