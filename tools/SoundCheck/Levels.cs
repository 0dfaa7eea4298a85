namespace SunnyPlatter.SoundCheck;

/// <summary>How loud a recording is, and whether it ever touches full scale.</summary>
internal static class Levels
{
    /// <summary>A sample this close to full scale counts as clipped.</summary>
    public const float FullScale = 0.999f;

    // One clipped sample may be a peak that happens to land there; two in a row on one channel are a flattened top.
    private const int ClippedRun = 2;

    public static float Peak(Recording recording) => recording.Samples.Length == 0 ? 0 : recording.Samples.Max(MathF.Abs);

    /// <summary>Where a channel stays at full scale for a run of samples, in seconds.</summary>
    public static List<double> ClippedRuns(Recording recording)
    {
        List<double> runs = [];
        for (var channel = 0; channel < recording.Channels; channel++)
        {
            var run = 0;
            for (var frame = 0; frame < recording.Frames; frame++)
            {
                run = MathF.Abs(recording.At(frame, channel)) >= FullScale ? run + 1 : 0;
                if (run == ClippedRun)
                    runs.Add(frame / (double)recording.Rate);
            }
        }

        runs.Sort();
        return runs;
    }

    /// <summary>The root-mean-square level of each stretch of <paramref name="seconds"/>, of the given samples.</summary>
    public static double[] Rms(float[] mono, int rate, double seconds)
    {
        var size = Math.Max(1, (int)(rate * seconds));
        var levels = new double[(mono.Length + size - 1) / size];
        for (var block = 0; block < levels.Length; block++)
        {
            var sum = 0.0;
            var end = Math.Min(mono.Length, (block + 1) * size);
            for (var i = block * size; i < end; i++)
                sum += mono[i] * (double)mono[i];
            levels[block] = Math.Sqrt(sum / Math.Max(1, end - (block * size)));
        }

        return levels;
    }

    /// <summary>The first frame that is not silence, or -1 when there is none.</summary>
    public static int FirstSound(float[] mono, float floor)
    {
        for (var i = 0; i < mono.Length; i++)
        {
            if (MathF.Abs(mono[i]) > floor)
                return i;
        }

        return -1;
    }
}
