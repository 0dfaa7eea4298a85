/*
 * Merges all that hangs on the back and left walls into one mesh. Build walks the plan's wall
 * features, lets Feature pick a maker for each kind and sets the result on its wall; BrandSign
 * then adds the big dish directly in store space. The makers share one frame: x runs along the
 * wall, y is the height above the floor and the room lies toward -z, so of two layers the one with
 * the smaller z covers the other. MenuBoard and Poster both draw through Pictogram.
 */
using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Stores.Scenery;

/// <summary>
/// What hangs on the tall walls: menu boards, posters, a clock, lamps, and the windows' frames and glass. Each is
/// drawn facing out of a wall whose inner face lies at z = 0, then turned onto its wall.
/// </summary>
internal static class WallDecor
{
    // Off the middle, over the stands rather than the shelf, so that it covers nothing one reaches for.
    private const float BrandSignShift = 4.5f;
    private static readonly Color Board = Color.Hex(0x3B3A52);
    private static readonly Color Glass = Color.Hex(0xBFE4F7);
    private static readonly Color Fries = Color.Hex(0xFFD25A);
    private const float DishPictureScale = 0.85f;
    private static readonly Color LampLight = Color.Hex(0xFFF1C4);

    public static Mesh Build(StorePlan plan)
    {
        var hall = plan.Building.Hall;
        var builder = new MeshBuilder();
        foreach (var feature in plan.Building.Features)
        {
            // The hall is a rectangle of ground, so its Y is the store's z. Makers face -z, which
            // suits the back wall as it is; from the left wall the room lies toward +x, so decor
            // there needs a quarter turn. A feature on another wall throws, and no mesh is
            // returned at all.
            var (origin, yaw) = feature.Wall switch
            {
                WallSide.Back => (new Vector3(feature.Across, 0, hall.Max.Y), 0f),
                WallSide.Left => (new Vector3(hall.Min.X, 0, feature.Across), -90f),
                _ => throw new ArgumentException($"Only the tall walls carry decor, not the {feature.Wall} wall.", nameof(plan)),
            };
            builder.Add(Feature(feature, plan.Palette, plan.Menu.Picture), Place.At(origin, new Vector3(0, yaw, 0)));
        }

        BrandSign(builder, plan);
        return builder.ToMesh();
    }

    // The store's own dish, huge, on a bracket above the middle of the back wall: what the store is known by from the street.
    private static void BrandSign(MeshBuilder builder, StorePlan plan)
    {
        var hall = plan.Building.Hall;
        // A WallRun's cap ends 0.14 above its wall's height, so a post that starts at 0.1 sinks
        // 0.04 into such a cap and shows no gap beneath it.
        var top = BuildingPlan.TallWallHeight + 0.1f;
        var at = new Vector3(hall.Centre.X - BrandSignShift, top, hall.Max.Y + (BuildingPlan.WallThickness / 2));
        builder.Box(at + new Vector3(0, 0.5f, 0), new Vector3(0.3f, 1.0f, 0.3f), 0.08f, Paint.Toy(Palette.Ink))
            .Cylinder(at + new Vector3(0, 0.95f, 0), 1.9f, 0.25f, Paint.Toy(plan.Palette.Trim), new Vector3(-90, 0, 0), rounding: 0.08f)
            .Cylinder(at + new Vector3(0, 0.95f, -0.1f), 1.65f, 0.12f, Paint.Toy(Palette.Sun), new Vector3(-90, 0, 0), rounding: 0.04f)
            .Add(plan.Menu.Picture, Place.At(at + new Vector3(0, 0.2f, -0.35f), new Vector3(-90, 0, 0), new Vector3(6.5f)));
    }

    /// <summary>
    /// The place along the wall, rounded to a whole number, is the seed: the same plan gives the
    /// same pictures, yet two boards can differ. A kind without an arm of its own is drawn as a
    /// window, so a new kind needs one here.
    /// </summary>
    private static Mesh Feature(WallFeature feature, StorePalette palette, Mesh dish) => feature.Kind switch
    {
        WallFeatureKind.MenuBoard => MenuBoard(feature.Width, palette, dish, (int)MathF.Round(feature.Across)),
        WallFeatureKind.Poster => Poster(feature.Width, palette, dish, (int)MathF.Round(feature.Across)),
        WallFeatureKind.Clock => Clock(feature.Width, palette),
        WallFeatureKind.Lamp => Lamp(palette),
        _ => Window(feature.Width, palette),
    };

    private static Mesh MenuBoard(float width, StorePalette palette, Mesh dish, int seed)
    {
        var builder = new MeshBuilder()
            .Box(new Vector3(0, 2.45f, -0.03f), new Vector3(width + 0.14f, 1.3f, 0.06f), 0.05f, Paint.Toy(palette.Trim))
            .Box(new Vector3(0, 2.45f, -0.07f), new Vector3(width, 1.16f, 0.06f), 0.04f, Paint.Toy(Board))
            .Box(new Vector3(0, 3.02f, -0.1f), new Vector3(width - 0.2f, 0.05f, 0.04f), 0.02f, Paint.Glowing(LampLight));
        for (var item = 0; item < 3; item++)
        {
            // Each item stands in the middle of a third: a width of 3 gives x = -1, 0 and 1. The
            // strips below stay 0.46 wide, so they run into each other on a board narrower than
            // 1.38.
            var x = (item - 1) * width / 3;
            var at = new Vector3(x, 2.62f, -0.12f);
            Pictogram(builder, (item + seed) % 3, at, palette, dish);
            builder.Box(new Vector3(x, 2.13f, -0.11f), new Vector3(0.46f, 0.13f, 0.03f), 0.06f, Paint.Toy(Palette.Sun));
        }

        return builder.ToMesh();
    }

    // Small pictures of what the store sells, facing -z: its own dish, a side and a drink.
    private static void Pictogram(MeshBuilder builder, int kind, Vector3 at, StorePalette palette, Mesh dish)
    {
        // Callers pass a remainder of 3. C# keeps the sign of a remainder, so a seed below zero
        // can also give -1 or -2, and those draw the drink as 2 does.
        switch (kind)
        {
            case 0:
                builder.Add(dish, Place.At(at + new Vector3(0, 0.02f, 0.02f), new Vector3(-70, 0, 0), new Vector3(DishPictureScale)));
                break;
            case 1:
                // Five sticks stand 0.07 apart, every other one 0.03 higher. The carton comes 0.02
                // nearer the viewer and reaches up to 0.03, which hides the sticks' lower ends,
                // the lowest at -0.07.
                for (var i = 0; i < 5; i++)
                    builder.Box(at + new Vector3((i - 2) * 0.07f, 0.08f + (0.03f * (i % 2)), 0), new Vector3(0.05f, 0.3f, 0.03f), 0.015f, Paint.Toy(Fries));
                builder.Box(at + new Vector3(0, -0.09f, -0.02f), new Vector3(0.36f, 0.24f, 0.03f), 0.04f, Paint.Toy(palette.Brand));
                break;
            default:
                builder.Box(at + new Vector3(0, -0.04f, 0), new Vector3(0.26f, 0.34f, 0.03f), 0.05f, Paint.Toy(palette.Second));
                builder.Box(at + new Vector3(0, 0.15f, -0.01f), new Vector3(0.32f, 0.06f, 0.03f), 0.02f, Paint.Toy(Palette.Cream));
                builder.Box(at + new Vector3(0.05f, 0.25f, -0.01f), new Vector3(0.04f, 0.18f, 0.02f), 0.01f, Paint.Toy(palette.Brand), new Vector3(0, 0, -15));
                break;
        }
    }

    private static Mesh Poster(float width, StorePalette palette, Mesh dish, int seed)
    {
        var height = width * 1.3f;
        // Parity picks the ground and the remainder of 3 the picture, so the two vary apart: seed
        // 3 gives Sun with the dish, seed 4 the second colour with the side.
        var ground = seed % 2 == 0 ? palette.Second : Palette.Sun;
        var builder = new MeshBuilder()
            .Box(new Vector3(0, 2.2f, -0.025f), new Vector3(width, height, 0.05f), 0.06f, Paint.Toy(ground))
            .Box(new Vector3(0, 2.2f, -0.05f), new Vector3(width - 0.18f, height - 0.18f, 0.03f), 0.05f, Paint.Toy(Palette.Cream))
            .Cylinder(new Vector3(0, 2.3f, -0.06f), width * 0.3f, 0.02f, Paint.Toy(ground.Lighter(0.35f)), new Vector3(-90, 0, 0));
        Pictogram(builder, seed % 3, new Vector3(0, 2.32f, -0.09f), palette, dish);
        for (var i = 0; i < 3; i++)
            builder.Box(new Vector3(0, 2.2f - (height / 2) + 0.3f + (i * 0.001f), -0.07f), new Vector3(width * (0.6f - (i * 0.15f)), 0.07f, 0.02f),
                0.03f, Paint.Toy(palette.Brand));
        return builder.ToMesh();
    }

    /// <summary>
    /// The hands keep their size whatever the width. The upright one ends 0.22 above the centre and
    /// the rim takes 0.07, so a clock needs a width of at least 0.58 to keep it on the face.
    /// </summary>
    private static Mesh Clock(float width, StorePalette palette) => new MeshBuilder()
        .Cylinder(new Vector3(0, 2.5f, 0), width / 2, 0.08f, Paint.Toy(palette.Trim), new Vector3(-90, 0, 0), rounding: 0.03f)
        .Cylinder(new Vector3(0, 2.5f, -0.05f), (width / 2) - 0.07f, 0.05f, Paint.Toy(Palette.Cream), new Vector3(-90, 0, 0))
        .Box(new Vector3(0, 2.6f, -0.11f), new Vector3(0.05f, 0.24f, 0.02f), 0.02f, Paint.Toy(Board))
        .Box(new Vector3(0.1f, 2.47f, -0.11f), new Vector3(0.05f, 0.2f, 0.02f), 0.02f, Paint.Toy(Board), new Vector3(0, 0, 60))
        .ToMesh();

    private static Mesh Lamp(StorePalette palette) => new MeshBuilder()
        .Box(new Vector3(0, 2.6f, -0.03f), new Vector3(0.2f, 0.34f, 0.06f), 0.03f, Paint.Toy(palette.Trim))
        .Box(new Vector3(0, 2.72f, -0.15f), new Vector3(0.06f, 0.06f, 0.22f), 0.02f, Paint.Toy(palette.Trim))
        .Ball(new Vector3(0, 2.56f, -0.28f), new Vector3(0.13f, 0.13f, 0.13f), Paint.Glowing(LampLight))
        .Dome(new Vector3(0, 2.64f, -0.28f), new Vector3(0.24f, 0.16f, 0.24f), Paint.Toy(Palette.Cream))
        .ToMesh();

    private static Mesh Window(float width, StorePalette palette)
    {
        // Unlike the other decor, the glass and frame lie at positive z, midway through the wall's
        // thickness. They only fill the gap; the wall itself must leave it open between the same
        // sill and lintel.
        var height = BuildingPlan.WindowLintel - BuildingPlan.WindowSill;
        var middle = BuildingPlan.WindowSill + (height / 2);
        var depth = BuildingPlan.WallThickness;
        var builder = new MeshBuilder()
            .Box(new Vector3(0, middle, depth / 2), new Vector3(width, height, 0.04f), 0, new Paint(Glass, 0.9f, 0.25f))
            .Box(new Vector3(0, middle, depth / 2), new Vector3(0.07f, height, 0.1f), 0.02f, Paint.Toy(Color.White))
            .Box(new Vector3(0, middle + 0.1f, depth / 2), new Vector3(width, 0.07f, 0.1f), 0.02f, Paint.Toy(Color.White))
            .Box(new Vector3(0, BuildingPlan.WindowSill - 0.04f, -0.06f), new Vector3(width + 0.3f, 0.1f, 0.2f), 0.04f, Paint.Toy(palette.Trim));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The posts lap 0.01 over the gap's edge to hide the seam: at width 2 they run from
            // 0.99 to 1.11. The lintel's extra 0.22 of width ends at 1.11 too, flush with them.
            builder.Box(new Vector3(side * ((width / 2) + 0.05f), middle, depth / 2), new Vector3(0.12f, height + 0.1f, depth + 0.06f), 0.03f,
                Paint.Toy(palette.Trim));
            // The slanted streaks float 0.005 before the glass on the room's side; at the same
            // depth they would be lost inside the pane.
            builder.Box(new Vector3(side * (width * 0.2f), middle + 0.3f, (depth / 2) - 0.03f), new Vector3(0.12f, 0.9f, 0.01f), 0.005f,
                Paint.Glowing(Color.White.WithAlpha(1)), new Vector3(0, 0, -30));
        }

        return builder.Box(new Vector3(0, BuildingPlan.WindowLintel + 0.05f, depth / 2), new Vector3(width + 0.22f, 0.12f, depth + 0.06f), 0.03f,
            Paint.Toy(palette.Trim)).ToMesh();
    }
}
