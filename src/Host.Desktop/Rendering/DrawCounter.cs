namespace SunnyPlatter.Host.Desktop.Rendering;

/// <summary>
/// What one frame asked of the graphics card, and the processor time spent gathering it before any drawing: the cost
/// that a faster card would not take away. Times are <see cref="ThreadClock"/> ticks.
/// </summary>
internal sealed class DrawCounter
{
    private long buildStarted;
    private bool isBuilding;

    public int Calls { get; private set; }

    /// <summary>Triangles drawn into the world's view; the sun's depth picture and the screens' pictures are not counted.</summary>
    public long Triangles { get; private set; }

    public long BuildTicks { get; private set; }

    /// <summary>While set, draws go to the world's view, whose triangles are counted.</summary>
    public bool IsWorldView { get; set; }

    public void Reset() => (Calls, Triangles, BuildTicks) = (0, 0, 0);

    public void Draw(uint indexCount, int instances)
    {
        if (indexCount == 0 || instances == 0)
            return;
        Calls++;
        if (IsWorldView)
            Triangles += indexCount / 3 * (long)instances;
    }

    public void BeginBuild()
    {
        buildStarted = ThreadClock.Now();
        isBuilding = true;
    }

    public void EndBuild()
    {
        if (isBuilding)
            BuildTicks += ThreadClock.Now() - buildStarted;
        isBuilding = false;
    }

    /// <summary>Leaves the graphics card's work done in the middle of gathering out of the gathering's time.</summary>
    public Pause PauseBuild()
    {
        var was = isBuilding;
        EndBuild();
        return new Pause(this, was);
    }

    /// <summary>Counts as building a span measured elsewhere, such as the game's own drawing step.</summary>
    public void AddBuild(long ticks) => BuildTicks += ticks;

    /// <summary>Gathering goes on when this ends, if it was going on when it began.</summary>
    public readonly struct Pause(DrawCounter counter, bool resumes) : IDisposable
    {
        public void Dispose()
        {
            if (resumes)
                counter.BeginBuild();
        }
    }
}
