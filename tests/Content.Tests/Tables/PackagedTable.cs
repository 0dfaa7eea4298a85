using System.Globalization;

namespace SunnyPlatter.Content.Tests.Tables;

/// <summary>A packaged table as its text stands: the header's column names and the data lines after it.</summary>
internal sealed class PackagedTable
{
    private PackagedTable(string name, string[] header, string[] lines)
    {
        Name = name;
        Header = header;
        Lines = lines;
    }

    public string Name { get; }

    public string[] Header { get; }

    /// <summary>Every line after the header, split on line feeds only, as the positional reader splits them.</summary>
    public string[] Lines { get; }

    public int RowCount => Lines.Length;

    public static PackagedTable Load(string name)
    {
        var text = GameContent.ReadPackagedText($"Tables/{name}.csv")
            ?? throw new InvalidOperationException($"the table {name} is not packaged");
        var lines = text.Split('\n');
        return new PackagedTable(name, lines[0].Split(','), lines[1..]);
    }

    public static bool TryParseCell(string cell, out int value) =>
        int.TryParse(cell, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>The whole number in a row's named column; the format test has checked that every cell holds one.</summary>
    public int Cell(int row, string column)
    {
        var index = Array.IndexOf(Header, column);
        if (index < 0)
            throw new ArgumentException($"{Name} has no column {column}", nameof(column));
        return int.Parse(Lines[row].Split(',')[index], CultureInfo.InvariantCulture);
    }

    public IEnumerable<int> Rows() => Enumerable.Range(0, RowCount);
}
