using System.Globalization;

namespace SunnyPlatter.Playtest.Chaos;

/// <summary>
/// Plays the game through chaos, seed after seed: the bot mixed with random clicks, drags and double presses, uneven
/// and long frames, minimising, resizing, clock jumps, refusing services, quits and crashes. Each seed that fails is
/// named with the moment and what was just done; the command ends with the figures and exits non-zero on a failure.
/// </summary>
internal static class ChaosCommand
{
    public const double DefaultMinutes = 30;

    public static int Run(Options options)
    {
        var minutes = options.Minutes ?? DefaultMinutes;
        var count = options.Seeds ?? 1;
        var results = new List<ChaosResult>();

        // The bot's own book of purchases would drown the chaos's lines; only these are told.
        var told = Console.Out;
        Console.SetOut(TextWriter.Null);
        for (var seed = options.Seed; seed < options.Seed + count; seed++)
        {
            var folder = options.KeepFolder is { } keep
                ? Directory.CreateDirectory(Path.Combine(keep, $"seed-{seed}")).FullName
                : Directory.CreateTempSubdirectory("sunny-chaos").FullName;
            try
            {
                var result = new ChaosRun(seed, minutes, folder).Run();
                results.Add(result);
                told.WriteLine(Line(result));
                told.Flush();
            }
            finally
            {
                if (options.KeepFolder is null)
                    Directory.Delete(folder, recursive: true);
            }
        }

        Console.SetOut(told);
        Report(results);
        return results.Any(result => result.Failure is not null) ? 1 : 0;
    }

    private static string Line(ChaosResult result)
    {
        var acts = result.Acts.Values.Sum();
        var head = string.Create(CultureInfo.InvariantCulture,
            $"seed {result.Seed}: {result.PlayedMinutes:0.0} game minutes, {acts} acts, {result.Wall.TotalSeconds:0} s");
        return result.Failure is null ? $"{head}, clean" : $"{head}  FAILED: {result.Failure}";
    }

    private static void Report(List<ChaosResult> results)
    {
        var acts = results.SelectMany(result => result.Acts).GroupBy(act => act.Key)
            .OrderBy(group => group.Key, StringComparer.Ordinal)
            .Select(group => $"{group.Key} {group.Sum(act => act.Value)}");
        Console.WriteLine($"acts: {string.Join(", ", acts)}");
        Console.WriteLine($"seeds={results.Count}");
        Console.WriteLine($"failures={results.Count(result => result.Failure is not null)}");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"game_minutes_per_seed={results.Average(result => result.PlayedMinutes):0.0}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"wall_seconds_per_seed={results.Average(result => result.Wall.TotalSeconds):0.0}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"longest_wall_seconds={results.Max(result => result.Wall.TotalSeconds):0.0}"));
    }
}
