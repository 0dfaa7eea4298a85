using System.Globalization;
using SunnyPlatter.Game.Meta.Earnings;

namespace SunnyPlatter.Game.Tests.Meta;

public sealed class IdleEarningsTests : IDisposable
{
    private const int Rate = 10;
    private const int Cap = 600;
    private readonly SettableClock clock = new(At("2026-03-14 12:00"), SummerTimeZone.Zone);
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

    // Start times are universal; the clock's zone tells them an hour later in winter and two in summer.
    [Theory]
    [InlineData("2026-03-14 12:00", 0, 45 * 60 + 59, 450)]
    [InlineData("2026-03-14 12:00", 0, 3 * 3600, Cap)]
    [InlineData("2026-03-14 22:50", 0, 20 * 60, 200)] // 23:50 to 00:10 on the wall
    [InlineData("2026-03-14 12:00", 300, -10 * 60, 200)]
    [InlineData("2026-03-14 12:00", 0, -90 * 60, 0)]
    [InlineData("2026-03-14 12:00", Cap, 60, Cap)]
    [InlineData("2026-03-29 00:50", 0, 20 * 60, 200)] // 01:50 to 03:10 on the wall, the clocks going forward
    [InlineData("2026-10-25 00:50", 0, 20 * 60, 200)] // 02:50 to 02:10 on the wall, the clocks going back
    public void Earnings_count_whole_minutes_that_pass_up_to_the_cap(string startedAt, int banked, int secondsMoved, int expected)
    {
        clock.Now = At(startedAt);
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

    // Earlier versions wrote only the wall-clock time; it counts from the moment it told in the clock's zone.
    [Theory]
    [InlineData("2026-01-10 12:00:00", "2026-01-10 11:30", 30)] // winter, one hour ahead
    [InlineData("2026-07-01 12:00:00", "2026-07-01 10:30", 30)] // summer, two hours ahead
    [InlineData("2026-10-25 01:40:00", "2026-10-25 01:10", 90)] // written in summer, read after the clocks went back
    [InlineData("2026-10-25 02:30:00", "2026-10-25 02:00", 30)] // told twice that night: the later one
    public void A_save_of_an_earlier_version_counts_from_its_wall_clock_time(string written, string now, int minutes)
    {
        game.Folder.Write($"{store.stageName}.json",
            $$"""{"isState":3,"isOpened":true,"levelcurrent":1,"timeLastChecked":"{{written}}","lastEarning":0}""");
        clock.Now = At(now);

        Assert.True(store.Load());

        Assert.Equal(minutes, store.TimeGetDifference(), precision: 6);
    }

    [Fact]
    public void The_clock_is_saved_both_on_the_wall_and_in_universal_time_and_reads_back_as_no_time_ago()
    {
        clock.Now = At("2026-07-01 10:30");
        store.TimeSetNow();

        Assert.True(store.Load());

        Assert.Equal(("2026-07-01 12:30:00", "2026-07-01T10:30:00Z"), (store.timeLastChecked, store.timeLastCheckedUtc));
        Assert.Equal(0, store.TimeGetDifference());
        Assert.Contains("\"timeLastChecked\": \"2026-07-01 12:30:00\"", game.ReadFile($"{store.stageName}.json"), StringComparison.Ordinal);
    }

    private static DateTimeOffset At(string universal) =>
        DateTimeOffset.ParseExact(universal, "yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);
}
