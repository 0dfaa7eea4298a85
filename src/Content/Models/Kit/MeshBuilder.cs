namespace SunnyPlatter.Content.Models.Kit;

/// <summary>
/// Paints shapes and meshes into one mesh. Each part is placed by a matrix, may lean on a bone, and may move with the
/// mesh's blend shape. Every model is built twice: at full fineness for a picture that shows it large, and plainer for
/// the room, where it is drawn in the full one's place (<see cref="PlainBelowPixelsPerUnit"/>).
/// </summary>
public sealed class MeshBuilder
{
    /// <summary>
    /// Pixels to a unit below which the plain model is drawn: a store seen whole in a window of ordinary size, where a
    /// figure's head is a couple of dozen pixels across.
    /// </summary>
    public const float PlainBelowPixelsPerUnit = 60;

    // A plain model that saves less than this share of the triangles is not worth a second mesh.
    private const float WorthwhileShare = 0.9f;

    // A shape cut plainer by a share of its steps rather than by its size may show its facets once it reaches further
    // than this from its middle, in model units; a larger one keeps its full cut in the plain model too.
    private const float PlainCutReachUnits = 0.3f;

    private readonly MeshLayer full = new();
    private readonly MeshLayer plain = new();

    /// <summary>The bone that the parts added from now on ride on.</summary>
    public byte Bone
    {
        get => full.Bone;
        set => full.Bone = plain.Bone = value;
    }

    public int VertexCount => full.VertexCount;

    public int TriangleCount => full.TriangleCount;

    /// <summary>Adds a shape placed by <paramref name="placement"/>; the plain model takes it cut plainer, if it can be.</summary>
    public MeshBuilder Add(Shape shape, Paint paint, Matrix4x4 placement)
    {
        full.Add(shape, paint, placement, null);
        plain.Add(Plainer(shape, placement), paint, placement, null);
        return this;
    }

    /// <summary>Adds a shape at a point, unturned and unscaled.</summary>
    public MeshBuilder Add(Shape shape, Paint paint, Vector3 position) => Add(shape, paint, Place.At(position));

    /// <summary>Adds a shape cut at each fineness by <paramref name="cut"/>.</summary>
    public MeshBuilder Add(Cut cut, Paint paint, Matrix4x4 placement)
    {
        full.Add(cut.At(Fineness.Full), paint, placement, null);
        plain.Add(cut.At(Fineness.Plain), paint, placement, null);
        return this;
    }

    /// <summary>Adds a shape made for this one place, at each fineness.</summary>
    public MeshBuilder Add(Func<Fineness, Shape> make, Paint paint, Matrix4x4 placement)
    {
        full.Add(make(Fineness.Full), paint, placement, null);
        plain.Add(make(Fineness.Plain), paint, placement, null);
        return this;
    }

    /// <summary>Adds a detail that the plain model does without: a crumb or a seam that no one sees across a room.</summary>
    public MeshBuilder AddFine(Shape shape, Paint paint, Matrix4x4 placement)
    {
        full.Add(shape, paint, placement, null);
        return this;
    }

    /// <summary>
    /// Adds a shape that the blend shape carries from <paramref name="placement"/> at weight 0 to
    /// <paramref name="blendedPlacement"/> at full weight: an eyelid that closes, a mouth that widens.
    /// </summary>
    public MeshBuilder AddMorphing(Shape shape, Paint paint, Matrix4x4 placement, Matrix4x4 blendedPlacement)
    {
        full.Add(shape, paint, placement, blendedPlacement);
        plain.Add(Plainer(shape, placement), paint, placement, blendedPlacement);
        return this;
    }

    /// <summary>A detail that the blend shape carries, and that the plain model does without: lashes a third of a pixel thick.</summary>
    public MeshBuilder AddFineMorphing(Shape shape, Paint paint, Matrix4x4 placement, Matrix4x4 blendedPlacement)
    {
        full.Add(shape, paint, placement, blendedPlacement);
        return this;
    }

    /// <inheritdoc cref="AddMorphing(Shape, Paint, Matrix4x4, Matrix4x4)"/>
    public MeshBuilder AddMorphing(Cut cut, Paint paint, Matrix4x4 placement, Matrix4x4 blendedPlacement)
    {
        full.Add(cut.At(Fineness.Full), paint, placement, blendedPlacement);
        plain.Add(cut.At(Fineness.Plain), paint, placement, blendedPlacement);
        return this;
    }

    /// <summary>Adds a finished mesh, keeping its own colours, bones and blend shape; the plain model takes its stand-in.</summary>
    public MeshBuilder Add(Mesh mesh, Matrix4x4 placement)
    {
        // The plain model shows a unit in fewer than PlainBelowPixelsPerUnit pixels; enlarged, the mesh shows more pixels
        // to its own unit than that, and may need its full cut. Just below the bound is the most it is ever shown at.
        full.Add(mesh, placement);
        plain.Add(mesh.AtScale(MathF.BitDecrement(PlainBelowPixelsPerUnit * Enlargement(placement))), placement);
        return this;
    }

    /// <summary>Adds everything another builder holds so far.</summary>
    public MeshBuilder Add(MeshBuilder other, Matrix4x4 placement) => Add(other.ToMesh(), placement);

    private static float Enlargement(Matrix4x4 placement) => MathF.Max(
        new Vector3(placement.M11, placement.M12, placement.M13).Length(),
        MathF.Max(new Vector3(placement.M21, placement.M22, placement.M23).Length(), new Vector3(placement.M31, placement.M32, placement.M33).Length()));

    private static Shape Plainer(Shape shape, Matrix4x4 placement)
    {
        var enlargement = Enlargement(placement);
        if (shape.RecutsBySize && enlargement <= 1)
            return shape.At(Fineness.Plain);
        return (shape.Max - shape.Min).Length() / 2 * enlargement > PlainCutReachUnits ? shape : shape.At(Fineness.Plain);
    }

    /// <summary>The full model, with the plain one as its stand-in where that saves enough.</summary>
    public Mesh ToMesh()
    {
        var (indices, vertices, blend) = full.Seen();
        var hasBlendShape = full.HasBlendShape;
        var simpler = plain.Seen();
        if (simpler.Indices.Length >= indices.Length * WorthwhileShare)
            return new Mesh(vertices, indices) { BlendShape = hasBlendShape ? blend : default };

        return new Mesh(vertices, indices)
        {
            BlendShape = hasBlendShape ? blend : default,
            Simpler = new Mesh(simpler.Vertices, simpler.Indices) { BlendShape = hasBlendShape ? simpler.Blend : default },
            SimplerBelowPixelsPerUnit = PlainBelowPixelsPerUnit,
        };
    }
}
