/*
 * Builds the standing, walking and jogging clips, empty-handed and carrying, once when the class
 * initialises. Each key is a time, as a fraction of the clip, then three axis values: an offset
 * for Move, degrees for Turn, a scale for Squash. The two standing clips are written out key by
 * key. The four gaits come from Stride, which lays down hips, head and legs and then adds one of
 * two sets of spine and arm curves.
 */
using SunnyPlatter.Host.Animation;

namespace SunnyPlatter.Content.Figures;

/// <summary>The clips of the shared skeleton. Loops need no closing key: each curve runs back round to its first key.</summary>
internal static partial class FigureClips
{
    /// <summary>
    /// One step at walking pace. A stride is two steps, so the walks last 0.56 s; the jogs take 1.6
    /// of these, 0.448 s, or 0.224 s a step.
    /// </summary>
    private const float StepSeconds = 0.28f;

    /// <summary>Stands and breathes, shifting its weight and looking about.</summary>
    public static readonly Clip Idle = new ClipSketch("idle", 2.4f)
        .Move(Bone.Hips, (0, 0, 0, 0), (0.5f, 0, -0.012f, 0))
        .Turn(Bone.Hips, (0, 0, 0, 2), (0.5f, 0, 0, -2))
        .Turn(Bone.Spine, (0, 1, 0, -2), (0.5f, 3, 0, 2))
        .Squash(Bone.Chest, (0, 1, 1, 1), (0.5f, 1.03f, 1.025f, 1.03f))
        .Turn(Bone.Head, (0, -2, -8, 3), (0.3f, 2, 0, 0), (0.55f, -1, 10, -3), (0.8f, 1, 0, 0))
        .Both(Bone.LeftUpperArm, 0, (0, 2, 0, -7), (0.5f, -2, 0, -10))
        .Both(Bone.LeftLowerArm, 0, (0, -10, 0, 0), (0.5f, -16, 0, 0))
        .Both(Bone.LeftUpperLeg, 0, (0, 0, 0, 1), (0.5f, -4, 0, 1))
        .Both(Bone.LeftLowerLeg, 0, (0, 0, 0, 0), (0.5f, 7, 0, 0))
        .Both(Bone.LeftFoot, 0, (0, 0, 0, 0), (0.5f, -3, 0, 0))
        .Build();

    public static readonly Clip Walk = Stride("walk", 2 * StepSeconds, carrying: false, vigour: 1);

    public static readonly Clip Jog = Stride("jog", 1.6f * StepSeconds, carrying: false, vigour: 1.6f);

    /// <summary>Arms out in front under a pile, the body leaning back a little against it.</summary>
    public static readonly Clip CarryIdle = new ClipSketch("carry-idle", 1.6f)
        .Move(Bone.Hips, (0, 0, 0, 0), (0.5f, 0, -0.015f, 0))
        .Turn(Bone.Spine, (0, -4, 0, 0), (0.5f, -6, 0, 0))
        .Squash(Bone.Chest, (0, 1, 1, 1), (0.5f, 1.02f, 1.02f, 1.02f))
        .Turn(Bone.Head, (0, -4, 0, 2), (0.5f, -2, 0, -2))
        .Both(Bone.LeftUpperArm, 0, (0, -62, 0, 12), (0.5f, -58, 0, 12))
        .Both(Bone.LeftLowerArm, 0, (0, -28, 0, 0), (0.5f, -32, 0, 0))
        .Both(Bone.LeftHand, 0, (0, 10, 0, -10))
        .Both(Bone.LeftUpperLeg, 0, (0, 0, 0, 1), (0.5f, -4, 0, 1))
        .Both(Bone.LeftLowerLeg, 0, (0, 0, 0, 0), (0.5f, 7, 0, 0))
        .Build();

    /// <summary>
    /// Shares Walk's length and vigour, so legs and footsteps match it key for key and only spine,
    /// arms and hands differ.
    /// </summary>
    public static readonly Clip CarryWalk = Stride("carry-walk", 2 * StepSeconds, carrying: true, vigour: 1);

    /// <summary>
    /// Steps at Jog's rate, but the lower vigour cuts the thigh swing from 44.8 to 39.2 degrees.
    /// </summary>
    public static readonly Clip CarryJog = Stride("carry-jog", 1.6f * StepSeconds, carrying: true, vigour: 1.4f);

    // Legs take turns; the hips bob twice a stride and twist against the shoulders. A carrying figure keeps its arms
    // under the pile and lets them bob; an empty-handed one swings them against its legs.
    private static Clip Stride(string name, float seconds, bool carrying, float vigour)
    {
        // Thigh swing in degrees, negative being forward: Walk goes from -28 to 25.2, as the
        // backward key takes only 0.9 of it.
        var swing = 28 * vigour;
        // Only the top of the bob scales with vigour; the low stays at -0.015. The lows fall at 0
        // and 0.5, where the footsteps sound, so the body sinks as a foot lands.
        var lift = 0.035f * vigour;
        var sketch = new ClipSketch(name, seconds)
            .Move(Bone.Hips, (0, 0, -0.015f, 0), (0.25f, 0, lift, 0), (0.5f, 0, -0.015f, 0), (0.75f, 0, lift, 0))
            .Turn(Bone.Hips, (0, 0, 7, 0), (0.5f, 0, -7, 0))
            .Squash(Bone.Spine, (0, 1.03f, 0.96f, 1.03f), (0.25f, 0.99f, 1.03f, 0.99f), (0.5f, 1.03f, 0.96f, 1.03f), (0.75f, 0.99f, 1.03f, 0.99f))
            .Turn(Bone.Head, (0, 3, 3, -2), (0.25f, -3, 0, 0), (0.5f, 3, -3, 2), (0.75f, -3, 0, 0))
            .Event(0, "Footstep")
            .Event(0.5f, "Footstep")
            .Both(Bone.LeftUpperLeg, 0.5f, (0, -swing, 0, 0), (0.5f, swing * 0.9f, 0, 0))
            .Both(Bone.LeftLowerLeg, 0.5f, (0, 6, 0, 0), (0.5f, 12, 0, 0), (0.72f, 30 + (25 * vigour), 0, 0), (0.92f, 12, 0, 0))
            .Both(Bone.LeftFoot, 0.5f, (0, -14, 0, 0), (0.2f, 0, 0, 0), (0.5f, 18, 0, 0), (0.75f, 6, 0, 0));

        if (carrying)
        {
            // Phase 0 keeps both hands level under the pile, and the arms' four keys bob them in
            // time with the hips. Vigour plays no part here.
            return sketch
                .Turn(Bone.Spine, (0, -3, -3, 0), (0.5f, -3, 3, 0))
                .Both(Bone.LeftUpperArm, 0, (0, -62, 0, 12), (0.25f, -56, 0, 12), (0.5f, -62, 0, 12), (0.75f, -56, 0, 12))
                .Both(Bone.LeftLowerArm, 0, (0, -30, 0, 0), (0.25f, -36, 0, 0), (0.5f, -30, 0, 0), (0.75f, -36, 0, 0))
                .Both(Bone.LeftHand, 0, (0, 10, 0, -10))
                .Build();
        }

        // The arm starts at plus swing where the leg on its side starts at minus swing, which sets
        // them against each other.
        return sketch
            .Turn(Bone.Spine, (0, 4 * vigour, -6, 0), (0.5f, 4 * vigour, 6, 0))
            .Both(Bone.LeftUpperArm, 0.5f, (0, swing * 1.1f, 0, -8), (0.5f, -swing * 1.1f, 0, -8))
            .Both(Bone.LeftLowerArm, 0.5f, (0, -12 * vigour, 0, 0), (0.5f, -40 * vigour, 0, 0))
            .Build();
    }
}
