namespace SunnyPlatter.Content.Screens.Staff;

/// <summary>A lit pip of a level gauge: it pops in whenever it is shown, so a purchase is seen landing.</summary>
public sealed class LevelPip : Component
{
    private const float PopSeconds = 0.3f;

    protected override void OnEnable()
    {
        Owner.LocalScale = Vector3.Zero;
        Owner.TweenScale(1, PopSeconds).Eased(Ease.OutBack).InRealTime();
    }
}
