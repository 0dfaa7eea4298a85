using System.Diagnostics;

namespace SunnyPlatter.Playtest.Window;

/// <summary>One start of the game on the run's data folder: the process, its window, and the pilot at its controls.</summary>
internal sealed class GameStart : IDisposable
{
    private static readonly TimeSpan WindowPoll = TimeSpan.FromMilliseconds(500);
    private static readonly TimeSpan QuitAnswer = TimeSpan.FromSeconds(5);

    private readonly GameProcess game;

    private GameStart(GameProcess game, Pilot pilot)
    {
        this.game = game;
        Pilot = pilot;
    }

    public Pilot Pilot { get; }

    /// <summary>Starts the game and waits for its window to show.</summary>
    public static GameStart Open(string name, RunSetup setup, Film film, Stopwatch clock, TimeSpan limit)
    {
        var game = GameProcess.Start(setup.Assembly, setup.DataFolder, Path.Combine(setup.PicturesFolder, $"{name}.log"));
        var deadline = clock.Elapsed + limit;
        try
        {
            while (true)
            {
                if (game.HasExited)
                    throw new RunFailedException($"the {name} start's window opens: the game ended (exit code {game.ExitCode}) first.");
                if (Desktop.FindWindow(game.Id) is { } window)
                    return new GameStart(game, new Pilot(game, window, film, clock));
                if (clock.Elapsed > deadline || clock.Elapsed > Pilot.RunLimit)
                    throw new RunFailedException($"the {name} start's window opens: no window within {limit.TotalSeconds:0} s.");
                Thread.Sleep(WindowPoll);
            }
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Quits as a player does: Escape asks whether to quit, and Enter answers OK. A popup that is up first is
    /// answered with Enter, and Escape is pressed again; the game must then end by itself, without an error code.
    /// </summary>
    public void Quit(string step, TimeSpan limit)
    {
        var pilot = Pilot;
        var deadline = pilot.Now + limit;
        pilot.LetGo();
        // The window may go between two looks at it, and then the screen cannot be read for a moment.
        bool? Dimmed() => Desktop.TryCapture(pilot.Window, out _) is { } picture ? pilot.IsDimmed(picture) : null;
        while (!game.HasExited)
        {
            if (pilot.Now > deadline)
                throw new RunFailedException($"{step}: the game still ran {limit.TotalSeconds:0} s after Escape and Enter.");
            if (Dimmed() is not { } dimmed)
            {
                Thread.Sleep(WindowPoll);
                continue;
            }

            pilot.Tap(dimmed ? "Return" : "Escape");
            var answered = pilot.Now + QuitAnswer;
            while (!game.HasExited && pilot.Now < answered && Dimmed() == dimmed)
                Thread.Sleep(WindowPoll);
        }

        if (game.ExitCode != 0)
            throw new RunFailedException($"{step}: the game ended with exit code {game.ExitCode}.");
    }

    public void Dispose() => game.Dispose();
}

/// <summary>What every start of a run shares: the game to start, its data folder, and where pictures and logs go.</summary>
internal sealed record RunSetup(string Assembly, string DataFolder, string PicturesFolder);
