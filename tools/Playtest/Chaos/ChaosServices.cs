using SunnyPlatter.Host.Services;

namespace SunnyPlatter.Playtest.Chaos;

/// <summary>
/// The outside services of a chaos run: the local stand-ins, each of which the chaos can make refuse. Advertisements
/// are then never ready, the sign-in is refused, the remote configuration never answers and the network is away.
/// What refuses is decided at each start of the game, as the services answer at start-up.
/// </summary>
internal sealed class ChaosServices
{
    /// <summary>Marks every refusal, so that what the game logs of one is known for the chaos's own doing.</summary>
    public const string Mark = "(chaos refusal)";

    public bool AdsRefuse { get; set; }

    public bool SignInRefuses { get; set; }

    public bool ConfigTimesOut { get; set; }

    public bool Offline { get; set; }

    /// <summary>What is refused now, for a report.</summary>
    public string Refusing =>
        string.Join(", ", new[] { (AdsRefuse, "ads"), (SignInRefuses, "sign-in"), (ConfigTimesOut, "configuration"), (Offline, "network") }
            .Where(refusal => refusal.Item1).Select(refusal => refusal.Item2)) is { Length: > 0 } list ? list : "nothing";

    /// <summary>Fresh services for a new start of the game, refusing what the chaos says.</summary>
    public HostServices Make() => new()
    {
        Connectivity = new Probe(this),
        Ads = new FlakyAds(this),
        Online = new FlakyOnline(this),
        RemoteConfig = new FlakyConfig(this),
    };

    private sealed class Probe(ChaosServices chaos) : IConnectivityProbe
    {
        public bool CanReach(Uri address, TimeSpan timeout) => !chaos.Offline;
    }

    /// <summary>The house network, whose loads fail while the chaos says so: no advertisement is then ready.</summary>
    private sealed class FlakyAds : IHouseAdNetwork
    {
        private readonly ChaosServices chaos;
        private readonly LocalAdNetwork house = new();

        public FlakyAds(ChaosServices chaos)
        {
            this.chaos = chaos;
            house.Reported += report => Reported?.Invoke(report);
        }

        public event Action<AdReport>? Reported;

        public string Name => house.Name;

        public IAdPresenter? Presenter { get => house.Presenter; set => house.Presenter = value; }

        public void Start(string sdkKey, string userId, bool verbose, Action started) => house.Start(sdkKey, userId, verbose, started);

        public void CreateBanner(string unitId, Color background) => house.CreateBanner(unitId, background);

        public void ShowBanner(string unitId) => house.ShowBanner(unitId);

        public void HideBanner(string unitId) => house.HideBanner(unitId);

        public void Load(AdFormat format, string unitId)
        {
            if (chaos.AdsRefuse)
                Reported?.Invoke(new AdReport(format, AdNotice.LoadFailed, new AdInfo(unitId, LocalAdNetwork.NetworkName, format.ToString())));
            else
                house.Load(format, unitId);
        }

        public bool IsReady(AdFormat format, string unitId) => !chaos.AdsRefuse && house.IsReady(format, unitId);

        public void Show(AdFormat format, string unitId)
        {
            if (chaos.AdsRefuse)
                Reported?.Invoke(new AdReport(format, AdNotice.DisplayFailed, new AdInfo(unitId, LocalAdNetwork.NetworkName, format.ToString())));
            else
                house.Show(format, unitId);
        }

        public void ShowDebugger() => house.ShowDebugger();
    }

    /// <summary>The local online services, whose sign-in is refused while the chaos says so.</summary>
    private sealed class FlakyOnline(ChaosServices chaos) : IOnlineServices
    {
        private readonly LocalOnlineServices local = new();

        public event Action? SignedIn { add => local.SignedIn += value; remove => local.SignedIn -= value; }

        public event Action<string>? SignInFailed { add => local.SignInFailed += value; remove => local.SignInFailed -= value; }

        public event Action? SignedOut { add => local.SignedOut += value; remove => local.SignedOut -= value; }

        public event Action? Expired { add => local.Expired += value; remove => local.Expired -= value; }

        public string PlayerId => local.PlayerId;

        public void Initialize(string environment, Action<ServiceException?> done) => local.Initialize(environment, done);

        public void SignInAnonymously(Action<ServiceException?> done)
        {
            if (!chaos.SignInRefuses)
            {
                local.SignInAnonymously(done);
                return;
            }

            local.RefuseSignIn($"sign-in refused {Mark}");
            done(new ServiceException($"sign-in refused {Mark}", isAuthentication: true));
        }
    }

    /// <summary>The local remote configuration, which never answers a fetch while the chaos says so.</summary>
    private sealed class FlakyConfig(ChaosServices chaos) : IRemoteConfig
    {
        private readonly LocalRemoteConfig local = new();

        public event Action<FetchStatus>? FetchCompleted { add => local.FetchCompleted += value; remove => local.FetchCompleted -= value; }

        public void Fetch(IReadOnlyDictionary<string, string> userAttributes, IReadOnlyDictionary<string, string> appAttributes)
        {
            if (!chaos.ConfigTimesOut)
                local.Fetch(userAttributes, appAttributes);
        }

        public string GetString(string key, string fallback) => local.GetString(key, fallback);
    }
}
