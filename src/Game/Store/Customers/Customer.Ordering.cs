using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Game.Store.Customers;

public partial class Customer
{
    private const float EatDelay = 1;
    private const float ThumbsDelay = 2;
    private const int FxStore = 3;

    public void Order()
    {
        OnOrderUI_CheckOut();
        Run(OrderIE());
    }

    public void OrderDone()
    {
        isOrder = false;
        myCounter?.SetCanBuy(false);
        OffOrderUI_CheckOut();
        StackMoney();
        Run(FindEmptyFittingRoom());
    }

    /// <summary>Pays the whole order onto the counter's money pile.</summary>
    public void StackMoney()
    {
        if (myCounter is null || GameInfo.Instance is not { } game)
            return;
        var price = type == CustomerType.Vip ? game.GetClothesVipPrice() : game.GetClothesPrice();
        myCounter.myMoneyStack.Stack(myStack.stackMax * price, 1);
    }

    /// <summary>Sits down to the food on the table; eating starts at once.</summary>
    public void Eating()
    {
        isEating = false;
        myChar?.EatAni(true);
        if (nextTrans is not null)
            Owner.Rotation = nextTrans.Rotation;
        if (type == CustomerType.Vip)
            SetVipBag(false);
        Run(EatIE());
    }

    public void EatDone()
    {
        isEatCoroutine = false;
        LeaveRoom();
    }

    public void LeaveRoom()
    {
        targetTable?.Leave();
        nav?.Enabled = true;
        myChar?.EatAni(false);
        targetTable = null;
        nextTrans = Stage?.GetTransform(TransformKind.Customer_InsideOut);
        Move(nextTrans, fast: false);
        mySeqList.Add(Tween.After(ThumbsDelay, () => PlayFx(FX.Fx_thumbs), Owner));
        if (type == CustomerType.Vip)
            SetVipBag(true);
    }

    protected IEnumerable<Wait> OrderCounter()
    {
        var interval = Tuning.stackMoveTime;
        while (myStack.Count < myStack.stackMax)
        {
            if (myCounter?.myWorker is { } cashier)
            {
                interval = myCounter.GetSpeed();
                cashier.GetMyChar()?.SetAnimationSpeed(1 / Math.Max(interval, float.Epsilon));
                if (myCounter.myStack.Count > 0)
                    cashier.GetMyChar()?.SellingAnimation();
            }

            yield return Wait.Seconds(interval);
            if (myCounter is { isWorkerHere: true })
                myCounter.myStack.GiveObjectTo(myStack, pileOnTop: true);
        }

        End_GetClothesFromStand();
    }

    /// <summary>Starts taking the order from the counter's pile, as on arriving at the head of the queue.</summary>
    public void GetClothesFromStand()
    {
        isStandOrder = true;
        Run(OrderCounter());
    }

    /// <summary>The order is complete: the cashier slows to its own pace again and the customer goes to pay.</summary>
    public void End_GetClothesFromStand()
    {
        isStandOrder = false;
        myCounter?.myWorker?.GetMyChar()?.SetAnimationSpeed(1);
        myCounter?.SetOrderUI(0);
        Order();
    }

    private IEnumerable<Wait> OrderIE()
    {
        isOrder = true;
        while (myCounter is not { isWorkerHere: true })
            yield return Wait.NextFrame;
        if (myCounter.myWorker is not null)
            myCounter.TakeOrder(OrderDone);
        else
            OrderDone();
        isOrder = false;
    }

    /// <summary>A streamer's seat was found; other customers walk to theirs at once.</summary>
    protected virtual void TableFound()
    {
    }

    /// <summary>Looks for a table every frame until one is free, then walks to its seat.</summary>
    protected IEnumerable<Wait> FindEmptyFittingRoom()
    {
        while ((targetTable = AI?.GetTableEmpty(type == CustomerType.Utuber)) is null)
        {
            OnOrderUI_NoRoom();
            yield return Wait.NextFrame;
        }

        OffOrderUI_NoRoom();
        myCounter?.SetLineOff();
        lineCollider?.Enabled = false;
        isMoveFittingRoom = true;
        isLine = isCounterLine = false;
        AI?.Uncount(this);
        nextTrans = targetTable.GetSeat();
        if (type == CustomerType.Utuber)
        {
            // A streamer wants the table to itself and keeps filming on the way.
            targetTable.state = TableState.Full;
            isMoveFittingRoom = false;
            TableFound();
            yield break;
        }

        Move(nextTrans, fast: false);
        OnOrderUI_Good();
    }

    private void isGiveDone()
    {
        myStack.StopGiveObject();
        if (targetTable is null)
            return;
        isEating = true;
        if (GameInfo.StageNumber != FxStore)
            return;
        ServeSecondLook(targetTable);
        targetTable.SetFxObj();
    }

    /// <summary>In the store whose dish is finished at the table, every dish on it takes its served look.</summary>
    protected static void ServeSecondLook(Table table)
    {
        foreach (var dish in table.myStack.stackList)
        {
            if (dish.Owner.Children.Count < 2)
                continue;
            dish.Owner.Children[0].Active = false;
            dish.Owner.Children[1].Active = true;
        }
    }

    protected static bool IsSecondLookStore => GameInfo.StageNumber == FxStore;

    private IEnumerable<Wait> EatIE()
    {
        isEatCoroutine = true;
        var food = targetTable?.myStack.Count ?? 0;
        yield return Wait.Seconds(EatDelay);
        targetTable?.StartEating(food, EatDone, type == CustomerType.Utuber);
        while (isEatCoroutine)
        {
            PlayFx(Engine.Dice.Chance(0.5f) ? FX.Fx_kiss : FX.Fx_thumbs);
            yield return Wait.Seconds(Tuning.eatingTime);
        }
    }

    protected void PlayFx(FX kind)
    {
        if (fxPos is not null)
            AI?.Play_Fx(kind, fxPos, autoRelease: true);
    }
}
