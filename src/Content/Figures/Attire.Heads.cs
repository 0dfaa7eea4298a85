using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Figures;

internal static partial class Attire
{
    /// <summary>A cloth tied round the crown with its knot at the back.</summary>
    public static void Bandana(FigureMesh mesh, Paint cloth)
    {
        mesh.On(Bone.Head).Add(Crown, cloth, Place.At(new Vector3(0, 0.4f, -0.02f), new Vector3(-12, 0, 0), new Vector3(0.335f, 0.29f, 0.335f)));
        mesh.Add(Ball, cloth, Place.At(new Vector3(0, 0.38f, -0.34f), Vector3.Zero, new Vector3(0.06f)));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            mesh.Add(Ball, cloth, Place.At(new Vector3(0.06f * side, 0.3f, -0.36f), new Vector3(0, 0, 30 * side), new Vector3(0.035f, 0.09f, 0.03f)));
    }

    /// <summary>A band round the forehead.</summary>
    public static void Headband(FigureMesh mesh, Paint cloth) =>
        mesh.On(Bone.Head).Add(f => Shapes.Torus(0.322f, 0.038f, 360, f.Pick(36, 14), f.Pick(8, 3)), cloth, Place.At(new Vector3(0, 0.45f, -0.045f), new Vector3(-14, 0, 0)));

    /// <summary>A sun visor: a band and a wide brim, open on top.</summary>
    public static void Visor(FigureMesh mesh, Paint cloth)
    {
        mesh.On(Bone.Head).Add(f => Shapes.Torus(0.31f, 0.03f, 360, f.Pick(36, 14), f.Pick(8, 3)), cloth, Place.At(new Vector3(0, 0.47f, -0.02f), new Vector3(-12, 0, 0)));
        mesh.Add(Ball, cloth, Place.At(new Vector3(0, 0.47f, 0.3f), new Vector3(-14, 0, 0), new Vector3(0.24f, 0.022f, 0.17f)));
    }

    /// <summary>A singer's headset: a band over the head and a microphone at the cheek.</summary>
    public static void Headset(FigureMesh mesh)
    {
        var shell = Paint.Shiny(Tones.Ink);
        mesh.On(Bone.Head).Add(f => Shapes.Torus(0.35f, 0.014f, 180, f.Pick(24, 8), f.Steps(6, 3)), shell, Place.At(new Vector3(0, 0.32f, -0.02f), new Vector3(-90, 0, 0)));
        mesh.Add(Ball, shell, Place.At(new Vector3(0.31f, 0.3f, 0), Vector3.Zero, new Vector3(0.05f)));
        mesh.Add(Rod, shell, Place.At(new Vector3(0.31f, 0.28f, 0.02f), new Vector3(70, 0, 38), new Vector3(1, 0.26f, 1)));
        mesh.Add(Ball, Paint.Shiny(Palette.Gem), Place.At(new Vector3(0.16f, 0.14f, 0.23f), Vector3.Zero, new Vector3(0.03f)));
    }

    /// <summary>A glittering star pinned in the hair.</summary>
    public static void StarClip(FigureMesh mesh, Color color)
    {
        var points = Enumerable.Range(0, 10).Select(i =>
        {
            var (sin, cos) = MathF.SinCos((MathF.PI / 2) + (MathF.PI * i / 5));
            return new Vector2(cos, sin) * (i % 2 == 0 ? 0.085f : 0.04f);
        }).ToArray();
        mesh.On(Bone.Head).Add(Shapes.Extrude(points, 0.03f, 0.01f, 1), Paint.Shiny(color), Place.At(new Vector3(-0.2f, 0.52f, 0.17f), new Vector3(0, -40, 15)));
    }
}
