using SunnyPlatter.Host.Services;

namespace SunnyPlatter.Game.Services.Online;

/// <summary>
/// Fetches the remote configuration once the player is signed in, keeps the version of the game published for this
/// platform and the address of its store page, and reports every fetch that has been applied.
/// </summary>
public sealed class ServiceRemoteConfig : Component
{
    public const string NoVersion = "0.0.0";

    public string marketversion = "";
    public string appurl = "";

    /// <summary>
    /// The player id handed on to the advertising and analytics services: the one set up with the component, or when
    /// none is, the id of the player who signed in.
    /// </summary>
    public string PlayerID = "";

    public readonly Dictionary<string, string> userAttributes = [];
    public readonly Dictionary<string, string> appAttributes = [];

    private bool isFetchListening;

    public event Action<ServiceRemoteConfig>? OnFetchCompleted;

    public string MarketVersion => marketversion;

    public string AppUrl => appurl;

    private static IRemoteConfig Config => Engine.Current.Services.RemoteConfig;

    public void OneventPlayerSignedIn(string playerId)
    {
        if (PlayerID.Length == 0)
            PlayerID = playerId;
        Run(Fetch());
    }

    public void OneventPlayerSignedOut(string playerId) => StopRoutines();

    public IEnumerable<Wait> Fetch()
    {
        if (!isFetchListening)
        {
            isFetchListening = true;
            Config.FetchCompleted += ApplyRemoteConfig;
        }

        Config.Fetch(userAttributes, appAttributes);
        yield return Wait.NextFrame;
    }

    /// <summary>Reads this platform's keys from whatever the service holds, and reports.</summary>
    public void ApplyRemoteConfig(FetchStatus status)
    {
        switch (GlobalSetting.I?.platformtype)
        {
            case Core.Settings.PlatformType.ANDROID:
                marketversion = Config.GetString("android_version", NoVersion);
                appurl = Config.GetString("android_appurl", "");
                Log.Info("market v" + marketversion + " --- app v" + GlobalSetting.I.buildversion);
                break;
            case Core.Settings.PlatformType.IPHONE:
                marketversion = Config.GetString("iphone_version", NoVersion);
                appurl = Config.GetString("iphone_appurl", "");
                break;
        }

        OnFetchCompleted?.Invoke(this);
    }

    /// <summary>Whether the published version is newer than this build; a text that is no version offers nothing.</summary>
    public bool IsNewVersionUpdated(out string version)
    {
        version = marketversion;
        if (string.IsNullOrEmpty(marketversion) || marketversion == NoVersion)
            return false;

        var build = GlobalSetting.I?.buildversion ?? "";
        if (VersionNumber.Parse(marketversion) is null || VersionNumber.Parse(build) is null)
        {
            Log.Warning($"ServiceRemoteConfig ] \"{marketversion}\" or \"{build}\" is no version; no update is offered.");
            return false;
        }

        return VersionNumber.IsNewer(marketversion, build);
    }

    protected override void OnEnable()
    {
        if (GlobalEvent.I is not { } bus)
            return;
        bus.eventPlayerSignedIn += OneventPlayerSignedIn;
        bus.eventPlayerSignedOut += OneventPlayerSignedOut;
    }

    protected override void OnDisable()
    {
        if (GlobalEvent.I is { } bus)
        {
            bus.eventPlayerSignedIn -= OneventPlayerSignedIn;
            bus.eventPlayerSignedOut -= OneventPlayerSignedOut;
        }

        if (isFetchListening)
            Config.FetchCompleted -= ApplyRemoteConfig;
        isFetchListening = false;
    }
}
