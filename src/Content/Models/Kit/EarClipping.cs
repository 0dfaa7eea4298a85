namespace SunnyPlatter.Content.Models.Kit;

/// <summary>Cuts a simple counter-clockwise polygon into triangles, one ear at a time.</summary>
internal static class EarClipping
{
    public static List<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> polygon)
    {
        var left = Enumerable.Range(0, polygon.Count).ToList();
        var triangles = new List<(int, int, int)>();
        var misses = 0;
        var i = 0;
        while (left.Count > 3 && misses < left.Count)
        {
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i % left.Count], left[(i + 1) % left.Count]);
            if (IsEar(polygon, left, a, b, c))
            {
                triangles.Add((a, b, c));
                left.RemoveAt(i % left.Count);
                misses = 0;
            }
            else
            {
                i++;
                misses++;
            }
        }

        // What is left is either the last triangle, or a knot that no ear unties; a fan covers it rather than a hole.
        for (var k = 1; k < left.Count - 1; k++)
            triangles.Add((left[0], left[k], left[k + 1]));
        return triangles;
    }

    private static bool IsEar(IReadOnlyList<Vector2> polygon, List<int> left, int a, int b, int c)
    {
        var (pa, pb, pc) = (polygon[a], polygon[b], polygon[c]);
        if (Cross(pb - pa, pc - pa) <= 0)
            return false;

        foreach (var other in left)
        {
            if (other != a && other != b && other != c && Inside(polygon[other], pa, pb, pc))
                return false;
        }

        return true;
    }

    private static bool Inside(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(b - a, point - a) >= 0 && Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0;

    private static float Cross(Vector2 u, Vector2 v) => (u.X * v.Y) - (u.Y * v.X);
}
