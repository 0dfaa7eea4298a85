using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Host.Navigation;

/// <summary>
/// The walkable ground as square cells. A cell is blocked when its middle lies inside an obstacle or closer to one
/// than <see cref="Clearance"/>, so a figure that keeps to free cells keeps its body clear of every solid.
/// </summary>
public sealed partial class NavGrid
{
    private const byte Free = 0;
    private const byte NearSolid = 1;
    private const byte InSolid = 2;

    private readonly byte[] cells;
    private readonly int[] regions;
    private readonly int[] queue;

    /// <exception cref="ArgumentOutOfRangeException">The cell size is not positive, or the area holds no cell.</exception>
    public NavGrid(NavArea area, float cellSize, float clearance)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cellSize);
        Area = area;
        CellSize = cellSize;
        Clearance = clearance;
        Width = (int)MathF.Ceiling(area.Size.X / cellSize);
        Depth = (int)MathF.Ceiling(area.Size.Y / cellSize);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Width, nameof(area));
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Depth, nameof(area));

        var count = Width * Depth;
        cells = new byte[count];
        regions = new int[count];
        queue = new int[count];
        heap = new CellHeap(count);
        costs = new float[count];
        cameFrom = new int[count];
        seen = new int[count];
    }

    public NavArea Area { get; }

    public float CellSize { get; }

    public float Clearance { get; }

    /// <summary>Cells along the area's own x axis.</summary>
    public int Width { get; }

    /// <summary>Cells along the area's own z axis.</summary>
    public int Depth { get; }

    /// <summary>Marks anew which cells the obstacles block, and which free cells reach each other.</summary>
    public void Build(IReadOnlyList<GroundShape> obstacles)
    {
        Array.Clear(cells);
        for (var i = 0; i < obstacles.Count; i++)
            Mark(obstacles[i]);
        FindRegions();
    }

    /// <summary>Whether a point lies in a free cell of the area.</summary>
    public bool IsWalkable(Vector2 point) => Area.Contains(point) && cells[CellAt(point)] == Free;

    private void Mark(in GroundShape obstacle)
    {
        var (min, max) = obstacle.Bounds;
        var reach = new Vector2(Clearance);
        var (low, high) = LocalBounds(min - reach, max + reach);
        var (x0, z0) = (Math.Max(0, (int)MathF.Floor(low.X / CellSize)), Math.Max(0, (int)MathF.Floor(low.Y / CellSize)));
        var (x1, z1) = (Math.Min(Width - 1, (int)MathF.Floor(high.X / CellSize)), Math.Min(Depth - 1, (int)MathF.Floor(high.Y / CellSize)));
        for (var z = z0; z <= z1; z++)
        {
            for (var x = x0; x <= x1; x++)
            {
                var cell = (z * Width) + x;
                var distance = obstacle.DistanceTo(Middle(cell));
                var mark = distance < 0 ? InSolid : distance < Clearance ? NearSolid : Free;
                if (mark > cells[cell])
                    cells[cell] = mark;
            }
        }
    }

    // The area's own rectangle round a world rectangle.
    private (Vector2 Low, Vector2 High) LocalBounds(Vector2 min, Vector2 max)
    {
        var a = Area.ToLocal(min);
        var b = Area.ToLocal(max);
        var c = Area.ToLocal(new Vector2(min.X, max.Y));
        var d = Area.ToLocal(new Vector2(max.X, min.Y));
        return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    // Regions join the way a walker moves: side by side, or corner to corner where neither side is blocked.
    private void FindRegions()
    {
        Array.Fill(regions, -1);
        var region = 0;
        for (var first = 0; first < cells.Length; first++)
        {
            if (cells[first] != Free || regions[first] >= 0)
                continue;

            int head = 0, tail = 0;
            queue[tail++] = first;
            regions[first] = region;
            while (head < tail)
            {
                var cell = queue[head++];
                for (var way = 0; way < Ways.Length; way++)
                {
                    if (Step(cell, way) is var next and >= 0 && regions[next] < 0)
                    {
                        regions[next] = region;
                        queue[tail++] = next;
                    }
                }
            }

            region++;
        }
    }

    private int CellAt(Vector2 point)
    {
        var local = Area.ToLocal(point) / CellSize;
        var x = Math.Clamp((int)MathF.Floor(local.X), 0, Width - 1);
        var z = Math.Clamp((int)MathF.Floor(local.Y), 0, Depth - 1);
        return (z * Width) + x;
    }

    private Vector2 Middle(int cell) => Area.ToWorld(new Vector2((cell % Width) + 0.5f, (cell / Width) + 0.5f) * CellSize);
}
