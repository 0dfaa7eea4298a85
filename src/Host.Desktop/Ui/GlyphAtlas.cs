using Silk.NET.OpenGL;
using SkiaSharp;

namespace SunnyPlatter.Host.Desktop.Ui;

/// <summary>Glyphs drawn by Skia at the size they are shown, packed in rows into one texture of coverage.</summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    public const int Side = 2048;
    private const int Padding = 2;

    // A strip of this many rows is a small object to the collector.
    private const int ClearedRows = 16;

    private readonly GL gl;
    private readonly Dictionary<Key, Slot> slots = [];
    private int penX = Padding, penY = Padding, rowHeight;

    public GlyphAtlas(GL gl)
    {
        this.gl = gl;
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.R8, Side, Side, 0, PixelFormat.Red, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        Clear();
    }

    public uint Texture { get; }

    /// <summary>Forgets every glyph, as when the atlas is full; they are drawn again as they are asked for.</summary>
    public void Clear()
    {
        slots.Clear();
        (penX, penY, rowHeight) = (Padding, Padding, 0);

        // Cleared a strip at a time from one small block of zeros, where zeros for the whole atlas would be megabytes of garbage.
        var zeros = new byte[Side * ClearedRows];
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        fixed (byte* data = zeros)
        {
            for (var row = 0; row < Side; row += ClearedRows)
                gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, row, Side, ClearedRows, PixelFormat.Red, PixelType.UnsignedByte, data);
        }
    }

    /// <summary>The glyph's place in the atlas, drawn now if need be; false when the atlas has no room left.</summary>
    public bool TryGet(in Key key, out Slot slot)
    {
        if (slots.TryGetValue(key, out slot))
            return true;

        using var font = FontSet.Font(key.Face, key.QuarterPixels / 4f);
        using var path = font.GetGlyphPath(key.Glyph);
        using var paint = Paint(key);
        var bounds = path is null || path.IsEmpty ? SKRect.Empty : paint.GetFillPath(path).TightBounds;
        if (bounds.IsEmpty)
        {
            slot = slots[key] = default;
            return true;
        }

        var left = (int)MathF.Floor(bounds.Left) - Padding;
        var top = (int)MathF.Floor(bounds.Top) - Padding;
        var width = (int)MathF.Ceiling(bounds.Right) + Padding - left;
        var height = (int)MathF.Ceiling(bounds.Bottom) + Padding - top;
        if (!Reserve(width, height, out var x, out var y))
            return false;

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-left, -top);
            canvas.DrawPath(path!, paint);
        }

        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, bitmap.RowBytes);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Red, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);

        // The bitmap's first row is its top; in the atlas it lies at the lower v, so the quad's top takes that v.
        slot = slots[key] = new Slot(
            new Vector2((float)x / Side, (float)(y + height) / Side),
            new Vector2((float)(x + width) / Side, (float)y / Side),
            new Vector2(left, -(top + height)),
            new Vector2(width, height));
        return true;
    }

    public void Dispose() => gl.DeleteTexture(Texture);

    private static SKPaint Paint(in Key key)
    {
        var stroke = (key.QuarterOutline / 4f * 2) + key.Thickening;
        return new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = stroke,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }

    private bool Reserve(int width, int height, out int x, out int y)
    {
        if (penX + width + Padding > Side)
            (penX, penY, rowHeight) = (Padding, penY + rowHeight + Padding, 0);
        (x, y) = (penX, penY);
        if (penY + height + Padding > Side || width > Side)
            return false;
        penX += width + Padding;
        rowHeight = Math.Max(rowHeight, height);
        return true;
    }

    /// <summary>A glyph at a size in quarter pixels, thickened by a stroke, and widened by an outline in quarter pixels.</summary>
    public readonly record struct Key(SKTypeface Face, ushort Glyph, int QuarterPixels, int QuarterOutline, float Thickening);

    /// <summary>
    /// Where a glyph lies in the atlas (texture places of its lower left and upper right corners) and its box in pixels
    /// from the pen on the baseline, y up. An empty glyph, a space, has no size.
    /// </summary>
    public readonly record struct Slot(Vector2 UvMin, Vector2 UvMax, Vector2 Offset, Vector2 Size);
}
