using System.Runtime.InteropServices;

namespace SunnyPlatter.Host.Desktop.Rendering;

/// <summary>What one drawing of a mesh needs besides the mesh: where its matrices are, its blend weight and its colours.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct InstanceData
{
    public const int Stride = 48;

    /// <summary>The first texel of the instance's matrices: three a bone, or three for the object itself.</summary>
    public int FirstMatrixTexel;

    public int BoneCount;

    /// <summary>From 0 to 1.</summary>
    public float BlendWeight;

    private readonly float padding;

    /// <summary>The material's colour, multiplying every vertex.</summary>
    public Vector4 Tint;

    public Vector4 Dye;

    public InstanceData(int firstMatrixTexel, int boneCount, float blendWeight, Color tint, Color dye)
    {
        (FirstMatrixTexel, BoneCount, BlendWeight) = (firstMatrixTexel, boneCount, blendWeight);
        Tint = new Vector4(tint.R, tint.G, tint.B, tint.A);
        Dye = new Vector4(dye.R, dye.G, dye.B, dye.A);
        padding = 0;
    }
}
