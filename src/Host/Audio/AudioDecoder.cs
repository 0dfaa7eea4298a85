/*
 * Sorts a sound file's bytes by their opening signature and hands them to the reader for that
 * kind, each of which ends in a loaded clip of 16-bit samples. WAV chunks are walked and converted
 * here, while Vorbis and MP3 go through library readers whose floats are drained by one shared
 * loop. Nothing is kept between calls, and the whole file must already be in memory. Failures of
 * any reader reach the caller as `InvalidDataException`.
 */
using System.Buffers.Binary;
using System.Text;

namespace SunnyPlatter.Host.Audio;

/// <summary>Turns the bytes of a WAV, Ogg Vorbis or MP3 file into a clip, recognising the kind by its first bytes.</summary>
public static class AudioDecoder
{
    private const int WavePcm = 1;
    private const int WaveFloat = 3;
    /// <summary>
    /// Marks a format chunk whose real format code sits further in, at byte 24 of its body.
    /// </summary>
    private const int WaveExtensible = 0xFFFE;
    private const int ReadChunk = 4096;

    /// <exception cref="InvalidDataException">The bytes are none of the three kinds, or are damaged.</exception>
    public static AudioClip Decode(string name, byte[] bytes)
    {
        // An `InvalidDataException` from a reader passes the filter below with its own message;
        // anything else, such as an index past the end of a cut-off file, is wrapped as damage.
        try
        {
            if (Starts(bytes, "RIFF") && bytes.Length >= 12 && Encoding.ASCII.GetString(bytes, 8, 4) == "WAVE")
                return DecodeWave(name, bytes);
            if (Starts(bytes, "OggS"))
                return DecodeVorbis(name, bytes);
            // An MP3 may open with an ID3 tag or directly with a frame, whose first eleven bits
            // are all set: 0xFF 0xFB passes, since 0xFB & 0xE0 is 0xE0.
            if (Starts(bytes, "ID3") || (bytes.Length > 1 && bytes[0] == 0xFF && (bytes[1] & 0xE0) == 0xE0))
                return DecodeMpeg(name, bytes);
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            throw new InvalidDataException($"{name} is damaged: {exception.Message}", exception);
        }

        throw new InvalidDataException($"{name} is not a WAV, Ogg Vorbis or MP3 file.");
    }

    private static bool Starts(byte[] bytes, string magic) =>
        bytes.Length >= magic.Length && Encoding.ASCII.GetString(bytes, 0, magic.Length) == magic;

    private static AudioClip DecodeWave(string name, byte[] bytes)
    {
        var data = bytes.AsSpan();
        int format = 0, channels = 0, rate = 0, bits = 0;
        for (var at = 12; at + 8 <= data.Length;)
        {
            var id = Encoding.ASCII.GetString(bytes, at, 4);
            // A chunk that claims more than the file holds is cut to what is left, so the slice
            // stays in range and a truncated file still yields its samples.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(data[(at + 4)..]), (uint)(data.Length - at - 8));
            var body = data.Slice(at + 8, size);
            if (id == "fmt " && size >= 16)
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                if (format == WaveExtensible && size >= 26)
                    format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
            }
            else if (id == "data")
            {
                // Both are still 0 if no usable format chunk came before the samples.
                if (channels < 1 || rate < 1)
                    throw new InvalidDataException($"{name} has its samples before their format.");
                return new AudioClip(name, WaveSamples(body, format, bits, name), channels, rate);
            }

            // Chunks are padded to an even length: a body of 5 bytes moves on by 8 + 5 + 1 = 14.
            at += 8 + size + (size & 1);
        }

        throw new InvalidDataException($"{name} holds no samples.");
    }

    private static short[] WaveSamples(ReadOnlySpan<byte> body, int format, int bits, string name)
    {
        var width = bits / 8;
        // The floor of 1 avoids dividing by zero when bits is below 8; the switch then refuses the
        // format at the first sample. Leftover bytes short of a whole sample are dropped.
        var samples = new short[body.Length / Math.Max(1, width)];
        for (var i = 0; i < samples.Length; i++)
        {
            var at = body[(i * width)..];
            // 8-bit samples are unsigned around 128, so 0 becomes -32768 and 255 becomes 32512.
            // 24-bit ones are built in the top three bytes and shifted back down to carry the
            // sign: FF FF FF gives -1.
            samples[i] = (format, bits) switch
            {
                (WavePcm, 8) => (short)((at[0] - 128) << 8),
                (WavePcm, 16) => BinaryPrimitives.ReadInt16LittleEndian(at),
                (WavePcm, 24) => SixteenBit.FromLevel(((at[0] << 8 | at[1] << 16 | at[2] << 24) >> 8) / 8388608f),
                (WavePcm, 32) => SixteenBit.FromLevel(BinaryPrimitives.ReadInt32LittleEndian(at) / 2147483648f),
                (WaveFloat, 32) => SixteenBit.FromLevel(BinaryPrimitives.ReadSingleLittleEndian(at)),
                _ => throw new InvalidDataException($"{name} uses a sample format this game does not read ({format}, {bits} bits)."),
            };
        }

        return samples;
    }

    private static AudioClip DecodeVorbis(string name, byte[] bytes)
    {
        using var reader = new NVorbis.VorbisReader(new MemoryStream(bytes), closeOnDispose: true);
        var samples = ReadAll((buffer, count) => reader.ReadSamples(buffer, 0, count), reader.Channels);
        return new AudioClip(name, samples, reader.Channels, reader.SampleRate);
    }

    private static AudioClip DecodeMpeg(string name, byte[] bytes)
    {
        using var reader = new NLayer.MpegFile(new MemoryStream(bytes));
        var samples = ReadAll((buffer, count) => reader.ReadSamples(buffer, 0, count), reader.Channels);
        // Two matching bytes are enough to be sent here, so a file without a single decodable
        // frame is refused instead of becoming an empty clip.
        if (samples.Length == 0)
            throw new InvalidDataException($"{name} holds no MP3 frames.");
        return new AudioClip(name, samples, reader.Channels, reader.SampleRate);
    }

    private static short[] ReadAll(Func<float[], int, int> read, int channels)
    {
        var all = new List<short>();
        // A multiple of the channel count, so a full buffer holds whole frames: 8192 floats for
        // stereo.
        var buffer = new float[ReadChunk * channels];
        int got;
        while ((got = read(buffer, buffer.Length)) > 0)
        {
            // A read may fill only part of the buffer; what lies past `got` is left over from an
            // earlier read.
            foreach (var level in buffer.AsSpan(0, got))
                all.Add(SixteenBit.FromLevel(level));
        }

        return [.. all];
    }
}
