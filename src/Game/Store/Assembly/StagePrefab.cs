using SunnyPlatter.Host.Physics;
using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Store.Signs;
using SunnyPlatter.Game.Store.Stacks;

namespace SunnyPlatter.Game.Store.Assembly;

/// <summary>The root of a store: its number, its places, its build slots, its pooled things and what may come in.</summary>
public sealed partial class StagePrefab : Component
{
    private const int RoomClosedChild = 2;

    public int StageNumber = 1;
    public SkinFlags myPlayerSkin;
    public required StageTransforms StageTrans;
    public required SceneObject buildAll;
    public SceneObject? FirstMoney;
    public SceneObject? DrivingThr_sign;
    public SceneObject? TrashCan;
    public Template<Food>? OP_Food;
    public Template<Pack>? OP_Pack;
    public Template<Staff.Employee>? OP_Employee;
    public Template<Stacks.Money>? OP_Money;
    public Template<Trash>? OP_Trash;

    public bool isCounterOpen;
    public bool isDriveThrOpen;
    public bool isSaleEventStart;
    public bool isSaleEventFirst;
    public bool isFanFignEventStart;
    public bool isFanSignEventFirst;

    public IEnumerable<UnlockObject> Slots => buildAll.Children.Select(child => child.Find<UnlockObject>()).OfType<UnlockObject>();

    /// <summary>A store (re)start: everyone sent home, the built slots restored, the avatar readied.</summary>
    public void Init()
    {
        Log.Info("Stage ::::: Init()");
        StopRoutines();
        SendEveryoneHome();

        DrivingThr_sign?.Active = false;

        // Stations come back through their own start, which opens the counter and the window; one still standing from
        // before would keep them shut.
        SwitchOffStations();
        ShowRoomBarrier(ObjectType.HR, true);
        ShowRoomBarrier(ObjectType.Upgrade, true);
        isCounterOpen = isDriveThrOpen = false;
        SetUnlock();
        RotationObject?.Init();
        AIManager.Instance?.Init();
        UIManager.Instance?.Init();
        Player.Instance.OnReady();

        // Each store hands the player its uniform, which the skin screen then shows as owned.
        if (GlobalData.I is { } data && !((int)data.skinflags).SkinHasAny([myPlayerSkin]))
            data.Skins = myPlayerSkin;
    }

    /// <summary>Builds again every slot that the saved progress has reached.</summary>
    public void SetUnlock()
    {
        FirstMoney?.Active = false;
        var game = GameInfo.Instance;
        for (var hired = game?.GetEmployCount() ?? 0; hired > 0; hired--)
            AIManager.Instance?.Employ(EmployeeType.Move, Staff.EmployeeSpawn.HR);
        isCounterOpen = isDriveThrOpen = false;
        var step = game?.GetTutorialNumber() ?? 0;
        var tutorial = StageManager.Instance?.tutorial;
        var points = 0;
        foreach (var slot in Slots)
        {
            if (tutorial is not null && tutorial.GetOpenObjectTutorialNumber(slot.Type) <= step)
            {
                slot.MyObject.ObjectActive(true);
                slot.UnlockSignObject?.Active = false;
                slot.AfterUnlockObject();
                if (slot.Type is ObjectType.HR or ObjectType.Upgrade)
                    ShowRoomBarrier(slot.Type, false);
                points += game?.GetUnlockPoint((int)slot.Type) ?? 0;
            }

            game?.SetPoint(points);
        }
    }

    public void OpenCounter() => isCounterOpen = true;

    public bool GetCounterOpen() => isCounterOpen;

    public void OpenDriveThr()
    {
        isDriveThrOpen = true;
        DrivingThr_sign?.Active = true;
    }

    public bool GetDriveThrIsOpen() => isDriveThrOpen;

    public void SetSaleEvent(bool on) => isSaleEventStart = on;

    public bool GetSaleEventOpen() => isSaleEventStart;

    public void SetFanSignEvent(bool on) => isFanFignEventStart = on;

    public bool GetFanSignEventOpen() => isFanFignEventStart;

    public void SetSaleEventFirst(bool on) => isSaleEventFirst = on;

    public bool GetSaleEventFirst() => isSaleEventFirst;

    public void SetFanSignEventFirst(bool on) => isFanSignEventFirst = on;

    public bool GetFansSignEventFirst() => isFanSignEventFirst;

    public void OpenBuildSign(SceneObject station) => station.Find<BoxCollider>()?.Enabled = true;

    // A closed room shows a barrier across its doorway, the slot's third child, until the room is opened.
    private void ShowRoomBarrier(ObjectType type, bool show)
    {
        var slot = Slots.FirstOrDefault(slot => slot.Type == type);
        if (slot is not null && slot.Owner.Children.Count > RoomClosedChild)
            slot.Owner.Children[RoomClosedChild].Active = show;
    }
}
