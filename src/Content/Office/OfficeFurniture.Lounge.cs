/*
 * Makes the meshes for the lobby and lounge furniture. Each method starts its own MeshBuilder,
 * adds simple shapes and returns the finished mesh, so no piece depends on another or on the order
 * of calls. Boxes are placed by their centre, while upright cylinders stand on the point given,
 * which matters whenever heights are added up. Where a method takes a look, 1 gives the first
 * design and any other number gives the second. The wood, steel and leaf colours are shared with
 * the work furniture of the same class.
 */
using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Office;

public static partial class OfficeFurniture
{
    private static readonly Color Marble = Color.Hex(0xE8E4DC);
    private static readonly Color Water = Color.Hex(0x6CC6F0);
    private static readonly Color Gold = Color.Hex(0xF2B632);

    // The office's tiles are this thick.
    private const float FloorTop = 0.05f;

    /// <summary>The front desk, with the company's sun on its face: look 1 oak, look 2 marble and gold.</summary>
    public static Mesh Reception(int look)
    {
        var (body, top) = look == 1 ? (Oak, Walnut) : (Marble, Gold);
        // The counter's front face is at z = -0.4. The glowing disc sits just before it, turned 90
        // degrees about x so that its round face looks forward.
        return new MeshBuilder()
            .Box(new Vector3(0, 0.55f, 0), new Vector3(3.0f, 1.1f, 0.8f), 0.08f, Paint.Toy(body))
            .Box(new Vector3(0, 1.14f, -0.05f), new Vector3(3.2f, 0.08f, 1.0f), 0.04f, Paint.Shiny(top))
            .Cylinder(new Vector3(0, 0.6f, -0.42f), 0.28f, 0.04f, Paint.Glowing(Palette.Sun), new Vector3(90, 0, 0))
            .Box(new Vector3(0.9f, 1.45f, 0.2f), new Vector3(0.6f, 0.4f, 0.05f), 0.03f, Paint.Toy(Charcoal), 180)
            .Ball(new Vector3(-1.1f, 1.3f, 0), 0.14f, Paint.Toy(Palette.Tomato))
            .ToMesh();
    }

    /// <summary>A three-seat sofa with cushions: look 1 red, look 2 blue.</summary>
    public static Mesh Sofa(int look)
    {
        // The whole sofa comes from one cloth colour: the frame is darkened by 0.1 and the arms by
        // 0.2, so the parts stand apart and a look needs just one colour.
        var cloth = look == 1 ? Palette.Tomato : Palette.Sky;
        var builder = new MeshBuilder()
            .Box(new Vector3(0, 0.25f, 0), new Vector3(2.4f, 0.4f, 0.9f), 0.12f, Paint.Toy(cloth.Darker(0.1f)))
            .Box(new Vector3(0, 0.7f, 0.35f), new Vector3(2.4f, 0.7f, 0.25f), 0.12f, Paint.Toy(cloth.Darker(0.1f)));
        foreach (var x in (ReadOnlySpan<float>)[-1.1f, 1.1f])
            builder.Box(new Vector3(x, 0.5f, 0), new Vector3(0.25f, 0.6f, 0.9f), 0.1f, Paint.Toy(cloth.Darker(0.2f)));
        // Seats are 0.65 apart and 0.62 wide, which leaves seams of 0.03. The outer ones end at
        // 0.96, just short of the arms' inner faces at 0.975, so wider seats would cut into the
        // arms.
        for (var seat = -1; seat <= 1; seat++)
            builder.Box(new Vector3(seat * 0.65f, 0.5f, -0.05f), new Vector3(0.62f, 0.16f, 0.7f), 0.07f, Paint.Toy(cloth));
        return builder.Box(new Vector3(-0.7f, 0.75f, 0.15f), new Vector3(0.4f, 0.35f, 0.12f), 0.08f, Paint.Toy(Palette.Sun), new Vector3(-15, 10, 0))
            .ToMesh();
    }

    /// <summary>A tall leafy plant in a white pot.</summary>
    public static Mesh Plant()
    {
        // The stem starts at 0.5, inside the pot that ends at 0.6, and reaches 1.3, in among the
        // leaves, so neither end shows.
        var builder = new MeshBuilder()
            .Cylinder(Vector3.Zero, 0.3f, 0.38f, 0.6f, Paint.Toy(Snow), rounding: 0.04f)
            .Cylinder(new Vector3(0, 0.5f, 0), 0.04f, 0.03f, 0.8f, Paint.Toy(Walnut));
        for (var i = 0; i < 7; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 7);
            // Heights run 1.0, 1.18, 1.36 and start again, while the shade alternates, so seven
            // balls of one size on an even ring still look irregular.
            var y = 1.0f + (0.18f * (i % 3));
            builder.Ball(new Vector3(cos * 0.32f, y, sin * 0.32f), new Vector3(0.3f, 0.22f, 0.3f), Paint.Toy(Leaf.Lighter(0.06f * (i % 2))));
        }

        // Fills the hole in the middle of the ring and hides the end of the stem.
        return builder.Ball(new Vector3(0, 1.55f, 0), 0.3f, Paint.Toy(Leaf)).ToMesh();
    }

    /// <summary>A water cooler with its blue bottle upside down.</summary>
    public static Mesh WaterCooler() => new MeshBuilder()
        .Box(new Vector3(0, 0.5f, 0), new Vector3(0.5f, 1.0f, 0.5f), 0.06f, Paint.Toy(Snow))
        .Box(new Vector3(0, 0.7f, -0.26f), new Vector3(0.3f, 0.2f, 0.03f), 0.02f, Paint.Toy(Steel))
        .Box(new Vector3(-0.08f, 0.66f, -0.29f), new Vector3(0.05f, 0.06f, 0.04f), 0.01f, Paint.Toy(Palette.Sky))
        .Box(new Vector3(0.08f, 0.66f, -0.29f), new Vector3(0.05f, 0.06f, 0.04f), 0.01f, Paint.Toy(Palette.Tomato))
        .Cylinder(new Vector3(0, 1.0f, 0), 0.22f, 0.22f, 0.5f, Paint.Shiny(Water.WithAlpha(0.9f)), rounding: 0.1f)
        .ToMesh();

    /// <summary>A meeting table with six seats: look 1 round, look 2 long.</summary>
    public static Mesh MeetingTable(int look)
    {
        var builder = new MeshBuilder();
        // Both table tops end at y = 0.78: the round one stands on 0.7 and is 0.08 high, the long
        // one is centred on 0.74. The cup added at the end stands at that height for either look,
        // so they must keep it in common.
        if (look == 1)
        {
            builder.Cylinder(new Vector3(0, 0.7f, 0), 1.0f, 1.0f, 0.08f, Paint.Shiny(Oak), rounding: 0.03f, around: 36)
                .Cylinder(Vector3.Zero, 0.15f, 0.1f, 0.7f, Paint.Toy(Walnut));
        }
        else
        {
            builder.Box(new Vector3(0, 0.74f, 0), new Vector3(2.6f, 0.08f, 1.1f), 0.04f, Paint.Shiny(Snow))
                .Box(new Vector3(0, 0.36f, 0), new Vector3(2.2f, 0.7f, 0.1f), 0.03f, Paint.Toy(Steel));
        }

        for (var i = 0; i < 6; i++)
        {
            var angle = MathF.Tau * i / 6;
            // At the round table a seat stands every 60 degrees, 1.35 from the centre, which
            // clears the top's radius of 1.0. At the long table i % 3 gives the place along x and
            // i < 3 the side: i = 4 lands at x = 0, z = 0.85, in the middle of the back row.
            var at = look == 1
                ? new Vector3(MathF.Cos(angle) * 1.35f, 0, MathF.Sin(angle) * 1.35f)
                : new Vector3(-0.8f + (0.8f * (i % 3)), 0, i < 3 ? -0.85f : 0.85f);
            // Seats opposite each other are i and i + 3, one even and one odd, so they differ in
            // colour at both tables.
            builder.Box(at + new Vector3(0, 0.45f, 0), new Vector3(0.45f, 0.1f, 0.45f), 0.05f, Paint.Toy(i % 2 == 0 ? Palette.Teal : Palette.Sun))
                .Cylinder(at, 0.05f, 0.05f, 0.42f, Paint.Toy(Steel));
        }

        return builder.Box(new Vector3(0.2f, 0.82f, 0.1f), new Vector3(0.35f, 0.03f, 0.25f), 0.01f, Paint.Toy(Color.White), 20)
            .Cylinder(new Vector3(-0.25f, 0.78f, -0.1f), 0.07f, 0.06f, 0.12f, Paint.Toy(Palette.Tomato)).ToMesh();
    }

    /// <summary>A coffee machine on a small counter, with cups.</summary>
    public static Mesh CoffeeMachine()
    {
        var builder = new MeshBuilder()
            .Box(new Vector3(0, 0.45f, 0), new Vector3(1.3f, 0.9f, 0.6f), 0.05f, Paint.Toy(Walnut))
            .Box(new Vector3(0, 0.93f, 0), new Vector3(1.4f, 0.06f, 0.7f), 0.03f, Paint.Toy(Snow))
            .Box(new Vector3(-0.2f, 1.3f, 0.05f), new Vector3(0.55f, 0.7f, 0.5f), 0.08f, Paint.Shiny(Palette.Tomato))
            .Box(new Vector3(-0.2f, 1.2f, -0.18f), new Vector3(0.3f, 0.2f, 0.1f), 0.03f, Paint.Toy(Charcoal))
            .Ball(new Vector3(-0.2f, 1.5f, -0.2f), 0.05f, Paint.Glowing(Palette.Money));
        // The cups stand on the worktop, whose upper face is at 0.93 + 0.03 = 0.96. They begin at
        // x = 0.25, clear of the machine, which ends at 0.075.
        for (var i = 0; i < 3; i++)
            builder.Cylinder(new Vector3(0.25f + (i * 0.17f), 0.96f, -0.05f), 0.06f, 0.07f, 0.13f, Paint.Toy(i == 1 ? Palette.Sun : Color.White));
        return builder.ToMesh();
    }

    /// <summary>A vending machine with a glowing front: look 1 snacks in red, look 2 drinks in blue.</summary>
    public static Mesh VendingMachine(int look)
    {
        var body = look == 1 ? Palette.Tomato : Palette.Sky;
        // The body's front face is at z = -0.4. The lit panel and the dark plates are centred near
        // it so that they jut out by 0.01 and 0.025; set any deeper they would vanish into the
        // body.
        var builder = new MeshBuilder()
            .Box(new Vector3(0, 1.0f, 0), new Vector3(1.1f, 2.0f, 0.8f), 0.08f, Paint.Toy(body))
            .Box(new Vector3(-0.12f, 1.15f, -0.39f), new Vector3(0.72f, 1.3f, 0.04f), 0.04f, Paint.Glowing(Palette.Cream))
            .Box(new Vector3(0.4f, 1.3f, -0.41f), new Vector3(0.16f, 0.4f, 0.03f), 0.02f, Paint.Toy(Charcoal))
            .Box(new Vector3(0, 0.25f, -0.41f), new Vector3(0.8f, 0.2f, 0.03f), 0.03f, Paint.Toy(Charcoal));
        Color[] goods = [Palette.Sun, Palette.Money, Palette.Gem, Palette.Teal];
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                // The foot of one item. The columns are 0.24 apart and centred on the lit panel at
                // x = -0.12.
                var at = new Vector3(-0.36f + (col * 0.24f), 0.65f + (row * 0.42f), -0.35f);
                // A box is placed by its centre, so it is raised by half its height of 0.24; the
                // can already stands on its foot. Colours run in diagonals because row + col wraps
                // round the four goods: row 2, column 2 gives 4 % 4 = 0 for look 1 and, shifted by
                // one, 5 % 4 = 1 for look 2.
                if (look == 1)
                    builder.Box(at + new Vector3(0, 0.12f, 0), new Vector3(0.16f, 0.24f, 0.06f), 0.02f, Paint.Toy(goods[(row + col) % goods.Length]));
                else
                    builder.Cylinder(at, 0.06f, 0.06f, 0.26f, Paint.Shiny(goods[(row + col + 1) % goods.Length]));
            }
        }

        return builder.ToMesh();
    }

    /// <summary>A rug on the floor with a border: look 1 round and warm, look 2 square and cool.</summary>
    public static Mesh Rug(int look)
    {
        // The rug lies on the floor tiles, not under them.
        var builder = new MeshBuilder();
        if (look == 1)
        {
            // Each smaller disc starts 0.01 above the one under it, so the tops lie at 0.08, 0.09
            // and 0.10 and the inner colours show. Starting from 0 instead of FloorTop would sink
            // the rug into the tiles.
            builder.Cylinder(new Vector3(0, FloorTop, 0), 1.6f, 1.6f, 0.03f, Paint.Toy(Palette.Sun.Darker(0.1f)), around: 40)
                .Cylinder(new Vector3(0, FloorTop + 0.01f, 0), 1.3f, 1.3f, 0.03f, Paint.Toy(Palette.Cream), around: 40)
                .Cylinder(new Vector3(0, FloorTop + 0.02f, 0), 0.6f, 0.6f, 0.03f, Paint.Toy(Palette.Tomato.Lighter(0.2f)), around: 40);
        }
        else
        {
            // The same height steps as the round rug, with borders 0.2 and then 0.4 wide on each
            // side.
            builder.Slab(Vector2.Zero, new Vector2(3.0f, 2.2f), FloorTop, 0.03f, Paint.Toy(Palette.Teal.Darker(0.1f)))
                .Slab(Vector2.Zero, new Vector2(2.6f, 1.8f), FloorTop + 0.01f, 0.03f, Paint.Toy(Palette.Cream))
                .Slab(Vector2.Zero, new Vector2(1.8f, 1.0f), FloorTop + 0.02f, 0.03f, Paint.Toy(Palette.Sky.Lighter(0.2f)));
        }

        return builder.ToMesh();
    }

    /// <summary>A fish tank on a cabinet, with fish and weed.</summary>
    public static Mesh Aquarium()
    {
        // The parts stack without gaps: the cabinet ends at 0.7, the water at 1.4 and the lid at
        // 1.46. The sand lies inside the bottom of the water and is 0.02 smaller, so their sides
        // don't coincide.
        var builder = new MeshBuilder()
            .Box(new Vector3(0, 0.35f, 0), new Vector3(1.6f, 0.7f, 0.6f), 0.05f, Paint.Toy(Charcoal))
            .Box(new Vector3(0, 1.05f, 0), new Vector3(1.5f, 0.7f, 0.5f), 0.03f, Paint.Glowing(Water.Lighter(0.2f)))
            .Box(new Vector3(0, 1.43f, 0), new Vector3(1.56f, 0.06f, 0.56f), 0.02f, Paint.Toy(Charcoal))
            .Box(new Vector3(0, 0.74f, 0), new Vector3(1.48f, 0.06f, 0.48f), 0.02f, Paint.Toy(Palette.Sun.Lighter(0.3f)));
        for (var i = 0; i < 3; i++)
        {
            // Fish are centred 0.01 in front of the tank's face at z = -0.25, so they show on the
            // pane instead of being lost inside the water box.
            builder.Ball(new Vector3(-0.45f + (i * 0.45f), 1.0f + (0.12f * (i % 2)), -0.26f), new Vector3(0.12f, 0.07f, 0.03f), Paint.Toy(i == 1 ? Palette.Sun : Palette.Tomato))
                .Pill(new Vector3(-0.6f + (i * 0.55f), 0.77f, 0.1f), 0.04f, 0.4f + (0.1f * i), Paint.Toy(Leaf));
        }

        return builder.ToMesh();
    }

    /// <summary>A glass case of the stores' trophies.</summary>
    public static Mesh TrophyCase()
    {
        // The back panel and the two sides join base and top from 0.4 to 2.0. Nothing closes the
        // front toward -z.
        var builder = new MeshBuilder()
            .Box(new Vector3(0, 0.2f, 0), new Vector3(1.4f, 0.4f, 0.5f), 0.04f, Paint.Toy(Walnut))
            .Box(new Vector3(0, 2.0f, 0), new Vector3(1.4f, 0.1f, 0.5f), 0.04f, Paint.Toy(Walnut))
            .Box(new Vector3(0, 1.2f, 0.22f), new Vector3(1.36f, 1.6f, 0.04f), 0.01f, Paint.Toy(Palette.Sky.Darker(0.35f)));
        foreach (var x in (ReadOnlySpan<float>)[-0.68f, 0.68f])
            builder.Box(new Vector3(x, 1.2f, 0), new Vector3(0.05f, 1.6f, 0.5f), 0.01f, Paint.Toy(Walnut));
        builder.Box(new Vector3(0, 1.2f, 0), new Vector3(1.3f, 0.04f, 0.44f), 0.01f, Paint.Toy(Color.White));
        for (var i = 0; i < 3; i++)
        {
            // One height for the base, whose top is at 0.4, and one for the shelf, whose top is at
            // 1.22, each with a hair's gap. A trophy is 0.42 high, so the lower row ends at 0.84,
            // well under the shelf.
            foreach (var y in (ReadOnlySpan<float>)[0.42f, 1.23f])
            {
                var at = new Vector3(-0.42f + (i * 0.42f), y, 0);
                // Foot, stem and bowl are stacked upward from the same point; the bowl starts 0.01
                // below the stem's end so that no gap shows.
                builder.Cylinder(at, 0.1f, 0.08f, 0.08f, Paint.Toy(Charcoal))
                    .Cylinder(at + new Vector3(0, 0.08f, 0), 0.03f, 0.03f, 0.15f, Paint.Shiny(Gold))
                    .Cylinder(at + new Vector3(0, 0.22f, 0), 0.06f, 0.14f, 0.2f, Paint.Shiny(i == 1 ? Gold : Steel.Lighter(0.3f)));
            }
        }

        return builder.ToMesh();
    }

    /// <summary>A piano with its bench: look 1 upright and black, look 2 grand and white.</summary>
    public static Mesh Piano(int look)
    {
        var builder = new MeshBuilder();
        if (look == 1)
        {
            builder.Box(new Vector3(0, 0.7f, 0.1f), new Vector3(1.6f, 1.4f, 0.6f), 0.05f, Paint.Shiny(Charcoal.Darker(0.3f)))
                .Box(new Vector3(0, 0.78f, -0.3f), new Vector3(1.5f, 0.06f, 0.3f), 0.02f, Paint.Toy(Color.White));
        }
        else
        {
            // The outline is drawn in x and y and then turned 90 degrees about x to lie flat, so
            // its y runs along z: -0.6 is the keyboard edge and 1.2 the tail.
            builder.Cutout(Outline.Rounded([new(-0.8f, -0.6f), new(0.8f, -0.6f), new(0.8f, 0.3f), new(0.1f, 1.2f), new(-0.8f, 1.2f)], 0.2f),
                    0.35f, new Vector3(0, 0.85f, 0), Paint.Shiny(Color.White), new Vector3(90, 0, 0))
                .Box(new Vector3(0, 0.7f, -0.65f), new Vector3(1.5f, 0.06f, 0.2f), 0.02f, Paint.Toy(Charcoal));
            // The third leg stands under the long left side, as the outline is cut away at the
            // right rear.
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.7f, -0.5f), (0.7f, -0.5f), (-0.6f, 1.0f)])
                builder.Cylinder(new Vector3(x, 0, z), 0.06f, 0.05f, 0.7f, Paint.Toy(Color.White));
        }

        // The bench follows the keys, which reach z = -0.75 on the grand but -0.45 on the upright.
        // Its near edge is at -0.925 or -0.575, so it clears them in both looks.
        return builder.Box(new Vector3(0, 0.45f, look == 1 ? -0.75f : -1.1f), new Vector3(0.9f, 0.1f, 0.35f), 0.04f, Paint.Toy(Walnut))
            .Box(new Vector3(0, 0.2f, look == 1 ? -0.75f : -1.1f), new Vector3(0.8f, 0.4f, 0.3f), 0.03f, Paint.Toy(Walnut.Darker(0.2f)))
            .ToMesh();
    }

    /// <summary>The centrepiece of the lobby: look 1 a fountain, look 2 a golden statue of the company's plate.</summary>
    public static Mesh Centrepiece(int look)
    {
        var builder = new MeshBuilder()
            .Cylinder(Vector3.Zero, 1.2f, 1.2f, 0.45f, Paint.Toy(Marble), rounding: 0.08f, around: 36);
        if (look == 1)
        {
            // The water's surface is at 0.5, just above the basin's top at 0.45, since the basin
            // is solid and would hide it otherwise. The smaller radius leaves a marble rim of
            // 0.15.
            builder.Cylinder(new Vector3(0, 0.3f, 0), 1.05f, 1.05f, 0.2f, Paint.Shiny(Water), around: 36)
                .Cylinder(new Vector3(0, 0.4f, 0), 0.15f, 0.12f, 0.9f, Paint.Toy(Marble))
                .Cylinder(new Vector3(0, 1.25f, 0), 0.5f, 0.55f, 0.12f, Paint.Toy(Marble), around: 28)
                .Dome(new Vector3(0, 1.33f, 0), new Vector3(0.42f, 0.35f, 0.42f), Paint.Shiny(Water.Lighter(0.2f)));
        }
        else
        {
            // The plinth stands on the basin at 0.45 and ends at 0.95, where the stem begins. The
            // upright disc reaches down to 0.9 and overlaps the stem, so the statue has no gap.
            builder.Cylinder(new Vector3(0, 0.45f, 0), 0.5f, 0.45f, 0.5f, Paint.Toy(Charcoal))
                .Cylinder(new Vector3(0, 1.5f, 0), 0.6f, 0.08f, Paint.Shiny(Gold), new Vector3(90, 0, 0), around: 32)
                .Ball(new Vector3(0, 1.6f, -0.1f), new Vector3(0.35f, 0.2f, 0.1f), Paint.Shiny(Gold.Lighter(0.15f)))
                .Cylinder(new Vector3(0, 0.95f, 0), 0.1f, 0.06f, 0.3f, Paint.Shiny(Gold));
        }

        return builder.ToMesh();
    }
}
