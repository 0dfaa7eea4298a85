/*
 * Dispatches a playtest run: Main parses the arguments into Options, hands them to the command
 * they name, and returns that command's result as the process exit code. Commands share no state
 * here; each receives the same Options. Failures meant for the user travel as exceptions and
 * become messages on standard error.
 */
using SunnyPlatter.Host.Desktop;

namespace SunnyPlatter.Playtest;

/// <summary>Plays the game without a player: screenshots of its screens, a benchmark, scripted play and a bot.</summary>
public static class Program
{
    private const string Usage = """
        usage: Playtest shots DIR [--size WxH] [--language CODE]
               Playtest bench [--frames N] [--size WxH]
               Playtest script FILE [--shots DIR] [--size WxH] [--language CODE]
               Playtest play [--seed N] [--stores 1..5] [--keep DIR] [--watch [--minutes M]]
               Playtest kill [--rounds N] [--seed N] [--keep DIR]
               Playtest chaos [--seed N] [--minutes M] [--seeds K]
               Playtest window [DIR]
        """;

    public static int Main(string[] args)
    {
        try
        {
            var options = Options.Parse(args);
            // An unknown name throws inside the try, so it ends like a bad argument: message,
            // usage text, exit code 2.
            return options.Command switch
            {
                "shots" => ShotsCommand.Run(options),
                "bench" => BenchCommand.Run(options),
                "script" => ScriptCommand.Run(options),
                "play" => Bot.PlayCommand.Run(options),
                "kill" => KillCommand.Run(options),
                "kill-round" => KillRound.Run(options),
                "chaos" => Chaos.ChaosCommand.Run(options),
                "window" => Window.WindowCommand.Run(options),
                _ => throw new UsageException($"Unknown command \"{options.Command}\"."),
            };
        }
        catch (UsageException wrong)
        {
            Console.Error.WriteLine(wrong.Message);
            Console.Error.WriteLine(Usage);
            // Exit code 2 means a wrong call, including a missing argument that a command reports
            // from its own Run; 1 also covers a desktop that could not start.
            return 2;
        }
        catch (DesktopStartupException cannot)
        {
            Console.Error.WriteLine(cannot.Message);
            return 1;
        }
    }
}
