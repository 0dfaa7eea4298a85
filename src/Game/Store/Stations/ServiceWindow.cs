using SunnyPlatter.Game.Store.Money;
using SunnyPlatter.Game.Store.Stacks;

namespace SunnyPlatter.Game.Store.Stations;

/// <summary>A window where someone serves: the counter and the drive-through. It hands out its pile and takes money.</summary>
public abstract class ServiceWindow : Equipment
{
    public required Stack myStack;
    public required StackMoney myMoneyStack;
    public SceneObject? pos_employee;
    public Staff.Employee? myWorker;
    public SceneObject? workPlaceObj;
    public SceneObject? orderObj;
    public Label? orderTxt;
    public ObjectType myType;
    public bool isWorkerHere;
    public bool isCanBuy;

    public bool isOrderDone { get; set; }

    public void SetWorkPlace(bool taken)
    {
        WorkPlace.Show(workPlaceObj, taken);
        isWorkerHere = taken;
    }

    public void employDoWork(bool on)
    {
        isCanBuy = on;
        if (myWorker is null)
            SetWorkPlace(on);
        else if (on)
            myWorker.GetMyChar()?.SellingAnimation();
    }

    public void SetOrderUI(int missing) => WorkPlace.OrderBadge(orderObj, orderTxt, missing);

    public bool GetWorkerHere() => isWorkerHere;

    public bool GetWorkHere() => isWorkerHere;

    public void SetWorkHere(bool here) => isWorkerHere = here;

    public void SetCanBuy(bool can) => isCanBuy = can;

    public bool GetCanBuy() => isCanBuy;

    public ObjectType GetMyType() => myType;

    public Signs.BuildSign? GetMyUpgradeSign() => UpgradeSign;

    /// <summary>
    /// The start of a window's set-up once it stands: a window whose server has been hired gets its seated employee
    /// back. False while the window is not in the scene, when there is nothing to set up.
    /// </summary>
    protected bool SeatServer(Staff.EmployeeSpawn seat)
    {
        if (!Owner.IsActiveInScene)
            return false;
        if (GameInfo.Instance?.GetGimmickLevel((int)myType) > 0 && myWorker is null)
            Scheduling.AIManager.Instance?.Employ(Scheduling.EmployeeType.Stop, seat);
        return true;
    }
}
