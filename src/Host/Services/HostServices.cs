namespace SunnyPlatter.Host.Services;

/// <summary>The outside services an engine is handed; each has a local stand-in, so nothing leaves the machine unasked.</summary>
public sealed record HostServices
{
    public IVibration Vibration { get; init; } = new NoVibration();

    public IConnectivityProbe Connectivity { get; init; } = new WebConnectivityProbe();

    public IAddressOpener Addresses { get; init; } = new LoggedAddressOpener();

    public IEventReport Analytics { get; init; } = new LocalEventReport();

    public IEventReport Attribution { get; init; } = new LocalEventReport();

    /// <summary>Scores of the local player; by default kept in the folder of the engine that runs on the calling thread.</summary>
    public ILeaderboard Leaderboard { get; init; } = new LocalLeaderboard(() => Engine.Current.Folder);
}
