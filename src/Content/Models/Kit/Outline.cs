namespace SunnyPlatter.Content.Models.Kit;

/// <summary>Closed 2D outlines in the x-y plane for <see cref="Shapes.Extrude"/>, counter-clockwise, without a repeated last point.</summary>
public static class Outline
{
    private const int DefaultCornerSteps = 5;

    public static Vector2[] Circle(float radius, int steps = 32) => Ellipse(new Vector2(radius), steps);

    public static Vector2[] Ellipse(Vector2 radii, int steps = 32) =>
    [
        .. Enumerable.Range(0, steps).Select(step =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * step / steps);
            return new Vector2(radii.X * cos, radii.Y * sin);
        }),
    ];

    /// <summary>A rectangle of <paramref name="size"/> centred on the origin, its corners rounded by <paramref name="radius"/>.</summary>
    public static Vector2[] Rectangle(Vector2 size, float radius, int cornerSteps = DefaultCornerSteps)
    {
        var half = size / 2;
        return Rounded([new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)], radius, cornerSteps);
    }

    /// <summary>A polygon with every corner replaced by an arc of up to <paramref name="radius"/>, in either winding.</summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> corners, float radius, int cornerSteps = DefaultCornerSteps)
    {
        var points = CounterClockwise(corners);
        var rounded = new List<Vector2>();
        for (var i = 0; i < points.Count; i++)
        {
            var (before, corner, after) = (points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]);
            var (toBefore, toAfter) = (Vector2.Normalize(before - corner), Vector2.Normalize(after - corner));
            var halfAngle = MathF.Acos(Math.Clamp(Vector2.Dot(toBefore, toAfter), -1, 1)) / 2;
            var room = MathF.Min(Vector2.Distance(before, corner), Vector2.Distance(after, corner)) / 2;
            var cut = MathF.Min(radius / MathF.Tan(halfAngle), room);
            if (cut <= 0 || halfAngle >= (MathF.PI / 2) - 1e-3f)
            {
                rounded.Add(corner);
                continue;
            }

            // A quadratic curve from one tangent point to the other, through the corner's pull, is close to the arc.
            var (start, end) = (corner + (toBefore * cut), corner + (toAfter * cut));
            for (var step = 0; step <= cornerSteps; step++)
            {
                var t = (float)step / cornerSteps;
                rounded.Add((start * (1 - t) * (1 - t)) + (corner * 2 * t * (1 - t)) + (end * t * t));
            }
        }

        return [.. rounded];
    }

    /// <summary>Twice the enclosed area; positive when counter-clockwise.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> points)
    {
        var sum = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            var (a, b) = (points[i], points[(i + 1) % points.Count]);
            sum += (a.X * b.Y) - (b.X * a.Y);
        }

        return sum;
    }

    internal static List<Vector2> CounterClockwise(IReadOnlyList<Vector2> points)
    {
        var list = points.ToList();
        if (SignedArea(list) < 0)
            list.Reverse();
        return list;
    }
}
