using System.Globalization;
using System.Text.RegularExpressions;

namespace SunnyPlatter.Game.Core.Tables;

/// <summary>Reads a packaged table with a header row into rows of column name and value.</summary>
public static partial class CSVReader
{
    /// <summary>The packaged text of a table.</summary>
    public static string? ReadTable(string file) => Engine.Current.Content.ReadText($"Tables/{file}.csv");

    /// <summary>
    /// The rows of a table in file order. A value is an integer when it reads as one, else a decimal when it reads as
    /// one, else its text. Empty when the table is missing or has no rows.
    /// </summary>
    public static List<Dictionary<string, object>> Read(string file) => Parse(ReadTable(file) ?? "");

    public static List<Dictionary<string, object>> Parse(string text)
    {
        var rows = new List<Dictionary<string, object>>();
        var lines = LineBreak().Split(text);
        if (lines.Length <= 1)
            return rows;

        var header = FieldBreak().Split(lines[0]);
        for (var i = 1; i < lines.Length; i++)
        {
            var fields = FieldBreak().Split(lines[i]);
            if (fields.Length == 0 || fields[0].Length == 0)
                continue;

            var row = new Dictionary<string, object>(StringComparer.Ordinal);
            for (var j = 0; j < Math.Min(header.Length, fields.Length); j++)
                row[header[j]] = Typed(fields[j].Trim('"').Replace("\\", "", StringComparison.Ordinal));
            rows.Add(row);
        }

        return rows;
    }

    private static object Typed(string field)
    {
        if (int.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole))
            return whole;
        if (float.TryParse(field, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return number;
        return field;
    }

    [GeneratedRegex(@"\r\n|\n\r|\n|\r")]
    private static partial Regex LineBreak();

    // A comma outside double quotes.
    [GeneratedRegex(@",(?=(?:[^""]*""[^""]*"")*(?![^""]*""))")]
    private static partial Regex FieldBreak();
}
