using System.Globalization;

namespace SunnyPlatter.Game.Core.Events;

public sealed partial class GlobalEvent
{
    /// <summary>The form of <see cref="timeLastAds"/>: a local time to the second.</summary>
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>When an advertisement was last asked for or closed. Empty until the first stamp, which counts as long ago.</summary>
    public string timeLastAds = "";

    /// <summary>The running interstitial loop, if any.</summary>
    public Sequence? _seq;

    public void TimeSetNow() => timeLastAds = Engine.Current.Clock.LocalNow.ToString(TimeFormat, CultureInfo.InvariantCulture);

    /// <summary>Seconds since the last stamp; endless when there is none, or it does not read as a time.</summary>
    public double TimeGetDifference() => timeLastAds.ToDateTime(TimeFormat) is { } last
        ? WallClock.SinceLocal(last).TotalSeconds
        : double.PositiveInfinity;

    /// <summary>Tries an interstitial, unless the player bought the game free of them or one was shown too recently.</summary>
    public void ShowAdsInterstitial(Action? onClose)
    {
        if (GlobalData.I is not { isShowAd: true } || TimeGetDifference() + 1 < (GlobalSetting.I?.AdInterval ?? 0))
            return;

        var parameter = GlobalData.I.TryGetStage(GlobalData.I.stagePrev, out var profile) ? profile!.stageKey : "";
        TimeSetNow();
        AnalyticsLog("ADS_INTERSTITIAL", parameter, "");
        ServiceAds.I.ShowInterstitial(() =>
        {
            onClose?.Invoke();
            TimeSetNow();
        });
    }

    /// <summary>Tries an interstitial now and then every interval of game time, until cancelled or replaced.</summary>
    public void ShowAdsInterstitialLoop(Action? onClose)
    {
        _seq?.Kill();
        _seq = new Sequence()
            .Call(() => ShowAdsInterstitial(onClose))
            .Wait(GlobalSetting.I?.AdInterval ?? 0)
            .Looped();
    }

    public void ShowAdsInterstitialLoopCancel()
    {
        _seq?.Kill();
        _seq = null;
    }

    /// <summary>Shows a rewarded advertisement; <paramref name="onReward"/> runs only when it was watched to its reward.</summary>
    public void ShowAdsReward(Action? onReward)
    {
        TimeSetNow();
        var granted = false;
        ServiceAds.I.ShowRewarded(
            () => granted = true,
            () =>
            {
                if (granted)
                    onReward?.Invoke();
                TimeSetNow();
            });
    }
}
