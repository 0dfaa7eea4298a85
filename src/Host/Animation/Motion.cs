namespace SunnyPlatter.Host.Animation;

/// <summary>What an animator state plays: one clip, or clips blended by a parameter.</summary>
public abstract class Motion
{
    private protected Motion()
    {
    }

    /// <summary>Every clip that the motion may show.</summary>
    public abstract IEnumerable<Clip> Clips { get; }

    /// <summary>The seconds of one pass at the given parameters.</summary>
    internal abstract float LengthAt(Func<string, float> floats);

    /// <summary>Poses <paramref name="pose"/> at a share of one pass; <paramref name="scratch"/> is free to use.</summary>
    internal abstract void Sample(Pose pose, Pose scratch, BoneBinding binding, float normalizedTime, Func<string, float> floats);

    /// <summary>The clip whose events are heard at the given parameters.</summary>
    internal abstract Clip Leading(Func<string, float> floats);
}
