using System.Globalization;
using System.Text.Json;

namespace SunnyPlatter.Host.Localization;

/// <summary>
/// The game's texts by table and key in each of its languages, read from "Strings/<code>.json" (an object of tables,
/// each an object of key and text). A text missing from the selected language is taken from English.
/// </summary>
public sealed class StringTables
{
    public const string FallbackCode = "en";

    private readonly Func<string, string?> readText;
    private readonly Dictionary<string, Dictionary<string, Dictionary<string, string>>> loaded = [];
    private readonly HashSet<string> missing = new(StringComparer.Ordinal);

    /// <param name="readText">Reads a packaged text by its path.</param>
    /// <param name="codes">The languages in the order the game counts them.</param>
    /// <param name="systemLanguage">The culture name of the player's system, which picks the first language.</param>
    public StringTables(Func<string, string?> readText, IEnumerable<string> codes, string systemLanguage)
    {
        this.readText = readText;
        Locales = [.. codes.Select(code => new Locale(code))];
        SystemLanguage = systemLanguage;
        Selected = Match(systemLanguage) ?? Locales.FirstOrDefault(locale => locale.Code == FallbackCode) ?? Locales[0];
    }

    /// <summary>Raised after <see cref="Selected"/> has changed.</summary>
    public event Action<Locale>? LocaleChanged;

    public IReadOnlyList<Locale> Locales { get; }

    /// <summary>Whether the screen's faces draw every character of a text; null when nothing is drawn.</summary>
    public Func<string, bool>? CanDraw { get; set; }

    /// <summary>The culture name of the player's system, such as "de-DE" or "zh-Hant-TW".</summary>
    public string SystemLanguage { get; }

    public Locale Selected
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (LocaleChanged is { } listeners)
                listeners(value);
        }
    }

    /// <summary>The language of <paramref name="cultureName"/> among <see cref="Locales"/>; null when none is.</summary>
    public Locale? Match(string cultureName)
    {
        CultureInfo culture;
        try
        {
            culture = CultureInfo.GetCultureInfo(cultureName);
        }
        catch (CultureNotFoundException)
        {
            return null;
        }

        // A Chinese culture names its script or its region: Taiwan, Hong Kong and Macao write the traditional one.
        for (var c = culture; !Equals(c, CultureInfo.InvariantCulture); c = c.Parent)
        {
            if (Locales.FirstOrDefault(locale => string.Equals(locale.Code, c.Name, StringComparison.OrdinalIgnoreCase)) is { } exact)
                return exact;
        }

        var name = culture.Name;
        if (name.StartsWith("zh-", StringComparison.Ordinal))
        {
            var traditional = name is "zh-TW" or "zh-HK" or "zh-MO";
            return Locales.FirstOrDefault(locale => locale.Code == (traditional ? "zh-Hant" : "zh-Hans"));
        }

        return null;
    }

    /// <summary>
    /// The text in the selected language, or English; formatted when arguments are given. Null when there is none, which
    /// is logged as an error once for each key, since the player would see the bare key.
    /// </summary>
    public string? Find(string table, string key, params object?[]? arguments)
    {
        var locale = Selected;
        var text = Lookup(locale.Code, table, key);
        if (text is null && locale.Code != FallbackCode)
        {
            text = Lookup(FallbackCode, table, key);
            locale = Locales.FirstOrDefault(l => l.Code == FallbackCode) ?? locale;
        }

        if (text is null)
        {
            // Without any English texts there is nothing to miss: a host that packages none shows keys throughout.
            if (Tables(FallbackCode).Count > 0 && missing.Add($"{table}/{key}"))
                Log.Error($"No text has the key {table}/{key}.");
            return null;
        }

        if (arguments is not { Length: > 0 })
            return text;

        try
        {
            return string.Format(locale.Culture, text, arguments);
        }
        catch (FormatException)
        {
            Log.Warning($"The text {table}/{key} does not fit its arguments.");
            return text;
        }
    }

    private string? Lookup(string code, string table, string key) =>
        Tables(code).TryGetValue(table, out var texts) && texts.TryGetValue(key, out var text) ? text : null;

    private Dictionary<string, Dictionary<string, string>> Tables(string code)
    {
        if (loaded.TryGetValue(code, out var tables))
            return tables;

        tables = [];
        if (readText($"Strings/{code}.json") is { } json)
        {
            try
            {
                tables = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(json) ?? [];
            }
            catch (JsonException exception)
            {
                Log.Error($"Strings/{code}.json cannot be read: {exception.Message}");
            }
        }

        loaded[code] = tables;
        return tables;
    }
}
