using SunnyPlatter.Game.Ui.Markers;

namespace SunnyPlatter.Game.Store.Customers;

public partial class Customer
{
    // The bubble hangs over the head and a little toward the viewer, so that the figure never hides it.
    private static readonly Vector3 BubbleOffset = new(0, 3.2f, -1);
    private const float GoodBubbleSeconds = 2;

    /// <summary>The bubble over this customer, fetched from the HUD's pool when first shown.</summary>
    public CounterOrderUI? orderUI;

    /// <summary>The bill: waiting to pay at the counter. Any other bubble gives way to it.</summary>
    public void OnOrderUI_CheckOut()
    {
        OrderUI_Release();
        if (NewBubble() is { } bubble)
            bubble.ShowCheckOut(true);
    }

    public void OffOrderUI_CheckOut() => orderUI?.ShowCheckOut(false);

    /// <summary>Paid, but no table is free yet.</summary>
    public void OnOrderUI_NoRoom() => (orderUI ?? NewBubble())?.ShowNoRoom(true);

    public void OffOrderUI_NoRoom()
    {
        orderUI?.ShowNoRoom(false);
        if (type == CustomerType.Utuber)
            OrderUI_Release();
    }

    /// <summary>Pleased on the way to the table; the bubble goes after a moment.</summary>
    public void OnOrderUI_Good()
    {
        (orderUI ?? NewBubble())?.ShowGood(true);
        mySeqList.Add(Tween.After(GoodBubbleSeconds, () =>
        {
            isMoveFittingRoom = false;
            OrderUI_Release();
        }, Owner));
    }

    /// <summary>Keeps the bubble at its place over the customer.</summary>
    public void OrderUI_ResetPos()
    {
        if (orderUI is not null)
            UIManager.HangOver(orderUI.Owner, Owner, BubbleOffset);
    }

    public void OrderUI_Release()
    {
        if (orderUI is { IsAlive: true } bubble && bubble.Owner.Active)
            bubble.Despawn();
        orderUI = null;
    }

    private CounterOrderUI? NewBubble()
    {
        orderUI = UIManager.Instance?.OnCounterUI_Order(Owner);
        OrderUI_ResetPos();
        return orderUI;
    }
}
