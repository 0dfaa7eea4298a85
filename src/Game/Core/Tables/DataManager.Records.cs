namespace SunnyPlatter.Game.Core.Tables;

public sealed partial class DataManager
{
    /// <summary>One arrival of a customer schedule: store level, customer type, dishes ordered, look.</summary>
    public readonly record struct CustomerData(int idx, int level, int type, int num, int kind);

    /// <summary>One car of the drive-through schedule.</summary>
    public readonly record struct CarData(int index, int type, int num);

    /// <summary>One bonus-item slot: its kind, how long it stays and the pause after it.</summary>
    public readonly record struct RotationData(int idx, int type, int time, int intervalTime);

    /// <summary>One level of one mission: its target, and the reward's kind and amount.</summary>
    public readonly record struct MissionData(int index, int type, int lv, int num, int rewardType, int rewardNum);

    /// <summary>The star points an office slot costs.</summary>
    public readonly record struct OfficePointData(int idx, int space, int point);

    /// <summary>An unlockable slot: its build price in each of the five stores and the star points it grants.</summary>
    public readonly record struct s_UnlockData(int id, int[] priceArr, int point);

    /// <summary>One upgrade level of the current store's stations; speeds are in tenths, costs reach that level.</summary>
    public readonly record struct s_GimmickData(
        int level,
        int counter_cost,
        int counter_speed,
        int machine1_cost,
        int machine2_cost,
        int machine1_speed,
        int machine2_speed,
        int machine1_max,
        int machine2_max,
        int pack_cost,
        int pack_speed,
        int pack_max,
        int drive_cost,
        int drive_bonus);
}
