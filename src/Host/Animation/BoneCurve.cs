namespace SunnyPlatter.Host.Animation;

/// <summary>How one channel of one bone, found by name, changes over a clip.</summary>
public sealed class BoneCurve
{
    private readonly Keyframe[] keys;
    private readonly Quaternion[] turns;

    public BoneCurve(string bone, Channel channel, IReadOnlyList<Keyframe> keys)
    {
        if (keys.Count == 0)
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));

        (Bone, Channel) = (bone, channel);
        this.keys = [.. keys.OrderBy(key => key.Time)];
        turns = channel == Channel.Rotation ? [.. this.keys.Select(key => Space.Euler(key.Value))] : [];
    }

    public string Bone { get; }

    public Channel Channel { get; }

    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>The turn at a time, for a rotation curve.</summary>
    internal Quaternion TurnAt(float time, float loopLength)
    {
        var (from, to, t) = Locate(time, loopLength);
        return Quaternion.Slerp(turns[from], turns[to], t);
    }

    /// <summary>The offset or factor at a time, for a position or scale curve.</summary>
    internal Vector3 ValueAt(float time, float loopLength)
    {
        var (from, to, t) = Locate(time, loopLength);
        return Vector3.Lerp(keys[from].Value, keys[to].Value, t);
    }

    // A looping clip runs from its last key back round to its first, so that a loop needs no closing key.
    private (int From, int To, float T) Locate(float time, float loopLength)
    {
        var last = keys.Length - 1;
        if (time < keys[0].Time)
        {
            if (loopLength <= 0)
                return (0, 0, 0);
            var gap = keys[0].Time + loopLength - keys[last].Time;
            return (last, 0, Eased(0, (time + loopLength - keys[last].Time) / gap));
        }

        for (var i = 1; i <= last; i++)
        {
            if (time < keys[i].Time)
                return (i - 1, i, Eased(i, (time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time)));
        }

        if (loopLength <= 0 || last == 0)
            return (last, last, 0);

        var wrap = keys[0].Time + loopLength - keys[last].Time;
        return (last, 0, wrap <= 0 ? 0 : Eased(0, (time - keys[last].Time) / wrap));
    }

    private float Eased(int arriving, float share) => keys[arriving].Ease.At(Math.Clamp(share, 0, 1));
}
