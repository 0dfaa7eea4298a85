using System.Globalization;

namespace SunnyPlatter.Game.Framework;

/// <summary>Number texts with thousands suffixes, skin sets and exact date texts.</summary>
public static class EnhancedExtensions
{
    /// <summary>The suffixes by power of ten, the largest first.</summary>
    public static readonly IReadOnlyList<(int Exponent, string Suffix)> units = [(15, "Q"), (12, "T"), (9, "B"), (6, "M"), (3, "K")];

    private const int ShownDecimals = 2;

    /// <summary>A short text for a big number: 1234 is "1.23" with a small "K"; the decimals are cut, never rounded up.</summary>
    public static string ToStringKilo(this int num)
    {
        var culture = Engine.Current.Strings.Selected.Culture;
        var digits = num.ToString(CultureInfo.InvariantCulture).Length;
        foreach (var (exponent, suffix) in units)
        {
            if (exponent >= digits)
                continue;

            var divisor = (long)Math.Pow(10, exponent - ShownDecimals);
            var hundredths = Math.Floor((decimal)num / divisor);
            var value = hundredths / 100;
            return $"{value.ToString("0.##", culture)}<size=85%>{suffix}</size>";
        }

        return num.ToString(culture);
    }

    /// <summary>Whether the set <paramref name="skins"/> holds at least one of <paramref name="flags"/>.</summary>
    public static bool SkinHasAny(this int skins, IEnumerable<SkinFlags> flags) => flags.Any(flag => (skins & (int)flag) != 0);

    /// <summary>The names of the skins in the set, in ascending order of their bits.</summary>
    public static List<string> SkinToKeys(this int skins) =>
    [
        .. Enum.GetValues<SkinFlags>().Where(flag => flag != SkinFlags.None && (skins & (int)flag) != 0).Order().Select(flag => flag.ToString()),
    ];

    /// <summary>The time a text gives in exactly <paramref name="format"/>; null when it gives none, which counts as no time.</summary>
    public static DateTime? ToDateTime(this string? text, string format) =>
        DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;
}
