/*
 * Seats a cashier, hands out places in the customer line and times each serving. Enabling rereads
 * the line's spots and clears the working state, and Init opens the counter once a server is
 * seated. TakeOrder moves no dish itself: it plays the cashier's animation, waits, then calls back
 * to whoever asked. Each physics step brings the full badge, the pile count and the empty sign in
 * line with the pile.
 */
namespace SunnyPlatter.Game.Store.Stations;

/// <summary>The counter: hands dishes to walk-in customers while someone works it, and takes their payment.</summary>
public sealed class Counter : ServiceWindow
{
    public SceneObject? pos_employeeGo;
    public SceneObject? Pos_customerLine;
    public SceneObject? linePosObj;
    public SceneObject? signObj;
    public int lineMax;
    public int lineCount;
    public List<SceneObject> linePosTransList = [];

    private FullBadge? badge;
    private EmptySign? emptySign;
    private PileCountBadge? count;

    public SceneObject? maxUI => badge?.Badge;

    public override void Init()
    {
        if (!SeatServer(Staff.EmployeeSpawn.Counter))
            return;
        myMoneyStack.Init(1);
        StageManager.Instance?.myStage.OpenCounter();
    }

    /// <summary>Seconds per served dish, and the checkout delay, while a cashier works.</summary>
    public float GetSpeed() => GameInfo.Instance?.GetGimmickSpeed((int)ObjectType.Counter) ?? Tuning.stackMoveTime;

    public void TakeOrder(Action done) => Run(TakeOrderIE(done));

    public void Sign() => signObj?.Active = true;

    public void SetLineOff()
    {
        // Stops at zero, so a surplus call cannot make the next index negative.
        if (lineCount > 0)
            lineCount--;
    }

    /// <summary>
    /// The last spot is not handed out: with five spots, indexes 0 to 3 go out and the next call
    /// gives null. An empty line gives null too.
    /// </summary>
    public SceneObject? GetCounterLinePos() => lineCount >= lineMax - 1 ? null : linePosTransList[lineCount++];

    protected override void OnEnable()
    {
        base.OnEnable();
        myType = SlotType;
        myStack.SetMaxStack(Tuning.tableMaxStack);
        myStack.SetShownHeight(PileCountBadge.PileHeight);
        myMoneyStack.myParentType = myType;
        myWorker = null;
        isWorkerHere = isCanBuy = isOrderDone = false;
        SetWorkPlace(false);
        orderObj?.Active = false;
        linePosTransList = linePosObj is null ? [] : [.. linePosObj.Children];
        lineMax = linePosTransList.Count;
        if (StageManager.Instance is not { } stage)
            return;
        UpgradeSign?.Init(myType);
        stage.myStage.OpenCounter();
    }

    protected override void OnPhysicsStep()
    {
        (badge ??= new FullBadge(Owner)).Show(myStack.Count >= myStack.stackMax, myStack);
        (count ??= new PileCountBadge(Owner)).Show(myStack);
        (emptySign ??= new EmptySign(Owner, Sign)).Follow(myStack.Count == 0, signObj);
    }

    private IEnumerable<Wait> TakeOrderIE(Action done)
    {
        if (myWorker is not null)
        {
            myWorker.GetMyChar()?.SellingAnimation();
            yield return Wait.Seconds(GetSpeed());
        }

        // With no cashier the routine gets here without waiting, so the callback runs in either
        // case.
        done();
    }
}
