using System.Globalization;
using SunnyPlatter.Game.Core.State;
using static SunnyPlatter.Playtest.Bot.Senses;

namespace SunnyPlatter.Playtest.Bot;

/// <summary>
/// Keeps the book of a game as the bot plays it: each purchase as it happens, in game time from the start, and the
/// figures of the run and of each store at the end.
/// </summary>
internal sealed class Ledger(Engine engine)
{
    private static readonly ObjectType[] Upgradable =
        [ObjectType.Counter, ObjectType.DrivingThr, ObjectType.Machine1, ObjectType.Machine2, ObjectType.PackingTable];

    private readonly HashSet<ObjectType> built = [];
    private readonly Dictionary<ObjectType, int> levels = [];
    private readonly Dictionary<string, int> lastPrices = [];
    private readonly SortedDictionary<int, StoreBook> stores = [];
    private readonly double startedAt = engine.Clock.Time;
    private StoreBook? store;
    private bool seen;

    /// <summary>When the store being played last moved on: a purchase, or money paid toward a sign.</summary>
    public double LastProgressAt => store is null ? engine.Clock.Time : Math.Max(store.LastPurchaseAt, store.LastPaidAt);

    /// <summary>Every slot of the store being played is built.</summary>
    public bool StoreFinished { get; private set; }

    /// <summary>The stores whose every slot the bot has built.</summary>
    public int StoresFinished => stores.Values.Count(book => book.FinishedAt is not null);

    /// <summary>The game minutes spent in the store being played, so far.</summary>
    public double StoreMinutes => store is null ? 0 : (engine.Clock.Time - store.EnteredAt) / 60;

    /// <summary>Head-office objects the bot has built.</summary>
    public int OfficeObjects { get; private set; }

    public static string Clock(double seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)(seconds / 60):00}:{(int)(seconds % 60):00}");

    /// <summary>The bot stands in a store: a store seen for the first time starts a page of its own.</summary>
    public void EnterStore(int number, double now)
    {
        if (stores.TryGetValue(number, out var known))
        {
            store = known;
            return;
        }

        store = stores[number] = new StoreBook(number, now);
        built.Clear();
        levels.Clear();
        lastPrices.Clear();
        seen = false;
        StoreFinished = false;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Clock(now - startedAt)}  enter store {number}"));
    }

    /// <summary>Looks at the store once: what has been bought since the last look.</summary>
    public void Look(double now)
    {
        if (store is not { } book || Stage is not { } stage || GameInfo.Instance is not { MyData: not null } game || !IsPlaying)
            return;
        var paid = 0L;
        foreach (var sign in OpenSigns())
        {
            lastPrices[sign.What] = sign.Sign.priceNumber;
            paid += Math.Max(0, sign.Sign.priceNumber - sign.Left);
        }

        if (paid > book.PaidTowardSigns)
            book.LastPaidAt = now;
        book.PaidTowardSigns = paid;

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
        if (book.FirstSaleAt is null && (MoneyPiles().Any(pile => pile.myParentType != ObjectType.None) || stage.counter?.myMoneyStack.Owed > 0))
            book.FirstSaleAt = now;
        StoreFinished = stage.unlockObjectList.Count > 0 && stage.unlockObjectList.All(slot => slot.IsBuilt);
        if (StoreFinished && book.FinishedAt is null)
        {
            book.FinishedAt = now;
            book.LongestWait = Math.Max(book.LongestWait, now - book.LastPurchaseAt);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Clock(now - startedAt)}  store {book.Number} finished in {(now - book.EnteredAt) / 60:0.#} minutes"));
        }
    }

    /// <summary>A purchase made in a popup, such as a hire or a training, which no sign shows.</summary>
    public void BoughtInPopup(double now, string what, int price) => Bought(now, what, price);

    /// <summary>A head-office object paid for with star points.</summary>
    public void BuiltInOffice(double now, int number, int points)
    {
        OfficeObjects++;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Clock(now - startedAt)}  office object {number}  {points} points"));
    }

    /// <summary>Money picked up from the office's spots, where the daily reward is paid.</summary>
    public void CollectedInOffice(double now, int money) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Clock(now - startedAt)}  collect office money  {money}"));

    public void Report(int errors)
    {
        var now = engine.Clock.Time;
        var first = stores.GetValueOrDefault(1);
        Line("stores_finished", StoresFinished);
        Line("game_minutes", (now - startedAt) / 60);
        foreach (var book in stores.Values)
            Line($"store{book.Number}_minutes", ((book.FinishedAt ?? now) - book.EnteredAt) / 60);
        Line("first_sale_seconds", first is null ? 0 : (first.FirstSaleAt ?? now) - first.EnteredAt);
        Line("longest_wait_seconds", first?.WaitSoFar(now) ?? 0);
        foreach (var book in stores.Values.Where(book => book.Number > 1))
            Line($"store{book.Number}_longest_wait_seconds", book.WaitSoFar(now));
        Line("office_objects", OfficeObjects);
        Line("errors_logged", errors);
    }

    private void Bought(double now, string what, int price)
    {
        if (store is { } book)
        {
            book.LongestWait = Math.Max(book.LongestWait, now - book.LastPurchaseAt);
            book.LastPurchaseAt = now;
        }

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Clock(now - startedAt)}  {what}  {price}"));
    }

    private static void Line(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}={value:0.#}"));

    private sealed class StoreBook(int number, double enteredAt)
    {
        public int Number { get; } = number;

        public double EnteredAt { get; } = enteredAt;

        public double LastPurchaseAt { get; set; } = enteredAt;

        public double LastPaidAt { get; set; } = enteredAt;

        public long PaidTowardSigns { get; set; }

        public double? FirstSaleAt { get; set; }

        public double? FinishedAt { get; set; }

        public double LongestWait { get; set; }

        // A store still being played counts the wait since its last purchase.
        public double WaitSoFar(double now) => FinishedAt is null ? Math.Max(LongestWait, now - LastPurchaseAt) : LongestWait;
    }
}
