/*
 * Turns the bytes of a window dump into an RGBA Screenshot. Parse reads the header through Word
 * and throws InvalidDataException for a layout it cannot read. Then it goes row by row: Pixel
 * joins a pixel's bytes into one number, and three Channels, built once from the header's masks,
 * cut the colours out of it. Header words are big-endian whatever the byte order of the pixels,
 * which the header states itself.
 */
using System.Buffers.Binary;
using SunnyPlatter.Host.Desktop;

namespace SunnyPlatter.Playtest.Window;

/// <summary>Reads the X window dump that <c>xwd</c> writes: a header of big-endian words, a colour table, then the rows.</summary>
internal static class Xwd
{
    private const int DumpVersion = 7;
    private const int ZPixmap = 2;
    private const int ColourEntryBytes = 12;
    private const int LeastSignificantFirst = 0;
    private const int Opaque = 255;

    /// <summary>
    /// Each value is a word's position in the header, so Width = 4 lies at byte 16. Count is no
    /// field but the number of words needed, which makes 100 bytes the shortest header accepted.
    /// </summary>
    private enum Field
    {
        HeaderSize = 0,
        Version = 1,
        Format = 2,
        Width = 4,
        Height = 5,
        ByteOrder = 7,
        BitsPerPixel = 11,
        BytesPerLine = 12,
        RedMask = 14,
        GreenMask = 15,
        BlueMask = 16,
        Colours = 19,
        Count = 25,
    }

    /// <summary>The picture in a dump of a true-colour screen of 24 or 32 bits a pixel.</summary>
    public static Screenshot Parse(ReadOnlySpan<byte> dump)
    {
        if (dump.Length < (int)Field.Count * sizeof(uint))
            throw new InvalidDataException($"A window dump of {dump.Length} bytes is too short for its header.");
        if (Word(dump, Field.Version) != DumpVersion || Word(dump, Field.Format) != ZPixmap)
            throw new InvalidDataException("The window dump is not a version 7 dump of whole pixels.");

        var (width, height) = ((int)Word(dump, Field.Width), (int)Word(dump, Field.Height));
        // Whole bytes only: 32 bits give 4 and 24 give 3, while a 16-bit screen gives 2 and is
        // refused below.
        var bytesPerPixel = (int)Word(dump, Field.BitsPerPixel) / 8;
        var stride = (int)Word(dump, Field.BytesPerLine);
        var littleEndian = Word(dump, Field.ByteOrder) == LeastSignificantFirst;
        if (bytesPerPixel is not (3 or 4))
            throw new InvalidDataException($"The screen has {bytesPerPixel * 8} bits a pixel; only true colour can be read.");

        // The rows follow the header and the colour table: a header of 107 bytes and 256 colours
        // put them at 107 + 256 * 12 = 3179. The sum is done in long so that large header values
        // do not wrap before the length check.
        var start = (long)Word(dump, Field.HeaderSize) + ((long)Word(dump, Field.Colours) * ColourEntryBytes);
        if (start + ((long)stride * height) > dump.Length)
            throw new InvalidDataException("The window dump ends before its last row.");

        var (red, green, blue) = (Channel.Of(Word(dump, Field.RedMask)), Channel.Of(Word(dump, Field.GreenMask)), Channel.Of(Word(dump, Field.BlueMask)));
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            // Rows lie a stride apart, which may be more than the pixels fill; the slice leaves
            // out the padding at the end.
            var row = dump.Slice((int)start + (y * stride), width * bytesPerPixel);
            for (var x = 0; x < width; x++)
            {
                var pixel = Pixel(row.Slice(x * bytesPerPixel, bytesPerPixel), littleEndian);
                var at = ((y * width) + x) * 4;
                rgba[at] = red.Read(pixel);
                rgba[at + 1] = green.Read(pixel);
                rgba[at + 2] = blue.Read(pixel);
                rgba[at + 3] = Opaque;
            }
        }

        return new Screenshot(width, height, rgba);
    }

    private static uint Word(ReadOnlySpan<byte> dump, Field field) => BinaryPrimitives.ReadUInt32BigEndian(dump[((int)field * sizeof(uint))..]);

    private static uint Pixel(ReadOnlySpan<byte> bytes, bool littleEndian)
    {
        uint value = 0;
        // The bytes 11 22 33 (hex) become 0x332211 when the least significant comes first, and
        // 0x112233 otherwise.
        for (var i = 0; i < bytes.Length; i++)
            value |= (uint)bytes[littleEndian ? i : bytes.Length - 1 - i] << (8 * i);
        return value;
    }

    // One colour's bits within a pixel, widened or narrowed to a byte.
    private readonly record struct Channel(uint Mask, int Shift, uint Top)
    {
        public static Channel Of(uint mask)
        {
            var shift = mask == 0 ? 0 : BitOperations.TrailingZeroCount(mask);
            // Top is the channel's largest value: mask 0xF800 gives shift 11 and Top 31.
            return new Channel(mask, shift, mask >> shift);
        }

        /// <summary>
        /// Scales 0..Top to 0..255, rounding down: with Top 31, 31 becomes 255 and 16 becomes 131.
        /// An empty mask has Top 0 and reads as 0 instead of dividing by zero.
        /// </summary>
        public byte Read(uint pixel) => Top == 0 ? (byte)0 : (byte)(((pixel & Mask) >> Shift) * 255 / Top);
    }
}
