using SunnyPlatter.Game.Core.State;
using static SunnyPlatter.Playtest.Bot.Senses;

namespace SunnyPlatter.Playtest.Bot;

/// <summary>
/// Chooses what a sensible player does next in a store: pay a sign that the money covers, pick up money, clear a
/// table, serve waiting customers, and otherwise keep the counter stocked from the machines.
/// </summary>
internal sealed class Brain(Dice dice)
{
    // A sign is worth walking to once the money covers this share of what is left of it.
    private const float WorthPaying = 0.34f;
    private const int CounterLow = 4;
    private const float ServeSeconds = 20;

    public Errand? Next()
    {
        if (Stage is not { } stage || Avatar is null)
            return null;
        var counter = stage.counter;

        if (Carries(StackObjectType.Trash) && stage.trashCan is { } can)
            return new Errand("throw away the plates", can.Owner, () => Carried is not { Count: > 0 });

        if (Carries(StackObjectType.Food))
        {
            if (IsBuilt(counter) && counter!.myStack.Count < counter.myStack.stackMax && Spot(counter, "Counter") is { } shelf)
                return new Errand("stock the counter", shelf, () => !Carries(StackObjectType.Food) || counter.myStack.Count >= counter.myStack.stackMax);
            if (IsBuilt(stage.packTable) && Spot(stage.packTable, "PackTable") is { } packing)
                return new Errand("stock the packing table", packing, () => !Carries(StackObjectType.Food));
        }

        if (WorthPayingSign() is { } sign)
        {
            return new Errand($"pay {sign.What}", sign.Sign.Owner, () => !sign.Sign.Owner.IsActiveInScene || sign.Left == 0 || Balance == 0,
                PatienceSeconds: 30);
        }

        if (MoneyPiles().FirstOrDefault() is { } pile && (pile.myMoney >= Math.Max(1, Balance / 4) || !Carries(StackObjectType.Food)))
            return new Errand("collect money", pile.Owner, () => pile.myMoney == 0 || !pile.Owner.IsActiveInScene);

        if (IsBuilt(counter) && counter!.myWorker is null && counter.myStack.Count > 0 && WaitingAtCounter() > 0 && Spot(counter, "WorkPlace") is { } till)
            return new Errand("serve at the counter", till, () => WaitingAtCounter() == 0 || counter.myStack.Count == 0, ServeSeconds);

        if (!Carries(StackObjectType.Food) && DirtyTables().FirstOrDefault() is { } table && Spot(table, "Table") is { } plates)
            return new Errand("clear a table", plates, () => Carries(StackObjectType.Trash) || table.myStack.Count == 0);

        var needsFood = IsBuilt(counter) && counter!.myStack.Count < CounterLow + (Carried?.Count ?? 0);
        if (!HandsFull && Machines().Where(machine => machine.myStack.Count > 0).MaxBy(machine => machine.myStack.Count) is { goPosTrans: { } grill } ready
            && (needsFood || !Carries(StackObjectType.Food)))
            return new Errand("take dishes", grill, () => HandsFull || ready.myStack.Count == 0, PatienceSeconds: 6);

        if (Carries(StackObjectType.Food) && IsBuilt(counter) && Spot(counter, "Counter") is { } shelf2)
            return new Errand("stock the counter", shelf2, () => !Carries(StackObjectType.Food) || counter!.myStack.Count >= counter.myStack.stackMax);

        return Machines().FirstOrDefault() is { goPosTrans: { } wait }
            ? new Errand("wait for dishes", wait, () => HandsFull, PatienceSeconds: 3 + dice.Between(0, 2))
            : null;
    }

    // The sign that the money pays off, or the cheapest the money goes a good way toward.
    private static OpenSign? WorthPayingSign()
    {
        var money = Balance;
        if (money <= 0)
            return null;
        var open = OpenSigns().Where(sign => sign.Left > 0).ToList();
        return open.Where(sign => sign.Left <= money).OrderBy(sign => sign.IsUpgrade).ThenBy(sign => sign.Left).FirstOrDefault()
            ?? open.Where(sign => !sign.IsUpgrade && money >= sign.Left * WorthPaying).OrderBy(sign => sign.Left).FirstOrDefault();
    }
}
