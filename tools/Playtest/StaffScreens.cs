using SunnyPlatter.Game.Core.State;
using SunnyPlatter.Game.Store.Assembly;
using SunnyPlatter.Game.Store.Avatar;
using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Store.Staff;
using SunnyPlatter.Game.Ui.Hud;

namespace SunnyPlatter.Playtest;

/// <summary>The pictures of the staff: walkers at work in a built store, and the two side rooms' popups.</summary>
internal static class StaffScreens
{
    private const int Walkers = 3;
    private const int DirtyPlates = 3;
    private const int PackedDishes = 10;

    public static IEnumerable<ScreenStop> All { get; } =
    [
        new("staff", "hired walkers carry dishes", IsCarrying, Act: Hire, TimeoutSeconds: 60, SettleSeconds: 0.5f),
        new("staff-cleaning", "a walker clears a dirty table", IsClearing, Act: LeaveTablesDirty, TimeoutSeconds: 60, SettleSeconds: 0.3f),
        new("packer", "the packer packs dishes into a box", IsPacking, Act: StockThePackingTable, TimeoutSeconds: 20, SettleSeconds: 1.2f),
        new("hiring", "the hiring popup is open", session => IsOpen(session, hub => hub.HR_Popup), Act: session => StandIn(session, "HR"), SettleSeconds: 1),
        new("training", "the training popup is open", session => IsOpen(session, hub => hub.Upgrade_Popup), Act: session => StandIn(session, "Upgrade"), SettleSeconds: 1),
    ];

    private static void Hire(PlaySession session)
    {
        UIManager.Instance?.OpenPopup_RotationItem(false, 0);
        var ai = AIManager.Instance!;
        var info = GameInfo.Instance!;
        for (var i = ai.moveEmployeeList.Count; i < Walkers; i++)
        {
            ai.Employ(EmployeeType.Move, EmployeeSpawn.HR);
            info.SetEmployCountUp();
        }

        ai.EmployCounter();

        // Walkers share the grills' output, and one grill cooking alone seldom has dishes for two of them at once:
        // the grills start full, as in a store that has been cooking for a while.
        var stage = StageManager.Instance!;
        foreach (var grill in (ReadOnlySpan<Game.Store.Stations.Machine?>)[stage.machine1, stage.machine2])
        {
            if (grill is not { Owner.IsActiveInScene: true })
                continue;
            while (grill.myStack.Count < grill.myStack.stackMax)
                grill.myStack.StackFood();
        }

        session.Engine.Clock.TimeScale = 3;
    }

    private static bool IsCarrying(PlaySession session)
    {
        var carrying = AIManager.Instance?.moveEmployeeList.Count(walker => walker.myStack.Count > 0 && walker.moveToTrans is not null) >= 2;
        if (carrying)
            session.Engine.Clock.TimeScale = 1;
        return carrying;
    }

    // The tables are left with plates on them, for the walkers to clear while the avatar looks on.
    private static void LeaveTablesDirty(PlaySession session)
    {
        var stage = StageManager.Instance!;
        foreach (var table in stage.TableList.Where(table => table.Owner.IsActiveInScene && table.state == Game.Store.Stations.TableState.Empty).Take(2))
        {
            table.SetTrash(DirtyPlates);
            table.SetDirty();
            GameInfo.Instance!.SetTrash_fromFittingRoom((int)table.myType, DirtyPlates);
        }

        Player.Instance.Owner.Position = stage.trashCan!.Owner.Position + new Vector3(-1.5f, 0, -1.5f);
        session.Engine.Clock.TimeScale = 3;
    }

    private static bool IsClearing(PlaySession session)
    {
        var clearing = AIManager.Instance?.moveEmployeeList.Any(walker =>
            walker.myStack is { Count: > 0, Kind: StackObjectType.Trash } && walker.moveToTrans is not null) == true;
        if (clearing)
            session.Engine.Clock.TimeScale = 1;
        return clearing;
    }

    // Dishes on the packing table for its packer, and the avatar beside it to watch.
    private static void StockThePackingTable(PlaySession session)
    {
        var packing = StageManager.Instance!.packTable!;
        for (var i = packing.myStack.Count; i < PackedDishes; i++)
            packing.myStack.StackFood();
        Player.Instance.Owner.Position = packing.Owner.Position + new Vector3(-1.8f, 0, -1.6f);
    }

    // A box just closed and on its way along the belt, with dishes still waiting for the next one.
    private static bool IsPacking(PlaySession session) =>
        StageManager.Instance?.packTable is { myWorker: not null, isPackingDone: false, isPackingStart: false, myPack: not null, myStack.Count: > 0 };

    // The avatar steps onto the room's marked place, as if it had walked in.
    private static void StandIn(PlaySession session, string tag)
    {
        UIManager.Instance?.OpenPopup_RotationItem(false, 0);
        var place = session.Engine.Scenes.Objects.First(thing => thing.Tag == tag);
        Player.Instance.Owner.Position = place.Position with { Y = Player.Instance.Owner.Position.Y };
        GameInfo.Money = 4200;
        GameInfo.Jewel = 2;
    }

    private static bool IsOpen(PlaySession session, Func<UIManager, SceneObject?> popup) =>
        session.Engine.Scenes.Find<UIManager>() is { } hub && popup(hub) is { Active: true };
}
