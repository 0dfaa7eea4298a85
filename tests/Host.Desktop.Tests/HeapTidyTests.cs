namespace SunnyPlatter.Host.Desktop.Tests;

public sealed class HeapTidyTests
{
    private const long Megabyte = 1024 * 1024;

    [Fact]
    public void A_load_is_tidied_once_a_frame_has_passed_without_another()
    {
        var heap = new FakeHeap();
        var tidy = heap.Tidy();

        tidy.SceneLoaded();
        tidy.BeforeFrame();
        tidy.SceneLoaded();
        tidy.BeforeFrame();
        Assert.Equal(0, tidy.Collections);

        tidy.BeforeFrame();
        Assert.Equal(1, tidy.Collections);
        Frames(tidy, 10 * HeapTidy.FramesBetweenLooks);
        Assert.Equal(1, tidy.Collections);
    }

    // What the tidy's own collection keeps is the new floor, so that a heap whose live data grew is not collected again and again.
    [Fact]
    public void The_heap_is_tidied_when_it_grows_past_what_the_last_tidy_kept()
    {
        var heap = new FakeHeap { HeapBytes = 40 * Megabyte };
        var tidy = heap.Tidy();
        tidy.SceneLoaded();
        Frames(tidy, 2);

        heap.Grow(20 * Megabyte);
        Frames(tidy, 2 * HeapTidy.FramesBetweenLooks);
        Assert.Equal(1, tidy.Collections);

        heap.Grow(20 * Megabyte);
        Frames(tidy, 2 * HeapTidy.FramesBetweenLooks);
        Assert.Equal(2, tidy.Collections);

        heap.LiveBytes += 40 * Megabyte;
        heap.Grow(40 * Megabyte);
        Frames(tidy, 2 * HeapTidy.FramesBetweenLooks);
        Assert.Equal(3, tidy.Collections);
        heap.Grow(HeapTidy.GrowthBytes / 2);
        Frames(tidy, 10 * HeapTidy.FramesBetweenLooks);
        Assert.Equal(3, tidy.Collections);
    }

    private static void Frames(HeapTidy tidy, int count)
    {
        for (var i = 0; i < count; i++)
            tidy.BeforeFrame();
    }

    /// <summary>A heap that grows by collections of its own and shrinks to its live bytes when the tidy collects.</summary>
    private sealed class FakeHeap
    {
        public long Collection { get; private set; }

        public long HeapBytes { get; set; }

        public long LiveBytes { get; set; } = 40 * Megabyte;

        public HeapTidy Tidy() => new(() => (Collection, HeapBytes), () => (Collection, HeapBytes) = (Collection + 1, LiveBytes));

        /// <summary>The collector ran, and kept this much more than before.</summary>
        public void Grow(long bytes) => (Collection, HeapBytes) = (Collection + 1, HeapBytes + bytes);
    }
}
