namespace SunnyPlatter.Game.Framework;

/// <summary>
/// A write that waits until changes have paused for a while of real time, so that a burst of changes is written once.
/// Changes that never pause are still written every few seconds. A pending write is never lost: it is made at once
/// when the game is suspended or ends, and before tweens are killed.
/// </summary>
public sealed class RealTimeDebouncer(float delaySeconds, Action write)
{
    /// <summary>The longest a change waits for its write, however often it is followed by another.</summary>
    public const float MaxWaitSeconds = 5;

    private Engine? engine;
    private double? firstChangeAt;

    public bool IsPending => DueAt is not null;

    internal double? DueAt { get; private set; }

    /// <summary>Starts the wait again; the write comes <c>delaySeconds</c> of real time after the last call.</summary>
    public void Schedule()
    {
        engine ??= Engine.Current;
        var now = engine.Clock.RealTime;
        firstChangeAt ??= now;
        DueAt = Math.Min(now + delaySeconds, firstChangeAt.Value + Math.Max(delaySeconds, MaxWaitSeconds));
        PendingWrites.Of(engine).Add(this);
    }

    public void Cancel() => DueAt = firstChangeAt = null;

    /// <summary>Writes now if a write is pending.</summary>
    public void Flush()
    {
        if (DueAt is null)
            return;
        DueAt = firstChangeAt = null;
        try
        {
            write();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "a pending write");
        }
    }
}
