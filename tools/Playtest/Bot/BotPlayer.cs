using SunnyPlatter.Game.Core.State;
using static SunnyPlatter.Playtest.Bot.Senses;

namespace SunnyPlatter.Playtest.Bot;

/// <summary>
/// A player made of code: it reads what the game shows and acts on it by pointer alone, one frame at a time. It plays
/// each store to its end, then goes by the world map to the head office and on to the next store, until it has
/// finished the stores it was asked for. Whoever drives the game (the play command, a screenshot run) calls
/// <see cref="Frame"/> or <see cref="PlayUntil"/>; what stops it is thrown as <see cref="BotStuck"/>.
/// </summary>
internal sealed class BotPlayer
{
    // A store that sees no purchase and no payment toward a sign in this long has stopped moving forward.
    private const float StuckMinutes = 6;
    private const float StoreGiveUpMinutes = 180;

    // Between the stores: the map, the office and the loading screens each settle in well under this.
    private const float BetweenSeconds = 90;
    private const float OfficeIdleSeconds = 90;
    private const float OfficeButtonSeconds = 1;

    private readonly Engine engine;
    private readonly Action runFrame;
    private readonly int storesWanted;
    private readonly Dice dice;
    private readonly Hands hands;
    private readonly Popups popups;
    private readonly OnMap map;
    private readonly InOffice office;
    private readonly HashSet<int> finished = [];
    private InStore? store;
    private int storeNumber;
    private Where where = Where.Loading;
    private double whereSince;

    // The count of finished stores at the last visit to the office; none yet.
    private int officeVisitedAt = -1;

    /// <param name="engine">The game the bot plays.</param>
    /// <param name="storesWanted">How many stores to finish, from the first.</param>
    /// <param name="seed">The bot's own choices: which way to dodge, which look to take.</param>
    /// <param name="runFrame">Runs one frame of the game; by default the engine's own, a sixtieth of a second.</param>
    public BotPlayer(Engine engine, int storesWanted, int seed, Action? runFrame = null)
    {
        this.engine = engine;
        this.runFrame = runFrame ?? (() => engine.Frame(Clock.FrameSeconds));
        this.storesWanted = storesWanted;
        dice = new Dice(seed);
        hands = new Hands(engine);
        popups = new Popups(engine);
        Ledger = new Ledger(engine);
        map = new OnMap(engine, hands);
        office = new InOffice(engine, hands, new Legs(engine, hands, dice), dice, Ledger);
    }

    private enum Where
    {
        Loading,
        Store,
        Map,
        Office,
    }

    public Ledger Ledger { get; }

    /// <summary>Whether the bot goes on serving in a store it has finished and has no reason to leave.</summary>
    public bool KeepsTending { get; init; }

    /// <summary>The stores asked for are finished, and the office has seen what they earned.</summary>
    public bool IsDone => Ledger.StoresFinished >= storesWanted && !WantsOffice && where is Where.Map or Where.Store;

    /// <summary>Where the bot is and what it does, for a report when it stops.</summary>
    public string Doing => $"in {where} of store {storeNumber}" + (store?.Doing is { } errand ? $", doing \"{errand}\"" : "")
        + (where == Where.Store ? $"; {Describe()}" : "");

    /// <summary>One frame of the game, and the bot's look and act after it.</summary>
    public void Frame()
    {
        runFrame();
        var now = engine.Clock.Time;
        if (hands.Tick())
            return;

        var here = Look();
        if (here != where)
        {
            Trace.Line(now, $"now in {here}");
            (where, whereSince) = (here, now);
            if (here == Where.Office)
                office.Enter(now);
        }

        switch (where)
        {
            case Where.Store:
                InStore(now);
                break;
            case Where.Map:
                Check(now - whereSince < BetweenSeconds, "the map did not take the bot anywhere");

                // The office button shows a moment after the map; a map that keeps it back has no office to offer.
                if (WantsOffice && now - whereSince > OfficeButtonSeconds && !OnMap.OfficeIsOpen(engine))
                    officeVisitedAt = Ledger.StoresFinished;
                map.Act(now, Wish);
                break;
            case Where.Office:
                Check(now - office.LastProgressAt < OfficeIdleSeconds, "nothing moved on in the office");
                if (office.Act(now))
                    officeVisitedAt = Ledger.StoresFinished;
                break;
            default:
                hands.Let();
                Check(now - whereSince < BetweenSeconds, "the loading did not end");
                break;
        }
    }

    /// <summary>Plays until the condition holds; false when the game seconds allowed run out first.</summary>
    public bool PlayUntil(Func<bool> condition, double timeoutSeconds = double.PositiveInfinity)
    {
        var until = engine.Clock.Time + timeoutSeconds;
        while (!condition())
        {
            if (engine.Clock.Time >= until || engine.HasEnded)
                return false;
            Frame();
        }

        return true;
    }

    // The office is worth a visit once it opens, after each finished store, while something is left to build.
    private bool WantsOffice => officeVisitedAt != Ledger.StoresFinished && !InOffice.IsFurnished && Ledger.StoresFinished > 0;

    // The office first, while it has something to build; then the next store; else back to the store.
    private MapWish Wish =>
        WantsOffice ? MapWish.Office
        : Ledger.StoresFinished < storesWanted ? MapWish.NextStore
        : MapWish.Back;

    private Where Look()
    {
        if (InOffice.IsShown(engine))
            return Where.Office;
        if (OnMap.IsShown(engine))
            return Where.Map;
        return Stage is not null && Avatar is not null && GameInfo.Instance is { MyData: not null } && !engine.Scenes.IsLoaded(Game.Framework.SceneNames.WorldMap)
            ? Where.Store
            : Where.Loading;
    }

    private void InStore(double now)
    {
        var number = GameInfo.StageNumber;
        if (store is null || number != storeNumber)
        {
            storeNumber = number;
            var legs = new Legs(engine, hands, dice);
            store = new InStore(engine, hands, legs, new Brain(engine, dice), popups, Ledger);
            Ledger.EnterStore(number, now);
        }

        Ledger.Look(now);
        if (Ledger.StoreFinished && finished.Add(number))
            store.Drop();
        if (!finished.Contains(number))
        {
            Check(now - Ledger.LastProgressAt < StuckMinutes * 60, $"nothing bought or paid for {StuckMinutes} minutes");
            Check(Ledger.StoreMinutes < StoreGiveUpMinutes, $"the store is not finished after {StoreGiveUpMinutes} minutes");
        }

        // What pauses the store (a camera move, a full-screen advertisement) is waited out.
        if (!IsPlaying)
        {
            store.Drop();
            return;
        }

        if (store.AnswerPopups(now))
            return;
        if (!finished.Contains(number))
        {
            store.Act(now);
            return;
        }

        // A finished store is left by the map, for the office or the next store.
        if ((Ledger.StoresFinished < storesWanted || WantsOffice) && Pointer.Named(engine, "Hud", "Map") is { } button)
        {
            Trace.Line(now, "open the map");
            hands.Press(button.Owner);
        }
        else if (KeepsTending)
        {
            store.Act(now);
        }
    }

    private static void Check(bool holds, string otherwise)
    {
        if (!holds)
            throw new BotStuck(otherwise);
    }
}

/// <summary>The bot cannot go on: it waited too long for something, or an error was logged.</summary>
internal sealed class BotStuck(string message) : Exception(message);
