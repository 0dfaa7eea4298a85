using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models;

/// <summary>
/// Short ways to add the kit's shapes where a model's parts are easiest to think of: a box by its centre, a
/// cylinder or a pill by the middle of its foot, a ball by its centre. Turns are pitch, yaw and roll in degrees.
/// Round things are cut as finely as their size needs (<see cref="Detail"/>) unless a count is given.
/// </summary>
public static class Sketch
{
    public static MeshBuilder Box(this MeshBuilder builder, Vector3 centre, Vector3 size, float radius, Paint paint, float yaw = 0) =>
        builder.Add(f => RoundedBox(size, radius, f), paint, Place.At(centre, new Vector3(0, yaw, 0)));

    public static MeshBuilder Box(this MeshBuilder builder, Vector3 centre, Vector3 size, float radius, Paint paint, Vector3 turn) =>
        builder.Add(f => RoundedBox(size, radius, f), paint, Place.At(centre, turn));

    /// <summary>A flat slab lying on <paramref name="y"/>, for floor marks, tiles and paint on a road.</summary>
    public static MeshBuilder Slab(this MeshBuilder builder, Vector2 centre, Vector2 size, float y, float thickness, Paint paint, float yaw = 0) =>
        builder.Add(Shapes.Block(new Vector3(size.X, thickness, size.Y)), paint, Place.At(new Vector3(centre.X, y + (thickness / 2), centre.Y), new Vector3(0, yaw, 0)));

    public static MeshBuilder Cylinder(this MeshBuilder builder, Vector3 foot, float bottomRadius, float topRadius, float height, Paint paint,
        float rounding = 0, int around = Detail.BySize) =>
        builder.Add(f => Shapes.Cylinder(bottomRadius, topRadius, height, rounding, Detail.Around(MathF.Max(bottomRadius, topRadius), around, f), RimSteps(rounding, f)),
            paint, Place.At(foot));

    /// <summary>A cylinder turned by <paramref name="turn"/> about its foot: (90, 0, 0) lays it along +z, (0, 0, 90) along -x.</summary>
    public static MeshBuilder Cylinder(this MeshBuilder builder, Vector3 foot, float radius, float height, Paint paint, Vector3 turn,
        float rounding = 0, int around = Detail.BySize) =>
        builder.Add(f => Shapes.Cylinder(radius, radius, height, rounding, Detail.Around(radius, around, f), RimSteps(rounding, f)), paint, Place.At(foot, turn));

    public static MeshBuilder Pill(this MeshBuilder builder, Vector3 foot, float radius, float height, Paint paint, Vector3 turn = default)
    {
        // The round ends keep the steps a little closer than the way around, where the light turns fastest.
        return builder.Add(
            f =>
            {
                var around = Detail.Around(radius, Detail.BySize, f);
                return Shapes.Capsule(radius, height, around, Math.Max(f == Fineness.Full ? 3 : 2, around * 2 / 5));
            },
            paint, Place.At(foot, turn));
    }

    public static MeshBuilder Ball(this MeshBuilder builder, Vector3 centre, Vector3 radii, Paint paint, int around = Detail.BySize) =>
        builder.Add(f => Shapes.Sphere(Detail.Around(Largest(radii), around, f)), paint, Place.At(centre, Vector3.Zero, radii));

    public static MeshBuilder Ball(this MeshBuilder builder, Vector3 centre, float radius, Paint paint, int around = Detail.BySize) =>
        builder.Ball(centre, new Vector3(radius), paint, around);

    /// <summary>A dome over <paramref name="foot"/>, open below: a bun's crown, a lampshade, an awning's end.</summary>
    public static MeshBuilder Dome(this MeshBuilder builder, Vector3 foot, Vector3 radii, Paint paint, int around = Detail.BySize)
    {
        // The plain cut steps up the dome as far apart as it steps round it.
        return builder.Add(
            f =>
            {
                var steps = Detail.Around(Largest(radii), around, f);
                return Shapes.Dome(0, steps, f == Fineness.Full ? Shapes.RingsByAround : Math.Max(PlainDomeRings, steps / 4));
            },
            paint, Place.At(foot, Vector3.Zero, radii));
    }

    /// <summary>An outline in the x-y plane pressed <paramref name="depth"/> thick and stood at <paramref name="centre"/>, turned by <paramref name="turn"/>.</summary>
    public static MeshBuilder Cutout(this MeshBuilder builder, IReadOnlyList<Vector2> outline, float depth, Vector3 centre, Paint paint,
        Vector3 turn = default, float bevel = 0) =>
        builder.Add(Shapes.Extrude(outline, depth, bevel), paint, Place.At(centre, turn));

    private static Shape RoundedBox(Vector3 size, float radius, Fineness fineness)
    {
        var rounding = Detail.Rounding(radius, fineness);
        return Detail.Bevels(rounding, fineness)
            ? Shapes.Bevelled(size, rounding)
            : Shapes.Box(size, rounding, Detail.EdgeSegments(rounding, Detail.BySize, fineness));
    }

    // A cylinder's rounded rim turns a quarter; the plain cut does it in fewer steps, and a small one in one.
    private static int RimSteps(float rounding, Fineness fineness) => Detail.RimSteps(rounding, FullRimSteps, fineness);

    private const int FullRimSteps = 4;
    private const int PlainDomeRings = 2;

    private static float Largest(Vector3 radii) => MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z));
}
