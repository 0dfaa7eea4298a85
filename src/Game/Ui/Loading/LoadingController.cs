using SunnyPlatter.Game.Services.Analytics;
using SunnyPlatter.Game.Services.Online;

namespace SunnyPlatter.Game.Ui.Loading;

/// <summary>
/// The start screen's controller: it loads the saved settings, progress and missions; online it waits for the remote
/// configuration, offers an update when a newer version is out, starts the advertising, analytics and social services
/// one after another, and then asks for the store the player was last in, or the first store on a first run.
/// </summary>
public sealed partial class LoadingController : Component
{
    private const float FirstWaitSeconds = 2;
    private const float NoticeSeconds = 3;

    /// <summary>The start screen's line that says the game is loading.</summary>
    public required Label textObj;

    public required StageProfile startingStage;

    public required ServiceRemoteConfig remoteconfig;

    public required ServiceFirebase firebase;

    public required ServiceFacebook facebook;

    public bool bnext;

    private bool isStoreRequested;

    /// <summary>
    /// Asks for the store the player was last in, or the starting store on a first run, or when the saved name is of
    /// no store this game has. Asked once; a later call changes nothing.
    /// </summary>
    public void OnClick()
    {
        if (isStoreRequested)
            return;
        isStoreRequested = true;

        Engine.Tweens.KillAll();
        var previous = GlobalData.I?.stagePrev ?? "";
        var isStore = GlobalData.I?.TryGetStage(previous, out _) == true && Engine.Scenes.Exists(previous);
        if (previous.Length > 0 && !isStore)
            Log.Warning($"LoadingController ] \"{previous}\" is no store; the starting store is loaded.");
        GlobalEvent.I?.LoadSceneStart(isStore ? previous : startingStage.stageName);
    }

    protected override void OnCreate()
    {
        GlobalSetting.I?.Load(() => Localizer.I.ChangeLocale((int)GlobalSetting.I.language, ShowLoading));
        if (!Localizer.I.KeepDrawable())
            ShowLoading();
        GlobalData.I?.Load();
        MissionData.I?.Load();
    }

    protected override void OnEnable() => remoteconfig.OnFetchCompleted += OnRemoteFetched;

    protected override void OnDisable() => remoteconfig.OnFetchCompleted -= OnRemoteFetched;

    protected override void OnStart() => Run(StartUp());

    private void ShowLoading() => textObj.Text = Localizer.I.GetString("system", "loading");

    private IEnumerable<Wait> StartUp()
    {
        yield return Wait.Seconds(FirstWaitSeconds);
        if (GlobalSetting.I is not { isconnect: false } setting)
        {
            foreach (var wait in AwaitConfiguration())
                yield return wait;
            yield break;
        }

        if (setting.onlyOnlinePlay)
            GlobalUi.I.OpenToast(Localizer.I.GetString("system", "offline-noplay"), NoticeSeconds);
        else
            OnClick();
    }
}
