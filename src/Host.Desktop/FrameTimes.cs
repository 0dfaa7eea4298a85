namespace SunnyPlatter.Host.Desktop;

/// <summary>
/// What one frame cost: running the game, and drawing and showing it, as the clock on the wall saw them.
/// <paramref name="Processor"/> is the processor time the frame's thread spent on the rules and on gathering what to
/// draw (posing, lists, screens), leaving out the graphics card's share and any time the system kept it waiting.
/// </summary>
public readonly record struct FrameTimes(TimeSpan Step, TimeSpan Draw, TimeSpan Processor = default)
{
    public TimeSpan Total => Step + Draw;
}
