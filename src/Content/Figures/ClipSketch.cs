using SunnyPlatter.Host.Animation;

namespace SunnyPlatter.Content.Figures;

/// <summary>
/// Writes a figure's clip as keys at shares of its length (0 to 1). Turns are pitch, yaw and roll in degrees: a
/// hanging limb swings forward with negative pitch, and sideways away from the body with negative roll on the left.
/// </summary>
internal sealed class ClipSketch(string name, float seconds, bool loops = true)
{
    private readonly List<BoneCurve> curves = [];
    private readonly List<ClipEvent> events = [];
    private Curve? eyesShut;

    public ClipSketch Turn(Bone bone, params (float At, float Pitch, float Yaw, float Roll)[] keys) =>
        Curve(bone, Channel.Rotation, keys.Select(key => (key.At, new Vector3(key.Pitch, key.Yaw, key.Roll))));

    public ClipSketch Move(Bone bone, params (float At, float X, float Y, float Z)[] keys) =>
        Curve(bone, Channel.Position, keys.Select(key => (key.At, new Vector3(key.X, key.Y, key.Z))));

    public ClipSketch Squash(Bone bone, params (float At, float X, float Y, float Z)[] keys) =>
        Curve(bone, Channel.Scale, keys.Select(key => (key.At, new Vector3(key.X, key.Y, key.Z))));

    /// <summary>
    /// Turns a left bone by the keys and its right twin by their mirror image, <paramref name="lag"/> of the clip later:
    /// half a clip for legs that take turns, none for arms that move together.
    /// </summary>
    public ClipSketch Both(Bone left, float lag, params (float At, float Pitch, float Yaw, float Roll)[] keys)
    {
        Turn(left, keys);
        var mirrored = keys.Select(key => (Wrap(key.At + lag), key.Pitch, -key.Yaw, -key.Roll)).ToArray();
        return Turn(Twin(left), mirrored);
    }

    /// <summary>Same as <see cref="Both"/>, for the offsets of a pair of bones.</summary>
    public ClipSketch BothMove(Bone left, float lag, params (float At, float X, float Y, float Z)[] keys)
    {
        Move(left, keys);
        return Move(Twin(left), [.. keys.Select(key => (Wrap(key.At + lag), -key.X, key.Y, key.Z))]);
    }

    /// <summary>How shut the eyes are over the clip, from 0 (open) to 1.</summary>
    public ClipSketch Eyes(params (float At, float Shut)[] keys)
    {
        eyesShut = new Curve([.. keys.Select(key => (key.At * seconds, key.Shut * MeshRenderer.FullBlendWeight))]);
        return this;
    }

    public ClipSketch Event(float at, string eventName)
    {
        events.Add(new ClipEvent(at * seconds, eventName));
        return this;
    }

    public Clip Build() => new(name, seconds, loops, curves, events) { BlendWeight = eyesShut };

    private static Bone Twin(Bone left) => left switch
    {
        Bone.LeftUpperArm => Bone.RightUpperArm,
        Bone.LeftLowerArm => Bone.RightLowerArm,
        Bone.LeftHand => Bone.RightHand,
        Bone.LeftUpperLeg => Bone.RightUpperLeg,
        Bone.LeftLowerLeg => Bone.RightLowerLeg,
        Bone.LeftFoot => Bone.RightFoot,
        Bone.LeftBrow => Bone.RightBrow,
        _ => throw new ArgumentException($"{left} has no twin.", nameof(left)),
    };

    private float Wrap(float at) => loops ? at - MathF.Floor(at) : at;

    private ClipSketch Curve(Bone bone, Channel channel, IEnumerable<(float At, Vector3 Value)> keys)
    {
        curves.Add(new BoneCurve(bone.ToString(), channel, [.. keys.Select(key => new Keyframe(key.At * seconds, key.Value))]));
        return this;
    }
}
