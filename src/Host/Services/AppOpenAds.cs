namespace SunnyPlatter.Host.Services;

/// <summary>One loaded app-open advertisement and what it reports while it shows.</summary>
public interface IAppOpenAd
{
    /// <summary>The value in millionths of the currency, and the currency's code.</summary>
    event Action<long, string>? Paid;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    event Action? Opened;

    event Action? Closed;

    event Action<string>? FailedToOpen;

    string ResponseInfo { get; }

    bool CanShow { get; }

    void Show();

    void Destroy();
}

/// <summary>A second advertising service, for the advertisement shown as the app opens.</summary>
public interface IAppOpenAds
{
    string Name { get; }

    /// <summary>Starts the service; <paramref name="done"/> gets its status, null when it could not start.</summary>
    void Initialize(Action<string?> done);

    /// <summary>Loads one advertisement; <paramref name="done"/> gets it, or an error, or neither.</summary>
    void Load(string unitId, Action<IAppOpenAd?, string?> done);
}

/// <summary>The local stand-in: it starts, but has no advertisement to fill the app's opening with.</summary>
public sealed class LocalAppOpenAds : IAppOpenAds
{
    public string Name => "Sunny Platter opening cards";

    public void Initialize(Action<string?> done) => done("ready");

    public void Load(string unitId, Action<IAppOpenAd?, string?> done) => done(null, "no fill");
}
