/*
 * Follows events from the two places that raise them, the stage's log method and an event set on a
 * control, to the analytics and attribution reports. Some tests run the whole start-up and wait
 * until the first store plays, while others use a bare game and set the connection themselves. Two
 * more tests cover the social service: what the start-up does when it already runs, and how hiding
 * the game stops the clock.
 */
using SunnyPlatter.Game.Services.Analytics;

namespace SunnyPlatter.Game.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void The_events_of_the_game_reach_analytics_and_attribution_with_their_parameter()
    {
        using var game = TestGame.Whole();
        game.Until("the first store plays", () => GameInfo.Instance is { IsPlaying: true });
        var store = GlobalData.I!.stageProfiles[0];

        StageManager.Instance!.SetAnalyticsLog("ADS_REWARD", "REWARD_UPGRADE");
        StageManager.Instance.SetAnalyticsLog("OFFICE_HIRE", "2");
        // The two routes name their parameter differently: the stage's log method sends "STAGE1",
        // while an event on a control sends the stageKey of the store.
        var button = game.Add("Button").Attach(new ServiceFirebaseEvent { eventName = "SHOP_OPEN", parameterValue = "HUD" });
        button.Raise();

        (string, string, string)[] expected =
        [
            ("APP_START", "local-player", ""),
            ("ADS_REWARD", "STAGE1", "REWARD_UPGRADE"),
            ("OFFICE_HIRE", "STAGE1", "2"),
            ("SHOP_OPEN", store.stageKey, "HUD"),
        ];
        foreach (var report in new[] { game.Analytics, game.Attribution })
        {
            // The revenue reports are dropped before Single is reached, because Single throws for
            // an event that does not have exactly one parameter.
            var sent = report.Sent.Where(e => e.Name != "ad_revenue").Select(e => (e.Name, e.Parameters.Single().Key, e.Parameters.Single().Value));
            Assert.Equal(expected, sent);
        }
    }

    [Fact]
    public void Offline_no_event_is_sent_not_even_one_set_on_a_control()
    {
        using var game = TestGame.Whole();
        game.Until("the first store plays", () => GameInfo.Instance is { IsPlaying: true });
        // The connection is cut only after the store plays, so the report already holds events
        // from the start. The test therefore compares with the count taken here and not with zero.
        GlobalSetting.I!.isconnect = false;
        var before = game.Analytics.Sent.Count();

        StageManager.Instance!.SetAnalyticsLog("ADS_REWARD", "REWARD_UPGRADE");
        game.Add("Button").Attach(new ServiceFirebaseEvent { eventName = "SHOP_OPEN" }).Raise();

        Assert.Equal(before, game.Analytics.Sent.Count());
    }

    [Fact]
    public void An_event_set_on_a_control_outside_a_store_has_a_nameless_parameter()
    {
        using var game = new TestGame();
        // A bare game has not gone through the start-up, so the connection is switched on by hand.
        GlobalSetting.I!.isconnect = true;

        game.Add("Button").Attach(new ServiceFirebaseEvent { eventName = "MAP_OPEN", parameterValue = "1" }).Raise();

        var sent = Assert.Single(game.Analytics.Sent);
        Assert.Equal(("MAP_OPEN", "", "1"), (sent.Name, sent.Parameters[0].Key, sent.Parameters[0].Value));
    }

    [Fact]
    public void A_social_service_that_already_runs_is_told_the_app_is_active_and_its_step_is_given_up()
    {
        // As the service already runs, its Start is never asked and no answer comes back. The
        // start-up therefore leaves this step with one warning, and the 20 seconds below leave
        // room for that wait.
        var social = new ScriptedSocial { IsStarted = true };
        using var game = TestGame.Whole(services: standard => standard with { Social = social });
        game.Until("the first store plays", () => GameInfo.Instance is { IsPlaying: true }, seconds: 20);

        Assert.Equal(0, social.Starting.Asked);
        Assert.Equal(1, social.Activations);
        Assert.Single(game.Warnings, line => line.Contains("social", StringComparison.Ordinal));
    }

    [Fact]
    public void The_social_service_stops_the_game_while_it_hides_it()
    {
        using var game = new TestGame();
        var facebook = game.Add("Social").Attach(new ServiceFacebook());

        // The argument tells whether the game is visible: false stops the clock at a time scale of
        // 0, and true sets it back to 1.
        facebook.OnHideGame(false);
        Assert.Equal(0, game.Engine.Clock.TimeScale);
        facebook.OnHideGame(true);
        Assert.Equal(1, game.Engine.Clock.TimeScale);
    }
}
