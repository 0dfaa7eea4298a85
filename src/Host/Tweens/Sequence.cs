/*
 * Plays entries in order of their start and is itself a tween, so sequences can nest. Adding a
 * tween takes it from the runner, and Seek drives it instead. Its delay and completion are read at
 * that moment, so they must be set before it is added. Seek runs whatever is due, and Rewind
 * readies all entries for the next loop.
 */
namespace SunnyPlatter.Host.Tweens;

/// <summary>Tweens, waits and calls laid out on one timeline.</summary>
public sealed class Sequence(SceneObject? target = null) : Tween(target)
{
    private readonly List<Entry> entries = [];
    private float length;
    private float latestStart;

    public override float Duration => length;

    public Sequence Wait(float seconds)
    {
        // A With that follows starts together with the wait, not after it.
        latestStart = length;
        length += seconds;
        return this;
    }

    /// <summary>Calls an action when everything so far has ended.</summary>
    public Sequence Call(Action action) => At(latestStart = length, action);

    /// <summary>Runs a tween when everything so far has ended.</summary>
    public Sequence Then(Tween tween) => At(latestStart = length, tween);

    /// <summary>Runs a tween beside the step that was added last.</summary>
    public Sequence With(Tween tween) => At(latestStart, tween);

    public Sequence At(float time, Action action) => Insert(new Entry(time, null, action), time);

    public Sequence At(float time, Tween tween)
    {
        tween.IsNested = true;
        var start = time + tween.Delay;
        return Insert(new Entry(start, tween, tween.Completed), start + tween.Duration);
    }

    internal override void KillWhere(SceneObject target)
    {
        base.KillWhere(target);
        foreach (var entry in entries)
            entry.Tween?.KillWhere(target);
    }

    internal override void Seek(float time)
    {
        // IsActive is checked for each entry because a callback may kill the sequence midway.
        for (var i = 0; i < entries.Count && IsActive && entries[i].Start <= time + Tolerance; i++)
        {
            var entry = entries[i];
            if (entry.IsDone || entry.Tween is { IsActive: false })
                continue;

            var duration = entry.Tween?.Duration ?? 0;
            // A late frame still lands on the exact end: a 1 second tween that starts at 2 and is
            // stepped at 3.1 gets Seek(1), then its completion.
            var isDone = time - entry.Start >= duration - Tolerance;
            entries[i] = entry with { IsDone = isDone };
            entry.Tween?.Seek(isDone ? duration : time - entry.Start);
            if (isDone)
                entry.Done?.Invoke();
        }
    }

    internal override void Rewind()
    {
        for (var i = 0; i < entries.Count; i++)
        {
            entries[i] = entries[i] with { IsDone = false };
            entries[i].Tween?.Rewind();
        }
    }

    private Sequence Insert(Entry entry, float end)
    {
        // Keeps starts ascending, which lets Seek stop at the first entry not yet due. Equal
        // starts stay in the order they were added.
        var place = entries.Count;
        while (place > 0 && entries[place - 1].Start > entry.Start)
            place--;
        entries.Insert(place, entry);
        length = MathF.Max(length, end);
        return this;
    }

    private readonly record struct Entry(float Start, Tween? Tween, Action? Done, bool IsDone = false);
}
