using SunnyPlatter.Host.Animation;

namespace SunnyPlatter.Content.Figures;

internal static partial class FigureClips
{
    // How far the hips drop onto a chair, and sit back on it.
    private const float SeatDrop = -0.19f;
    private const float SeatBack = -0.06f;

    /// <summary>Sits on a chair, swinging its feet like a child.</summary>
    public static readonly Clip Sit = Seated(new ClipSketch("sit", 2.2f))
        .Turn(Bone.Spine, (0, 2, 0, 0), (0.5f, 4, 0, 0))
        .Turn(Bone.Head, (0, 0, -10, 3), (0.5f, 3, 10, -3))
        .Both(Bone.LeftUpperArm, 0, (0, -38, 0, -6), (0.5f, -40, 0, -6))
        .Both(Bone.LeftLowerArm, 0, (0, -45, 0, 0), (0.5f, -50, 0, 0))
        .Both(Bone.LeftLowerLeg, 0.5f, (0, 70, 0, 0), (0.5f, 100, 0, 0))
        .Build();

    /// <summary>Sits at a table and eats: a hand to the mouth, a big bite, cheeks busy, a happy nod.</summary>
    public static readonly Clip Eat = Seated(new ClipSketch("eat", 1.3f))
        .Turn(Bone.Spine, (0, 8, 0, 0), (0.35f, 12, 0, 0), (0.6f, 6, 0, 0))
        .Turn(Bone.Head, (0, 4, 0, 0), (0.35f, -4, 0, 0), (0.5f, 8, 0, 3), (0.7f, 2, 0, -3))
        .Turn(Bone.RightUpperArm, (0, -40, 0, 5), (0.3f, -70, -10, 8), (0.45f, -70, -10, 8), (0.75f, -40, 0, 5))
        .Turn(Bone.RightLowerArm, (0, -50, 0, 0), (0.3f, -115, 0, 0), (0.45f, -115, 0, 0), (0.75f, -50, 0, 0))
        .Turn(Bone.LeftUpperArm, (0, -40, 0, -6))
        .Turn(Bone.LeftLowerArm, (0, -55, 0, 0))
        .Both(Bone.LeftLowerLeg, 0.5f, (0, 80, 0, 0), (0.5f, 92, 0, 0))
        .Squash(Bone.Mouth, (0, 1, 1, 1), (0.3f, 1.1f, 1.9f, 1), (0.45f, 1.2f, 0.4f, 1), (0.55f, 1, 1.2f, 1), (0.65f, 1.2f, 0.4f, 1), (0.8f, 1, 1, 1))
        .Event(0.45f, "Bite")
        .Build();

    // The pose shared by every seated clip: hips down and back, thighs level, shins down.
    private static ClipSketch Seated(ClipSketch sketch) => sketch
        .Move(Bone.Hips, (0, 0, SeatDrop, SeatBack), (0.5f, 0, SeatDrop + 0.01f, SeatBack))
        .Both(Bone.LeftUpperLeg, 0, (0, -88, 0, 4))
        .Both(Bone.LeftFoot, 0, (0, -8, 0, 0));
}
