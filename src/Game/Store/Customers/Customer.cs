/*
 * Keeps a customer's state and drives it from spawn to release. OnEnable looks up the components
 * and managers, SetFirst picks the walking mode, and FirstSet dresses the guest, resets its visit
 * through InitInfo and gives it a first target. FirstSet reads isFirst, so SetFirst has to come
 * before it, and after OnEnable, which turns the agent off. From then on each physics step
 * advances either the straight walk or the agent walk, until ReleaseMe clears what is pending and
 * despawns the customer.
 */
using SunnyPlatter.Host.Navigation;
using SunnyPlatter.Host.Animation;
using SunnyPlatter.Host.Physics;
using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Store.Stacks;
using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Game.Store.Customers;

/// <summary>
/// A walk-in guest: comes in by the door, queues at the counter, takes its order while someone works the counter,
/// pays, finds a seat, eats, and leaves by the door back to its pool.
/// </summary>
public partial class Customer : PoolBehaviour, IContactListener
{
    public CustomerType type;
    public List<Template<SceneObject>> charPrefabList = [];
    public NavAgent? nav;
    public required Stack myStack;
    public SceneObject? customerTrans;
    public BoxCollider? lineCollider;
    public SceneObject? fxPos;
    public List<SceneObject> vipBags = [];
    public int idx;
    public Animator? defaultAnimator;
    public MovingCharacter? myChar;
    public bool isLine;
    public bool isCounterLine;
    /// <summary>
    /// Tolerance for arrivals by agent; the straight walk uses its own, much smaller
    /// ArrivedDistance.
    /// </summary>
    public float arrivalDistance = 0.1f;
    public bool navIsMoving;
    public SceneObject? moveTarget;
    public SceneObject? nextTrans;
    public SceneObject? counterLineTrans;
    /// <summary>
    /// Chooses the walking mode in OnPhysicsStep: true steps straight toward moveTarget, false
    /// follows the agent.
    /// </summary>
    public bool isMoveNoAgent = true;
    public float speedNoAgent;
    public bool isMoveFittingRoom;
    public bool isEat;
    public bool isFirst;
    public Counter? myCounter;
    public bool isOrder;
    public bool isStandOrder;
    public Table? targetTable;
    public bool isEating;
    public bool isSaleCustomer;
    public bool isFanCustomer;
    /// <summary>
    /// Delayed actions still to come, such as a timed departure; ReleaseMe kills them, so one added
    /// elsewhere must be put in this list too.
    /// </summary>
    public List<Sequence> mySeqList = [];
    public AIManager? AI;
    public bool isEatCoroutine;

    public Stack GetStack() => myStack;

    public MovingCharacter? GetMyChar() => myChar;

    public Table? GetMyTable() => targetTable;

    public int GetIdx() => idx;

    public bool GetIsCalling() => myChar?.IsCalling ?? false;

    public bool GetIsDozing() => myChar?.IsDozing ?? false;

    public void SetFirst(bool first)
    {
        isFirst = first;
        // A first guest starts on the agent, so it skips the straight walk through the door that
        // the others make.
        SetMoveNoAgent(!first);
    }

    /// <summary>Dresses the guest from its data row and sends a first guest on its way.</summary>
    public void FirstSet(int index, CustomerType kind, int orderSize, int modelKind)
    {
        type = kind;
        idx = index;
        myStack.SetMaxStack(orderSize);
        // modelKind counts from 1: with three prefabs, 3 picks index 2, while 0 or 4 keeps the
        // present model.
        if (kind == CustomerType.Normal && modelKind > 0 && modelKind <= charPrefabList.Count && customerTrans is not null && myChar is not null)
        {
            myChar.model?.Destroy();
            var worn = charPrefabList[modelKind - 1]();
            customerTrans.Add(worn);
            worn.LocalPosition = Vector3.Zero;
            worn.LocalScale = new Vector3(Tuning.CharScale);
            myChar.model = worn;
            myChar.animator = worn.Find<Animator>();
        }

        defaultAnimator = myChar?.animator;
        InitInfo();
        // A first guest needs Move to give the agent its destination. For the others setting
        // moveTarget is enough, because MoveNoAgent reads it every step and starts the run
        // animation itself.
        if (isFirst)
            Move(Stage?.GetTransform(TransformKind.Customer_Counter), fast: false);
        else
            moveTarget = Stage?.GetTransform(TransformKind.Customer_Door);
    }

    /// <summary>
    /// Clears what an earlier visit may have left on a pooled customer; a new field that belongs to
    /// one visit needs its reset here or in ReleaseMe.
    /// </summary>
    public void InitInfo()
    {
        navIsMoving = isEat = isEating = isLine = false;
        isEvent = isOut = false;
        (remainTime, myTimer) = (-1, 0);
        targetTable = null;
        counterLineTrans = null;
        isOrder = isStandOrder = isMoveFittingRoom = false;
        if (type == CustomerType.Vip)
            SetVipBag(true);
    }

    public void SetVipBag(bool show)
    {
        foreach (var bag in vipBags)
            bag.Active = show;
    }

    /// <summary>Joins the queue; while a call holds it up, whoever joins grows angry.</summary>
    public void LineUp()
    {
        // LineCollider stops a follower only behind a customer with this flag set, so setting it
        // is what lets the queue grow.
        isLine = true;
        if (AI is { isAngryTime: true })
            Angry();
    }

    /// <summary>Takes the customer out of the store and back to its pool, with nothing left pending.</summary>
    public void ReleaseMe()
    {
        // Tweens and delayed actions go first, so that none of them moves the customer after it is
        // back in its pool.
        Owner.KillTweens();
        foreach (var pending in mySeqList)
            pending.Kill();
        mySeqList.Clear();
        myStack.DeleteAll();
        // AbandonEvent runs while isEvent is still set; special orders use it to close their popup
        // and display.
        if (isEvent)
            AbandonEvent();
        isEvent = false;
        if (modelEvent is { Active: true })
        {
            ShowCallModel(false);
            myChar?.CallAni(false);
        }

        BeforeRelease();
        OrderUI_Release();
        // InitInfo does not reset these two, so they are cleared here before the customer can be
        // used again.
        isSaleCustomer = isFanCustomer = false;
        AI?.customerList.Remove(this);
        AI?.Uncount(this);
        Despawn();
    }

    public void OnContactEnter(Collider other) => Door.Approach(other);

    public void OnContactExit(Collider other) => Door.Leave(other);

    protected static StageManager? Stage => StageManager.Instance;

    /// <summary>Whatever a kind of customer shows of its own is put away before it returns to its pool.</summary>
    protected virtual void BeforeRelease()
    {
    }

    protected static GameProperty Tuning => GameProperty.Current;

    protected override void OnEnable()
    {
        myChar = Owner.Find<MovingCharacter>();
        myChar?.Init();
        nav = Owner.Find<NavAgent>();
        nav?.Enabled = false;
        AI = AIManager.Instance;
        myCounter = Stage?.counter;
        lineCollider?.Enabled = true;
        // The straight walk takes the agent's speed, so the pace stays the same when the modes
        // change; without an agent the default applies.
        speedNoAgent = nav?.Speed ?? NavAgent.DefaultSpeed;
    }

    protected override void OnPhysicsStep()
    {
        StepCountdown();
        var holding = myStack.Count > 0;
        myChar?.PickUp(holding);
        // InitInfo shows a VIP's bags, and they are put away once it holds something.
        if (type == CustomerType.Vip && holding)
            SetVipBag(false);
        // The straight walk ends the step here, so the order display and eating below run only in
        // agent mode.
        if (isMoveNoAgent)
        {
            MoveNoAgent();
            return;
        }

        // Shows what is still missing: an order of 4 with 1 in hand gives 3.
        if (isStandOrder)
            myCounter?.SetOrderUI(myStack.stackMax - myStack.Count);
        if (isMoveFittingRoom)
            OrderUI_ResetPos();
        MoveAgentStep();
        if (isEating)
            Eating();
    }
}
