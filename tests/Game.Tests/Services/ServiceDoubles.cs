using SunnyPlatter.Host.Services;

namespace SunnyPlatter.Game.Tests.Services;

/// <summary>How a service double answers a request.</summary>
public enum Answer
{
    /// <summary>At once, with success.</summary>
    Now,

    /// <summary>At once, with a failure.</summary>
    Fail,

    /// <summary>Never.</summary>
    Silent,

    /// <summary>With success, when the test calls <see cref="Replies.Release"/>.</summary>
    Late,
}

/// <summary>Answers one kind of request as the test says; late answers wait until the test releases them.</summary>
public sealed class Replies(Answer answer = Answer.Now)
{
    private readonly List<Action> held = [];

    public Answer Answer { get; set; } = answer;

    public int Asked { get; private set; }

    public void Give(Action success, Action failure)
    {
        Asked++;
        switch (Answer)
        {
            case Answer.Now:
                success();
                break;
            case Answer.Fail:
                failure();
                break;
            case Answer.Late:
                held.Add(success);
                break;
        }
    }

    public void Release()
    {
        var answers = held.ToArray();
        held.Clear();
        foreach (var answer in answers)
            answer();
    }
}

/// <summary>The house network, but its start and its loads answer as the test says.</summary>
public sealed class ScriptedAds : IHouseAdNetwork
{
    private readonly LocalAdNetwork house = new();

    public ScriptedAds() => house.Reported += report => Reported?.Invoke(report);

    public event Action<AdReport>? Reported;

    public Replies Starting { get; } = new();

    /// <summary>This many loads of interstitials fail before one succeeds.</summary>
    public int FailingInterstitialLoads { get; set; }

    /// <summary>The real seconds at which interstitials were asked for.</summary>
    public List<double> InterstitialLoads { get; } = [];

    public string Name => house.Name;

    public IAdPresenter? Presenter { get => house.Presenter; set => house.Presenter = value; }

    public void Start(string sdkKey, string userId, bool verbose, Action started) =>
        Starting.Give(() => house.Start(sdkKey, userId, verbose, started), () => { });

    public void CreateBanner(string unitId, Color background) => house.CreateBanner(unitId, background);

    public void ShowBanner(string unitId) => house.ShowBanner(unitId);

    public void HideBanner(string unitId) => house.HideBanner(unitId);

    public void Load(AdFormat format, string unitId)
    {
        if (format == AdFormat.Interstitial)
        {
            InterstitialLoads.Add(Engine.Current.Clock.RealTime);
            if (FailingInterstitialLoads > 0)
            {
                FailingInterstitialLoads--;
                Reported?.Invoke(new AdReport(format, AdNotice.LoadFailed, new AdInfo(unitId, "House", format.ToString())));
                return;
            }
        }

        house.Load(format, unitId);
    }

    public bool IsReady(AdFormat format, string unitId) => house.IsReady(format, unitId);

    public void Show(AdFormat format, string unitId) => house.Show(format, unitId);

    public void ShowDebugger() => house.ShowDebugger();
}

/// <summary>Online services whose start and sign-in answer as the test says.</summary>
public sealed class ScriptedOnline : IOnlineServices
{
    public event Action? SignedIn;

    public event Action<string>? SignInFailed;

    public event Action? SignedOut;

    public event Action? Expired;

    public Replies Starting { get; } = new();

    public Replies SigningIn { get; } = new();

    public string PlayerId { get; private set; } = "";

    public void Initialize(string environment, Action<ServiceException?> done) =>
        Starting.Give(() => done(null), () => done(new ServiceException("the services are down", isAuthentication: false)));

    public void SignInAnonymously(Action<ServiceException?> done) => SigningIn.Give(
        () =>
        {
            PlayerId = "player-7";
            SignedIn?.Invoke();
            done(null);
        },
        () =>
        {
            SignInFailed?.Invoke("refused");
            done(new ServiceException("sign-in refused", isAuthentication: true));
        });

    public void SignOut() => SignedOut?.Invoke();

    public void Expire() => Expired?.Invoke();
}

/// <summary>A remote configuration of given values, whose fetches answer as the test says.</summary>
public sealed class ScriptedConfig(Dictionary<string, string>? values = null) : IRemoteConfig
{
    private readonly LocalRemoteConfig local = new(values);

    public event Action<FetchStatus>? FetchCompleted;

    public Replies Fetching { get; } = new();

    public void Fetch(IReadOnlyDictionary<string, string> userAttributes, IReadOnlyDictionary<string, string> appAttributes) =>
        Fetching.Give(() => FetchCompleted?.Invoke(FetchStatus.Success), () => FetchCompleted?.Invoke(FetchStatus.Failed));

    public string GetString(string key, string fallback) => local.GetString(key, fallback);
}

/// <summary>The analytics of the test game, but its check of what it needs answers as the test says.</summary>
public sealed class ScriptedAnalytics(LocalEventReport events, Replies checking) : IAnalyticsService
{
    public Replies Checking => checking;

    public void CheckDependencies(Action<bool, string> done) =>
        Checking.Give(() => done(true, "Available"), () => done(false, "UnavailableMissing"));

    public void Send(string name, IReadOnlyList<KeyValuePair<string, string>> parameters) => events.Send(name, parameters);

    public void SendValues(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) => events.SendValues(name, parameters);
}

/// <summary>A social service whose start answers as the test says.</summary>
public sealed class ScriptedSocial : ISocialService
{
    public Replies Starting { get; } = new();

    public bool IsStarted { get; set; }

    public int Activations { get; private set; }

    public void Start(Action done, Action<bool> hideGame) => Starting.Give(
        () =>
        {
            IsStarted = true;
            done();
        },
        done);

    public void ActivateApp() => Activations++;
}

/// <summary>Keeps the addresses it is asked to open.</summary>
public sealed class OpenedAddresses : IAddressOpener
{
    public List<string> Opened { get; } = [];

    public void Open(string address) => Opened.Add(address);
}
