using SunnyPlatter.Game.Core.Progress;
using SunnyPlatter.Game.Core.State;
using SunnyPlatter.Game.Meta.Earnings;
using SunnyPlatter.Game.Meta.Office;
using SunnyPlatter.Game.Store.Assembly;
using SunnyPlatter.Game.Store.Money;
using SunnyPlatter.Game.Ui.Hud;

namespace SunnyPlatter.Playtest.Chaos;

/// <summary>
/// Keeps a book of the balance that trusts only what the game itself records, frame by frame: money leaves the piles
/// when it is collected, rewards land from their flight, signs record what they were paid, and a popup's row rises a
/// level for its price. A change of the balance that none of these explains is money made or lost without cause.
/// It also keeps the last seconds of the player's wealth, so that a restart can be judged against them.
/// </summary>
internal sealed class MoneyWatch
{
    // The store's piles are looked for afresh this often; between looks the ones known are followed.
    private const int LookFrames = 20;

    // What a crash may lose: the last ten seconds of play, and the half second by which a write waits for more.
    public const double LostSecondsAllowed = 10;
    private const double WriteDelaySeconds = 1;
    private const double HistorySeconds = 30;

    private readonly Dictionary<StackMoney, Pile> piles = new(ReferenceEqualityComparer.Instance);
    private readonly List<Moment> history = [];
    private Engine? engine;
    private Reading? before;
    private int framesToLook;
    private Expectation? expected;

    /// <summary>Money paid to signs and popups since the book began.</summary>
    public long Spent { get; private set; }

    /// <summary>Looks at the game after a frame: a line that tells what is wrong, or null.</summary>
    public string? AfterFrame(Engine game)
    {
        if (!ReferenceEquals(engine, game))
        {
            engine = game;
            piles.Clear();
            history.Clear();
            before = null;
            framesToLook = 0;
        }

        if (--framesToLook <= 0)
        {
            framesToLook = LookFrames;
            LookForPiles();
        }

        var now = Read();

        // A store that has just come back is judged with all its piles.
        if (expected is not null && now is { InStore: true })
        {
            LookForPiles();
            now = Read();
        }

        if (now is null)
        {
            before = null;
            return null;
        }

        if (now.Balance < 0 || now.Gems < 0)
            return $"a balance went below zero: money {now.Balance}, gems {now.Gems}";
        if (piles.Keys.FirstOrDefault(pile => pile.myMoney < 0 || pile.Owed < 0) is { } negative)
            return $"a money pile of {negative.myParentType} holds {negative.myMoney} ({negative.Owed} owed)";

        // A record loaded afresh, as when a store opens, starts the book again.
        var verdict = expected is not null ? JudgeRestart(now)
            : before is null || before.Store != now.Store || !ReferenceEquals(before.Record, now.Record) ? null
            : Explain(before, now);
        Remember(now);
        before = now;
        foreach (var pile in piles.Values)
        {
            pile.OwedBefore = pile.Source.Owed;
            pile.Received = 0;
        }

        return verdict;
    }

    /// <summary>The game was dropped without its quit steps: the next start may have lost the last seconds, no more.</summary>
    public void Crashed() => expected = Expect(exact: false);

    /// <summary>The game ended by its own road: the next start must have everything, to the last coin.</summary>
    public void Quit() => expected = Expect(exact: true);

    private Expectation? Expect(bool exact)
    {
        if (history.Count == 0 || engine is null)
            return null;
        var end = engine.Clock.RealTime;
        var from = exact ? end : end - LostSecondsAllowed - WriteDelaySeconds;

        // A quit credits what is still on its way; that is part of the balance it leaves.
        var last = history[^1];
        var window = history.Where(moment => moment.At >= from).DefaultIfEmpty(last).ToList();
        var lastBalance = exact ? Math.Max(0, GameInfo.Money) : last.Balance;
        var wealth = window.Where(moment => moment.Wealth is not null).Select(moment => moment.Wealth!.Value).ToList();
        return new Expectation(
            exact,
            exact ? lastBalance : window.Min(moment => moment.Balance),
            exact ? lastBalance : window.Max(moment => moment.Balance),
            wealth.Count == 0 ? null : exact ? wealth[^1] : wealth.Min() - window.Max(moment => moment.Spent) + window.Min(moment => moment.Spent),
            wealth.Count == 0 ? null : exact ? wealth[^1] : wealth.Max(),
            history.LastOrDefault(moment => moment.Wealth is not null)?.Parts ?? last.Parts,
            [.. window.Select(moment => $"{moment.At:0.00} {moment.Wealth} spent {moment.Spent}: {moment.Parts}").Distinct()]);
    }

    private string? JudgeRestart(Reading now)
    {
        // The store has to be standing for its piles to count; until then there is nothing to compare.
        if (!now.InStore || expected is not { } was)
            return null;
        expected = null;
        var lost = was.Exact ? "nothing" : $"at most {LostSecondsAllowed} s";
        if (now.Balance < was.LeastBalance || now.Balance > was.MostBalance)
            return $"the balance came back as {now.Balance}, where it was {Range(was.LeastBalance, was.MostBalance)} ({lost} may be lost; last {was.Parts})";
        if (now.Wealth is { } wealth && was.LeastWealth is { } least && was.MostWealth is { } most && (wealth < least || wealth > most))
        {
            if (Environment.GetEnvironmentVariable("SUNNY_CHAOS_TRACE") is { Length: > 0 })
                Console.Error.WriteLine(string.Join('\n', was.Window));
            return $"the money owned came back as {wealth} ({now.Parts}), where it was {Range(least, most)} ({lost} may be lost; last {was.Parts})";
        }
        return null;
    }

    private static string Range(long least, long most) => least == most ? $"{least}" : $"{least} to {most}";

    private string? Explain(Reading was, Reading now)
    {
        var collected = 0L;
        foreach (var pile in piles.Values)
        {
            if (pile.Source.IsAlive)
                collected += Math.Max(0, pile.OwedBefore + pile.Received - pile.Source.Owed);
        }

        var landed = Math.Max(0, was.OnTheWay - now.OnTheWay);
        var toSigns = 0L;
        foreach (var (sign, paid) in now.PaidToSigns)
            toSigns += Math.Max(0, paid - was.PaidToSigns.GetValueOrDefault(sign));
        // A row bought twice in one frame costs its next price the second time, which only that frame knew.
        var rows = new List<int>();
        var climbedTwice = false;
        for (var row = 0; row < now.Levels.Length; row++)
        {
            for (var level = was.Levels[row]; level < now.Levels[row]; level++)
                rows.Add(was.Prices[row]);
            climbedTwice |= now.Levels[row] - was.Levels[row] > 1;
        }

        var change = (long)now.Balance - was.Balance;
        var left = change - collected - landed + toSigns;
        Spent += toSigns;
        if (left == 0)
            return null;
        if (left < 0 && (SubsetSum(rows, -left) || (climbedTwice && -left >= rows.Sum())))
        {
            Spent += -left;
            return null;
        }

        // Rarer roads whose amounts the book does not follow: money bought with gems, doubled idle earnings, a skin.
        if (left > 0 && (now.Gems < was.Gems || (was.IdleCollecting && !now.IdleCollecting)))
            return null;
        if (left < 0 && now.Skins != was.Skins)
            return null;

        return $"the balance went from {was.Balance} to {now.Balance} with {collected} collected, {landed} in rewards landed, "
            + $"{toSigns} paid to signs{(rows.Count > 0 ? $", rows bought at {string.Join('/', rows)}" : "")}: {left} {(left > 0 ? "made" : "lost")} without cause";
    }

    private static bool SubsetSum(List<int> prices, long sum)
    {
        for (var mask = 1; mask < 1 << Math.Min(prices.Count, 8); mask++)
        {
            var total = 0L;
            for (var i = 0; i < prices.Count && i < 8; i++)
            {
                if ((mask & (1 << i)) != 0)
                    total += prices[i];
            }

            if (total == sum)
                return true;
        }

        return false;
    }

    private void Remember(Reading now)
    {
        var at = engine!.Clock.RealTime;
        history.Add(new Moment(at, now.Balance, now.OnTheWay, now.Wealth, Spent, now.Parts));
        var drop = history.FindIndex(moment => moment.At >= at - HistorySeconds);
        if (drop > 0)
            history.RemoveRange(0, drop);
    }

    private void LookForPiles()
    {
        foreach (var gone in piles.Keys.Where(pile => !pile.IsAlive).ToList())
            piles.Remove(gone);
        var found = StageManager.Instance?.myStage.Owner.Tree().Select(node => node.Find<StackMoney>()).OfType<StackMoney>()
            ?? OfficeBehaviour.Instance?.moneyList.AsEnumerable() ?? [];
        foreach (var pile in found)
        {
            if (pile.IsAlive && !piles.ContainsKey(pile))
            {
                var book = new Pile(pile) { OwedBefore = pile.Owed };
                pile.Received += amount => book.Received += amount;
                piles[pile] = book;
            }
        }
    }

    private Reading? Read()
    {
        if (GlobalData.I is not { } global)
            return null;
        var game = GameInfo.Instance;
        var data = game?.MyData;
        var signs = new Dictionary<(bool, int), long>();
        if (data is not null)
        {
            foreach (var sign in data.openBuildSignList)
                signs[(false, sign.myObjectType)] = Math.Max(signs.GetValueOrDefault((false, sign.myObjectType)), sign.payFor);
            foreach (var sign in data.upgradeBuildSignList)
                signs[(true, sign.myObjectType)] = Math.Max(signs.GetValueOrDefault((true, sign.myObjectType)), sign.payFor);
        }

        int[] levels = data is null ? new int[6]
            : [data.Employ_speedLv, data.Employ_stackLv, data.Employ_countLv, data.Player_speedLv, data.Player_stackLv, data.Player_moneyLv];
        int[] prices = game is null ? new int[6]
            : [game.GetEmploySpeedPrice(), game.GetEmployStackPrice(), game.GetEmployPrice(), game.GetPlayerSpeedUp_Price(), game.GetPlayerStackUp_price(), game.GetPlayerProfitUp_price()];
        var onTheWay = UIManager.Instance is { IsAlive: true } hud ? hud.MoneyOnTheWay : 0;
        var hasStore = StageManager.Instance is { IsAlive: true } && game is not null && data is not null;
        var inStore = hasStore && game!.IsPlaying;
        var idle = engine!.Scenes.IsLoaded(Game.Framework.SceneNames.WorldMap) && engine.Scenes.Find<UiPopup_YouareHere>() is { IsCollecting: true };
        // The lesson's first money is laid out afresh by its step after every start, so it is not kept: it is left out.
        var inPiles = piles.Keys.Where(pile => pile.IsAlive && pile.myParentType != ObjectType.None).Sum(pile => (long)pile.Owed);
        long? wealth = hasStore ? global.money + onTheWay + inPiles + signs.Values.Sum() : null;
        var byStation = string.Join(' ', piles.Keys.Where(pile => pile.IsAlive && pile.Owed != 0).Select(pile => $"{pile.myParentType}:{pile.Owed}"));
        var parts = $"balance {global.money}, on the way {onTheWay}, piles {inPiles} ({byStation}), signs {signs.Values.Sum()}";
        return new Reading(data, GameInfo.StageNumber, global.money, global.jewel, global.skinflags, onTheWay, idle, signs, levels, prices, inStore, wealth, parts);
    }

    private sealed class Pile(StackMoney source)
    {
        public StackMoney Source { get; } = source;

        public long OwedBefore { get; set; }

        public long Received { get; set; }
    }

    private sealed record Reading(
        object? Record, int Store, int Balance, int Gems, SkinFlags Skins, int OnTheWay, bool IdleCollecting,
        Dictionary<(bool, int), long> PaidToSigns, int[] Levels, int[] Prices, bool InStore, long? Wealth, string Parts);

    private sealed record Moment(double At, int Balance, int OnTheWay, long? Wealth, long Spent, string Parts);

    private sealed record Expectation(bool Exact, long LeastBalance, long MostBalance, long? LeastWealth, long? MostWealth, string Parts, List<string> Window);
}
