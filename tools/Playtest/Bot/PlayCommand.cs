using System.Globalization;
using SunnyPlatter.Content;
using SunnyPlatter.Game.Core.State;
using SunnyPlatter.Host.Storage;
using static SunnyPlatter.Playtest.Bot.Senses;

namespace SunnyPlatter.Playtest.Bot;

/// <summary>
/// Plays a new game without a window, as a person would: it reads what the store shows, and acts by pointer alone.
/// It prints each purchase and ends with its figures, or stops, saying where, when it is stuck or an error is logged.
/// </summary>
internal static class PlayCommand
{
    // A store that sees no purchase in this long has stopped moving forward.
    private const float StuckMinutes = 6;
    private const float GiveUpMinutes = 90;
    private const float StartSeconds = 60;
    // An errand whose place is not reached in this long is given up, and chosen afresh.
    private const float WalkSeconds = 25;
    private const float StepOffDistance = 1.2f;
    private const float StepOffSeconds = 0.6f;

    public static int Run(Options options)
    {
        var folder = options.KeepFolder ?? Directory.CreateTempSubdirectory("sunny-bot").FullName;
        Directory.CreateDirectory(folder);
        var log = new CountingLog();
        var engine = new Engine(new EngineSetup
        {
            Content = GameContent.Create(),
            Log = log,
            WallTime = TimeProvider.System,
            Seed = options.Seed,
            Folder = new DataFolder(folder),
        });
        engine.Start();
        try
        {
            return Play(engine, options, log);
        }
        finally
        {
            engine.End();
            if (options.KeepFolder is null)
                Directory.Delete(folder, recursive: true);
        }
    }

    private static int Play(Engine engine, Options options, CountingLog log)
    {
        var dice = new Dice(options.Seed);
        var hands = new Hands(engine);
        var legs = new Legs(engine, hands, dice);
        var brain = new Brain(engine, dice);
        var ledger = new Ledger(engine);
        var popups = new Popups(engine);
        if (Trace)
            engine.Ui.Clicked += clicked => Console.Error.WriteLine($"clicked {clicked.Owner.Path}");
        IEnumerator<int>? pressing = null;
        var pressWait = 0;
        (string What, int Before)? paidPress = null;
        Errand? errand = null;
        var standingSince = 0.0;
        var errandSince = 0.0;
        SceneObject? failedAt = null;
        var stepOffUntil = 0.0;

        void Frame()
        {
            engine.Frame(Clock.FrameSeconds);
            if (log.Errors > 0)
                throw new BotStuck($"an error was logged: {log.FirstError}");
        }

        // The title screen hands over to the store by itself.
        var wait = 0f;
        while (!(IsPlaying && Avatar is not null))
        {
            Frame();
            if ((wait += Clock.FrameSeconds) > StartSeconds)
                throw new BotStuck("the first store did not start");
        }

        try
        {
            while (true)
            {
                Frame();
                var now = engine.Clock.Time;
                ledger.Look(now);
                if (ledger.StoreFinished)
                    break;
                if (now - ledger.LastPurchaseAt > StuckMinutes * 60)
                    throw new BotStuck($"nothing bought for {StuckMinutes} minutes; last doing \"{errand?.What}\"");
                if (now > GiveUpMinutes * 60)
                    throw new BotStuck($"the store is not finished after {GiveUpMinutes} minutes");
                if (!IsPlaying || Avatar is not { } avatar)
                {
                    legs.Stop();
                    continue;
                }

                // A press takes a few frames; what covers the store is answered before anything else.
                if (pressing is not null)
                {
                    if (--pressWait > 0)
                        continue;
                    if (pressing.MoveNext())
                    {
                        pressWait = pressing.Current;
                        continue;
                    }

                    pressing = null;
                    if (paidPress is { } paid && Balance < paid.Before)
                        ledger.BoughtInPopup(now, paid.What, paid.Before - Balance);
                    paidPress = null;
                }

                if (popups.Choose(hands.DragPoint) is { } button)
                {
                    if (Trace)
                        Console.Error.WriteLine($"{Ledger.Clock(now)} press {button.Owner.Parent?.Name}/{button.Owner.Name}");
                    legs.Stop();
                    errand = null;
                    pressing = hands.Press(button.Owner).GetEnumerator();
                    paidPress = popups.ChosePaid ? ($"{button.Owner.Parent?.Name} in a popup".ToLowerInvariant(), Balance) : null;
                    pressWait = 0;
                    continue;
                }

                if (popups.IsCovered(hands.DragPoint))
                {
                    if (Trace && engine.Clock.FrameCount % 120 == 0)
                        Console.Error.WriteLine($"  {Ledger.Clock(now)} covered by {engine.Ui.ElementAt(hands.DragPoint)?.Owner.Path}");
                    legs.Stop();
                    continue;
                }

                if (errand is not null && now - errandSince > errand.PatienceSeconds + WalkSeconds)
                {
                    brain.GaveUp(errand);
                    failedAt = errand.Place;
                    errand = null;
                    legs.Stop();
                }

                if (errand is null && (errand = brain.Next()) is not null)
                {
                    standingSince = errandSince = now;

                    // A trigger acts when the avatar steps on it: standing on one that did nothing, step off first.
                    if (ReferenceEquals(errand.Place, failedAt) && Flat(avatar.Owner.Position - errand.Place.Position).Length() < StepOffDistance)
                        stepOffUntil = now + StepOffSeconds;
                    failedAt = null;
                }

                if (now < stepOffUntil && errand is not null)
                {
                    var away = Flat(avatar.Owner.Position - errand.Place.Position);
                    hands.Steer(away.LengthSquared() > 1e-4f ? away : Vector2.UnitX);
                    standingSince = now;
                    continue;
                }

                if (errand is not null && standingSince == now && Trace)
                    Console.Error.WriteLine($"{Ledger.Clock(now)} {errand.What} at {errand.Place.Position} from {avatar.Owner.Position}, money {Balance}, step {GameInfo.Instance?.GetTutorialNumber()}, counter {Stage?.counter?.myStack.Count}/{Stage?.counter?.myStack.stackMax}, carried {Carried?.Count} {Carried?.Kind}");
                if (errand is null)
                    continue;
                if (Trace && engine.Clock.FrameCount % 120 == 0)
                    Console.Error.WriteLine($"  {Ledger.Clock(now)} at {avatar.Owner.Position}, blocked {legs.Blocks} times, {errand.What} standing {now - standingSince:0} since {now - errandSince:0}");

                // Some errands finish on the way, as when a trigger's edge was enough.
                if (errand.IsDone())
                {
                    errand = null;
                    legs.Stop();
                    continue;
                }

                if (!legs.Toward(errand.Place, avatar.Owner.Position))
                {
                    standingSince = now;
                    continue;
                }

                if (errand.IsDone() || now - standingSince > errand.PatienceSeconds)
                {
                    if (!errand.IsDone())
                    {
                        brain.GaveUp(errand);
                        failedAt = errand.Place;
                    }

                    errand = null;
                    legs.Stop();
                }
            }
        }
        catch (BotStuck stuck)
        {
            Console.Error.WriteLine($"stuck at {Ledger.Clock(engine.Clock.Time)} in store {GameInfo.StageNumber}: {stuck.Message}");
            ledger.Report(log.Errors, stores: 0);
            return 1;
        }

        ledger.Report(log.Errors, stores: 1);
        return 0;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);

    // Each errand as it is chosen, to see what the bot is doing.
    private static bool Trace => Environment.GetEnvironmentVariable("SUNNY_BOT_TRACE") is { Length: > 0 };

    private sealed class BotStuck(string message) : Exception(message);

    private sealed class CountingLog : ILogSink
    {
        public int Errors { get; private set; }

        public string? FirstError { get; private set; }

        public void Write(LogLevel level, string message)
        {
            if (level < LogLevel.Error)
                return;
            Errors++;
            FirstError ??= message;
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{level}: {message}"));
        }
    }
}
