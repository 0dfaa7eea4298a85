/*
 * Tests path planning and walking on a floor with box walls, stepping the physics by hand.
 * NavigationWorld.FindPath is called directly where only the corners matter; other tests give a
 * NavAgent a destination and step until it arrives. A destination is planned in the first step
 * after it is set and walked from the next one on, which is why many tests take two steps before
 * they measure. Floor, Wall, Agent and Walk set up and run these scenes.
 */
using SunnyPlatter.Host.Navigation;
using SunnyPlatter.Host.Physics;
using SunnyPlatter.Host.Tests.Physics;

namespace SunnyPlatter.Host.Tests.Navigation;

public sealed class NavigationTests
{
    private const float Clearance = NavigationWorld.DefaultClearance;
    private static readonly Vector3 West = new(-5, 0, 0);
    private static readonly Vector3 East = new(5, 0, 0);

    /// <summary>
    /// The same walk is made on an area turned by 45 degrees, so the result must not depend on how
    /// the grid lies.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    public void An_agent_walks_round_a_wall_and_ends_exactly_on_its_destination(float areaYaw)
    {
        using var game = Floor(areaYaw);
        var wall = Wall(game, Vector3.Zero, new Vector2(0.4f, 6));
        var agent = Agent(game, West);
        var closest = float.PositiveInfinity;

        agent.SetDestination(East);
        Walk(game, agent, () => closest = MathF.Min(closest, wall.Shape.DistanceTo(agent.Owner.Position.OnGround())));

        Assert.Equal(East, agent.Owner.Position);
        Assert.Equal(NavPathStatus.Complete, agent.PathStatus);
        Assert.Equal(0, agent.RemainingDistance);
        // The lower bound shows that the agent kept its clearance, and the upper one that it took
        // no needless detour round the wall.
        Assert.InRange(closest, Clearance - 0.01f, Clearance + 0.3f);
    }

    [Fact]
    public void A_path_is_straightened_to_the_corners_it_must_turn_at()
    {
        using var game = Floor();
        Wall(game, Vector3.Zero, new Vector2(0.4f, 6));
        var corners = new List<Vector3>();

        Assert.Equal(NavPathStatus.Complete, game.Engine.Navigation.FindPath(West, East, corners));

        // Round one end of the wall: two corners beside it, then the goal.
        Assert.Equal(3, corners.Count);
        Assert.Equal(East, corners[^1]);
        // The wall reaches 3 to each side of the middle, so the corners lie a clearance beyond
        // that; either end may be chosen, hence the absolute value.
        Assert.All(corners[..2], corner => Assert.InRange(MathF.Abs(corner.Z), 3 + Clearance, 3 + Clearance + 0.4f));
        var grid = game.Engine.Navigation.Grid!;
        Assert.True(grid.CanSee(West.OnGround(), corners[0].OnGround()));
        Assert.True(grid.CanSee(corners[0].OnGround(), corners[1].OnGround()));
        Assert.True(grid.CanSee(corners[1].OnGround(), East.OnGround()));

        // This line passes x = 0 at about z = -4.4, well outside the wall's end at -3, so nothing
        // but the goal itself may remain as a corner.
        game.Engine.Navigation.FindPath(new Vector3(-6, 0, -5), new Vector3(4.3f, 0, -3.9f), corners);
        Assert.Equal([new Vector3(4.3f, 0, -3.9f)], corners);
    }

    [Fact]
    public void A_solid_built_across_the_way_is_walked_round()
    {
        using var game = Floor();
        var agent = Agent(game, West);
        agent.SetDestination(East);
        game.Steps(20);
        // With nothing in the way the path has one corner, the goal; the wall built next must
        // therefore cause a new plan during the walk.
        Assert.Equal(1, agent.CornerCount);

        var station = Wall(game, Vector3.Zero, new Vector2(1, 4));
        var inside = false;
        Walk(game, agent, () => inside |= station.Shape.DistanceTo(agent.Owner.Position.OnGround()) < Clearance - 0.01f);

        Assert.False(inside);
        Assert.Equal(East, agent.Owner.Position);
    }

    [Fact]
    public void An_unreachable_destination_leads_to_the_nearest_cell_that_can_be_reached()
    {
        using var game = Floor();
        // The box covers z from 0 to 4 and x from -2 to 2, so the destination at z = 1 lies inside
        // it, nearest to the face at z = 0 where the agent must end up.
        Wall(game, new Vector3(0, 0, 2), new Vector2(4, 4));
        var agent = Agent(game, new Vector3(0, 0, -3));

        agent.SetDestination(new Vector3(0, 0, 1));
        Walk(game, agent);

        Assert.Equal(NavPathStatus.Partial, agent.PathStatus);
        Assert.InRange(agent.Owner.Position.Z, -Clearance - NavigationWorld.DefaultCellSize, -Clearance);
        Assert.InRange(agent.Owner.Position.X, -NavigationWorld.DefaultCellSize, NavigationWorld.DefaultCellSize);
    }

    [Fact]
    public void A_destination_shut_in_a_room_gets_a_partial_path_and_one_beside_a_table_is_reached()
    {
        using var game = Floor();
        // Four walls close a room round (2, 0, 0). Their middles are 1 away from it and they are
        // 0.2 thick, which puts the outer faces at 1.1.
        Wall(game, new Vector3(3, 0, 0), new Vector2(0.2f, 2));
        Wall(game, new Vector3(1, 0, 0), new Vector2(0.2f, 2));
        Wall(game, new Vector3(2, 0, 1), new Vector2(2.2f, 0.2f));
        Wall(game, new Vector3(2, 0, -1), new Vector2(2.2f, 0.2f));
        Wall(game, new Vector3(-3, 0, 0), new Vector2(1, 1));
        var corners = new List<Vector3>();

        // The nearest free cells lie beside the room, a wall and the clearance away from its middle.
        var shutIn = new Vector3(2, 0, 0);
        Assert.Equal(NavPathStatus.Partial, game.Engine.Navigation.FindPath(West, shutIn, corners));
        Assert.InRange(Vector3.Distance(corners[^1], shutIn), 1.1f + Clearance, 1.1f + Clearance + NavigationWorld.DefaultCellSize);

        // The table's edge is at z = -0.5, so the seat is 0.2 away from it, and the path must
        // still end on the seat itself.
        var seat = new Vector3(-3, 0, -0.7f);
        Assert.Equal(NavPathStatus.Complete, game.Engine.Navigation.FindPath(West, seat, corners));
        Assert.Equal(seat, corners[^1]);
    }

    [Fact]
    public void A_new_destination_is_pending_until_the_frame_plans_it()
    {
        using var game = Floor();
        var agent = Agent(game, West);

        Assert.True(agent.SetDestination(East));

        Assert.True(agent.IsPathPending);
        Assert.False(agent.HasPath);
        // Until a path is planned, the remaining distance is the straight line from -5 to 5.
        Assert.Equal(10, agent.RemainingDistance);
        game.Steps();
        Assert.False(agent.IsPathPending);
        Assert.True(agent.HasPath);
        game.Steps();
        // Two steps have run, but the first only planned, so just one step of walking is taken
        // off.
        Assert.Equal(10 - (NavAgent.DefaultSpeed * Clock.PhysicsStepSeconds), agent.RemainingDistance, 1e-4f);
        Assert.Equal(NavAgent.DefaultSpeed, agent.Velocity.X, 1e-3f);
    }

    [Fact]
    public void A_stopped_agent_holds_its_path_and_a_stopping_distance_ends_the_walk_short()
    {
        using var game = Floor();
        var agent = Agent(game, West);
        agent.StoppingDistance = 1;
        agent.SetDestination(East);
        game.Steps(10);
        var held = agent.Owner.Position;

        agent.IsStopped = true;
        game.Steps(10);
        Assert.Equal(held, agent.Owner.Position);
        Assert.True(agent.HasPath);
        Assert.Equal(Vector3.Zero, agent.Velocity);

        agent.IsStopped = false;
        Walk(game, agent);
        // The walk ends one unit before the destination at x = 5, as the stopping distance asks.
        Assert.Equal(new Vector3(4, 0, 0), agent.Owner.Position);
        Assert.Equal(1, agent.RemainingDistance, 1e-4f);
    }

    [Fact]
    public void An_agent_with_acceleration_gets_up_to_speed_and_still_lands_on_its_destination()
    {
        using var game = Floor();
        var agent = Agent(game, West);
        agent.Acceleration = 5;

        agent.SetDestination(East);
        game.Steps(2);
        // The first step plans and the second speeds up from rest, so the velocity is one step's
        // worth of acceleration.
        Assert.Equal(5 * Clock.PhysicsStepSeconds, agent.Velocity.X, 1e-3f);
        game.Steps();
        Assert.Equal(2 * 5 * Clock.PhysicsStepSeconds, agent.Velocity.X, 1e-3f);
        Walk(game, agent);

        Assert.Equal(East, agent.Owner.Position);
    }

    [Fact]
    public void Agents_walk_through_each_other_and_turn_to_face_their_way()
    {
        using var game = Floor();
        var one = Agent(game, West);
        var other = Agent(game, East);
        one.AngularSpeed = 90;

        one.SetDestination(East);
        other.SetDestination(West);
        game.Steps(2);
        // Facing east is a yaw of 90, too far for a single step, so after one step of turning the
        // yaw shows the turning speed itself.
        Assert.Equal(90 * Clock.PhysicsStepSeconds, one.Owner.Yaw, 1e-3f);
        // Only one agent is waited for; the other has the same ten units to go at the same speed.
        Walk(game, one);

        Assert.Equal(East, one.Owner.Position);
        Assert.Equal(West, other.Owner.Position);
        Assert.Equal(-90, other.Owner.Yaw, 1e-3f);
    }

    [Fact]
    public void Warping_places_the_agent_and_switching_it_off_forgets_its_way()
    {
        using var game = Floor();
        var agent = Agent(game, West);
        agent.SetDestination(East);
        game.Steps(5);

        // Put there by a step, the agent is drawn there, not on its way from where it was.
        var drawn = Vector3.Zero;
        agent.Owner.Attach(new WarpsInStep(new Vector3(-4.5f, 0, 0.5f)));
        // A frame of one and a half steps runs one step and leaves half a step over, where a drawn
        // position blended from the old place would show.
        game.Engine.Frame(Clock.PhysicsStepSeconds * 1.5f);
        game.Engine.Draw(_ => drawn = agent.Owner.Position);
        Assert.Equal(new Vector3(-4.5f, 0, 0.5f), drawn);

        agent.Warp(new Vector3(0, 0, 4));
        // These steps would carry the agent away if warping had left its old path in place.
        game.Steps(5);
        Assert.Equal(new Vector3(0, 0, 4), agent.Owner.Position);
        Assert.False(agent.HasPath);

        agent.SetDestination(East);
        game.Steps(2);
        agent.Enabled = false;
        Assert.False(agent.HasPath);
        // An agent that is switched off refuses a new destination as well as dropping the old one.
        Assert.False(agent.SetDestination(West));
        Assert.False(agent.IsOnGrid);
    }

    [Fact]
    public void Without_an_area_an_agent_walks_straight()
    {
        using var game = new TestEngine();
        var agent = Agent(game, West);
        // The wall stands right across the way, but without an area set there is no grid to plan
        // round it, so the only corner is the destination.
        Wall(game, Vector3.Zero, new Vector2(1, 1));

        agent.SetDestination(East);
        game.Steps(2);

        Assert.True(agent.IsOnGrid);
        Assert.Equal(1, agent.CornerCount);
        Assert.Equal(East, agent.Corner(0));
    }

    /// <summary>
    /// Warps its owner from inside a physics step, which a call made between frames could not
    /// reproduce.
    /// </summary>
    private sealed class WarpsInStep(Vector3 place) : Component
    {
        protected override void OnPhysicsStep()
        {
            Owner.Get<NavAgent>().Warp(place);
            // Switches itself off so that the warp happens in one step only.
            Enabled = false;
        }
    }

    private static TestEngine Floor(float yaw = 0)
    {
        var game = new TestEngine();
        // The area reaches 8 from the middle to each side, which leaves room to pass the walls
        // that the tests put up.
        game.Engine.Navigation.SetArea(Vector3.Zero, new Vector2(16, 16), yaw);
        return game;
    }

    private static BoxCollider Wall(TestEngine game, Vector3 position, Vector2 size) =>
        game.Add("Wall", position).Attach(new BoxCollider { Size = size });

    private static NavAgent Agent(TestEngine game, Vector3 position)
    {
        var figure = game.Add("Figure", position);
        figure.Attach(new CircleCollider { Radius = 0.3f });
        return figure.Attach(new NavAgent());
    }

    private static void Walk(TestEngine game, NavAgent agent, Action? eachStep = null)
    {
        game.Steps();
        // The limit on steps makes an agent that never arrives fail the check below instead of
        // looping for ever.
        for (var step = 0; step < 2000 && (agent.HasPath || agent.IsPathPending); step++)
        {
            game.Steps();
            // Runs after the agent has moved, so the callback sees each new position, the last one
            // included.
            eachStep?.Invoke();
        }

        Assert.False(agent.HasPath, "the agent arrives");
    }
}
