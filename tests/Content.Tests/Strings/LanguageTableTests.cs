/*
 * Compares the packaged language tables with each other and with the source code. Texts flattens a
 * language file to keys such as "ui/max", the form in which all the checks meet. Keys in use come
 * from a pattern over the source, from built scenes and from the lessons; TextKeyUse answers the
 * reverse question, which keys nothing uses. English is the reference for the other languages, so
 * only its keys are compared with the code.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using SunnyPlatter.Content.Assets;

namespace SunnyPlatter.Content.Tests.Strings;

/// <summary>The nine languages say the same things: the same keys, the same placeholders, and only keys the game uses.</summary>
public sealed partial class LanguageTableTests
{
    private const string English = "en";

    private static readonly string[] SourceFolders = ["src/Game", "src/Content"];

    /// <summary>
    /// Lazy, so the source folders are read once, on first need, and the texts are shared by the
    /// tests that search them.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<string>> Sources = new(() => [.. SourceFolders
        .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(RepositoryRoot(), folder), "*.cs", SearchOption.AllDirectories))
        .Select(File.ReadAllText)]);

    public static TheoryData<string> Languages() => [.. BuildSettings.Locales.Where(code => code != English)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_every_text_of_english_with_the_same_placeholders(string code)
    {
        var english = Texts(English);
        var texts = Texts(code);

        // Comes before the texts are compared, because the lookups by English key below would
        // throw on a missing one.
        Assert.Equal(english.Keys.Order(), texts.Keys.Order());
        Assert.All(english, pair =>
        {
            Assert.False(string.IsNullOrWhiteSpace(texts[pair.Key]), $"{code}: {pair.Key} is empty");
            Assert.True(Placeholders(pair.Value).SequenceEqual(Placeholders(texts[pair.Key])), $"{code}: {pair.Key} has other placeholders than English");
        });
    }

    [Fact]
    public void Every_text_the_code_the_scenes_and_the_lessons_name_is_in_the_tables()
    {
        var texts = Texts(English);
        // Building the packaged scenes needs a running engine, so the stage must exist before
        // GameTextKeys is asked. Disposing of it also fails the test if an error was logged.
        using var stage = new Stage(packaged: true);
        var named = NamedInSource().Concat(GameTextKeys.InScenes()).Concat(GameTextKeys.InLessons(stage)).ToList();

        Assert.NotEmpty(named);
        Assert.All(named, name => Assert.True(texts.ContainsKey(name.Key), $"{name.Where} names {name.Key}, which no table has"));
    }

    [Fact]
    public void Every_text_of_the_tables_is_used()
    {
        var texts = Texts(English);
        using var stage = new Stage();
        // The lessons put their keys together as they run, so those keys are handed over as used
        // beside the literals of the source.
        var use = new TextKeyUse(texts.Keys.Select(TableOf).Distinct(), Sources.Value, GameTextKeys.InLessons(stage).Select(name => name.Key));

        Assert.Empty(use.Unused(texts.Keys));
    }

    // The same check on a small source: what it must count as a use, and what it must not.
    [Fact]
    public void A_key_counts_as_used_only_where_code_writes_it_out_or_builds_it()
    {
        // Four quotes delimit this literal so that the sample can hold a raw literal of three.
        const string Source = """"
            // "ghost" is only talked about here, and "shade" /* here */.
            var a = Localizer.I.GetString("ui", "max");
            var b = $"adcard-tip{number}-title";
            var c = $@"{count} x{factor}";
            var d = '"' + @"say ""hello""";
            var e = $"{(ok ? "yes" : "no")}";
            var f = $$"""{{GuidePrefix}}-{{{step}}}""";
            """";
        // The title key fits the fixed pieces "adcard-tip" and "-title" with 2 in the hole, "yes"
        // and "no" are literals inside a hole, and tuto05 is used only because it is passed in as
        // a lesson's key.
        string[] used = ["ui/max", "system/adcard-tip2-title", "ui/yes", "ui/no", "tutorial/tuto05"];
        // Here "ghost" and "shade" stand only in comments, and tip2-body has the right start but
        // not the "-title" ending.
        string[] unused = ["ui/ghost", "ui/shade", "ui/system", "ui/x", "system/adcard-tip2-body", "ui/hello", "ui/tuto06"];

        var use = new TextKeyUse(["ui", "system", "tutorial"], [Source], ["tutorial/tuto05"]);

        Assert.All(used, key => Assert.True(use.IsUsed(key), $"{key} is used"));
        Assert.Equal(unused, use.Unused(unused));
        Assert.Contains(SourceLiterals.Of(Source), literal => literal.Pieces.SequenceEqual(["say \"hello\""]));
        // Two dollar signs make a hole open with two braces. Of the three before step, the first
        // is therefore text and ends the piece "-{", and the spare one after it is the last piece.
        Assert.Contains(SourceLiterals.Of(Source), literal => literal.Pieces.SequenceEqual(["", "-{", "}"]));
    }

    // Keys the code writes out with their table beside them, as in GetString("ui", "max") or table = "ui", key = "max".
    private static IEnumerable<NamedKey> NamedInSource() =>
        Sources.Value.SelectMany(source => TableAndKey().Matches(source))
            .Select(match => new NamedKey($"{match.Groups["table"].Value}/{match.Groups["key"].Value}", "the source"));

    /// <summary>
    /// Takes what stands before the first slash, "ui" for "ui/max"; a key without a slash would
    /// throw.
    /// </summary>
    private static string TableOf(string key) => key[..key.IndexOf('/', StringComparison.Ordinal)];

    private static Dictionary<string, string> Texts(string code)
    {
        var json = GameContent.ReadPackagedText($"Strings/{code}.json");
        Assert.NotNull(json);
        var tables = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(json)!;
        // A table "ui" holding "max" becomes the key "ui/max". ToDictionary throws if two entries
        // come out the same.
        return tables.SelectMany(table => table.Value.Select(text => (Key: $"{table.Key}/{text.Key}", text.Value))).ToDictionary(pair => pair.Key, pair => pair.Value);
    }

    /// <summary>
    /// Sorted, so a translation may change their order but not drop or repeat one: "{0} of {1}"
    /// matches "{1}: {0}".
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    private static string RepositoryRoot()
    {
        // Climbs from the folder the tests run in until the solution file is found, so it does not
        // depend on how deep the build output lies.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "SunnyPlatter.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("The repository's root is not above the tests.");
    }

    /// <summary>
    /// Matches numbered holes with an optional width or format, as {0} or {1:N0}, and lower-case
    /// markup tags, opening or closing, as &lt;b&gt;, &lt;color=red&gt; or &lt;/color&gt;.
    /// </summary>
    [GeneratedRegex(@"\{\d+(?:[,:][^}]*)?\}|</?[a-z]+(?:=[^>]*)?>")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The key must be a quoted literal right after the table, so a call that passes a variable as
    /// its key gives no match. A new table has to be added to the list here to be seen.
    /// </summary>
    [GeneratedRegex("(?:\"|table = \")(?<table>ui|system|game|tutorial)\",\\s*(?:key = )?\"(?<key>[^\"]+)\"")]
    private static partial Regex TableAndKey();
}
