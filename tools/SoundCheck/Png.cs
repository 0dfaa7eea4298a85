/*
 * Writes a whole PNG file: the signature, then the header, pixel and end chunks, in the order the
 * format demands. Write packs the rows in memory first, because Chunk puts the data's length ahead
 * of the data. Chunk adds a checksum from Crc, which works through CrcTable a byte at a time.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace SunnyPlatter.SoundCheck;

/// <summary>Writes an RGB picture as a PNG file.</summary>
internal static class Png
{
    public static void Write(string path, int width, int height, byte[] rgb)
    {
        using var file = File.Create(path);
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);

        // The last three bytes stay 0: deflate compression, the standard filter set and no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits a channel
        header[9] = 2; // RGB
        Chunk(file, "IHDR", header);

        using var packed = new MemoryStream();
        // Must be closed before ToArray, since closing writes the end of the compressed data;
        // leaveOpen keeps the memory stream usable.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (var row = 0; row < height; row++)
            {
                zlib.WriteByte(0); // no filter
                // Rows are packed top to bottom without padding, so rgb must hold at least width *
                // height * 3 bytes.
                zlib.Write(rgb, row * width * 3, width * 3);
            }
        }

        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
    }

    /// <summary>
    /// The CRC-32 remainder of each byte value, lowest bit first: 128 shifts down to 1 in seven
    /// rounds, and the eighth makes it 0xEDB88320.
    /// </summary>
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(n =>
    {
        var c = (uint)n;
        for (var k = 0; k < 8; k++)
            c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        return c;
    })];

    private static uint Crc(byte[] data)
    {
        var c = 0xFFFFFFFFu;
        foreach (var b in data)
            c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }

    private static void Chunk(Stream file, string kind, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        // The checksum covers the kind and the data but not the length, so those two are joined
        // first.
        var named = new byte[4 + data.Length];
        for (var i = 0; i < 4; i++)
            named[i] = (byte)kind[i];
        data.CopyTo(named, 4);
        file.Write(named);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(named));
        file.Write(number);
    }
}
