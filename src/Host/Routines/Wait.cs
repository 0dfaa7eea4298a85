namespace SunnyPlatter.Host.Routines;

internal enum WaitPhase
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}

/// <summary>What a routine waits for. A wait holds no state, so one can serve any number of routines.</summary>
public sealed class Wait
{
    private Wait() { }

    public static Wait NextFrame { get; } = new();

    public static Wait EndOfFrame { get; } = new() { Phase = WaitPhase.EndOfFrame };

    public static Wait PhysicsStep { get; } = new() { Phase = WaitPhase.PhysicsStep };

    internal WaitPhase Phase { get; private init; } = WaitPhase.Frame;

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>Seconds of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Until a condition holds; it is asked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
