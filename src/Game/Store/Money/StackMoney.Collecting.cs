/*
 * Pays out a money pile while its bills shrink and fly toward the player's money stack. Collect
 * starts FlyBills alongside itself, removes the visible bills over deleteTime, then credits the
 * money, saves and calls the listeners. The two routines share isMoveCoroutine: FlyBills sets it,
 * and Collect clears it to end the flight.
 */
namespace SunnyPlatter.Game.Store.Money;

public sealed partial class StackMoney
{
    private IEnumerable<Wait> Collect()
    {
        SoundManager.Play(nameof(SFX.cash));
        isDeleteCoroutine = true;
        var bills = visualMoneyCount;
        var interval = bills > 0 ? deleteTime / bills : 0;
        // Taken once at the start, so money added during the countdown stays in the pile: 100 at
        // the start and 30 more later leaves 30.
        var amount = myMoney;
        Run(FlyBills());
        for (var left = bills; left > 0;)
        {
            if (moneyObject?.Decrease() == true)
            {
                left--;
                TwiceXUI(_isTwice);
                zqUtil.Vibrate(VibrateLevel.Medium);
            }
            else
            {
                // A missing bundle, or one with no bill left to hide, ends the countdown early;
                // the full amount is still paid.
                left = 0;
            }

            yield return Wait.Seconds(interval);
        }

        isDeleteCoroutine = false;
        isMoveCoroutine = false;
        foreach (var burst in moneyArray)
            burst?.Active = false;
        GameInfo.Money = Math.Max(0, GameInfo.Money + amount);
        myMoney -= amount;
        visualMoneyCount = Math.Max(0, visualMoneyCount - bills);
        Save();
        if (isFirstMoney)
            RaiseCollected();
        TwiceXUI(false);
        fucExecuted?.Invoke();
    }

    // A first-money pile tells its listeners once and forgets them.
    private void RaiseCollected()
    {
        var callbacks = fucExecuted;
        // Cleared before the call, so a listener that registers again from its callback is not
        // lost.
        fucExecuted = null;
        callbacks?.Invoke();
    }

    private IEnumerable<Wait> FlyBills()
    {
        var interval = deleteTime * FlightShare;
        foreach (var burst in moneyArray)
            burst?.Active = true;
        isMoveCoroutine = true;
        var anchor = Player.Instance.moneyStack?.Owner;
        for (var i = moneyArray.Length - 1; i >= 0 && isMoveCoroutine; i--)
        {
            var from = moneyArray[i];
            from?.Active = false;
            if (createkMoney() is { } bill)
            {
                bill.Owner.Position = from?.Position ?? Owner.Position;
                // The world pose is kept, so the bill still starts at its burst after changing
                // parent.
                bill.Owner.SetParent(emptyObj ?? Owner, keepWorldPose: true);
                bill.ParabolicMoveTrans(anchor, BillJumpPower, BillJumpSeconds);
            }

            yield return Wait.Seconds(interval);
        }
    }
}
