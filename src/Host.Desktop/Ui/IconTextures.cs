/*
 * Turns SVG text from the engine's content into OpenGL textures through two caches. The first
 * holds one vector recording per name until disposal; the second holds one texture per name and
 * pixel size, rasterised from that recording when first asked for. Requests stamp a texture with
 * the current paint count, and Sweep, meant to run once at the end of each paint, advances the
 * count and deletes textures whose stamp is too old. The GL context must be current for requests,
 * sweeps and disposal alike.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Svg.Skia;

namespace SunnyPlatter.Host.Desktop.Ui;

/// <summary>Packaged drawings rasterised at the size they are shown, kept while they are in use.</summary>
internal sealed unsafe class IconTextures(GL gl) : IDisposable
{
    // A drawing not shown for this many paints gives its texture back.
    private const int PaintsKept = 120;

    private readonly GL gl = gl;
    /// <summary>
    /// A null value records a drawing that could not be read, so later requests neither read it
    /// again nor repeat the warning.
    /// </summary>
    private readonly Dictionary<string, SKPicture?> drawings = [];
    private readonly Dictionary<(string Name, int Width, int Height), Entry> textures = [];
    /// <summary>
    /// Holds keys only within a sweep and is empty between sweeps; keeping the list saves
    /// allocating one each time.
    /// </summary>
    private readonly List<(string Name, int Width, int Height)> stale = [];
    private int paint;

    /// <summary>The drawing's width over its height; 1 when it cannot be read.</summary>
    public float AspectOf(Engine engine, string name) =>
        Drawing(engine, name) is { CullRect: { Width: > 0, Height: > 0 } bounds } ? bounds.Width / bounds.Height : 1;

    /// <summary>The drawing at this size in pixels, premultiplied, its first row at the top; 0 when there is none.</summary>
    public uint TextureFor(Engine engine, string name, int width, int height)
    {
        if (width <= 0 || height <= 0 || Drawing(engine, name) is not { } drawing)
            return 0;
        if (textures.TryGetValue((name, width, height), out var kept))
        {
            // The entry is a value, so the new stamp has to be written back to the dictionary to
            // count.
            textures[(name, width, height)] = kept with { LastPaint = paint };
            return kept.Texture;
        }

        var texture = Rasterise(drawing, width, height);
        textures[(name, width, height)] = new Entry(texture, paint);
        return texture;
    }

    /// <summary>Ends a paint: gives back what has not been shown for a while.</summary>
    public void Sweep()
    {
        paint++;
        foreach (var (key, entry) in textures)
        {
            // A texture last requested at paint 10 survives the sweep that reaches 130 and goes at
            // 131, where the difference is 121.
            if (paint - entry.LastPaint > PaintsKept)
                stale.Add(key);
        }

        foreach (var key in stale)
        {
            gl.DeleteTexture(textures[key].Texture);
            textures.Remove(key);
        }

        stale.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in textures.Values)
            gl.DeleteTexture(entry.Texture);
        foreach (var drawing in drawings.Values)
            drawing?.Dispose();
    }

    private SKPicture? Drawing(Engine engine, string name)
    {
        if (drawings.TryGetValue(name, out var known))
            return known;

        SKPicture? picture = null;
        if (engine.Content.ReadText($"Icons/{name}.svg") is { } text)
        {
            using var svg = SKSvg.CreateFromSvg(text);
            picture = svg?.Picture is { } drawn ? Copy(drawn) : null;
        }

        if (picture is null)
            Log.Warning($"There is no drawing \"Icons/{name}.svg\".");
        return drawings[name] = picture;
    }

    // The drawing belongs to its reader, which goes; a recording of it stays.
    private static SKPicture Copy(SKPicture drawn)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(drawn.CullRect);
        canvas.DrawPicture(drawn);
        return recorder.EndRecording();
    }

    private uint Rasterise(SKPicture drawing, int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var bounds = drawing.CullRect;
            // The smaller ratio keeps the proportions and the rest stays transparent: a 100 by 50
            // drawing in 64 by 64 pixels scales by 0.64 to 64 by 32, with 16 empty rows above and
            // below.
            var scale = MathF.Min(width / bounds.Width, height / bounds.Height);
            // Points pass through these transforms in reverse: the drawing's corner moves to the
            // origin, then it is scaled, then centred. Another order would scale the margins too.
            canvas.Translate((width - (bounds.Width * scale)) / 2, (height - (bounds.Height * scale)) / 2);
            canvas.Scale(scale);
            canvas.Translate(-bounds.Left, -bounds.Top);
            using var paint = new SKPaint { IsAntialias = true };
            canvas.DrawPicture(drawing, paint);
        }

        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        // Only level 0 is uploaded, and the default minifying filter expects mipmaps, without
        // which the texture would be incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return texture;
    }

    private readonly record struct Entry(uint Texture, int LastPaint);
}
