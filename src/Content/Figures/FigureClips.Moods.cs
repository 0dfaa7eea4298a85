using SunnyPlatter.Host.Animation;

namespace SunnyPlatter.Content.Figures;

internal static partial class FigureClips
{
    /// <summary>On the phone: hand at the ear, head tilted to it, the other hand talking.</summary>
    public static readonly Clip PhoneCall = new ClipSketch("phone-call", 2)
        .Move(Bone.Hips, (0, 0, 0, 0), (0.5f, 0, -0.012f, 0))
        .Turn(Bone.Hips, (0, 0, 6, 3), (0.5f, 0, 10, -2))
        .Turn(Bone.Spine, (0, 0, -4, -3), (0.5f, 2, -6, 2))
        .Turn(Bone.Head, (0, 5, 10, -14), (0.25f, 10, 6, -12), (0.5f, 4, 12, -15), (0.75f, 10, 4, -12))
        .Turn(Bone.RightUpperArm, (0, -35, -15, 48))
        .Turn(Bone.RightLowerArm, (0, -135, 0, 0))
        .Turn(Bone.RightHand, (0, 0, 0, 20))
        .Turn(Bone.LeftUpperArm, (0, -25, 0, -10), (0.2f, -40, 0, -20), (0.45f, -20, 0, -10), (0.7f, -45, 0, -25))
        .Turn(Bone.LeftLowerArm, (0, -60, 0, 0), (0.2f, -85, -20, 0), (0.45f, -55, 0, 0), (0.7f, -95, -25, 0))
        .Turn(Bone.LeftHand, (0, 0, 0, 0), (0.2f, -20, 0, -15), (0.45f, 0, 0, 0), (0.7f, -25, 0, -20))
        .Squash(Bone.Mouth, (0, 1, 1, 1), (0.1f, 1, 1.5f, 1), (0.2f, 1, 0.7f, 1), (0.35f, 1, 1.4f, 1), (0.5f, 1, 1, 1), (0.6f, 1, 1.6f, 1), (0.75f, 1, 0.8f, 1))
        .Turn(Bone.LeftBrow, (0, 0, 0, 0), (0.2f, 0, 0, 10), (0.45f, 0, 0, 0))
        .Turn(Bone.RightBrow, (0, 0, 0, 0), (0.2f, 0, 0, -10), (0.45f, 0, 0, 0))
        .Both(Bone.LeftUpperLeg, 0, (0, 0, 0, 1), (0.5f, -3, 0, 1))
        .Both(Bone.LeftLowerLeg, 0, (0, 0, 0, 0), (0.5f, 5, 0, 0))
        .Build();

    /// <summary>Dozes on its feet: eyes shut, head nodding down and jerking back up, shoulders heaving.</summary>
    public static readonly Clip Doze = new ClipSketch("doze", 3.2f)
        .Eyes((0, 1))
        .Move(Bone.Hips, (0, 0, -0.02f, 0), (0.45f, 0, -0.035f, 0), (0.8f, 0, -0.02f, 0))
        .Turn(Bone.Hips, (0, 0, 0, 3), (0.5f, 0, 0, -3))
        .Turn(Bone.Spine, (0, 8, 0, -3), (0.5f, 14, 0, 3))
        .Squash(Bone.Chest, (0, 1, 1, 1), (0.4f, 1.05f, 1.04f, 1.05f), (0.8f, 1, 1, 1))
        .Turn(Bone.Head, (0, 18, 0, 6), (0.7f, 32, 0, 10), (0.78f, 8, 0, 2), (0.9f, 16, 0, 5))
        .Both(Bone.LeftUpperArm, 0, (0, 4, 0, -6), (0.5f, 8, 0, -5))
        .Both(Bone.LeftLowerArm, 0, (0, -6, 0, 0))
        .Both(Bone.LeftUpperLeg, 0, (0, -8, 0, 1))
        .Both(Bone.LeftLowerLeg, 0, (0, 14, 0, 0))
        .Both(Bone.LeftFoot, 0, (0, -6, 0, 0))
        .Squash(Bone.Mouth, (0, 0.7f, 0.5f, 1), (0.5f, 0.6f, 0.9f, 1))
        .Build();

    /// <summary>Fumes: stamps its feet, shakes its fists, brows down and mouth pressed tight.</summary>
    public static readonly Clip Fume = new ClipSketch("fume", 0.56f)
        .Move(Bone.Hips, (0, 0, -0.01f, 0), (0.2f, 0, 0.04f, 0), (0.45f, 0, -0.03f, 0), (0.7f, 0, 0.04f, 0), (0.95f, 0, -0.03f, 0))
        .Turn(Bone.Hips, (0, 0, 0, 4), (0.5f, 0, 0, -4))
        .Turn(Bone.Spine, (0, 10, 0, -3), (0.25f, 12, 0, 3), (0.5f, 10, 0, -3), (0.75f, 12, 0, 3))
        .Turn(Bone.Head, (0, 6, 0, 4), (0.25f, 10, 0, -4), (0.5f, 6, 0, 4), (0.75f, 10, 0, -4))
        .Both(Bone.LeftUpperArm, 0.5f, (0, -55, 0, -35), (0.25f, -70, 0, -30), (0.5f, -50, 0, -38), (0.75f, -72, 0, -30))
        .Both(Bone.LeftLowerArm, 0.5f, (0, -95, 0, 0), (0.25f, -120, 0, 0), (0.5f, -90, 0, 0), (0.75f, -125, 0, 0))
        .Both(Bone.LeftUpperLeg, 0.5f, (0, -30, 0, 0), (0.22f, -30, 0, 0), (0.45f, 0, 0, 0))
        .Both(Bone.LeftLowerLeg, 0.5f, (0, 40, 0, 0), (0.22f, 40, 0, 0), (0.45f, 2, 0, 0))
        .Both(Bone.LeftBrow, 0, (0, 0, 0, -38))
        .BothMove(Bone.LeftBrow, 0, (0, 0.012f, -0.022f, 0.004f))
        .Squash(Bone.Mouth, (0, 0.8f, 0.22f, 1))
        .Squash(Bone.Head, (0, 1, 1, 1), (0.25f, 1.04f, 0.97f, 1.04f), (0.5f, 1, 1, 1), (0.75f, 1.04f, 0.97f, 1.04f))
        .Event(0.45f, "Stamp")
        .Event(0.95f, "Stamp")
        .Build();

    /// <summary>Cheers: jumps with both arms thrown up, landing with a squash, mouth wide open.</summary>
    public static readonly Clip Cheer = new ClipSketch("cheer", 0.7f)
        .Move(Bone.Hips, (0, 0, -0.06f, 0), (0.15f, 0, 0.02f, 0), (0.4f, 0, 0.16f, 0), (0.65f, 0, 0.02f, 0), (0.8f, 0, -0.07f, 0))
        .Squash(Bone.Spine, (0, 1.08f, 0.88f, 1.08f), (0.2f, 0.96f, 1.08f, 0.96f), (0.45f, 1, 1, 1), (0.8f, 1.1f, 0.86f, 1.1f))
        .Turn(Bone.Spine, (0, 8, 0, 0), (0.4f, -6, 0, 0), (0.8f, 10, 0, 0))
        .Turn(Bone.Head, (0, 0, 0, 0), (0.4f, -14, 0, 0), (0.8f, 4, 0, 0))
        .Both(Bone.LeftUpperArm, 0, (0, -15, 0, -145), (0.4f, -5, 0, -160), (0.8f, -15, 0, -148))
        .Both(Bone.LeftLowerArm, 0, (0, -20, 0, 15), (0.4f, 0, 0, 5), (0.8f, -25, 0, 15))
        .Both(Bone.LeftUpperLeg, 0, (0, -30, 0, -4), (0.4f, 8, 0, -8), (0.8f, -35, 0, -4))
        .Both(Bone.LeftLowerLeg, 0, (0, 55, 0, 0), (0.4f, 20, 0, 0), (0.8f, 60, 0, 0))
        .Both(Bone.LeftFoot, 0, (0, -20, 0, 0), (0.4f, 30, 0, 0), (0.8f, -22, 0, 0))
        .Squash(Bone.Mouth, (0, 1.3f, 1.8f, 1), (0.4f, 1.45f, 2.3f, 1), (0.8f, 1.3f, 1.8f, 1))
        .BothMove(Bone.LeftBrow, 0, (0, 0, 0.02f, 0), (0.4f, 0, 0.03f, 0))
        .Event(0.8f, "Land")
        .Build();

    /// <summary>Dances: hips swaying side to side, arms pointing up and down in turn, head bobbing to the beat.</summary>
    public static readonly Clip Dance = new ClipSketch("dance", 1.2f)
        .Move(Bone.Hips, (0, -0.05f, -0.03f, 0), (0.25f, 0, 0.01f, 0), (0.5f, 0.05f, -0.03f, 0), (0.75f, 0, 0.01f, 0))
        .Turn(Bone.Hips, (0, 0, -18, 10), (0.25f, 0, 0, 0), (0.5f, 0, 18, -10), (0.75f, 0, 0, 0))
        .Turn(Bone.Spine, (0, 0, 10, -12), (0.25f, 4, 0, 0), (0.5f, 0, -10, 12), (0.75f, 4, 0, 0))
        .Turn(Bone.Head, (0, 8, 0, 10), (0.125f, -4, 0, 0), (0.25f, 8, 0, -6), (0.375f, -4, 0, 0), (0.5f, 8, 0, -10), (0.625f, -4, 0, 0), (0.75f, 8, 0, 6), (0.875f, -4, 0, 0))
        .Turn(Bone.LeftUpperArm, (0, -20, 0, -155), (0.5f, 20, 0, -35))
        .Turn(Bone.LeftLowerArm, (0, -10, 0, 0), (0.5f, -60, 0, 0))
        .Turn(Bone.RightUpperArm, (0, 20, 0, 35), (0.5f, -20, 0, 155))
        .Turn(Bone.RightLowerArm, (0, -60, 0, 0), (0.5f, -10, 0, 0))
        .Both(Bone.LeftUpperLeg, 0.5f, (0, -20, 0, -6), (0.25f, -5, 0, -3), (0.5f, 0, 0, -3), (0.75f, -5, 0, -3))
        .Both(Bone.LeftLowerLeg, 0.5f, (0, 35, 0, 0), (0.25f, 12, 0, 0), (0.5f, 4, 0, 0), (0.75f, 12, 0, 0))
        .Squash(Bone.Mouth, (0, 1.2f, 1.5f, 1), (0.5f, 1.3f, 1.8f, 1))
        .Build();
}
