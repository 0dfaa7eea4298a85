namespace SunnyPlatter.Host.Tweens;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    InOutQuad,
    InQuart,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    OutElastic,
    InFlash,
    OutFlash,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>The share of the change that is done at a share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InQuad or Ease.InFlash => t * t,
        Ease.OutQuad or Ease.OutFlash => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.OutExpo => 1 - float.Exp2(-10 * t),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - (float.Exp2(-10 * t) * float.CosPi(t * 20 / 3)),
        _ => t,
    };
}
