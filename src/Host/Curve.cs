namespace SunnyPlatter.Host;

/// <summary>A value over time, straight between its keys and level beyond the first and the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float StartTime => keys[0].Time;

    public float EndTime => keys[^1].Time;

    public float At(float time)
    {
        if (time <= StartTime)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, (time - from.Time) / (to.Time - from.Time));
        }

        return keys[^1].Value;
    }
}
