/*
 * Takes both event stands through two cycles of countdown, order and crowd, then lays out bonus
 * items. The stops form a chain: Build prepares the store, OpenOrders and FillOrders bring the
 * food that leads to the crowds, and later stops start from the state those left. Actions speed up
 * the shared engine clock while guests walk, and the checks IsServing and IsCountingDownAgain set
 * it back to 1 on success, so the settling time before a picture runs at normal speed.
 */
using SunnyPlatter.Game.Core.State;
using SunnyPlatter.Game.Store.Assembly;
using SunnyPlatter.Game.Store.Avatar;
using SunnyPlatter.Game.Store.Stands;
using SunnyPlatter.Game.Tessaloom;

namespace SunnyPlatter.Playtest;

/// <summary>The pictures of the event stands and the bonus items, taken in a store built to its end.</summary>
internal static class StandScreens
{
    private const int BuiltStep = 36;
    private const float FastForward = 4;
    private const float CrowdFastForward = 6;
    private const int BroughtToSale = 11;
    private const int BroughtToFans = 6;
    private const float CloseUp = 0.7f;
    private const float ZoomSpeed = 4;

    public static IReadOnlyList<ScreenStop> All { get; } =
    [
        new("stands-closed", "both stands count down", session => IsIn(EventStand.SaleEventState.Timer), Act: Build, SettleSeconds: 2.5f),
        new("stands-order", "both stands wait for food", session => IsIn(EventStand.SaleEventState.Stack), Act: OpenOrders, SettleSeconds: 1),
        new("stands-event", "sale customers and fans are served", IsServing, Act: FillOrders, TimeoutSeconds: 60, SettleSeconds: 0.3f),
        new("stands-again", "both stands count down after their crowds", IsCountingDownAgain, Act: LetTheCrowdsFinish, TimeoutSeconds: 90, SettleSeconds: 1.5f),
        new("stands-event-again", "the second crowds are served", IsServing, Act: RunTheSecondCycle, TimeoutSeconds: 60, SettleSeconds: 0.3f),
        new("bonus-items", "bonus items lie on the floor", session => Spawner.activeRotationItemList.Count(item => item.Owner.Active) >= 4,
            Act: LayBonusItems, SettleSeconds: 1.2f),
    ];

    /// <summary>
    /// Looked up on every use, so the list of stops can be built before any store exists; by the
    /// time a check or action runs, a stage must be present.
    /// </summary>
    private static StageManager Stage => StageManager.Instance!;

    private static Game.Store.Bonus.RotationEvent Spawner => Stage.myStage.RotationObject!;

    /// <summary>
    /// Both stands must be in the same state at once; a stand that is missing makes this false.
    /// </summary>
    private static bool IsIn(EventStand.SaleEventState state) =>
        Stage.flashSaleEvent?.myState == state && Stage.fanSignEvent?.myState == state;

    private static void Build(PlaySession session)
    {
        // The step is set first so that Init runs with the late step already in place.
        GameInfo.Instance!.SetTutorialNumber(BuiltStep);
        Stage.myStage.Init();
        Player.Instance.Owner.Position = Stage.myStage.Owner.ToWorld(new Vector3(-3.4f, 0, 2.4f));
        // Zooms to 0.7 of the default for the stand pictures; LayBonusItems later returns the
        // zoom.
        FollowCamera.Instance?.StartZoom(FollowCamera.Instance.defaultZoom * CloseUp, ZoomSpeed);
    }

    private static void OpenOrders(PlaySession session)
    {
        var (sale, fans) = (Stage.flashSaleEvent!, Stage.fanSignEvent!);
        sale.SetStartSaleOrder();
        fans.SetStartSaleOrder();
        // Brings only part of each order, so the picture shows stands still waiting; FillOrders
        // adds the rest.
        for (var i = 0; i < BroughtToSale; i++)
            sale.myStack.StackFood();
        for (var i = 0; i < BroughtToFans; i++)
            fans.myStack.StackFood();
    }

    private static void FillOrders(PlaySession session)
    {
        foreach (EventStand stand in (ReadOnlySpan<EventStand>)[Stage.flashSaleEvent!, Stage.fanSignEvent!])
        {
            // Tops up from whatever is already stacked, so it works after a partial delivery and
            // does nothing on a full stack.
            while (stand.myStack.Count < stand.myStack.stackMax)
                stand.myStack.StackFood();
        }

        session.Engine.Clock.TimeScale = FastForward;
    }

    private static void LetTheCrowdsFinish(PlaySession session) => session.Engine.Clock.TimeScale = CrowdFastForward;

    private static bool IsCountingDownAgain(PlaySession session)
    {
        // The timer objects must be showing as well as the state being Timer, since the picture is
        // of the visible countdowns.
        var again = IsIn(EventStand.SaleEventState.Timer) && Stage.flashSaleEvent!.timerObj!.Active && Stage.fanSignEvent!.timerObj!.Active;
        if (again)
            session.Engine.Clock.TimeScale = 1;
        return again;
    }

    // The countdowns are cut short: the orders open again, the avatar brings them, and a second crowd comes.
    private static void RunTheSecondCycle(PlaySession session)
    {
        // Orders must open before they are filled, and FillOrders also speeds the clock up again,
        // which the preceding check had reset.
        OpenOrders(session);
        FillOrders(session);
    }

    private static bool IsServing(PlaySession session)
    {
        var ai = Game.Store.Scheduling.AIManager.Instance!;
        // Needs at least three sale customers whose character has isPick set, one fan standing in
        // line and the star object showing, so both crowds are in the picture.
        var serving = ai.customerList.Count(guest => guest.isSaleCustomer && guest.GetMyChar()?.isPick == true) >= 3
            && ai.customerList.Any(guest => guest.isFanCustomer && guest.isLine) && Stage.fanSignEvent!.starObj!.Active;
        if (serving)
            session.Engine.Clock.TimeScale = 1;
        return serving;
    }

    // One item of each kind, on the spawn points nearest the avatar.
    private static void LayBonusItems(PlaySession session)
    {
        Player.Instance.Owner.Position = Stage.myStage.Owner.ToWorld(new Vector3(0.3f, 0, -1.2f));
        FollowCamera.Instance?.ReturnZoom(ZoomSpeed);
        // Takes up to four spawn points without children, nearest first. The avatar is moved
        // beforehand because the distances are measured from its new position.
        var near = Spawner.transList.Where(point => point.Children.Count == 0)
            .OrderBy(point => Vector3.Distance(point.Position, Player.Instance.Owner.Position)).Take(4).ToList();
        // Kind doubles as a one-based index: kind 1 goes to the nearest point, near[0]. PlayEvent
        // spawns at itemCreatePos, so that is set first, and the newest list entry is then given
        // its kind. The stop needs four active items, hence four free points.
        for (var kind = 1; kind <= near.Count; kind++)
        {
            Spawner.itemCreatePos = near[kind - 1];
            Spawner.PlayEvent();
            Spawner.activeRotationItemList[^1].Init(kind, 0);
        }
    }
}
