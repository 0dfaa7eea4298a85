/*
 * Defines the looping idle animation of the cars as one clip with two curves, one moving the body
 * and one tilting it. Both target the object named CarModel.BodyName, so the wheels, its siblings,
 * stay still while the load point, its child, rocks along.
 */
using SunnyPlatter.Host.Animation;

namespace SunnyPlatter.Content.Models.Cars;

/// <summary>A car's one state, "Scene": the body rocks gently on its springs with the engine running.</summary>
public static class CarAnimation
{
    public const string State = "Scene";

    private const float IdleSeconds = 0.7f;

    public static AnimatorSetup Setup { get; } = Build();

    private static AnimatorSetup Build()
    {
        var bob = new BoneCurve(CarModel.BodyName, Channel.Position,
        [
            new Keyframe(0, Vector3.Zero),
            new Keyframe(IdleSeconds * 0.25f, new Vector3(0, 0.025f, 0)),
            new Keyframe(IdleSeconds * 0.5f, new Vector3(0, -0.01f, 0)),
            new Keyframe(IdleSeconds * 0.75f, new Vector3(0, 0.02f, 0)),
            new Keyframe(IdleSeconds, Vector3.Zero),
        ]);
        // Peaks at 0.21 and 0.49 seconds, between the bob's keys, so tilt and bounce do not turn
        // together. Both curves start and end at zero, which lets the loop repeat without a jump.
        var rock = new BoneCurve(CarModel.BodyName, Channel.Rotation,
        [
            new Keyframe(0, Vector3.Zero),
            new Keyframe(IdleSeconds * 0.3f, new Vector3(0.6f, 0, 0.8f)),
            new Keyframe(IdleSeconds * 0.7f, new Vector3(-0.4f, 0, -0.6f)),
            new Keyframe(IdleSeconds, Vector3.Zero),
        ]);
        return new AnimatorSetup("car").State(State, new Clip(State, IdleSeconds, loops: true, [bob, rock]));
    }
}
