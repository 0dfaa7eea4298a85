using SunnyPlatter.Host.Animation;

namespace SunnyPlatter.Content.Figures;

internal static partial class FigureClips
{
    /// <summary>Waves once: the right hand up and swinging, head tilted, a wide smile. Plays through and ends at rest.</summary>
    public static readonly Clip Wave = new ClipSketch("wave", 1.4f, loops: false)
        .Turn(Bone.RightUpperArm, (0, 0, 0, 8), (0.15f, -20, 0, 150), (0.85f, -20, 0, 150), (1, 0, 0, 8))
        .Turn(Bone.RightLowerArm, (0, -10, 0, 0), (0.15f, -20, 0, -10), (0.3f, -20, 0, 25), (0.45f, -20, 0, -20), (0.6f, -20, 0, 25), (0.75f, -20, 0, -20), (0.85f, -20, 0, 0), (1, -10, 0, 0))
        .Turn(Bone.LeftUpperArm, (0, 0, 0, -8), (0.5f, 0, 0, -12), (1, 0, 0, -8))
        .Turn(Bone.Head, (0, 0, 0, 0), (0.2f, -4, 10, -10), (0.85f, -4, 10, -10), (1, 0, 0, 0))
        .Turn(Bone.Spine, (0, 0, 0, 0), (0.2f, -3, 8, -4), (0.85f, -3, 8, -4), (1, 0, 0, 0))
        .Move(Bone.Hips, (0, 0, 0, 0), (0.15f, 0, 0.02f, 0), (0.3f, 0, 0, 0), (0.85f, 0, 0, 0))
        .Squash(Bone.Mouth, (0, 1, 1, 1), (0.2f, 1.3f, 1.8f, 1), (0.85f, 1.3f, 1.8f, 1), (1, 1, 1, 1))
        .BothMove(Bone.LeftBrow, 0, (0, 0, 0, 0), (0.2f, 0, 0.02f, 0), (0.85f, 0, 0.02f, 0), (1, 0, 0, 0))
        .Build();

    /// <summary>Picks goods from a stand: leans in, reaches, lifts one up to look at it.</summary>
    public static readonly Clip Pick = new ClipSketch("pick", 1.6f)
        .Move(Bone.Hips, (0, 0, -0.02f, -0.03f), (0.5f, 0, -0.04f, -0.04f))
        .Turn(Bone.Spine, (0, 18, 0, 0), (0.4f, 28, -6, 0), (0.7f, 10, 4, 0))
        .Turn(Bone.Head, (0, 15, 0, 0), (0.4f, 20, -8, 4), (0.7f, -4, 6, -6))
        .Turn(Bone.RightUpperArm, (0, -45, 0, 10), (0.4f, -75, 0, 12), (0.7f, -65, 0, 20))
        .Turn(Bone.RightLowerArm, (0, -30, 0, 0), (0.4f, -10, 0, 0), (0.7f, -100, 0, 0))
        .Turn(Bone.LeftUpperArm, (0, -30, 0, -10), (0.4f, -50, 0, -14), (0.7f, -35, 0, -10))
        .Turn(Bone.LeftLowerArm, (0, -40, 0, 0), (0.4f, -30, 0, 0), (0.7f, -70, 0, 0))
        .Both(Bone.LeftUpperLeg, 0, (0, -8, 0, 2), (0.4f, -14, 0, 2))
        .Both(Bone.LeftLowerLeg, 0, (0, 12, 0, 0), (0.4f, 20, 0, 0))
        .Build();

    /// <summary>Packs an order: both hands fold a box down, press it shut and pat it. Plays through and ends at rest.</summary>
    public static readonly Clip Packing = new ClipSketch("packing", 0.9f, loops: false)
        .Turn(Bone.Spine, (0, 0, 0, 0), (0.2f, 14, 0, 0), (0.55f, 20, 0, 0), (0.8f, 8, 0, 0), (1, 0, 0, 0))
        .Both(Bone.LeftUpperArm, 0, (0, 0, 0, -8), (0.2f, -60, 0, 5), (0.4f, -45, 0, 15), (0.55f, -50, 0, 10), (0.7f, -42, 0, 12), (1, 0, 0, -8))
        .Both(Bone.LeftLowerArm, 0, (0, -10, 0, 0), (0.2f, -50, 0, 0), (0.4f, -25, 0, 0), (0.55f, -40, 0, 0), (0.7f, -25, 0, 0), (1, -10, 0, 0))
        .Turn(Bone.Head, (0, 0, 0, 0), (0.3f, 15, 0, 0), (0.8f, 5, 0, 6), (1, 0, 0, 0))
        .Move(Bone.Hips, (0, 0, 0, 0), (0.4f, 0, -0.03f, 0), (0.55f, 0, -0.01f, 0), (0.7f, 0, -0.03f, 0), (1, 0, 0, 0))
        .Event(0.55f, "Press")
        .Build();

    /// <summary>Hands something over the counter: reach out, give, a little nod and smile. Plays through.</summary>
    public static readonly Clip Selling = new ClipSketch("selling", 0.7f, loops: false)
        .Turn(Bone.RightUpperArm, (0, 0, 0, 8), (0.35f, -80, 0, 12), (0.55f, -75, 0, 10), (1, 0, 0, 8))
        .Turn(Bone.RightLowerArm, (0, -10, 0, 0), (0.35f, -15, 0, 0), (0.55f, -30, 0, 0), (1, -10, 0, 0))
        .Turn(Bone.Spine, (0, 0, 0, 0), (0.35f, 10, -10, 0), (1, 0, 0, 0))
        .Turn(Bone.Head, (0, 0, 0, 0), (0.4f, 12, 0, 0), (0.6f, -4, 0, 0), (1, 0, 0, 0))
        .Squash(Bone.Mouth, (0, 1, 1, 1), (0.4f, 1.25f, 1.6f, 1), (1, 1, 1, 1))
        .Event(0.4f, "Hand")
        .Build();
}
