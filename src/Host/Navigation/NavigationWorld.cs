using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Host.Navigation;

/// <summary>
/// The navigation grid over an area and the agents that walk it. The grid is made from the solids of the physics
/// world and made again whenever they change. Paths are planned once a frame, after tweens; agents move in the
/// physics step, after the components' own steps.
/// </summary>
public sealed class NavigationWorld
{
    public const float DefaultCellSize = 0.25f;

    /// <summary>How far a walker's middle keeps from every solid: about a figure's radius.</summary>
    public const float DefaultClearance = 0.3f;

    private readonly PhysicsWorld physics;
    private readonly List<NavAgent> agents = [];
    private readonly List<GroundShape> obstacles = [];
    private readonly List<Vector2> groundCorners = [];
    private NavGrid? grid;
    private int builtObstacleVersion;

    internal NavigationWorld(PhysicsWorld physics) => this.physics = physics;

    /// <summary>The ground that the grid covers; without one, every path is a straight line.</summary>
    public NavArea? Area
    {
        get;
        set => Reshape(ref field, value);
    }

    public float CellSize
    {
        get;
        set => Reshape(ref field, value);
    } = DefaultCellSize;

    public float Clearance
    {
        get;
        set => Reshape(ref field, value);
    } = DefaultClearance;

    /// <summary>The grid as the solids stand now; null without an <see cref="Area"/>.</summary>
    public NavGrid? Grid
    {
        get
        {
            Refresh();
            return grid;
        }
    }

    /// <summary>Covers a rectangle of ground centred on a point, turned like a store's root.</summary>
    public void SetArea(Vector3 center, Vector2 size, float yaw = 0) => Area = new NavArea(center.OnGround(), size, yaw);

    /// <summary>Plans a way now, as an agent would, and puts its corners after the start into <paramref name="corners"/>.</summary>
    public NavPathStatus FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        Refresh();
        var status = FindPath(from.OnGround(), to.OnGround(), groundCorners);
        corners.Clear();
        foreach (var corner in groundCorners)
            corners.Add(corner.AtHeight(from.Y));
        return status;
    }

    /// <summary>Plans on the grid as it was last made.</summary>
    internal NavPathStatus FindPath(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        if (grid is not null)
            return grid.FindPath(from, to, corners);

        corners.Clear();
        corners.Add(to);
        return NavPathStatus.Complete;
    }

    internal void Add(NavAgent agent) => agents.Add(agent);

    internal void Remove(NavAgent agent) => agents.Remove(agent);

    /// <summary>The frame's navigation: the grid follows the solids, changed grids re-route walkers, and new destinations get their paths.</summary>
    internal void Plan()
    {
        var rebuilt = Refresh();
        foreach (var agent in agents)
        {
            if (agent.IsPathPending || (rebuilt && agent.HasPath && NeedsNewWay(agent)))
                agent.Plan();
        }
    }

    internal void Move(float seconds)
    {
        foreach (var agent in agents)
            agent.Move(seconds);
    }

    /// <summary>Makes the grid again when the area or the solids have changed; true when it did.</summary>
    private bool Refresh()
    {
        if (Area is not { } area)
            return false;

        physics.RefreshShapes();
        if (grid is not null && physics.ObstacleVersion == builtObstacleVersion)
            return false;

        grid ??= new NavGrid(area, CellSize, Clearance);
        obstacles.Clear();
        physics.CollectObstacles(obstacles);
        grid.Build(obstacles);
        builtObstacleVersion = physics.ObstacleVersion;
        return true;
    }

    // A changed grid may close a way, or open one to a destination that could not be reached before.
    private bool NeedsNewWay(NavAgent agent) => agent.PathStatus != NavPathStatus.Complete || !agent.IsWayOpen(grid!);

    private void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        grid = null;
    }
}
