/*
 * Turns the network's reports into bus events, handler calls, reloads and revenue records.
 * OnReported splits them by format, then OnInterstitial and OnRewarded act on the notice. They
 * share shows, which OneShot must fill before the ad is shown so that later notices find their
 * handlers. A hidden ad, or one that could not be displayed, is followed at once by a new load,
 * while a failed load goes through Retry and waits first.
 */
using SunnyPlatter.Host.Services;

namespace SunnyPlatter.Game.Services.Ads;

public sealed partial class ServiceAds
{
    // The handlers of the show in progress, one per kind; a show answers only its own handlers.
    private readonly Dictionary<AdFormat, ShowHandlers> shows = [];

    /// <summary>
    /// Assigning by key replaces a pair left by an earlier show of the same format, so at most one
    /// pair per format is held.
    /// </summary>
    private void OneShot(AdFormat format, Action? onReward, Action? onclose) => shows[format] = new ShowHandlers(onReward, onclose);

    private void OnReported(AdReport report)
    {
        switch (report.Format)
        {
            case AdFormat.Interstitial:
                OnInterstitial(report);
                break;
            case AdFormat.Rewarded:
                OnRewarded(report);
                break;
            // Of the banner's notices only Paid has an effect; the others match no case and are
            // ignored.
            case AdFormat.Banner when report.Notice == AdNotice.Paid:
                OnPaidEvent(report.Info.UnitId, report.Info);
                break;
        }
    }

    private void OnInterstitial(AdReport report)
    {
        switch (report.Notice)
        {
            case AdNotice.Loaded:
                retryAttemptInterstitial = 0;
                break;
            case AdNotice.LoadFailed:
                retryAttemptInterstitial++;
                // The counter is raised before the wait is worked out, so the first failure waits
                // 2 s, the third 8 s, and the sixth and later 64 s. A Loaded notice sets it back
                // to 0.
                Retry(LoadInterstitial, retryAttemptInterstitial);
                break;
            case AdNotice.Displayed:
                GlobalEvent.I?.AdsBegin(AdType.INTERSTITIAL);
                break;
            case AdNotice.DisplayFailed:
                // Drops the handlers without calling them, so the close callback does not run for
                // an ad that failed to display.
                shows.Remove(AdFormat.Interstitial);
                LoadInterstitial();
                break;
            case AdNotice.Hidden:
                GlobalEvent.I?.AdsEnd(AdType.INTERSTITIAL);
                Close(AdFormat.Interstitial);
                LoadInterstitial();
                break;
            case AdNotice.Paid:
                OnPaidEvent(report.Info.UnitId, report.Info);
                break;
        }
    }

    private void OnRewarded(AdReport report)
    {
        switch (report.Notice)
        {
            case AdNotice.Loaded:
                retryAttemptRewarded = 0;
                break;
            case AdNotice.LoadFailed:
                ToastNoAd();
                retryAttemptRewarded++;
                Retry(LoadRewardedAd, retryAttemptRewarded);
                break;
            case AdNotice.Displayed:
                GlobalEvent.I?.AdsBegin(AdType.REWARDED);
                break;
            case AdNotice.DisplayFailed:
                shows.Remove(AdFormat.Rewarded);
                ToastNoAd();
                LoadRewardedAd();
                break;
            case AdNotice.Rewarded:
                // Looks the pair up without removing it, because OnClose is still needed when the
                // Hidden notice comes.
                if (shows.TryGetValue(AdFormat.Rewarded, out var show))
                    show.OnReward?.Invoke();
                break;
            case AdNotice.Hidden:
                GlobalEvent.I?.AdsEnd(AdType.REWARDED);
                Close(AdFormat.Rewarded);
                LoadRewardedAd();
                break;
            case AdNotice.Paid:
                OnPaidEvent(report.Info.UnitId, report.Info);
                break;
        }
    }

    private void Close(AdFormat format)
    {
        // The pair is removed before OnClose runs, so a callback that starts another show of this
        // format stores a new pair that is not then deleted. With no pair stored, nothing runs.
        if (shows.Remove(format, out var show))
            show.OnClose?.Invoke();
    }

    private void Retry(Action load, int failures) => Run(After(BackoffSeconds(failures), load));

    // Real time, so that a retry is not held up while a full-screen ad stops the game.
    private static IEnumerable<Wait> After(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }

    /// <summary>Reports the revenue of one paid impression to attribution and, online or not, to analytics.</summary>
    private void OnPaidEvent(string adUnitId, AdInfo adInfo)
    {
        Log.Info($"[ServiceAds::OnPaidEvent] - {adUnitId}, {adInfo.NetworkName}, {currency}, {adInfo.Revenue}, {adInfo.RevenuePrecision}");
        var services = Engine.Services;
        // Both reports carry ReportedCurrency; the regional currency name goes only into the log
        // line above.
        services.Attribution.ReportAdRevenue(adInfo.NetworkName, ReportedCurrency, adInfo.Revenue);
        services.Analytics.SendValues("ad_impression",
        [
            KeyValuePair.Create<string, object>("ad_platform", MediationName),
            KeyValuePair.Create<string, object>("ad_source", adInfo.NetworkName),
            KeyValuePair.Create<string, object>("ad_unit_name", adUnitId),
            KeyValuePair.Create<string, object>("ad_format", adInfo.Format),
            KeyValuePair.Create<string, object>("value", adInfo.Revenue),
            KeyValuePair.Create<string, object>("currency", ReportedCurrency),
        ]);
    }

    private sealed record ShowHandlers(Action? OnReward, Action? OnClose);
}
