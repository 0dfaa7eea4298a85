using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models.Rides;

/// <summary>
/// A quad roller skate in a foot bone's space: a boot over the shoe, a plate and four fat wheels reaching the floor
/// when the figure is lifted by <see cref="Lift"/>, and a stopper at the toe.
/// </summary>
public static class RollerSkate
{
    /// <summary>How far the skates raise a figure off the floor.</summary>
    public const float Lift = 0.16f;

    // The shoe's sole lies this far below the foot bone.
    private const float SoleDepth = 0.085f;
    private const float WheelRadius = 0.055f;
    private const float PlateThickness = 0.04f;

    private static readonly Lazy<Mesh> LeftMesh = new(() => Build(-1));
    private static readonly Lazy<Mesh> RightMesh = new(() => Build(1));

    public static SceneObject Left() => ModelObject.Of("SkateLeft", LeftMesh.Value);

    public static SceneObject Right() => ModelObject.Of("SkateRight", RightMesh.Value);

    // The stripe sits on the outer side of each boot.
    private static Mesh Build(float outside)
    {
        var boot = Paint.Toy(Palette.Teal);
        var accent = Paint.Toy(Palette.Cream);
        var wheelY = -SoleDepth - Lift + WheelRadius;
        var builder = new MeshBuilder()
            .Box(new Vector3(0, -0.025f, 0.035f), new Vector3(0.19f, 0.14f, 0.31f), 0.065f, boot)
            .Cylinder(new Vector3(0, 0.02f, -0.02f), 0.105f, 0.1f, 0.12f, accent, rounding: 0.03f)
            .Box(new Vector3(outside * 0.096f, -0.02f, 0.03f), new Vector3(0.012f, 0.05f, 0.22f), 0.005f, accent)
            .Box(new Vector3(0, -SoleDepth - (PlateThickness / 2), 0.04f), new Vector3(0.16f, PlateThickness, 0.3f), 0.015f, Paint.Shiny(Palette.Ink))
            .Ball(new Vector3(0, wheelY + 0.01f, 0.21f), new Vector3(0.035f, 0.04f, 0.035f), Paint.Toy(Palette.Tomato), 10);
        foreach (var x in (ReadOnlySpan<float>)[-0.06f, 0.06f])
        {
            foreach (var z in (ReadOnlySpan<float>)[-0.06f, 0.14f])
            {
                builder.Cylinder(new Vector3(x + 0.02f, wheelY, z), WheelRadius, 0.04f, Paint.Toy(Palette.Sun), new Vector3(0, 0, 90), rounding: 0.012f)
                    .Box(new Vector3(x, wheelY + 0.04f, z), new Vector3(0.03f, 0.05f, 0.03f), 0.01f, Paint.Shiny(Color.Hex(0xD7DEE6)));
            }
        }

        return builder.ToMesh();
    }
}
