namespace SunnyPlatter.Host.Navigation;

public sealed partial class NavGrid
{
    // Favours, among equally short ways, the cells nearer the goal, so that a search looks at fewer cells.
    private const float TowardGoal = 1.001f;

    private const float Diagonal = 1.41421356f;

    private static readonly (int X, int Z, float Cost)[] Ways =
    [
        (1, 0, 1), (-1, 0, 1), (0, 1, 1), (0, -1, 1),
        (1, 1, Diagonal), (1, -1, Diagonal), (-1, 1, Diagonal), (-1, -1, Diagonal),
    ];

    private readonly CellHeap heap;
    private readonly float[] costs;
    private readonly int[] cameFrom;
    private readonly int[] seen;
    private readonly List<int> chain = [];
    private readonly List<Vector2> chainPoints = [];
    private int searchNumber;

    /// <summary>
    /// Finds the way from one point to another and puts its corners, after the start, into <paramref name="corners"/>.
    /// A start off the free cells first goes to the nearest free one. A destination that cannot be reached gives a
    /// path to the nearest cell that can; one merely close to a solid is still reached exactly.
    /// </summary>
    public NavPathStatus FindPath(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        corners.Clear();
        var start = CellAt(from);
        var startsFree = Area.Contains(from) && cells[start] == Free;
        if (!startsFree && (start = Nearest(from, region: -1)) < 0)
            return NavPathStatus.None;

        var goal = CellAt(to);
        var endsInFreeCell = Area.Contains(to) && cells[goal] == Free && regions[goal] == regions[start];
        if (!endsInFreeCell)
            goal = Nearest(to, regions[start]);
        var stepsOff = !endsInFreeCell && CanStepOff(goal, to);

        Search(start, goal);
        var anchor = startsFree ? from : Middle(start);
        if (!startsFree)
            corners.Add(anchor);
        Straighten(anchor, endsInFreeCell ? to : Middle(goal), corners);
        if (stepsOff)
            corners.Add(to);
        return endsInFreeCell || stepsOff ? NavPathStatus.Complete : NavPathStatus.Partial;
    }

    /// <summary>Whether a walker could go straight from one point to the other through free cells only.</summary>
    public bool CanSee(Vector2 from, Vector2 to) => !Crosses(from, to, NearSolid);

    /// <summary>
    /// Whether a leg of a planned path is still open: through free cells, or for a leg that starts or ends off them,
    /// at least clear of the solids themselves.
    /// </summary>
    internal bool IsOpen(Vector2 from, Vector2 to) =>
        !Crosses(from, to, IsWalkable(from) && IsWalkable(to) ? NearSolid : InSolid);

    // A destination beside a solid, such as a seat at a table, is reached by a short last step off the free cells.
    private bool CanStepOff(int goal, Vector2 to) =>
        Area.Contains(to) && cells[CellAt(to)] != InSolid
        && Vector2.Distance(Middle(goal), to) <= Clearance + (CellSize * 1.5f)
        && !Crosses(Middle(goal), to, InSolid);

    private int Step(int cell, int way)
    {
        var (dx, dz, _) = Ways[way];
        int x = (cell % Width) + dx, z = (cell / Width) + dz;
        if (x < 0 || z < 0 || x >= Width || z >= Depth || cells[(z * Width) + x] != Free)
            return -1;

        // No cutting a blocked corner.
        if (dx != 0 && dz != 0 && (cells[(z * Width) + x - dx] != Free || cells[((z - dz) * Width) + x] != Free))
            return -1;
        return (z * Width) + x;
    }

    private void Search(int start, int goal)
    {
        if (++searchNumber == int.MaxValue)
        {
            Array.Clear(seen);
            searchNumber = 1;
        }

        // A cell is open while seen holds the search's number, and closed once it holds its negative.
        heap.Clear();
        costs[start] = 0;
        cameFrom[start] = -1;
        seen[start] = searchNumber;
        heap.Push(start, Estimate(start, goal));
        while (heap.Count > 0)
        {
            var cell = heap.Pop();
            if (cell == goal)
                break;

            seen[cell] = -searchNumber;
            for (var way = 0; way < Ways.Length; way++)
            {
                var next = Step(cell, way);
                if (next < 0 || seen[next] == -searchNumber)
                    continue;

                var cost = costs[cell] + Ways[way].Cost;
                if (seen[next] == searchNumber && cost >= costs[next])
                    continue;

                (seen[next], costs[next], cameFrom[next]) = (searchNumber, cost, cell);
                heap.Push(next, cost + (Estimate(next, goal) * TowardGoal));
            }
        }

        chain.Clear();
        for (var cell = goal; cell >= 0; cell = cameFrom[cell])
            chain.Add(cell);
        chain.Reverse();
    }

    // The length of a way of straight and diagonal steps with nothing in it.
    private float Estimate(int cell, int goal)
    {
        var dx = Math.Abs((cell % Width) - (goal % Width));
        var dz = Math.Abs((cell / Width) - (goal / Width));
        return Math.Max(dx, dz) + ((Diagonal - 1) * Math.Min(dx, dz));
    }

    // Keeps only the cells where the way must turn: each corner is the last point seen from the one before.
    private void Straighten(Vector2 anchor, Vector2 end, List<Vector2> corners)
    {
        chainPoints.Clear();
        for (var i = 1; i < chain.Count; i++)
            chainPoints.Add(Middle(chain[i]));
        if (chainPoints.Count == 0)
            chainPoints.Add(end);
        chainPoints[^1] = end;

        for (var i = 0; i < chainPoints.Count; i++)
        {
            if (i == chainPoints.Count - 1 || !CanSee(anchor, chainPoints[i + 1]))
            {
                if (corners.Count == 0 || corners[^1] != chainPoints[i])
                    corners.Add(chainPoints[i]);
                anchor = chainPoints[i];
            }
        }
    }

    /// <summary>The free cell, in <paramref name="region"/> or in any region when it is negative, nearest a point.</summary>
    private int Nearest(Vector2 point, int region)
    {
        var home = CellAt(point);
        var (homeX, homeZ) = (home % Width, home / Width);
        var slack = Vector2.Distance(point, Middle(home));
        var best = -1;
        var bestDistance = float.PositiveInfinity;
        for (var ring = 0; ring < Math.Max(Width, Depth); ring++)
        {
            if ((ring * CellSize) - slack > bestDistance)
                break;
            for (var x = homeX - ring; x <= homeX + ring; x++)
            {
                Consider(x, homeZ - ring);
                if (ring > 0)
                    Consider(x, homeZ + ring);
            }

            for (var z = homeZ - ring + 1; z <= homeZ + ring - 1; z++)
            {
                Consider(homeX - ring, z);
                Consider(homeX + ring, z);
            }
        }

        return best;

        void Consider(int x, int z)
        {
            if (x < 0 || z < 0 || x >= Width || z >= Depth)
                return;
            var cell = (z * Width) + x;
            if (cells[cell] != Free || (region >= 0 && regions[cell] != region))
                return;
            var distance = Vector2.Distance(point, Middle(cell));
            if (distance < bestDistance)
                (best, bestDistance) = (cell, distance);
        }
    }

    // Walks the cells the segment passes through, both sides where it passes exactly through a corner.
    private bool Crosses(Vector2 from, Vector2 to, byte atLeast)
    {
        var a = Area.ToLocal(from) / CellSize;
        var b = Area.ToLocal(to) / CellSize;
        int x = (int)MathF.Floor(a.X), z = (int)MathF.Floor(a.Y);
        int endX = (int)MathF.Floor(b.X), endZ = (int)MathF.Floor(b.Y);
        var along = b - a;
        int stepX = Math.Sign(along.X), stepZ = Math.Sign(along.Y);
        var reachX = stepX == 0 ? float.PositiveInfinity : (stepX > 0 ? x + 1 - a.X : a.X - x) / MathF.Abs(along.X);
        var reachZ = stepZ == 0 ? float.PositiveInfinity : (stepZ > 0 ? z + 1 - a.Y : a.Y - z) / MathF.Abs(along.Y);
        var strideX = stepX == 0 ? float.PositiveInfinity : 1 / MathF.Abs(along.X);
        var strideZ = stepZ == 0 ? float.PositiveInfinity : 1 / MathF.Abs(along.Y);

        for (var left = Math.Abs(endX - x) + Math.Abs(endZ - z); ; left--)
        {
            if (IsBlocked(x, z, atLeast))
                return true;
            if (left <= 0)
                return false;

            if (MathF.Abs(reachX - reachZ) < 1e-6f)
            {
                if (IsBlocked(x + stepX, z, atLeast) || IsBlocked(x, z + stepZ, atLeast))
                    return true;
                (x, z, reachX, reachZ, left) = (x + stepX, z + stepZ, reachX + strideX, reachZ + strideZ, left - 1);
            }
            else if (reachX < reachZ)
            {
                (x, reachX) = (x + stepX, reachX + strideX);
            }
            else
            {
                (z, reachZ) = (z + stepZ, reachZ + strideZ);
            }
        }
    }

    private bool IsBlocked(int x, int z, byte atLeast) =>
        x < 0 || z < 0 || x >= Width || z >= Depth || cells[(z * Width) + x] >= atLeast;
}
