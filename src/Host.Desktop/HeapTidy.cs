namespace SunnyPlatter.Host.Desktop;

/// <summary>
/// Hands the collector's garbage back between frames. Building a store for the first time leaves a great deal of it,
/// most of it old enough to wait for a full collection, and a game that then allocates almost nothing a frame gives
/// the collector no reason ever to run one: the garbage would stay resident for the rest of the session. So a full
/// collection that gives back every free page runs once loading has settled, and again whenever the heap has grown
/// by <see cref="GrowthBytes"/> over what the last one kept.
/// </summary>
internal sealed class HeapTidy
{
    /// <summary>Well above what steady play adds in an hour, well below what a store's first build leaves behind.</summary>
    public const long GrowthBytes = 32L * 1024 * 1024;

    /// <summary>Reading the collector's figures allocates a little; once a second is often enough to follow a build.</summary>
    public const int FramesBetweenLooks = 60;

    private readonly Func<(long Collection, long HeapBytes)> lastCollection;
    private readonly Action collect;
    private long keptByLast;
    private long lastSeen = -1;
    private int framesToLook;
    private bool hasLoaded;
    private bool isLoading;

    /// <summary>A tidy of this process's heap.</summary>
    public HeapTidy()
        : this(LastCollection, CollectEverything)
    {
    }

    /// <param name="lastCollection">The number of the collector's last collection, and the heap's size after it.</param>
    /// <param name="collect">A full collection that gives back what is free.</param>
    public HeapTidy(Func<(long Collection, long HeapBytes)> lastCollection, Action collect) =>
        (this.lastCollection, this.collect) = (lastCollection, collect);

    /// <summary>Full collections run so far.</summary>
    public int Collections { get; private set; }

    /// <summary>Tells the tidy that a scene has just been built.</summary>
    public void SceneLoaded() => (hasLoaded, isLoading) = (true, true);

    /// <summary>
    /// Called before a frame runs, so that no frame's own time includes a collection. A load is waited out until a
    /// frame has passed with no scene built, since one scene is often followed by others.
    /// </summary>
    public void BeforeFrame()
    {
        if (isLoading)
        {
            isLoading = false;
            return;
        }

        if (hasLoaded)
        {
            Collect();
            return;
        }

        if (--framesToLook > 0)
            return;
        framesToLook = FramesBetweenLooks;
        var (collection, heapBytes) = lastCollection();
        if (collection == lastSeen)
            return;
        lastSeen = collection;
        if (heapBytes - keptByLast > GrowthBytes)
            Collect();
    }

    private static (long, long) LastCollection()
    {
        var last = GC.GetGCMemoryInfo();
        return (last.Index, last.HeapSizeBytes);
    }

    private static void CollectEverything() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    private void Collect()
    {
        hasLoaded = false;
        collect();
        (lastSeen, keptByLast) = lastCollection();
        Collections++;
    }
}
