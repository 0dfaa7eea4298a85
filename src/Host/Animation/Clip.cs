namespace SunnyPlatter.Host.Animation;

/// <summary>Keyframed motion of named bones, shared by every figure that plays it.</summary>
public sealed class Clip : Motion
{
    public Clip(string name, float length, bool loops, IReadOnlyList<BoneCurve> curves, IReadOnlyList<ClipEvent>? events = null)
    {
        if (length <= 0)
            throw new ArgumentOutOfRangeException(nameof(length), "A clip lasts some time.");

        (Name, Length, Loops, Curves) = (name, length, loops, curves);
        Events = [.. (events ?? []).OrderBy(clipEvent => clipEvent.Time)];
    }

    public string Name { get; }

    /// <summary>The seconds of one pass.</summary>
    public float Length { get; }

    public bool Loops { get; }

    public IReadOnlyList<BoneCurve> Curves { get; }

    public IReadOnlyList<ClipEvent> Events { get; }

    /// <summary>How much of the model's blend shape shows over the clip, from 0 to 100; null leaves it alone.</summary>
    public Curve? BlendWeight { get; init; }

    public override IEnumerable<Clip> Clips => [this];

    public override string ToString() => Name;

    internal override float LengthAt(Func<string, float> floats) => Length;

    internal override Clip Leading(Func<string, float> floats) => this;

    internal override void Sample(Pose pose, Pose scratch, BoneBinding binding, float normalizedTime, Func<string, float> floats) =>
        SampleAt(pose, binding, LocalTime(normalizedTime));

    /// <summary>Seconds into the pass that a share of passes reaches: wrapped when looping, held at the end when not.</summary>
    internal float LocalTime(float normalizedTime) => Loops
        ? (normalizedTime - MathF.Floor(normalizedTime)) * Length
        : Math.Clamp(normalizedTime, 0, 1) * Length;

    internal void SampleAt(Pose pose, BoneBinding binding, float time)
    {
        pose.Clear();
        var slots = binding.SlotsOf(this);
        var loopLength = Loops ? Length : 0;
        for (var i = 0; i < Curves.Count; i++)
        {
            var curve = Curves[i];
            var slot = slots[i];
            if (slot < 0)
                continue;
            switch (curve.Channel)
            {
                case Channel.Rotation: pose.Turns[slot] = curve.TurnAt(time, loopLength); break;
                case Channel.Position: pose.Offsets[slot] = curve.ValueAt(time, loopLength); break;
                case Channel.Scale: pose.Scales[slot] = curve.ValueAt(time, loopLength); break;
            }
        }

        if (BlendWeight is { } weight)
            pose.BlendWeight = weight.At(time);
    }
}
