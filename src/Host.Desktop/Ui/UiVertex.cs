using SunnyPlatter.Host.Ui;

using System.Runtime.InteropServices;

namespace SunnyPlatter.Host.Desktop.Ui;

/// <summary>One corner of a UI quad; everything but the position and texture place is the same at all four.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct UiVertex
{
    public Vector2 Position;
    public Vector2 Local;
    public Vector2 Size;
    public Vector2 Uv;
    public Vector4 Colour;
    public Vector4 BottomColour;
    public Vector4 OutlineColour;
    public Vector4 Shape;
    public Vector4 Fill;
    public Vector4 Clip;

    /// <summary>The widths, in floats, of the fields above, in order.</summary>
    public static readonly int[] FieldWidths = [2, 2, 2, 2, 4, 4, 4, 4, 4, 4];
}

/// <summary>How a quad is drawn, apart from where: what the shader needs at every corner.</summary>
internal readonly record struct QuadStyle(Vector4 Colour, Vector4 BottomColour, Vector4 OutlineColour, Vector4 Shape, Vector4 Fill, Vector4 Clip)
{
    public const float RectKind = 0, PictureKind = 1, GlyphKind = 2;

    public static Vector4 Of(Color colour) => new(colour.R, colour.G, colour.B, colour.A);

    public static Vector4 ClipOf(PixelClip clip) => new(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y);
}
