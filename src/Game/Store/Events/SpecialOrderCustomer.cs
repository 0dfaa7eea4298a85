using SunnyPlatter.Game.Store.Customers;
using SunnyPlatter.Game.Store.Scheduling;

namespace SunnyPlatter.Game.Store.Events;

/// <summary>
/// A customer with an order of its own against the clock, the streamer or the rider. What they share is how it ends
/// unfilled: the order's popup and display close, what was handed over is thrown away, and the customer leaves fuming.
/// </summary>
public abstract class SpecialOrderCustomer : Customer
{
    private const float TimeUpLeaveDelay = 1;

    /// <summary>Throws away what the order had got when its time ran out.</summary>
    protected abstract void DiscardOrder();

    protected override void AbandonEvent() => CloseOrder();

    protected sealed override void TimeUp()
    {
        CloseOrder();
        DiscardOrder();
        PlayFx(FX.Fx_angry);
        LeaveAfter(TimeUpLeaveDelay);
        isOut = true;
        remainTime = -1;
        isEvent = false;
    }

    /// <summary>Walks out by the way out of the room after <paramref name="seconds"/>.</summary>
    protected void LeaveAfter(float seconds)
    {
        nextTrans = Stage?.GetTransform(TransformKind.Customer_InsideOut);
        var way = nextTrans;
        mySeqList.Add(Tween.After(seconds, () =>
        {
            nav?.Enabled = true;
            Move(way, fast: false);
        }, Owner));
    }

    private void CloseOrder()
    {
        UIManager.Instance?.OffOrderPopup();
        UIManager.Instance?.OffOrderUI(type);
    }
}
