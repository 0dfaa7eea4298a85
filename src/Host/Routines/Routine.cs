namespace SunnyPlatter.Host.Routines;

/// <summary>A sequence of steps with waits between them, running on a component.</summary>
public sealed class Routine
{
    // Sums of frame times miss a round number of seconds by a hair; that must not cost a frame.
    private const double Tolerance = 1e-5;

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait = Wait.NextFrame;
    private double dueTime;
    private long waitingSinceFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps) => (this.owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine where it waits. A routine may stop itself; it then ends at its next wait.</summary>
    public void Stop()
    {
        IsRunning = false;
        owner.Routines?.Remove(this);
    }

    internal void Resume(WaitPhase phase, Clock clock)
    {
        if (wait.Phase != phase || (phase == WaitPhase.Frame && clock.FrameCount == waitingSinceFrame))
            return;
        if (Now(clock) >= dueTime)
            Step(clock);
    }

    internal void Step(Clock clock)
    {
        try
        {
            if (wait.Condition?.Invoke() == false)
                return;

            if (steps.MoveNext())
            {
                wait = steps.Current;
                dueTime = Now(clock) + wait.Duration - Tolerance;
                waitingSinceFrame = clock.FrameCount;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, owner.ToString());
        }

        Stop();
    }

    private double Now(Clock clock) => wait.IsRealTime ? clock.RealTime : clock.Time;
}
