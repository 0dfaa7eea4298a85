namespace SunnyPlatter.Host.Tweens;

/// <summary>Advances every tween once a frame, in the order they were made.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    /// <summary>Raised before <see cref="KillAll"/> strikes: the last chance to finish what must not be lost.</summary>
    public event Action? KillingAll;

    /// <summary>Makes room for this many tweens ahead of need.</summary>
    public void Reserve(int count) => tweens.EnsureCapacity(count);

    /// <summary>Kills the tweens of one object. A sequence that merely holds one goes on without it.</summary>
    public void Kill(SceneObject target)
    {
        foreach (var tween in tweens)
            tween.KillWhere(target);
    }

    /// <summary>Kills every tween that was not made lasting.</summary>
    public void KillAll()
    {
        Log.Guard(KillingAll, "killing all tweens");
        foreach (var tween in tweens)
        {
            if (tween is { IsLasting: false, IsNested: false })
                tween.Kill();
        }
    }

    internal void Add(Tween tween) => tweens.Add(tween);

    internal void Advance(Clock clock)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsNested)
                    tween.Advance(tween.IsRealTime ? clock.RealDelta : clock.Delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception, tween.Target?.Path ?? "a tween");
            }
        }

        tweens.RemoveAll(tween => tween.IsNested || !tween.IsActive);
    }
}
