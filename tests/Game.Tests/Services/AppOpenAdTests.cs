/*
 * Drives the opening ad by hand through Initialize and ShowAd and counts how often it is shown.
 * The doubles answer within the call itself, so no frames have to pass between a step and its
 * check. A second test uses the standard services, where loading fails and no ad is kept.
 */
using SunnyPlatter.Host.Services;

namespace SunnyPlatter.Game.Tests.Services;

public sealed class AppOpenAdTests
{
    [Fact]
    public void The_opening_ad_shows_at_the_second_chance_never_the_first_and_not_for_a_player_free_of_ads()
    {
        var service = new OpeningAds();
        using var game = TestGame.Whole(services: standard => standard with { AppOpenAds = service });
        var opening = ServiceAdsAppopen.I;
        var started = 0;

        // The first chance loads the ad but does not show it, and still runs the callback, so the
        // game can go on. What it leaves behind is the preference at 1.
        opening.Initialize(() => started++);
        Assert.Equal(1, started);
        Assert.Equal(0, service.Ad.Shows);
        Assert.Equal(1, game.Engine.Preferences.GetInt(ServiceAdsAppopen.NewStagePreference, 0));

        opening.ShowAd();
        Assert.Equal(1, service.Ad.Shows);

        GlobalData.I!.isShowAd = false;
        opening.ShowAd();
        // The count is still 1 from the call before, so this second ShowAd showed nothing.
        Assert.Equal(1, service.Ad.Shows);

        // The amount is in micros and reaches the event unscaled, as the text "1500".
        service.Ad.Pay(1500, "EUR");
        var impression = Assert.Single(game.Analytics.Sent, sent => sent.Name == "ad_impression");
        Assert.Equal(["Opening", "Opening", ServiceAdsAppopen._adUnitId, "App open", "1500", "EUR"], impression.Parameters.Select(p => p.Value));
    }

    [Fact]
    public void With_the_local_service_no_opening_ad_is_ever_loaded()
    {
        using var game = TestGame.Whole();
        ServiceAdsAppopen.I.Initialize(null);

        Assert.Null(ServiceAdsAppopen.I._appOpenAd);
        Assert.Contains(game.Warnings, line => line.Contains("failed to load", StringComparison.Ordinal));
    }

    /// <summary>
    /// Hands out the same ad at each load, so the test can count and pay on the object the game
    /// holds.
    /// </summary>
    private sealed class OpeningAds : IAppOpenAds
    {
        public OpeningAd Ad { get; } = new();

        public string Name => "Opening";

        public void Initialize(Action<string?> done) => done("ready");

        public void Load(string unitId, Action<IAppOpenAd?, string?> done) => done(Ad, null);
    }

    /// <summary>
    /// CanShow is true at all times, so when an ad is not shown, the game's own rules held it back.
    /// Show counts first, then reports the opening and the impression, but not a closing. The
    /// payment comes only when the test calls Pay.
    /// </summary>
    private sealed class OpeningAd : IAppOpenAd
    {
        public event Action<long, string>? Paid;

        public event Action? ImpressionRecorded;

        public event Action? Clicked;

        public event Action? Opened;

        public event Action? Closed;

        public event Action<string>? FailedToOpen;

        public int Shows { get; private set; }

        public string ResponseInfo => "test fill";

        public bool CanShow => true;

        public void Show()
        {
            Shows++;
            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
        }

        public void Destroy() { }

        public void Pay(long micros, string currency) => Paid?.Invoke(micros, currency);

        public void Close()
        {
            Clicked?.Invoke();
            Closed?.Invoke();
            FailedToOpen?.Invoke("never");
        }
    }
}
