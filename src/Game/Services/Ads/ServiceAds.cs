namespace SunnyPlatter.Game.Services.Ads;

/// <summary>
/// Shows interstitial and rewarded advertisements once one is loaded. Until an advertising network loads one, an
/// interstitial shows nothing and a rewarded request closes at once, without its reward.
/// </summary>
public sealed class ServiceAds : BehaviourSingleton<ServiceAds>
{
    protected override bool IsDontdestroy => true;

    /// <summary>Shows the loaded interstitial; <paramref name="onclose"/> runs when it is hidden, and never when none shows.</summary>
    public void ShowInterstitial(Action? onclose)
    {
    }

    /// <summary>Shows the loaded rewarded ad; <paramref name="onclose"/> runs when it is hidden, or at once when none can show.</summary>
    public void ShowRewarded(Action? onsuccess, Action? onclose) => onclose?.Invoke();

    protected override void OnInitialized() { }
}
