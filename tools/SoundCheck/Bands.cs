namespace SunnyPlatter.SoundCheck;

/// <summary>
/// Splits the sound into a low band, where the music's bass and kick live all the time, and a high band, where the
/// bells, coins and rings of the effects stand out above the music.
/// </summary>
internal static class Bands
{
    private const double LowCornerHz = 250;
    private const double HighCornerHz = 1500;

    public static float[] Low(float[] mono, int rate)
    {
        var share = OnePole(LowCornerHz, rate);
        var low = new float[mono.Length];
        double a = 0, b = 0;
        for (var i = 0; i < mono.Length; i++)
        {
            a += (mono[i] - a) * share;
            b += (a - b) * share;
            low[i] = (float)b;
        }

        return low;
    }

    public static float[] High(float[] mono, int rate)
    {
        var share = OnePole(HighCornerHz, rate);
        var high = new float[mono.Length];
        double a = 0, b = 0;
        for (var i = 0; i < mono.Length; i++)
        {
            a += (mono[i] - a) * share;
            b += (a - b) * share;
            high[i] = (float)(mono[i] - b);
        }

        return high;
    }

    /// <summary>
    /// The moments where the high band jumps well above what it was just before: the starts of effects. The music's
    /// own hats are quieter than <paramref name="floorDb"/>, so they do not count.
    /// </summary>
    public static List<(double Seconds, double Db)> Onsets(float[] high, int rate, double floorDb)
    {
        const double BlockSeconds = 0.01;
        const int Before = 30;
        const double Jump = 4; // in energy, about 6 dB
        const double SameSoundSeconds = 0.15;
        var rms = Levels.Rms(high, rate, BlockSeconds);
        List<(double, double)> onsets = [];
        var last = double.NegativeInfinity;
        var window = new List<double>(Before);
        for (var block = Before; block < rms.Length; block++)
        {
            window.Clear();
            for (var i = block - Before; i < block; i++)
                window.Add(rms[i] * rms[i]);
            window.Sort();
            var usual = window[Before / 2];
            var energy = rms[block] * rms[block];
            var db = Recording.Decibels(rms[block]);
            var at = block * BlockSeconds;
            if (db > floorDb && energy > Jump * usual && at - last > SameSoundSeconds)
            {
                onsets.Add((at, db));
                last = at;
            }
        }

        return onsets;
    }

    private static double OnePole(double cornerHz, int rate) => 1 - Math.Exp(-2 * Math.PI * cornerHz / rate);
}
