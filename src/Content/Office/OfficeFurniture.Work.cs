/*
 * Makes the meshes for the work furniture, from desks to filing cabinets, and holds the colours
 * that the lounge furniture of the same class uses too. Each public method fills a new MeshBuilder
 * and returns its mesh; the two desks also pass their builder to Chair, which adds a chair to the
 * same mesh. Details such as screens, books and drawers are thin boxes set slightly in front of
 * the face behind them, so their depths must be kept in step when a body is resized.
 */
using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Office;

/// <summary>
/// The head office's furniture, built from the shape kit. Every piece stands on y = 0 with its front toward -z; a
/// piece that comes in two looks takes the look's number, 1 or 2.
/// </summary>
public static partial class OfficeFurniture
{
    /// <summary>
    /// Oak, Walnut, Snow, Steel, Charcoal and Leaf also colour the lounge pieces, so a change here
    /// shows in both groups.
    /// </summary>
    private static readonly Color Oak = Color.Hex(0xC98B52);
    private static readonly Color Walnut = Color.Hex(0x7A4B2E);
    private static readonly Color Snow = Color.Hex(0xF4F1EA);
    private static readonly Color Steel = Color.Hex(0x8C9AA6);
    private static readonly Color Charcoal = Color.Hex(0x3A3D4A);
    private static readonly Color Screen = Color.Hex(0x8FD3FF);
    private static readonly Color Leaf = Color.Hex(0x56B45E);

    /// <summary>A work desk with a screen and a chair; look 1 is oak, look 2 white with a teal chair.</summary>
    public static Mesh Desk(int look)
    {
        // Any look other than 1 gets the second set of colours; the shapes are the same.
        var (top, leg, chair) = look == 1 ? (Oak, Walnut, Palette.Tomato) : (Snow, Steel, Palette.Teal);
        var builder = new MeshBuilder()
            .Box(new Vector3(0, 0.74f, 0), new Vector3(1.8f, 0.08f, 0.9f), 0.03f, Paint.Toy(top));
        foreach (var x in (ReadOnlySpan<float>)[-0.82f, 0.82f])
            builder.Box(new Vector3(x, 0.36f, 0), new Vector3(0.08f, 0.72f, 0.8f), 0.02f, Paint.Toy(leg));
        // The glowing glass is 0.08 smaller than the dark case and juts 0.015 out of its front,
        // which leaves a rim of 0.04 around it.
        builder.Box(new Vector3(0, 1.1f, 0.25f), new Vector3(0.8f, 0.5f, 0.05f), 0.03f, Paint.Toy(Charcoal))
            .Box(new Vector3(0, 1.1f, 0.22f), new Vector3(0.72f, 0.42f, 0.02f), 0.02f, Paint.Glowing(Screen))
            .Cylinder(new Vector3(0, 0.78f, 0.28f), 0.04f, 0.04f, 0.1f, Paint.Toy(Charcoal))
            .Box(new Vector3(0, 0.8f, -0.12f), new Vector3(0.6f, 0.03f, 0.2f), 0.01f, Paint.Toy(Charcoal.Lighter(0.2f)))
            .Cylinder(new Vector3(0.6f, 0.78f, 0.05f), 0.07f, 0.06f, 0.14f, Paint.Toy(Palette.Sun));
        // The chair stands on the front side, toward -z, and the screen faces it.
        return Chair(builder, new Vector3(0, 0, -0.85f), chair).ToMesh();
    }

    /// <summary>The chief's desk: wider, with two screens and a high-backed chair.</summary>
    public static Mesh BossDesk(int look)
    {
        var (top, body) = look == 1 ? (Walnut, Walnut.Darker(0.2f)) : (Charcoal, Palette.Sun);
        var builder = new MeshBuilder()
            .Box(new Vector3(0, 0.78f, 0), new Vector3(2.8f, 0.1f, 1.2f), 0.04f, Paint.Shiny(top))
            .Box(new Vector3(0, 0.38f, 0.1f), new Vector3(2.6f, 0.76f, 0.9f), 0.05f, Paint.Toy(body));
        foreach (var x in (ReadOnlySpan<float>)[-0.5f, 0.5f])
        {
            // Multiplying x by -30 gives yaws of 15 and -15 degrees, so the two screens mirror
            // each other. Case and glass need the same yaw to stay parallel.
            builder.Box(new Vector3(x, 1.2f, 0.35f), new Vector3(0.8f, 0.5f, 0.05f), 0.03f, Paint.Toy(Charcoal), x * -30)
                .Box(new Vector3(x, 1.2f, 0.32f), new Vector3(0.72f, 0.42f, 0.02f), 0.02f, Paint.Glowing(Screen), x * -30);
        }

        builder.Cylinder(new Vector3(1.1f, 0.83f, -0.2f), 0.1f, 0.12f, 0.35f, Paint.Toy(Palette.Tomato))
            .Ball(new Vector3(1.1f, 1.25f, -0.2f), 0.14f, Paint.Glowing(Palette.Cream));
        // Chair adds to the builder it is given, so its return value can be dropped here.
        Chair(builder, new Vector3(0, 0, -1.0f), Palette.Ink, back: 1.2f);
        return builder.ToMesh();
    }

    /// <summary>A tall bookcase full of coloured files.</summary>
    public static Mesh Bookshelf()
    {
        var builder = new MeshBuilder().Box(new Vector3(0, 1.1f, 0.05f), new Vector3(1.6f, 2.2f, 0.5f), 0.04f, Paint.Toy(Oak));
        Color[] spines = [Palette.Tomato, Palette.Teal, Palette.Sun, Palette.Sky, Palette.Gem, Palette.Money];
        for (var shelf = 0; shelf < 4; shelf++)
        {
            // Shelf heights are 0.2, 0.72, 1.24 and 1.76. The dark box of the top shelf ends at
            // 2.19, just inside the case of 2.2, so another shelf or a wider step needs a taller
            // case.
            var y = 0.2f + (shelf * 0.52f);
            // The recess is not cut out: a dark box juts 0.03 out of the case and the books
            // another 0.03 out of that.
            builder.Box(new Vector3(0, y + 0.22f, -0.02f), new Vector3(1.46f, 0.42f, 0.42f), 0.01f, Paint.Toy(Oak.Darker(0.35f)));
            for (var book = 0; book < 7; book++)
            {
                // Gives heights of 0.3, 0.35 and 0.4 in turn, all below the dark box's upper edge
                // at 0.43. Adding the shelf number shifts the pattern, so neighbouring shelves
                // differ.
                var height = 0.3f + (0.05f * ((book + shelf) % 3));
                builder.Box(new Vector3(-0.6f + (book * 0.19f), y + (height / 2), -0.1f), new Vector3(0.15f, height, 0.32f), 0.02f,
                    Paint.Toy(spines[(book + (shelf * 2)) % spines.Length]));
            }
        }

        return builder.ToMesh();
    }

    /// <summary>A copier on a cabinet, with its paper tray.</summary>
    public static Mesh Printer() => new MeshBuilder()
        .Box(new Vector3(0, 0.4f, 0), new Vector3(1.0f, 0.8f, 0.75f), 0.06f, Paint.Toy(Snow.Darker(0.05f)))
        .Box(new Vector3(0, 0.95f, 0), new Vector3(1.0f, 0.3f, 0.75f), 0.06f, Paint.Toy(Steel.Lighter(0.3f)))
        .Box(new Vector3(0, 1.12f, 0.05f), new Vector3(0.9f, 0.05f, 0.6f), 0.02f, Paint.Toy(Charcoal))
        .Box(new Vector3(0.3f, 1.02f, -0.38f), new Vector3(0.25f, 0.1f, 0.02f), 0.01f, Paint.Glowing(Palette.Money))
        .Box(new Vector3(-0.1f, 0.85f, -0.42f), new Vector3(0.6f, 0.03f, 0.25f), 0.01f, Paint.Toy(Color.White))
        .Box(new Vector3(0, 0.4f, -0.38f), new Vector3(0.8f, 0.02f, 0.02f), 0.005f, Paint.Toy(Charcoal))
        .ToMesh();

    /// <summary>A board on legs with a chart drawn on it.</summary>
    public static Mesh Whiteboard()
    {
        var builder = new MeshBuilder()
            .Box(new Vector3(0, 1.35f, 0), new Vector3(1.9f, 1.1f, 0.08f), 0.03f, Paint.Toy(Steel))
            .Box(new Vector3(0, 1.35f, -0.045f), new Vector3(1.8f, 1.0f, 0.02f), 0.02f, Paint.Toy(Color.White));
        foreach (var x in (ReadOnlySpan<float>)[-0.85f, 0.85f])
            builder.Box(new Vector3(x, 0.4f, 0), new Vector3(0.06f, 0.8f, 0.06f), 0.02f, Paint.Toy(Steel));
        float[] bars = [0.25f, 0.4f, 0.35f, 0.6f, 0.75f];
        for (var i = 0; i < bars.Length; i++)
        {
            // Half the height is added to the centre so that all bars stand on one baseline at
            // 0.95: the last one, 0.75 high, is centred at 1.325 and ends at 1.7, inside the white
            // area that ends at 1.85.
            builder.Box(new Vector3(-0.6f + (i * 0.3f), 0.95f + (bars[i] / 2), -0.06f), new Vector3(0.2f, bars[i], 0.01f), 0.005f,
                Paint.Toy(i == bars.Length - 1 ? Palette.Money : Palette.Sky));
        }

        return builder.ToMesh();
    }

    /// <summary>Three-drawer filing cabinets side by side.</summary>
    public static Mesh FilingCabinet()
    {
        var builder = new MeshBuilder();
        foreach (var x in (ReadOnlySpan<float>)[-0.3f, 0.3f])
        {
            builder.Box(new Vector3(x, 0.6f, 0), new Vector3(0.56f, 1.2f, 0.6f), 0.04f, Paint.Toy(Steel.Lighter(0.15f)));
            for (var drawer = 0; drawer < 3; drawer++)
            {
                // Drawers are 0.32 high at steps of 0.38, which leaves gaps of 0.06. The handle
                // uses the same step, 0.08 above each drawer's centre.
                builder.Box(new Vector3(x, 0.22f + (drawer * 0.38f), -0.31f), new Vector3(0.48f, 0.32f, 0.02f), 0.02f, Paint.Toy(Steel.Lighter(0.3f)))
                    .Box(new Vector3(x, 0.3f + (drawer * 0.38f), -0.33f), new Vector3(0.2f, 0.04f, 0.03f), 0.01f, Paint.Toy(Charcoal));
            }
        }

        return builder.Cylinder(new Vector3(0.3f, 1.2f, 0), 0.12f, 0.08f, 0.2f, Paint.Toy(Palette.Tomato))
            .Ball(new Vector3(0.3f, 1.5f, 0), 0.2f, Paint.Toy(Leaf)).ToMesh();
    }

    /// <summary>
    /// The parameter at is the point on the floor under the seat. The backrest is on the -z side,
    /// so the sitter faces +z, toward the desk. Adding back / 2 keeps its lower edge at 0.55 for
    /// any height: 0.7 ends at 1.25 and 1.2 at 1.75.
    /// </summary>
    private static MeshBuilder Chair(MeshBuilder builder, Vector3 at, Color cushion, float back = 0.7f) => builder
        .Cylinder(at, 0.3f, 0.3f, 0.05f, Paint.Toy(Charcoal))
        .Cylinder(at, 0.05f, 0.05f, 0.45f, Paint.Toy(Steel))
        .Box(at + new Vector3(0, 0.5f, 0), new Vector3(0.6f, 0.12f, 0.55f), 0.06f, Paint.Toy(cushion))
        .Box(at + new Vector3(0, 0.55f + (back / 2), -0.26f), new Vector3(0.58f, back, 0.1f), 0.06f, Paint.Toy(cushion));
}
