namespace SunnyPlatter.Content.Models.Cars;

/// <summary>
/// A drive-through car's model, facing +z with the driver's seat over its origin, so that a car stopped on the order
/// point has its driver at the window.
/// </summary>
/// <param name="Body">Everything but the wheels; the idling animation rocks it.</param>
/// <param name="Wheels">The wheels, each turning about its own x axis.</param>
/// <param name="Load">Where the boxes handed over land.</param>
/// <param name="Footprint">Width and length on the ground.</param>
/// <param name="Middle">How far the middle of the footprint lies ahead of the origin.</param>
/// <param name="Nose">How far the front bumper lies ahead of the origin.</param>
public sealed record CarModel(SceneObject Root, SceneObject Body, IReadOnlyList<SceneObject> Wheels, SceneObject Load, Vector2 Footprint,
    float Middle, float Nose)
{
    public const string BodyName = "Body";

    /// <summary>The radius every wheel rolls on.</summary>
    public const float WheelRadius = 0.38f;
}
