using SunnyPlatter.Host.Physics;
using SunnyPlatter.Game.Store.Scheduling;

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

    private IEnumerable<Wait> OrderCounter()
    {
        var interval = Tuning.stackMoveTime;
        while (myStack.Count < myStack.stackMax)
        {
            if (myCounter?.myWorker is not null)
                interval = myCounter.GetSpeed();
            yield return Wait.Seconds(interval);
            if (myCounter is { isWorkerHere: true })
                myCounter.myStack.GiveObjectTo(myStack, pileOnTop: true);
        }

        isStandOrder = false;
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

    private IEnumerable<Wait> FindEmptyFittingRoom()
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
        Move(nextTrans, fast: false);
        if (type == CustomerType.Utuber)
            isMoveFittingRoom = false;
        else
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
        foreach (var dish in targetTable.myStack.stackList)
        {
            if (dish.Owner.Children.Count < 2)
                continue;
            dish.Owner.Children[0].Active = false;
            dish.Owner.Children[1].Active = true;
        }

        targetTable.SetFxObj();
    }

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

    private void PlayFx(FX kind)
    {
        if (fxPos is not null)
            AI?.Play_Fx(kind, fxPos, autoRelease: true);
    }
}
