namespace SunnyPlatter.Content.Models.Kit;

/// <summary>The kit's shapes, each centred on the origin unless it says otherwise.</summary>
public static partial class Shapes
{
    private const int DefaultEdgeSegments = 6;
    private const float FaceShareOfEdge = MathF.PI / 4;

    /// <summary>A box of <paramref name="size"/> whose edges and corners are rounded by <paramref name="radius"/>.</summary>
    /// <param name="edgeSegments">Steps around each rounded edge, rounded up to an even number; more is smoother.</param>
    public static Shape Box(Vector3 size, float radius, int edgeSegments = DefaultEdgeSegments)
    {
        var half = size / 2;
        radius = Math.Clamp(radius, 0, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(radius);
        var grid = new ShapeGrid();
        for (var axis = 0; axis < 3; axis++)
        {
            foreach (var sign in (ReadOnlySpan<float>)[-1, 1])
                BoxFace(grid, axis, sign, half, inner, radius, Math.Max((edgeSegments + 1) / 2, 1));
        }

        return grid.ToShape().RecutBy(f =>
        {
            // An edge rounded narrower than the plain cut can show is left sharp, as one of the fewest steps.
            var rounding = Detail.Rounding(radius, f);
            return Detail.Bevels(rounding, f) ? Bevelled(size, rounding) : Box(size, rounding, Math.Min(edgeSegments, Detail.EdgeSegments(rounding, Detail.BySize, f)));
        }, bySize: true);
    }

    /// <summary>
    /// A box whose rounded edges are each cut by one flat bevel and whose corners by one triangle, shaded as if round:
    /// 44 triangles where the rounded box takes more than a hundred, for edges too small to show their curve.
    /// </summary>
    public static Shape Bevelled(Vector3 size, float radius)
    {
        var half = size / 2;
        radius = Math.Clamp(radius, 0, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(radius);
        var grid = new ShapeGrid();

        // Each face's flat middle has a corner toward each corner of the box; bevels and corners join those of neighbours.
        var first = new int[3];
        for (var axis = 0; axis < 3; axis++)
        {
            first[axis] = -1;
            for (var corner = 0; corner < 8; corner++)
            {
                var signs = CornerSigns(corner);
                var position = signs * inner;
                position[axis] = signs[axis] * half[axis];
                var at = grid.Add(position, Axis(axis, signs[axis]));
                if (first[axis] < 0)
                    first[axis] = at;
            }
        }

        int At(int axis, int corner) => first[axis] + corner;
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = (1 << ((axis + 1) % 3), 1 << ((axis + 2) % 3));
            foreach (var side in (ReadOnlySpan<int>)[0, 1 << axis])
                grid.Quad(At(axis, side), At(axis, side | u), At(axis, side | u | v), At(axis, side | v));

            // The bevel along the edges that run this way, between the faces of the other two axes.
            var (a, b) = ((axis + 1) % 3, (axis + 2) % 3);
            for (var corner = 0; corner < 8; corner++)
            {
                if ((corner & (1 << axis)) == 0)
                    grid.Quad(At(a, corner), At(a, corner | (1 << axis)), At(b, corner | (1 << axis)), At(b, corner));
            }
        }

        for (var corner = 0; corner < 8; corner++)
            grid.Triangle(At(0, corner), At(1, corner), At(2, corner));
        return grid.ToShape();
    }

    // The signs of a box's corner numbered by its bits: x in the first, y in the second, z in the third.
    private static Vector3 CornerSigns(int corner) =>
        new((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);

    /// <summary>A box with square edges.</summary>
    public static Shape Block(Vector3 size) => Box(size, 0, 1);

    // Each face is a sheet over the outer box, pulled onto the rounded surface. Spacing the sheet by the tangent of even
    // angles gives each face half of every rounded edge, in even steps, meeting its neighbour exactly at 45 degrees.
    private static void BoxFace(ShapeGrid grid, int axis, float sign, Vector3 half, Vector3 inner, float radius, int segments)
    {
        var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
        var uSteps = Steps(inner[u], radius, segments);
        var vSteps = Steps(inner[v], radius, segments);
        var first = -1;
        foreach (var along in vSteps)
        {
            foreach (var across in uSteps)
            {
                var onBox = Vector3.Zero;
                onBox[axis] = sign * half[axis];
                onBox[u] = across;
                onBox[v] = along;
                var core = Vector3.Clamp(onBox, -inner, inner);
                var normal = radius > 0 ? Vector3.Normalize(onBox - core) : Axis(axis, sign);
                var corner = grid.Add(radius > 0 ? core + (normal * radius) : onBox, normal);
                if (first < 0)
                    first = corner;
            }
        }

        grid.Sheet(first, vSteps.Count, uSteps.Count);
    }

    // Where a face's sheet crosses one axis: the flat middle, then half of the rounded edge at each end.
    private static List<float> Steps(float inner, float radius, int segments)
    {
        var steps = new List<float>();
        if (radius <= 0)
            return [-inner, inner];

        for (var k = segments; k >= 0; k--)
            steps.Add(-(inner + (radius * MathF.Tan(FaceShareOfEdge * k / segments))));
        for (var k = inner > 0 ? 0 : 1; k <= segments; k++)
            steps.Add(inner + (radius * MathF.Tan(FaceShareOfEdge * k / segments)));
        return steps;
    }

    private static Vector3 Axis(int axis, float length) => axis switch
    {
        0 => new Vector3(length, 0, 0),
        1 => new Vector3(0, length, 0),
        _ => new Vector3(0, 0, length),
    };
}
