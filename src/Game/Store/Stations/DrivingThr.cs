/*
 * Serves cars at a window, one box per TakeOrder call. The order display is set from the room left
 * on the car's pile, then after a delay a box goes from the window's pile to the car and the
 * caller is told. The boom gate runs apart from this, whenever OpenBoomGate is called. Enabling
 * resets the working state and sets the gate to its closed pitch.
 */
using SunnyPlatter.Game.Store.Stacks;

namespace SunnyPlatter.Game.Store.Stations;

/// <summary>The drive-through window: hands packed boxes to cars while someone works it, and lifts its boom gate.</summary>
public sealed class DrivingThr : ServiceWindow
{
    private const float AvatarDelay = 0.2f;
    private const float GateClosedPitch = -90;
    private const float GateSeconds = 0.3f;
    private const float GateOpenSeconds = 1;

    public SceneObject? boomGate;
    public bool isOrder;

    private PileCountBadge? count;

    public override void Init()
    {
        if (!SeatServer(Staff.EmployeeSpawn.DrivingThr))
            return;
        myStack.SetMaxStack(Tuning.tableMaxStack);
        myMoneyStack.Init(1);
    }

    public float GetSpeed() => GameInfo.Instance?.GetGimmickSpeed((int)ObjectType.DrivingThr) ?? 0;

    /// <summary>Hands one box to a car after the server's delay.</summary>
    public void TakeOrder(Stack carPile, Action done) => Run(TakeOrderIE(carPile, done));

    public void SetCell_Init()
    {
        orderObj?.Active = false;
        isCanBuy = false;
    }

    public void OpenBoomGate()
    {
        if (boomGate is null)
            return;
        // The gate takes 0.3 seconds to open, holds for 1 and takes 0.3 to close, 1.6 seconds in
        // all.
        new Sequence(boomGate)
            .Then(boomGate.TweenLocalRotation(Quaternion.Identity, GateSeconds))
            .Wait(GateOpenSeconds)
            .Then(boomGate.TweenLocalRotation(Space.Euler(GateClosedPitch, 0, 0), GateSeconds));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        myType = SlotType;
        myStack.SetShownHeight(PileCountBadge.PileHeight);
        myMoneyStack.myParentType = myType;
        myWorker = null;
        isWorkerHere = isCanBuy = isOrder = isOrderDone = false;
        SetWorkPlace(false);
        orderObj?.Active = false;
        if (StageManager.Instance is not { } stage)
            return;
        UpgradeSign?.Init(myType);
        UpgradeSign?.Owner.Active = false;
        stage.myStage.OpenDriveThr();
        boomGate?.LocalRotation = Space.Euler(GateClosedPitch, 0, 0);
    }

    protected override void OnPhysicsStep() => (count ??= new PileCountBadge(Owner)).Show(myStack);

    private IEnumerable<Wait> TakeOrderIE(Stack carPile, Action done)
    {
        // Read before the hand-over, so the box about to be given still counts: a car with room
        // for 3 and 1 aboard shows 2.
        SetOrderUI(carPile.stackMax - carPile.Count);
        myWorker?.GetMyChar()?.SellingAnimation();
        // A seated worker's delay comes from the tuning's pay speed, not from GetSpeed.
        yield return Wait.Seconds(myWorker is null ? AvatarDelay : Tuning.paySpeed);
        myStack.GiveObjectTo(carPile, pileOnTop: false);
        done();
    }
}
