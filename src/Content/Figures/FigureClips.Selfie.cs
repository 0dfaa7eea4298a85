using SunnyPlatter.Host.Animation;

namespace SunnyPlatter.Content.Figures;

internal static partial class FigureClips
{
    private static readonly string[] RightArm = [nameof(Bone.RightUpperArm), nameof(Bone.RightLowerArm), nameof(Bone.RightHand)];

    /// <summary>
    /// The clip with the right arm held up and out in front, as a streamer holds a phone on a stick to film
    /// themselves; the rest of the body moves as before.
    /// </summary>
    public static Clip Selfie(Clip clip)
    {
        var arm = new ClipSketch(clip.Name, clip.Length, clip.Loops)
            .Turn(Bone.RightUpperArm, (0, -106, -16, 12), (0.5f, -110, -16, 14))
            .Turn(Bone.RightLowerArm, (0, -34, 0, 0), (0.5f, -38, 0, 0))
            .Turn(Bone.RightHand, (0, 0, 0, 0))
            .Build();
        var kept = clip.Curves.Where(curve => !RightArm.Contains(curve.Bone));
        return new Clip($"{clip.Name}-selfie", clip.Length, clip.Loops, [.. kept, .. arm.Curves], clip.Events) { BlendWeight = clip.BlendWeight };
    }
}
