/*
 * Checks the flat geometry of `GroundShape`: turned boxes and circles, whether they contain or
 * overlap, and how far a circle must move to get clear. The shapes are plain values, so no engine
 * or physics step is needed. A `Vector2` here holds x and z on the ground.
 */
using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Host.Tests.Physics;

public sealed class GroundShapeTests
{
    private static readonly GroundShape Plank = GroundShape.Box(Vector2.Zero, new Vector2(4, 1));

    [Theory]
    [InlineData(0, 2.4f, 0, false)]
    [InlineData(0, 1.9f, 0, true)]
    [InlineData(90, 0, 1.9f, true)]
    [InlineData(90, 1.9f, 0, false)]
    [InlineData(45, 1.2f, -1.2f, true)]
    [InlineData(45, 1.2f, 1.2f, false)]
    public void A_turned_box_covers_the_ground_its_yaw_turns_it_to(float yaw, float x, float z, bool covered)
    {
        // The plank reaches 2 along its length and 0.5 across. A yaw of 45 turns the length
        // towards (+x, -z), so (1.2, -1.2) lies 1.7 along it and inside, while (1.2, 1.2) lies 1.7
        // across it and outside. The tiny circle asks the same question through the overlap code.
        var box = GroundShape.Box(Vector2.Zero, new Vector2(4, 1), yaw);
        Assert.Equal(covered, box.Contains(new Vector2(x, z)));
        Assert.Equal(covered, box.Overlaps(GroundShape.Circle(new Vector2(x, z), 0.01f)));
    }

    [Theory]
    [InlineData(0, 0, 2.4f, 0, true)]
    [InlineData(0, 0, 2.6f, 0, false)]
    [InlineData(0, 45, 2.6f, 0, true)]
    [InlineData(0, 45, 2.8f, 0, false)]
    [InlineData(90, 0, 0, 2.4f, true)]
    [InlineData(90, 0, 0, 2.6f, false)]
    [InlineData(90, 0, 1.2f, 0, false)]
    public void Two_boxes_overlap_unless_a_side_holds_them_apart(float plankYaw, float cubeYaw, float x, float z, bool overlap)
    {
        // A plank 4 long and 1 deep; a unit cube turned 45° reaches 0.707 from its middle.
        var plank = GroundShape.Box(Vector2.Zero, new Vector2(4, 1), plankYaw);
        var cube = GroundShape.Box(new Vector2(x, z), Vector2.One, cubeYaw);
        // End to end, the limit is 2 + 0.5 = 2.5, or 2.707 with the cube's corner forward. Both
        // orders are asked because the answer must not depend on which shape asks.
        Assert.Equal(overlap, plank.Overlaps(cube));
        Assert.Equal(overlap, cube.Overlaps(plank));
    }

    [Fact]
    public void A_circle_is_pushed_out_of_a_box_by_the_least_move()
    {
        // At z = 0.8 the circle reaches 0.2 past the face at 0.5. With its middle inside at 0.2 it
        // needs 0.3 to the face plus its radius, 0.8 in all. At 1.1 it is already clear, and the
        // push is exactly zero.
        Assert.Equal(new Vector2(0, 0.2f), Plank.PushOut(new Vector2(1, 0.8f), 0.5f), new Within(1e-5f));
        Assert.Equal(new Vector2(0, 0.8f), Plank.PushOut(new Vector2(1, 0.2f), 0.5f), new Within(1e-5f));
        Assert.Equal(Vector2.Zero, Plank.PushOut(new Vector2(1, 1.1f), 0.5f));
        Assert.Equal(0.5f, Plank.DistanceTo(new Vector2(0, 1)), 1e-5f);
        Assert.Equal(-0.5f, Plank.DistanceTo(Vector2.Zero), 1e-5f);
    }

    private sealed class Within(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        public int GetHashCode(Vector2 obj) => 0;
    }
}
