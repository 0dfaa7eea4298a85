using SunnyPlatter.Host.Services;

namespace SunnyPlatter.Game.Services.Ads;

/// <summary>
/// The game's advertising: it starts the network, keeps one interstitial and one rewarded ad loaded, retrying a failed
/// load after a wait that doubles up to a minute, shows them when the event bus asks, reports when a full-screen ad
/// begins and ends, and reports the revenue of every paid impression.
/// </summary>
public sealed partial class ServiceAds : BehaviourSingleton<ServiceAds>
{
    /// <summary>Shown to the analytics service as the platform of the revenue.</summary>
    public const string MediationName = "Sunny Platter house cards";

    /// <summary>The revenue is always reported in this currency.</summary>
    private const string ReportedCurrency = "USD";

    // The key of the house network: 86 letters and digits around one underscore.
    private const string SdkKey = "SunnyPlatterHouseCards_0f3a9c2e7b41d85f6a0c3e9b27d41f8a5c0e3b96d2a7f14c8e0b5a3d9f6c21e";
    private const float NoAdToastSeconds = 3;
    private const int LongestBackoffPower = 6;

    public string bannerAdUnitId = "5b1f0e7d2c4a9e31";
    public string interstitialAdUnitId = "9c3d71a4e0b2f658";
    public string rewardedAdUnitId = "e4a8062b9f1c7d35";

    public string sdkkey = "";
    public string userid = "";
    public string currency = "";

    public bool IsInitialized;

    public int retryAttemptInterstitial;
    public int retryAttemptRewarded;

    private Action? oncompleteInit;
    private bool isListening;

    private static IAdNetwork Network => Engine.Current.Services.Ads;

    private static bool IsConnected => GlobalSetting.I is { isconnect: true };

    protected override bool IsDontdestroy => true;

    /// <summary>Starts the network for a player; <paramref name="oncomplete"/> runs once it reports that it started.</summary>
    public void InitializeSDK(string playerID, Action? oncomplete)
    {
        oncompleteInit = oncomplete;
        Listen();
        userid = playerID;
        Network.Start(sdkkey, userid, verbose: false, OnStarted);
    }

    /// <summary>Shows the loaded interstitial; <paramref name="onclose"/> runs when it is hidden, and never when none shows.</summary>
    public void ShowInterstitial(Action? onclose)
    {
        if (!IsConnected || !Network.IsReady(AdFormat.Interstitial, interstitialAdUnitId))
            return;

        try
        {
            OneShot(AdFormat.Interstitial, onReward: null, onclose);
            Network.Show(AdFormat.Interstitial, interstitialAdUnitId);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "ServiceAds ] ShowInterstitial");
        }
    }

    /// <summary>Shows the loaded rewarded ad; <paramref name="onclose"/> runs when it is hidden, or at once when none can show.</summary>
    public void ShowRewarded(Action? onsuccess, Action? onclose)
    {
        if (!IsConnected || !Network.IsReady(AdFormat.Rewarded, rewardedAdUnitId))
        {
            ToastNoAd();
            onclose?.Invoke();
            return;
        }

        OneShot(AdFormat.Rewarded, onsuccess, onclose);
        Network.Show(AdFormat.Rewarded, rewardedAdUnitId);
    }

    /// <summary>Shows or hides the banner, while online; offline it is left as it is.</summary>
    public void ShowBanner(bool b)
    {
        if (!IsConnected)
            return;
        if (b)
            Network.ShowBanner(bannerAdUnitId);
        else
            Network.HideBanner(bannerAdUnitId);
    }

    public void LoadInterstitial() => Network.Load(AdFormat.Interstitial, interstitialAdUnitId);

    public void LoadRewardedAd() => Network.Load(AdFormat.Rewarded, rewardedAdUnitId);

    /// <summary>The banner follows the ad-free state whenever the saved progress changes, once the network runs.</summary>
    public void OneventGlobaldataUpdated(GlobalData gd)
    {
        if (IsInitialized)
            ShowBanner(gd.isShowAd);
    }

    /// <summary>The wait before the next try after <paramref name="failures"/> failed loads in a row: 2, 4 ... 64 s.</summary>
    public static float BackoffSeconds(int failures) => MathF.Pow(2, Math.Min(LongestBackoffPower, failures));

    protected override void OnInitialized()
    {
        IsInitialized = false;
        sdkkey = SdkKey;
    }

    protected override void OnEnable()
    {
        if (GlobalEvent.I is { } bus)
            bus.eventGlobaldataUpdated += OneventGlobaldataUpdated;
    }

    protected override void OnDisable()
    {
        if (GlobalEvent.I is { } bus)
            bus.eventGlobaldataUpdated -= OneventGlobaldataUpdated;
    }

    protected override void OnDestroy()
    {
        if (isListening)
            Network.Reported -= OnReported;
        isListening = false;
    }

    private void Listen()
    {
        if (isListening)
            return;
        isListening = true;
        Network.Reported += OnReported;
    }

    private void OnStarted()
    {
        currency = RegionCurrency(Engine.Strings.SystemLanguage);
        Network.CreateBanner(bannerAdUnitId, new Color(0.5f, 0.5f, 0.5f, 1));
        LoadInterstitial();
        LoadRewardedAd();
        IsInitialized = true;
        oncompleteInit?.Invoke();
    }

    private void ToastNoAd()
    {
        if (GlobalUi.I is { } hub)
            hub.OpenToast(Localizer.I.GetString("system", "ads-no"), NoAdToastSeconds);
    }

    private static string RegionCurrency(string cultureName)
    {
        try
        {
            var name = new System.Globalization.RegionInfo(System.Globalization.CultureInfo.GetCultureInfo(cultureName).Name).CurrencyEnglishName;
            return string.IsNullOrEmpty(name) ? ReportedCurrency : name;
        }
        catch (ArgumentException)
        {
            return ReportedCurrency;
        }
    }
}
