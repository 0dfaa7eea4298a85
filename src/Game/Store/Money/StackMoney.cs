namespace SunnyPlatter.Game.Store.Money;

/// <summary>
/// A station's money pile: payments arrive as bills over a short time, and the avatar standing on the pile collects
/// them all. What the pile owes, collectable or still arriving, is what the store's record keeps for the station.
/// </summary>
public sealed partial class StackMoney : Component
{
    private const int BurstBills = 8;
    private const float BadgeStep = 0.085f;
    private const float BillJumpPower = 1.2f;
    private const float BillJumpSeconds = 0.2f;
    private const float FlightShare = 0.125f;

    public MoneyBundle? moneyObject;
    public SceneObject? singleMoneyTrans;
    public SceneObject? emptyObj;
    public SceneObject? twiceTrans;
    public int myMoney;
    public SceneObject?[] moneyArray = new SceneObject?[BurstBills];
    public bool isFirstMoney;
    public int visualMoneyCount;
    public ObjectType myParentType;
    public bool isCheckDelete;
    public float deleteTime = 0.3f;
    public bool isDeleteCoroutine;
    public bool isMoveCoroutine;
    public bool isStack;
    public int stackCount;
    public float stackInterval;
    public float stackTimer;
    public int willStackMoney;
    public SceneObject? twiceX_UI;
    public bool _isTwice;
    public int _isMultipleNum = 2;

    public event Action? fucExecuted;

    /// <summary>A payment has arrived, of this much money.</summary>
    public event Action<int>? Received;

    /// <summary>Everything the pile owes the player: what can be collected and what is still arriving.</summary>
    public int Owed => myMoney + willStackMoney;

    private static GameProperty Tuning => GameProperty.Current;

    /// <summary>
    /// Brings back what the store's record keeps for this pile and it does not yet show. Asking again changes nothing,
    /// so a station that is initialised twice does not pay twice.
    /// </summary>
    public void Init(int multiplier)
    {
        var missing = (GameInfo.Instance?.GetTip_fromObjectType((int)myParentType) ?? 0) - Owed;
        if (missing > 0)
            StackOnce(Math.Max(1, missing / Tuning.tipStack), missing, multiplier);
    }

    public void StackOnce(int bills, int money, int multiplier)
    {
        for (var i = 0; i < bills && moneyObject?.Increase() == true; i++)
            visualMoneyCount++;
        myMoney += money;
        SetMultiplier(multiplier);
        TwiceXUI(multiplier > 1);
    }

    /// <summary>Starts a payment; one that arrives while another is still stacking adds to it.</summary>
    public void Stack(int money, int multiplier)
    {
        if (money <= 0)
            return;
        var bills = Math.Max(1, money / (Tuning.tipStack * Math.Max(1, GameInfo.StageNumber)));
        willStackMoney += money;
        stackCount += bills;
        isStack = true;
        SetMultiplier(multiplier);
        stackInterval = Tuning.stackMoneyTime / stackCount;
        Save();
        Received?.Invoke(money);
    }

    public void TakeMoney() => isCheckDelete = true;

    public void StopMoney() => isCheckDelete = false;

    public void SetParentType(ObjectType type) => myParentType = type;

    public void SetMultipleNumber(int multiplier) => _isMultipleNum = multiplier;

    public void TwiceXUI(bool show)
    {
        if (_isMultipleNum == 1)
            return;
        if (!show)
        {
            if (twiceX_UI is not null)
                twiceX_UI.Active = false;
            return;
        }

        twiceX_UI ??= _isMultipleNum == 2 ? UIManager.Instance?.Get2XUI() : UIManager.Instance?.Get3XUI();
        if (twiceX_UI is null)
            return;

        // The badge rides on top of the pile, however high it is.
        var anchor = twiceTrans ?? Owner;
        var onTop = anchor.ToWorld(new Vector3(0, (moneyObject?.GetMoneyNumber() ?? 0) * BadgeStep, 0)) - anchor.Position;
        twiceX_UI.Active = true;
        UIManager.HangOver(twiceX_UI, anchor, onTop);
    }

    /// <summary>One flying bill, from the store's bill template, or the head office's.</summary>
    public Stacks.Money? createkMoney()
    {
        if ((StageManager.Instance?.myStage.OP_Money ?? Meta.Office.OfficeBehaviour.Instance?.OP_Money) is not { } template)
            return null;
        var bill = PoolManager.I.Spawn(template);
        bill.Owner.SetParent(singleMoneyTrans ?? Owner, keepWorldPose: false);
        bill.Owner.LocalRotation = Quaternion.Identity;
        bill.Owner.Scale(1);
        return bill;
    }

    protected override void OnEnable()
    {
        moneyObject?.Init();
        visualMoneyCount = 0;
        isCheckDelete = false;
        isDeleteCoroutine = false;
        isMoveCoroutine = false;
        foreach (var burst in moneyArray)
            burst?.Active = false;

        // Money kept while the pile was switched off shows again, so it can still be collected.
        if (myMoney > 0)
            StackOnce(Math.Max(1, myMoney / Tuning.tipStack), 0, _isMultipleNum);
    }

    protected override void OnDisable()
    {
        // A collection cut short credited nothing, so everything stays owed.
        isDeleteCoroutine = false;
        isMoveCoroutine = false;
    }

    protected override void OnFrame()
    {
        if (isCheckDelete && myMoney > 0 && !isDeleteCoroutine)
            Run(Collect());
        if (!isStack)
            return;
        stackTimer += Engine.Clock.Delta;
        if (stackTimer <= stackInterval)
            return;
        stackTimer = 0;
        AdvancePayment();
    }

    private void AdvancePayment()
    {
        TwiceXUI(_isTwice);
        if (stackCount == 0)
        {
            isStack = false;
            myMoney += willStackMoney;
            willStackMoney = 0;
            return;
        }

        if (moneyObject?.Increase() == true)
        {
            visualMoneyCount++;
            stackCount--;
        }
        else
        {
            stackCount = 0;
        }
    }

    private void SetMultiplier(int multiplier)
    {
        _isMultipleNum = multiplier;
        _isTwice = multiplier > 1;
    }

    private void Save() => GameInfo.Instance?.SetTip_fromObjectType((int)myParentType, Math.Max(0, Owed));
}
