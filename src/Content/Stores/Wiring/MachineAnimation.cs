using SunnyPlatter.Host.Animation;

namespace SunnyPlatter.Content.Stores.Wiring;

/// <summary>The food machine's one state, "Cook": its press comes down on the grill twice and lifts, over and over.</summary>
public static class MachineAnimation
{
    /// <summary>How long one cook lasts at speed 1.</summary>
    public const float CookSeconds = 2;

    private static readonly Lazy<AnimatorSetup> Shared = new(() => Make("Press"));

    /// <summary>The machine's animator set-up, for a press of that name.</summary>
    public static AnimatorSetup Setup(string press) => press == "Press" ? Shared.Value : Make(press);

    private static AnimatorSetup Make(string press)
    {
        var bob = new BoneCurve(press, Channel.Position,
        [
            new Keyframe(0, Vector3.Zero),
            new Keyframe(0.35f, new Vector3(0, -0.05f, 0)),
            new Keyframe(0.7f, new Vector3(0, 0.04f, 0)),
            new Keyframe(1.05f, new Vector3(0, -0.05f, 0)),
            new Keyframe(1.5f, new Vector3(0, 0.04f, 0)),
            new Keyframe(CookSeconds, Vector3.Zero),
        ]);
        var tilt = new BoneCurve(press, Channel.Rotation,
        [
            new Keyframe(0, Vector3.Zero),
            new Keyframe(0.5f, new Vector3(-14, 0, 0)),
            new Keyframe(1.2f, new Vector3(-4, 0, 0)),
            new Keyframe(CookSeconds, Vector3.Zero),
        ]);
        return new AnimatorSetup("machine").State("Cook", new Clip("Cook", CookSeconds, loops: true, [bob, tilt]));
    }
}
