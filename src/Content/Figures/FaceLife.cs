using SunnyPlatter.Host.Animation;

namespace SunnyPlatter.Content.Figures;

/// <summary>Blinks the figure's eyes now and then, and shuts them when the clip that plays asks for it.</summary>
public sealed class FaceLife(MeshRenderer face) : Component
{
    private const float BlinkSeconds = 0.16f;
    private const float ShortestGapSeconds = 1.6f;
    private const float LongestGapSeconds = 4.5f;

    private Animator? animator;
    private float untilBlink;
    private float blinking = -1;

    protected override void OnEnable()
    {
        animator = Owner.Find<Animator>();
        untilBlink = Engine.CosmeticDice.Between(0, LongestGapSeconds);
    }

    protected override void OnDraw()
    {
        var seconds = Engine.Clock.DrawDelta;
        if (blinking >= 0)
        {
            blinking += seconds;
            if (blinking >= BlinkSeconds)
                blinking = -1;
        }
        else if ((untilBlink -= seconds) <= 0)
        {
            blinking = 0;
            untilBlink = Engine.CosmeticDice.Between(ShortestGapSeconds, LongestGapSeconds);
        }

        // Shut and open again along one arch, quicker than a breath.
        var blink = blinking >= 0 ? MathF.Sin(MathF.PI * blinking / BlinkSeconds) * MeshRenderer.FullBlendWeight : 0;
        face.BlendWeight = MathF.Max(blink, animator?.PosedBlendWeight ?? 0);
    }
}
