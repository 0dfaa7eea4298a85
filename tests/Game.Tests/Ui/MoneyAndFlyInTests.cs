/*
 * Checks how the HUD changes the money and gem balances, both directly and through rewards that
 * fly in as icons. A flying reward reaches GameInfo when its last icon lands, or earlier if the
 * store is left or the game quits, so the tests stop the clock in mid-flight and then take one of
 * those ways out. HudFixture supplies the running store and a second scene to leave for.
 */
namespace SunnyPlatter.Game.Tests.Ui;

public sealed class MoneyAndFlyInTests : IDisposable
{
    // Ten bills: the last lands 0.9 + 0.02 × 9 s after the burst.
    private const float MoneyLandsSeconds = 1.08f;

    private readonly HudFixture hud = new();

    public void Dispose() => hud.Dispose();

    [Fact]
    public void Paying_takes_only_what_the_balance_holds_and_no_balance_goes_below_zero()
    {
        HudFixture.Hud.setMoney(100);
        // One more than the balance is refused as a whole: the 100 stays untouched rather than
        // being drained.
        Assert.False(HudFixture.Hud.DecreaseMoney(101));
        Assert.Equal(100, GameInfo.Money);
        Assert.True(HudFixture.Hud.DecreaseMoney(100));
        Assert.Equal(0, GameInfo.Money);

        HudFixture.Hud.setMoney(-5);
        HudFixture.Hud.setJewel(-5);
        Assert.Equal((0, 0), (GameInfo.Money, GameInfo.Jewel));
    }

    [Fact]
    public void A_gem_price_beyond_the_gems_runs_nothing_and_keeps_them()
    {
        HudFixture.Hud.setJewel(2);
        var paid = 0;
        // The callback stands for the purchase, so paid shows whether it ran as well as what it
        // cost.
        HudFixture.Hud.OnBtnJewel(3, () => paid++);
        Assert.Equal((2, 0), (GameInfo.Jewel, paid));

        HudFixture.Hud.OnBtnJewel(2, () => paid++);
        Assert.Equal((0, 1), (GameInfo.Jewel, paid));
    }

    [Fact]
    public void Flying_money_is_credited_once_when_the_last_bill_lands()
    {
        HudFixture.Hud.PlayTakeMoney(500, showLabel: false);
        // Stops at 0.98 s, just before the last bill lands at 1.08 s; the next step ends at 1.18
        // s, just after it.
        hud.Game.Seconds(MoneyLandsSeconds - 0.1f);
        Assert.Equal(0, GameInfo.Money);

        hud.Game.Seconds(0.2f);
        Assert.Equal(500, GameInfo.Money);
        hud.Game.Seconds(2);
        Assert.Equal(500, GameInfo.Money);
    }

    [Fact]
    public void A_fly_in_of_no_icons_credits_nothing()
    {
        // An amount of three with zero icons: nothing lands, so nothing is credited.
        HudFixture.Hud.PlayTakeJewel(3, 0);
        hud.Game.Seconds(2);
        Assert.Equal(0, GameInfo.Jewel);
    }

    [Fact]
    public void A_reward_in_flight_when_the_store_is_left_arrives_once()
    {
        HudFixture.Hud.PlayTakeMoney(500, showLabel: false);
        HudFixture.Hud.PlayTakeJewel(7, 5);
        // Well short of the landing, so both rewards are still owed when the scene changes.
        hud.Game.Seconds(0.3f);

        hud.Game.Engine.Scenes.Load(HudFixture.Elsewhere);
        // Long enough for the icons to have landed, which would show up as a second payment.
        hud.Game.Seconds(2);

        Assert.Equal((500, 7), (GameInfo.Money, GameInfo.Jewel));
    }

    [Fact]
    public void A_reward_in_flight_when_the_game_quits_is_there_after_a_restart()
    {
        HudFixture.Hud.PlayTakeMoney(500, showLabel: false);
        hud.Game.Seconds(0.3f);

        hud.Game.Restart();
        hud.Open();

        Assert.Equal(500, GameInfo.Money);
    }

    [Fact]
    public void The_development_reset_drops_what_is_in_flight()
    {
        HudFixture.Hud.PlayTakeMoney(500, showLabel: false);
        hud.Game.Seconds(0.3f);

        HudFixture.Hud.OnResetButton();
        hud.Game.Seconds(2);
        // Leaving the store pays out what is still in flight, so a balance of zero here proves
        // that the reset dropped the reward and did not merely hide it.
        hud.Game.Engine.Scenes.Load(HudFixture.Elsewhere);
        hud.Game.Frames(2);

        Assert.Equal(0, GameInfo.Money);
    }

    [Fact]
    public void A_fly_in_rings_the_till_even_with_no_icons_and_points_ring_their_star()
    {
        // Only the two sounds under test are registered, and one frame lets the manager start
        // before they are asked for.
        hud.Game.Engine.Scenes.Active.Add(Sound.SoundStage.Manager([Sound.SoundStage.Entry("cash"), Sound.SoundStage.Entry("get_star")]));
        hud.Game.Frames(1);

        HudFixture.Hud.PlayTakeJewel(3, 0);
        HudFixture.Hud.PointStarAni();

        Assert.Single(SoundManager.GetSoundPlaying("cash"));
        Assert.Single(SoundManager.GetSoundPlaying("get_star"));
    }

    [Fact]
    public void A_second_notice_stays_its_full_two_seconds()
    {
        var notice = HudFixture.Hud.noticeTxtObj!;
        HudFixture.Hud.OnNoticeTxt("first");
        hud.Game.Seconds(1.5f);
        HudFixture.Hud.OnNoticeTxt("second");

        // Now 2.5 s after the first notice and 1 s after the second: a timer left over from the
        // first would already have hidden the text. The next step ends 2.2 s after the second.
        hud.Game.Seconds(1);
        Assert.True(notice.Active);
        hud.Game.Seconds(1.2f);
        Assert.False(notice.Active);
    }
}
