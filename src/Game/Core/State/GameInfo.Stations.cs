/*
 * Derives the price, speed and capacity of the five upgradable stations from their saved levels,
 * and answers what an unlock slot costs and grants. The Init methods copy the rows DataManager
 * holds for the current store, so they must run after its tables are read and after the save
 * record is loaded. From then on a level change writes the record through LevelField and calls
 * SetGimmick, which refreshes the cached fields that the getters return.
 */
namespace SunnyPlatter.Game.Core.State;

public sealed partial class GameInfo
{
    private const int TopStationLevel = 4;
    private const int TopPackingTableLevel = 3;

    public int counterUpgrade_price;
    public float counterSpeed;
    public int counterMax;
    public int machine1_Upgrade_price;
    public float machine1_Speed;
    public int machine1_Max;
    public int machine2_Upgrade_price;
    public float machine2_Speed;
    public int machine2_Max;
    public int packingTable_Upgrade_price;
    public float packingTableSpeed;
    public int packingTableMax;
    public int driveThr_Upgrade_price;
    public int driveThrBonus;
    public List<DataManager.s_UnlockData> unlockDataList = [];
    public List<DataManager.s_GimmickData> upgradeDataLIst = [];

    /// <summary>
    /// Copies the rows, so a later reading of the table shows here only after another call. A table
    /// that was never read gives an empty list, and every slot then costs 0.
    /// </summary>
    public void Init_unlockData() => unlockDataList = [.. (IEnumerable<DataManager.s_UnlockData>?)Tables.UnlockDataDic?.Values ?? []];

    public void Init_GimmickUpgrade()
    {
        upgradeDataLIst = [.. (IEnumerable<DataManager.s_GimmickData>?)Tables.UpgradeDataDic?.Values ?? []];
        foreach (var type in new[] { ObjectType.Counter, ObjectType.Machine1, ObjectType.Machine2, ObjectType.PackingTable, ObjectType.DrivingThr })
            SetGimmick((int)type);
    }

    /// <summary>The build price of a slot in the current store; 0 for a slot the table lacks.</summary>
    public int GetUnlockPrice(int type)
    {
        // Stores count from 1 and prices from 0, so store 3 reads prices[2]. An unknown slot makes
        // Find return a default row whose priceArr is null, which fails the pattern and gives 0.
        var store = StageNumber - 1;
        return unlockDataList.Find(row => row.id == type) is { priceArr: { } prices } && store >= 0 && store < prices.Length ? prices[store] : 0;
    }

    /// <summary>
    /// An unknown slot yields a default row, hence 0 points.
    /// </summary>
    public int GetUnlockPoint(int type) => unlockDataList.Find(row => row.id == type).point;

    /// <summary>Refreshes a station's values at its level and the price of its next level, which stays at the top.</summary>
    public void SetGimmick(int type)
    {
        // A type that is no station has no level, and nothing is refreshed.
        if (LevelOf((ObjectType)type) is not { } level)
            return;

        foreach (var row in upgradeDataLIst)
        {
            // Values come from the row of the level itself and the price from the row after it: at
            // level 2, row 2 sets the speed and row 3 the price. With no row for the next level,
            // the price field keeps what it held.
            var isCurrent = row.level == level;
            var isNext = row.level == level + 1;
            switch ((ObjectType)type)
            {
                case ObjectType.Counter:
                    if (isCurrent) counterSpeed = row.counter_speed * Tenth;
                    if (isNext) counterUpgrade_price = row.counter_cost;
                    break;
                case ObjectType.DrivingThr:
                    if (isCurrent) driveThrBonus = row.drive_bonus;
                    if (isNext) driveThr_Upgrade_price = row.drive_cost;
                    break;
                case ObjectType.PackingTable:
                    if (isCurrent) (packingTableSpeed, packingTableMax) = (row.pack_speed * Tenth, row.pack_max);
                    if (isNext) packingTable_Upgrade_price = row.pack_cost;
                    break;
                case ObjectType.Machine1:
                    if (isCurrent) (machine1_Speed, machine1_Max) = (row.machine1_speed * Tenth, row.machine1_max);
                    if (isNext) machine1_Upgrade_price = row.machine1_cost;
                    break;
                case ObjectType.Machine2:
                    if (isCurrent) (machine2_Speed, machine2_Max) = (row.machine2_speed * Tenth, row.machine2_max);
                    if (isNext) machine2_Upgrade_price = row.machine2_cost;
                    break;
            }
        }
    }

    public void SetGimmickLevelUp(int type)
    {
        // The packing table stops one level below the other stations.
        var top = (ObjectType)type == ObjectType.PackingTable ? TopPackingTableLevel : TopStationLevel;
        if (LevelOf((ObjectType)type) is not { } level || level >= top)
            return;
        // LevelField returns a reference, so this assignment writes straight into the save record.
        // SetGimmick must follow, or the cached speed, capacity and price would still belong to
        // the old level.
        LevelField((ObjectType)type) = level + 1;
        SetGimmick(type);
    }

    public void SetGimmickInit(int type)
    {
        if (LevelOf((ObjectType)type) is null)
            return;
        LevelField((ObjectType)type) = 0;
        SetGimmick(type);
    }

    /// <summary>
    /// Level 0 is a real level, so -1 marks a type that is no station.
    /// </summary>
    public int GetGimmickLevel(int type) => LevelOf((ObjectType)type) ?? -1;

    /// <summary>
    /// A price alone does not show that another level exists, because the field is left as it was
    /// at the top level.
    /// </summary>
    public int GetUpgradeCost(int type) => (ObjectType)type switch
    {
        ObjectType.Counter => counterUpgrade_price,
        ObjectType.DrivingThr => driveThr_Upgrade_price,
        ObjectType.PackingTable => packingTable_Upgrade_price,
        ObjectType.Machine1 => machine1_Upgrade_price,
        ObjectType.Machine2 => machine2_Upgrade_price,
        _ => -1,
    };

    public float GetGimmickSpeed(int type) => (ObjectType)type switch
    {
        ObjectType.Counter => counterSpeed,
        ObjectType.PackingTable => packingTableSpeed,
        ObjectType.Machine1 => machine1_Speed,
        ObjectType.Machine2 => machine2_Speed,
        _ => 0,
    };

    /// <summary>
    /// The counter and the drive-through have no capacity here and answer -1, as does any type that
    /// is no station.
    /// </summary>
    public int GetGimmickStackMax(int type) => (ObjectType)type switch
    {
        ObjectType.PackingTable => packingTableMax,
        ObjectType.Machine1 => machine1_Max,
        ObjectType.Machine2 => machine2_Max,
        _ => -1,
    };

    public int GetDriveThrBonus() => driveThrBonus;

    private static bool IsStation(ObjectType type) =>
        type is ObjectType.Counter or ObjectType.DrivingThr or ObjectType.PackingTable or ObjectType.Machine1 or ObjectType.Machine2;

    private int? LevelOf(ObjectType type) => IsStation(type) ? LevelField(type) : null;

    /// <summary>
    /// Hands out the saved level by reference for both reading and writing. Types other than the
    /// four named fall through to Machine2, so check IsStation or go through LevelOf before
    /// calling; otherwise a stray type would change that machine's level.
    /// </summary>
    private ref int LevelField(ObjectType type)
    {
        switch (type)
        {
            case ObjectType.Counter: return ref Data.Level_counter;
            case ObjectType.DrivingThr: return ref Data.Level_driveThr;
            case ObjectType.PackingTable: return ref Data.Level_packingTable;
            case ObjectType.Machine1: return ref Data.Level_machine1;
            default: return ref Data.Level_machine2;
        }
    }
}
