using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Effects;

/// <summary>
/// The little pictures that effects let out: chunky, bevelled and glowing a little, so that they read over any floor.
/// Each lies in the x-y plane with its face toward -z, where a camera that looks along +z sees it.
/// </summary>
internal static class Emoji
{
    private const float Thickness = 0.08f;
    private const float Bevel = 0.025f;
    private const float FaceGlow = 0.35f;

    // An emoji pops up little bigger than a head: across a room its outline and its bevel take fewer steps, and a
    // bevel narrower than a pixel none.
    private const int PlainBevelSteps = 1;

    private static readonly Color Yellow = Color.Hex(0xFFD23F);
    private static readonly Color Heart = Color.Hex(0xFF4D6D);

    /// <summary>A yellow face in dark glasses with a grin.</summary>
    public static Mesh Cool()
    {
        var mesh = Face(Yellow);
        var frame = Paint.Shiny(Palette.Ink);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            mesh.Add(Shapes.Extrude(Outline.Rectangle(new Vector2(0.2f, 0.13f), 0.05f), 0.04f, 0.012f, 2), frame, Place.At(0.12f * side, 0.06f, -0.05f));
        mesh.Add(Shapes.Box(new Vector3(0.1f, 0.03f, 0.03f), 0.012f, 1), frame, Place.At(0, 0.09f, -0.05f));
        Grin(mesh, 0.13f, -0.1f);
        return mesh.ToMesh();
    }

    /// <summary>A golden thumbs-up.</summary>
    public static Mesh Thumbs()
    {
        var mesh = new MeshBuilder();
        var gold = new Paint(Yellow, 0.5f, FaceGlow);
        mesh.Add(Shapes.Box(new Vector3(0.32f, 0.3f, 0.2f), 0.09f, 4), gold, Place.At(0, -0.08f, 0));
        mesh.Add(Shapes.Capsule(0.07f, 0.3f, 14), gold, Place.At(new Vector3(-0.09f, 0, 0), new Vector3(0, 0, 12)));
        for (var finger = 0; finger < 3; finger++)
            mesh.Add(Shapes.Box(new Vector3(0.1f, 0.08f, 0.05f), 0.035f, 2), new Paint(Yellow.Darker(0.12f), 0.4f, FaceGlow), Place.At(0.07f, -0.02f - (0.08f * finger), -0.1f));
        mesh.Add(Shapes.Box(new Vector3(0.14f, 0.12f, 0.22f), 0.03f, 2), Paint.Toy(Palette.Sky), Place.At(0.2f, -0.12f, 0));
        return mesh.ToMesh();
    }

    /// <summary>A plump red heart.</summary>
    public static Mesh Love(Color color) => new MeshBuilder()
        .Add(f => Shapes.Extrude(HeartOutline(0.25f, f.Pick(48, 24)), Thickness * 1.4f, Bevel * 1.4f, f.Pick(4, PlainBevelSteps)), new Paint(color, 0.6f, FaceGlow),
            Matrix4x4.Identity)
        .ToMesh();

    public static Mesh Love() => Love(Heart);

    /// <summary>A chunky letter Z, for sleep.</summary>
    public static Mesh Snooze()
    {
        // Bars this thick keep their bevel clear of each other at the letter's sharp corners.
        Vector2[] z = [new(-0.16f, 0.16f), new(0.16f, 0.16f), new(0.16f, 0.08f), new(-0.03f, -0.08f), new(0.16f, -0.08f), new(0.16f, -0.16f),
            new(-0.16f, -0.16f), new(-0.16f, -0.08f), new(0.03f, 0.08f), new(-0.16f, 0.08f)];
        return new MeshBuilder()
            .Add(f => Shapes.Extrude(Outline.Rounded(z, 0.015f, f.Pick(2, 1)), Thickness, f == Fineness.Full ? 0.012f : 0, 2), new Paint(Color.Hex(0x8FD3FF), 0.5f, 0.5f),
                Matrix4x4.Identity)
            .ToMesh();
    }

    /// <summary>A red face with its brows down and its mouth turned down.</summary>
    public static Mesh Fuming()
    {
        var mesh = Face(Color.Hex(0xFF6B4A));
        var ink = Paint.Shiny(Palette.Ink);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            mesh.Add(Shapes.Ellipsoid(new Vector3(0.035f, 0.045f, 0.03f), 12), ink, Place.At(0.09f * side, 0.02f, -0.06f));
            mesh.Add(Shapes.Box(new Vector3(0.12f, 0.035f, 0.03f), 0.015f, 1), ink, Place.At(new Vector3(0.09f * side, 0.11f, -0.06f), new Vector3(0, 0, 25 * side)));
        }

        mesh.Add(Shapes.Torus(0.07f, 0.018f, 180, 14, 6), ink, Place.At(new Vector3(0, -0.15f, -0.05f), new Vector3(-90, 0, 0)));
        return mesh.ToMesh();
    }

    /// <summary>A red play button: the mark of a live stream.</summary>
    public static Mesh PlayButton()
    {
        var mesh = new MeshBuilder();
        mesh.Add(Shapes.Extrude(Outline.Rectangle(new Vector2(0.44f, 0.32f), 0.09f), Thickness, Bevel), new Paint(Color.Hex(0xFF3B3B), 0.6f, FaceGlow), Matrix4x4.Identity);
        Vector2[] play = [new(-0.06f, 0.08f), new(0.09f, 0), new(-0.06f, -0.08f)];
        mesh.Add(Shapes.Extrude(Outline.Rounded(play, 0.02f, 2), 0.03f, 0.008f, 1), Paint.Glowing(Color.White), Place.At(0, 0, -0.045f));
        return mesh.ToMesh();
    }

    /// <summary>A soft round puff of cloud or steam.</summary>
    public static Mesh Puff(Color color, float glow = 0.2f) =>
        new MeshBuilder().Add(Shapes.Sphere(14), new Paint(color, 0.1f, glow), Matrix4x4.CreateScale(0.2f)).ToMesh();

    /// <summary>A five-pointed sparkle.</summary>
    public static Mesh Star(Color color)
    {
        var points = Enumerable.Range(0, 10).Select(i =>
        {
            var (sin, cos) = MathF.SinCos((MathF.PI / 2) + (MathF.PI * i / 5));
            return new Vector2(cos, sin) * (i % 2 == 0 ? 0.16f : 0.07f);
        }).ToArray();
        return new MeshBuilder()
            .Add(f => Shapes.Extrude(Outline.Rounded(points, 0.015f, f.Pick(2, 1)), 0.05f, f == Fineness.Full ? 0.015f : 0, 2), Paint.Glowing(color), Matrix4x4.Identity)
            .ToMesh();
    }

    /// <summary>A green bill with a lighter middle and a coin mark.</summary>
    public static Mesh Bill()
    {
        var mesh = new MeshBuilder();
        mesh.Add(Shapes.Box(new Vector3(0.36f, 0.035f, 0.2f), 0.015f, 2), new Paint(Palette.Money, 0.3f, 0.15f), Matrix4x4.Identity);
        mesh.Add(Shapes.Box(new Vector3(0.2f, 0.01f, 0.12f), 0.004f, 1), new Paint(Palette.Money.Lighter(0.45f), 0.3f, 0.15f), Place.At(0, 0.016f, 0));
        mesh.Add(Shapes.Cylinder(0.035f, 0.035f, 0.012f, 0.004f, 14), new Paint(Palette.Money.Darker(0.2f), 0.3f), Place.At(0, 0.016f, 0));
        return mesh.ToMesh();
    }

    private static MeshBuilder Face(Color color)
    {
        var mesh = new MeshBuilder();
        mesh.Add(f => Shapes.Extrude(Outline.Circle(0.25f, f.Pick(36, 20)), Thickness, Bevel * 1.6f, f.Pick(4, PlainBevelSteps)), new Paint(color, 0.5f, FaceGlow),
            Matrix4x4.Identity);
        return mesh;
    }

    private static void Grin(MeshBuilder mesh, float width, float height)
    {
        var half = Enumerable.Range(0, 13).Select(step =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * step / 12);
            return new Vector2(width / 2 * cos, -width / 2.4f * sin);
        }).ToArray();
        mesh.Add(Shapes.Extrude(half, 0.03f, 0.008f, 1), Paint.Shiny(Color.Hex(0x8C2F39)), Place.At(0, height + 0.04f, -0.045f));
    }

    private static Vector2[] HeartOutline(float size, int steps) =>
    [
        .. Enumerable.Range(0, steps).Select(step =>
        {
            var t = MathF.Tau * step / steps;
            var x = 16 * MathF.Pow(MathF.Sin(t), 3);
            var y = (13 * MathF.Cos(t)) - (5 * MathF.Cos(2 * t)) - (2 * MathF.Cos(3 * t)) - MathF.Cos(4 * t);
            return new Vector2(x, y + 2) * (size / 17);
        }),
    ];
}
