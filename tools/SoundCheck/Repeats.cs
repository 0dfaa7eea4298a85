namespace SunnyPlatter.SoundCheck;

/// <summary>
/// Where a loop comes round again: the lag, near the loop's length, at which the sound after a seam matches the sound
/// after the loop's first start best. A gap or an overlap at the seam moves the best lag off the loop's length.
/// </summary>
internal static class Repeats
{
    private const double WindowSeconds = 2;
    private const double SkipSeconds = 0.75; // past the first start's fade-in
    private const double SearchSeconds = 0.05;

    public static (double LagSeconds, double Correlation) BestLag(float[] mono, int rate, double startSeconds, double lagSeconds)
    {
        var first = (int)((startSeconds + SkipSeconds) * rate);
        var length = (int)(WindowSeconds * rate);
        var nominal = (int)Math.Round(lagSeconds * rate);
        var search = (int)(SearchSeconds * rate);
        if (first + nominal + search + length > mono.Length)
            return (double.NaN, 0);

        var best = (Lag: nominal, Correlation: double.NegativeInfinity);
        for (var lag = nominal - search; lag <= nominal + search; lag++)
        {
            double both = 0, a2 = 0, b2 = 0;
            for (var i = 0; i < length; i++)
            {
                double a = mono[first + i], b = mono[first + lag + i];
                both += a * b;
                a2 += a * a;
                b2 += b * b;
            }

            var correlation = both / Math.Sqrt(Math.Max(1e-20, a2 * b2));
            if (correlation > best.Correlation)
                best = (lag, correlation);
        }

        return (best.Lag / (double)rate, best.Correlation);
    }
}
