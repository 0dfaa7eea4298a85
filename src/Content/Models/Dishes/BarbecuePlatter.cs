/*
 * Makes two meshes, each built once on first use and then shared, and wraps them as a pair of
 * scene objects of which only the raw one starts active. MakeRaw fans slices along a board, and
 * MakeGrilled sets the same number of slices in a ring on a grill. Build reads both meshes, so its
 * first call builds the grilled look too, even while it is hidden. Code that shows the served look
 * has to switch the two objects' Active flags itself.
 */
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Models.Dishes;

/// <summary>
/// The third store's dish, with two looks: marbled raw slices on a wooden board while carried, and the same slices
/// browned and striped on a little iron grill once they reach a table.
/// </summary>
public static class BarbecuePlatter
{
    /// <summary>How far each dish of a pile stands above the one below it.</summary>
    public const float LayerHeight = 0.18f;

    /// <summary>
    /// Shared by both looks so that their counts agree. The grilled ring divides the circle by it,
    /// but its radius and slice size are fixed, so more slices would crowd into each other.
    /// </summary>
    private const int Slices = 4;

    private static readonly Color Board = Color.Hex(0xD9A066);
    private static readonly Color BoardEdge = Color.Hex(0xB97D45);
    private static readonly Color Raw = Color.Hex(0xE5626B);
    private static readonly Color Marbling = Color.Hex(0xFFE3E0);
    private static readonly Color Leaf = Color.Hex(0x6FC35A);
    private static readonly Color Iron = Color.Hex(0x3B3A52);
    private static readonly Color Grilled = Color.Hex(0x9A4524);
    private static readonly Color Char = Color.Hex(0x4A2214);
    private static readonly Color Garlic = Color.Hex(0xFFF3D6);

    private static readonly Lazy<Mesh> RawMesh = new(MakeRaw);
    private static readonly Lazy<Mesh> GrilledMesh = new(MakeGrilled);

    /// <summary>The carried look.</summary>
    public static Mesh Mesh => RawMesh.Value;

    /// <summary>The look on a table.</summary>
    public static Mesh Cooked => GrilledMesh.Value;

    /// <summary>Both looks, carried first and served second; the second starts hidden.</summary>
    public static SceneObject[] Build()
    {
        var served = ModelObject.Of("Grilled", Cooked);
        served.Active = false;
        // The order is part of the contract: index 0 is the carried look, index 1 the served one.
        return [ModelObject.Of("Raw", Mesh), served];
    }

    private static Mesh MakeRaw()
    {
        var builder = new MeshBuilder()
            .Box(new Vector3(0, 0.03f, 0), new Vector3(0.52f, 0.06f, 0.36f), 0.025f, Paint.Toy(Board))
            .Box(new Vector3(0.3f, 0.03f, 0), new Vector3(0.12f, 0.04f, 0.1f), 0.02f, Paint.Toy(BoardEdge))
            .Ball(new Vector3(-0.17f, 0.075f, 0.06f), new Vector3(0.09f, 0.02f, 0.1f), Paint.Toy(Leaf));
        for (var i = 0; i < Slices; i++)
        {
            // Each slice steps 0.08 along x, half its own width of 0.16, so it overlaps the one
            // before; x runs from -0.1 to 0.14. The small drop in height and the alternating z
            // keep the row from looking stamped.
            var at = new Vector3(-0.1f + (i * 0.08f), 0.1f - (i * 0.004f), (i % 2 == 0 ? -0.02f : 0.03f));
            builder.Box(at, new Vector3(0.16f, 0.035f, 0.24f), 0.015f, Paint.Shiny(Raw), new Vector3(0, 10 + (i * 6), -28));
            // The fat strip repeats its slice's rotation exactly, so that it lies flat on the
            // tilted top; a change to one must be made to both.
            builder.Box(at + new Vector3(0.004f, 0.019f, 0), new Vector3(0.02f, 0.004f, 0.2f), 0.002f, Marbling, new Vector3(0, 10 + (i * 6), -28));
        }

        return builder.ToMesh();
    }

    private static Mesh MakeGrilled()
    {
        var builder = new MeshBuilder()
            .Cylinder(Vector3.Zero, 0.27f, 0.29f, 0.05f, Paint.Shiny(Iron), rounding: 0.02f)
            .Cylinder(new Vector3(0, 0.05f, 0), 0.25f, 0.25f, 0.012f, Paint.Toy(Iron.Lighter(0.15f)))
            .Box(new Vector3(0.32f, 0.03f, 0), new Vector3(0.1f, 0.035f, 0.06f), 0.015f, Paint.Toy(Board));
        // Outer bars are shorter to stay on the round plate of radius 0.25: the lengths are 0.32,
        // 0.38, 0.44, 0.38 and 0.32, and the corner of an outermost bar lies about 0.248 from the
        // middle.
        for (var bar = -2; bar <= 2; bar++)
            builder.Box(new Vector3(bar * 0.09f, 0.065f, 0), new Vector3(0.018f, 0.01f, 0.44f - (MathF.Abs(bar) * 0.06f)), 0.004f, Paint.Toy(Iron.Darker(0.3f)));
        for (var i = 0; i < Slices; i++)
        {
            var angle = i * MathF.Tau / Slices;
            var at = new Vector3(MathF.Cos(angle) * 0.11f, 0.09f, MathF.Sin(angle) * 0.11f);
            // The angle in degrees, negated, which keeps the slice's 0.17 side pointing out from
            // the middle. For i = 1 the slice sits at (0, 0.09, 0.11) with a yaw of -90.
            var yaw = -i * 360f / Slices;
            builder.Box(at, new Vector3(0.17f, 0.03f, 0.12f), 0.014f, Paint.Toy(Grilled), new Vector3(0, yaw, 0));
            for (var stripe = -1; stripe <= 1; stripe++)
            {
                // The offset is turned with the slice, otherwise the char marks of a slice turned
                // by 90 degrees would spread across it instead of along it. At 0.016 up, the 0.004
                // thick mark is half sunk into the top face at 0.015.
                var offset = Vector3.Transform(new Vector3(stripe * 0.05f, 0.016f, 0), Space.Yaw(yaw));
                builder.Box(at + offset, new Vector3(0.012f, 0.004f, 0.1f), 0.002f, Char, new Vector3(0, yaw, 0));
            }
        }

        builder.Ball(new Vector3(0, 0.12f, 0), new Vector3(0.04f, 0.03f, 0.04f), Paint.Toy(Garlic))
            .Ball(new Vector3(0.02f, 0.145f, 0.01f), 0.012f, Paint.Toy(Leaf));
        return builder.ToMesh();
    }
}
