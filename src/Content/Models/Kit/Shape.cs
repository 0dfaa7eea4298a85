namespace SunnyPlatter.Content.Models.Kit;

/// <summary>
/// Uncoloured geometry with smooth normals, made by <see cref="Shapes"/> and painted into a mesh by a
/// <see cref="MeshBuilder"/>. Every triangle faces outward.
/// </summary>
public sealed class Shape
{
    private readonly Lazy<ClosedSurface?> surface;

    internal Shape(Vector3[] positions, Vector3[] normals, int[] indices)
    {
        (Positions, Normals, Indices) = (positions, normals, indices);
        surface = new Lazy<ClosedSurface?>(() => ClosedSurface.Of(this));
    }

    public IReadOnlyList<Vector3> Positions { get; }

    public IReadOnlyList<Vector3> Normals { get; }

    public IReadOnlyList<int> Indices { get; }

    public int TriangleCount => Indices.Count / 3;

    /// <summary>The shape as a solid that can bury other parts, if it is closed.</summary>
    internal ClosedSurface? Surface => surface.Value;

    /// <summary>The lowest corner of the box around the shape.</summary>
    public Vector3 Min => Positions.Aggregate(Vector3.Min);

    /// <summary>The highest corner of the box around the shape.</summary>
    public Vector3 Max => Positions.Aggregate(Vector3.Max);
}
