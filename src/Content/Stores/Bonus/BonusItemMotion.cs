using SunnyPlatter.Game.Store.Bonus;

namespace SunnyPlatter.Content.Stores.Bonus;

/// <summary>
/// How a bonus item catches the eye: its look turns slowly and bobs over its ring, and in its last seconds it pulses,
/// faster and faster, so the player sees it is about to go.
/// </summary>
public sealed class BonusItemMotion : Component
{
    private const float TurnDegreesPerSecond = 90;
    private const float BobHeight = 0.12f;
    private const float BobSeconds = 1.4f;
    private const float HoverHeight = 0.25f;
    private const float WarningSeconds = 5;
    private const float PulseDepth = 0.25f;

    public required SceneObject hover;
    public required RotationItem item;

    private float age;

    protected override void OnEnable() => age = 0;

    protected override void OnFrame()
    {
        age += Engine.Clock.Delta;
        hover.LocalRotation = Space.Yaw(age * TurnDegreesPerSecond);
        hover.LocalPosition = new Vector3(0, HoverHeight + (BobHeight * MathF.Sin(age * MathF.Tau / BobSeconds)), 0);
        var left = item.TimeLeft;
        var pulse = 0f;
        if (left < WarningSeconds)
        {
            // The pulse quickens from one a second to four as the item's time runs out.
            var rate = 1 + (3 * (1 - (left / WarningSeconds)));
            pulse = PulseDepth * (0.5f - (0.5f * MathF.Cos(age * MathF.Tau * rate)));
        }

        hover.LocalScale = new Vector3(1 - pulse);
    }
}
