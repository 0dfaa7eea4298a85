using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Figures;

/// <summary>A mesh builder that places each part on a bone, in that bone's space at rest.</summary>
internal sealed class FigureMesh
{
    private readonly MeshBuilder builder = new();

    public FigureMesh On(Bone bone)
    {
        builder.Bone = (byte)bone;
        return this;
    }

    /// <summary>For a mesh with a bone list of its own: the place in that list of the bone that carries what follows.</summary>
    public FigureMesh OnSlot(byte slot)
    {
        builder.Bone = slot;
        return this;
    }

    public FigureMesh Add(Shape shape, Paint paint, Matrix4x4 placement)
    {
        builder.Add(shape, paint, placement);
        return this;
    }

    public FigureMesh Add(Shape shape, Paint paint, Vector3 position)
    {
        builder.Add(shape, paint, position);
        return this;
    }

    /// <summary>Adds the part on the left bone, and its mirror image on the matching right bone.</summary>
    public FigureMesh Pair(Bone left, Shape shape, Paint paint, Matrix4x4 placement)
    {
        On(left).Add(shape, paint, placement);
        return On(RightOf(left)).Add(shape, paint, placement.MirroredX());
    }

    /// <summary>A part that the blend shape carries from one placement to another.</summary>
    public FigureMesh Morph(Shape shape, Paint paint, Matrix4x4 placement, Matrix4x4 blendedPlacement)
    {
        builder.AddMorphing(shape, paint, placement, blendedPlacement);
        return this;
    }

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
