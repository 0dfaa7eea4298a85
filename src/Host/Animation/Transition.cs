namespace SunnyPlatter.Host.Animation;

/// <summary>
/// A way from one state to another: taken when every condition holds and, with an <see cref="ExitTime"/>, once the
/// state has played that many passes. The states cross-fade over <see cref="FadeSeconds"/>.
/// </summary>
/// <param name="From">The state it leaves; null for a way out of any state but <paramref name="To"/> itself.</param>
public sealed record Transition(string? From, string To, float FadeSeconds, IReadOnlyList<Condition> Conditions)
{
    /// <summary>Passes of the state, such as 1 for the end of a one-shot clip, before the transition may be taken.</summary>
    public float? ExitTime { get; init; }
}
