namespace SunnyPlatter.Host.Animation;

/// <summary>How far each bound bone is from its rest pose, and the blend shape's weight.</summary>
internal sealed class Pose(int bones)
{
    public Quaternion[] Turns { get; } = new Quaternion[bones];

    public Vector3[] Offsets { get; } = new Vector3[bones];

    public Vector3[] Scales { get; } = new Vector3[bones];

    /// <summary>Null when no clip of the pose sets it.</summary>
    public float? BlendWeight { get; set; }

    public void Clear()
    {
        Array.Fill(Turns, Quaternion.Identity);
        Array.Clear(Offsets);
        Array.Fill(Scales, Vector3.One);
        BlendWeight = null;
    }

    /// <summary>Moves this pose a share <paramref name="t"/> of the way to another.</summary>
    public void BlendTowards(Pose other, float t)
    {
        for (var i = 0; i < Turns.Length; i++)
        {
            Turns[i] = Quaternion.Slerp(Turns[i], other.Turns[i], t);
            Offsets[i] = Vector3.Lerp(Offsets[i], other.Offsets[i], t);
            Scales[i] = Vector3.Lerp(Scales[i], other.Scales[i], t);
        }

        if (BlendWeight is not null || other.BlendWeight is not null)
            BlendWeight = float.Lerp(BlendWeight ?? 0, other.BlendWeight ?? 0, t);
    }
}
