/*
 * Checks the shape of the packaged tables, so that PackagedTable.Cell can parse any cell the other
 * table tests ask for. Two data sets feed two tests: tables read by position must have exactly the
 * given number of columns, while tables read by name must have each listed column once and an
 * exact number of rows. Both then go through every cell of every line.
 */
namespace SunnyPlatter.Content.Tests.Tables;

public sealed class TableFormatTests
{
    private const int StoreCount = 5;
    private const int StoreLevels = 4;
    /// <summary>
    /// Rows per store, counting the one before any upgrade: 5 stores of 6 rows make the 30 expected
    /// of HRUPTable.
    /// </summary>
    private const int UpgradeLevels = 6;
    private const int OfficeMoneySpots = 6;

    /// <summary>The tables read by column position, with the number of columns the game reads from each row.</summary>
    public static TheoryData<string, int> PositionalTables => new()
    {
        { "CustomerList", 5 },
        { "CustomerTuto", 4 },
        { "customer_sale", 4 },
        { "car_st1", 3 },
        { "rotation", 4 },
        { "mission", 6 },
        { "officePoint", 3 },
        { "unlockTable", 7 },
        { "upTable", 13 },
    };

    /// <summary>The tables read by column name, with the columns the game reads and the rows its lookups address.</summary>
    public static TheoryData<string, string[], int> NamedTables => new()
    {
        { "lvTable", ["MIN", "MAX"], StoreLevels },
        {
            "HRUPTable",
            [
                "HR_SPEED", "HR_SPEED_COST", "HR_POWER", "HR_POWER_COST", "HR_HIRE_COST", "PLAYER_SPEED",
                "PLAYER_SPEED_COST", "PLAYER_POWER", "PLAYER_POWER_COST", "PLAYER_PRICEUP_COST", "CLOTHES_PRICE",
                "CLOTHES_PRICE_VIP", "BOX_PRICE", "TIP_PRICE_MIN", "TIP_PRICE_MAX",
            ],
            StoreCount * UpgradeLevels
        },
        { "specialReward", ["REWARD_1", "REWARD_2", "TIME_1", "TIME_2"], StoreCount * StoreLevels },
        { "rotationReward", ["P_SPEED", "SPEED_TIME", "P_WEIGHT", "WEIGHT_TIME", "MONEY"], StoreCount * StoreLevels },
        { "officeMoney", ["REWARD_MONEY"], OfficeMoneySpots },
    };

    /// <summary>
    /// Only the number of columns is checked, not their names or order.
    /// </summary>
    [Theory]
    [MemberData(nameof(PositionalTables))]
    public void A_positional_table_holds_every_column_of_every_row_as_a_whole_number(string name, int columns)
    {
        var table = PackagedTable.Load(name);

        Assert.Equal(columns, table.Header.Length);
        // A table with a header alone would otherwise pass, as the loop would have nothing to
        // check.
        Assert.NotEmpty(table.Lines);
        foreach (var (line, row) in table.Lines.Select((line, row) => (line, row)))
        {
            // A line feed at the end of the file leaves an empty last line, which splits into one
            // cell and fails here. A carriage return stays in the last cell and fails the parse,
            // which allows a leading sign but no white space.
            var cells = line.Split(',');
            Assert.True(cells.Length == columns, $"{name} row {row} has {cells.Length} of {columns} columns: \"{line}\"");
            Assert.All(cells, cell => Assert.True(PackagedTable.TryParseCell(cell, out _),
                $"{name} row {row} holds \"{cell}\", not a whole number"));
        }
    }

    [Theory]
    [MemberData(nameof(NamedTables))]
    public void A_column_name_table_has_the_columns_read_and_a_row_for_every_lookup(string name, string[] columns, int rows)
    {
        var table = PackagedTable.Load(name);

        // Columns beyond those listed are allowed, and their order is free; a listed name that is
        // missing or doubled fails.
        Assert.All(columns, column => Assert.Single(table.Header, column));
        Assert.Equal(rows, table.RowCount);
        foreach (var row in table.Rows())
        {
            var cells = table.Lines[row].Split(',');
            // Measured against the header, not the listed columns, because the table may hold more
            // of them than the test names.
            Assert.True(cells.Length == table.Header.Length, $"{name} row {row} is short: \"{table.Lines[row]}\"");
            Assert.All(cells, cell => Assert.True(PackagedTable.TryParseCell(cell, out _),
                $"{name} row {row} holds \"{cell}\", not a whole number"));
        }
    }
}
