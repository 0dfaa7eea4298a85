namespace SunnyPlatter.Game.Tessaloom;

/// <summary>The little swell that a box or a button gives when it opens, closes or is stopped.</summary>
public static class Pop
{
    public const float Swell = 1.1f;
    public const float StepSeconds = 0.1f;

    /// <summary>Grows the object to <see cref="Swell"/> of its unit size and back, then calls <paramref name="then"/>.</summary>
    public static Sequence Play(SceneObject target, Action? then = null)
    {
        var pop = new Sequence(target)
            .Then(target.TweenScale(Swell, StepSeconds))
            .Then(target.TweenScale(1, StepSeconds));
        return then is null ? pop : pop.Call(then);
    }
}
