namespace SunnyPlatter.Content.Models.Kit;

/// <summary>Collects corners and triangles, and turns each triangle so that it faces the way its normals do.</summary>
internal sealed class ShapeGrid
{
    // Triangles thinner than this are seams of a pole or a flat ring and would only waste the renderer's time.
    private const float DegenerateArea = 1e-12f;

    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<int> indices = [];

    public int Add(Vector3 position, Vector3 normal)
    {
        positions.Add(position);
        normals.Add(Vector3.Normalize(normal));
        return positions.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var cross = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        if (cross.LengthSquared() < DegenerateArea)
            return;

        var facing = normals[a] + normals[b] + normals[c];
        indices.AddRange(Vector3.Dot(cross, facing) >= 0 ? [a, b, c] : [a, c, b]);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins rows of corners, each row as long as the first, into a sheet of quads.</summary>
    public void Sheet(int firstCorner, int rows, int columns, bool wraps = false)
    {
        var spans = wraps ? columns : columns - 1;
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < spans; column++)
            {
                var next = (column + 1) % columns;
                var top = firstCorner + (row * columns);
                var bottom = top + columns;
                Quad(top + column, top + next, bottom + next, bottom + column);
            }
        }
    }

    public Shape ToShape() => new([.. positions], [.. normals], [.. indices]);
}
