namespace SunnyPlatter.Content.Models.Kit;

/// <summary>
/// One fineness of a <see cref="MeshBuilder"/>'s model. Whatever of a part lies wholly inside another solid part on
/// the same bone is left out when the mesh is made: no one could see it.
/// </summary>
internal sealed class MeshLayer
{
    private readonly List<Vertex> vertices = [];
    private readonly List<Vector3> blendShape = [];
    private readonly List<int> indices = [];
    private readonly List<Part> parts = [];

    public byte Bone { get; set; }

    public bool HasBlendShape { get; private set; }

    public int VertexCount => vertices.Count;

    public int TriangleCount => indices.Count / 3;

    public void Add(Mesh mesh, Matrix4x4 placement)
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

        HasBlendShape |= !offsets.IsEmpty;
        parts.Add(new Part(indices.Count, mesh.Indices.Length, Bone, IsFixed: false, Solid: null, Matrix4x4.Identity));
        AddTriangles(mesh.Indices.Span, first, placement.GetDeterminant() < 0);
    }

    public void Add(Shape shape, Paint paint, Matrix4x4 placement, Matrix4x4? blendedPlacement)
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

        HasBlendShape |= blendedPlacement is not null;
        var toShape = Matrix4x4.Identity;
        var solid = blendedPlacement is null && Matrix4x4.Invert(placement, out toShape) ? shape.Surface : null;
        parts.Add(new Part(indices.Count, shape.Indices.Count, Bone, IsFixed: blendedPlacement is null, solid, toShape));
        AddTriangles([.. shape.Indices], first, placement.GetDeterminant() < 0);
    }

    /// <summary>The triangles that no solid part buries, with only the corners they use.</summary>
    public (int[] Indices, Vertex[] Vertices, Vector3[] Blend) Seen()
    {
        if (!parts.Exists(part => part.Solid is not null))
            return ([.. indices], [.. vertices], [.. blendShape]);

        var kept = new List<int>(indices.Count);
        foreach (var part in parts)
        {
            for (var i = part.FirstIndex; i < part.FirstIndex + part.IndexCount; i += 3)
            {
                if (!part.IsFixed || !IsBuried(part, indices[i], indices[i + 1], indices[i + 2]))
                    kept.AddRange([indices[i], indices[i + 1], indices[i + 2]]);
            }
        }

        var renumbered = new int[vertices.Count];
        Array.Fill(renumbered, -1);
        var (keptVertices, keptBlend) = (new List<Vertex>(vertices.Count), new List<Vector3>(vertices.Count));
        for (var i = 0; i < kept.Count; i++)
        {
            var corner = kept[i];
            if (renumbered[corner] < 0)
            {
                renumbered[corner] = keptVertices.Count;
                keptVertices.Add(vertices[corner]);
                keptBlend.Add(blendShape[corner]);
            }

            kept[i] = renumbered[corner];
        }

        return ([.. kept], [.. keptVertices], [.. keptBlend]);
    }

    private static byte Level(float share) => (byte)((Math.Clamp(share, 0, 1) * byte.MaxValue) + 0.5f);

    // Normals follow the inverse transpose, so that a squashed sphere still shades as a squashed sphere.
    private static Matrix4x4 NormalMatrix(Matrix4x4 placement) =>
        Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;

    // A triangle with every corner behind every face of a closed solid lies wholly inside it. Only parts that ride the same bone and
    // never move with the blend shape stay where they are toward each other.
    private bool IsBuried(Part part, int a, int b, int c)
    {
        foreach (var other in parts)
        {
            if (other.Solid is not { } solid || ReferenceEquals(other, part) || other.Bone != part.Bone)
                continue;
            if (solid.Buries(Vector3.Transform(vertices[a].Position, other.ToShape))
                && solid.Buries(Vector3.Transform(vertices[b].Position, other.ToShape))
                && solid.Buries(Vector3.Transform(vertices[c].Position, other.ToShape)))
                return true;
        }

        return false;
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

    /// <param name="IsFixed">Whether the part stays where it was put, rather than moving with the blend shape.</param>
    /// <param name="Solid">What the part buries, for a closed part that stays put.</param>
    /// <param name="ToShape">From the mesh's space into the solid's own.</param>
    private sealed record Part(int FirstIndex, int IndexCount, byte Bone, bool IsFixed, ClosedSurface? Solid, Matrix4x4 ToShape);
}
