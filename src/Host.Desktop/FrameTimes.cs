namespace SunnyPlatter.Host.Desktop;

/// <summary>
/// What one frame cost: running the game, and drawing and showing it. <paramref name="Build"/> is the part of drawing
/// spent gathering what to draw (posing, lists, screens), before the graphics card's share.
/// </summary>
public readonly record struct FrameTimes(TimeSpan Step, TimeSpan Draw, TimeSpan Build = default)
{
    public TimeSpan Total => Step + Draw;

    /// <summary>The processor's share: the game's rules and the gathering of what to draw.</summary>
    public TimeSpan Processor => Step + Build;
}
