using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Host.Navigation;

/// <summary>
/// Walks its object to a destination along the navigation grid, turning to face the way it goes. It ends exactly on
/// the destination, or on the nearest place that can be reached, and takes no notice of other agents.
/// </summary>
public sealed partial class NavAgent : Component, IMover
{
    public const float DefaultSpeed = 3.5f;

    public const float DefaultAngularSpeed = 360;

    private readonly List<Vector2> corners = [];
    private int nextCorner;
    private float currentSpeed;
    private float distanceLeftAtStop;

    /// <summary>Top speed in units a second.</summary>
    public float Speed { get; set; } = DefaultSpeed;

    /// <summary>How fast it turns to face its heading, in degrees a second.</summary>
    public float AngularSpeed { get; set; } = DefaultAngularSpeed;

    /// <summary>How fast it gets up to speed, in units a second per second; at once when infinite.</summary>
    public float Acceleration { get; set; } = float.PositiveInfinity;

    /// <summary>It stops this far short of the destination.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Whether walking turns the object to face its heading.</summary>
    public bool TurnsToHeading { get; set; } = true;

    /// <summary>Holds the agent where it is; it keeps its path and walks on when cleared.</summary>
    public bool IsStopped { get; set; }

    /// <summary>The destination last asked for.</summary>
    public Vector3 Destination { get; private set; }

    /// <summary>A destination was set and its path is planned in this frame's navigation.</summary>
    public bool IsPathPending { get; private set; }

    /// <summary>The agent has a way to walk that it has not finished.</summary>
    public bool HasPath => nextCorner < corners.Count;

    public NavPathStatus PathStatus { get; private set; }

    /// <summary>Ground velocity of the last physics step, in units a second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The agent runs and stands on the navigation area (anywhere, when there is no area).</summary>
    public bool IsOnGrid => IsRunning && (Engine.Navigation.Area is not { } area || area.Contains(Owner.Position.OnGround()));

    /// <summary>
    /// How far the agent still has to walk along its path; while the path is pending, the straight distance to the
    /// destination.
    /// </summary>
    public float RemainingDistance =>
        IsPathPending ? Vector2.Distance(Owner.Position.OnGround(), Destination.OnGround())
        : HasPath ? PathLeft(Owner.Position.OnGround())
        : distanceLeftAtStop;

    /// <summary>The corners still ahead, in order; the last is where the path ends.</summary>
    public int CornerCount => corners.Count - nextCorner;

    public Vector3 Corner(int index) => corners[nextCorner + index].AtHeight(Owner.Position.Y);

    /// <summary>Asks for a path to a point, planned in this frame's navigation; false when the agent is not running.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!IsRunning)
            return false;
        Destination = destination;
        IsPathPending = true;
        return true;
    }

    /// <summary>Forgets the destination and the path; the agent stands.</summary>
    public void ResetPath()
    {
        corners.Clear();
        nextCorner = 0;
        IsPathPending = false;
        PathStatus = NavPathStatus.None;
        distanceLeftAtStop = 0;
        StandStill();
    }

    /// <summary>Puts the object at a point at once, drawn there without sliding, and forgets the path.</summary>
    public void Warp(Vector3 position)
    {
        ResetPath();
        Owner.Position = position;
        Owner.Snap();
    }

    protected override void OnEnable() => Engine.Navigation.Add(this);

    protected override void OnDisable()
    {
        ResetPath();
        Engine.Navigation.Remove(this);
    }

    /// <summary>The length of the path still ahead of a point on it.</summary>
    private float PathLeft(Vector2 from)
    {
        var left = Vector2.Distance(from, corners[nextCorner]);
        for (var i = nextCorner + 1; i < corners.Count; i++)
            left += Vector2.Distance(corners[i - 1], corners[i]);
        return left;
    }

    private void StandStill()
    {
        currentSpeed = 0;
        Velocity = Vector3.Zero;
    }
}
