using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Figures;

/// <summary>
/// A mesh builder that places each part on a bone, in that bone's space at rest. Round parts come as cuts, so that the
/// plain figure drawn many times over in a room has far fewer triangles than the one in a skin's picture.
/// </summary>
internal sealed class FigureMesh
{
    private readonly MeshBuilder builder = new();

    public FigureMesh On(Bone bone) => OnSlot((byte)bone);

    /// <summary>For a mesh with a bone list of its own: the place in that list of the bone that carries what follows.</summary>
    public FigureMesh OnSlot(byte slot)
    {
        builder.Bone = slot;
        return this;
    }

    /// <summary>Adds a part cut the same at both finenesses: a flat or a small one, already as plain as it can be.</summary>
    public FigureMesh Add(Shape shape, Paint paint, Matrix4x4 placement)
    {
        builder.Add(shape, paint, placement);
        return this;
    }

    public FigureMesh Add(Shape shape, Paint paint, Vector3 position) => Add(shape, paint, Place.At(position));

    public FigureMesh Add(Cut cut, Paint paint, Matrix4x4 placement)
    {
        builder.Add(cut, paint, placement);
        return this;
    }

    public FigureMesh Add(Cut cut, Paint paint, Vector3 position) => Add(cut, paint, Place.At(position));

    /// <summary>Adds a part made for this one place, at each fineness.</summary>
    public FigureMesh Add(Func<Fineness, Shape> make, Paint paint, Matrix4x4 placement)
    {
        builder.Add(make, paint, placement);
        return this;
    }

    /// <summary>Adds the part on the left bone, and its mirror image on the matching right bone.</summary>
    public FigureMesh Pair(Bone left, Shape shape, Paint paint, Matrix4x4 placement)
    {
        On(left).Add(shape, paint, placement);
        return On(RightOf(left)).Add(shape, paint, placement.MirroredX());
    }

    /// <inheritdoc cref="Pair(Bone, Shape, Paint, Matrix4x4)"/>
    public FigureMesh Pair(Bone left, Cut cut, Paint paint, Matrix4x4 placement)
    {
        On(left).Add(cut, paint, placement);
        return On(RightOf(left)).Add(cut, paint, placement.MirroredX());
    }

    /// <summary>A part that the blend shape carries from one placement to another.</summary>
    public FigureMesh Morph(Cut cut, Paint paint, Matrix4x4 placement, Matrix4x4 blendedPlacement)
    {
        builder.AddMorphing(cut, paint, placement, blendedPlacement);
        return this;
    }

    /// <summary>A detail only a close picture shows, left out of the plain figure.</summary>
    public FigureMesh AddFine(Shape shape, Paint paint, Matrix4x4 placement)
    {
        builder.AddFine(shape, paint, placement);
        return this;
    }

    /// <summary>A detail only a close picture shows, carried by the blend shape as <see cref="Morph"/> carries a part.</summary>
    public FigureMesh MorphFine(Shape shape, Paint paint, Matrix4x4 placement, Matrix4x4 blendedPlacement)
    {
        builder.AddFineMorphing(shape, paint, placement, blendedPlacement);
        return this;
    }

    /// <summary>The full figure, with the plain one as its stand-in.</summary>
    public Mesh ToMesh() => builder.ToMesh();

    private static Bone RightOf(Bone left) => left switch
    {
        Bone.LeftUpperArm => Bone.RightUpperArm,
        Bone.LeftLowerArm => Bone.RightLowerArm,
        Bone.LeftHand => Bone.RightHand,
        Bone.LeftUpperLeg => Bone.RightUpperLeg,
        Bone.LeftLowerLeg => Bone.RightLowerLeg,
        Bone.LeftFoot => Bone.RightFoot,
        Bone.LeftBrow => Bone.RightBrow,
        _ => left,
    };
}
