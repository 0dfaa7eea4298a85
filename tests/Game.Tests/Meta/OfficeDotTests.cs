/*
 * Looks at two things the world map shows: the red dot on the office button and the balances popup
 * beside a store's own. Both tests open the map over the first store; the dot's inputs must be in
 * place before that.
 */
using System.Globalization;
using SunnyPlatter.Game.Meta.Map;

namespace SunnyPlatter.Game.Tests.Meta;

public sealed class OfficeDotTests
{
    private static readonly DateTimeOffset Noon = new(2026, 3, 14, 12, 0, 0, TimeSpan.Zero);

    [Theory]
    [InlineData(-24, 0, true)]
    [InlineData(-1, 0, false)]
    [InlineData(-1, 5, true)]
    public void The_office_is_marked_when_its_daily_reward_is_due_or_money_waits_there(int lastCheckHoursAgo, int officeMoney, bool marked)
    {
        using var game = MapGame.InFirstStore(new SettableClock(Noon));
        // Stored as a round-trip UTC string. At 24 hours the reward is due; at one hour only
        // waiting money lights the dot.
        game.Engine.Preferences.SetString(WorldMapBehaviour.LastExecutionTimeKey, Noon.UtcDateTime.AddHours(lastCheckHoursAgo).ToString("o", CultureInfo.InvariantCulture));
        GameInfo.OfficeMoney = officeMoney;

        var map = game.OpenMap();

        Assert.Equal(marked, map.officeBtnReddot!.Active);
    }

    [Fact]
    public void Leaving_the_map_with_a_store_popup_open_takes_its_balances_away_too()
    {
        using var game = MapGame.InFirstStore();
        var map = game.OpenMap();
        game.Earnings(map, "Store1");
        // The balances belong to the global UI, not to the map scene, so unloading the map alone
        // would leave them open.
        var balances = GlobalUi.I.popups.OfType<UiPopup_Currency>().Single();
        Assert.True(balances._isopened);

        game.CloseMap();
        game.Seconds(0.5f);

        Assert.False(balances._isopened);
    }
}
