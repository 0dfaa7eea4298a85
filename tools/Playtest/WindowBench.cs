using System.Diagnostics;
using SunnyPlatter.Host.Desktop;

namespace SunnyPlatter.Playtest;

/// <summary>What the benchmark saw of the store drawn in a window, frame by frame.</summary>
internal sealed record WindowMeasures(double FirstFrameMs, double AllocatedBytesPerFrame, double ResidentMegabytes, Matrix4x4 CameraWorld, float CameraSize)
{
    public List<double> FrameMs { get; } = [];

    public List<double> StepMs { get; } = [];

    public List<double> ProcessorMs { get; } = [];

    public List<double> DrawCalls { get; } = [];

    public List<double> Triangles { get; } = [];
}

/// <summary>The store drawn in a hidden window at the asked size, and the bare loop it is held against.</summary>
internal static class WindowBench
{
    // Frames that upload meshes, render pictures and fill caches are played before any count starts.
    private const int WarmUpFrames = 120;

    // The store fills up with guests and its pools with spare figures before it is measured as it usually is.
    private const float SettleSeconds = 60;

    private const double BytesPerMegabyte = 1024 * 1024;

    public static WindowMeasures Run(Options options)
    {
        using var session = new PlaySession(options);
        session.Frame();
        var firstFrameMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

        // Loading screens need not be drawn to be got through.
        if (!BenchStore.Reach(session.Engine, () => Undrawn(session)))
            throw new UsageException("The benchmark's store never started.");
        for (var i = 0; i < SettleSeconds / Clock.FrameSeconds; i++)
        {
            Undrawn(session);
            BenchStore.KeepSaleOn();
        }

        for (var i = 0; i < WarmUpFrames; i++)
            Drawn(session);

        var frames = new List<(FrameTimes Times, DrawCounts Counts)>(options.Frames);
        var allocated = 0L;
        for (var i = 0; i < options.Frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            session.Frame();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            frames.Add((session.Game.LastFrameTimes, session.Game.LastFrameCounts));
            BenchStore.KeepSaleOn();
        }

        var camera = session.Engine.MainCamera!;
        var measures = new WindowMeasures(
            firstFrameMs, (double)allocated / options.Frames, Environment.WorkingSet / BytesPerMegabyte, camera.Owner.WorldMatrix, camera.Size);
        foreach (var (times, counts) in frames)
        {
            measures.FrameMs.Add(times.Total.TotalMilliseconds);
            measures.StepMs.Add(times.Step.TotalMilliseconds);
            measures.ProcessorMs.Add(times.Processor.TotalMilliseconds);
            measures.DrawCalls.Add(counts.DrawCalls);
            measures.Triangles.Add(counts.Triangles);
        }

        return measures;
    }

    /// <summary>The frame times of one mesh with as many triangles as the store showed, seen by the store's camera.</summary>
    public static List<double> RunBare(Options options, WindowMeasures store)
    {
        var folder = Directory.CreateTempSubdirectory("sunny-bench-bare").FullName;
        try
        {
            var triangles = (int)BenchCommand.Percentile(store.Triangles, 50);
            using var game = DesktopGame.Open(BareScene.Content(store.CameraWorld, store.CameraSize, triangles), new DesktopGameOptions
            {
                Width = options.Width,
                Height = options.Height,
                IsHidden = true,
                Seed = PlaySession.Seed,
                DataFolder = folder,
            });
            var times = new List<double>(options.Frames);
            for (var i = 0; i < WarmUpFrames + options.Frames; i++)
            {
                game.TakeEvents();
                game.Frame(Clock.FrameSeconds);
                if (i >= WarmUpFrames)
                    times.Add(game.LastFrameTimes.Total.TotalMilliseconds);
            }

            return times;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Undrawn(PlaySession session)
    {
        session.Game.TakeEvents();
        session.Engine.Frame(Clock.FrameSeconds);
    }

    private static void Drawn(PlaySession session)
    {
        session.Frame();
        BenchStore.KeepSaleOn();
    }
}
