/*
 * Walks an agent along its corners: Plan fills the list from the grid's search, then each Move
 * spends one step's distance on the legs ahead. nextCorner parts the corners passed from those to
 * come, and the path counts as finished once it reaches the list's end. Finish jumps it there when
 * the agent is near enough to stop.
 */
namespace SunnyPlatter.Host.Navigation;

public sealed partial class NavAgent
{
    // Shorter moves than this say nothing about the heading.
    private const float NoHeading = 1e-5f;

    // Closer than this to where it should stop, an agent has arrived.
    private const float ArrivalTolerance = 1e-4f;

    internal void Plan()
    {
        IsPathPending = false;
        PathStatus = Engine.Navigation.FindPath(Owner.Position.OnGround(), Destination.OnGround(), corners);
        nextCorner = 0;
        distanceLeftAtStop = 0;
    }

    /// <summary>Whether the rest of the path still runs clear of the solids of a grid made anew.</summary>
    internal bool IsWayOpen(NavGrid grid)
    {
        // The first leg starts at the agent, not at the corner behind it; with no corners left the
        // way counts as open.
        var from = Owner.Position.OnGround();
        for (var i = nextCorner; i < corners.Count; i++)
        {
            if (!grid.IsOpen(from, corners[i]))
                return false;
            from = corners[i];
        }

        return true;
    }

    internal void Move(float seconds)
    {
        if (!HasPath || IsStopped)
        {
            StandStill();
            return;
        }

        var start = Owner.Position;
        var here = start.OnGround();
        var left = PathLeft(here);
        currentSpeed = float.IsPositiveInfinity(Acceleration) ? Speed : MathF.Min(Speed, currentSpeed + (Acceleration * seconds));
        // Caps the step at the stopping distance: speed 3.5 over 0.02 s gives 0.07, but with 1.03
        // left and a StoppingDistance of 1 only 0.03 is walked.
        var budget = MathF.Min(currentSpeed * seconds, MathF.Max(left - StoppingDistance, 0));
        while (budget > 0 && nextCorner < corners.Count)
        {
            var corner = corners[nextCorner];
            var distance = Vector2.Distance(here, corner);
            // One step can pass several corners. A corner at distance zero is taken here too,
            // which keeps the division below from dividing by zero.
            if (distance <= budget)
            {
                (here, budget) = (corner, budget - distance);
                nextCorner++;
            }
            else
            {
                here += (corner - here) * (budget / distance);
                budget = 0;
            }
        }

        // PathLeft reads corners[nextCorner], so it may run only while a corner is left.
        left = HasPath ? PathLeft(here) : 0;
        if (left <= StoppingDistance + ArrivalTolerance)
        {
            // Sums of legs miss the end by a hair; the walk still ends on it.
            if (StoppingDistance <= 0)
                (here, left) = (corners[^1], 0);
            Finish(left);
        }

        var moved = here - start.OnGround();
        Velocity = moved.AtHeight() / seconds;
        if (moved == Vector2.Zero)
            return;

        Owner.Position = here.AtHeight(start.Y);
        if (TurnsToHeading && moved.LengthSquared() > NoHeading * NoHeading)
            TurnToward(Space.YawOf(moved.AtHeight()), seconds);
    }

    private void Finish(float distanceLeft)
    {
        nextCorner = corners.Count;
        // RemainingDistance reports this once the path is finished.
        distanceLeftAtStop = distanceLeft;
        currentSpeed = 0;
    }

    private void TurnToward(float heading, float seconds)
    {
        var yaw = Owner.Yaw;
        var most = AngularSpeed * seconds;
        // At 360 degrees a second, a step of 0.02 s turns at most 7.2 degrees.
        Owner.Yaw = yaw + Math.Clamp(Space.TurnBetween(yaw, heading), -most, most);
    }
}
