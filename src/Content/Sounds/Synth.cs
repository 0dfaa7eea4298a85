using SunnyPlatter.Host.Audio;

namespace SunnyPlatter.Content.Sounds;

/// <summary>The tools the game's sounds are made with: pitches, smooth envelopes and finishing a clip's level.</summary>
internal static class Synth
{
    public const int Rate = AudioMixer.SampleRate;

    private const double A4Hz = 440;
    private const int A4Midi = 69;
    private const float SemitonesPerOctave = 12;

    /// <summary>The frequency of a MIDI note number: 60 is middle C.</summary>
    public static float Hz(float midi) => (float)(A4Hz * Math.Pow(2, (midi - A4Midi) / SemitonesPerOctave));

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>
    /// A note's loudness at <paramref name="t"/> seconds: a raised-cosine rise over <paramref name="attack"/>, held
    /// until <paramref name="hold"/>, then a raised-cosine fall over <paramref name="release"/>. Smooth at both ends,
    /// so a note never clicks in or out.
    /// </summary>
    public static float Envelope(float t, float attack, float hold, float release)
    {
        if (t <= 0)
            return 0;
        if (t < attack)
            return 0.5f - (0.5f * MathF.Cos(MathF.PI * t / attack));
        if (t < hold)
            return 1;
        var fall = t - hold;
        return fall >= release ? 0 : 0.5f + (0.5f * MathF.Cos(MathF.PI * fall / release));
    }

    /// <summary>Scales the samples so that their loudest is <paramref name="peak"/>, well below full scale.</summary>
    public static float[] Normalised(float[] samples, float peak)
    {
        var loudest = 0f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        if (loudest <= 0)
            return samples;
        var gain = peak / loudest;
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    /// <summary>Mixes left and right into one interleaved stereo clip.</summary>
    public static float[] Interleave(float[] left, float[] right)
    {
        var both = new float[left.Length * 2];
        for (var i = 0; i < left.Length; i++)
        {
            both[2 * i] = left[i];
            both[(2 * i) + 1] = right[i];
        }

        return both;
    }
}
