namespace SunnyPlatter.Content.Models.Cars;

/// <summary>Rolls a car's wheels by how far the car went along its heading since the last frame.</summary>
public sealed class WheelSpin(IReadOnlyList<SceneObject> wheels) : Component
{
    // A car that moved further than this in a frame was put somewhere, not driven.
    private const float JumpDistance = 2;

    private Vector3? last;
    private float turned;

    protected override void OnEnable() => last = null;

    protected override void OnLateFrame()
    {
        var now = Owner.Position;
        if (last is { } before && Vector3.Distance(before, now) < JumpDistance)
        {
            turned += float.RadiansToDegrees(Vector3.Dot(now - before, Owner.Forward) / CarModel.WheelRadius);
            turned = MathF.IEEERemainder(turned, 360);
            // Walked by index: an enumerator of the list would cost an allocation every frame.
            var rotation = Space.Euler(turned, 0, 0);
            for (var i = 0; i < wheels.Count; i++)
                wheels[i].LocalRotation = rotation;
        }

        last = now;
    }
}
