using SunnyPlatter.Host.Desktop;

namespace SunnyPlatter.Playtest;

/// <summary>Plays the game without a player: screenshots of its screens, a benchmark, and scripted play.</summary>
public static class Program
{
    private const string Usage = """
        usage: Playtest shots DIR [--size WxH] [--language CODE]
               Playtest bench [--frames N] [--size WxH] [--script FILE]
               Playtest play SCRIPT [--shots DIR] [--size WxH] [--language CODE]
        """;

    public static int Main(string[] args)
    {
        try
        {
            var options = Options.Parse(args);
            return options.Command switch
            {
                "shots" => ShotsCommand.Run(options),
                "bench" => BenchCommand.Run(options),
                "play" => PlayCommand.Run(options),
                _ => throw new UsageException($"Unknown command \"{options.Command}\"."),
            };
        }
        catch (UsageException wrong)
        {
            Console.Error.WriteLine(wrong.Message);
            Console.Error.WriteLine(Usage);
            return 2;
        }
        catch (DesktopStartupException cannot)
        {
            Console.Error.WriteLine(cannot.Message);
            return 1;
        }
    }
}
