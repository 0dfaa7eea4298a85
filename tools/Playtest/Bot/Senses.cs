using SunnyPlatter.Game.Core.State;
using SunnyPlatter.Game.Store.Assembly;
using SunnyPlatter.Game.Store.Avatar;
using SunnyPlatter.Game.Store.Money;
using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Store.Signs;
using SunnyPlatter.Game.Store.Stacks;
using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Playtest.Bot;

/// <summary>What the bot sees of a store: the places to stand and what waits there. It reads, and never writes.</summary>
internal static class Senses
{
    public static StageManager? Stage => StageManager.Instance;

    public static Player? Avatar => StageManager.Instance is null ? null : Player.Instance;

    public static bool IsPlaying => GameInfo.Instance is { IsPlaying: true };

    public static int Balance => GameInfo.Money;

    /// <summary>The step of the store's lesson, as its guide shows it.</summary>
    public static int Step => GameInfo.Instance?.GetTutorialNumber() ?? 0;

    public static Stack? Carried => Avatar?.myStack;

    public static bool Carries(StackObjectType kind) => Carried is { Count: > 0 } pile && pile.Kind == kind;

    public static bool HandsFull => Carried is { } pile && pile.Count >= pile.stackMax;

    /// <summary>The place of that tag under a station: a trigger where the avatar does something.</summary>
    public static SceneObject? Spot(Component? station, string tag) =>
        station is { Owner.IsActiveInScene: true } ? station.Owner.Tree().FirstOrDefault(node => node.Tag == tag && node.IsActiveInScene) : null;

    /// <summary>A sign that can be paid now, with what is left of its price.</summary>
    public sealed record OpenSign(BuildSign Sign, string What, bool IsUpgrade)
    {
        public int Left => Math.Max(0, Sign.total);

        /// <summary>The sign shows that paying it hires a worker for its station.</summary>
        public bool Hires => Sign.type == SignType.Employ;
    }

    public static IEnumerable<OpenSign> OpenSigns()
    {
        if (Stage is not { } stage)
            yield break;
        foreach (var slot in stage.unlockObjectList)
        {
            if (!slot.IsBuilt && slot.UnlockSignObject is { IsActiveInScene: true } sign && sign.Find<BuildSign>() is { } build)
                yield return new OpenSign(build, slot.Type.ToString(), IsUpgrade: false);
        }

        // A sign showing its short offer takes an advertisement or gems, not money: one who pays in money waits it out.
        foreach (var upgrade in stage.upgradeList.Where(sign => sign.Owner.IsActiveInScene && sign.priceNumber > 0 && !sign.isEvent))
            yield return new OpenSign(upgrade, upgrade.Owner.Parent?.Name ?? "upgrade", IsUpgrade: true);
    }

    /// <summary>Money piles that can be picked up, the fullest first.</summary>
    public static IEnumerable<StackMoney> MoneyPiles() =>
        Stage is { } stage
            ? stage.myStage.Owner.Tree().Select(node => node.Find<StackMoney>()).OfType<StackMoney>()
                .Where(pile => pile.myMoney > 0 && pile.Owner.IsActiveInScene)
                .OrderByDescending(pile => pile.myMoney)
            : [];

    public static IEnumerable<Machine> Machines() =>
        new[] { Stage?.machine1, Stage?.machine2 }.OfType<Machine>().Where(machine => machine.Owner.IsActiveInScene);

    public static IEnumerable<Table> DirtyTables() =>
        Stage?.TableList.Where(table => table.Owner.IsActiveInScene && table.myStack.Count > 0 && table.state is TableState.Dirty) ?? [];

    /// <summary>Customers waiting to be served at the counter.</summary>
    public static int WaitingAtCounter() =>
        AIManager.Instance?.customerList.Count(guest => guest.Owner.IsActiveInScene && (guest.isStandOrder || guest.isOrder)) ?? 0;

    /// <summary>Customers whose event waits for the avatar: a call or a doze to settle by standing beside them.</summary>
    public static IEnumerable<Game.Store.Customers.Customer> WaitingToBeSettled() =>
        AIManager.Instance?.customerList.Where(guest => guest.Owner.IsActiveInScene && guest.isEvent && (guest.GetIsCalling() || guest.GetIsDozing())) ?? [];

    /// <summary>Streamers and riders whose timed order still wants dishes.</summary>
    public static IEnumerable<Game.Store.Customers.Customer> OpenOrders() =>
        AIManager.Instance?.customerList.Where(guest => guest.Owner.IsActiveInScene && guest.isEvent
            && guest.type is CustomerType.Utuber or CustomerType.Delivery) ?? [];

    /// <summary>Cars on the store's lane, waiting their turn or at the window.</summary>
    public static int CarsWaiting() => AIManager.Instance?.carList.Count(car => car.Owner.IsActiveInScene) ?? 0;

    public static bool IsBuilt(Component? station) => station is { Owner.IsActiveInScene: true };

    /// <summary>A line on the state of the store, for a report when the bot is stuck.</summary>
    public static string Describe()
    {
        if (Stage is not { } stage)
            return "no store";
        var guests = AIManager.Instance?.customerList.Where(guest => guest.Owner.IsActiveInScene).ToList() ?? [];
        var tables = string.Join(",", stage.TableList.Where(table => table.Owner.IsActiveInScene).Select(table => table.state));
        return $"money {Balance}, step {Step}, {guests.Count} guests ({guests.Count(guest => guest.isOrder || guest.isStandOrder)} ordering, "
            + $"{guests.Count(guest => guest.targetTable is not null)} with a table), tables {tables}, counter {stage.counter?.myStack.Count}, "
            + $"packing {stage.packTable?.myStack.Count}, cars {AIManager.Instance?.carList.Count}, piles {MoneyPiles().Count()}, carried {Carried?.Count} {Carried?.Kind}";
    }
}
