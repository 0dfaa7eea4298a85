namespace SunnyPlatter.Content.Models.Kit;

/// <summary>
/// A closed shape as the planes of its faces, for telling whether a point lies inside it: the parts of a model that
/// another part wholly swallows are never seen, and need not be drawn.
/// </summary>
/// <remarks>
/// A point behind every face's plane of a closed surface lies inside it, whatever its shape; for a convex one that
/// is all of its inside, for a ring or a cup next to none of it, which errs only toward drawing too much.
/// </remarks>
internal sealed class ClosedSurface
{
    // A share of the shape's size: how deep inside a point must lie to count as buried, so that a surface that only
    // touches another is kept.
    private const float BuriedDepth = 1e-3f;

    // How nearly a surface's outward areas must cancel for it to have no hole.
    private const float ClosedSlack = 1e-3f;

    private readonly (Vector3 Normal, float Offset)[] planes;
    private readonly Vector3 min;
    private readonly Vector3 max;
    private readonly float depth;

    private ClosedSurface((Vector3, float)[] planes, Vector3 min, Vector3 max, float depth) =>
        (this.planes, this.min, this.max, this.depth) = (planes, min, max, depth);

    /// <summary>The hull of a shape that is closed; null for one with a hole, such as a dome.</summary>
    public static ClosedSurface? Of(Shape shape)
    {
        if (shape.Positions.Count < 4 || shape.TriangleCount < 4)
            return null;
        var (min, max) = (shape.Min, shape.Max);
        var size = (max - min).Length();
        var planes = new List<(Vector3, float)>(shape.TriangleCount);
        var (sum, total) = (Vector3.Zero, 0f);
        var indices = shape.Indices;
        for (var i = 0; i < indices.Count; i += 3)
        {
            var (a, b, c) = (shape.Positions[indices[i]], shape.Positions[indices[i + 1]], shape.Positions[indices[i + 2]]);
            var area = Vector3.Cross(b - a, c - a);
            (sum, total) = (sum + area, total + area.Length());
            if (area.LengthSquared() > 0)
                planes.Add((Vector3.Normalize(area), Vector3.Dot(Vector3.Normalize(area), a)));
        }

        return sum.Length() > ClosedSlack * total ? null : new ClosedSurface([.. planes], min, max, BuriedDepth * size);
    }

    /// <summary>Whether the point, in the shape's own space, lies inside it and not on its surface.</summary>
    public bool Buries(Vector3 point)
    {
        if (point.X <= min.X || point.Y <= min.Y || point.Z <= min.Z || point.X >= max.X || point.Y >= max.Y || point.Z >= max.Z)
            return false;
        foreach (var (normal, offset) in planes)
        {
            if (Vector3.Dot(normal, point) - offset > -depth)
                return false;
        }

        return true;
    }
}
