namespace SunnyPlatter.Content.Models.Kit;

public static partial class Shapes
{
    /// <summary>
    /// A slab cut to a 2D outline in the x-y plane, <paramref name="depth"/> thick along z and centred on z = 0, its
    /// edges rounded by <paramref name="bevel"/>. The outline may be concave, but must not cross itself.
    /// </summary>
    public static Shape Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0, int bevelSteps = DefaultArcSteps)
    {
        var points = Outline.CounterClockwise(outline);
        var outward = OutwardNormals(points);
        bevel = Math.Clamp(bevel, 0, depth / 2);
        var grid = new ShapeGrid();

        // The sides are rings of the outline from the front face (z below) round to the back, each ring shrunk by the bevel.
        var rings = new List<(float Inset, float Z, float Lean)>();
        if (bevel <= 0)
        {
            rings.Add((0, -depth / 2, 0));
            rings.Add((0, depth / 2, 0));
        }
        else
        {
            var straight = (depth / 2) - bevel;
            foreach (var (end, from) in (ReadOnlySpan<(float, float)>)[(-straight, -90), (straight, 0)])
            {
                for (var step = 0; step <= bevelSteps; step++)
                {
                    var (sin, cos) = MathF.SinCos(float.DegreesToRadians(from + (90f * step / bevelSteps)));
                    rings.Add((bevel * (1 - cos), end + (bevel * sin), sin));
                }
            }
        }

        var first = -1;
        foreach (var (inset, z, lean) in rings)
        {
            var upright = MathF.Sqrt(1 - (lean * lean));
            for (var i = 0; i < points.Count; i++)
            {
                var flat = points[i] - (outward[i] * inset);
                var corner = grid.Add(new Vector3(flat, z), new Vector3(outward[i] * upright, lean));
                if (first < 0)
                    first = corner;
            }
        }

        grid.Sheet(first, rings.Count, points.Count, wraps: true);
        Cap(grid, points, outward, bevel, -depth / 2, -1);
        Cap(grid, points, outward, bevel, depth / 2, 1);
        return grid.ToShape().RecutBy(f => Extrude(outline, depth, bevel, f.Steps(bevelSteps, 1)));
    }

    private static void Cap(ShapeGrid grid, List<Vector2> points, Vector2[] outward, float inset, float z, float facing)
    {
        var shrunk = points.Select((point, i) => point - (outward[i] * inset)).ToList();
        var first = -1;
        foreach (var point in shrunk)
        {
            var corner = grid.Add(new Vector3(point, z), new Vector3(0, 0, facing));
            if (first < 0)
                first = corner;
        }

        foreach (var (a, b, c) in EarClipping.Triangulate(shrunk))
            grid.Triangle(first + a, first + b, first + c);
    }

    // Each point's normal is the mean of its two edges' outward normals, so that rounded outlines shade smoothly.
    private static Vector2[] OutwardNormals(List<Vector2> points)
    {
        var normals = new Vector2[points.Count];
        for (var i = 0; i < points.Count; i++)
        {
            var (before, after) = (points[(i + points.Count - 1) % points.Count], points[(i + 1) % points.Count]);
            var edgeIn = Vector2.Normalize(points[i] - before);
            var edgeOut = Vector2.Normalize(after - points[i]);
            normals[i] = Vector2.Normalize(new Vector2(edgeIn.Y, -edgeIn.X) + new Vector2(edgeOut.Y, -edgeOut.X));
        }

        return normals;
    }
}
