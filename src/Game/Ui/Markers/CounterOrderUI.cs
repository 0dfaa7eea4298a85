namespace SunnyPlatter.Game.Ui.Markers;

/// <summary>The bubble over a customer at the counter: no free table, waiting to pay, or pleased.</summary>
public sealed class CounterOrderUI : PoolBehaviour
{
    public SceneObject? noRoomObj;
    public SceneObject? orderObj;
    public SceneObject? order_checkout;
    public SceneObject? order_good;

    public void ShowNoRoom(bool b)
    {
        noRoomObj?.Active = b;
        orderObj?.Active = false;
    }

    public void ShowCheckOut(bool b)
    {
        noRoomObj?.Active = false;
        orderObj?.Active = b;
        order_checkout?.Active = b;
        order_good?.Active = false;
    }

    public void ShowGood(bool b)
    {
        noRoomObj?.Active = false;
        orderObj?.Active = true;
        order_checkout?.Active = false;
        order_good?.Active = b;
    }
}
