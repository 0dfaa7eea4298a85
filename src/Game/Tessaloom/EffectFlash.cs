namespace SunnyPlatter.Game.Tessaloom;

/// <summary>A white flash over the screen: it rises over half its time and fades over the other half.</summary>
public sealed class EffectFlash : MonoSingleton<EffectFlash>
{
    public required Image panel;
    public float time;
    public float flashDuration;

    private bool isFlashing;
    private bool isRising;

    public void Show(float duration)
    {
        flashDuration = duration;
        time = 0;
        (isFlashing, isRising) = (true, true);
    }

    protected override void OnPhysicsStep()
    {
        if (!isFlashing)
            return;

        var half = flashDuration / 2;
        const float step = Clock.PhysicsStepSeconds;
        if (isRising && panel.Color.A < 1)
        {
            time += step;
            Light(time / half);
            return;
        }

        if (isRising)
            (isRising, time) = (false, half);
        if (panel.Color.A > 0)
        {
            time -= step;
            Light(time / half);
        }
        else
        {
            isFlashing = false;
        }
    }

    // Steps of 0.02 s add up to a hair off a round share; that hair must not cost the flash a step.
    private const float Snap = 1e-4f;

    private void Light(float alpha)
    {
        alpha = float.IsFinite(alpha) ? Math.Clamp(alpha, 0, 1) : 1;
        alpha = alpha > 1 - Snap ? 1 : alpha < Snap ? 0 : alpha;
        panel.Color = Color.White.WithAlpha(alpha);
    }
}
