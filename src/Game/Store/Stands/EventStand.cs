using SunnyPlatter.Game.Store.Money;
using SunnyPlatter.Game.Store.Stacks;
using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Game.Store.Stands;

/// <summary>
/// A stand that now and then draws a crowd paying three times the price. It runs in a cycle: closed behind its barrier
/// while a countdown runs, then open for an order that the player fills with food, then the event itself, in which
/// event customers take the food one by one; when the last is taken the countdown starts again.
/// </summary>
public abstract partial class EventStand : Equipment
{
    /// <summary>What event customers pay over the dish's price, and the badge on the stand's money.</summary>
    public const int PriceMultiplier = 3;

    // A stand that was not opened for an event at once closes this long after it appears.
    private const float CloseAfterEnableSeconds = 3;

    // The stand closes a moment after its last food was handed over, so the hand-over can be seen.
    private const float EndDelaySeconds = 0.5f;

    public required Stack myStack;
    public required StackMoney myMoneyStack;

    /// <summary>The barrier across the stand while it is closed.</summary>
    public SceneObject? guardObj;

    public SceneObject? orderObj;
    public Label? orderTxt;
    public SceneObject? timerObj;
    public Image? fillImage;
    public Label? timerTxt;

    /// <summary>The effect shown while the event runs.</summary>
    public SceneObject? fx;

    public SaleEventState myState;
    public float elapsedTime;

    private Routine? countdown;

    /// <summary>The four states of a stand's cycle.</summary>
#pragma warning disable CA1034 // The states belong to the stands and are named through them.
    public enum SaleEventState
    {
        None,
        Timer,
        Stack,
        Sale,
    }
#pragma warning restore CA1034

    /// <summary>How much food the order asks for, and how many event customers come.</summary>
    protected abstract int OrderSize { get; }

    protected static StagePrefab? Store => StageManager.Instance?.myStage;

    public override void Init() => myMoneyStack.Init(PriceMultiplier);

    /// <summary>Begins the event; the store's tutorial also calls it for a stand's first run, when it is built.</summary>
    public abstract void StartSale();

    /// <summary>Shows the event and lets the event customers come.</summary>
    public abstract void SetSale();

    /// <summary>Closes the stand and starts its countdown.</summary>
    public abstract void EndSale();

    /// <summary>Hands food to an event customer whose wait is over.</summary>
    public void GiveClothes(Stack customerPile)
    {
        var hadFood = myStack.Count > 0;
        BeforeHandOver();
        myStack.GiveObject(customerPile, StackObjectType.Food, null);

        // Only the customer who took the last food closes the stand, so an event ends once.
        if (!hadFood || myStack.Count > 0)
            return;
        AfterLastHandOver();
        Tween.After(EndDelaySeconds, EndSale, Owner);
    }

    public SceneObject GetStackTransform() => myStack.Owner;

    public SaleEventState GetState() => myState;

    protected virtual void BeforeHandOver()
    {
    }

    protected virtual void AfterLastHandOver()
    {
    }

    /// <summary>The stand's own part of showing the countdown, once its first second has passed.</summary>
    protected virtual void OnCountdownShown()
    {
    }

    /// <summary>Whether the food brought so far completes the order.</summary>
    protected abstract bool IsOrderFilled();

    protected override void OnEnable()
    {
        base.OnEnable();
        myStack.SetMaxStack(OrderSize);

        // The order display tells how much the stand holds; its pile need only look like one.
        myStack.SetShownHeight(Stations.PileCountBadge.PileHeight);
        myMoneyStack.myParentType = SlotType;
        myState = SaleEventState.None;
        orderObj?.Active = false;
        timerObj?.Active = false;
        guardObj?.Active = false;
        Run(CloseIfIdle());
    }

    protected override void OnFrame()
    {
        if (myState != SaleEventState.Stack)
            return;
        orderTxt?.Text = OrderText();
        if (IsOrderFilled())
            StartSale();
    }

    /// <summary>The order display: what has been brought, and what is asked for.</summary>
    protected abstract string OrderText();

    /// <summary>Starts the countdown, in place of any that still runs.</summary>
    protected void BeginCountdown()
    {
        countdown?.Stop();
        countdown = Run(StartTimer());
    }

    private IEnumerable<Wait> CloseIfIdle()
    {
        yield return Wait.Seconds(CloseAfterEnableSeconds);
        if (myState == SaleEventState.None)
            EndSale();
    }
}
