using SunnyPlatter.Host.Desktop.Windowing;

namespace SunnyPlatter.Host.Desktop;

/// <summary>Runs a game in a window on the desktop until the player closes it.</summary>
public static class DesktopHost
{
    // A minimised game wakes this often to look for a signal, and otherwise sleeps.
    private static readonly TimeSpan MinimisedWait = TimeSpan.FromMilliseconds(250);

    /// <summary>Plays the game; returns the process's exit code, 0 when the player ended it.</summary>
    public static int Run(ContentPack content)
    {
        string failure;
        using (var signals = new QuitSignals())
        {
            try
            {
                using var folder = DesktopFolder.TryTake(DesktopFolder.DefaultPath)
                    ?? throw new DesktopStartupException($"{content.Title} is already running.");
                using var game = DesktopGame.Open(content, new DesktopGameOptions { DataFolder = folder.Path });
                Play(game, signals);
                game.End();
                return 0;
            }
            catch (DesktopStartupException startup)
            {
                failure = startup.Message;
            }
        }

        // Told once the signals are the system's again, so that a signal still ends a process waiting on the box.
        Report(content.Title, failure);
        return 1;
    }

    private static void Play(DesktopGame game, QuitSignals signals)
    {
        var pacer = new FramePacer();
        while (!signals.IsRequested && !game.IsCloseRequested && !game.Engine.WantsToQuit)
        {
            if (game.IsMinimised)
            {
                // No frames run while minimised; the game was paused by the event that minimised it.
                game.WaitForEvents(MinimisedWait);
                pacer.Restart();
                continue;
            }

            var seconds = pacer.WaitForFrame();
            game.TakeEvents();
            if (!game.IsCloseRequested && !signals.IsRequested)
                game.Frame(seconds);
        }
    }

    private static void Report(string title, string message)
    {
        Console.Error.WriteLine(message);
        SdlWindow.TryShowMessage(title, message);
    }
}
