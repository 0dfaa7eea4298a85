namespace SunnyPlatter.Host.Desktop;

/// <summary>How a <see cref="DesktopGame"/> opens.</summary>
public sealed record DesktopGameOptions
{
    /// <summary>The window's size in screen points, or with <see cref="IsHidden"/> the picture's size in pixels.</summary>
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 800;

    /// <summary>Draws into a picture of exactly the given size behind a hidden window, for tools and tests.</summary>
    public bool IsHidden { get; init; }

    /// <summary>Decides everything random in the game; the same seed and input give the same game.</summary>
    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The game's private folder, which holds its saves; see <see cref="DesktopFolder"/>.</summary>
    public required string DataFolder { get; init; }

    public ILogSink Log { get; init; } = new ConsoleLog();

    public TimeProvider WallTime { get; init; } = TimeProvider.System;
}
