/*
 * Turns the avatar's contacts with tagged colliders into store actions. Entering one may start a
 * transfer between piles, open a popup, staff a workplace or begin paying a sign, and the exit
 * handler ends what needs ending. The tag picks the case, and most cases also need a live object,
 * found above the collider or on the stage. Sign payments run as routines that watch myBuildSign,
 * isCoroutineIng and isMoveMoneyFromPlayer, so the handlers steer them through those fields.
 */
using SunnyPlatter.Host.Physics;
using SunnyPlatter.Game.Store.Customers;
using SunnyPlatter.Game.Store.Money;
using SunnyPlatter.Game.Store.Signs;
using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Game.Store.Avatar;

public sealed partial class Player
{
    private const float SignGrowSeconds = 0.2f;
    private const float SignShrinkSeconds = 0.1f;
    private const float SignGrown = 1.05f;
    /// <summary>
    /// Leaving shrinks the sign to 0.95 of its scale, whereas Unlock grows it to 1.05 on entry.
    /// </summary>
    private const float SignRest = 0.95f;
    private const float ResolveCloseDelay = 0.1f;
    private const int CounterFirstStore = 1;

    /// <summary>
    /// Without a pile, contacts of every kind are ignored, popups and signs included. A case whose
    /// guard fails does nothing, as no default follows.
    /// </summary>
    public void OnContactEnter(Collider other)
    {
        if (myStack is null)
            return;
        onColliderObj = other;
        var stage = StageManager.Instance;
        switch (other.Tag)
        {
            case "Customer" when other.Owner.FindAbove<Customer>() is { } guest:
                MeetCustomer(guest);
                break;
            // The avatar takes the post only while no worker holds it.
            case "WorkPlace" when stage?.counter is { } counter && counter.myWorker is null:
                counter.SetWorkPlace(true);
                counter.isCanBuy = true;
                break;
            case "WorkPlace_drive" when stage?.driveThr is { } window && window.myWorker is null:
                window.SetWorkPlace(true);
                window.isCanBuy = true;
                break;
            case "Door_in" or "Door_out":
                Door.Approach(other);
                break;
            case "HR":
                UIManager.Instance?.OpenPopup_HR(true);
                break;
            case "Upgrade":
                UIManager.Instance?.OpenPopup_Upgrade(true);
                break;
            case "MoneyBundle":
                other.Owner.FindAbove<StackMoney>()?.TakeMoney();
                break;
            case "BuildSign" when other.Owner.FindAbove<BuildSign>() is { } sign:
                // Set before the routine starts, because Unlock loops only while myBuildSign is
                // still its own sign.
                myBuildSign = sign;
                Run(Unlock(sign));
                break;
            case "BuildSign_point" when other.Owner.FindAbove<Meta.Office.BuildSign_point>() is { } sign:
                myBuildSign = sign;
                Run(Unlock_Point(sign));
                break;
            case "Counter" when other.Owner.FindAbove<Counter>() is { } counter:
                myStack.GiveObject(counter.myStack, StackObjectType.Food, null);
                break;
            case "PackTable" when stage?.packTable is { } packing:
                myStack.GiveObject(packing.myStack, StackObjectType.Food, null);
                break;
            // The stand takes food only in its Stack state; in another state the contact does
            // nothing.
            case "SaleEvent" when stage?.flashSaleEvent is { myState: Stands.EventStand.SaleEventState.Stack } sale:
                myStack.GiveObject(sale.myStack, StackObjectType.Food, null);
                break;
            case "FanSignEvent" when stage?.fanSignEvent is { myState: Stands.EventStand.SaleEventState.Stack } fanSign:
                myStack.GiveObject(fanSign.myStack, StackObjectType.Food, null);
                break;
            case "RotationEvent" when other.Owner.FindAbove<Bonus.RotationItem>() is { } item:
                // Only remembered here: OnPhysicsStep calls OfferRotationItem on each step, and
                // RotationItem.Release compares itself with this field.
                myRotationItem = item;
                break;
            case "CookerStove" when other.Owner.FindAbove<Machine>() is { } machine:
                // In store 1 the stove hands out nothing while the counter is missing or inactive;
                // in store 2 this test is skipped.
                if (GameInfo.StageNumber == CounterFirstStore && stage?.counter is not { Owner.IsActiveInScene: true })
                    break;
                GetFrom(machine.myStack, StackObjectType.Food, null);
                break;
            case "TrashCan":
                myStack.DumpTrash(null);
                break;
            case "Table" when other.Owner.FindAbove<Table>() is { } table:
                // Assigned before the call because the callback clears it when the trash is taken.
                myTable = table;
                myStack.TakeTrashFromRoom(table, () => myTable = null);
                SoundManager.PlayEnvironment(true);
                break;
        }
    }

    public void OnContactExit(Collider other)
    {
        if (myStack is null)
            return;
        var stage = StageManager.Instance;
        // These tags do not mirror the entry ones: Door_close, FoodStock and PackTableMove are
        // handled only on exit, TrashCan and Table only on entry.
        switch (other.Tag)
        {
            case "Counter" or "PackTable" or "SaleEvent" or "FanSignEvent" or "FoodStock":
                myStack.StopGiveObject();
                break;
            case "CookerStove" or "PackTableMove":
                myStack.StopGetObject();
                break;
            case "Customer":
                LeaveCustomer(other);
                break;
            case "WorkPlace" when stage?.counter is { } counter:
                counter.employDoWork(false);
                // A worker who holds the post keeps it open after the avatar leaves.
                if (counter.myWorker is null)
                    counter.SetWorkPlace(false);
                break;
            case "WorkPlace_drive" when stage?.driveThr is { } window:
                window.employDoWork(false);
                if (window.myWorker is null)
                    window.SetWorkPlace(false);
                break;
            case "Door_close":
                Door.Leave(other);
                break;
            case "HR":
                UIManager.Instance?.OpenPopup_HR(false);
                break;
            case "Upgrade":
                UIManager.Instance?.OpenPopup_Upgrade(false);
                break;
            case "RotationEvent" when other.Owner.FindAbove<Bonus.RotationItem>() is { } item:
                LeaveRotationItem(item);
                break;
            case "MoneyBundle":
                other.Owner.FindAbove<StackMoney>()?.StopMoney();
                break;
            // Serves both sign kinds, since entry stores either one in myBuildSign.
            case "BuildSign" or "BuildSign_point" when other.Owner.FindAbove<BuildSign>() is { } sign:
                sign.Owner.TweenScale(SignRest, SignShrinkSeconds).Eased(Ease.OutBack);
                sign.isCounting = false;

                // Signs can lie side by side: leaving one after stepping onto the next must not stop the next one.
                if (sign != myBuildSign)
                    break;
                myBuildSign = null;
                // MoveFromPlayer reads this before each bill, so leaving after the third of eight
                // prevents the fourth; bills already launched are not recalled here.
                isMoveMoneyFromPlayer = false;
                // Unlock sees this after its 0.1 second wait and quits before it starts the count.
                isCoroutineIng = false;
                break;
        }
    }
}
