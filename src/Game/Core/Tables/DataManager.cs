/*
 * Owns the parsed tables and the single live manager that serves them. The first use of Instance
 * makes the component, attaches it to the active scene and reads the tables that are the same for
 * all stores. Init reads the unlock and upgrade rows, and must run after the store number changes
 * and before GameInfo copies those rows into its own lists. Both paths go through ReadPositional,
 * which checks the cells and keys each record by its data-row number.
 */
namespace SunnyPlatter.Game.Core.Tables;

/// <summary>
/// The data tables: nine read once by column position into records, five read by column name on each lookup. The
/// store's own rows are read again by <see cref="Init"/> whenever a store starts.
/// </summary>
public sealed partial class DataManager : Component
{
    /// <summary>
    /// The raw text of each table as last read; a missing file leaves the earlier text in place.
    /// </summary>
    public string? customerDB, custTutoDB, custSaleDB, carDB, rtDB, missionDB, officeDB, unlockDB, upgradeDB;

    /// <summary>
    /// Goes through Instance, so asking for the container can itself create the manager.
    /// </summary>
    public static SceneObject? Container => Instance.Owner;

    /// <summary>The live manager; made, with the store-independent tables read, when there is none.</summary>
    public static DataManager Instance
    {
        get
        {
            var slot = Engine.Current.Shared<Slot>();
            // A manager that is no longer alive counts as none, and a new one replaces it and
            // reads its tables again.
            if (slot.Instance is { IsAlive: true } alive)
                return alive;

            var made = new DataManager();
            Engine.Current.Scenes.Active.Add(new SceneObject(nameof(DataManager))).Attach(made);
            // Stored before the tables are read, so a call to Instance during the reading would
            // get this manager and not make a second one.
            slot.Instance = made;
            made.LoadStoreIndependentTables();
            return made;
        }
    }

    public Dictionary<int, CustomerData>? CustomerDataDict { get; set; }

    public Dictionary<int, CustomerData>? CustTutoDataDict { get; set; }

    public Dictionary<int, CustomerData>? CustSaleDataDict { get; set; }

    public Dictionary<int, CarData>? CarDataDict { get; set; }

    public Dictionary<int, RotationData>? RtDataDict { get; set; }

    public Dictionary<int, MissionData>? MissionDataDict { get; set; }

    public Dictionary<int, OfficePointData>? officeDataDict { get; set; }

    public Dictionary<int, s_UnlockData>? UnlockDataDic { get; set; }

    /// <summary>
    /// Keys count rows over all stores, so the current store's rows need not start at 0; use the
    /// record's level to find one.
    /// </summary>
    public Dictionary<int, s_GimmickData>? UpgradeDataDic { get; set; }

    /// <summary>Reads the current store's unlock and upgrade rows afresh.</summary>
    public void Init()
    {
        var store = GameInfo.StageNumber;
        // Column 1 holds the points and columns 2 to 6 the five store prices. A missing table
        // gives null, and the rows read before are then kept.
        if (ReadPositional("unlockTable", "unlockTable", text => unlockDB = text, c => new s_UnlockData(c[0], [c[2], c[3], c[4], c[5], c[6]], c[1]), 7) is { } unlocks)
            UnlockDataDic = unlocks;
        if (ReadPositional("upTable", "upTable", text => upgradeDB = text, Gimmick, 13, c => c[0] == store) is { } upgrades)
            UpgradeDataDic = upgrades;
    }

    /// <summary>
    /// Column 0 is the store number, used only by the filter in Init. Both machines share the speed
    /// in column 6 and the capacity in column 7, while their costs are separate.
    /// </summary>
    private static s_GimmickData Gimmick(int[] c) =>
        new(c[1], c[2], c[3], c[4], c[5], c[6], c[6], c[7], c[7], c[8], c[9], c[10], c[11], c[12]);

    private void LoadStoreIndependentTables()
    {
        CustomerDataDict ??= ReadPositional("CustomerList", "CustomerList", t => customerDB = t, (c, _) => new CustomerData(c[0], c[1], c[2], c[3], c[4]), 5);
        // This table and the sale table have no index column, so the row number serves as idx.
        CustTutoDataDict ??= ReadPositional("CustomerTuto", "CustomerTuto", t => custTutoDB = t, (c, row) => new CustomerData(row, c[0], c[1], c[2], c[3]), 4);
        CustSaleDataDict ??= ReadPositional("customer_sale", "customer_sale", t => custSaleDB = t, (c, row) => new CustomerData(row, c[0], c[1], c[2], c[3]), 4);
        CarDataDict ??= ReadPositional("car_st1", "car_st1", t => carDB = t, c => new CarData(c[0], c[1], c[2]), 3);
        RtDataDict ??= ReadPositional("rotation", "rotation", t => rtDB = t, c => new RotationData(c[0], c[1], c[2], c[3]), 4);
        // The file read is mission; the second name appears only in the error for a missing file.
        MissionDataDict ??= ReadPositional("mission", "missionDB", t => missionDB = t, c => new MissionData(c[0], c[1], c[2], c[3], c[4], c[5]), 6);
        officeDataDict ??= ReadPositional("officePoint", "officePoint", t => officeDB = t, c => new OfficePointData(c[0], c[1], c[2]), 3);
    }

    /// <summary>
    /// Adapts a maker that has no use for the row number to the full reader.
    /// </summary>
    private Dictionary<int, T>? ReadPositional<T>(string table, string missingName, Action<string> keep, Func<int[], T> make, int columns, Func<int[], bool>? keepRow = null) =>
        ReadPositional(table, missingName, keep, (cells, _) => make(cells), columns, keepRow);

    private sealed class Slot
    {
        public DataManager? Instance { get; set; }
    }
}
