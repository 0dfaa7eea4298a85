/*
 * Checks how a `Body` moves a circle across the ground: stopped by solid boxes, sliding along
 * them, pushed out when it overlaps one, and drawn between physics steps. Each test builds its own
 * engine, gets an avatar from the shared helper, asks for a position with `MoveTo` and then runs
 * physics steps. The request takes effect in a step, so positions are read only after one has run.
 */
using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Host.Tests.Physics;

public sealed class BodyTests
{
    private const float Radius = 0.5f;
    private const float StepLength = 0.1f;

    /// <summary>
    /// Each step asks for 0.071 along the wall and 0.071 into it. The circle's middle stops at
    /// local z -0.7 (half the depth plus the radius), while the part along the wall is kept: 30
    /// steps give about 2.12, just above the lower bound of 2.1. Checking in the wall's own space
    /// lets one set of bounds serve both yaws.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void A_body_pushed_into_a_wall_slides_along_it(float wallYaw)
    {
        using var game = new TestEngine();
        var wall = game.Add("Wall");
        wall.Yaw = wallYaw;
        wall.Attach(new BoxCollider { Size = new Vector2(40, 0.4f) });
        var avatar = Avatar(game, wall.ToWorld(new Vector3(0, 0, -1)));
        var along = wall.Right;
        var into = wall.Forward;

        for (var step = 0; step < 30; step++)
        {
            avatar.Get<Body>().MoveTo(avatar.Position + (StepLength * Vector3.Normalize(along + into)));
            game.Steps();
        }

        var local = wall.ToLocal(avatar.Position);
        Assert.InRange(local.Z, -0.2f - Radius - 1e-3f, -0.2f - Radius + 1e-3f);
        Assert.InRange(local.X, 30 * StepLength * 0.7f, 30 * StepLength);
    }

    [Fact]
    public void A_body_cannot_pass_a_thin_wall_even_in_one_long_move()
    {
        using var game = new TestEngine();
        game.Add("Wall").Attach(new BoxCollider { Size = new Vector2(10, 0.1f) });
        var avatar = Avatar(game, new Vector3(0, 0, -1));

        // The target lies wholly beyond the wall, where the circle overlaps nothing, so a check of
        // the end point alone would let it through.
        avatar.Get<Body>().MoveTo(new Vector3(0, 0, 3));
        game.Steps();

        Assert.Equal(-0.05f - Radius, avatar.Position.Z, 1e-4f);
    }

    [Fact]
    public void A_station_that_appears_on_a_body_pushes_it_out_by_the_nearest_side()
    {
        using var game = new TestEngine();
        var avatar = Avatar(game, new Vector3(0.8f, 0.5f, 0.3f));
        var station = game.Add("Station");
        station.Attach(new BoxCollider { Size = new Vector2(2, 3) });

        // No move is asked for; the step itself resolves the overlap. The nearest side is x = 1,
        // only 0.2 away, against 1.2 to z = 1.5.
        game.Steps();

        Assert.Equal(new Vector3(1 + Radius, 0.5f, 0.3f), avatar.Position);
    }

    [Fact]
    public void A_body_squeezed_into_a_corner_ends_clear_of_both_walls()
    {
        using var game = new TestEngine();
        game.Add("Back", new Vector3(0, 0, 1)).Attach(new BoxCollider { Size = new Vector2(6, 0.4f) });
        game.Add("Side", new Vector3(1, 0, 0)).Attach(new BoxCollider { Size = new Vector2(0.4f, 6) });
        var avatar = Avatar(game, Vector3.Zero);

        // The inner faces stand at 0.8, so the middle reaches 0.3 on both axes after three steps.
        // The remaining steps keep pressing, to show that leaving one wall does not push the body
        // into the other.
        for (var step = 0; step < 20; step++)
        {
            avatar.Get<Body>().MoveTo(avatar.Position + new Vector3(StepLength, 0, StepLength));
            game.Steps();
        }

        Assert.Equal(new Vector3(0.8f - Radius, 0, 0.8f - Radius), avatar.Position, new Vector3Within(1e-4f));
    }

    [Fact]
    public void A_body_walks_through_triggers_and_its_own_parts()
    {
        using var game = new TestEngine();
        game.Add("Sign", new Vector3(0, 0, 1)).Attach(new CircleCollider { IsTrigger = true, Radius = 2 });
        var avatar = Avatar(game, Vector3.Zero);
        // The tray is solid and overlaps the avatar's circle from the start, so it would block the
        // move if a body's children counted.
        avatar.Add("Tray", new Vector3(0, 0, 0.3f)).Attach(new BoxCollider { Size = new Vector2(0.5f, 0.5f) });

        avatar.Get<Body>().MoveTo(new Vector3(0, 0, 0.2f));
        game.Steps();

        Assert.Equal(new Vector3(0, 0, 0.2f), avatar.Position);
    }

    [Fact]
    public void What_a_body_moved_in_a_physics_step_is_drawn_part_of_the_way_there()
    {
        using var game = new TestEngine();
        var avatar = Avatar(game, Vector3.Zero);
        avatar.Get<Body>().MoveTo(new Vector3(0.2f, 0, 0));
        var drawn = Vector3.Zero;

        // One and a half steps of time run one step and leave half a step over, so the drawn x is
        // halfway from 0 to 0.2. The drawn position must be read inside the callback, because
        // afterwards `Position` gives the stepped value again.
        game.Engine.Frame(Clock.PhysicsStepSeconds * 1.5f);
        game.Engine.Draw(_ => drawn = avatar.Position);

        Assert.Equal(0.1f, drawn.X, 1e-4f);
        Assert.Equal(0.2f, avatar.Position.X, 1e-6f);
    }

    private static SceneObject Avatar(TestEngine game, Vector3 position)
    {
        var avatar = game.Add("Avatar", position);
        avatar.Attach(new CircleCollider { Radius = Radius });
        avatar.Attach(new Body());
        return avatar;
    }

    private sealed class Vector3Within(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

        /// <summary>
        /// Values within a tolerance cannot be given matching hashes in any finer way, so one
        /// constant keeps the hash in line with `Equals`.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
