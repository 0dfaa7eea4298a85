namespace SunnyPlatter.Game.Store.Cars;

public sealed partial class Car
{
    private const float PayDelay = 1;
    private const float LeaveDelay = 0.5f;

    /// <summary>At the window: asks for the boxes still missing and honks, or pays once it has them all.</summary>
    public void Order()
    {
        // A box handed over after the car was sent home asks for nothing more.
        if (!Owner.IsActiveInScene)
            return;
        if (myStack.Count >= myStack.stackMax)
        {
            OrderDone();
            return;
        }

        myDriveThr?.SetOrderUI(myStack.stackMax - myStack.Count);
        Run(WaitForBox());
        SoundManager.Play(nameof(SFX.car_horn));
    }

    /// <summary>The order is complete: the window's badge goes off and the car pays a moment later.</summary>
    public void OrderDone()
    {
        isOrder = false;
        if (myDriveThr is { } window)
        {
            window.myStack.StopGiveObject();
            window.SetCell_Init();
        }

        moneyTempNumber = myStack.stackMax;
        Tween.After(PayDelay, PutOn, Owner);
    }

    /// <summary>Pays the window for the boxes and the service, opens the gate and drives on.</summary>
    public void PutOn()
    {
        if (GameInfo.Instance is { } game && myDriveThr is { } window)
        {
            var amount = Saturating.Add(game.driveThrBonus, Saturating.Multiply(moneyTempNumber, game.GetBoxPrice()));

            // The pile records what it owes, payments still on their way included, as it takes this one.
            window.myMoneyStack.Stack(amount, 1);
        }

        targetTrans = Stage?.GetTransform(Route.AfterPayment);
        Tween.After(LeaveDelay, DriveOn, Owner);
        myDriveThr?.OpenBoomGate();
    }

    // Waits, a frame at a time, for someone at the window with a box to hand over; the window calls Order again after.
    private IEnumerable<Wait> WaitForBox()
    {
        isOrder = true;
        while (isOrder)
        {
            if (myDriveThr is not { isWorkerHere: true } window || window.myStack.Count == 0)
            {
                yield return Wait.NextFrame;
                continue;
            }

            window.TakeOrder(myStack, Order);
            isOrder = false;
        }
    }
}
