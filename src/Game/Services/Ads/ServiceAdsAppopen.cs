/*
 * Runs one chain: Initialize starts the service, LoadAd requests an ad, and the load callback
 * stores it, attaches its handlers and calls ShowAd. ShowAd decides from the held ad, its expiry
 * time, the player's ad state and a stored preference whether the ad appears. At most one ad is
 * kept in _appOpenAd, and LoadAd destroys the old one before asking for the next.
 */
using SunnyPlatter.Host.Services;

namespace SunnyPlatter.Game.Services.Ads;

/// <summary>
/// The advertisement shown as the app opens, from a second advertising service. Nothing starts it yet; once started
/// it loads an ad, shows it at the second chance (never the first), and drops an ad that has been held four hours.
/// </summary>
public sealed class ServiceAdsAppopen : BehaviourSingleton<ServiceAdsAppopen>
{
    /// <summary>The preference that remembers that the first chance has passed.</summary>
    public const string NewStagePreference = "IsNewStage";

    public const string _adUnitId = "3f6b9d21c7e04a58";

    public static readonly TimeSpan TIMEOUT = TimeSpan.FromHours(4);

    public DateTime _expireTime;

    public IAppOpenAd? _appOpenAd;

    protected override bool IsDontdestroy => true;

    private static IAppOpenAds Service => Engine.Current.Services.AppOpenAds;

    public void Initialize(Action? oncomplete) => Service.Initialize(status =>
    {
        // A null status means the start failed; no ad is then requested and oncomplete does not
        // run.
        if (status is null)
        {
            Log.Error("ServiceAdsAppopen ] the app-open service did not start.");
            return;
        }

        LoadAd();
        oncomplete?.Invoke();
        Log.Info("ServiceAdsAppopen ] the app-open service started.");
    });

    public void LoadAd()
    {
        // The old ad goes before the request, so if the load fails nothing is held and ShowAd
        // reports that no ad is ready.
        if (_appOpenAd is not null)
            DestroyAd();

        Log.Info("Loading app open ad.");
        Service.Load(_adUnitId, (ad, error) =>
        {
            if (error is not null)
            {
                Log.Warning("App open ad failed to load an ad with error : " + error);
                return;
            }

            if (ad is null)
            {
                Log.Warning("Unexpected error: App open ad load event fired with  null ad and null error.");
                return;
            }

            Log.Info("App open ad loaded with response : " + ad.ResponseInfo);
            _appOpenAd = ad;
            // An ad loaded at 10:00 can be shown until just before 14:00; at 14:00 exactly ShowAd
            // already refuses it.
            _expireTime = Engine.Clock.LocalNow + TIMEOUT;
            // The handlers must be attached before ShowAd, which may show the ad at once, or its
            // first events could be missed.
            Attach(ad);
            ShowAd();
        });
    }

    public void ShowAd()
    {
        // The pattern also fails on null. An expired ad is only refused here; it stays held until
        // LoadAd replaces it.
        if (_appOpenAd is not { CanShow: true } ad || Engine.Clock.LocalNow >= _expireTime)
        {
            Log.Error("App open ad is not ready yet.");
            return;
        }

        // Missing player data counts as no ads. This check precedes the preference, so a refusal
        // here does not use up the first chance.
        if (GlobalData.I is not { isShowAd: true })
        {
            Log.Info("Showing app open ad but IsShowAd is false");
            return;
        }

        // An unset preference reads as 0: that call only stores 1 and shows nothing. The ad stays
        // held, so a later call can show it if it is still valid.
        if (Engine.Preferences.GetInt(NewStagePreference, 0) != 0)
        {
            ad.Show();
            Log.Info("Showing app open ad.");
        }
        else
        {
            Engine.Preferences.SetInt(NewStagePreference, 1);
            Log.Info("Showing app open ad but App Open First");
        }
    }

    public void LogResponseInfo()
    {
        if (_appOpenAd is { } ad)
            Log.Info(ad.ResponseInfo);
    }

    protected override void OnInitialized() { }

    private void DestroyAd()
    {
        Log.Info("Destroying app open ad.");
        _appOpenAd?.Destroy();
        // Cleared so that ShowAd cannot reach a destroyed ad.
        _appOpenAd = null;
    }

    private void Attach(IAppOpenAd ad)
    {
        ad.Paid += (micros, code) =>
        {
            Log.Info($"App open ad paid {micros} {code}.");
            Engine.Services.Attribution.ReportAdRevenue(Service.Name, code, micros);
            Engine.Services.Analytics.SendValues("ad_impression",
            [
                KeyValuePair.Create<string, object>("ad_platform", Service.Name),
                KeyValuePair.Create<string, object>("ad_source", Service.Name),
                KeyValuePair.Create<string, object>("ad_unit_name", _adUnitId),
                KeyValuePair.Create<string, object>("ad_format", "App open"),
                KeyValuePair.Create<string, object>("value", micros),
                KeyValuePair.Create<string, object>("currency", code),
            ]);
        };
        // These handlers only log; opening, closing or failing leaves _appOpenAd and _expireTime
        // unchanged.
        ad.ImpressionRecorded += () => Log.Info("App open ad recorded an impression.");
        ad.Clicked += () => Log.Info("App open ad was clicked.");
        ad.Opened += () => Log.Info("App open ad full screen content opened.");
        ad.Closed += () => Log.Info("App open ad full screen content closed.");
        ad.FailedToOpen += error => Log.Error("App open ad failed to open full screen content with error : " + error);
    }
}
