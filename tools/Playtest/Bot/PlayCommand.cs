using System.Globalization;
using SunnyPlatter.Content;
using SunnyPlatter.Game.Core.State;
using System.Diagnostics;
using SunnyPlatter.Host.Desktop;
using SunnyPlatter.Host.Storage;

namespace SunnyPlatter.Playtest.Bot;

/// <summary>
/// Plays a new game without a window, as a person would: it reads what the game shows, and acts by pointer alone.
/// It prints each purchase and ends with its figures, or stops, saying where, when it is stuck or an error is logged.
/// </summary>
internal static class PlayCommand
{
    private const float StartSeconds = 60;

    public static int Run(Options options)
    {
        if (options.Watch)
            return Watch(options);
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
        var bot = new BotPlayer(engine, options.Stores, options.Seed, () =>
        {
            engine.Frame(Clock.FrameSeconds);
            if (log.Errors > 0)
                throw new BotStuck($"an error was logged: {log.FirstError}");
        });
        if (Trace.IsOn)
            engine.Ui.Clicked += clicked => Console.Error.WriteLine($"clicked {clicked.Owner.Path}");

        try
        {
            // The title screen hands over to the first store by itself.
            if (!bot.PlayUntil(() => Senses.IsPlaying && Senses.Avatar is not null, StartSeconds))
                throw new BotStuck("the first store did not start");
            bot.PlayUntil(() => bot.IsDone);
        }
        catch (BotStuck stuck)
        {
            Console.Error.WriteLine($"stuck at {Ledger.Clock(engine.Clock.Time)} {bot.Doing}: {stuck.Message}");
            bot.Ledger.Report(log.Errors);
            return 1;
        }

        bot.Ledger.Report(log.Errors);
        return 0;
    }

    // Enough frame time for a slow software-drawn window, but no more, so that the rules take no leap.
    private const float LongestWatchedFrame = 0.1f;
    private const double DefaultWatchMinutes = 10;

    /// <summary>
    /// The bot plays in a window on screen, each frame counting the time it really took, from the saves in the kept
    /// folder (a new game when there are none), and goes on serving in the last store for the minutes asked.
    /// </summary>
    private static int Watch(Options options)
    {
        var folder = options.KeepFolder ?? throw new UsageException("play --watch needs --keep DIR for its saves.");
        Directory.CreateDirectory(folder);
        var log = new CountingLog();
        using var game = DesktopGame.Open(GameContent.Create(), new DesktopGameOptions
        {
            Width = options.Width,
            Height = options.Height,
            Seed = options.Seed,
            DataFolder = folder,
            Log = log,
        });
        var last = Stopwatch.GetTimestamp();
        var bot = new BotPlayer(game.Engine, options.Stores, options.Seed, () =>
        {
            game.TakeEvents();
            var now = Stopwatch.GetTimestamp();
            var seconds = (float)Math.Clamp(Stopwatch.GetElapsedTime(last, now).TotalSeconds, Clock.FrameSeconds, LongestWatchedFrame);
            last = now;
            game.Frame(seconds);
            if (game.IsCloseRequested)
                game.End();
            if (log.Errors > 0)
                throw new BotStuck($"an error was logged: {log.FirstError}");
        })
        { KeepsTending = true };

        try
        {
            bot.PlayUntil(() => bot.IsDone);
            bot.PlayUntil(() => false, (options.Minutes ?? DefaultWatchMinutes) * 60);
        }
        catch (BotStuck stuck)
        {
            Console.Error.WriteLine($"stuck at {Ledger.Clock(game.Engine.Clock.Time)} {bot.Doing}: {stuck.Message}");
            return 1;
        }
        finally
        {
            game.End();
        }

        bot.Ledger.Report(log.Errors);
        return 0;
    }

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
