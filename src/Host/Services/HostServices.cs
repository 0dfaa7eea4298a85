namespace SunnyPlatter.Host.Services;

/// <summary>The outside services an engine is handed; each has a local stand-in, so nothing leaves the machine unasked.</summary>
public sealed record HostServices
{
    public IVibration Vibration { get; init; } = new NoVibration();

    public IConnectivityProbe Connectivity { get; init; } = new WebConnectivityProbe();

    public IAddressOpener Addresses { get; init; } = new LoggedAddressOpener();

    public IAnalyticsService Analytics { get; init; } = new LocalEventReport();

    /// <summary>A second analytics service, which the game only starts.</summary>
    public IStartedService PlayStatistics { get; init; } = new LocalStartedService("Play statistics");

    public IAttributionService Attribution { get; init; } = new LocalEventReport("Attribution");

    public IAdNetwork Ads { get; init; } = new LocalAdNetwork();

    public IAppOpenAds AppOpenAds { get; init; } = new LocalAppOpenAds();

    public IOnlineServices Online { get; init; } = new LocalOnlineServices();

    public IRemoteConfig RemoteConfig { get; init; } = new LocalRemoteConfig();

    public ISocialService Social { get; init; } = new LocalSocialService();

    public INotifications Notifications { get; init; } = new LocalNotifications();

    public IStoreReview Review { get; init; } = new LocalStoreReview();

    /// <summary>Scores of the local player; by default kept in the folder of the engine that runs on the calling thread.</summary>
    public ILeaderboard Leaderboard { get; init; } = new LocalLeaderboard(() => Engine.Current.Folder);
}
