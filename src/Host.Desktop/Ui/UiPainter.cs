/*
 * Paints the engine's UI quads in list order by turning each into one or more quads of a shared
 * batch. Rectangles go straight in, pictures are first fitted and given a texture, and text is
 * laid out and added glyph by glyph from the atlas. Gathered glyph quads hold places in the atlas,
 * so the batch is flushed before the atlas is cleared in the middle of a paint. Labels with text
 * problems are collected on the way and wait until TakeTextProblems is called.
 */
using Silk.NET.OpenGL;
using SunnyPlatter.Host.Desktop.Rendering;
using SunnyPlatter.Host.Ui;

namespace SunnyPlatter.Host.Desktop.Ui;

/// <summary>Paints the screens of every canvas over the world, once a frame.</summary>
internal sealed class UiPainter : IDisposable
{
    private readonly GL gl;
    private readonly IPictureRenderer pictures;
    private readonly DrawCounter counter;
    private readonly UiBatch batch;
    private readonly GlyphAtlas atlas;
    private readonly IconTextures icons;
    private FontSet fonts = new();
    /// <summary>
    /// Built on the current font set, so the two are replaced together.
    /// </summary>
    private TextLayout layout;
    private string language = "en";
    /// <summary>
    /// A set, because a faulty label is painted again every frame and would otherwise repeat its
    /// message.
    /// </summary>
    private readonly HashSet<string> textProblems = [];

    public UiPainter(GL gl, IPictureRenderer pictures, DrawCounter counter)
    {
        this.gl = gl;
        this.pictures = pictures;
        this.counter = counter;
        batch = new UiBatch(gl, counter);
        atlas = new GlyphAtlas(gl);
        layout = new TextLayout(fonts);
        icons = new IconTextures(gl);
    }

    /// <summary>
    /// Labels painted since the last call whose text had a character that no face draws, or did not fit its box even at
    /// its least size; each named by its path, once.
    /// </summary>
    public IReadOnlyList<string> TakeTextProblems()
    {
        // Order is lazy, so the list must be made before the set is cleared. Ordinal sorting gives
        // the same order whatever the system's culture.
        var problems = textProblems.Order(StringComparer.Ordinal).ToList();
        textProblems.Clear();
        return problems;
    }

    /// <summary>Whether the faces of the system draw every character of a text.</summary>
    public bool CanDraw(string text) => fonts.CanDraw(text);

    /// <summary>Paints into the bound framebuffer of this size.</summary>
    public void Paint(Engine engine, int pixelWidth, int pixelHeight)
    {
        counter.BeginBuild();
        var quads = engine.Ui.Paint();
        if (quads.Count == 0)
        {
            counter.EndBuild();
            return;
        }

        // Done before any quad is gathered, so clearing the atlas here cannot leave waiting glyph
        // quads pointing at places that are gone.
        FollowLanguage(engine.Strings.Selected.Code);

        using (new GlStateScope(gl))
        {
            using (counter.PauseBuild())
                batch.Begin(pixelWidth, pixelHeight, atlas.Texture);
            // Walked by index: an enumerator of the list would cost an allocation every frame.
            for (var i = 0; i < quads.Count; i++)
            {
                var quad = quads[i];
                switch (quad.Kind)
                {
                    case UiQuadKind.RoundedRect:
                        batch.Add(quad.Origin, quad.EdgeX, quad.EdgeY, quad.PixelSize, Vector2.Zero, Vector2.One, Style(quad, QuadStyle.RectKind));
                        break;
                    case UiQuadKind.Picture:
                        PaintPicture(engine, quad);
                        break;
                    case UiQuadKind.Text:
                        PaintText(quad);
                        break;
                }
            }

            counter.EndBuild();
            // Add leaves the last quads waiting, so without this they would not appear. It stays
            // inside the state scope because the draw relies on the state set by Begin.
            batch.Flush();
        }

        // Comes after the last flush, when no gathered quad still refers to an icon's texture.
        icons.Sweep();
    }

    public void Dispose()
    {
        icons.Dispose();
        atlas.Dispose();
        fonts.Dispose();
        batch.Dispose();
    }

    /// <summary>Takes the faces of a newly chosen language, which may draw the same characters differently.</summary>
    private void FollowLanguage(string code)
    {
        // The field starts as "en", so the font set made at construction stays in use until
        // another language is chosen.
        if (code == language)
            return;
        language = code;
        // Atlas keys contain a face, so the glyphs go before the faces they came from are
        // disposed. The layout is then rebuilt because the old one holds the old set.
        atlas.Clear();
        fonts.Dispose();
        fonts = new FontSet(code);
        layout = new TextLayout(fonts);
    }

    /// <summary>
    /// The order inside each vector is a contract with the fragment shader. A clip's four edges
    /// fill a whole vector, so its corner radius travels in the last place of the fill vector.
    /// </summary>
    private static QuadStyle Style(in UiQuad quad, float kind) => new(
        QuadStyle.Of(quad.Color),
        QuadStyle.Of(quad.BottomColor),
        QuadStyle.Of(quad.OutlineColor),
        new Vector4(quad.CornerPixels, quad.OutlinePixels, quad.SoftPixels, kind),
        new Vector4((float)quad.Fill, quad.FillAmount, quad.IsGrey ? 1 : 0, quad.Clip.Radius),
        QuadStyle.ClipOf(quad.Clip));

    private void PaintPicture(Engine engine, in UiQuad quad)
    {
        var size = quad.PixelSize;
        // Only an icon has a shape of its own here. Another picture takes the rectangle's, so from
        // a height of one pixel up, the fitting below leaves it unchanged.
        var aspect = quad.Picture is IconPicture icon ? icons.AspectOf(engine, icon.Name) : size.X / MathF.Max(size.Y, 1);
        var (origin, edgeX, edgeY) = (quad.Origin, quad.EdgeX, quad.EdgeY);
        if (quad.PreserveAspect && size.X > 0 && size.Y > 0)
        {
            // Fit the picture's shape inside the rectangle, centred.
            var shown = size.X / size.Y > aspect ? new Vector2(size.Y * aspect, size.Y) : new Vector2(size.X, size.X / aspect);
            // Steps on the screen for one pixel along each edge, which keep the fit right for a
            // turned quad. A square icon in 200 by 100 pixels is shown at 100 by 100, with its
            // origin moved 50 pixels along X.
            var (alongX, alongY) = (edgeX / size.X, edgeY / size.Y);
            origin += (alongX * (size.X - shown.X) / 2) + (alongY * (size.Y - shown.Y) / 2);
            (edgeX, edgeY, size) = (alongX * shown.X, alongY * shown.Y, shown);
        }

        // Carries the fitted size back to layout pixels. If 200 by 100 screen pixels were laid out
        // as 400 by 200, a fitted 100 by 100 becomes 200 by 200. Without positive sizes to divide,
        // the fitted size stands in for both.
        var laidOut = quad.LayoutPixels is { X: > 0, Y: > 0 } && quad.PixelSize is { X: > 0, Y: > 0 } ? size * (quad.LayoutPixels / quad.PixelSize) : size;
        var (width, height) = RasterSize.For(size, laidOut);
        if (width < 1 || height < 1)
            return;

        // Drawings are read top row first, rendered pictures bottom row first.
        var (texture, uvMin, uvMax) = quad.Picture is IconPicture named
            ? (icons.TextureFor(engine, named.Name, width, height), new Vector2(0, 1), new Vector2(1, 0))
            : (pictures.TextureFor(quad.Picture!, width, height), Vector2.Zero, Vector2.One);
        // A texture of 0 means there is nothing to show. Passed on, it would tell the batch that
        // the quad has no picture, and the quad would sample whichever one is current.
        if (texture != 0)
            batch.Add(origin, edgeX, edgeY, size, uvMin, uvMax, Style(quad, QuadStyle.PictureKind), texture);
    }

    private void PaintText(in UiQuad quad)
    {
        // The positive layout size also guards the divisions below.
        if (quad.Text is not { } text || quad.LayoutPixels.X <= 0 || quad.LayoutPixels.Y <= 0)
            return;

        var laid = layout.Lay(text, quad.LayoutPixels);
        if (quad.Label is { } label && (!laid.Fits || laid.MissingGlyphs.Length > 0))
            Report(label, laid);
        // The screen step for one layout pixel. Text is laid out in layout pixels, and these two
        // vectors carry its scale and turn to the screen.
        var alongX = quad.EdgeX / quad.LayoutPixels.X;
        var alongY = quad.EdgeY / quad.LayoutPixels.Y;
        // True only for unturned text at a scale of one: each step may differ from its axis by
        // less than 0.001 in length.
        var isUpright = Vector2.DistanceSquared(alongX, Vector2.UnitX) < 1e-6f && Vector2.DistanceSquared(alongY, Vector2.UnitY) < 1e-6f;
        // The outline shrinks with the text: 4 pixels at a font size of 40 become 2 when the text
        // is laid out at 20. The floor of 1 avoids dividing by zero.
        var outline = text.OutlinePixels * laid.FontPixels / MathF.Max(text.FontPixels, 1);
        // The whole outline goes in first, so that no glyph's outline covers its neighbour's face.
        if (outline > 0 && text.OutlineColor.A > 0)
            PaintGlyphs(quad, laid, text.OutlineColor, outline, alongX, alongY, isUpright, keepColours: false);
        PaintGlyphs(quad, laid, quad.Color, 0, alongX, alongY, isUpright, keepColours: true);
    }

    private void Report(Label label, LaidText laid)
    {
        var shown = string.Concat(label.Spans.Select(span => span.Text)).ReplaceLineEndings(" ");
        if (laid.MissingGlyphs.Length > 0)
            textProblems.Add($"{label.Owner.Path}: no glyph for \"{laid.MissingGlyphs}\" in \"{shown}\" ({language})");
        if (!laid.Fits)
            textProblems.Add($"{label.Owner.Path}: \"{shown}\" does not fit ({language})");
    }

    private void PaintGlyphs(in UiQuad quad, LaidText laid, Color colour, float outline, Vector2 alongX, Vector2 alongY, bool isUpright, bool keepColours)
    {
        var style = Style(quad, QuadStyle.GlyphKind);
        for (var i = 0; i < laid.Glyphs.Count; i++)
        {
            var glyph = laid.Glyphs[i];
            // Sizes and outlines are keyed in quarter pixels, so nearly equal ones share a slot:
            // 20.1 and 20.0 both give 80, while 20.25 gives 81.
            var key = new GlyphAtlas.Key(glyph.Face, glyph.Id, (int)MathF.Round(glyph.Pixels * 4), (int)MathF.Round(outline * 4), glyph.Thickening);
            if (!atlas.TryGet(key, out var slot))
            {
                // Quads already gathered still point into the atlas, so they are drawn before it
                // is emptied. A glyph that cannot be had even from an empty atlas is left out, and
                // the rest of the text goes on.
                batch.Flush();
                atlas.Clear();
                if (!atlas.TryGet(key, out slot))
                    continue;
            }

            // A glyph without ink needs no quad; the pens of the others are already set by the
            // layout.
            if (slot.Size.X <= 0)
                continue;

            // A glyph with a colour of its own keeps it but fades with the label: its alpha of 1
            // under a label at 0.5 gives 0.5. The outline pass turns this off so that the outline
            // has one colour.
            var shade = keepColours && glyph.Colour is { } own ? own.WithAlpha(own.A * colour.A) : colour;
            var pen = quad.Origin + (alongX * glyph.Pen.X) + (alongY * glyph.Pen.Y);
            // Whole pixels line the glyph's texels up with the screen's and keep it sharp. Turned
            // or scaled text is not rounded, as its glyphs would shift unevenly against each
            // other.
            if (isUpright)
                pen = new Vector2(MathF.Round(pen.X), MathF.Round(pen.Y));
            var corner = pen + (alongX * slot.Offset.X) + (alongY * slot.Offset.Y);
            batch.Add(corner, alongX * slot.Size.X, alongY * slot.Size.Y, slot.Size, slot.UvMin, slot.UvMax, style with { Colour = QuadStyle.Of(shade) });
        }
    }
}
