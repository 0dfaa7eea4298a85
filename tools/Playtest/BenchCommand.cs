using System.Globalization;

namespace SunnyPlatter.Playtest;

/// <summary>Plays the same stroll for a fixed number of frames and tells how fast they ran.</summary>
internal static class BenchCommand
{
    // Frames that warm caches and compile shaders are played before the count starts.
    private const int WarmUpFrames = 60;

    private static readonly double[] Percentiles = [50, 90, 99];

    public static int Run(Options options)
    {
        var script = options.Script is { } path ? PlayScript.Parse(File.ReadAllText(path)) : PlayScript.Stroll;
        using var session = new PlaySession(options);
        var step = new List<double>(options.Frames);
        var draw = new List<double>(options.Frames);
        var played = 0;
        while (played < WarmUpFrames + options.Frames)
        {
            var before = played;
            foreach (var _ in script.Play(session, Path.GetTempPath()))
            {
                session.Frame();
                if (played++ >= WarmUpFrames)
                {
                    step.Add(session.Game.LastFrameTimes.Step.TotalMilliseconds);
                    draw.Add(session.Game.LastFrameTimes.Draw.TotalMilliseconds);
                }

                if (played >= WarmUpFrames + options.Frames)
                    break;
            }

            if (played == before)
                throw new UsageException("The benchmark's script plays no frames.");
        }

        Print(options, step, draw);
        return 0;
    }

    private static void Print(Options options, List<double> step, List<double> draw)
    {
        var total = step.Zip(draw, (a, b) => a + b).ToList();
        var seconds = total.Sum() / 1000;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{total.Count} frames at {options.Width}x{options.Height}: {total.Count / seconds:0.0} frames a second"));
        Console.WriteLine();
        Console.WriteLine(Row("ms", "mean", [.. Percentiles.Select(p => $"p{p}"), "max"]));
        foreach (var (name, times) in (ReadOnlySpan<(string, List<double>)>)[("step", step), ("draw", draw), ("frame", total)])
        {
            times.Sort();
            var cells = Percentiles.Select(p => Number(times[(int)Math.Min(times.Count - 1, p / 100 * times.Count)])).Append(Number(times[^1]));
            Console.WriteLine(Row(name, Number(times.Average()), [.. cells]));
        }
    }

    private static string Row(string name, string mean, string[] cells) =>
        $"{name,-6}{mean,8}{string.Concat(cells.Select(cell => $"{cell,8}"))}";

    private static string Number(double milliseconds) => milliseconds.ToString("0.00", CultureInfo.InvariantCulture);
}
