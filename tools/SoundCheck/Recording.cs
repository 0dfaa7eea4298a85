/*
 * Loads headerless float samples into memory and gives access to them by frame, one sample from
 * each channel, as single values, as a mono mix or as a length in seconds.
 */
namespace SunnyPlatter.SoundCheck;

/// <summary>A raw recording of 32-bit float samples, interleaved by channel, as a disk sound output writes them.</summary>
internal sealed class Recording(float[] samples, int channels, int rate)
{
    public float[] Samples { get; } = samples;

    public int Channels { get; } = channels;

    public int Rate { get; } = rate;

    public int Frames => Samples.Length / Channels;

    public double Seconds => Frames / (double)Rate;

    public static Recording Read(string path, int channels, int rate)
    {
        var bytes = File.ReadAllBytes(path);
        // Dividing and then multiplying by the channel count drops an incomplete last frame: 30
        // bytes in stereo hold 7 floats, cut to 6.
        var samples = new float[bytes.Length / sizeof(float) / channels * channels];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
        return new Recording(samples, channels, rate);
    }

    /// <summary>Both channels mixed to one.</summary>
    public float[] Mono()
    {
        var mono = new float[Frames];
        for (var frame = 0; frame < mono.Length; frame++)
        {
            var sum = 0f;
            for (var channel = 0; channel < Channels; channel++)
                sum += Samples[(frame * Channels) + channel];
            mono[frame] = sum / Channels;
        }

        return mono;
    }

    public float At(int frame, int channel) => Samples[(frame * Channels) + channel];

    /// <summary>
    /// The floor keeps silence finite, as the logarithm of 0 is minus infinity; it joins smoothly,
    /// since 1e-10 is exactly -200 dB.
    /// </summary>
    public static double Decibels(double level) => level <= 1e-10 ? -200 : 20 * Math.Log10(level);
}
