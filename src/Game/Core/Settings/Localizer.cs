using System.Globalization;

namespace SunnyPlatter.Game.Core.Settings;

/// <summary>Every text of the game by table and key, in the player's language; the switch between languages.</summary>
public sealed class Localizer : BehaviourSingleton<Localizer>
{
    private const int English = (int)Languagemode.ENGLISH;
    private const float NoFontToastSeconds = 5;

    private static readonly string[] LanguageNames = ["简体中文", "中國傳統的", "English", "Français", "Deutsch", "日本語", "한국어", "Português", "Español"];

    private static readonly Dictionary<string, int> ByLanguage = new(StringComparer.Ordinal)
    {
        ["fr"] = (int)Languagemode.FRENCH,
        ["de"] = (int)Languagemode.GERMAN,
        ["ja"] = (int)Languagemode.JAPANESE,
        ["ko"] = (int)Languagemode.KOREAN,
        ["pt"] = (int)Languagemode.PORTUGUESE,
        ["es"] = (int)Languagemode.SPANISH,
    };

    private static readonly Dictionary<string, int> ByDisplayName = new(StringComparer.Ordinal)
    {
        ["Chinese (Simplified)"] = 0,
        ["Chinese (Traditional)"] = 1,
        ["French"] = 3,
        ["German"] = 4,
        ["Japanese"] = 5,
        ["Korean"] = 6,
        ["Portuguese"] = 7,
        ["Spanish"] = 8,
        ["CHINESE (SIMPLIFIED)"] = 0,
        ["CHINESE (TRADITIONAL)"] = 1,
        ["FRENCH"] = 3,
        ["GERMAN"] = 4,
        ["JAPANESE"] = 5,
        ["KOREAN"] = 6,
        ["PORTUGUESE"] = 7,
        ["SPANISH"] = 8,
    };

    private bool _islocalechanging;

    /// <summary>The English name of the selected language's culture, such as "German".</summary>
    public string LocaleCurName => Engine.Strings.Selected.DisplayName;

    public int LocaleCurID => getlanguageindex(LocaleCurName);

    protected override bool IsDontdestroy => true;

    /// <summary>The language's own name for its number; English for any number that is no language.</summary>
    public static string GetLanguageTableName(int language) => LanguageNames[getlanguageindex(language)];

    public static int getlanguageindex(int language) => language is >= 0 and < 9 ? language : English;

    /// <summary>The number of the language of a culture, such as "de-DE"; English for a language the game does not speak.</summary>
    public static int getlanguageindex(CultureInfo culture)
    {
        for (var c = culture; !Equals(c, CultureInfo.InvariantCulture); c = c.Parent)
        {
            switch (c.Name)
            {
                case "zh-Hans" or "zh-CN" or "zh-SG":
                    return (int)Languagemode.CHINESE_S;
                case "zh-Hant" or "zh-TW" or "zh-HK" or "zh-MO":
                    return (int)Languagemode.CHINESE_T;
            }
        }

        return ByLanguage.GetValueOrDefault(culture.TwoLetterISOLanguageName, English);
    }

    /// <summary>The number of a culture's English display name, in either case; English for any other.</summary>
    public static int getlanguageindex(string displayName)
    {
        return ByDisplayName.TryGetValue(displayName, out var index) ? index : English;
    }

    /// <summary>The text of a key; empty for no table or key, the key itself when no language has a text for it.</summary>
    public string GetString(string? table, string? key, params object?[]? arguments)
    {
        if (string.IsNullOrEmpty(table) || string.IsNullOrEmpty(key))
            return "";
        return Engine.Strings.Find(table, key, arguments) ?? key;
    }

    /// <summary>
    /// Switches to a language by its number (the system's for NONE, English for one out of range), saves it and calls
    /// back. A request while a switch runs is dropped.
    /// </summary>
    public void ChangeLocale(int language, Action? oncomplete)
    {
        if (_islocalechanging)
            return;

        _islocalechanging = true;
        try
        {
            var index = language == (int)Languagemode.NONE ? SystemLanguageIndex() : getlanguageindex(language);
            Engine.Strings.Selected = Engine.Strings.Locales[index];
            if (!KeepDrawable())
                index = English;
            if (GlobalSetting.I is { } settings)
                settings.Language = (Languagemode)index;
        }
        finally
        {
            _islocalechanging = false;
        }

        oncomplete?.Invoke();
    }

    /// <summary>
    /// Falls back to English when no font of the system draws the selected language, rather than show boxes, and says
    /// so in English. False when it fell back.
    /// </summary>
    public bool KeepDrawable()
    {
        var selected = Engine.Strings.Selected;
        var index = Engine.Strings.Locales.ToList().IndexOf(selected);
        if (index == English || Engine.Strings.CanDraw is not { } canDraw || canDraw(GetLanguageTableName(index)))
            return true;

        Log.Warning($"No font of this system draws {selected.DisplayName}; the game shows English instead.");
        Engine.Strings.Selected = Engine.Strings.Locales[English];
        Run(SayNoFont(selected.DisplayName));
        return false;
    }

    protected override void OnInitialized() { }

    // The toast waits a frame, so that a fall-back at start-up finds the screens it shows on.
    private IEnumerable<Wait> SayNoFont(string language)
    {
        yield return Wait.NextFrame;
        GlobalUi.I.OpenToast(GetString("system", "nofont", language), NoFontToastSeconds);
    }

    private int SystemLanguageIndex()
    {
        try
        {
            return getlanguageindex(CultureInfo.GetCultureInfo(Engine.Strings.SystemLanguage));
        }
        catch (CultureNotFoundException)
        {
            return English;
        }
    }
}
