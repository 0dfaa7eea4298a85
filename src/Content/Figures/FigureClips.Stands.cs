using SunnyPlatter.Host.Animation;

namespace SunnyPlatter.Content.Figures;

internal static partial class FigureClips
{
    /// <summary>Signs for a fan: leans over the table, scribbles with a flourish, then holds the hand up with a grin.</summary>
    public static readonly Clip Sign = new ClipSketch("sign", 1.5f, loops: false)
        .Turn(Bone.Spine, (0, 0, 0, 0), (0.15f, 22, 0, 0), (0.6f, 24, -6, 0), (0.8f, 4, 8, 0), (1, 0, 0, 0))
        .Turn(Bone.Head, (0, 0, 0, 0), (0.15f, 20, 0, 0), (0.6f, 22, 0, 4), (0.75f, -8, 0, -8), (1, 0, 0, 0))
        .Turn(Bone.RightUpperArm, (0, 0, 0, 8), (0.15f, -55, 0, 12), (0.25f, -50, 10, 16), (0.35f, -58, -10, 10), (0.45f, -50, 12, 16),
            (0.55f, -60, -12, 10), (0.7f, -20, 0, 120), (0.88f, -20, 0, 125), (1, 0, 0, 8))
        .Turn(Bone.RightLowerArm, (0, -10, 0, 0), (0.15f, -40, 0, 0), (0.3f, -55, 0, 0), (0.45f, -40, 0, 0), (0.6f, -50, 0, 0),
            (0.7f, -10, 0, 0), (1, -10, 0, 0))
        .Turn(Bone.LeftUpperArm, (0, 0, 0, -8), (0.15f, -45, 0, -8), (0.6f, -45, 0, -8), (0.75f, 0, 0, -20), (1, 0, 0, -8))
        .Turn(Bone.LeftLowerArm, (0, -10, 0, 0), (0.15f, -60, 0, 0), (0.6f, -60, 0, 0), (1, -10, 0, 0))
        .Move(Bone.Hips, (0, 0, 0, 0), (0.7f, 0, 0, 0), (0.8f, 0, 0.05f, 0), (0.9f, 0, 0, 0))
        .Squash(Bone.Mouth, (0, 1, 1, 1), (0.7f, 1.2f, 1.2f, 1), (0.8f, 1.4f, 1.9f, 1), (1, 1, 1, 1))
        .Build();

    /// <summary>A star between signings: sways to music only it hears, snapping its fingers.</summary>
    public static readonly Clip StarIdle = new ClipSketch("star-idle", 1.2f)
        .Move(Bone.Hips, (0, 0, 0, 0), (0.25f, 0, -0.03f, 0), (0.5f, 0, 0, 0), (0.75f, 0, -0.03f, 0))
        .Turn(Bone.Hips, (0, 0, 0, 5), (0.5f, 0, 0, -5))
        .Turn(Bone.Spine, (0, 0, 6, -3), (0.5f, 0, -6, 3))
        .Turn(Bone.Head, (0, -4, -10, 6), (0.5f, -4, 10, -6))
        .Both(Bone.LeftUpperArm, 0.5f, (0, -30, 0, -20), (0.25f, -38, 0, -14), (0.5f, -30, 0, -20), (0.75f, -26, 0, -24))
        .Both(Bone.LeftLowerArm, 0.5f, (0, -80, 0, 0), (0.25f, -95, 0, 0), (0.5f, -80, 0, 0), (0.75f, -70, 0, 0))
        .Both(Bone.LeftUpperLeg, 0.5f, (0, 0, 0, 1), (0.5f, -8, 0, 1))
        .Both(Bone.LeftLowerLeg, 0.5f, (0, 0, 0, 0), (0.5f, 14, 0, 0))
        .Build();

    /// <summary>A bodyguard on watch: arms folded, feet apart, head turning slowly from side to side.</summary>
    public static readonly Clip GuardWatch = new ClipSketch("guard-watch", 4)
        .Move(Bone.Hips, (0, 0, 0, 0), (0.5f, 0, -0.008f, 0))
        .Squash(Bone.Chest, (0, 1.04f, 1, 1.04f), (0.5f, 1.07f, 1.02f, 1.07f))
        .Turn(Bone.Head, (0, 0, -28, 0), (0.2f, 0, -28, 0), (0.45f, 0, 26, 0), (0.7f, 0, 26, 0), (0.9f, 0, 0, 0))
        .Both(Bone.LeftUpperArm, 0, (0, -42, -32, -12))
        .Both(Bone.LeftLowerArm, 0, (0, -100, -55, 0))
        .Both(Bone.LeftUpperLeg, 0, (0, 0, 0, -6))
        .Both(Bone.LeftFoot, 0, (0, 0, -10, 0))
        .Build();
}
