using System.Globalization;

namespace SunnyPlatter.Game.Services.Online;

/// <summary>
/// A version text such as "1.2.10" as one number: each dot-separated part weighs ten thousand times the next, so
/// "1.2.3" is 100,020,003. A text that is not all decimal parts, or whose number does not fit, has no value.
/// </summary>
public static class VersionNumber
{
    private const int PartWeight = 10000;

    public static int? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        var parts = text.Split('.');
        var value = 0;
        try
        {
            for (var i = 0; i < parts.Length; i++)
            {
                if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out var part))
                    return null;
                value = checked(value + (part * Weight(parts.Length - 1 - i)));
            }
        }
        catch (OverflowException)
        {
            return null;
        }

        return value;
    }

    /// <summary>Whether a published version is newer than this build; never when either text has no value.</summary>
    public static bool IsNewer(string published, string build) =>
        Parse(published) is { } market && Parse(build) is { } own && own < market;

    private static int Weight(int place)
    {
        var weight = 1;
        for (var i = 0; i < place; i++)
            weight = checked(weight * PartWeight);
        return weight;
    }
}
