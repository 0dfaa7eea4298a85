namespace SunnyPlatter.Host.Animation;

/// <summary>A state as one animator plays it: how far through it is and how far it has faded in.</summary>
internal sealed class PlayingState(AnimatorState state, float fadeSeconds)
{
    public AnimatorState State { get; } = state;

    /// <summary>Passes played so far; 2.5 is half way through the third.</summary>
    public float NormalizedTime { get; set; }

    public float FadeSeconds { get; } = fadeSeconds;

    public float FadedSeconds { get; set; }

    public float FadeWeight => FadeSeconds <= 0 ? 1 : Math.Clamp(FadedSeconds / FadeSeconds, 0, 1);
}
