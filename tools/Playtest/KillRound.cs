/*
 * Plays one unattended game on a data folder and reports its saved state on standard output, so
 * that a watching process knows what was last told before the kill. Run builds, starts and ends
 * the engine; Play drives it. Each pass of Play's two loops calls the local Frame, which advances
 * the engine one step and then tells a change, the time or nothing. Once the store plays, the
 * hands come first, then popups, then the errand the brain picked and the legs walk to. Saved
 * turns the progress into one string, and a differing string is what counts as a change.
 */
using System.Globalization;
using SunnyPlatter.Content;
using SunnyPlatter.Game.Core.Progress;
using SunnyPlatter.Game.Core.Saving;
using SunnyPlatter.Game.Core.State;
using SunnyPlatter.Host.Storage;
using SunnyPlatter.Playtest.Bot;
using static SunnyPlatter.Playtest.Bot.Senses;

namespace SunnyPlatter.Playtest;

/// <summary>
/// One life of the game for <see cref="KillCommand"/>: it starts on a folder, tells what it loaded, then plays as the
/// bot does and tells every change to what the game saves, with its clock, until it is killed. One line each, on the
/// standard output, tab-separated: "loaded", "state" and "time" lines with the game's seconds, "warning" and "error".
/// </summary>
internal static class KillRound
{
    public const string Loaded = "loaded";
    public const string State = "state";
    public const string Time = "time";
    public const string Warning = "warning";
    public const string Error = "error";

    // How often the clock is told while nothing saved changes, in game seconds.
    private const double TimeEverySeconds = 0.1;
    private const float StartSeconds = 60;
    /// <summary>
    /// Added to an errand's own patience to allow for the way there: with a patience of 10 s the
    /// errand is dropped after 35 s.
    /// </summary>
    private const float WalkSeconds = 25;
    /// <summary>
    /// In minutes, unlike the limits above: Play multiplies it by 60, so a life that nobody kills
    /// ends after 1800 game seconds.
    /// </summary>
    private const float LongestMinutes = 30;

    /// <summary>
    /// Returns 0 only when Play reaches its time limit; a missing folder or a store that does not
    /// start leaves as an exception.
    /// </summary>
    public static int Run(Options options)
    {
        var folder = options.Argument ?? throw new UsageException("kill-round needs the data folder.");
        var engine = new Engine(new EngineSetup
        {
            Content = GameContent.Create(),
            Log = new LineLog(),
            WallTime = TimeProvider.System,
            Seed = options.Seed,
            Folder = new DataFolder(folder),
        });
        engine.Start();
        try
        {
            Play(engine, options.Seed);
            return 0;
        }
        finally
        {
            // Runs when Play returns or throws, but not when the process is killed. Start stands
            // before the try, so an engine that failed to start is not ended here.
            engine.End();
        }
    }

    private static void Play(Engine engine, int seed)
    {
        var dice = new Dice(seed);
        var hands = new Hands(engine);
        var legs = new Legs(engine, hands, dice);
        var brain = new Brain(engine, dice);
        var popups = new Popups(engine);
        // Null until the first state is told; afterwards the last state told, which each frame's
        // state is compared with.
        string? told = null;
        var toldTimeAt = 0.0;

        // Tells at most one line a frame. A state line carries the clock too, so it stands in for
        // a time line. At sixty frames a second an unchanged game is told about every sixth frame.
        void Frame()
        {
            engine.Frame(Clock.FrameSeconds);
            var now = engine.Clock.Time;
            if (told is null)
            {
                if (GameInfo.Instance?.MyData is null)
                    return;
                told = Saved();
                Say(Loaded, now, told);
                return;
            }

            var saved = Saved();
            if (saved != told)
                Say(State, now, told = saved);
            else if (now - toldTimeAt >= TimeEverySeconds)
                Say(Time, now);
            else
                return;
            // Reached only after a state or time line, so the 0.1 s count from whichever came
            // last.
            toldTimeAt = now;
        }

        // The limit is checked after each frame, so a store that is not playing within 60 game
        // seconds ends the run with an exception instead of looping forever.
        while (!(IsPlaying && Avatar is not null))
        {
            Frame();
            if (engine.Clock.Time > StartSeconds)
                throw new InvalidOperationException("the store did not start");
        }

        Errand? errand = null;
        var errandSince = 0.0;
        // Frame comes first in each pass, so the clock moves on even when a continue below skips
        // the rest, and the limit is reached in the end.
        while (engine.Clock.Time < LongestMinutes * 60)
        {
            Frame();
            if (!IsPlaying || Avatar is not { } avatar)
            {
                legs.Stop();
                continue;
            }

            if (hands.Tick())
                continue;

            // The errand is dropped without GaveUp, because a popup interrupted it and it did not
            // fail; the brain is asked again once the way is free.
            if (popups.Choose(hands.DragPoint) is { } button)
            {
                legs.Stop();
                errand = null;
                hands.Press(button.Owner);
                continue;
            }

            // Covered, but with no button to press: the bot waits. The errand is kept and its time
            // runs on.
            if (popups.IsCovered(hands.DragPoint))
            {
                legs.Stop();
                continue;
            }

            var now = engine.Clock.Time;
            // Only an errand that ran out of time is reported to the brain; a finished one is just
            // cleared. Either way the next can be picked in this same frame.
            if (errand is not null && (errand.IsDone() || now - errandSince > errand.PatienceSeconds + WalkSeconds))
            {
                if (!errand.IsDone())
                    brain.GaveUp(errand);
                errand = null;
                legs.Stop();
            }

            if (errand is null && (errand = brain.Next()) is not null)
                errandSince = now;
            if (errand is not null)
                legs.Toward(errand.Place, avatar.Owner.Position);
        }
    }

    /// <summary>
    /// What the game keeps of itself, in three parts that reach the disk apart: the store's record with the
    /// preferences, the shared progress, and the stores' map data. Where the avatar stands is left out.
    /// </summary>
    private static string Saved() => string.Join('\t', Store(), Shared(), Profiles());

    private static string Store()
    {
        if (GameInfo.Instance?.MyData is not { } d)
            return "none";
        // Keeps the list's order, so the same signs in another order count as a change.
        static string Signs(List<c_OpenBuildSignData> list) => string.Join(',', list.Select(sign => $"{sign.myObjectType}:{sign.payFor}"));
        return Text(
            $"store {GameInfo.StageNumber} step {d.TutorialNumber} level {d.StageLevel} points {d.Point} customer {d.Customer_Index}",
            $"player {d.Player_speedLv}/{d.Player_stackLv}/{d.Player_moneyLv} carries {d.Player_stackType}x{d.Player_stackNumber}",
            $"staff {d.Employ_countLv}/{d.Employ_speedLv}/{d.Employ_stackLv}",
            $"stations {d.Level_counter}/{d.Level_machine1}/{d.Level_machine2}/{d.Level_packingTable}/{d.Level_driveThr}",
            $"tips {d.Tip_counter}/{d.Tip_driveThr}/{string.Join(',', d.Tip_fittingRooms)} trash {string.Join(',', d.Trash_fittingRooms)}",
            $"skin {GameInfo.UseSkin} bonus {d.StaffSpeed:R}/{d.Speed:R}/{d.StaffCapacity}/{d.Capacity}/{d.PriceSingle}/{d.PriceBox}",
            $"built {Signs(d.openBuildSignList)} upgrading {Signs(d.upgradeBuildSignList)}");
    }

    /// <summary>
    /// The goods are sorted, so their order in the collection cannot pass for a change; the cleared
    /// stores are told in the order they are held.
    /// </summary>
    private static string Shared() => GlobalData.I is not { } g
        ? "none"
        : Text($"money {g.money} gems {g.jewel} skins {(int)g.skinflags} ads {g.isShowAd} at {g.stagePrev}",
            $"cleared {string.Join(',', g.stageProfilesCleared)} goods {string.Join(',', g.goodsOwned.Order(StringComparer.Ordinal))}");

    /// <summary>
    /// A null profile becomes "-", so the others keep their places between the semicolons.
    /// </summary>
    private static string Profiles() => GlobalData.I is not { } g
        ? "none"
        : string.Join(';', g.stageProfiles.Select(p => p is null ? "-"
            : Text($"{p.stageName} {(int)p.isState} {p.isOpened} {p.equipmentsPoint}/{p.equipmentsMaxPoint} staff {p.employees} level {p.levelcurrent}")));

    private static string Text(params string[] parts) => string.Join(' ', parts);

    /// <summary>
    /// The invariant culture keeps a point as the decimal mark on any system: 12.3456 is told as
    /// 12.346.
    /// </summary>
    private static void Say(string kind, double seconds, string? what = null)
    {
        var time = seconds.ToString("0.000", CultureInfo.InvariantCulture);
        Console.Out.WriteLine(what is null ? $"{kind}\t{time}" : $"{kind}\t{time}\t{what}");
    }

    /// <summary>Tells warnings and errors on one line each, for the command that watches.</summary>
    private sealed class LineLog : ILogSink
    {
        public void Write(LogLevel level, string message)
        {
            if (level < LogLevel.Warning)
                return;
            // A line break or tab inside a message would split it into false lines or fields;
            // "a\r\nb\tc" goes out as "a b c".
            var line = message.ReplaceLineEndings(" ").Replace('\t', ' ');
            Console.Out.WriteLine($"{(level == LogLevel.Warning ? Warning : Error)}\t{line}");
        }
    }
}
