namespace SunnyPlatter.Host.Tweens;

/// <summary>
/// A change over time. It starts by itself with the next tween step, runs on game time unless told otherwise, and dies
/// quietly with its target.
/// </summary>
public abstract class Tween
{
    /// <summary>The loop count of a tween that repeats until it is killed.</summary>
    public const int Forever = int.MaxValue;

    // Sums of frame times miss a round number of seconds by a hair; that must not cost a frame.
    private protected const float Tolerance = 1e-5f;

    private double elapsed;
    private bool isKilled;

    private protected Tween(SceneObject? target)
    {
        Target = target;
        Engine.Current.Tweens.Add(this);
    }

    public SceneObject? Target { get; }

    /// <summary>False once the tween has finished, was killed or has lost its target.</summary>
    public bool IsActive => !isKilled && Target is not { IsAlive: false };

    /// <summary>The length of one loop in seconds.</summary>
    public abstract float Duration { get; }

    internal float Delay { get; set; }

    internal int LoopsLeft { get; set; } = 1;

    internal bool IsRealTime { get; set; }

    internal bool IsLasting { get; set; }

    /// <summary>A sequence has taken the tween over, and drives it in place of the runner.</summary>
    internal bool IsNested { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>Calls <paramref name="action"/> after a delay in game time.</summary>
    public static Sequence After(float seconds, Action action, SceneObject? target = null) =>
        new Sequence(target).Wait(seconds).Call(action);

    /// <summary>Feeds <paramref name="apply"/> the eased share of the time that has passed, from 0 to 1.</summary>
    public static Motion Over(float seconds, Action<float> apply, SceneObject? target = null) => new(target, seconds, () => apply);

    /// <summary>Takes a number from whatever it is when the tween begins to <paramref name="goal"/>.</summary>
    public static Motion Number(Func<float> read, Action<float> write, float goal, float seconds, SceneObject? target = null) =>
        new(target, seconds, () =>
        {
            var start = read();
            return t => write(float.Lerp(start, goal, t));
        });

    /// <summary>Stops the tween where it is; it does not complete.</summary>
    public void Kill() => isKilled = true;

    internal virtual void KillWhere(SceneObject target)
    {
        if (Target == target)
            Kill();
    }

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        while (IsActive && seconds > 0 && elapsed >= Delay)
        {
            var time = (float)(elapsed - Delay);
            if (time < Duration - Tolerance)
            {
                Seek(time);
                return;
            }

            Seek(Duration);
            if (LoopsLeft != Forever && --LoopsLeft <= 0)
            {
                Finish();
                return;
            }

            elapsed -= Duration;
            Rewind();
            if (Duration <= 0)
                return;
        }
    }

    /// <summary>Shows the state at a time within the current loop. Times never go back without a <see cref="Rewind"/>.</summary>
    internal abstract void Seek(float time);

    internal abstract void Rewind();

    private void Finish()
    {
        var completes = IsActive;
        Kill();
        if (completes)
            Completed?.Invoke();
    }
}
