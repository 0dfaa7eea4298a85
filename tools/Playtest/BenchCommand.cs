using System.Diagnostics;
using System.Globalization;

namespace SunnyPlatter.Playtest;

/// <summary>
/// Measures the game where it works hardest, a store fully built and staffed with a sale on, and prints each measure
/// as a <c>name=value</c> line. Everything is compared within the one run: the machine may be busy with other work.
/// </summary>
internal static class BenchCommand
{
    public static int Run(Options options)
    {
        // Nothing may run before the first frame: its time counts from the start of the process.
        var window = WindowBench.Run(options);
        var bare = WindowBench.RunBare(options, window);
        var headless = HeadlessBench.Run();

        Print("sim_speedup", headless.SimSpeedup, "0.0");
        Print("alloc_bytes_per_frame", window.AllocatedBytesPerFrame, "0");
        Print("heap_growth_percent", headless.HeapGrowthPercent, "0.0");
        Print("cpu_ms_per_frame", Percentile(window.ProcessorMs, 99), "0.00");
        // A frame that renders a screen's model picture afresh now and then is not what a frame usually draws.
        Print("draw_calls", Percentile(window.DrawCalls, 50), "0");
        Print("triangles", Percentile(window.Triangles, 50), "0");
        Print("frame_vs_bare", window.FrameMs.Average() / bare.Average(), "0.00");
        Print("first_frame_ms", window.FirstFrameMs, "0");
        Print("store_build_ms", Percentile(headless.StoreBuildMs, 50), "0");
        Print("resident_mb", window.ResidentMegabytes, "0");

        // The figures behind the ratios, for whoever wants to know where the time went.
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"frames {window.FrameMs.Count}: store {window.FrameMs.Average():0.0} ms, bare {bare.Average():0.0} ms at {Percentile(window.Triangles, 50)} triangles; "
            + $"most draw calls {window.DrawCalls.Max()}, "
            + $"step p50 {Percentile(window.StepMs, 50):0.00} p99 {Percentile(window.StepMs, 99):0.00} ms, "
            + $"processor p50 {Percentile(window.ProcessorMs, 50):0.00} ms; store builds {headless.StoreBuildMs.Count}, "
            + $"heap {headless.HeapAtTenMinutes / 1e6:0.0} MB -> {headless.HeapAtEnd / 1e6:0.0} MB"));
        return 0;
    }

    public static double Percentile(IReadOnlyList<double> values, double percent)
    {
        if (values.Count == 0)
            return double.NaN;
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Min(sorted.Count - 1, percent / 100 * sorted.Count)];
    }

    public static double Milliseconds(long fromTimestamp) => Stopwatch.GetElapsedTime(fromTimestamp).TotalMilliseconds;

    private static void Print(string name, double value, string format) =>
        Console.WriteLine($"{name}={value.ToString(format, CultureInfo.InvariantCulture)}");
}
