/*
 * Builds the static furniture for two side rooms and the barrier for a closed one. Hiring and
 * Training follow one pattern: a root object, a single mesh merged from many solids, a floor mark,
 * and a beacon hung above that mark. Closed returns one merged object with neither mark nor
 * beacon, and takes its colours from fixed values instead of the store's palette, so it looks
 * alike in every store. The methods are independent of each other and share only the constants
 * below.
 */
using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Stores.Stations;

/// <summary>The furniture of the two side rooms, each round a marked place where the player stands to open its popup, and the barrier across a room not yet open.</summary>
public static class SideRooms
{
    private static readonly Color Screen = Color.Hex(0x7FE7D8);
    private static readonly Color Water = Color.Hex(0x9AD7F5);
    private static readonly Color Board = Color.White;
    /// <summary>
    /// Height of the coin and the badge over their floor marks, shared so that both rooms' beacons
    /// hang level.
    /// </summary>
    private const float BeaconHeight = 2.3f;

    /// <summary>The hiring room: a desk with a computer, a pinboard of job cards and a water cooler, round a marked place.</summary>
    public static SceneObject Hiring(StorePalette palette)
    {
        var root = new SceneObject("HR");
        // The desk's near edge is at z 0.95 and the long low block behind the player begins at z
        // -1.35, which leaves open floor round the mark at z 0.1. The glowing panel sits on the -z
        // face of the dark monitor, toward the mark, and both need the same tilt or one would cut
        // through the other. The water bottle's base at y 2.0 rests exactly on top of the cooler.
        var builder = new MeshBuilder()
            .Box(new Vector3(-0.6f, 0.75f, 1.4f), new Vector3(1.9f, 0.1f, 0.9f), 0.04f, Paint.Toy(palette.Wood))
            .Box(new Vector3(-0.6f, 0.37f, 1.75f), new Vector3(1.8f, 0.72f, 0.12f), 0.03f, Paint.Toy(palette.Wood.Darker(0.15f)))
            .Box(new Vector3(-1.35f, 0.37f, 1.4f), new Vector3(0.1f, 0.72f, 0.8f), 0.03f, Paint.Toy(palette.Wood.Darker(0.15f)))
            .Box(new Vector3(0.15f, 0.37f, 1.4f), new Vector3(0.1f, 0.72f, 0.8f), 0.03f, Paint.Toy(palette.Wood.Darker(0.15f)))
            .Box(new Vector3(-0.6f, 1.15f, 1.65f), new Vector3(0.8f, 0.55f, 0.06f), 0.04f, Paint.Toy(Palette.Ink), new Vector3(10, 0, 0))
            .Box(new Vector3(-0.6f, 1.15f, 1.61f), new Vector3(0.68f, 0.44f, 0.02f), 0.02f, Paint.Glowing(Screen), new Vector3(10, 0, 0))
            .Box(new Vector3(-0.6f, 0.82f, 1.3f), new Vector3(0.6f, 0.04f, 0.2f), 0.02f, Paint.Toy(Palette.Ink))
            .Cylinder(new Vector3(-0.6f, 0, 2.35f), 0.06f, 0.05f, 0.45f, Paint.Toy(Palette.Ink))
            .Box(new Vector3(-0.6f, 0.5f, 2.35f), new Vector3(0.55f, 0.12f, 0.55f), 0.06f, Paint.Toy(palette.Second))
            .Box(new Vector3(-0.6f, 0.85f, 2.6f), new Vector3(0.55f, 0.6f, 0.1f), 0.06f, Paint.Toy(palette.Second))
            .Box(new Vector3(1.4f, 1.0f, 1.4f), new Vector3(0.45f, 2.0f, 0.45f), 0.08f, Paint.Toy(Color.White))
            .Cylinder(new Vector3(1.4f, 2.0f, 1.4f), 0.2f, 0.2f, 0.5f, new Paint(Water, 0.9f, 0.2f), rounding: 0.08f)
            .Box(new Vector3(1.4f, 1.0f, 1.16f), new Vector3(0.1f, 0.1f, 0.06f), 0.03f, Paint.Toy(palette.Brand))
            .Box(new Vector3(0.3f, 0.45f, -1.6f), new Vector3(2.4f, 0.9f, 0.5f), 0.1f, Paint.Toy(palette.Second.Lighter(0.2f)))
            .Box(new Vector3(0.3f, 0.95f, -1.55f), new Vector3(2.2f, 0.2f, 0.5f), 0.1f, Paint.Toy(palette.Second));
        root.AddModel("Furniture", builder.ToMesh());
        // Mark and beacon use the same x and z, so moving one means moving the other.
        root.AddModel("Place", FloorMarks.Round(0.8f, palette.Second), new Vector3(0, 0, 0.1f), castsShadow: false);
        root.Add(Beacons.Coin(new Vector3(0, BeaconHeight, 0.1f)));
        return root;
    }

    /// <summary>The training room: a whiteboard with a rising chart, a rack of weights and an exercise mat, round a marked place.</summary>
    public static SceneObject Training(StorePalette palette)
    {
        var root = new SceneObject("Upgrade");
        // The dark backing is 0.12 larger than the white board in both directions and sits behind
        // it, so it shows as a border 0.06 wide. The board's drawn side faces +x, into the room.
        var builder = new MeshBuilder()
            .Box(new Vector3(-1.6f, 1.6f, 0), new Vector3(0.08f, 1.3f, 2.2f), 0.04f, Paint.Toy(Board))
            .Box(new Vector3(-1.64f, 1.6f, 0), new Vector3(0.06f, 1.42f, 2.32f), 0.04f, Paint.Toy(Palette.Ink))
            .Cylinder(new Vector3(-1.7f, 0, -0.9f), 0.05f, 0.95f, Paint.Toy(Palette.Ink), Vector3.Zero)
            .Cylinder(new Vector3(-1.7f, 0, 0.9f), 0.05f, 0.95f, Paint.Toy(Palette.Ink), Vector3.Zero);
        // Each bar's centre rises by 0.12 while its height grows by 0.24, so all four share a
        // bottom edge at y 1.08 and only the tops climb, from 1.32 to 2.04. Changing one step
        // without doubling or halving the other breaks that baseline. The last and tallest bar
        // takes the money colour.
        for (var bar = 0; bar < 4; bar++)
            builder.Box(new Vector3(-1.54f, 1.2f + (bar * 0.12f), -0.6f + (bar * 0.4f)), new Vector3(0.03f, 0.24f + (bar * 0.24f), 0.26f), 0.02f,
                Paint.Toy(bar == 3 ? Palette.Money : palette.Second));
        // A square turned 45 degrees into a diamond at the tip of the last bar. It overlaps that
        // bar, so it sits 0.01 further out to keep their faces from coinciding.
        builder.Box(new Vector3(-1.53f, 1.92f, 0.75f), new Vector3(0.03f, 0.22f, 0.22f), 0.02f, Paint.Toy(Palette.Sun), new Vector3(45, 0, 0));

        // A rack of dumbbells and a mat.
        builder.Box(new Vector3(0.3f, 0.35f, 1.7f), new Vector3(1.8f, 0.08f, 0.5f), 0.03f, Paint.Toy(Palette.Ink))
            .Box(new Vector3(0.3f, 0.17f, 1.7f), new Vector3(1.7f, 0.34f, 0.1f), 0.03f, Paint.Toy(Palette.Ink));
        // The dumbbells are centred at x -0.3, 0.3 and 0.9, evenly about the rack's middle at 0.3.
        for (var weight = 0; weight < 3; weight++)
        {
            var x = -0.3f + (weight * 0.6f);
            // A cylinder grows from its base, and the -90 turn lays it along +x, so each one
            // starts half its length before its centre: 0.2 for the bar, 0.04 for the discs at its
            // ends.
            builder.Cylinder(new Vector3(x - 0.2f, 0.5f, 1.7f), 0.1f, 0.4f, Paint.Toy(Palette.Ink), new Vector3(0, 0, -90));
            foreach (var end in (ReadOnlySpan<float>)[-0.18f, 0.18f])
                builder.Cylinder(new Vector3(x + end - 0.04f, 0.5f, 1.7f), 0.12f, 0.08f, Paint.Toy(weight == 1 ? palette.Brand : palette.Second),
                    new Vector3(0, 0, -90), rounding: 0.02f);
        }

        builder.Box(new Vector3(0.6f, 0.03f, -1.5f), new Vector3(1.8f, 0.05f, 1.0f), 0.02f, Paint.Toy(Palette.Gem.Lighter(0.3f)));
        root.AddModel("Furniture", builder.ToMesh());
        root.AddModel("Place", FloorMarks.Round(0.8f, Palette.Gem), new Vector3(0, 0, 0.1f), castsShadow: false);
        root.Add(Beacons.Badge(new Vector3(0, BeaconHeight, 0.1f)));
        return root;
    }

    /// <summary>A striped barrier and a cone across a doorway of <paramref name="width"/>, which runs along x.</summary>
    public static SceneObject Closed(float width)
    {
        var builder = new MeshBuilder();
        // The posts stand 0.2 in from each edge of the doorway, so the width must be well over 0.4
        // or they would meet in the middle.
        foreach (var x in (ReadOnlySpan<float>)[-width / 2 + 0.2f, width / 2 - 0.2f])
        {
            builder.Box(new Vector3(x, 0.45f, 0), new Vector3(0.08f, 0.9f, 0.5f), 0.03f, Paint.Toy(Palette.Ink), new Vector3(0, 0, 0));
            builder.Box(new Vector3(x, 0.04f, 0), new Vector3(0.2f, 0.08f, 0.6f), 0.03f, Paint.Toy(Palette.Ink));
        }

        const int Stripes = 6;
        for (var i = 0; i < Stripes; i++)
        {
            // Divides the width into six equal stripes that meet edge to edge. A width of 3 gives
            // centres from -1.25 to 1.25, each stripe 0.5 wide, filling the doorway from -1.5 to
            // 1.5.
            var x = ((i + 0.5f) * width / Stripes) - (width / 2);
            builder.Box(new Vector3(x, 0.8f, 0), new Vector3(width / Stripes, 0.22f, 0.08f), 0.02f, Paint.Toy(i % 2 == 0 ? Palette.Sun : Palette.Ink));
        }

        // The cone stands beyond the +x end of the barrier and a little forward; its base begins
        // 0.1 past the doorway's edge, so the wall there needs free floor in front.
        builder.Cylinder(new Vector3(width / 2 + 0.35f, 0, 0.4f), 0.22f, 0.04f, 0.7f, Paint.Toy(Color.Hex(0xFF8A3D)))
            .Cylinder(new Vector3(width / 2 + 0.35f, 0.3f, 0.4f), 0.12f, 0.09f, 0.12f, Paint.Toy(Color.White))
            .Box(new Vector3(width / 2 + 0.35f, 0.03f, 0.4f), new Vector3(0.5f, 0.06f, 0.5f), 0.03f, Paint.Toy(Color.Hex(0xFF8A3D)));
        return ModelObject.Of("Closed", builder);
    }
}
