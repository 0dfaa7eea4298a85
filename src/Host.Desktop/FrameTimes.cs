namespace SunnyPlatter.Host.Desktop;

/// <summary>What one frame cost: running the game, and drawing and showing it.</summary>
public readonly record struct FrameTimes(TimeSpan Step, TimeSpan Draw)
{
    public TimeSpan Total => Step + Draw;
}
