using SkiaSharp;

namespace SunnyPlatter.Host.Desktop;

/// <summary>A picture read back from the screen: RGBA bytes, top row first.</summary>
public sealed class Screenshot(int width, int height, byte[] rgba)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public ReadOnlyMemory<byte> Rgba { get; } = rgba;

    /// <summary>The colour at a pixel counted from the top left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var at = ((y * Width) + x) * 4;
            var pixel = Rgba.Span.Slice(at, 4);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }
    }

    public void SavePng(string path)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        Rgba.Span.CopyTo(bitmap.GetPixelSpan());
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
