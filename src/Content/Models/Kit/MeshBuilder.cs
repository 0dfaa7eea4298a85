namespace SunnyPlatter.Content.Models.Kit;

/// <summary>
/// Paints shapes and meshes into one mesh. Each part is placed by a matrix, may lean on a bone, and may move with the
/// mesh's blend shape.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<Vector3> blendShape = [];
    private readonly List<int> indices = [];
    private bool hasBlendShape;

    /// <summary>The bone that the parts added from now on ride on.</summary>
    public byte Bone { get; set; }

    public int VertexCount => vertices.Count;

    public int TriangleCount => indices.Count / 3;

    /// <summary>Adds a shape placed by <paramref name="placement"/>.</summary>
    public MeshBuilder Add(Shape shape, Paint paint, Matrix4x4 placement) => Add(shape, paint, placement, null);

    /// <summary>Adds a shape at a point, unturned and unscaled.</summary>
    public MeshBuilder Add(Shape shape, Paint paint, Vector3 position) => Add(shape, paint, Place.At(position), null);

    /// <summary>
    /// Adds a shape that the blend shape carries from <paramref name="placement"/> at weight 0 to
    /// <paramref name="blendedPlacement"/> at full weight: an eyelid that closes, a mouth that widens.
    /// </summary>
    public MeshBuilder AddMorphing(Shape shape, Paint paint, Matrix4x4 placement, Matrix4x4 blendedPlacement) =>
        Add(shape, paint, placement, blendedPlacement);

    /// <summary>Adds a finished mesh, keeping its own colours, bones and blend shape.</summary>
    public MeshBuilder Add(Mesh mesh, Matrix4x4 placement)
    {
        var first = vertices.Count;
        var normalPlacement = NormalMatrix(placement);
        var source = mesh.Vertices.Span;
        var offsets = mesh.BlendShape.Span;
        for (var i = 0; i < source.Length; i++)
        {
            var vertex = source[i];
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalPlacement)),
            });
            blendShape.Add(offsets.IsEmpty ? Vector3.Zero : Vector3.TransformNormal(offsets[i], placement));
        }

        hasBlendShape |= !offsets.IsEmpty;
        AddTriangles(mesh.Indices.Span, first, placement.GetDeterminant() < 0);
        return this;
    }

    /// <summary>Adds everything another builder holds so far.</summary>
    public MeshBuilder Add(MeshBuilder other, Matrix4x4 placement) => Add(other.ToMesh(), placement);

    public Mesh ToMesh() => new([.. vertices], [.. indices]) { BlendShape = hasBlendShape ? blendShape.ToArray() : default };

    private static byte Level(float share) => (byte)((Math.Clamp(share, 0, 1) * byte.MaxValue) + 0.5f);

    // Normals follow the inverse transpose, so that a squashed sphere still shades as a squashed sphere.
    private static Matrix4x4 NormalMatrix(Matrix4x4 placement) =>
        Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;

    private MeshBuilder Add(Shape shape, Paint paint, Matrix4x4 placement, Matrix4x4? blendedPlacement)
    {
        var first = vertices.Count;
        var normalPlacement = NormalMatrix(placement);
        var color = paint.Color.Packed;
        var (gloss, glow, dye) = (Level(paint.Gloss), Level(paint.Glow), Level(paint.Dye));
        for (var i = 0; i < shape.Positions.Count; i++)
        {
            var position = Vector3.Transform(shape.Positions[i], placement);
            var normal = Vector3.Normalize(Vector3.TransformNormal(shape.Normals[i], normalPlacement));
            vertices.Add(new Vertex(position, normal, color, Bone, gloss, glow, dye));
            blendShape.Add(blendedPlacement is { } blended ? Vector3.Transform(shape.Positions[i], blended) - position : Vector3.Zero);
        }

        hasBlendShape |= blendedPlacement is not null;
        AddTriangles([.. shape.Indices], first, placement.GetDeterminant() < 0);
        return this;
    }

    // A mirroring placement turns every triangle inside out; swapping two corners turns it back.
    private void AddTriangles(ReadOnlySpan<int> source, int first, bool mirrored)
    {
        for (var i = 0; i < source.Length; i += 3)
        {
            indices.Add(first + source[i]);
            indices.Add(first + source[mirrored ? i + 2 : i + 1]);
            indices.Add(first + source[mirrored ? i + 1 : i + 2]);
        }
    }
}
