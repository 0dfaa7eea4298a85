/*
 * Colours are plain values: each operation returns a new one, and channels may leave 0 to 1 on the
 * way, since products and blends are not clamped. Only packing into bytes brings them back into
 * range.
 */
namespace SunnyPlatter.Host.Graphics;

/// <summary>An sRGB colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The four channels as bytes, red lowest.</summary>
    public uint Packed => Byte(R) | (Byte(G) << 8) | (Byte(B) << 16) | (Byte(A) << 24);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The opaque colour 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>
    /// Clamps first, because a channel above 1 would spill into its neighbour's bits in the packed
    /// value. Adding a half before the cast rounds to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
