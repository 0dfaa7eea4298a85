using System.Text;
using SkiaSharp;

namespace SunnyPlatter.Host.Desktop.Ui;

/// <summary>
/// The system's faces in order of preference, a heavy rounded face first, and the face each character is drawn in:
/// the first that has it. Chinese, Japanese and Korean share many characters but draw them differently, so the face of
/// the language being read comes first among theirs.
/// </summary>
internal sealed class FontSet : IDisposable
{
    private static readonly string[] RegularLatin = ["Quicksand Medium", "Quicksand"];
    private static readonly string[] BoldLatin = ["Quicksand"];
    private static readonly string[] Others = ["Noto Sans", "DejaVu Sans"];

    private readonly Dictionary<(Rune, bool), Glyph> glyphs = [];
    private readonly List<SKTypeface> fallbacks = [];
    private readonly string[] laterFamilies;
    private SKTypeface[] regular;
    private SKTypeface[] bold;
    private bool hasLaterFaces;

    /// <param name="language">The code of the language being read, such as "ja" or "zh-Hant".</param>
    public FontSet(string language = "en")
    {
        // The big faces for other scripts are looked for only when a text needs a character the game's own face lacks,
        // which an English screen may never do: finding and opening them is a good part of a start.
        laterFamilies = [.. CjkFamiliesFor(language), .. Others];
        regular = Find(RegularLatin, SKFontStyle.Normal);
        bold = Find(BoldLatin, SKFontStyle.Bold);
        if (regular.Length == 0 || bold.Length == 0)
            AddLaterFaces();
        Primary = bold.Length > 0 ? bold[0] : SKTypeface.Default;
        using var font = new SKFont(Primary, 100);
        CapHeightPer100 = font.Metrics.CapHeight > 0 ? font.Metrics.CapHeight : 70;
    }

    /// <summary>The face of the game's type, whose metrics set the lines.</summary>
    public SKTypeface Primary { get; }

    /// <summary>The height of a capital letter at 100 pixels.</summary>
    public float CapHeightPer100 { get; }

    /// <summary>The face, glyph and advance at 1 pixel of a character in the wanted weight.</summary>
    public Glyph For(Rune character, bool isBold)
    {
        if (glyphs.TryGetValue((character, isBold), out var known))
            return known;

        var face = FaceWith(character, isBold) ?? Fallback(character, isBold);
        using var font = Font(face, 100);
        var id = font.GetGlyph(character.Value);
        var advance = font.GetGlyphWidths([id])[0] / 100;
        var isMissing = id == 0 && !Rune.IsWhiteSpace(character) && !Rune.IsControl(character);
        return glyphs[(character, isBold)] = new Glyph(face, id, advance, isMissing);
    }

    /// <summary>Whether some face of the system draws every character of the text.</summary>
    public bool CanDraw(string text) => text.EnumerateRunes().All(character => !For(character, isBold: true).IsMissing);

    public static SKFont Font(SKTypeface face, float pixels) => new(face, pixels)
    {
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        Edging = SKFontEdging.Antialias,
    };

    public void Dispose()
    {
        foreach (var face in regular.Concat(bold).Concat(fallbacks).Distinct())
            face.Dispose();
    }

    /// <summary>The Chinese, Japanese and Korean faces, the one whose forms the language's readers expect first.</summary>
    public static string[] CjkFamiliesFor(string language)
    {
        var code = language.ToLowerInvariant();
        string[] order = code switch
        {
            _ when code.StartsWith("ja", StringComparison.Ordinal) => ["JP", "SC", "TC", "KR"],
            _ when code.StartsWith("ko", StringComparison.Ordinal) => ["KR", "JP", "SC", "TC"],
            "zh-hk" or "zh-hant-hk" => ["HK", "TC", "SC", "JP", "KR"],
            _ when code.StartsWith("zh-hant", StringComparison.Ordinal) || code is "zh-tw" or "zh-mo" => ["TC", "HK", "SC", "JP", "KR"],
            _ => ["SC", "TC", "JP", "KR"],
        };
        return [.. order.Select(region => $"Noto Sans CJK {region}")];
    }

    private SKTypeface? FaceWith(Rune character, bool isBold)
    {
        var face = Array.Find(isBold ? bold : regular, face => Has(face, character));
        if (face is not null || hasLaterFaces)
            return face;
        AddLaterFaces();
        return Array.Find(isBold ? bold : regular, face => Has(face, character));
    }

    private void AddLaterFaces()
    {
        hasLaterFaces = true;
        regular = [.. regular, .. Find(laterFamilies, SKFontStyle.Normal)];
        bold = [.. bold, .. Find(laterFamilies, SKFontStyle.Bold)];
    }

    private static bool Has(SKTypeface face, Rune character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character.Value);
    }

    private SKTypeface Fallback(Rune character, bool isBold)
    {
        var style = isBold ? SKFontStyle.Bold : SKFontStyle.Normal;
        if (SKFontManager.Default.MatchCharacter(null, style, null, character.Value) is { } matched)
        {
            fallbacks.Add(matched);
            return matched;
        }

        return Primary;
    }

    private static SKTypeface[] Find(string[] families, SKFontStyle style)
    {
        var found = new List<SKTypeface>();
        foreach (var family in families)
        {
            var face = SKTypeface.FromFamilyName(family, style);
            if (face is not null && face.FamilyName.Equals(family, StringComparison.OrdinalIgnoreCase))
                found.Add(face);
            else
                face?.Dispose();
        }

        return [.. found];
    }

    /// <summary>A character's glyph in a face, and how far it moves the pen at 1 pixel.</summary>
    public readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance, bool IsMissing = false);
}
