namespace SunnyPlatter.Host.Services;

/// <summary>Puts the house's own cards on the screen: the game's stand-in for an advertising network.</summary>
public interface IAdPresenter
{
    /// <summary>Shows a full-screen card; the card reports through the show what the player did with it.</summary>
    void Present(AdShow show);

    void SetBanner(bool visible, Color background);
}

/// <summary>A network whose full-screen ads are the house's cards, shown by a presenter that the game puts in place.</summary>
public interface IHouseAdNetwork : IAdNetwork
{
    IAdPresenter? Presenter { get; set; }
}

/// <summary>One showing of a full-screen house card, through which its presenter reports.</summary>
public sealed class AdShow(Action<AdFormat, string, AdNotice> report, AdFormat format, string unitId)
{
    public AdFormat Format { get; } = format;

    public string UnitId { get; } = unitId;

    public bool IsOver { get; private set; }

    internal bool IsRewarded { get; private set; }

    /// <summary>The card is on the screen.</summary>
    public void Displayed()
    {
        if (!IsOver)
            report(Format, UnitId, AdNotice.Displayed);
    }

    /// <summary>The player has earned the reward of a rewarded card; a second report changes nothing.</summary>
    public void Reward()
    {
        if (IsOver || IsRewarded || Format != AdFormat.Rewarded)
            return;
        IsRewarded = true;
        report(Format, UnitId, AdNotice.Rewarded);
    }

    /// <summary>The card has gone; it reports nothing more.</summary>
    public void Hidden()
    {
        if (IsOver)
            return;
        IsOver = true;
        report(Format, UnitId, AdNotice.Hidden);
    }
}

/// <summary>
/// The local network: every load succeeds at once with a card of the house, shown by whatever presenter the game puts
/// in place; with none in place a show fails to display. A house card earns nothing, and says so in its revenue report.
/// </summary>
public sealed class LocalAdNetwork : IHouseAdNetwork
{
    public const string NetworkName = "House";

    private readonly HashSet<(AdFormat, string)> loaded = [];
    private Color bannerBackground;
    private string? bannerUnit;

    public string Name => "Sunny Platter house cards";

    public IAdPresenter? Presenter { get; set; }

    public bool IsStarted { get; private set; }

    public event Action<AdReport>? Reported;

    public void Start(string sdkKey, string userId, bool verbose, Action started)
    {
        IsStarted = true;
        ServiceNote.Write(NetworkName, $"started for player \"{userId}\"");
        started();
    }

    public void CreateBanner(string unitId, Color background) => (bannerUnit, bannerBackground) = (unitId, background);

    public void ShowBanner(string unitId) => SetBanner(unitId, true);

    public void HideBanner(string unitId) => SetBanner(unitId, false);

    public void Load(AdFormat format, string unitId)
    {
        if (!IsStarted)
        {
            Report(format, unitId, AdNotice.LoadFailed);
            return;
        }

        loaded.Add((format, unitId));
        Report(format, unitId, AdNotice.Loaded);
    }

    public bool IsReady(AdFormat format, string unitId) => loaded.Contains((format, unitId));

    public void Show(AdFormat format, string unitId)
    {
        if (!loaded.Remove((format, unitId)) || Presenter is not { } presenter)
        {
            Report(format, unitId, AdNotice.DisplayFailed);
            return;
        }

        presenter.Present(new AdShow(Report, format, unitId));
        Report(format, unitId, AdNotice.Paid);
    }

    public void ShowDebugger() =>
        Log.Info($"[{NetworkName}] started {IsStarted}; loaded: {string.Join(", ", loaded.Select(ad => $"{ad.Item1} {ad.Item2}"))}");

    private void Report(AdFormat format, string unitId, AdNotice notice) =>
        Reported?.Invoke(new AdReport(format, notice, new AdInfo(unitId, NetworkName, format.ToString(), 0, "exact")));

    private void SetBanner(string unitId, bool visible)
    {
        if (unitId == bannerUnit)
            Presenter?.SetBanner(visible, bannerBackground);
    }
}
