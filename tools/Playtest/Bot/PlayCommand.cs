using System.Globalization;
using SunnyPlatter.Content;
using SunnyPlatter.Game.Core.State;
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
