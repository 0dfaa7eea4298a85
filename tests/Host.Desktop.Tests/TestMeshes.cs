/*
 * Builds boxes face by face, giving each of the six faces four vertices of its own because a
 * shared corner could not carry three different normals. A box therefore has 24 vertices and 36
 * indices, and is centred on its origin.
 */
namespace SunnyPlatter.Host.Desktop.Tests;

/// <summary>Plain shapes for looking at the renderer without the game's models.</summary>
internal static class TestMeshes
{
    public static Mesh Box(Vector3 size, Color color, byte gloss = 0, byte glow = 0, byte dye = 0)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        var half = size / 2;
        foreach (var normal in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
        {
            // Two axes across the face, chosen so that a, b, c wind with their cross product pointing out.
            var across = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var up = Vector3.Cross(normal, across);
            var first = vertices.Count;
            foreach (var (u, v) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (1, 1), (-1, 1)])
            {
                // Before scaling, each component is 1 or -1. For the top face with u = v = -1 this
                // is (-1, 1, 1), which a size of (1, 2, 1) turns into (-0.5, 1, 0.5).
                var corner = (normal + (across * u) + (up * v)) * half;
                vertices.Add(new Vertex(corner, normal, color.Packed, Gloss: gloss, Glow: glow, Dye: dye));
            }

            var (a, b, c) = (vertices[first].Position, vertices[first + 1].Position, vertices[first + 2].Position);
            var outward = Vector3.Dot(Vector3.Cross(b - a, c - a), normal) > 0;
            indices.AddRange(outward ? [first, first + 1, first + 2, first, first + 2, first + 3] : [first, first + 2, first + 1, first, first + 3, first + 2]);
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>
    /// The slab is centred like any box, so it must be placed at y = -0.01 for its top to lie at 0.
    /// </summary>
    public static Mesh Ground(float size, Color color) => Box(new Vector3(size, 0.02f, size), color);
}
