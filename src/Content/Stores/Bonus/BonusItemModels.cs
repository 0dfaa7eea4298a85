/*
 * Builds the meshes of the four bonus items, and of the ring they hover over, out of simple
 * solids. A private method per model chains shapes onto a MeshBuilder, and a Lazy field runs that
 * method on first read and keeps the mesh. Looks and Ring are the way in: nothing is modelled
 * before one of them is read, and reading Looks models the four items together. Shapes are laid
 * out round the vertical axis with the ground at y 0, which matters because BonusItemMotion turns,
 * lifts and shrinks an item about its own origin.
 */
using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Stores.Bonus;

/// <summary>
/// The looks of the bonus items, one per kind, each standing on its middle: a roller skate for speed, a bag of money, a
/// little wagon piled with boxes for carrying more, and a cut gem.
/// </summary>
public static class BonusItemModels
{
    private static readonly Color Leather = Color.Hex(0xFF6F91);
    private static readonly Color Sack = Color.Hex(0x3FAE55);
    private static readonly Color Rope = Color.Hex(0xC98A4B);
    private static readonly Color Cardboard = Color.Hex(0xD9A86C);

    /// <summary>
    /// Later reads share the one mesh the method returned. An exception from the method is kept as
    /// well and thrown again on the next read, so a failed model is not retried.
    /// </summary>
    private static readonly Lazy<Mesh> SkateMesh = new(Skate);
    private static readonly Lazy<Mesh> BagMesh = new(MoneyBag);
    private static readonly Lazy<Mesh> WagonMesh = new(Wagon);
    private static readonly Lazy<Mesh> GemMesh = new(Gem);
    /// <summary>
    /// Held apart from the four looks, so the ring can be had without modelling an item and takes
    /// no place in the order that Looks promises.
    /// </summary>
    private static readonly Lazy<Mesh> PadMesh = new(Pad);

    /// <summary>The looks in the order of the item kinds: speed, money, capacity, gems.</summary>
    public static IReadOnlyList<Mesh> Looks => [SkateMesh.Value, BagMesh.Value, WagonMesh.Value, GemMesh.Value];

    /// <summary>The glowing ring an item hovers over, so it reads as something to step on.</summary>
    public static Mesh Ring => PadMesh.Value;

    private static Mesh Skate()
    {
        // Boot, toe, cuff and sole plate. The plate's underside is at 0.15 - 0.03 = 0.12, below
        // the wheels' tops at 0.16, so the wheels reach into it and no gap shows.
        var builder = new MeshBuilder()
            .Box(new Vector3(0, 0.42f, -0.08f), new Vector3(0.36f, 0.5f, 0.38f), 0.14f, Paint.Toy(Leather))
            .Box(new Vector3(0, 0.26f, 0.14f), new Vector3(0.36f, 0.2f, 0.42f), 0.1f, Paint.Toy(Leather))
            .Box(new Vector3(0, 0.67f, -0.08f), new Vector3(0.4f, 0.08f, 0.42f), 0.04f, Paint.Toy(Color.White))
            .Box(new Vector3(0, 0.15f, 0.02f), new Vector3(0.34f, 0.06f, 0.72f), 0.03f, Paint.Shiny(Palette.Ink));
        // Laces climb the front of the boot and lean back with it: (y, z) goes 0.38, 0.1, then
        // 0.47, 0.05, then 0.56, 0.
        for (var i = 0; i < 3; i++)
            builder.Box(new Vector3(0, 0.38f + (i * 0.09f), 0.1f - (i * 0.05f)), new Vector3(0.38f, 0.025f, 0.05f), 0.01f, Paint.Toy(Color.White));
        foreach (var z in (ReadOnlySpan<float>)[-0.24f, 0.26f])
        {
            // A cylinder grows from its base, here along +x after the -90 turn, so starting half
            // its 0.1 length early centres the wheel on x. Radius and height of the middle are
            // both 0.08, which puts the wheel on the ground.
            foreach (var x in (ReadOnlySpan<float>)[-0.13f, 0.13f])
                builder.Cylinder(new Vector3(x - 0.05f, 0.08f, z), 0.08f, 0.1f, Paint.Shiny(Palette.Sun), new Vector3(0, 0, -90), rounding: 0.03f);
        }

        // A wing on the heel, for speed.
        builder.Cutout([new(0, 0), new(0.3f, 0.12f), new(0.22f, 0.2f), new(0.32f, 0.3f), new(0.05f, 0.22f)], 0.04f,
            new Vector3(0.2f, 0.45f, -0.22f), Paint.Toy(Palette.Sun), new Vector3(0, 90, 0));
        return builder.ToMesh();
    }

    private static Mesh MoneyBag()
    {
        // The parts depend on each other's heights. The neck runs from 0.6 to 0.7 and narrows from
        // 0.13 to 0.1, so at the rope's 0.64 it is about 0.118 wide and the 0.12 ring hugs it; the
        // dome starts where the neck ends. The slanting white bar sits 0.005 further out than the
        // upright one, so their faces do not coincide where they cross.
        var builder = new MeshBuilder()
            .Ball(new Vector3(0, 0.34f, 0), new Vector3(0.36f, 0.34f, 0.34f), Paint.Toy(Sack))
            .Cylinder(new Vector3(0, 0.6f, 0), 0.13f, 0.1f, 0.1f, Paint.Toy(Sack.Darker(0.1f)))
            .Add(Shapes.Torus(0.12f, 0.035f), Paint.Toy(Rope), Place.At(0, 0.64f, 0))
            .Dome(new Vector3(0, 0.7f, 0), new Vector3(0.2f, 0.12f, 0.2f), Paint.Toy(Sack))
            .Cylinder(new Vector3(0, 0.18f, 0.31f), 0.15f, 0.04f, Paint.Shiny(Palette.Sun), new Vector3(90, 0, 0), rounding: 0.015f)
            .Box(new Vector3(0, 0.33f, 0.345f), new Vector3(0.05f, 0.16f, 0.02f), 0.01f, Paint.Toy(Color.White))
            .Box(new Vector3(0, 0.33f, 0.35f), new Vector3(0.13f, 0.035f, 0.02f), 0.01f, Paint.Toy(Color.White), new Vector3(0, 0, -35));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.3f, 0.2f), (0.34f, 0.12f)])
            builder.Cylinder(new Vector3(x, 0, z), 0.12f, 0.12f, 0.05f, Paint.Shiny(Palette.Sun), rounding: 0.02f);
        return builder.ToMesh();
    }

    private static Mesh Wagon()
    {
        var red = Paint.Toy(Palette.Tomato);
        var builder = new MeshBuilder()
            .Box(new Vector3(0, 0.24f, 0), new Vector3(0.62f, 0.18f, 0.8f), 0.05f, red)
            .Box(new Vector3(0, 0.32f, 0), new Vector3(0.54f, 0.06f, 0.72f), 0.03f, Paint.Toy(Palette.Tomato.Darker(0.2f)))
            .Cylinder(new Vector3(0, 0.28f, 0.4f), 0.025f, 0.45f, Paint.Shiny(Palette.Ink), new Vector3(60, 0, 0))
            .Cylinder(new Vector3(-0.12f, 0.5f, 0.63f), 0.035f, 0.24f, Paint.Toy(Palette.Ink), new Vector3(0, 0, -90));
        foreach (var z in (ReadOnlySpan<float>)[-0.27f, 0.27f])
        {
            // The two x values look uneven because a wheel runs 0.05 along +x from its base: -0.36
            // to -0.31 on one side, 0.31 to 0.36 on the other.
            foreach (var x in (ReadOnlySpan<float>)[-0.36f, 0.31f])
                builder.Cylinder(new Vector3(x, 0.1f, z), 0.1f, 0.05f, Paint.Toy(Palette.Ink), new Vector3(0, 0, -90), rounding: 0.02f);
        }

        // Boxes are 0.28 high and 0.3 apart, so they never touch. The third ends at 1.1 + 0.14 =
        // 1.24, and the arrow's lowest point is 1.55 - 0.2 = 1.35; a fourth box would run into it.
        for (var i = 0; i < 3; i++)
        {
            // Sides shrink upward: 0.42, 0.36, 0.3.
            var size = 0.42f - (i * 0.06f);
            // The tape is 0.01 higher and longer than its box, so it stands 0.005 proud of each
            // face it crosses. Both need the same position and yaw, or the tape would cut through
            // askew.
            builder.Box(new Vector3(0.02f * i, 0.5f + (i * 0.3f), -0.04f), new Vector3(size, 0.28f, size), 0.04f, Paint.Toy(Cardboard), yaw: i * 12)
                .Box(new Vector3(0.02f * i, 0.5f + (i * 0.3f), -0.04f), new Vector3(0.07f, 0.29f, size + 0.01f), 0.01f, Paint.Toy(Palette.Sun), yaw: i * 12);
        }

        // An arrow up: this wagon carries more.
        builder.Cutout([new(0, 0.3f), new(0.2f, 0.08f), new(0.08f, 0.08f), new(0.08f, -0.2f), new(-0.08f, -0.2f), new(-0.08f, 0.08f), new(-0.2f, 0.08f)],
            0.06f, new Vector3(0, 1.55f, 0), Paint.Toy(Palette.Money));
        return builder.ToMesh();
    }

    private static Mesh Gem()
    {
        // The outline runs from the bottom tip up to the middle of the flat top, as radius, height
        // and normal. The points at 0.42 and at 0.26 are doubled with different normals, so light
        // breaks sharply at those edges; merging a pair would round it off. The slanted normals
        // are normalised because they are written as plain directions.
        var facets = Shapes.Lathe(
        [
            new(0, 0, new Vector2(0, -1)),
            new(0.42f, 0.42f, Vector2.Normalize(new Vector2(1, -0.6f))),
            new(0.42f, 0.42f, Vector2.Normalize(new Vector2(1, 0.8f))),
            new(0.26f, 0.62f, Vector2.Normalize(new Vector2(0.6f, 1))),
            new(0.26f, 0.62f, new Vector2(0, 1)),
            new(0, 0.62f, new Vector2(0, 1)),
        ], around: 8);
        // Lifting the facets by 0.12 keeps the tip off the ground and brings the flat top to 0.74.
        return new MeshBuilder()
            .Add(facets, new Paint(Palette.Gem, 0.9f, 0.15f), Place.At(0, 0.12f, 0))
            .Ball(new Vector3(0.12f, 0.6f, 0.12f), 0.05f, Paint.Glowing(Color.White))
            .ToMesh();
    }

    /// <summary>
    /// The ring's tube spans radii 0.57 to 0.67, so the disc's edge at 0.6 ends inside it and no
    /// gap shows between them.
    /// </summary>
    private static Mesh Pad() => new MeshBuilder()
        .Add(Shapes.Torus(0.62f, 0.05f), Paint.Glowing(Palette.Sun), Place.At(0, 0.04f, 0))
        .Cylinder(Vector3.Zero, 0.6f, 0.6f, 0.025f, new Paint(Palette.Sun.Lighter(0.6f), 0, 0.4f))
        .ToMesh();
}
