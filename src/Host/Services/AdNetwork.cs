namespace SunnyPlatter.Host.Services;

/// <summary>The three kinds of advertisement a network serves.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>What an advertising network reports about one of its ads.</summary>
public enum AdNotice
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    Hidden,
    Paid,
    Rewarded,
    Expanded,
    Collapsed,
}

/// <summary>What a network knows of an ad when it reports on it; revenue is set only for <see cref="AdNotice.Paid"/>.</summary>
public sealed record AdInfo(string UnitId, string NetworkName, string Format, double Revenue = 0, string RevenuePrecision = "");

/// <summary>One report of an advertising network.</summary>
public readonly record struct AdReport(AdFormat Format, AdNotice Notice, AdInfo Info);

/// <summary>
/// An advertising network: it starts once, keeps ads of each kind loaded on request and shows them. Everything it has
/// to say comes through <see cref="Reported"/>, on the game's thread.
/// </summary>
public interface IAdNetwork
{
    /// <summary>The network's own name, for the revenue reports.</summary>
    string Name { get; }

    event Action<AdReport>? Reported;

    /// <summary>Starts the network; <paramref name="started"/> runs once it has, and never if it cannot.</summary>
    void Start(string sdkKey, string userId, bool verbose, Action started);

    /// <summary>Makes the banner of a unit at the bottom centre of the screen, hidden.</summary>
    void CreateBanner(string unitId, Color background);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);

    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId);

    /// <summary>Opens the network's own screen of what it has loaded and why, for a developer.</summary>
    void ShowDebugger();
}
