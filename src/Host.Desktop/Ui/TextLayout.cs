using System.Text;
using SkiaSharp;
using SunnyPlatter.Host.Ui;

namespace SunnyPlatter.Host.Desktop.Ui;

/// <summary>A text set in its box: the largest size, down to its least, at which its wrapped lines fit.</summary>
internal sealed class TextLayout(FontSet fonts)
{
    private const float LineSpacing = 1.16f;
    private const float ShrinkStep = 0.94f;
    private const float HeavyThickening = 0.045f;

    private const string NoLineStart = "、。，．,.・：；？！!?ー―～〜）］｝〕〉》」』】〙〗’”ゝゞヽヾ々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ";
    private const string NoLineEnd = "（［｛〔〈《「『【〘〖‘“";
    private const string PhraseEnd = "、。，．・：；？！）」』】";

    private readonly Dictionary<Request, LaidText> kept = [];

    /// <summary>Glyphs placed from the box's lower left corner, in pixels, y up, with their size and colour.</summary>
    public LaidText Lay(UiText text, Vector2 box)
    {
        var request = new Request(text, box);
        if (kept.TryGetValue(request, out var laid))
            return laid;

        const int MostKept = 4096;
        if (kept.Count > MostKept)
            kept.Clear();
        return kept[request] = Fit(text, box);
    }

    private LaidText Fit(UiText text, Vector2 box)
    {
        var runes = Runes(text);
        var laid = KeepsPhrases(runes) ? Fit(runes, text, box, keepPhrases: true) : null;
        if (laid is not { Fits: true })
            laid = Fit(runes, text, box, keepPhrases: false);
        var missing = string.Concat(runes.Where(piece => piece.Glyph.IsMissing && !IsPhraseMark(piece.Rune)).Select(piece => piece.Rune.ToString()).Distinct());
        return laid with { MissingGlyphs = missing };
    }

    private LaidText Fit(List<Piece> runes, UiText text, Vector2 box, bool keepPhrases)
    {
        var size = text.FontPixels;
        var least = MathF.Max(1, MathF.Min(text.MinFontPixels, text.FontPixels));
        List<Line> lines;
        Vector2 room;
        bool fits;
        while (true)
        {
            // The outline and the thickening of a heavy weight reach past the glyphs' advances, so they need room too.
            room = Vector2.Max(Vector2.One, box - new Vector2(2 * Inset(text, size)));
            lines = Wrap(runes, size, text.Wrap ? room.X : float.PositiveInfinity, keepPhrases);
            var height = lines.Sum(line => line.Height);
            fits = height <= room.Y + 0.5f && lines.All(line => !line.IsCut && line.Width <= room.X + 0.5f);
            if (fits || size <= least)
                break;
            size = MathF.Max(least, size * ShrinkStep);
        }

        // Broken between characters, a text may still have its lines end where its phrases end, as after a "！".
        if (fits && !keepPhrases && lines.Count > 1 && Wrap(runes, size, room.X, keepPhrases: true) is var phrased
            && phrased.Count == lines.Count && phrased.All(line => !line.IsCut && line.Width <= room.X + 0.5f))
            (lines, keepPhrases) = (phrased, true);
        if (fits && lines.Count > 1)
            lines = Balanced(runes, lines, size, room.X, keepPhrases);
        var laid = Place(runes, lines, text, room, size);
        var inset = (box - room) / 2;
        return laid with { Glyphs = [.. laid.Glyphs.Select(glyph => glyph with { Pen = glyph.Pen + inset })], Fits = fits };
    }

    // Chinese and Japanese may break between any two characters, but a word cut in two reads badly where the text is
    // short: a button's word with no place to break shrinks whole first, and so does a text whose phrases are marked
    // with zero-width spaces, which then breaks only there, at spaces and after its punctuation. Only a text that
    // cannot fit so is broken anywhere.
    private static bool KeepsPhrases(List<Piece> pieces)
    {
        if (pieces.Any(piece => IsPhraseMark(piece.Rune)))
            return true;
        if (!pieces.Any(piece => IsIdeographic(piece.Rune)))
            return false;
        for (var i = 0; i < pieces.Count - 1; i++)
        {
            var rune = pieces[i].Rune;
            if (Rune.IsWhiteSpace(rune) || Among(PhraseEnd, rune))
                return false;
        }

        return true;
    }

    private static float Inset(UiText text, float size)
    {
        var outline = text.OutlineColor.A > 0 ? text.OutlinePixels * size / MathF.Max(text.FontPixels, 1) : 0;
        var thickening = text.Weight == FontWeight.Heavy || text.Spans.Any(span => span.Bold) ? size * HeavyThickening / 2 : 0;
        return outline + thickening;
    }

    private List<Piece> Runes(UiText text)
    {
        var pieces = new List<Piece>();
        foreach (var span in text.Spans)
        {
            var bold = span.Bold || text.Weight != FontWeight.Regular;
            var heavy = text.Weight == FontWeight.Heavy || (span.Bold && text.Weight == FontWeight.Bold);
            foreach (var rune in span.Text.EnumerateRunes())
                pieces.Add(new Piece(rune, fonts.For(rune, bold), span.SizeShare, span.Color, heavy));
        }

        return pieces;
    }

    private static List<Line> Wrap(List<Piece> pieces, float size, float width, bool keepPhrases)
    {
        var lines = new List<Line>();
        var start = 0;
        while (start < pieces.Count || lines.Count == 0)
        {
            var line = Break(pieces, start, size, width, keepPhrases);
            var tallest = 0f;
            for (var i = start; i < line.End; i++)
                tallest = MathF.Max(tallest, pieces[i].Share);
            lines.Add(line with { Height = size * (tallest > 0 ? tallest : 1) * LineSpacing });
            start = line.Next;
            if (start >= pieces.Count)
                break;
        }

        return lines;
    }

    // A text of several lines reads best with lines of like length, rather than a full one and a word or two left
    // over: the narrowest width that needs no more lines.
    private static List<Line> Balanced(List<Piece> pieces, List<Line> lines, float size, float width, bool keepPhrases)
    {
        const int Halvings = 10;
        var (narrow, wide) = (width / 2, width);
        var best = lines;
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (narrow + wide) / 2;
            var tried = Wrap(pieces, size, middle, keepPhrases);
            if (tried.Count <= lines.Count && tried.All(line => !line.IsCut && line.Width <= middle + 0.5f))
                (best, wide) = (tried, middle);
            else
                narrow = middle;
        }

        return best;
    }

    /// <summary>
    /// The end of the line that starts at <paramref name="start"/>, where the next begins, its width, and whether a word
    /// had to be cut because it is wider than the box. Keeping phrases, Chinese and Japanese break only at a phrase mark,
    /// a space or after their punctuation, as other languages do at spaces.
    /// </summary>
    private static Line Break(List<Piece> pieces, int start, float size, float width, bool keepPhrases)
    {
        var x = 0f;
        Line? candidate = null;
        for (var i = start; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (piece.Rune.Value == '\n')
                return new Line(start, i, i + 1, x);

            if (IsPhraseMark(piece.Rune))
            {
                candidate = new Line(start, i, i + 1, x);
                continue;
            }

            var advance = piece.Glyph.Advance * size * piece.Share;
            if (Rune.IsWhiteSpace(piece.Rune) && !IsNoBreakSpace(piece.Rune))
            {
                candidate = new Line(start, i, i + 1, x);
                x += advance;
                continue;
            }

            if (x + advance > width && i > start)
                return candidate ?? new Line(start, i, i, x, IsCut: keepPhrases || !IsIdeographic(piece.Rune));

            // Chinese and Japanese may break before or after any of their characters, though not before a closing
            // mark or a small kana, nor after an opening bracket.
            var breaksAnywhere = IsIdeographic(piece.Rune) && !keepPhrases;
            if (breaksAnywhere && i > start && !Among(NoLineStart, piece.Rune) && !Among(NoLineEnd, pieces[i - 1].Rune))
                candidate = new Line(start, i, i, x);
            x += advance;
            var endsPhrase = breaksAnywhere || Among(PhraseEnd, piece.Rune);
            if (endsPhrase && !Among(NoLineEnd, piece.Rune) && (i + 1 >= pieces.Count || !Among(NoLineStart, pieces[i + 1].Rune)))
                candidate = new Line(start, i + 1, i + 1, x);
        }

        return new Line(start, pieces.Count, pieces.Count, x);
    }

    private LaidText Place(List<Piece> pieces, List<Line> lines, UiText text, Vector2 box, float size)
    {
        var glyphs = new List<PlacedGlyph>();
        var total = lines.Sum(line => line.Height);
        var (column, row) = ((int)text.Alignment % 3, (int)text.Alignment / 3);
        var top = row switch
        {
            0 => box.Y,
            1 => (box.Y + total) / 2,
            _ => total,
        };
        var capHeight = fonts.CapHeightPer100 / 100;
        foreach (var line in lines)
        {
            // The baseline sits so that capitals stand in the middle of the line.
            var baseline = top - (line.Height / 2) - (capHeight * line.Height / LineSpacing / 2);
            var x = column switch
            {
                0 => 0,
                1 => (box.X - line.Width) / 2,
                _ => box.X - line.Width,
            };
            for (var i = line.Start; i < line.End; i++)
            {
                var piece = pieces[i];
                var pixels = size * piece.Share;
                if (IsPhraseMark(piece.Rune))
                    continue;
                if (!Rune.IsWhiteSpace(piece.Rune))
                    glyphs.Add(new PlacedGlyph(piece.Glyph.Face, piece.Glyph.Id, new Vector2(x, baseline), pixels, piece.Colour, piece.Heavy ? pixels * HeavyThickening : 0));
                x += piece.Glyph.Advance * pixels;
            }

            top -= line.Height;
        }

        return new LaidText(glyphs, size);
    }

    private static bool Among(string marks, Rune rune) => rune.IsBmp && marks.Contains((char)rune.Value, StringComparison.Ordinal);

    // French sets its "!", "?" and ":" after a space that must not leave them alone at the start of a line.
    private static bool IsNoBreakSpace(Rune rune) => rune.Value is 0x00A0 or 0x202F or 0x2007;

    // A zero-width space marks where a phrase of Chinese or Japanese ends; it is never drawn.
    private static bool IsPhraseMark(Rune rune) => rune.Value == 0x200B;

    private static bool IsIdeographic(Rune rune) => rune.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);

    private readonly record struct Piece(Rune Rune, FontSet.Glyph Glyph, float Share, Color? Colour, bool Heavy);

    private readonly record struct Line(int Start, int End, int Next, float Width, bool IsCut = false, float Height = 0);

    private readonly record struct Request(UiText Text, Vector2 Box);
}

/// <summary>A glyph on its baseline, with a stroke that thickens a heavy weight.</summary>
internal readonly record struct PlacedGlyph(SKTypeface Face, ushort Id, Vector2 Pen, float Pixels, Color? Colour, float Thickening);

/// <summary>The glyphs of a text and the size it was set at; whether it fits its box, and the characters no face has.</summary>
internal sealed record LaidText(IReadOnlyList<PlacedGlyph> Glyphs, float FontPixels, bool Fits = true, string MissingGlyphs = "");
