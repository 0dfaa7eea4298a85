/*
 * Checks end to end that a first purchase survives a restart, and turns the outcome into an exit
 * code. Run prepares a picture folder and an empty data folder, then FirstStart and SecondStart
 * play one after the other on that data folder, sharing one film and one clock. The order matters:
 * each start quits before its saved record is read, and the first start's opening picture goes to
 * the second as the look of a new game. A step that fails throws, and Run turns that into a report
 * and exit code 1.
 */
using System.Diagnostics;
using System.Globalization;
using SunnyPlatter.Host.Desktop;

namespace SunnyPlatter.Playtest.Window;

/// <summary>
/// Starts the built game in a real window on a new data folder, plays it by pictures, pointer and keys to its first
/// purchase, quits as a player does, starts it again on the same folder and checks that the purchase is still there:
/// in the saved record, and on the screen. A failing run leaves its last pictures and the game's output in a folder.
/// </summary>
internal static class WindowCommand
{
    private const string GameAssembly = "src/App/bin/Release/net10.0/SunnyPlatter.dll";
    private const string SolutionFile = "SunnyPlatter.slnx";
    /// <summary>
    /// Two arrow tips closer than this share of the picture's height count as the same spot: 30
    /// pixels in a picture 1000 high.
    /// </summary>
    private const float SameSpotShare = 0.03f;
    private static readonly TimeSpan WindowLimit = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan StoreLimit = TimeSpan.FromSeconds(180);
    private static readonly TimeSpan QuitLimit = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(3);

    public static int Run(Options options)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new UsageException("window needs an X display in DISPLAY, such as one that xvfb-run starts.");
        // Looked up before any folder is made, so a missing build leaves no temporary folders
        // behind.
        var assembly = FindGame();
        // After a pass only a folder the caller named keeps its pictures; a temporary one is
        // deleted. A failure leaves either in place.
        var named = options.Argument is not null;
        var pictures = options.Argument ?? Directory.CreateTempSubdirectory("sunny-window-").FullName;
        Directory.CreateDirectory(pictures);
        // Both starts share this new, empty data folder, so progress seen in the second can only
        // come from the first.
        var setup = new RunSetup(assembly, Directory.CreateTempSubdirectory("sunny-window-data-").FullName, pictures);
        var film = new Film();
        var clock = Stopwatch.StartNew();
        try
        {
            var opening = FirstStart(setup, film, clock);
            var saved = Saves.FirstStorePoints(setup.DataFolder, "the first purchase is saved");
            // A readable record is not enough: 0 points means that nothing built was saved.
            if (saved <= 0)
                throw new RunFailedException($"the first purchase is saved: the first store's record counts {saved} points for what is built.");
            Report(clock, $"the door is bought and saved ({saved} points), the game closed");

            SecondStart(setup, film, clock, opening);
            Report(clock, "the second start shows the progress and closed; passed");
            if (named)
                film.Save(pictures);
            else
                Directory.Delete(pictures, recursive: true);
            return 0;
        }
        catch (Exception failed) when (failed is RunFailedException or InvalidOperationException or InvalidDataException)
        {
            film.Save(pictures);
            // The saves must be copied here, because the finally block deletes the data folder
            // right after.
            CopySaves(setup.DataFolder, Path.Combine(pictures, "saves"));
            Console.Error.WriteLine($"window: failed at {clock.Elapsed.TotalSeconds:0.0} s: {failed.Message}");
            Console.Error.WriteLine($"window: the last pictures, the saves and the game's output are in {pictures}");
            return 1;
        }
        finally
        {
            // Also runs when an exception that the catch does not list leaves the method.
            Directory.Delete(setup.DataFolder, recursive: true);
        }
    }

    /// <summary>
    /// Plays a new game up to its first purchase and returns the opening picture. The game has quit
    /// and its GameStart is disposed on return, so the caller can read what was saved.
    /// </summary>
    private static Screenshot FirstStart(RunSetup setup, Film film, Stopwatch clock)
    {
        using var first = GameStart.Open("first", setup, film, clock, WindowLimit);
        Report(clock, "the first start's window is open");
        var opening = FirstPurchase.Play(first.Pilot, film);
        Report(clock, "the door is bought");
        first.Quit("the first start quits", QuitLimit);
        return opening;
    }

    private static void SecondStart(RunSetup setup, Film film, Stopwatch clock, Screenshot opening)
    {
        using var second = GameStart.Open("second", setup, film, clock, WindowLimit);
        var pilot = second.Pilot;
        // Until returns the very picture that passed the test, and its brightness becomes this
        // pilot's measure for a popup's veil.
        pilot.SetDaylight(pilot.Until("the saved store comes up again", StoreLimit, Looks.ShowsStore));
        // The first picture that shows a store may still be changing, so the comparisons below use
        // one taken 3 seconds later.
        Thread.Sleep(Settle);
        var back = pilot.Look("the saved store settles");
        film.Keep("second-start", back);
        Report(clock, "the second start shows the store");

        if (!Looks.GuidesDiffer(opening, back))
            throw new RunFailedException("the second start is past the first step: it shows the same guide as a new game.");
        // A second sign, used only when both pictures hold an arrow: at a height of 1000, tips 20
        // pixels apart fail and tips 40 apart pass. Without both arrows the guide comparison above
        // decides alone.
        if (ArrowFinder.Find(back) is { } arrow && ArrowFinder.Find(opening) is { } first
            && Vector2.Distance(arrow.Tip, first.Tip) < SameSpotShare * back.Height)
            throw new RunFailedException("the second start is past the first step: its arrow points at the first money again.");

        second.Quit("the second start quits", QuitLimit);
        // Read once more after closing, since a second start that loads the purchase could still
        // write a record without it.
        var kept = Saves.FirstStorePoints(setup.DataFolder, "the second start keeps the purchase");
        if (kept <= 0)
            throw new RunFailedException($"the second start keeps the purchase: the record counts {kept} points after it closed.");
    }

    private static string FindGame()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Environment.CurrentDirectory })
        {
            // Climbs from the starting folder to the root; Parent is null there, which ends the
            // climb.
            for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, SolutionFile)))
                {
                    var game = Path.Combine(folder.FullName, GameAssembly);
                    // The nearest folder with the solution file settles the search: if the build
                    // is missing there, no other folder is tried.
                    return File.Exists(game)
                        ? game
                        : throw new UsageException($"{game} is missing: build the game first (dotnet build src/App -c Release).");
                }
            }
        }

        throw new UsageException($"No {SolutionFile} above {AppContext.BaseDirectory} or {Environment.CurrentDirectory}.");
    }

    private static void CopySaves(string from, string to)
    {
        // The game may have ended before it made this folder; then there is nothing to copy.
        var saves = Path.Combine(from, "SunnyPlatter");
        if (!Directory.Exists(saves))
            return;
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(saves))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    private static void Report(Stopwatch clock, string what) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"window: {clock.Elapsed.TotalSeconds,6:0.0} s  {what}"));
}
