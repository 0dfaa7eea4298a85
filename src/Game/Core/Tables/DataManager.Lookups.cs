/*
 * Looks up single table cells by level and column name. Each load method turns its level into a
 * row index, adding the current store's offset where a table holds one block of rows per store,
 * and then reads that row from a table parsed on first use and kept in byName. A missing row or
 * column is logged and answered with null, which ToInt turns into 0. Whether levels count from 0
 * or from 1 differs by table, so check the method before passing one.
 */
using System.Globalization;

namespace SunnyPlatter.Game.Core.Tables;

public sealed partial class DataManager
{
    /// <summary>
    /// Column names as they stand in the table headers. They are matched exactly, case included,
    /// and some differ from the constant's name, such as DRIVE_PRICE for the drive bonus.
    /// </summary>
    public const string DATA_LEVEL_STEP_MIN = "MIN";
    public const string DATA_LEVEL_STEP_MAX = "MAX";
    public const string DATA_COUNTER_COST = "COUNTER_COST";
    public const string DATA_COUNTER_SPEED = "COUNTER_SPEED";
    public const string DATA_MACHINE1_COST = "MACHINE_COST_1";
    public const string DATA_MACHINE2_COST = "MACHINE_COST_2";
    public const string DATA_MACHINE_SPEED = "MACHINE_SPEED";
    public const string DATA_MACHINE_MAX = "MACHINE_MAX";
    public const string DATA_PACK_COST = "PACK_COST";
    public const string DATA_PACK_SPEED = "PACK_SPEED";
    public const string DATA_PACK_MAX = "PACK_MAX";
    public const string DATA_DRIVE_COST = "DRIVE_COST";
    public const string DATA_DRIVE_BONUS = "DRIVE_PRICE";
    public const string DATA_HR_SPEED = "HR_SPEED";
    public const string DATA_HR_SPEED_COST = "HR_SPEED_COST";
    public const string DATA_HR_POWER = "HR_POWER";
    public const string DATA_HR_POWER_COST = "HR_POWER_COST";
    public const string DATA_HR_HIRE_COST = "HR_HIRE_COST";
    public const string DATA_PLAYER_SPEED = "PLAYER_SPEED";
    public const string DATA_PLAYER_SPEED_COST = "PLAYER_SPEED_COST";
    public const string DATA_PLAYER_POWER = "PLAYER_POWER";
    public const string DATA_PLAYER_POWER_COST = "PLAYER_POWER_COST";
    public const string DATA_PLAYER_PRICEUP_COST = "PLAYER_PRICEUP_COST";
    public const string DATA_CLOTHES_PRICE = "CLOTHES_PRICE";
    public const string DATA_CLOTHES_PRICE_VIP = "CLOTHES_PRICE_VIP";
    public const string DATA_BOX_PRICE = "BOX_PRICE";
    public const string DATA_TIP_MIN = "TIP_PRICE_MIN";
    public const string DATA_TIP_MAX = "TIP_PRICE_MAX";
    public const string DATA_REWARD_1 = "REWARD_1";
    public const string DATA_REWARD_2 = "REWARD_2";
    public const string DATA_REWARD_TIME1 = "TIME_1";
    public const string DATA_REWARD_TIME2 = "TIME_2";
    public const string DATA_ROTATION_SPEED = "P_SPEED";
    public const string DATA_ROTATION_SPEED_TIME = "SPEED_TIME";
    public const string DATA_ROTATION_STACK = "P_WEIGHT";
    public const string DATA_ROTATION_STACK_TIME = "WEIGHT_TIME";
    public const string DATA_ROTATION_MONEY = "MONEY";

    /// <summary>
    /// Block sizes must match the tables: a row added to one store's block without a change here
    /// shifts the rows of every later store. Six staff rows hold levels 0 to 5, four reward rows
    /// levels 1 to 4, and five upgrade rows levels 0 to 4.
    /// </summary>
    private const int HrRowsPerStore = 6;
    private const int RewardRowsPerStore = 4;
    private const int UpgradeRowsPerStore = 5;

    // The packaged tables never change while the game runs, so a table read once answers every later lookup alike.
    private readonly Dictionary<string, List<Dictionary<string, object>>> byName = [];

    /// <summary>
    /// Rows to skip before the current store's block: store 1 skips none, and store 3 with six rows
    /// per store skips 12.
    /// </summary>
    private static int StoreOffset(int rowsPerStore) => (GameInfo.StageNumber - 1) * rowsPerStore;

    /// <summary>
    /// This table has no store blocks; level 1 is its first row.
    /// </summary>
    public object? loadLevelData(int level, string dataName) => Cell("lvTable", level - 1, dataName);

    /// <summary>A value of the staff and avatar table at a level of the current store; null, logged, when there is none.</summary>
    public object? loadHRUP_Data(int level, string dataName)
    {
        var rows = Table("HRUPTable");
        // Levels start at 0 here, so level 3 of store 2 is row 6 + 3 = 9. The range check covers
        // the whole table and not the store's block: level 6 of store 1 would read store 2's level
        // 0, so the level must stay within 0 to 5.
        var index = StoreOffset(HrRowsPerStore) + level;
        if (index < 0 || index >= rows.Count)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Error: Wrong Level parameter. - {0}", index));
            return null;
        }

        if (rows[index].Count == 0)
        {
            Log.Error($"Error: Data for line {index} is null.");
            return null;
        }

        // A row shorter than the header lacks its last columns, so a column the table does have
        // can still be absent here.
        if (!rows[index].TryGetValue(dataName, out var value))
        {
            Log.Error($"Error: Data for key {dataName} not found.");
            return null;
        }

        return value;
    }

    /// <summary>
    /// Reward levels start at 1, hence the minus one: level 3 of store 2 is row 4 + 3 - 1 = 6.
    /// </summary>
    public object? loadSpecialReward(int level, string dataName) => Cell("specialReward", StoreOffset(RewardRowsPerStore) + level - 1, dataName);

    public object? loadRotationReward(int level, string dataName) => Cell("rotationReward", StoreOffset(RewardRowsPerStore) + level - 1, dataName);

    /// <summary>
    /// The space id is itself the row index, counted from 0, with no store offset.
    /// </summary>
    public object? loadOfficelReward(int spaceId) => Cell("officeMoney", spaceId, "REWARD_MONEY");

    /// <summary>
    /// Upgrade levels start at 0, so level 3 of store 2 is row 5 + 3 = 8.
    /// </summary>
    public object? loadUpdateData(int level, string dataName) => Cell("upTable", StoreOffset(UpgradeRowsPerStore) + level, dataName);

    /// <summary>A cell as a whole number; 0 when it is missing or holds text.</summary>
    public static int ToInt(object? value) => value switch
    {
        int whole => whole,
        float number => Saturating.ToInt(number),
        _ => 0,
    };

    // A row or column that is not there answers nothing, and says so.
    private object? Cell(string table, int row, string column)
    {
        var rows = Table(table);
        if (row >= 0 && row < rows.Count && rows[row].TryGetValue(column, out var value))
            return value;

        Log.Warning($"{table}: no value for {column} in row {row}.");
        return null;
    }

    /// <summary>
    /// Returns the cached list itself, so a caller that changed it would change later lookups too.
    /// </summary>
    private List<Dictionary<string, object>> Table(string table)
    {
        if (byName.TryGetValue(table, out var rows))
            return rows;

        if (CSVReader.ReadTable(table) is not { } text)
        {
            Log.Error(table + Missing);
            // The empty list is cached as well, so a missing file is looked for and reported once,
            // and later lookups find no row.
            return byName[table] = [];
        }

        return byName[table] = CSVReader.Parse(text);
    }
}
