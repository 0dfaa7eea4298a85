namespace SunnyPlatter.Content.Models.Kit;

/// <summary>
/// Uncoloured geometry with smooth normals, made by <see cref="Shapes"/> and painted into a mesh by a
/// <see cref="MeshBuilder"/>. Every triangle faces outward.
/// </summary>
public sealed class Shape
{
    private readonly Lazy<ClosedSurface?> surface;
    private Func<Fineness, Shape>? recut;
    private Lazy<Shape>? plain;

    internal Shape(Vector3[] positions, Vector3[] normals, int[] indices)
    {
        (Positions, Normals, Indices) = (positions, normals, indices);
        surface = new Lazy<ClosedSurface?>(() => ClosedSurface.Of(this));
    }

    public IReadOnlyList<Vector3> Positions { get; }

    public IReadOnlyList<Vector3> Normals { get; }

    public IReadOnlyList<int> Indices { get; }

    public int TriangleCount => Indices.Count / 3;

    /// <summary>The same shape cut at another fineness; one that cannot be cut otherwise is itself at any.</summary>
    public Shape At(Fineness fineness) =>
        recut is null || fineness == Fineness.Full ? this : fineness == Fineness.Plain ? plain!.Value : recut(fineness);

    /// <summary>
    /// Whether the plain cut follows the sizes of the shape's own curves, as a box's rounded edges, rather than a share
    /// of its steps: then it is as good at any size up to the one it was made at.
    /// </summary>
    internal bool RecutsBySize { get; private set; }

    /// <summary>Says how the shape is made again at another fineness, and returns it.</summary>
    internal Shape RecutBy(Func<Fineness, Shape> make, bool bySize = false)
    {
        (recut, plain, RecutsBySize) = (make, new Lazy<Shape>(() => make(Fineness.Plain)), bySize);
        return this;
    }

    /// <summary>The shape as a solid that can bury other parts, if it is closed.</summary>
    internal ClosedSurface? Surface => surface.Value;

    /// <summary>The lowest corner of the box around the shape.</summary>
    public Vector3 Min => Positions.Aggregate(Vector3.Min);

    /// <summary>The highest corner of the box around the shape.</summary>
    public Vector3 Max => Positions.Aggregate(Vector3.Max);
}
