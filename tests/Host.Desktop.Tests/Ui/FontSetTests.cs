/*
 * Checks which face FontSet picks for a character and how TextLayout shrinks and breaks a text to
 * suit its box. The layout tests hand a FontSet to a TextLayout, lay strings built by Text and
 * read the glyphs that come back. Lines are recovered by grouping glyphs on Pen.Y, so the glyphs
 * of one line must share exactly the same height. Where the least size equals the wanted one,
 * shrinking is ruled out and only line breaks can make the text fit.
 */
using System.Text;
using SunnyPlatter.Host.Desktop.Ui;
using SunnyPlatter.Host.Ui;

namespace SunnyPlatter.Host.Desktop.Tests.Ui;

public sealed class FontSetTests
{
    // One character that Chinese, Japanese and Korean all write, each in their own way.
    private const char Shared = '直';

    /// <summary>
    /// English and simplified Chinese expect the same family for the shared character, while the
    /// Latin letter stays with Quicksand in all five languages.
    /// </summary>
    [Theory]
    [InlineData("en", "Noto Sans CJK SC")]
    [InlineData("zh-Hans", "Noto Sans CJK SC")]
    [InlineData("zh-Hant", "Noto Sans CJK TC")]
    [InlineData("ja", "Noto Sans CJK JP")]
    [InlineData("ko", "Noto Sans CJK KR")]
    public void A_shared_character_is_drawn_as_the_language_being_read_writes_it(string language, string family)
    {
        using var fonts = new FontSet(language);

        Assert.Equal(family, fonts.For(new Rune(Shared), isBold: true).Face.FamilyName);
        Assert.Equal(family, fonts.For(new Rune(Shared), isBold: false).Face.FamilyName);
        Assert.Equal("Quicksand", fonts.For(new Rune('A'), isBold: true).Face.FamilyName);
    }

    [Fact]
    public void A_long_text_shrinks_to_its_box_with_room_for_its_outline_and_a_longer_one_stops_at_its_least_size()
    {
        using var fonts = new FontSet();
        var layout = new TextLayout(fonts);
        var box = new Vector2(200, 60);

        var fits = layout.Lay(Text("Cooking speed for every machine", 40, 10), box);
        var word = layout.Lay(Text("12,450", 40, 10), new Vector2(100, 60));
        // The same word and box as above, but 4 pixels of outline on each side leave 92 of the 100
        // for the glyphs, so the size must come out smaller.
        var outlined = layout.Lay(Text("12,450", 40, 10, outline: 4), new Vector2(100, 60));
        // Twenty repeats do not fit this box even at 12, so the size must stop there instead of
        // shrinking on.
        var stops = layout.Lay(Text(string.Join(' ', Enumerable.Repeat("Cooking speed", 20)), 40, 12), box);

        Assert.InRange(fits.FontPixels, 10, 39);
        Assert.True(outlined.FontPixels < word.FontPixels, $"An outline of 4 pixels leaves the text at {outlined.FontPixels}, as without it.");
        Assert.All(outlined.Glyphs, glyph => Assert.InRange(glyph.Pen.X, 4, 100 - 4));
        Assert.Equal(12, stops.FontPixels, 0.01f);
    }

    [Fact]
    public void Japanese_breaks_between_any_two_characters_but_never_puts_a_closing_mark_at_the_start_of_a_line()
    {
        using var fonts = new FontSet("ja");
        var layout = new TextLayout(fonts);
        const string Sentence = "お店を「もっと」大きくしよう。料理を運んで、お金を集めよう。";

        // Boxes from 3 to 14 characters wide, 60 to 280 pixels; the sentence has 30 characters, so
        // even the widest needs more than one line.
        foreach (var width in Enumerable.Range(3, 12).Select(characters => characters * 20f))
        {
            var laid = layout.Lay(Text(Sentence, 20, 20), new Vector2(width, 1000));
            var lines = laid.Glyphs.GroupBy(glyph => glyph.Pen.Y).Select(line => line.OrderBy(glyph => glyph.Pen.X).ToList()).ToList();
            var text = Sentence.Replace(" ", "", StringComparison.Ordinal);
            var at = 0;
            // The index of each line's first character is kept in at, which relies on one glyph
            // per character; the total checked after the loop proves that none was dropped.
            foreach (var line in lines)
            {
                Assert.DoesNotContain(text[at], "、。」");
                Assert.DoesNotContain(text[at + line.Count - 1], "「");
                at += line.Count;
            }

            Assert.Equal(text.Length, at);
            Assert.True(lines.Count > 1, $"At {width} pixels the sentence stays on one line.");
        }
    }

    [Fact]
    public void A_text_says_whether_it_fits_and_which_of_its_characters_no_face_draws()
    {
        using var fonts = new FontSet();
        var layout = new TextLayout(fonts);
        const string Unassigned = "\U000E0FFF";

        var fits = layout.Lay(Text("Settings", 40, 12), new Vector2(300, 60));
        var tooLong = layout.Lay(Text(string.Join(' ', Enumerable.Repeat("Cooking speed", 20)), 40, 12), new Vector2(200, 60));
        var missing = layout.Lay(Text("Go" + Unassigned, 40, 12), new Vector2(300, 60));

        Assert.True(fits.Fits);
        Assert.Empty(fits.MissingGlyphs);
        Assert.False(tooLong.Fits);
        // The character takes two UTF-16 units, so the result must hold the whole surrogate pair.
        Assert.Equal(Unassigned, missing.MissingGlyphs);
        Assert.True(fonts.CanDraw("日本語 한국어 Français"));
        Assert.False(fonts.CanDraw(Unassigned));
    }

    [Fact]
    public void A_no_break_space_keeps_a_french_exclamation_mark_on_its_word_line()
    {
        using var fonts = new FontSet("fr");
        var layout = new TextLayout(fonts);

        foreach (var width in Enumerable.Range(4, 10).Select(step => step * 30f))
        {
            var laid = layout.Lay(Text("Construis une table pour tes clients\u00a0!", 20, 20), new Vector2(width, 1000));
            var lines = laid.Glyphs.GroupBy(glyph => glyph.Pen.Y).Select(line => line.Count()).ToList();
            // A last line with one glyph would be the exclamation mark torn from its word.
            Assert.NotEqual(1, lines[^1]);
        }
    }

    [Fact]
    public void A_text_of_two_lines_shares_its_characters_between_them_instead_of_leaving_one_alone()
    {
        using var fonts = new FontSet("ja");
        var layout = new TextLayout(fonts);
        const string Guide = "お金の上を歩いて拾おう！";

        // Twelve characters in a box for eleven and a half: filling the first line would leave 11
        // and 1, whereas the second line must hold 5 to 7.
        var laid = layout.Lay(Text(Guide, 20, 20), new Vector2(11.5f * 20, 1000));
        var lines = laid.Glyphs.GroupBy(glyph => glyph.Pen.Y).Select(line => line.Count()).ToList();

        Assert.Equal(2, lines.Count);
        Assert.InRange(lines[1], (Guide.Length / 2) - 1, (Guide.Length / 2) + 1);
    }

    [Fact]
    public void A_japanese_text_of_two_lines_breaks_after_its_punctuation_when_that_needs_no_third_line()
    {
        using var fonts = new FontSet("ja");
        var layout = new TextLayout(fonts);
        const string First = "またお店をクリア！";
        const string Notice = First + "さらにジェムをどうぞ。";

        // Twenty characters in lines of at most 12: an even split would be 10 and 10, but breaking
        // after the exclamation mark gives 9 and 11, and both still fit.
        var laid = layout.Lay(Text(Notice, 20, 20), new Vector2(12 * 20, 1000));
        var lines = laid.Glyphs.GroupBy(glyph => glyph.Pen.Y).Select(line => line.Count()).ToList();

        Assert.Equal([First.Length, Notice.Length - First.Length], lines);
    }

    [Theory]
    [InlineData("受け取る", 3.2f)]
    [InlineData("スタッフルーム", 5.5f)]
    public void A_japanese_word_with_nowhere_to_break_shrinks_whole_before_it_is_cut_in_two(string word, float widthInCharacters)
    {
        using var fonts = new FontSet("ja");
        var layout = new TextLayout(fonts);

        // Four characters at 40 pixels need 160 but get 128, which calls for a size of about 32;
        // seven need 280 and get 220, about 31. The height of 200 has room for a second line, so
        // the layout must prefer shrinking to cutting the word.
        var laid = layout.Lay(Text(word, 40, 20), new Vector2(widthInCharacters * 40, 200));

        Assert.True(laid.Fits);
        Assert.Single(laid.Glyphs.Select(glyph => glyph.Pen.Y).Distinct());
        Assert.InRange(laid.FontPixels, 20, 39);
    }

    [Fact]
    public void Marked_phrases_of_japanese_break_only_at_their_marks_and_the_marks_are_never_drawn()
    {
        using var fonts = new FontSet("ja");
        var layout = new TextLayout(fonts);
        string[] phrases = ["トレーニングルームで", "運べる量を", "増やせば、", "もっと高く", "積めます。"];
        var text = string.Join('\u200b', phrases);
        // Lengths of 10, 5, 5, 5 and 5 give the starts 0, 10, 15, 20 and 25, counted without the
        // marks because no glyph stands for them.
        var starts = phrases.Select((_, i) => phrases.Take(i).Sum(phrase => phrase.Length)).ToHashSet();

        foreach (var width in new[] { 220f, 300f, 420f })
        {
            var laid = layout.Lay(Text(text, 20, 20), new Vector2(width, 1000));
            var lines = laid.Glyphs.GroupBy(glyph => glyph.Pen.Y).Select(line => line.Count()).ToList();

            Assert.True(laid.Fits);
            Assert.Empty(laid.MissingGlyphs);
            // Five phrases are joined by four marks, so 34 characters must yield 30 glyphs.
            Assert.Equal(text.Length - phrases.Length + 1, laid.Glyphs.Count);
            Assert.True(lines.Count > 1, $"At {width} pixels the text stays on one line.");
            Assert.All(lines.Select((_, i) => lines.Take(i).Sum()), start => Assert.Contains(start, starts));
        }
    }

    private static UiText Text(string text, float pixels, float least, float outline = 0) =>
        new(RichText.Parse(text), pixels, least, TextAlign.Center, FontWeight.Bold, outline > 0 ? Color.Black : Color.Clear, outline, Wrap: true);
}
