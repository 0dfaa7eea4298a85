/*
 * Tests the culling answers of Sight without a window or a GPU. Two hand-made matrices stand for
 * the camera's view and the sun's picture, and Test returns a pair for each renderer: whether the
 * view sees it, and whether it is to be drawn into the shadow picture.
 */
using SunnyPlatter.Host.Desktop.Rendering;

namespace SunnyPlatter.Host.Desktop.Tests;

public sealed class SightTests
{
    // A camera over the origin looking straight down at a square 10 units across, and a sun whose picture reaches
    // 10 units further to the right, where a thing outside the view can still cast into it.
    private static readonly Matrix4x4 Camera = Matrix4x4.CreateFromQuaternion(Space.Euler(90, 0, 0)) * Matrix4x4.CreateTranslation(0, 20, 0);
    private static readonly Matrix4x4 ViewProjection = View.Looking(Camera, new Vector2(5, 5), Color.Black).ViewProjection;
    /// <summary>
    /// Halving x and moving it by -0.5 widens the range on the right only: x = -5 stays at -1, x =
    /// 5 falls at 0 and x = 15 reaches 1.
    /// </summary>
    private static readonly Matrix4x4 SunViewProjection =
        ViewProjection * Matrix4x4.CreateScale(0.5f, 1, 1) * Matrix4x4.CreateTranslation(-0.5f, 0, 0);

    /// <summary>
    /// At x = 5.4 the centre is outside the view, but the unit box begins at 4.9 and counts as
    /// seen. At x = 12 the sun's x is 12 / 5 * 0.5 - 0.5 = 0.7, inside its picture only.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, true, true)]
    [InlineData(5.4f, 0, true, true, true)]
    [InlineData(12, 0, true, false, true)]
    [InlineData(12, 0, false, false, false)]
    [InlineData(40, 0, true, false, false)]
    [InlineData(0, 30, true, false, false)]
    public void A_thing_is_drawn_where_the_view_or_the_sun_can_see_it(float x, float z, bool casts, bool seen, bool shadowed)
    {
        var thing = new SceneObject("Thing") { LocalPosition = new Vector3(x, 0, z) };
        var renderer = thing.Attach(new MeshRenderer(TestMeshes.Box(Vector3.One, Color.White)) { CastsShadow = casts });

        Assert.Equal((seen, shadowed), Sight.Of(ViewProjection, SunViewProjection).Test(renderer));
    }

    /// <summary>
    /// The same slab, 0.02 thick, is used twice, so only its height can change the answer: its top
    /// is at 0.03 in the first row and 0.81 in the second.
    /// </summary>
    [Theory]
    [InlineData(0.02f, false)]
    [InlineData(0.8f, true)]
    public void A_mat_on_the_floor_throws_no_shadow_but_a_shelf_above_it_does(float height, bool shadowed)
    {
        var thing = new SceneObject("Thing") { LocalPosition = new Vector3(0, height, 0) };
        var renderer = thing.Attach(new MeshRenderer(TestMeshes.Box(new Vector3(1, 0.02f, 1), Color.White)));

        Assert.Equal((true, shadowed), Sight.Of(ViewProjection, SunViewProjection).Test(renderer));
    }

    [Fact]
    public void A_list_without_a_sight_keeps_everything()
    {
        // At 500 units out this lies beyond both matrices used above, so only a sight that tests
        // nothing can keep it.
        var far = new SceneObject("Far") { LocalPosition = new Vector3(500, 0, 500) };
        var renderer = far.Attach(new MeshRenderer(TestMeshes.Box(Vector3.One, Color.White)));

        Assert.Equal((true, true), Sight.Everything.Test(renderer));
    }
}
