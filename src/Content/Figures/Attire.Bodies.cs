/*
 * Builds torso clothing from simple shapes, painted and placed relative to the chest bone. Each
 * method selects that bone with On in its first piece, and the later Add calls rely on that
 * choice, so the first piece must stay first.
 */
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Figures;

internal static partial class Attire
{
    /// <summary>A chef's jacket front: two rows of buttons and a neckerchief.</summary>
    public static void ChefJacket(FigureMesh mesh, Color neckerchief)
    {
        var button = Paint.Shiny(Color.Hex(0xD9CDB8));
        // The rows step down through y 0.12, 0.05 and -0.02 while z grows from 0.19 to 0.202, so
        // lower buttons sit slightly further forward.
        for (var row = 0; row < 3; row++)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                mesh.On(Bone.Chest).Add(Ball, button, Place.At(new Vector3(0.07f * side, 0.12f - (0.07f * row), 0.19f + (0.006f * row)), Vector3.Zero, new Vector3(0.018f)));
        }

        mesh.Add(f => Shapes.Torus(0.1f, 0.03f, 360, f.Pick(24, 8), f.Pick(8, 3)), Paint.Toy(neckerchief), Place.At(new Vector3(0, 0.2f, 0.01f), new Vector3(-10, 0, 0)));
        mesh.Add(Ball, Paint.Toy(neckerchief), Place.At(new Vector3(0, 0.17f, 0.17f), new Vector3(-20, 0, 0), new Vector3(0.05f, 0.05f, 0.03f)));
    }

    /// <summary>A hero's cape from the shoulders and an emblem on the chest.</summary>
    public static void Cape(FigureMesh mesh, Paint cloth, Color emblem)
    {
        mesh.On(Bone.Chest).Add(Slab, cloth, Place.At(new Vector3(0, -0.05f, -0.2f), new Vector3(-12, 0, 0), new Vector3(0.44f, 0.52f, 0.03f)));
        mesh.Add(f => Shapes.Torus(0.12f, 0.03f, 360, f.Pick(24, 8), f.Pick(8, 3)), cloth, Place.At(new Vector3(0, 0.21f, 0), new Vector3(-8, 0, 0)));
        // Ten corners 36 degrees apart, starting straight up at (0, 0.08), alternate between
        // radius 0.08 and 0.035, which gives five points.
        var points = Enumerable.Range(0, 10).Select(i =>
        {
            var (sin, cos) = MathF.SinCos((MathF.PI / 2) + (MathF.PI * i / 5));
            return new Vector2(cos, sin) * (i % 2 == 0 ? 0.08f : 0.035f);
        }).ToArray();
        mesh.Add(Shapes.Extrude(points, 0.025f, 0.008f, 1), Paint.Shiny(emblem), Place.At(new Vector3(0, 0.08f, 0.195f), new Vector3(-9, 0, 0)));
    }

    /// <summary>A sleeveless vest over the shirt.</summary>
    public static void Vest(FigureMesh mesh, Paint cloth)
    {
        mesh.On(Bone.Chest).Add(f => Shapes.Cylinder(0.214f, 0.176f, 0.24f, 0.08f, f.Pick(24, 12), f.Pick(4, 1)), cloth, Place.At(new Vector3(0, -0.035f, -0.006f)));
        // Slab is one unit each way, so the scale is its size: 0.04 thick about z 0.18, its front
        // reaches roughly 0.2.
        mesh.Add(Slab, new Paint(Tones.Cloth, 0.3f), Place.At(new Vector3(0, 0.08f, 0.18f), new Vector3(-9, 0, 0), new Vector3(0.08f, 0.22f, 0.04f)));
    }
}
