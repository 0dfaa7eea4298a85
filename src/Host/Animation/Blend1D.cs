namespace SunnyPlatter.Host.Animation;

/// <summary>
/// Clips placed along a float parameter: between two thresholds the neighbours blend, beyond the ends the end clip
/// plays alone. All clips keep in step, as a stroll that quickens into a jog keeps its footfalls.
/// </summary>
public sealed class Blend1D : Motion
{
    private readonly (float Threshold, Clip Clip)[] children;

    public Blend1D(string parameter, params (float Threshold, Clip Clip)[] children)
    {
        if (children.Length == 0)
            throw new ArgumentException("A blend needs at least one clip.", nameof(children));

        Parameter = parameter;
        this.children = [.. children.OrderBy(child => child.Threshold)];
    }

    public string Parameter { get; }

    public IReadOnlyList<(float Threshold, Clip Clip)> Children => children;

    public override IEnumerable<Clip> Clips => children.Select(child => child.Clip);

    /// <summary>Each clip's share at a value of the parameter; the shares add up to 1.</summary>
    public float[] WeightsAt(float value)
    {
        var weights = new float[children.Length];
        var (low, high, t) = Neighbours(value);
        weights[low] += 1 - t;
        weights[high] += t;
        return weights;
    }

    internal override float LengthAt(Func<string, float> floats)
    {
        var (low, high, t) = Neighbours(floats(Parameter));
        return float.Lerp(children[low].Clip.Length, children[high].Clip.Length, t);
    }

    internal override Clip Leading(Func<string, float> floats)
    {
        var (low, high, t) = Neighbours(floats(Parameter));
        return children[t < 0.5f ? low : high].Clip;
    }

    internal override void Sample(Pose pose, Pose scratch, BoneBinding binding, float normalizedTime, Func<string, float> floats)
    {
        var (low, high, t) = Neighbours(floats(Parameter));
        var first = children[low].Clip;
        first.SampleAt(pose, binding, first.LocalTime(normalizedTime));
        if (low == high || t <= 0)
            return;

        var second = children[high].Clip;
        second.SampleAt(scratch, binding, second.LocalTime(normalizedTime));
        pose.BlendTowards(scratch, t);
    }

    private (int Low, int High, float T) Neighbours(float value)
    {
        if (value <= children[0].Threshold)
            return (0, 0, 0);

        for (var i = 1; i < children.Length; i++)
        {
            if (value < children[i].Threshold)
            {
                var span = children[i].Threshold - children[i - 1].Threshold;
                return (i - 1, i, span <= 0 ? 1 : (value - children[i - 1].Threshold) / span);
            }
        }

        return (children.Length - 1, children.Length - 1, 0);
    }
}
