using System.Globalization;

namespace SunnyPlatter.Host.Localization;

/// <summary>A language the game's texts are written in: its code, as in "Strings/<code>.json", and its culture.</summary>
public sealed record Locale(string Code)
{
    public CultureInfo Culture { get; } = CultureInfo.GetCultureInfo(Code);

    /// <summary>The culture's name in English, such as "Chinese (Simplified)".</summary>
    public string DisplayName => Culture.EnglishName;
}
