using System.Globalization;

namespace SunnyPlatter.Host.Localization;

/// <summary>A language the game's texts are written in: its code, as in "Strings/<code>.json", and its culture.</summary>
public sealed record Locale(string Code)
{
    // French and others group digits with a narrow no-break space, which few faces draw; a plain one reads the same.
    private const char NarrowNoBreakSpace = '\u202F';
    private const string NoBreakSpace = "\u00A0";

    public CultureInfo Culture { get; } = CultureInfo.GetCultureInfo(Code);

    /// <summary>How the language writes numbers on the screen: 9,950 in English, 9.950 in German, 9 950 in French.</summary>
    public NumberFormatInfo Numbers { get; } = NumbersOf(CultureInfo.GetCultureInfo(Code));

    /// <summary>The culture's name in English, such as "Chinese (Simplified)".</summary>
    public string DisplayName => Culture.EnglishName;

    private static NumberFormatInfo NumbersOf(CultureInfo culture)
    {
        var numbers = (NumberFormatInfo)culture.NumberFormat.Clone();
        numbers.NumberGroupSeparator = numbers.NumberGroupSeparator.Replace(NarrowNoBreakSpace.ToString(), NoBreakSpace, StringComparison.Ordinal);
        numbers.NumberDecimalSeparator = numbers.NumberDecimalSeparator.Replace(NarrowNoBreakSpace.ToString(), NoBreakSpace, StringComparison.Ordinal);
        return NumberFormatInfo.ReadOnly(numbers);
    }
}
