namespace SunnyPlatter.Playtest.Chaos;

/// <summary>
/// The wall clock of a chaos run: it moves on with the frames, as a real one would, and the chaos may set it forward
/// or back at any moment, as a player changing the phone's date does. Its local time is UTC, so a run is the same
/// on every machine.
/// </summary>
internal sealed class ChaosClock : TimeProvider
{
    // A fixed morning, so that a seed's days turn at the same moments on every run.
    private static readonly DateTimeOffset Start = new(2026, 3, 14, 8, 0, 0, TimeSpan.Zero);

    public DateTimeOffset Now { get; private set; } = Start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    /// <summary>Real time passing: never backwards.</summary>
    public void Pass(double seconds) => Now += TimeSpan.FromSeconds(Math.Max(0, seconds));

    /// <summary>The clock set to another time, earlier or later.</summary>
    public void Jump(TimeSpan by) => Now += by;
}
