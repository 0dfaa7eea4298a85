namespace SunnyPlatter.Game.Tests.Meta;

/// <summary>
/// A zone one hour ahead of UTC that is two hours ahead in summer: the clocks go from 02:00 to 03:00 on the last
/// Sunday of March (29 March 2026) and from 03:00 back to 02:00 on the last Sunday of October (25 October 2026).
/// Made here, so that no test depends on the zones the machine knows.
/// </summary>
public static class SummerTimeZone
{
    private const int March = 3;
    private const int October = 10;
    private const int LastWeek = 5;

    public static TimeZoneInfo Zone { get; } = TimeZoneInfo.CreateCustomTimeZone(
        "Test/Summer",
        TimeSpan.FromHours(1),
        "UTC+1 with summer time",
        "Winter time",
        "Summer time",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), March, LastWeek, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), October, LastWeek, DayOfWeek.Sunday)),
        ]);
}
