namespace SunnyPlatter.Host.Tweens;

/// <summary>A tween of one thing, eased OutQuad unless told otherwise.</summary>
public sealed class Motion : Tween
{
    private readonly Func<Action<float>> begin;
    private readonly bool isRelative;
    private Action<float>? apply;
    private Ease ease = Ease.OutQuad;
    private bool isYoyo;
    private bool isReturning;
    private float share;

    /// <summary>Makes a motion. <paramref name="begin"/> runs at its first step, reads the start and returns what applies a share.</summary>
    public Motion(SceneObject? target, float seconds, Func<Action<float>> begin)
        : base(target) => (Duration, this.begin) = (seconds, begin);

    private Motion(SceneObject target, float seconds, Action<float> add)
        : this(target, seconds, () => add) => isRelative = true;

    public override float Duration { get; }

    /// <summary>A motion that is fed only what is new of its share, so that it blends with others and adds up over loops.</summary>
    public static Motion Relative(SceneObject target, float seconds, Action<float> add) => new(target, seconds, add);

    public Motion Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Loops there and back again.</summary>
    public Motion Yoyo(int count = Forever)
    {
        isYoyo = true;
        return this.Looped(count);
    }

    internal override void Seek(float time)
    {
        var t = Duration > 0 ? time / Duration : 1;
        var previous = share;
        share = ease.At(isReturning ? 1 - t : t);
        (apply ??= begin())(isRelative ? share - previous : share);
    }

    internal override void Rewind()
    {
        if (isYoyo)
            isReturning = !isReturning;
        else
            share = 0;
    }
}
