using SunnyPlatter.Host.Audio;

namespace SunnyPlatter.Host.Tests.Audio;

/// <summary>Small clips and sound files made for the tests.</summary>
internal static class Clips
{
    /// <summary>A steady level, so that what the mixer makes of it can be read off directly.</summary>
    public static AudioClip Constant(float level, float seconds) =>
        new("constant", Enumerable.Repeat(level, (int)(seconds * AudioMixer.SampleRate)).ToArray());

    /// <summary>A 16-bit PCM WAV file of the given samples.</summary>
    public static byte[] Wave(short[] samples, int channels, int rate)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        writer.Write(36 + (samples.Length * 2));
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(rate);
        writer.Write(rate * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        foreach (var sample in samples)
            writer.Write(sample);
        writer.Flush();
        return bytes.ToArray();
    }

    public static byte[] File(string name) => System.IO.File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Audio", "Files", name));

    /// <summary>Renders <paramref name="seconds"/> of the mixer in frame-sized blocks, as an output would ask for them.</summary>
    public static float[] Render(AudioMixer mixer, float seconds)
    {
        var all = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        const int Block = 800 * AudioMixer.Channels;
        for (var at = 0; at < all.Length; at += Block)
            mixer.Render(all.AsSpan(at, Math.Min(Block, all.Length - at)));
        return all;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    /// <summary>The largest step between neighbouring frames of one channel: a click shows as a large one.</summary>
    public static float LargestStep(ReadOnlySpan<float> interleaved)
    {
        var largest = 0f;
        for (var i = AudioMixer.Channels; i < interleaved.Length; i++)
            largest = MathF.Max(largest, MathF.Abs(interleaved[i] - interleaved[i - AudioMixer.Channels]));
        return largest;
    }
}
