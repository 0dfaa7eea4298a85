using System.Globalization;

namespace SunnyPlatter.Game.Core.Tables;

public sealed partial class DataManager
{
    private const string Missing = " 파일이 없음";

    /// <summary>
    /// Reads a table by column position into records keyed by data-row number. Null, with the error logged, when the
    /// table is missing. A row that is short or holds a cell that is no whole number is skipped with a warning.
    /// </summary>
    private static Dictionary<int, T>? ReadPositional<T>(
        string table, string missingName, Action<string> keep, Func<int[], int, T> make, int columns, Func<int[], bool>? keepRow = null)
    {
        var text = CSVReader.ReadTable(table);
        if (text is null)
        {
            Log.Error(missingName + Missing);
            return null;
        }

        keep(text);
        var records = new Dictionary<int, T>();
        var lines = text.Split('\n');
        for (var i = 1; i < lines.Length; i++)
        {
            var row = i - 1;
            if (string.IsNullOrWhiteSpace(lines[i]))
                continue;
            if (!TryCells(lines[i], columns, out var cells))
            {
                Log.Warning($"{table}: row {row} is not {columns} whole numbers and is skipped.");
                continue;
            }

            if (keepRow?.Invoke(cells) != false)
                records[row] = make(cells, row);
        }

        return records;
    }

    private static bool TryCells(string line, int columns, out int[] cells)
    {
        var fields = line.Split(',');
        cells = new int[columns];
        if (fields.Length < columns)
            return false;
        for (var j = 0; j < columns; j++)
        {
            if (!int.TryParse(fields[j], NumberStyles.Integer, CultureInfo.InvariantCulture, out cells[j]))
                return false;
        }

        return true;
    }
}
