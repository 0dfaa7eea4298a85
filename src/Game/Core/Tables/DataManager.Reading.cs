using System.Globalization;

namespace SunnyPlatter.Game.Core.Tables;

public sealed partial class DataManager
{
    private const string Missing = " 파일이 없음";

    /// <summary>
    /// Reads a table by column position into records keyed by data-row number. Null, with the error logged, when the
    /// table is missing. Blank lines are passed over; a row that is short or holds a cell that is no whole number is
    /// left out with an error that names the table, the line and the cell.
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
            if (!TryCells(lines[i], columns, out var cells, out var badCell))
            {
                Log.Error($"Table {table}, line {i + 1}, cell {badCell + 1}: expected {columns} whole numbers in \"{lines[i].TrimEnd()}\".");
                continue;
            }

            if (keepRow?.Invoke(cells) != false)
                records[row] = make(cells, row);
        }

        return records;
    }

    private static bool TryCells(string line, int columns, out int[] cells, out int badCell)
    {
        var fields = line.Split(',');
        cells = new int[columns];
        for (badCell = 0; badCell < columns; badCell++)
        {
            if (badCell >= fields.Length
                || !int.TryParse(fields[badCell], NumberStyles.Integer, CultureInfo.InvariantCulture, out cells[badCell]))
                return false;
        }

        return true;
    }
}
