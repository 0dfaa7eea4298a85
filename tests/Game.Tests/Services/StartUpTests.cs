/*
 * Runs the whole start-up against services whose answers the test chooses, and checks that the
 * store opens in each case. Doubles replaces the online services, and a test sets the answers
 * before TestGame.Whole, because the start-up may ask while the game is being built. A fetch that
 * is held back stops the start-up at a known point, where a test can change settings or sign the
 * player out before letting it go on. The last theory checks the comparison of version numbers
 * alone, without a start-up.
 */
using SunnyPlatter.Game.Services.Online;
using SunnyPlatter.Game.Tests.Ui;
using SunnyPlatter.Host.Services;

namespace SunnyPlatter.Game.Tests.Services;

public sealed class StartUpTests
{
    /// <summary>
    /// Asked afresh at each call, and false as long as no GameInfo exists, so it can be polled from
    /// the first frame.
    /// </summary>
    private static bool IsPlaying => GameInfo.Instance is { IsPlaying: true };

    [Fact]
    public void The_start_up_goes_online_through_every_service_to_the_store_without_a_notice()
    {
        using var game = TestGame.Whole();
        game.Until("the first store plays", () => IsPlaying);

        Assert.True(GlobalSetting.I!.isconnect);
        Assert.True(game.Engine.Scenes.Find<ServiceAuthentication>()!.IsSignedIn);
        Assert.True(ServiceAds.I.IsInitialized);
        Assert.True(game.Services.Social.IsStarted);
        Assert.Equal(1, ((LocalStartedService)game.Services.PlayStatistics).Starts);
        Assert.Contains(game.Analytics.Sent, sent => sent.Name == "APP_START");
        Assert.Contains(game.Attribution.Sent, sent => sent.Name == "APP_START");
        Assert.DoesNotContain(game.Warnings, line => line.Contains("LoadingController", StringComparison.Ordinal));
        Assert.Empty(game.ToastsShowing());
        // One service left waiting would cost the full ServiceWaitSeconds, so a shorter start
        // shows that no wait ran out.
        Assert.True(game.Engine.Clock.RealTime < LoadingController.ServiceWaitSeconds, "the start waited for a service that had answered");
    }

    // Each service that never answers, or fails, costs the start-up one wait and one warning, and the store still opens.
    [Theory]
    [InlineData("online", Answer.Silent, "remote configuration")]
    [InlineData("online", Answer.Fail, "remote configuration")]
    [InlineData("sign-in", Answer.Fail, "remote configuration")]
    [InlineData("fetch", Answer.Silent, "remote configuration")]
    [InlineData("ads", Answer.Silent, "advertising")]
    [InlineData("analytics", Answer.Silent, "analytics")]
    [InlineData("analytics", Answer.Fail, "analytics")]
    [InlineData("social", Answer.Silent, "social")]
    [InlineData("social", Answer.Fail, "social")]
    public void A_service_that_does_not_answer_is_given_up_after_a_while_and_the_store_opens(string service, Answer answer, string warned)
    {
        var doubles = new Doubles();
        doubles.Replies(service).Answer = answer;
        using var game = TestGame.Whole(services: doubles.Into);

        game.Until("the first store plays", () => IsPlaying, seconds: 20);

        // A silent or failed start, sign-in or fetch is reported as the remote configuration,
        // because the fetch depends on the steps before it. The text "5 s" follows the length of
        // the wait and must change with it.
        Assert.Single(game.Warnings, line => line.Contains(warned, StringComparison.Ordinal) && line.Contains("5 s", StringComparison.Ordinal));
        Assert.True(game.Engine.Clock.RealTime >= LoadingController.ServiceWaitSeconds);
        Assert.Empty(game.ToastsShowing());
        game.Errors.Clear(); // a failure is logged as an error where it happens
    }

    [Theory]
    [InlineData("ads")]
    [InlineData("analytics")]
    [InlineData("fetch")]
    public void A_late_answer_after_the_give_up_does_not_start_the_game_twice(string service)
    {
        var doubles = new Doubles();
        var late = doubles.Replies(service);
        late.Answer = Answer.Late;
        using var game = TestGame.Whole(services: doubles.Into);
        var loads = 0;
        // Counts the scene loads from here on. The first store's load is the one expected, and a
        // second start of the game would make it two.
        GlobalEvent.I!.eventLoadSceneStart += _ => loads++;
        game.Until("the first store plays", () => IsPlaying, seconds: 20);

        // Runs the held success after the start-up has given up on it. The two seconds that follow
        // give a wrongly started second load time to show.
        late.Release();
        game.Seconds(2);

        Assert.Equal(1, loads);
        Assert.Equal("Store1", game.Engine.Scenes.Active.Name);
        Assert.True(IsPlaying);
    }

    [Fact]
    public void A_sign_out_or_an_expired_session_is_told_to_the_bus_with_the_player()
    {
        var doubles = new Doubles();
        // Holding the fetch keeps the start-up at its configuration step, with the player already
        // signed in.
        doubles.Fetch.Answer = Answer.Late;
        using var game = TestGame.Whole(services: doubles.Into);
        var auth = game.Engine.Scenes.Find<Game.Services.Online.ServiceAuthentication>()!;
        var signedOut = new List<string>();
        GlobalEvent.I!.eventPlayerSignedOut += signedOut.Add;
        Assert.True(auth.IsSignedIn);

        doubles.Online.SignOut();
        Assert.False(auth.IsSignedIn);
        doubles.Online.Expire();

        // Signing out does not clear the double's player id, so the expiry that follows reports
        // the same player and the list holds the id twice.
        Assert.Equal(["player-7", "player-7"], signedOut);
        Assert.Contains("Player signed out.", game.Infos);
        Assert.Contains("Player session could not be refreshed and expired.", game.Infos);
    }

    [Fact]
    public void Offline_the_player_is_told_and_no_service_is_started()
    {
        var doubles = new Doubles();
        // The address gives the connection check something to probe, and Unreachable answers that
        // probe. The other doubles are still put in, so that their counts can show that they were
        // not asked.
        using var game = TestGame.Whole(
            services: standard => doubles.Into(standard) with { Connectivity = new Unreachable() },
            settings: setting => setting.probeAddress = "https://example.invalid/");
        game.Until("the first store plays", () => IsPlaying);

        Assert.False(GlobalSetting.I!.isconnect);
        Assert.Equal(0, doubles.Online.Starting.Asked);
        Assert.Equal(0, doubles.Ads.Starting.Asked);
        Assert.DoesNotContain(game.Analytics.Sent, sent => sent.Name == "APP_START");
        Assert.Contains(Localizer.I.GetString("system", "offline"), game.ToastsShowing());
    }

    [Fact]
    public void A_newer_version_offers_the_update_and_the_store_still_opens_beneath_it()
    {
        var opened = new OpenedAddresses();
        var doubles = new Doubles(new() { ["android_version"] = "1.0.10", ["android_appurl"] = "https://store.example/sunny" });
        // The fetch is held so that the platform and the build version can be set before the
        // published values arrive and are compared.
        doubles.Fetch.Answer = Answer.Late;
        using var game = TestGame.Whole(services: standard => doubles.Into(standard) with { Addresses = opened });
        GlobalSetting.I!.platformtype = SunnyPlatter.Game.Core.Settings.PlatformType.ANDROID;
        // Compared as text, "1.0.10" would come before "1.0.9". The update is offered because 10
        // is greater than 9 as a number.
        GlobalSetting.I.buildversion = "1.0.9";

        doubles.Fetch.Release();
        // The popup has not been answered yet, so the store opens without waiting for the player's
        // choice.
        game.Until("the first store plays", () => IsPlaying);

        var update = game.Engine.Scenes.Find<UiPopup_Common>()!;
        Assert.True(update._isopened);
        Assert.EndsWith("\nv1.0.10", update.subtitle!.Text, StringComparison.Ordinal);
        update.OnConfirm();
        Assert.Equal(["https://store.example/sunny"], opened.Opened);
        Assert.True(game.Engine.WantsToQuit);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("sunny://update")]
    [InlineData("")]
    public void A_store_page_that_is_not_a_web_address_is_not_opened(string address)
    {
        var opened = new OpenedAddresses();
        var doubles = new Doubles(new() { ["android_version"] = "9.0.0", ["android_appurl"] = address });
        doubles.Fetch.Answer = Answer.Late;
        using var game = TestGame.Whole(services: standard => doubles.Into(standard) with { Addresses = opened });
        // Set before the release, because the published values are stored under android_ keys.
        GlobalSetting.I!.platformtype = SunnyPlatter.Game.Core.Settings.PlatformType.ANDROID;

        doubles.Fetch.Release();
        // No frame runs between the release and this search, so the popup has to be open as soon
        // as the fetch has answered.
        game.Engine.Scenes.Find<UiPopup_Common>()!.OnConfirm();

        Assert.Empty(opened.Opened);
        Assert.Contains(game.Warnings, line => line.Contains("not a web address", StringComparison.Ordinal));
    }

    /// <summary>
    /// Parts are compared as numbers, so 1.2.10 is newer than 1.2.3, and 1.9.9 is older than
    /// 1.10.0. An equal version is not offered. Neither is a text without exactly three parts, one
    /// with an empty, negative or non-numeric part, or one with a part too large for an int, such
    /// as 99999999999. 22.0.0 is refused as well.
    /// </summary>
    [Theory]
    [InlineData("1.2.10", "1.2.3", true)]
    [InlineData("1.9.9", "1.10.0", false)]
    [InlineData("1.2.3", "1.2.3", false)]
    [InlineData("2.0", "1.9.9", false)]
    [InlineData("0.0.0", "0.0.1", false)]
    [InlineData("", "1.0.0", false)]
    [InlineData("1.x.3", "1.0.0", false)]
    [InlineData("1.0.0", "beta", false)]
    [InlineData("1..3", "1.0.0", false)]
    [InlineData("1.-2.3", "1.0.0", false)]
    [InlineData("22.0.0", "1.0.0", false)]
    [InlineData("1.0.99999999999", "1.0.0", false)]
    [InlineData("1.0.0.0", "1.0.0", false)]
    public void The_version_check_offers_an_update_only_for_a_newer_number(string published, string build, bool offered)
    {
        using var game = new TestGame();
        GlobalSetting.I!.buildversion = build;
        var config = game.Add("Config").Attach(new ServiceRemoteConfig { marketversion = published });

        Assert.Equal(offered, config.IsNewVersionUpdated(out var version));
        // The published text is handed back unchanged even when no update is offered, be it empty
        // or malformed.
        Assert.Equal(published, version);
    }

    /// <summary>
    /// Answers at once and does not use up the timeout.
    /// </summary>
    private sealed class Unreachable : IConnectivityProbe
    {
        public bool CanReach(Uri address, TimeSpan timeout) => false;
    }
}

/// <summary>A double of every online service of the start-up, each answering at once until the test says otherwise.</summary>
public sealed class Doubles(Dictionary<string, string>? config = null)
{
    public ScriptedOnline Online { get; } = new();

    public ScriptedConfig Config { get; } = new(config);

    public ScriptedAds Ads { get; } = new();

    public ScriptedSocial Social { get; } = new();

    /// <summary>
    /// The same object as Config.Fetching, so an answer set through either name counts for both.
    /// </summary>
    public Replies Fetch => Config.Fetching;

    /// <summary>
    /// Kept here because the analytics double is made only in Into. A test can thus choose the
    /// answer before the game and its services exist.
    /// </summary>
    public Replies Checking { get; } = new();

    /// <summary>
    /// Turns the names used in the theories' data into the matching replies. An unknown name
    /// throws, so a misspelt case fails at once.
    /// </summary>
    public Replies Replies(string service) => service switch
    {
        "online" => Online.Starting,
        "sign-in" => Online.SigningIn,
        "fetch" => Config.Fetching,
        "ads" => Ads.Starting,
        "analytics" => Checking,
        "social" => Social.Starting,
        _ => throw new ArgumentOutOfRangeException(nameof(service)),
    };

    /// <summary>
    /// Copies the standard services and replaces only the ones named here. The analytics double
    /// passes its events on to the standard report, which is why that report must be a
    /// LocalEventReport. Two games built from the same Doubles would share its counts and answers.
    /// </summary>
    public HostServices Into(HostServices standard) => standard with
    {
        Online = Online,
        RemoteConfig = Config,
        Ads = Ads,
        Social = Social,
        Analytics = new ScriptedAnalytics((LocalEventReport)standard.Analytics, Checking),
    };
}
