namespace SunnyPlatter.Host.Audio;

/// <summary>
/// How clips keep their samples: a level from -1 to 1 as a 16-bit whole number, full scale at 32768. Half the room of
/// a float, and its rounding lies some 90 dB below anything the game plays.
/// </summary>
public static class SixteenBit
{
    public const float FullScale = 32768;

    /// <summary>The nearest sample to <paramref name="level"/>; a level past full scale is held at it.</summary>
    public static short FromLevel(float level) => (short)Math.Clamp(MathF.Round(level * FullScale), short.MinValue, short.MaxValue);

    public static float ToLevel(short sample) => sample / FullScale;

    public static short[] FromLevels(ReadOnlySpan<float> levels)
    {
        var samples = new short[levels.Length];
        for (var i = 0; i < levels.Length; i++)
            samples[i] = FromLevel(levels[i]);
        return samples;
    }

    public static float[] ToLevels(ReadOnlySpan<short> samples)
    {
        var levels = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            levels[i] = ToLevel(samples[i]);
        return levels;
    }
}
