using SunnyPlatter.Game.Store.Signs;
using SunnyPlatter.Game.Core.State;
using static SunnyPlatter.Playtest.Bot.Senses;

namespace SunnyPlatter.Playtest.Bot;

/// <summary>
/// Chooses what a sensible player does next in a store: pay a sign that the money covers, pick up money, clear a
/// table, serve waiting customers, and otherwise keep the counter stocked from the machines.
/// </summary>
internal sealed class Brain(Engine engine, Dice dice)
{
    // A room is worth a visit once the money could pay a row or two, and not again straight away.
    private const int RoomMoney = 150;
    private const float RoomCooldownSeconds = 90;
    private const int HireStep = 17;

    // A sign that took nothing while the avatar stood on it is left alone for a while; stepping on it afresh pays.
    private const float SignRestSeconds = 20;

    // A sign pays off within a second of being stood on; one that takes nothing for longer is not taking.
    private const float SignPatienceSeconds = 6;

    private readonly Dictionary<SceneObject, double> visited = [];
    private readonly Dictionary<SceneObject, double> restingSigns = [];

    /// <summary>An errand ran out of patience without being done.</summary>
    public void GaveUp(Errand errand)
    {
        if (errand.Place.Find<BuildSign>() is not null)
            restingSigns[errand.Place] = engine.Clock.Time;
    }

    // A sign is worth walking to once the money covers this share of what is left of it.
    private const float WorthPaying = 0.34f;
    private const int CounterLow = 4;

    // The counter holds enough for a while; beyond this the hands are better used elsewhere.
    private const int CounterEnough = 12;
    private const float ServeSeconds = 20;
    private const float StockSeconds = 4;
    private const float SettleSeconds = 15;
    private const float OrderSeconds = 8;

    public Errand? Next()
    {
        if (Stage is not { } stage || Avatar is null)
            return null;
        var counter = stage.counter;

        if (Carries(StackObjectType.Trash) && stage.trashCan is { } can)
            return new Errand("throw away the plates", Spot(can, "TrashCan") ?? can.Owner, () => Carried is not { Count: > 0 });

        // The special guests pay best, and their time runs.
        if (WaitingToBeSettled().FirstOrDefault() is { } caller)
            return new Errand("settle a call", caller.Owner, () => !caller.isEvent || !caller.Owner.IsActiveInScene, SettleSeconds);
        if (Carries(StackObjectType.Food) && OpenOrders().FirstOrDefault() is { } order)
            return new Errand($"fill the {order.type} order", order.Owner, () => !order.isEvent || !Carries(StackObjectType.Food), OrderSeconds);

        if (Carries(StackObjectType.Food))
        {
            if (IsBuilt(counter) && counter!.myStack.Count < Math.Min(CounterEnough, counter.myStack.stackMax) && Spot(counter, "Counter") is { } shelf)
                return new Errand("stock the counter", shelf, () => !Carries(StackObjectType.Food) || counter.myStack.Count >= Math.Min(CounterEnough, counter.myStack.stackMax), StockSeconds);
            if (IsBuilt(stage.packTable) && stage.packTable!.myStack.Count < stage.packTable.myStack.stackMax && Spot(stage.packTable, "PackTable") is { } packing)
                return new Errand("stock the packing table", packing, () => !Carries(StackObjectType.Food) || stage.packTable.myStack.Count >= stage.packTable.myStack.stackMax, StockSeconds);
        }

        // Dishes that have nowhere to go keep the hands from the plates: they go in the bin.
        if (Carries(StackObjectType.Food) && DirtyTables().Any() && stage.trashCan is { } bin
            && (!IsBuilt(counter) || counter!.myStack.Count >= Math.Min(CounterEnough, counter.myStack.stackMax))
            && (!IsBuilt(stage.packTable) || stage.packTable!.myStack.Count >= stage.packTable.myStack.stackMax))
            return new Errand("throw away the dishes", Spot(bin, "TrashCan") ?? bin.Owner, () => Carried is not { Count: > 0 });

        if (WorthPayingSign() is { } sign)
        {
            return new Errand($"pay {sign.What}", sign.Sign.Owner, () => !sign.Sign.Owner.IsActiveInScene || sign.Left == 0 || Balance == 0 || sign.Sign is BuildSign_upgrade { isEvent: true },
                PatienceSeconds: SignPatienceSeconds);
        }

        if (RoomWorthVisiting(stage.HR, "HR", Step == HireStep) is { } hiring)
            return Visit("hire staff", hiring);
        if (RoomWorthVisiting(stage.Upgrade, "Upgrade", mustGo: false) is { } training)
            return Visit("train staff", training);

        if (MoneyPiles().FirstOrDefault() is { } pile && (pile.myMoney >= Math.Max(1, Balance / 4) || !Carries(StackObjectType.Food)))
            return new Errand("collect money", pile.Owner, () => pile.myMoney == 0 || !pile.Owner.IsActiveInScene);

        if (IsBuilt(counter) && counter!.myWorker is null && counter.myStack.Count > 0 && WaitingAtCounter() > 0 && Spot(counter, "WorkPlace") is { } till)
            return new Errand("serve at the counter", till, () => WaitingAtCounter() == 0 || counter.myStack.Count == 0, ServeSeconds);

        // A drive-through without its clerk serves only while someone stands at its window.
        if (IsBuilt(stage.driveThr) && stage.driveThr!.myWorker is null && stage.driveThr.myStack.Count > 0 && CarsWaiting() > 0
            && Spot(stage.driveThr, "WorkPlace_drive") is { } window)
            return new Errand("serve at the drive-through", window, () => CarsWaiting() == 0 || stage.driveThr.myStack.Count == 0 || stage.driveThr.myWorker is not null, ServeSeconds);

        if (!Carries(StackObjectType.Food) && DirtyTables().FirstOrDefault() is { } table && Spot(table, "Table") is { } plates)
            return new Errand("clear a table", plates, () => Carries(StackObjectType.Trash) || table.myStack.Count == 0);

        var needsFood = IsBuilt(counter) && counter!.myStack.Count < CounterLow + (Carried?.Count ?? 0);
        if (!HandsFull && Machines().Where(machine => machine.myStack.Count > 0).MaxBy(machine => machine.myStack.Count) is { goPosTrans: { } grill } ready
            && (needsFood || !Carries(StackObjectType.Food)))
            return new Errand("take dishes", grill, () => HandsFull || ready.myStack.Count == 0, PatienceSeconds: 6);

        if (Carries(StackObjectType.Food) && IsBuilt(counter) && counter!.myStack.Count < counter.myStack.stackMax && Spot(counter, "Counter") is { } shelf2)
            return new Errand("stock the counter", shelf2, () => !Carries(StackObjectType.Food) || counter.myStack.Count >= counter.myStack.stackMax, StockSeconds);

        return Machines().FirstOrDefault() is { goPosTrans: { } wait }
            ? new Errand("wait for dishes", wait, () => HandsFull, PatienceSeconds: 3 + dice.Between(0, 2))
            : null;
    }

    private bool IsResting(SceneObject sign) =>
        restingSigns.TryGetValue(sign, out var at) && engine.Clock.Time - at < SignRestSeconds;

    private SceneObject? RoomWorthVisiting(SceneObject? room, string tag, bool mustGo)
    {
        if (room is not { IsActiveInScene: true } || room.Tree().FirstOrDefault(node => node.Tag == tag && node.IsActiveInScene) is not { } place)
            return null;
        if (!mustGo && (Balance < RoomMoney || OpenSigns().Any(sign => sign.Left <= Balance)))
            return null;
        return visited.TryGetValue(place, out var at) && engine.Clock.Time - at < RoomCooldownSeconds ? null : place;
    }

    private Errand Visit(string what, SceneObject place)
    {
        visited[place] = engine.Clock.Time;
        return new Errand(what, place, () => false, PatienceSeconds: 3);
    }

    // The sign that the money pays off, or the cheapest the money goes a good way toward.
    private OpenSign? WorthPayingSign()
    {
        var money = Balance;
        if (money <= 0)
            return null;
        var open = OpenSigns().Where(sign => sign.Left > 0 && !IsResting(sign.Sign.Owner)).ToList();

        // A sign that hires a clerk pays for itself soonest; then whatever builds something new.
        return open.Where(sign => sign.Left <= money).OrderBy(sign => !sign.Hires).ThenBy(sign => sign.IsUpgrade).ThenBy(sign => sign.Left).FirstOrDefault()
            ?? open.Where(sign => money >= sign.Left * WorthPaying).OrderBy(sign => !sign.Hires).ThenBy(sign => sign.Left).FirstOrDefault();
    }
}
