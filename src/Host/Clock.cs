namespace SunnyPlatter.Host;

/// <summary>Game time, real time and the wall clock. Game time is real time multiplied by <see cref="TimeScale"/>.</summary>
public sealed class Clock(TimeProvider wallTime)
{
    public const float PhysicsStepSeconds = 0.02f;

    /// <summary>What a frame takes at the pace the game is made for.</summary>
    public const float FrameSeconds = 1f / 60;

    /// <summary>A frame that took longer counts as this long, so that a stall is never caught up without bound.</summary>
    public const float LongestFrameSeconds = 0.25f;

    private double owedToPhysics;
    private double lastDrawTime;

    public float TimeScale { get; set; } = 1;

    /// <summary>Game seconds since the last frame.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    /// <summary>Game seconds since the last draw, for motion that exists only to be seen.</summary>
    public float DrawDelta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public double Time { get; private set; }

    public double RealTime { get; private set; }

    public long FrameCount { get; private set; }

    public DateTime LocalNow => wallTime.GetLocalNow().DateTime;

    public DateTime UtcNow => wallTime.GetUtcNow().UtcDateTime;

    /// <summary>The zone <see cref="LocalNow"/> is told in, for reading back a local time written earlier.</summary>
    public TimeZoneInfo LocalTimeZone => wallTime.LocalTimeZone;

    internal float PhysicsStepFraction => (float)(owedToPhysics / PhysicsStepSeconds);

    internal void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealDelta = Math.Clamp(realSeconds, 0, LongestFrameSeconds);
        Delta = RealDelta * TimeScale;
        RealTime += RealDelta;
        Time += Delta;
        owedToPhysics += Delta;
    }

    internal bool TakePhysicsStep()
    {
        if (owedToPhysics < PhysicsStepSeconds)
            return false;
        owedToPhysics -= PhysicsStepSeconds;
        return true;
    }

    internal void BeginDraw()
    {
        DrawDelta = (float)Math.Min(Time - lastDrawTime, LongestFrameSeconds);
        lastDrawTime = Time;
    }
}
