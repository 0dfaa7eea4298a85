using System.Globalization;
using SunnyPlatter.Game.Core.State;
using static SunnyPlatter.Playtest.Bot.Senses;

namespace SunnyPlatter.Playtest.Bot;

/// <summary>Keeps the book of a game as the bot plays it: each purchase as it happens, and the figures at the end.</summary>
internal sealed class Ledger(Engine engine)
{
    private static readonly ObjectType[] Upgradable =
        [ObjectType.Counter, ObjectType.DrivingThr, ObjectType.Machine1, ObjectType.Machine2, ObjectType.PackingTable];

    private readonly HashSet<ObjectType> built = [];
    private readonly Dictionary<ObjectType, int> levels = [];
    private readonly Dictionary<string, int> lastPrices = [];
    private readonly double startedAt = engine.Clock.Time;
    private double? firstSaleAt;
    private double longestWait;
    private bool seen;

    public double LastPurchaseAt { get; private set; } = engine.Clock.Time;

    public bool StoreFinished { get; private set; }

    public static string Clock(double seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)(seconds / 60):00}:{(int)(seconds % 60):00}");

    /// <summary>Looks at the store once: what has been bought since the last look.</summary>
    public void Look(double now)
    {
        if (Stage is not { } stage || GameInfo.Instance is not { MyData: not null } game || !IsPlaying)
            return;
        foreach (var sign in OpenSigns())
            lastPrices[sign.What] = sign.Sign.priceNumber;

        foreach (var slot in stage.unlockObjectList.Where(slot => slot.IsBuilt))
        {
            if (built.Add(slot.Type) && seen)
                Bought(now, $"build {slot.Type}", game.GetUnlockPrice((int)slot.Type));
        }

        foreach (var type in Upgradable)
        {
            var level = game.GetGimmickLevel((int)type);
            if (levels.TryGetValue(type, out var was) && level > was && seen)
                Bought(now, $"upgrade {type} to level {level}", lastPrices.GetValueOrDefault(type.ToString()));
            levels[type] = level;
        }

        seen = true;
        if (firstSaleAt is null && MoneyPiles().Any(pile => pile.myParentType != ObjectType.None) || (firstSaleAt is null && stage.counter?.myMoneyStack.Owed > 0))
            firstSaleAt = now;
        StoreFinished = stage.unlockObjectList.Count > 0 && stage.unlockObjectList.All(slot => slot.IsBuilt);
    }

    public void Report(int errors, int stores)
    {
        var minutes = (engine.Clock.Time - startedAt) / 60;
        Line("stores_finished", stores);
        Line("game_minutes", minutes);
        Line("store1_minutes", minutes);
        Line("first_sale_seconds", (firstSaleAt ?? engine.Clock.Time) - startedAt);
        Line("longest_wait_seconds", Math.Max(longestWait, engine.Clock.Time - LastPurchaseAt));
        Line("errors_logged", errors);
    }

    /// <summary>A purchase made in a popup, such as a hire or a training, which no sign shows.</summary>
    public void BoughtInPopup(double now, string what, int price) => Bought(now, what, price);

    private void Bought(double now, string what, int price)
    {
        longestWait = Math.Max(longestWait, now - LastPurchaseAt);
        LastPurchaseAt = now;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Clock(now - startedAt)}  {what}  {price}"));
    }

    private static void Line(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}={value:0.#}"));
}
