/*
 * Carries a dining table through its round: Empty, Using, Full, Dirty, Cleaning and back to Empty.
 * Callers drive it: Using counts a guest in and GetSeat gives that guest's place, Leave dirties
 * the table, Cleaning marks it as being seen to, and SetEmpty resets it. One pile, myStack, holds
 * first the dishes and later the plates. The plate count is also kept in GameInfo under myType,
 * and Init lays the plates again from it. OnEnable has to run before Init, because it sets myType
 * and clears the pile.
 */
using SunnyPlatter.Game.Store.Money;
using SunnyPlatter.Game.Store.Stacks;

namespace SunnyPlatter.Game.Store.Stations;

/// <summary>
/// A dining table: guests hand it their dishes, eat one per eating time leaving a tip for each, and leave it dirty
/// with one plate per dish until someone takes the plates away.
/// </summary>
public sealed partial class Table : Equipment
{
    private const int PileCapacity = 50;
    private const float BuildSettleSeconds = 1;
    private const float ChairSeconds = 0.1f;
    private const float DirtyChairYaw = 30;
    private const float LidOpen = 100;
    private const int VipMultiplier = 2;

    public SceneObject? trashObj;
    public required Stack myStack;
    public required StackMoney myMoneyStack;
    public SceneObject? goPos;
    public List<SceneObject> Trans_ListCustomer = [];
    public List<SceneObject> chairObjList = [];
    public TableLid? skinnedRenderer;
    public TableState state;
    public bool isToDo;
    public ObjectType myType;
    public bool isVIP;
    public SceneObject? vip_ui;
    public int forPeopleTotal;
    public int forPeopleCheck;
    public int eatingCustomer;
    public PoolBehaviour? fxObj;
    public int totalFood;

    public event Action? fucExecuted;

    public event Action? fucExecuted_afterEat;

    public bool IsBuildDone { get; set; }

    public override void Init()
    {
        if (!Owner.IsActiveInScene)
            return;
        Tween.After(BuildSettleSeconds, () => IsBuildDone = true, Owner);
        var game = GameInfo.Instance;

        // Plates already on the table are the saved ones; they are not laid again.
        var savedTrash = game?.GetTrash_fromFittingRoom((int)myType) ?? 0;
        // The checks on state and pile keep a second Init from laying the saved plates twice.
        if (savedTrash > 0 && state == TableState.Empty && myStack.Count == 0)
        {
            SetTrash(savedTrash);
            SetDirty();
            trashObj?.Active = true;
        }

        myMoneyStack.Init(1);
        if (isVIP && myMoneyStack.myMoney > 0)
        {
            Show_VIP(true);
            myMoneyStack.SetMultipleNumber(VipMultiplier);
            myMoneyStack.TwiceXUI(true);
        }
    }

    public void SetEmpty(bool firstInit)
    {
        isToDo = false;
        state = TableState.Empty;
        forPeopleCheck = eatingCustomer = totalFood = 0;
        myStack.DeleteAll();
        trashObj?.Active = false;
        if (isVIP)
            skinnedRenderer?.SetWeight(LidOpen);
        // On enabling, the saved count must survive, since Init still has to read it; other calls
        // record 0 plates.
        if (!firstInit)
            GameInfo.Instance?.SetTrash_fromFittingRoom((int)myType, 0);
        foreach (var chair in chairObjList)
            TurnChair(chair, 0);
    }

    public void SetTrash(int count)
    {
        // Plates add to what the pile already holds; a count of 0 or less adds none.
        for (var i = 0; i < count; i++)
            myStack.StackTrash(visible: false, stacked: false);
    }

    public void SetDirty()
    {
        state = TableState.Dirty;
        isToDo = true;
        trashObj?.Active = true;
        foreach (var chair in chairObjList)
            TurnChair(chair, Engine.Dice.Chance(0.5f) ? DirtyChairYaw : -DirtyChairYaw);
    }

    /// <summary>A guest takes a seat; the table is full when every seat is.</summary>
    public void Using()
    {
        state = TableState.Using;
        // With two seats, the first guest gives count 1 and Using, the second count 2 and Full; a
        // further call leaves it at 2.
        if (forPeopleCheck < forPeopleTotal)
            forPeopleCheck++;
        if (forPeopleCheck >= forPeopleTotal)
            state = TableState.Full;
    }

    /// <summary>
    /// Call it after Using: the count is then 1 for the first guest, which gives index 0. The list
    /// needs at least one seat, as Math.Clamp throws when its upper bound is below its lower.
    /// </summary>
    public SceneObject GetSeat() => Trans_ListCustomer[Math.Clamp(forPeopleCheck - 1, 0, Trans_ListCustomer.Count - 1)];

    public void Leave()
    {
        SetDirty();
        // Taken and cleared first, so each handler runs for one departure and may subscribe again
        // for the next.
        var once = fucExecuted;
        fucExecuted = null;
        once?.Invoke();
        if (skinnedRenderer is not null)
            Run(OpenLid());
        ReleaseFxObj();
    }

    public void CustomerIn()
    {
        if (skinnedRenderer is not null)
            Run(CloseLid());
    }

    /// <summary>
    /// Holds one effect at a time: repeated calls keep the present one, and after a call that got
    /// none the next tries again.
    /// </summary>
    public void SetFxObj() =>
        fxObj ??= Scheduling.AIManager.Instance?.Play_Fx(Scheduling.FX.Fx_meatSmoke, myStack.Owner, autoRelease: false);

    public void ReleaseFxObj()
    {
        if (fxObj is null)
            return;
        Scheduling.AIManager.Instance?.ReleaseFX(fxObj, 2);
        fxObj = null;
    }

    public void Cleaning()
    {
        isToDo = false;
        state = TableState.Cleaning;
    }

    public void Show_VIP(bool show) => vip_ui?.Active = show;

    public ObjectType GetObjectType() => myType;

    protected override void OnEnable()
    {
        base.OnEnable();
        myType = SlotType;
        myStack.SetMaxStack(PileCapacity);
        myMoneyStack.myParentType = myType;
        isToDo = false;
        forPeopleTotal = Trans_ListCustomer.Count;
        SetEmpty(true);
        if (!isVIP)
            return;
        skinnedRenderer?.SetWeight(LidOpen);
        // Removed before it is added, so that enabling the table again does not leave HideVip
        // subscribed twice.
        myMoneyStack.fucExecuted -= HideVip;
        myMoneyStack.fucExecuted += HideVip;
    }

    // Plates carried off a dirty table are no longer the table's: the record follows the pile, so that a restart
    // does not lay out again the plates that the avatar brings back in its hands.
    protected override void OnPhysicsStep()
    {
        // The pile also holds dishes, so its kind is checked before its count is saved as plates;
        // Empty is let through so that a bared table saves 0.
        if (state is TableState.Dirty or TableState.Cleaning && GameInfo.Instance is { MyData: not null } game
            && myStack.Kind is StackObjectType.Trash or StackObjectType.Empty)
            game.SetTrash_fromFittingRoom((int)myType, myStack.Count);
    }

    private void HideVip() => Show_VIP(false);

    private static void TurnChair(SceneObject chair, float yaw)
    {
        var angles = chair.LocalRotation.ToEuler();
        chair.TweenLocalRotation(Space.Euler(angles.X, yaw, angles.Z), ChairSeconds);
    }
}
