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

    public static IReadOnlyList<ScreenStop> All { get; } =
    [
        new("call", "a caller holds up the queue", session => IsOpen(session, CustomerType.Call, nearAvatar: true), Act: session => Ask(session, CustomerType.Call), WalkInSeconds, 1.6f),
        new("call-settled", "the call is settled", session => Find(CustomerType.Call) is { isEvent: false }, Act: null, 8, 0.4f),
        new("streamer", "a streamer's order is being filled", session => IsOpen(session, CustomerType.Utuber, nearAvatar: true), Act: session => Ask(session, CustomerType.Utuber), WalkInSeconds, 0.5f),
        new("streamer-full", "the streamer's order is full", session => IsFull(CustomerType.Utuber), Act: null, 10, 0.6f),
        new("streamer-eats", "the streamer eats on camera", session => Find(CustomerType.Utuber)?.myChar?.isEat == true, Act: session => Take(CustomerType.Utuber), 10, 2.2f),
        new("rider", "a rider waits for its order", session => IsOpen(session, CustomerType.Delivery, nearAvatar: false), Act: session => Ask(session, CustomerType.Delivery), WalkInSeconds, 1),
        new("rider-fuming", "the rider gives up", session => Find(CustomerType.Delivery) is { isOut: true }, Act: session => Find(CustomerType.Delivery)?.SetRemainTime(1), 5, 0.5f),
        new("notice", "the VIP room notice is open", session => Hud(session)?.notice_Popup?.Owner().Active == true, Act: session => Hud(session)?.OnVipRoomPopup(), 5, 0.8f),
        new("free-reward", "the free reward popup is open", session => Hud(session)?.freeRewardPopup?.Owner().Active == true, Act: OpenFreeReward, 5, 0.8f),
        new("bonus-offer", "a bonus item is offered", session => Hud(session)?.rotationPopup?.Owner.Active == true, Act: OpenOffer, 5, 0.8f),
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

    // Once the order is open the avatar walks up, bringing food, and time runs at its pace again.
    private static bool IsOpen(PlaySession session, CustomerType kind, bool nearAvatar)
    {
        if (Find(kind) is not { isEvent: true } guest || (kind != CustomerType.Call && guest.GetRemainTime() <= 0))
            return false;
        session.Engine.Clock.TimeScale = 1;
        var avatar = Player.Instance;
        if (kind != CustomerType.Call)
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
        if (UIManager.Instance?.OrderPopup_U is Game.Ui.Rewards.Popup_Order popup && kind == CustomerType.Utuber)
            popup.OnGetButton();
    }

    private static void OpenFreeReward(PlaySession session)
    {
        Hud(session)?.notice_Popup?.Owner().SetActive(false);
        Hud(session)?.OnFreeRewardPopup((int)RotationEventType.Speed);
    }

    private static void OpenOffer(PlaySession session)
    {
        if (Hud(session)?.freeRewardPopup is Game.Ui.Rewards.Popup_FreeReward free)
            free.Owner.Active = false;
        Hud(session)?.OpenPopup_RotationItem(true, (int)RotationEventType.Money);
    }

    private static SceneObject Owner(this INoticePopup popup) => ((Component)popup).Owner;

    private static SceneObject Owner(this IFreeRewardPopup popup) => ((Component)popup).Owner;

    private static void SetActive(this SceneObject thing, bool on) => thing.Active = on;
}
