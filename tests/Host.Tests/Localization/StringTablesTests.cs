/*
 * Tests how StringTables picks a language, looks up texts and reports a change. The tables read
 * their files through a function, so Make can serve them from a dictionary instead of a disk. A
 * lookup goes from the selected language to English and then to null. Tests that look at logged
 * errors create a TestEngine first and read its Errors list.
 */
using SunnyPlatter.Host.Localization;

namespace SunnyPlatter.Host.Tests.Localization;

public sealed class StringTablesTests
{
    /// <summary>
    /// The order matters: the language change test picks German as the locale at index 4.
    /// </summary>
    private static readonly string[] Codes = ["zh-Hans", "zh-Hant", "en", "fr", "de", "ja", "ko", "pt", "es"];

    /// <summary>
    /// German lacks the "system" group on purpose, so that a lookup there has to fall back to
    /// English.
    /// </summary>
    private static readonly Dictionary<string, string> Files = new()
    {
        ["Strings/en.json"] = """{ "ui": { "hello": "Hello", "price": "{0:N0} coins" }, "system": { "offline": "Offline" } }""",
        ["Strings/de.json"] = """{ "ui": { "hello": "Hallo", "price": "{0:N0} Münzen" } }""",
    };

    /// <summary>
    /// A path with no entry gives null, which the tables take as a file that is not there.
    /// </summary>
    private static StringTables Make(string systemLanguage) => new(path => Files.GetValueOrDefault(path), Codes, systemLanguage);

    [Theory]
    [InlineData("de-DE", "de")]
    [InlineData("zh-TW", "zh-Hant")]
    [InlineData("zh-Hans-CN", "zh-Hans")]
    [InlineData("sv-SE", "en")]
    [InlineData("not a culture", "en")]
    public void A_first_run_speaks_the_system_language_when_the_game_has_it(string system, string code) =>
        Assert.Equal(code, Make(system).Selected.Code);

    [Fact]
    public void A_text_comes_in_the_selected_language_then_in_english_then_not_at_all()
    {
        using var engine = new TestEngine();
        var strings = Make("de-DE");

        Assert.Equal("Hallo", strings.Find("ui", "hello"));
        // The number is formatted by the rules of the selected language, so German groups 1500
        // with a dot.
        Assert.Equal("1.500 Münzen", strings.Find("ui", "price", 1500));
        Assert.Equal("Offline", strings.Find("system", "offline"));
        Assert.Null(strings.Find("ui", "missing"));
        Assert.Null(strings.Find("ui", "missing"));

        // A bare key on the screen is a fault worth one error, however often it is drawn.
        Assert.Equal(["No text has the key ui/missing."], engine.Errors);
        engine.Errors.Clear();
    }

    [Fact]
    public void A_game_that_packages_no_texts_shows_its_keys_without_complaint()
    {
        using var engine = new TestEngine();
        var strings = new StringTables(_ => null, Codes, "en");

        Assert.Null(strings.Find("ui", "hello"));
        Assert.Empty(engine.Errors);
    }

    [Fact]
    public void A_change_of_language_is_told_once()
    {
        var strings = Make("en");
        var told = new List<string>();
        strings.LocaleChanged += locale => told.Add(locale.Code);

        strings.Selected = strings.Locales[4];
        // Selecting the same locale again must raise no event, so the list below holds one entry.
        strings.Selected = strings.Locales[4];

        Assert.Equal(["de"], told);
        Assert.Equal("German", strings.Selected.DisplayName);
    }
}
