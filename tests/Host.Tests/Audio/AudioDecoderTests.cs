/*
 * Checks AudioDecoder.Decode against compressed files on disk, a wave file built in memory and
 * byte arrays that hold no sound. Compression loses exact samples, so those files are judged by
 * rate, length, peak and pitch, while the wave file must match value for value. CrossingsPerSecond
 * supplies the pitch by counting sign changes in the decoded levels.
 */
using SunnyPlatter.Host.Audio;

namespace SunnyPlatter.Host.Tests.Audio;

public sealed class AudioDecoderTests
{
    // The files hold half a second of a 440 Hz tone at half scale, 22050 frames a second, mono.
    [Theory]
    [InlineData("tone.ogg")]
    [InlineData("tone.mp3")]
    public void Compressed_files_decode_to_their_tone(string file)
    {
        var clip = AudioDecoder.Decode(file, Clips.File(file));

        Assert.Equal(ClipState.Loaded, clip.State);
        Assert.Equal(22050, clip.SampleRate);
        Assert.InRange(clip.Length, 0.49f, 0.6f);
        Assert.InRange(Clips.Peak(clip.Levels()), 0.4f, 0.6f);
        // A tone crosses zero twice a cycle, so 440 Hz gives 880 crossings a second; the range
        // accepts 400 to 480 Hz.
        Assert.InRange(CrossingsPerSecond(clip), 800, 960);
    }

    [Fact]
    public void A_wave_file_decodes_sample_for_sample()
    {
        short[] samples = [0, 16384, -16384, 32767, -32768, 8192];

        var clip = AudioDecoder.Decode("stereo.wav", Clips.Wave(samples, channels: 2, rate: 44100));

        Assert.Equal((2, 44100, 3), (clip.Channels, clip.SampleRate, clip.FrameCount));
        // Levels are samples divided by 32768, so -32768 reaches -1 exactly while 32767 stays just
        // short of 1.
        Assert.Equal([0, 0.5f, -0.5f, 32767 / 32768f, -1, 0.25f], clip.Levels());
    }

    [Theory]
    [InlineData(new byte[] { })]
    [InlineData(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(new byte[] { (byte)'R', (byte)'I', (byte)'F', (byte)'F', 0, 0, 0, 0, (byte)'W', (byte)'A', (byte)'V', (byte)'E' })]
    [InlineData(new byte[] { (byte)'O', (byte)'g', (byte)'g', (byte)'S', 0, 2, 0, 0, 0, 0, 0, 0 })]
    [InlineData(new byte[] { 0xFF, 0xFB, 0x90, 0x00, 1, 2, 3 })]
    public void Bytes_that_are_no_sound_file_are_refused(byte[] bytes)
    {
        Assert.Throws<InvalidDataException>(() => AudioDecoder.Decode("junk", bytes));
    }

    // Counted over a fifth of a second inside the tone, past the silence an encoder may put before it.
    private static float CrossingsPerSecond(AudioClip clip)
    {
        var samples = clip.Levels();
        var from = Array.FindIndex(samples, sample => MathF.Abs(sample) > 0.25f) + (clip.SampleRate / 20);
        var count = clip.SampleRate / 5;
        var crossings = 0;
        for (var i = from + 1; i < from + count; i++)
        {
            if ((samples[i - 1] < 0) != (samples[i] < 0))
                crossings++;
        }

        // A fifth of a second holds about 176 crossings of the tone, which times five gives 880.
        return crossings * 5f;
    }
}
