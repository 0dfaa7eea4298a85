using SunnyPlatter.Game.Core.State;
using SunnyPlatter.Game.Store.Assembly;
using SunnyPlatter.Game.Store.Avatar;
using SunnyPlatter.Game.Store.Customers;
using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Ui.Hud;

namespace SunnyPlatter.Playtest;

/// <summary>The special customers and the reward popups, each at the moment worth a picture.</summary>
internal static class EventScreens
{
    private const float FastForward = 4;
    private const float WalkInSeconds = 60;
    private const int CounterDishes = 8;

    public static IReadOnlyList<ScreenStop> All { get; } =
    [
        new("call", "a caller holds up the queue", session => IsOpen(session, CustomerType.Call, nearAvatar: true), Act: session => Ask(session, CustomerType.Call), WalkInSeconds, 1.6f),
        new("call-settled", "the call is settled", session => Find(CustomerType.Call) is { isEvent: false }, Act: null, 8, 0.4f),
        new("vip", "a guest with shopping bags waits at the counter", IsVipWaiting, Act: AskVip, WalkInSeconds, 0.5f),
        new("vip-eats", "the guest with shopping bags eats", session => KeepCounterStocked() && IsEatingNow(session, Find(CustomerType.Vip)), Act: ServeAtTheTill, WalkInSeconds, 1),
        new("streamer", "a streamer's order is being filled", session => IsOpen(session, CustomerType.Utuber, nearAvatar: true), Act: session => Ask(session, CustomerType.Utuber), WalkInSeconds, 0.5f),
        new("streamer-full", "the streamer's order is full", session => IsFull(CustomerType.Utuber), Act: null, 10, 0.6f),
        new("streamer-eats", "the streamer eats on camera", session => Find(CustomerType.Utuber)?.myChar?.isEat == true, Act: session => Take(CustomerType.Utuber), 10, 2.2f),
        new("rider", "a rider waits for its order", session => IsOpen(session, CustomerType.Delivery, nearAvatar: false), Act: session => Ask(session, CustomerType.Delivery), WalkInSeconds, 1),
        new("rider-full", "the rider's order is full", session => IsFull(CustomerType.Delivery), Act: null, 10, 0.6f),
        new("rider-served", "the rider rides off with its order", IsRiderLeaving, Act: session => Take(CustomerType.Delivery), 10, 1.2f),
        new("rider-again", "another rider waits for its order", session => IsOpen(session, CustomerType.Delivery, nearAvatar: false, bring: false),
            Act: session => Ask(session, CustomerType.Delivery), WalkInSeconds, 0.5f),
        new("rider-fuming", "the rider gives up", session => Find(CustomerType.Delivery) is { isOut: true }, Act: session => Find(CustomerType.Delivery)?.SetRemainTime(1), 5, 0.5f),
        new("notice", "the VIP room notice is open", session => IsNoticeOpen(session), Act: session => Notice(session, hud => hud.OnVipRoomPopup()), 5, 0.8f),
        new("notice-gems", "the free gems notice is open", session => IsNoticeOpen(session), Act: session => Notice(session, hud => hud.OnFreeJewelPopup()), 5, 0.8f),
        new("notice-clear", "the store-clear notice is open", session => IsNoticeOpen(session), Act: session => Notice(session, hud => hud.OnClearGemPopup_1()), 5, 0.8f),
        new("notice-clear-gems", "the store-clear gems are offered", session => IsNoticeOpen(session), Act: session => Notice(session, hud => hud.OnClearGemPopup_2()), 5, 0.8f),
        new("free-reward", "the free reward popup is open", session => Hud(session)?.freeRewardPopup?.Owner().Active == true, Act: OpenFreeReward, 5, 0.8f),
        new("bonus-offer", "a bonus item is offered", session => Hud(session)?.rotationPopup?.Owner.Active == true, Act: session => OpenOffer(session, RotationEventType.Money), 5, 0.8f),
        new("bonus-offer-cart", "the cart is offered", session => Hud(session)?.rotationPopup?.Owner.Active == true, Act: session => OpenOffer(session, RotationEventType.Stack), 5, 0.8f),
    ];

    private static UIManager? Hud(PlaySession session) => session.Engine.Scenes.Find<UIManager>();

    private static Customer? Find(CustomerType kind) => AIManager.Instance?.customerList.LastOrDefault(guest => guest.type == kind);

    // The store is emptied of guests and tables, and the special customer of that kind is the next to come.
    private static void Ask(PlaySession session, CustomerType kind)
    {
        var ai = AIManager.Instance!;
        for (var i = ai.customerList.Count - 1; i >= 0; i--)
            ai.customerList[i].ReleaseMe();
        foreach (var table in StageManager.Instance!.TableList)
            table.SetEmpty(firstInit: false);
        ai.SetSpecialCustomer(ai.customerSpawner.custTutoDataList.FindIndex(row => row.type == (int)kind) + 1);
        session.Engine.Clock.TimeScale = FastForward;
    }

    // Once the order is open the avatar walks up, bringing food unless told not to, and time runs at its pace again.
    private static bool IsOpen(PlaySession session, CustomerType kind, bool nearAvatar, bool bring = true)
    {
        if (Find(kind) is not { isEvent: true } guest || (kind != CustomerType.Call && guest.GetRemainTime() <= 0))
            return false;
        session.Engine.Clock.TimeScale = 1;
        var avatar = Player.Instance;
        if (kind != CustomerType.Call && bring)
        {
            for (var i = 0; i < guest.myStack.stackMax; i++)
                avatar.myStack!.StackFood();
        }

        // Beside it, toward the left of the picture, so that neither hides the other.
        avatar.Owner.Position = guest.Owner.Position + new Vector3(-0.6f, 0, nearAvatar ? 0 : -0.3f);
        return true;
    }

    private static bool IsFull(CustomerType kind) => Find(kind) is { } guest &&
        (kind == CustomerType.Utuber ? guest.GetMyTable()?.myStack : guest.myStack) is { } pile && pile.Count >= pile.stackMax;

    private static void Take(CustomerType kind)
    {
        var popup = kind == CustomerType.Utuber ? UIManager.Instance?.OrderPopup_U : UIManager.Instance?.OrderPopup_D;
        (popup as Game.Ui.Rewards.Popup_Order)?.OnGetButton();
    }

    private static bool IsRiderLeaving(PlaySession session) =>
        Find(CustomerType.Delivery) is { isOut: true, isEvent: false } rider && rider.myChar?.IsMove == true;

    // The guest with shopping bags is asked for, with a stocked counter and nobody at the till, so that it waits there.
    private static void AskVip(PlaySession session)
    {
        Ask(session, CustomerType.Vip);
        var counter = StageManager.Instance!.counter!;
        for (var i = counter.myStack.Count; i < CounterDishes; i++)
            counter.myStack.StackFood();
        Player.Instance.Owner.Position = counter.Owner.Position + new Vector3(-2.5f, 0, -2.5f);
    }

    // The guests ahead of the VIP empty the counter; its grill keeps it filled, as it would in a staffed store.
    private static bool KeepCounterStocked()
    {
        var counter = StageManager.Instance!.counter!;
        if (counter.myStack.Count == 0)
        {
            for (var i = 0; i < CounterDishes; i++)
                counter.myStack.StackFood();
        }

        return true;
    }

    private static bool IsVipWaiting(PlaySession session)
    {
        var waiting = Find(CustomerType.Vip) is { isLine: true, isOut: false };
        if (waiting)
            session.Engine.Clock.TimeScale = 1;
        return waiting;
    }

    // The avatar takes the till, and the guest is served and sits down to eat.
    private static void ServeAtTheTill(PlaySession session)
    {
        var counter = StageManager.Instance!.counter!;
        Player.Instance.Owner.Position = counter.Owner.Tree().First(node => node.Tag == "WorkPlace").Position;
        session.Engine.Clock.TimeScale = FastForward;
    }

    private static bool IsEatingNow(PlaySession session, Customer? guest)
    {
        var eating = guest?.myChar?.isEat == true;
        if (eating)
        {
            session.Engine.Clock.TimeScale = 1;
            Player.Instance.Owner.Position = guest!.Owner.Position + new Vector3(-1.6f, 0, -1.2f);
        }

        return eating;
    }

    private static bool IsNoticeOpen(PlaySession session) => Hud(session)?.notice_Popup?.Owner().Active == true;

    // Each notice replaces the one before, as a player sees them one at a time.
    private static void Notice(PlaySession session, Action<UIManager> open)
    {
        if (Hud(session) is not { } hud)
            return;
        hud.notice_Popup?.Owner().SetActive(false);
        open(hud);
    }

    private static void OpenFreeReward(PlaySession session)
    {
        Hud(session)?.notice_Popup?.Owner().SetActive(false);
        Hud(session)?.OnFreeRewardPopup((int)RotationEventType.Speed);
    }

    private static void OpenOffer(PlaySession session, RotationEventType kind)
    {
        if (Hud(session)?.freeRewardPopup is Game.Ui.Rewards.Popup_FreeReward free)
            free.Owner.Active = false;
        Hud(session)?.OpenPopup_RotationItem(false, 0);
        Hud(session)?.OpenPopup_RotationItem(true, (int)kind);
    }

    private static SceneObject Owner(this INoticePopup popup) => ((Component)popup).Owner;

    private static SceneObject Owner(this IFreeRewardPopup popup) => ((Component)popup).Owner;

    private static void SetActive(this SceneObject thing, bool on) => thing.Active = on;
}
