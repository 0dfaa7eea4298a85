namespace SunnyPlatter.Game.Framework;

/// <summary>Lengths of wall-clock time, for times that are kept as local clock texts.</summary>
public static class WallClock
{
    /// <summary>
    /// How long ago a local time was. It is counted in universal time, so that a change of the clocks for summer or
    /// winter neither adds an hour nor takes one away; a local time the clocks skipped counts as written.
    /// </summary>
    public static TimeSpan SinceLocal(DateTime then)
    {
        var clock = Engine.Current.Clock;
        var local = DateTime.SpecifyKind(then, DateTimeKind.Unspecified);
        if (clock.LocalZone.IsInvalidTime(local))
            return clock.LocalNow - then;
        return clock.UtcNow - TimeZoneInfo.ConvertTimeToUtc(local, clock.LocalZone);
    }
}
