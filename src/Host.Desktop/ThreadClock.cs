using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SunnyPlatter.Host.Desktop;

/// <summary>
/// The processor time that the calling thread has used, in <see cref="Stopwatch"/> ticks: what a piece of work cost,
/// however long the system kept the thread waiting meanwhile. Where the system cannot tell, it is wall time.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadProcessorClock = 3;
    private const long NanosecondsPerSecond = 1_000_000_000;

    private static readonly bool IsThreadTimeKnown = OperatingSystem.IsLinux() && TryRead(out _);

    public static long Now() => IsThreadTimeKnown && TryRead(out var ticks) ? ticks : Stopwatch.GetTimestamp();

    private static bool TryRead(out long ticks)
    {
        ticks = 0;
        try
        {
            if (ReadClock(ThreadProcessorClock, out var time) != 0)
                return false;
            // Whole seconds and their remainder are scaled apart, so that a thread's long life cannot overflow the sum.
            ticks = (time.Seconds * Stopwatch.Frequency) + (time.Nanoseconds * Stopwatch.Frequency / NanosecondsPerSecond);
            return true;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out TimeOfClock time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeOfClock
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
