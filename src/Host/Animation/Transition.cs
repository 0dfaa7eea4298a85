namespace SunnyPlatter.Host.Animation;

/// <summary>
/// A way from one state to another: taken when every condition holds and, with an <see cref="ExitTime"/>, once the
/// state has played that many passes. The states cross-fade over <see cref="FadeSeconds"/>.
/// </summary>
/// <remarks>
/// Ways out of any state are tried first, in order, and the first that holds decides: one that leads to the state
/// already playing keeps it (or restarts it, with <see cref="Restarts"/>), so that a list of them reads as a list of
/// priorities. Then the current state's own ways are tried.
/// </remarks>
/// <param name="From">The state it leaves; null for a way out of any state.</param>
public sealed record Transition(string? From, string To, float FadeSeconds, IReadOnlyList<Condition> Conditions)
{
    /// <summary>Passes of the state, such as 1 for the end of a one-shot clip, before the transition may be taken.</summary>
    public float? ExitTime { get; init; }

    /// <summary>For a way out of any state: taken even into the state already playing, which starts again.</summary>
    public bool Restarts { get; init; }
}
