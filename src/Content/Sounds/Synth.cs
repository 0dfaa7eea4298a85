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

    /// <summary>A mono clip of both sides of the tape, scaled so that its loudest is <paramref name="peak"/>, well below full scale.</summary>
    public static short[] Mono(Tape tape, float peak)
    {
        var loudest = 0f;
        for (var i = 0; i < tape.Length; i++)
            loudest = MathF.Max(loudest, MathF.Abs(Mixed(tape[i])));
        var gain = Gain(loudest, peak);
        var samples = new short[tape.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = SixteenBit.FromLevel(Mixed(tape[i]) * gain);
        return samples;
    }

    /// <summary>
    /// A stereo clip of the tape's first <paramref name="frames"/>, left and right interleaved, both scaled alike so
    /// that the loudest is <paramref name="peak"/>.
    /// </summary>
    public static short[] Stereo(Tape tape, int frames, float peak)
    {
        var loudest = 0f;
        for (var i = 0; i < frames; i++)
        {
            var (left, right) = tape[i];
            loudest = MathF.Max(loudest, MathF.Max(MathF.Abs(left), MathF.Abs(right)));
        }

        var gain = Gain(loudest, peak);
        var samples = new short[frames * 2];
        for (var i = 0; i < frames; i++)
        {
            var (left, right) = tape[i];
            samples[2 * i] = SixteenBit.FromLevel(left * gain);
            samples[(2 * i) + 1] = SixteenBit.FromLevel(right * gain);
        }

        return samples;
    }

    // Silence stays silence.
    private static float Gain(float loudest, float peak) => loudest > 0 ? peak / loudest : 1;

    private static float Mixed((float Left, float Right) frame) => (frame.Left + frame.Right) / 2;
}
