/*
 * Drives the popup that collects a store's idle earnings, from opening the map to the money, gems
 * and saved time that result. Each test plays the whole game in the first store on a settable
 * clock, so minutes of earning pass only through clock.Move, while game.Seconds runs the coin
 * animation. OpenWith must come after any change to the curves or the balance that the popup
 * should see.
 */
using SunnyPlatter.Game.Meta.Earnings;

namespace SunnyPlatter.Game.Tests.Meta;

public sealed class EarningsPopupTests : IDisposable
{
    private const int Banked = 300;
    /// <summary>
    /// Starting at 23:40 puts midnight inside the 45 minutes that the first test lets pass.
    /// </summary>
    private readonly SettableClock clock = new(new DateTimeOffset(2026, 3, 14, 23, 40, 0, TimeSpan.Zero));
    private readonly TestGame game;

    public EarningsPopupTests()
    {
        game = MapGame.InFirstStore(clock);
        GlobalData.I!.Jewel = 10;
        GameInfo.Money = 0;
    }

    public void Dispose() => game.Dispose();

    private static StageProfile Store => MapGame.Profile("Store1");

    private UiPopup_YouareHere OpenWith(int banked)
    {
        // Stamping the time and setting the banked sum before the map opens gives the popup a
        // known start: exactly that sum, with no minutes accrued.
        Store.TimeSetNow();
        Store.LastEarning = banked;
        return game.Earnings(game.OpenMap(), "Store1");
    }

    [Fact]
    public void Earnings_shown_follow_the_clock_across_midnight_and_collecting_pays_them_doubled()
    {
        var popup = OpenWith(0);
        clock.Move(TimeSpan.FromMinutes(45.99));
        // Moving the clock does not refresh the popup; this event makes it count again. Only whole
        // minutes earn, so 45.99 gives 45 x 10 = 450.
        GlobalEvent.I!.StageDataUpdated(Store);
        Assert.Equal(450, popup.earnings);

        popup.UseJewelX2();
        game.Seconds(1.5f);

        // Doubling turns 450 into 900 and costs 3 of the 10 gems. The saved time becomes 23:40
        // plus 45 minutes 59.4 seconds, which falls on the next day.
        Assert.Equal(900, GameInfo.Money);
        Assert.Equal(7, GlobalData.I!.jewel);
        Assert.Equal(0, popup.earnings);
        Assert.Equal("2026-03-15 00:25:59", Store.timeLastChecked);
    }

    [Fact]
    public void A_second_gem_press_before_the_coins_land_pays_nothing_more()
    {
        var popup = OpenWith(Banked);

        popup.UseJewelX2();
        game.Frames(1);
        // The first press has been taken but its coins are still in flight. Neither this press nor
        // the one after landing may charge another 3 gems or pay again.
        popup.UseJewelX2();
        game.Seconds(1.5f);
        popup.UseJewelX2();
        game.Seconds(1.5f);

        Assert.Equal(2 * Banked, GameInfo.Money);
        Assert.Equal(7, GlobalData.I!.jewel);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("closing the popup")]
    [InlineData("leaving the map")]
    public void Leaving_before_the_coins_land_still_pays_the_collection(string how)
    {
        var popup = OpenWith(Banked);

        popup.UseJewelX2();
        // Two frames are far too few for the coins to land, so the payment must survive the loss
        // of the popup or of the whole map.
        game.Frames(2);
        if (how == "closing the popup")
            popup.Close();
        else
            game.CloseMap();
        game.Seconds(1);

        Assert.Equal(2 * Banked, GameInfo.Money);
        Assert.Equal(0, Store.lastEarning);
    }

    [Fact]
    public void Collecting_a_full_cap_onto_a_large_balance_stops_at_the_largest_sum()
    {
        Store.curveStacks = new Curve((1, 2_000_000_000), (50, 2_000_000_000));
        GameInfo.Money = 1_000_000_000;
        // Doubled, this is 4,000,000,000; with the 1,000,000,000 held it exceeds an int, so the
        // sum must be capped rather than wrap to a negative.
        var popup = OpenWith(2_000_000_000);

        popup.UseJewelX2();
        game.Seconds(1.5f);

        Assert.Equal(int.MaxValue, GameInfo.Money);
    }

    [Fact]
    public void A_level_up_banks_what_was_earned_at_the_old_rate_and_at_the_top_takes_no_gems()
    {
        var popup = OpenWith(0);
        clock.Move(TimeSpan.FromMinutes(30));
        GlobalEvent.I!.StageDataUpdated(Store);

        popup.UseJewelLevelup();

        // Thirty minutes at the old rate of 10 are banked as 300 before the level changes;
        // otherwise the higher rate would apply to time already passed.
        Assert.Equal(300, Store.lastEarning);
        Assert.Equal(2, Store.levelcurrent);
        Assert.Equal(7, GlobalData.I!.jewel);
        Assert.Equal(300, popup.earnings);

        Store.LevelCurrent = IdleEarnings.TopLevel(Store);
        popup.UseJewelLevelup();
        // At the top level the press is refused before payment, so the gems stay at the 7 left by
        // the first level-up.
        Assert.Equal(7, GlobalData.I.jewel);
    }

    [Fact]
    public void Entering_the_current_store_closes_the_map_half_a_second_later()
    {
        var popup = OpenWith(0);

        popup.OnConfirm();
        // The checks at 0.4 and 0.7 seconds bracket the half-second delay before the map unloads.
        game.Seconds(0.4f);
        Assert.True(game.Engine.Scenes.IsLoaded(SceneNames.WorldMap));
        game.Seconds(0.3f);

        Assert.False(game.Engine.Scenes.IsLoaded(SceneNames.WorldMap));
        Assert.Equal(1, GameInfo.StageNumber);
    }
}
