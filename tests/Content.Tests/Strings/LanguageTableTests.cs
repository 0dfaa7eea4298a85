using System.Text.Json;
using System.Text.RegularExpressions;
using SunnyPlatter.Content.Assets;
using SunnyPlatter.Game.Tutorials;

namespace SunnyPlatter.Content.Tests.Strings;

/// <summary>The nine languages say the same things: the same keys, the same placeholders, and only keys the game uses.</summary>
public sealed partial class LanguageTableTests
{
    private const string English = "en";

    // Keys whose screens are still being built; each leaves this list when its screen names it.
    private static readonly HashSet<string> AwaitingScreens = ["ui/timer-cart", "ui/timer-roller"];

    private static readonly string[] SourceFolders = ["src/Game", "src/Content"];

    private static readonly Lazy<string> Source = new(() => string.Join('\n', SourceFolders
        .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(RepositoryRoot(), folder), "*.cs", SearchOption.AllDirectories))
        .Select(File.ReadAllText)));

    public static TheoryData<string> Languages() => [.. BuildSettings.Locales.Where(code => code != English)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_every_text_of_english_with_the_same_placeholders(string code)
    {
        var english = Texts(English);
        var texts = Texts(code);

        Assert.Equal(english.Keys.Order(), texts.Keys.Order());
        Assert.All(english, pair =>
        {
            Assert.False(string.IsNullOrWhiteSpace(texts[pair.Key]), $"{code}: {pair.Key} is empty");
            Assert.True(Placeholders(pair.Value).SequenceEqual(Placeholders(texts[pair.Key])), $"{code}: {pair.Key} has other placeholders than English");
        });
    }

    [Fact]
    public void Every_text_the_code_names_is_in_the_tables()
    {
        var texts = Texts(English);
        var named = NamedKeys().ToList();

        Assert.NotEmpty(named);
        Assert.All(named, key => Assert.True(texts.ContainsKey(key), $"the code names {key}, which no table has"));
    }

    [Fact]
    public void Every_text_of_the_tables_is_used_or_awaits_its_screen()
    {
        var unused = Texts(English).Keys.Where(key => !IsUsed(key)).ToHashSet();

        Assert.Empty(unused.Except(AwaitingScreens));
        Assert.Empty(AwaitingScreens.Except(unused));
    }

    private static bool IsUsed(string key)
    {
        var name = key[(key.IndexOf('/', StringComparison.Ordinal) + 1)..];
        return Source.Value.Contains($"\"{name}\"", StringComparison.Ordinal) || GuideKeys().Contains(key) || AdTipKeys().Contains(key);
    }

    // Keys the code writes out with their table beside them, as in GetString("ui", "max") or table = "ui", key = "max".
    private static IEnumerable<string> NamedKeys() =>
        TableAndKey().Matches(Source.Value).Select(match => $"{match.Groups["table"].Value}/{match.Groups["key"].Value}")
            .Concat(GuideKeys()).Concat(AdTipKeys()).Distinct();

    private static HashSet<string> GuideKeys()
    {
        using var stage = new Stage();
        var tutorial = stage.Engine.Scenes.Active.Add(new SceneObject("Lessons")).Attach(new Tutorial01());
        return [.. Enumerable.Range(1, 26).Where(step => step is <= 18 or >= 24).Select(step =>
        {
            tutorial.GetGuideString(step);
            return $"tutorial/{tutorial.guidekey}";
        })];
    }

    private static HashSet<string> AdTipKeys() =>
        [.. Enumerable.Range(1, 5).SelectMany(number => new[] { $"system/adcard-tip{number}-title", $"system/adcard-tip{number}-body" })];

    private static Dictionary<string, string> Texts(string code)
    {
        var json = GameContent.ReadPackagedText($"Strings/{code}.json");
        Assert.NotNull(json);
        var tables = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(json)!;
        return tables.SelectMany(table => table.Value.Select(text => (Key: $"{table.Key}/{text.Key}", text.Value))).ToDictionary(pair => pair.Key, pair => pair.Value);
    }

    private static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "SunnyPlatter.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("The repository's root is not above the tests.");
    }

    [GeneratedRegex(@"\{\d+(?:[,:][^}]*)?\}|</?[a-z]+(?:=[^>]*)?>")]
    private static partial Regex Placeholder();

    [GeneratedRegex("(?:\"|table = \")(?<table>ui|system|game|tutorial)\",\\s*(?:key = )?\"(?<key>[^\"]+)\"")]
    private static partial Regex TableAndKey();
}
