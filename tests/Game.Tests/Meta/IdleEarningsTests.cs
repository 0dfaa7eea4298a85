using System.Globalization;
using SunnyPlatter.Game.Meta.Earnings;

namespace SunnyPlatter.Game.Tests.Meta;

public sealed class IdleEarningsTests : IDisposable
{
    private const int Rate = 10;
    private const int Cap = 600;
    private readonly SettableClock clock = new(new DateTimeOffset(2026, 3, 14, 12, 0, 0, TimeSpan.Zero));
    private readonly TestGame game;
    private readonly StageProfile store;

    public IdleEarningsTests()
    {
        game = new TestGame(wallTime: clock);
        store = GlobalData.I!.stageProfiles[1];
        store.curveRewards = new Curve((1, Rate), (50, Rate * 25));
        store.curveStacks = new Curve((1, Cap), (50, Cap));
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("12:00", 0, 45 * 60 + 59, 450)]
    [InlineData("12:00", 0, 3 * 3600, Cap)]
    [InlineData("23:50", 0, 20 * 60, 200)]
    [InlineData("12:00", 300, -10 * 60, 200)]
    [InlineData("12:00", 0, -90 * 60, 0)]
    [InlineData("12:00", Cap, 60, Cap)]
    public void Earnings_count_whole_minutes_of_the_wall_clock_up_to_the_cap(string startedAt, int banked, int secondsMoved, int expected)
    {
        var time = TimeSpan.Parse(startedAt, CultureInfo.InvariantCulture);
        clock.Now = new DateTimeOffset(2026, 3, 14, 0, 0, 0, TimeSpan.Zero) + time;
        store.TimeSetNow();
        store.LastEarning = banked;

        clock.Move(TimeSpan.FromSeconds(secondsMoved));

        Assert.Equal(expected, IdleEarnings.Accrued(store));
    }

    [Fact]
    public void A_very_long_absence_at_a_high_rate_stops_at_the_cap()
    {
        store.curveRewards = new Curve((1, 5_000_000), (50, 5_000_000));
        store.curveStacks = new Curve((1, 2_000_000_000), (50, 2_000_000_000));
        store.TimeSetNow();

        clock.Move(TimeSpan.FromDays(3650));

        Assert.Equal(2_000_000_000, IdleEarnings.Accrued(store));
    }
}
