using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models.Rides;

/// <summary>
/// The serving cart the avatar pushes, standing ahead of the figure: a steel frame on four casters, a tray with low
/// rails where the pile rides, and a handle at the height of the hands.
/// </summary>
public static class ServingCart
{
    /// <summary>Where the cart stands, ahead of the figure that pushes it.</summary>
    public static readonly Vector3 Place = new(0, 0, 0.42f);

    /// <summary>Where the carried pile sits on the tray, in the space of the figure that pushes it.</summary>
    public static readonly Vector3 PilePlace = new(0, 0.74f, 0.95f);

    private const float TrayWidth = 0.82f;
    private const float TrayDepth = 0.9f;
    private const float TrayHeight = 0.68f;
    private const float CasterRadius = 0.08f;

    private static readonly Lazy<Mesh> CartMesh = new(Build);

    public static SceneObject Cart() => ModelObject.Of("Cart", CartMesh.Value);

    private static Mesh Build()
    {
        var steel = Paint.Shiny(Color.Hex(0xD7DEE6));
        var rail = Paint.Toy(Palette.Tomato);
        var middle = (PilePlace.Z - Place.Z);
        var builder = new MeshBuilder()
            .Box(new Vector3(0, TrayHeight, middle), new Vector3(TrayWidth, 0.06f, TrayDepth), 0.03f, steel)
            .Box(new Vector3(0, 0.22f, middle), new Vector3(TrayWidth - 0.08f, 0.04f, TrayDepth - 0.08f), 0.02f, steel)
            .Box(new Vector3(0, 0.26f, middle), new Vector3(0.5f, 0.06f, 0.5f), 0.03f, Paint.Toy(Palette.Cream));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            builder.Box(new Vector3(side * TrayWidth / 2, TrayHeight + 0.07f, middle), new Vector3(0.05f, 0.1f, TrayDepth), 0.025f, rail);
            foreach (var end in (ReadOnlySpan<float>)[-1, 1])
            {
                var corner = new Vector3(side * ((TrayWidth / 2) - 0.06f), 0, middle + (end * ((TrayDepth / 2) - 0.06f)));
                builder.Cylinder(corner + new Vector3(0, (2 * CasterRadius) + 0.02f, 0), 0.025f, 0.025f, TrayHeight - (2 * CasterRadius) - 0.02f, steel)
                    .Ball(corner + new Vector3(0, CasterRadius, 0), new Vector3(0.045f, CasterRadius, CasterRadius), Paint.Toy(Palette.Ink), 10);
            }

            // The handle's two uprights at the pushing end.
            builder.Cylinder(new Vector3(side * 0.3f, TrayHeight, 0.04f), 0.025f, 0.025f, 0.2f, steel);
        }

        builder.Box(new Vector3(0, TrayHeight + 0.07f, middle + (TrayDepth / 2)), new Vector3(TrayWidth, 0.1f, 0.05f), 0.025f, rail)
            .Pill(new Vector3(0.36f, TrayHeight + 0.22f, 0.04f), 0.035f, 0.72f, Paint.Toy(Palette.Teal), new Vector3(0, 0, 90));
        return builder.ToMesh();
    }
}
