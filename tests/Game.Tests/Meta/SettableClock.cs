namespace SunnyPlatter.Game.Tests.Meta;

/// <summary>A wall clock that stands still until a test moves it, forward or back; its local time is UTC unless a zone is given.</summary>
public sealed class SettableClock(DateTimeOffset now, TimeZoneInfo? zone = null) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Move(TimeSpan by) => Now += by;
}
