using System.Diagnostics;

namespace SunnyPlatter.Host.Desktop;

/// <summary>Holds frames to <see cref="Clock.FrameSeconds"/> apart, whatever the display's rate, and measures them.</summary>
internal sealed class FramePacer
{
    // Sleeping is coarse; the last stretch before a frame is due is waited out by yielding.
    private const double SleepMarginSeconds = 0.001;

    private static readonly double TicksPerSecond = Stopwatch.Frequency;

    private long lastFrame = Stopwatch.GetTimestamp();
    private long nextDue = Stopwatch.GetTimestamp();

    /// <summary>Waits until the next frame is due and returns the real seconds since the last one.</summary>
    public float WaitForFrame()
    {
        var frameTicks = (long)(Clock.FrameSeconds * TicksPerSecond);
        while (true)
        {
            var left = (nextDue - Stopwatch.GetTimestamp()) / TicksPerSecond;
            if (left <= 0)
                break;
            if (left > SleepMarginSeconds)
                Thread.Sleep(TimeSpan.FromSeconds(left - SleepMarginSeconds));
            else
                Thread.Yield();
        }

        var now = Stopwatch.GetTimestamp();
        // A frame that came late sets the beat anew rather than rushing the next ones to catch up.
        nextDue = now - nextDue > frameTicks ? now + frameTicks : nextDue + frameTicks;
        var seconds = (float)((now - lastFrame) / TicksPerSecond);
        lastFrame = now;
        return seconds;
    }

    /// <summary>Starts the beat again after a time without frames, so that the next frame is not one long one.</summary>
    public void Restart()
    {
        lastFrame = Stopwatch.GetTimestamp() - (long)(Clock.FrameSeconds * TicksPerSecond);
        nextDue = Stopwatch.GetTimestamp();
    }
}
