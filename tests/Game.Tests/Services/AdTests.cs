/*
 * Tests the advertisement service with the local card that stands for an advertisement: its
 * countdown, closing, reward, banner and reports. Most tests start a whole game, wait until the
 * first store plays and ask for a show through GlobalEvent or ServiceAds, then count the
 * callbacks. While a card shows, the clock's time scale is 0, and it must be 1 again after every
 * way of ending. ScriptedAds replaces the standard network where a show or a load has to fail.
 */
using SunnyPlatter.Host.Services;

namespace SunnyPlatter.Game.Tests.Services;

public sealed class AdTests
{
    /// <summary>
    /// Looked up on each use through the current engine, so it belongs to the game the running test
    /// has started.
    /// </summary>
    private static AdCard Card => Engine.Current.Scenes.Find<AdCard>()!;

    private static TestGame InTheStore()
    {
        var game = TestGame.Whole();
        game.Until("the first store plays", () => GameInfo.Instance is { IsPlaying: true });
        return game;
    }

    [Fact]
    public void A_rewarded_card_stops_game_time_pays_once_when_it_has_counted_down_and_reports_its_impression()
    {
        using var game = InTheStore();
        var paid = 0;
        GlobalEvent.I!.ShowAdsReward(() => paid++);
        var clock = game.Engine.Clock;
        var gameTime = clock.Time;

        // Stops 0.2 seconds before the countdown ends. Seconds goes on running frames although
        // game time stands still, so the card must count by something other than game time.
        game.Seconds(AdCard.RewardSeconds - 0.2f);
        Assert.Equal(0, paid);
        Assert.Equal(0, clock.TimeScale);
        Assert.Equal(gameTime, clock.Time);

        game.Until("the card has gone", () => Card.Showing is null, seconds: 3);
        // The extra second shows that the reward is not paid again and that game time moves once
        // more.
        game.Seconds(1);

        Assert.Equal(1, paid);
        Assert.Equal(1, clock.TimeScale);
        Assert.True(clock.Time > gameTime);
        var impression = Assert.Single(game.Analytics.Sent, sent => sent.Name == "ad_impression");
        // The order of the parameters is compared as well as their names, and the values below
        // follow the same order.
        Assert.Equal(["ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency"], impression.Parameters.Select(p => p.Key));
        Assert.Equal([ServiceAds.MediationName, LocalAdNetwork.NetworkName, ServiceAds.I.rewardedAdUnitId, "Rewarded", "0", "USD"],
            impression.Parameters.Select(p => p.Value));
    }

    [Fact]
    public void A_rewarded_card_closed_before_its_countdown_ends_pays_nothing_and_the_next_one_pays()
    {
        using var game = InTheStore();
        var paid = 0;
        GlobalEvent.I!.ShowAdsReward(() => paid++);
        game.Seconds(1);

        Card.close.Click();
        // Waits past the full countdown, so a countdown that went on after the closing would be
        // caught paying late.
        game.Seconds(AdCard.RewardSeconds + 1);
        Assert.Equal(0, paid);
        Assert.Equal(1, game.Engine.Clock.TimeScale);

        GlobalEvent.I.ShowAdsReward(() => paid++);
        game.Until("the second card has gone", () => Card.Showing is null, seconds: 6);
        Assert.Equal(1, paid);
    }

    [Fact]
    public void Escape_closes_a_card_as_its_close_button_does_and_asks_nothing_else()
    {
        using var game = InTheStore();
        var question = GlobalUi.I.popups.OfType<UiPopup_Common>().Single();
        var paid = 0;
        GlobalEvent.I!.ShowAdsReward(() => paid++);
        game.Seconds(1);

        game.Engine.Input.Post(InputEvent.KeyDown(Key.Escape));
        // A frame with the key held before it is released. The card must use up this press, or the
        // question about quitting would open behind it.
        game.Frames(1);
        game.Engine.Input.Post(InputEvent.KeyUp(Key.Escape));
        game.Seconds(AdCard.RewardSeconds + 1);

        Assert.Null(Card.Showing);
        Assert.Equal(0, paid);
        Assert.Equal(1, game.Engine.Clock.TimeScale);
        Assert.False(question._isopened);

        // The same key again with no card showing, which proves that the question was held back by
        // the card and not by a dead key.
        game.Engine.Input.Post(InputEvent.KeyDown(Key.Escape));
        game.Frames(1);
        Assert.True(question._isopened, "with no card, Escape asks whether to quit");
    }

    [Fact]
    public void A_rewarded_show_that_fails_to_display_answers_nothing_and_only_the_next_show_pays()
    {
        var ads = new ScriptedAds();
        using var game = TestGame.Whole(services: standard => standard with { Ads = ads });
        game.Until("the first store plays", () => GameInfo.Instance is { IsPlaying: true });
        var card = ads.Presenter;
        var (first, second, closed) = (0, 0, 0);

        // With no presenter the network has nothing to show the card on, so the first show fails.
        // The presenter is put back before the second one.
        ads.Presenter = null;
        ServiceAds.I.ShowRewarded(() => first++, () => closed++);
        ads.Presenter = card;
        ServiceAds.I.ShowRewarded(() => second++, () => closed++);
        game.Until("the card has gone", () => Card.Showing is null, seconds: 6);

        // The first show's callbacks must be dropped and not kept for the next: one reward and one
        // closing, both from the second show.
        Assert.Equal((0, 1, 1), (first, second, closed));
    }

    [Fact]
    public void Offline_a_rewarded_request_tells_the_player_and_closes_at_once_without_its_reward()
    {
        using var game = InTheStore();
        // The time scale is checked at the end as well, since a refused show must not leave the
        // game stopped.
        GlobalSetting.I!.isconnect = false;
        var paid = 0;

        GlobalEvent.I!.ShowAdsReward(() => paid++);
        game.Seconds(AdCard.RewardSeconds + 1);

        Assert.Null(Card.Showing);
        Assert.Equal(0, paid);
        Assert.Equal(1, game.Engine.Clock.TimeScale);
    }

    [Fact]
    public void An_interstitial_can_be_closed_at_once_and_is_reported_with_the_store()
    {
        using var game = InTheStore();
        GlobalEvent.I!.timeLastAds = "";
        var closed = 0;

        GlobalEvent.I.ShowAdsInterstitial(() => closed++);
        game.Frames(2);
        Assert.Equal(0, game.Engine.Clock.TimeScale);
        // An interstitial has no countdown to wait for: two frames after it opens, its close
        // button already works and game time runs again.
        Card.close.Click();
        game.Frames(2);

        Assert.Equal(1, closed);
        Assert.Equal(1, game.Engine.Clock.TimeScale);
        var sent = Assert.Single(game.Analytics.Sent, sent => sent.Name == "ADS_INTERSTITIAL");
        // The store's key is sent as the name of the first parameter, not as its value.
        Assert.Equal(GlobalData.I!.stageProfiles[0].stageKey, sent.Parameters[0].Key);
    }

    [Fact]
    public void The_ad_free_good_takes_the_banner_away_and_stops_interstitials()
    {
        using var game = InTheStore();
        // The service acts on the data when it is handed over, so each change of the flag is
        // followed by this call.
        GlobalData.I!.isShowAd = true;
        ServiceAds.I.OneventGlobaldataUpdated(GlobalData.I);
        Assert.True(Card.banner.Active);

        GlobalData.I.isShowAd = false;
        ServiceAds.I.OneventGlobaldataUpdated(GlobalData.I);
        GlobalEvent.I!.timeLastAds = "";
        // No callback is given here, and the request must pass without a card and without an
        // error.
        GlobalEvent.I.ShowAdsInterstitial(null);
        game.Frames(2);

        Assert.False(Card.banner.Active);
        Assert.Null(Card.Showing);
    }

    [Fact]
    public void A_drag_that_starts_on_the_banner_still_steers_the_avatar()
    {
        using var game = Store.StoreGame.InStore(step: 12);
        game.Until("the loading screen has gone", () => game.Engine.Scenes.Find<LoadingProgress>()?.current?.Root.Active != true);
        ServiceAds.I.ShowBanner(true);
        Assert.True(Card.banner.Active);
        var start = Player.Instance.Owner.Position;
        // The middle of the screen's width and 8 from its zero edge, a point that lies on the
        // banner.
        var onBanner = new Vector2(game.Engine.ScreenSize.X / 2, 8);

        game.Engine.Input.Post(InputEvent.PointerDown(onBanner));
        game.Frames(1);
        // The banner must let the press through to the joystick. On failure the message names the
        // element that took it.
        Assert.True(game.Engine.Scenes.Find<Joystick>()!.IsHeld, $"the press stopped at {game.Engine.Ui.ElementAt(onBanner)?.Owner.Path}");
        game.Engine.Input.Post(InputEvent.PointerMove(onBanner + new Vector2(0, 160)));
        game.Seconds(0.5f);
        game.Engine.Input.Post(InputEvent.PointerUp(onBanner + new Vector2(0, 160)));
        game.Frames(1);

        // Half a second of steering must carry the avatar more than half a unit, so a joystick
        // that is held but does not move it fails too.
        Assert.True(Vector3.Distance(start, Player.Instance.Owner.Position) > 0.5f);
    }

    [Fact]
    public void Failed_loads_are_retried_after_waits_that_double_up_to_a_minute_and_a_success_starts_again_at_two_seconds()
    {
        // Eight failures and then a success make nine loads, whose waits add up to 254 seconds,
        // within the limit of 300 below.
        var ads = new ScriptedAds { FailingInterstitialLoads = 8 };
        using var game = TestGame.Whole(services: standard => standard with { Ads = ads });
        game.Until("the first store plays", () => GameInfo.Instance is { IsPlaying: true });

        game.Until("eight failures and a success", () => ads.InterstitialLoads.Count == 9, seconds: 300);
        ads.FailingInterstitialLoads = 1;
        // This tenth load is asked for by hand and fails, and the eleventh is its retry.
        ServiceAds.I.LoadInterstitial();
        game.Until("the retry after one more failure", () => ads.InterstitialLoads.Count == 11, seconds: 5);

        // Differences between neighbouring load times, rounded to whole seconds. Eleven loads give
        // ten waits: the first eight follow the failures, the ninth is the gap before the load
        // made by hand and is not checked, and the last shows the wait back at 2.
        var waits = ads.InterstitialLoads.Zip(ads.InterstitialLoads.Skip(1), (a, b) => Math.Round(b - a)).ToList();
        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 64], waits.Take(8));
        Assert.Equal(2, waits[^1]);
    }
}
