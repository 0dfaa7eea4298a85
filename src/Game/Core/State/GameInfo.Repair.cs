namespace SunnyPlatter.Game.Core.State;

public sealed partial class GameInfo
{
    // Farther from the store's middle than this no avatar ever stood.
    private const float FarthestPlace = 1000;

    /// <summary>
    /// Puts every value of a loaded record that the game could never have saved back into its range, so that a damaged
    /// or edited record plays instead of breaking the store. True when something had to be put right.
    /// </summary>
    public static bool RepairRecord(UserData record, GameProperty tuning, Vector3 start)
    {
        var repaired = false;
        int Keep(int value, int lowest, int highest)
        {
            var kept = Math.Clamp(value, lowest, highest);
            repaired |= kept != value;
            return kept;
        }

        record.TutorialNumber = Keep(record.TutorialNumber, 1, int.MaxValue);
        record.StageLevel = Keep(record.StageLevel, 1, Math.Max(1, tuning.MaxStageLevel));
        record.Point = Keep(record.Point, 0, int.MaxValue);
        record.Customer_Index = Keep(record.Customer_Index, 0, int.MaxValue);
        record.Player_speedLv = Keep(record.Player_speedLv, 0, TopUpgradeLevel);
        record.Player_stackLv = Keep(record.Player_stackLv, 0, TopUpgradeLevel);
        record.Player_moneyLv = Keep(record.Player_moneyLv, 0, TopUpgradeLevel);
        record.Employ_countLv = Keep(record.Employ_countLv, 0, Math.Max(0, tuning.MaxEmploy));
        record.Employ_speedLv = Keep(record.Employ_speedLv, 0, TopUpgradeLevel);
        record.Employ_stackLv = Keep(record.Employ_stackLv, 0, TopUpgradeLevel);
        record.Level_counter = Keep(record.Level_counter, 0, TopStationLevel);
        record.Level_machine1 = Keep(record.Level_machine1, 0, TopStationLevel);
        record.Level_machine2 = Keep(record.Level_machine2, 0, TopStationLevel);
        record.Level_packingTable = Keep(record.Level_packingTable, 0, TopPackingTableLevel);
        record.Level_driveThr = Keep(record.Level_driveThr, 0, TopStationLevel);
        record.Tip_counter = Keep(record.Tip_counter, 0, int.MaxValue);
        record.Tip_driveThr = Keep(record.Tip_driveThr, 0, int.MaxValue);

        // The carried pile is rebuilt one object at a time; no hands hold more than a full table.
        if (record.Player_stackType is < (int)StackObjectType.Empty or > (int)StackObjectType.Trash)
            (record.Player_stackType, record.Player_stackNumber, repaired) = ((int)StackObjectType.Empty, 0, true);
        record.Player_stackNumber = Keep(record.Player_stackNumber, 0, Math.Max(0, tuning.tableMaxStack));

        record.Tip_fittingRooms = Slots(record.Tip_fittingRooms, int.MaxValue, ref repaired);
        record.Trash_fittingRooms = Slots(record.Trash_fittingRooms, Math.Max(0, tuning.tableMaxStack), ref repaired);
        record.openBuildSignList = Signs(record.openBuildSignList, ref repaired);
        record.upgradeBuildSignList = Signs(record.upgradeBuildSignList, ref repaired);

        var place = record.Player_position.ToVector();
        if (!float.IsFinite(place.LengthSquared()) || place.Length() > FarthestPlace)
            (record.Player_position, repaired) = (new Pos(start.X, start.Y, start.Z), true);
        return repaired;
    }

    // One value for each table, none below zero.
    private static int[] Slots(int[]? saved, int highest, ref bool repaired)
    {
        var slots = new int[UserData.TableSlots];
        repaired |= saved?.Length != UserData.TableSlots;
        for (var i = 0; i < Math.Min(slots.Length, saved?.Length ?? 0); i++)
        {
            slots[i] = Math.Clamp(saved![i], 0, highest);
            repaired |= slots[i] != saved[i];
        }

        return slots;
    }

    private static List<c_OpenBuildSignData> Signs(List<c_OpenBuildSignData>? saved, ref bool repaired)
    {
        var signs = saved?.Where(sign => sign is not null).ToList() ?? [];
        repaired |= saved is null || signs.Count != saved.Count;
        foreach (var sign in signs.Where(sign => sign.payFor < 0))
            (sign.payFor, repaired) = (0, true);
        return signs;
    }
}
