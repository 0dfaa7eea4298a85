using System.Diagnostics;
using SunnyPlatter.Content;
using SunnyPlatter.Game.Core.State;
using SunnyPlatter.Host.Storage;
using SunnyPlatter.Playtest.Bot;
using static SunnyPlatter.Playtest.Bot.Senses;

namespace SunnyPlatter.Playtest.Chaos;

/// <summary>What one seed of the chaos came to.</summary>
internal sealed record ChaosResult(int Seed, string? Failure, double PlayedMinutes, TimeSpan Wall, IReadOnlyDictionary<string, int> Acts);

/// <summary>The chaos found something wrong; the message names the moment and what was just done.</summary>
internal sealed class ChaosFailure(string message) : Exception(message);

/// <summary>
/// One seed of the chaos: the bot plays, and every few seconds something a player, a phone or a crash does comes in
/// between. Every frame is checked for errors and for money that moves without cause, every restart for what it
/// kept, and at the end the plain bot must still be able to buy something.
/// </summary>
internal sealed partial class ChaosRun(int seed, double minutes, string folder)
{
    private const float ComeBackSeconds = 90;
    private const float AftercareMinutes = 8;
    private const float ShortestPauseSeconds = 2;
    private const float LongestPauseSeconds = 20;
    private const int UnitsEveryFrames = 30;
    private const int StoresWanted = 5;
    private const float PatientSeconds = 30;

    private readonly Dice dice = new(seed);
    private readonly ChaosClock clock = new();
    private readonly ChaosServices services = new();
    private readonly ChaosLog log = new();
    private readonly MoneyWatch money = new();
    private readonly Dictionary<string, int> acts = [];
    private readonly List<(long Frame, InputEvent Input)> later = [];
    private Engine engine = null!;
    private BotPlayer bot = null!;
    private Vector2 screen = new(1280, 800);
    private double playedBefore;
    private int starts;
    private long frames;
    private string lastAct = "the start";
    private double lastActAt;
    private double pausedSince;

    /// <summary>Game seconds played over every start of the game.</summary>
    private double Played => playedBefore + engine.Clock.Time;

    public ChaosResult Run()
    {
        var wall = Stopwatch.StartNew();
        string? failure = null;
        try
        {
            Open();
            ComeBack("the game did not start");
            Play();
            Aftercare();
        }
        catch (ChaosFailure found)
        {
            failure = found.Message;
        }
        catch (Exception escaped) when (escaped is not OutOfMemoryException)
        {
            failure = Moment($"an exception escaped the game: {escaped.GetType().Name}: {escaped.Message} {escaped.StackTrace?.Split('\n').FirstOrDefault()?.Trim()}");
        }
        finally
        {
            if (engine is not null && !engine.HasEnded)
                engine.End();
        }

        return new ChaosResult(seed, failure, Played / 60, wall.Elapsed, acts);
    }

    private void Play()
    {
        var nextActAt = Played + dice.Between(ShortestPauseSeconds, LongestPauseSeconds);
        while (Played < minutes * 60)
        {
            BotFrame();
            Tidy();
            if (engine.WantsToQuit)
            {
                Done("the game asked to quit");
                EndAndComeBack();
                continue;
            }

            if (Played >= nextActAt)
            {
                Act();
                nextActAt = Played + dice.Between(ShortestPauseSeconds, LongestPauseSeconds);
            }
        }
    }

    // The chaos is over: with every service answering again, the plain bot must still make a purchase.
    private void Aftercare()
    {
        Done("the end of the chaos");
        (services.AdsRefuse, services.SignInRefuses, services.ConfigTimesOut, services.Offline) = (false, false, false, false);
        uneven = 0;
        longFrame = null;
        bot = NewBot();
        var spent = money.Spent;
        var until = Played + (AftercareMinutes * 60);
        var legs = new Legs(engine, new Hands(engine), dice);
        while (money.Spent == spent)
        {
            // A store with every slot built has nothing left to buy by its signs: playing on is all that can be asked.
            if (Stage is { } built && built.unlockObjectList.Count > 0 && built.unlockObjectList.All(slot => slot.IsBuilt))
            {
                Count("aftercare in a finished store");
                return;
            }

            if (Played > until)
                throw Fail($"after the chaos the plain bot bought nothing in {AftercareMinutes} minutes");

            // A sign paid in full whose building a quit or a crash cut short is built by stepping on it, which the
            // bot, looking only for signs left to pay, does not think of; the player does.
            if (IsPlaying && Avatar is { } avatar && OpenSigns().FirstOrDefault(sign => sign.Left == 0 && !sign.IsUpgrade) is { } paid)
            {
                legs.Toward(paid.Sign.Owner, avatar.Owner.Position);
                Frame();
                continue;
            }

            try
            {
                bot.Frame();
                Tidy();
            }
            catch (BotStuck stuck)
            {
                throw Fail($"after the chaos the plain bot is stuck: {stuck.Message}; {Describe()}; {Lesson()}");
            }

            if (engine.WantsToQuit)
                throw Fail("the game quit by itself after the chaos");
        }
    }

    // The bot waits while the store is paused; a screen that the chaos opened over it, such as the skins, the
    // player closes after a while, as anyone would.
    private void Tidy()
    {
        if (Stage is null || GameInfo.Instance is not { MyData: not null, state: GameState.Pause })
        {
            pausedSince = Played;
            return;
        }

        if (Played - pausedSince < PatientSeconds)
            return;
        pausedSince = Played;
        if (Pointer.Reachable(engine).FirstOrDefault(button => Popups.KindOf(button) == Popups.Choice.Close) is { } close
            && Pointer.Middle(close.Owner) is { } point)
        {
            engine.Input.Post(InputEvent.PointerDown(point));
            later.Add((frames + 2, InputEvent.PointerUp(point)));
            Count("closed what kept the store paused");
        }
    }

    // Where the store's lesson and build order stand, for a report when the bot is stuck.
    private static string Lesson()
    {
        if (Stage is not { } stage)
            return "no store";
        var built = string.Join(',', stage.unlockObjectList.Where(slot => slot.IsBuilt).Select(slot => slot.Type));
        var signs = string.Join(',', OpenSigns().Select(sign => $"{sign.What}:{sign.Left}"));
        var lesson = stage.tutorial is { } t ? $"lesson checks {t.isChectNext}, running {t.isTutorial}" : "no lesson";
        return $"store {GameInfo.StageNumber}, {lesson}, built {built}, signs open {signs}, machines hold {string.Join('/', Machines().Select(machine => machine.myStack.Count))}";
    }

    private void BotFrame()
    {
        try
        {
            bot.Frame();
        }
        catch (BotStuck stuck)
        {
            // What the chaos did may have confused the bot; a new one looks at the game afresh.
            bot = NewBot();
            Count($"bot started afresh ({stuck.Message})");
        }
    }

    // A bot that finds itself on the map, where the chaos sent it, goes back to the store it came from.
    private BotPlayer NewBot() => new(engine, OnMap.IsShown(engine) ? 0 : StoresWanted, seed + frames.GetHashCode(), Frame);

    private void Open()
    {
        starts++;
        engine = new Engine(new EngineSetup
        {
            Content = GameContent.Create(),
            Log = log,
            WallTime = clock,
            Seed = (seed * 1000) + starts,
            Folder = new DataFolder(folder),
            Services = services.Make(),
            ScreenSize = screen,
        });
        engine.Start();
        bot = NewBot();
    }

    /// <summary>Runs frames until the game stands in a store, on the map or in the office again.</summary>
    private void ComeBack(string otherwise)
    {
        var until = engine.Clock.Time + ComeBackSeconds;
        while (!((IsPlaying && Avatar is not null) || OnMap.IsShown(engine) || InOffice.IsShown(engine)))
        {
            if (engine.Clock.Time > until)
                throw Fail($"{otherwise} within {ComeBackSeconds} s");
            if (engine.WantsToQuit)
                throw Fail($"{otherwise}: it asked to quit while starting");
            Frame();
        }
    }

    private void Frame()
    {
        var seconds = NextFrameSeconds();
        clock.Pass(seconds);
        frames++;
        for (var i = 0; i < later.Count; i++)
        {
            if (later[i].Frame <= frames)
            {
                engine.Input.Post(later[i].Input);
                later.RemoveAt(i--);
            }
        }

        engine.Frame(seconds);
        if (log.Take() is { } error)
            throw Fail($"an error was logged: {error}");
        if (money.AfterFrame(engine) is { } wrong)
            throw Fail(wrong);
        if (frames % UnitsEveryFrames == 0 && UnitWatch.Check() is { } twice)
            throw Fail(twice);
    }

    private void Done(string what)
    {
        lastAct = what;
        lastActAt = Played;
        Count(what.Split(':')[0]);
    }

    private void Count(string what) => acts[what] = acts.GetValueOrDefault(what) + 1;

    private ChaosFailure Fail(string what) => new(Moment(what));

    private string Moment(string what) =>
        $"{what} (at {Ledger.Clock(Played)} game time, {Played - lastActAt:0.0} s after {lastAct}; start {starts}; refusing {services.Refusing})";
}
