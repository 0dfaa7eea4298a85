using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Game.Store.Scheduling;

public sealed partial class AIManager
{
    /// <summary>Offers one visible upgrade sign for free for a while; false when none is on screen.</summary>
    public bool SetUpgradeEvent()
    {
        if (Stage is not { } stage)
            return false;
        var shown = stage.upgradeList.Where(sign => sign.Owner.IsActiveInScene && stage.IsObjectVisible(sign.Owner)).ToList();
        if (shown.Count == 0)
            return false;
        Engine.Dice.Pick(shown).SetUpgradeEvent();
        return true;
    }

    /// <summary>A dirty table for a cleaner, marked as being cleaned.</summary>
    public Table? GetTableTarget()
    {
        var table = Stage?.TableList.FirstOrDefault(table => table.Owner.IsActiveInScene && table.state == TableState.Dirty);
        table?.state = TableState.Cleaning;
        return table;
    }

    /// <summary>A seat for a customer who has paid: a table in use first (not for a streamer), then free ones in turn.</summary>
    public Table? GetTableEmpty(bool streamer)
    {
        if (Stage is not { } stage)
            return null;
        var tables = stage.TableList;
        if (!streamer && tables.FirstOrDefault(table => table.state == TableState.Using) is { } shared)
        {
            shared.Using();
            return shared;
        }

        for (var position = tableNumber; position < tables.Count; position++)
        {
            if (!IsFree(tables[position]))
                continue;
            tables[position].Using();
            tableNumber = tableNumber + 1 >= tables.Count ? 0 : tableNumber + 1;
            return tables[position];
        }

        if (tableNumber == 0)
            return null;
        for (var number = 1; number <= tableNumber && number <= tables.Count; number++)
        {
            if (!IsFree(tables[number - 1]))
                continue;
            tables[number - 1].Using();
            tableNumber = number >= tables.Count ? 0 : number;
            return tables[number - 1];
        }

        return null;
    }

    private static bool IsFree(Table table) => table.Owner.IsActiveInScene && table.IsBuildDone && table.state == TableState.Empty;
}
