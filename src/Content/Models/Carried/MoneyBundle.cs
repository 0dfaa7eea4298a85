namespace SunnyPlatter.Content.Models.Carried;

/// <summary>A bundle of banknotes: what money piles are made of, always in the money green.</summary>
public static class MoneyBundle
{
    /// <summary>How far each bundle of a pile stands above the one below it.</summary>
    public const float LayerHeight = 0.1f;

    /// <summary>The bundle's footprint on the ground, for laying piles out side by side.</summary>
    public static readonly Vector2 Footprint = new(0.5f, 0.26f);

    private const float Thickness = 0.09f;

    // The bundle's soft edges are under a pixel across a room, where piles of a hundred bundles are drawn at once.
    private const float EdgeRounding = 0.02f;
    private const float CoinRadius = 0.055f;
    private const float CoinHeight = 0.006f;
    private const int CoinFaceSteps = 8;

    private static readonly Kit.Shape CoinFace =
        Kit.Shapes.Lathe([new(CoinRadius, CoinHeight, Vector2.UnitY), new(0, CoinHeight, Vector2.UnitY)], CoinFaceSteps);
    private static readonly Color Band = Color.Hex(0xE6F7D2);
    private static readonly Color Print = Color.Hex(0x3DA650);

    private static readonly Lazy<Mesh> Shared = new(Make);

    public static Mesh Mesh => Shared.Value;

    public static SceneObject Build() => ModelObject.Of("MoneyBundle", Mesh);

    private static Mesh Make()
    {
        var builder = new Kit.MeshBuilder()
            .Add(f => Kit.Shapes.Box(new Vector3(Footprint.X, Thickness, Footprint.Y), f == Kit.Fineness.Full ? EdgeRounding : 0, 2),
                Kit.Paint.Toy(Palette.Money), Kit.Place.At(new Vector3(0, Thickness / 2, 0)))
            .Box(new Vector3(0, (Thickness / 2) + 0.004f, 0), new Vector3(0.11f, Thickness, Footprint.Y + 0.008f), 0.01f, Band);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // Across a room a coin mark is a dot of a pixel or two on the bundle's top: its face alone, no rim.
            builder.Add(f => f == Kit.Fineness.Full ? Kit.Shapes.Cylinder(CoinRadius, CoinRadius, CoinHeight, 0, Kit.Detail.Around(CoinRadius)) : CoinFace,
                Print, Kit.Place.At(new Vector3(side * 0.16f, Thickness, 0)));
            builder.Box(new Vector3(side * 0.16f, Thickness / 2, 0), new Vector3(0.2f, Thickness * 0.35f, Footprint.Y + 0.004f), 0.005f, Print);
        }

        return builder.ToMesh();
    }
}
