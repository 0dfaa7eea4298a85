using System.Diagnostics;
using SunnyPlatter.Content;
using SunnyPlatter.Host.Storage;

namespace SunnyPlatter.Playtest;

/// <summary>What the benchmark saw of the store played with nothing drawn.</summary>
internal sealed record HeadlessMeasures(double SimSpeedup, long HeapAtTenMinutes, long HeapAtEnd, List<double> StoreBuildMs)
{
    public double HeapGrowthPercent => 100.0 * (HeapAtEnd - HeapAtTenMinutes) / HeapAtTenMinutes;
}

/// <summary>
/// The store played on one thread with no window for two game hours, with trips to the office and back along the way:
/// how fast its rules run, and whether what it keeps alive grows.
/// </summary>
internal static class HeadlessBench
{
    private const float SettleSeconds = 60;
    private const float FirstMarkSeconds = 10 * 60;
    private const float EndSeconds = 2 * 60 * 60;
    private const int SceneChanges = 50;

    public static HeadlessMeasures Run()
    {
        var folder = Directory.CreateTempSubdirectory("sunny-bench").FullName;
        try
        {
            return Play(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static HeadlessMeasures Play(string folder)
    {
        var engine = new Engine(new EngineSetup
        {
            Content = GameContent.Create(),
            Log = new ErrorsOnly(),
            WallTime = TimeProvider.System,
            Seed = PlaySession.Seed,
            Folder = new DataFolder(folder),
        });
        var builds = new List<double>();
        var storeLoaded = false;
        engine.Scenes.Loaded += scene => storeLoaded |= scene.Name == BenchStore.Scene;
        var played = 0.0;
        void Frame()
        {
            var started = Stopwatch.GetTimestamp();
            engine.Frame(Clock.FrameSeconds);
            played += Clock.FrameSeconds;
            if (storeLoaded)
                builds.Add(BenchCommand.Milliseconds(started));
            storeLoaded = false;
        }

        void PlayUntil(double seconds)
        {
            while (played < seconds && !engine.HasEnded)
            {
                Frame();
                BenchStore.KeepSaleOn();
            }
        }

        engine.Start();
        if (!BenchStore.Reach(engine, Frame))
            throw new UsageException("The benchmark's store never started.");

        var settled = played + SettleSeconds;
        PlayUntil(settled);
        var timed = Stopwatch.GetTimestamp();
        PlayUntil(FirstMarkSeconds);
        var speedup = (played - settled) / Stopwatch.GetElapsedTime(timed).TotalSeconds;
        var heapAtMark = LiveHeap();

        var trips = SceneChanges / 2;
        var between = (EndSeconds - played) / (trips + 1);
        for (var trip = 1; trip <= trips; trip++)
        {
            PlayUntil(FirstMarkSeconds + (trip * between));
            BenchStore.VisitOffice(engine, Frame);
        }

        PlayUntil(EndSeconds);
        var heapAtEnd = LiveHeap();
        engine.End();
        return new HeadlessMeasures(speedup, heapAtMark, heapAtEnd, builds);
    }

    private static long LiveHeap()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private sealed class ErrorsOnly : ILogSink
    {
        public void Write(LogLevel level, string message)
        {
            if (level >= LogLevel.Error)
                Console.Error.WriteLine($"{level}: {message}");
        }
    }
}
