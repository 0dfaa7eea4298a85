namespace SunnyPlatter.SoundCheck;

/// <summary>Sudden steps in the waveform: a click is a step from one sample to the next far larger than the slope around it.</summary>
internal static class Steps
{
    private const int NeighbourFrames = 48;
    private const float SmallestClick = 0.01f;
    private const float ClickRatio = 4;

    /// <summary>The moments, in seconds, of steps <see cref="ClickRatio"/> times larger than any nearby.</summary>
    public static List<double> Clicks(Recording recording)
    {
        List<double> clicks = [];
        var last = -1.0;
        for (var channel = 0; channel < recording.Channels; channel++)
        {
            var steps = StepsOf(recording, channel);
            for (var i = NeighbourFrames; i < steps.Length - NeighbourFrames; i++)
            {
                if (steps[i] < SmallestClick)
                    continue;
                var around = 0f;
                for (var j = i - NeighbourFrames; j <= i + NeighbourFrames; j++)
                {
                    if (Math.Abs(j - i) > 1)
                        around = MathF.Max(around, steps[j]);
                }

                var at = i / (double)recording.Rate;
                if (steps[i] > ClickRatio * around && at - last > 0.01)
                {
                    clicks.Add(at);
                    last = at;
                }
            }
        }

        clicks.Sort();
        return clicks;
    }

    /// <summary>
    /// The largest step within <paramref name="reachSeconds"/> of a moment, against the largest in the half second
    /// on either side beyond that: above 1 the moment holds a jump the sound around it does not make.
    /// </summary>
    public static (float AtMoment, float Around) Compare(Recording recording, double seconds, double reachSeconds = 0.01)
    {
        var centre = (int)(seconds * recording.Rate);
        var reach = (int)(reachSeconds * recording.Rate);
        var half = recording.Rate / 2;
        float atMoment = 0, around = 0;
        for (var channel = 0; channel < recording.Channels; channel++)
        {
            for (var i = Math.Max(1, centre - half); i < Math.Min(recording.Frames, centre + half); i++)
            {
                var step = MathF.Abs(recording.At(i, channel) - recording.At(i - 1, channel));
                if (Math.Abs(i - centre) <= reach)
                    atMoment = MathF.Max(atMoment, step);
                else
                    around = MathF.Max(around, step);
            }
        }

        return (atMoment, around);
    }

    private static float[] StepsOf(Recording recording, int channel)
    {
        var steps = new float[recording.Frames];
        for (var i = 1; i < steps.Length; i++)
            steps[i] = MathF.Abs(recording.At(i, channel) - recording.At(i - 1, channel));
        return steps;
    }
}
