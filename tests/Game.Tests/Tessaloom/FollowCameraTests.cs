/*
 * Drives a FollowCamera rig through following, turning, focusing and zooming. The constructor,
 * which xUnit runs anew for each case, builds a walker as the target and a rig with a camera as
 * its child, then calls InitCamera once target and offset are set. Each test changes one thing,
 * lets game time pass and compares where the rig, its offset or its camera has settled.
 */
namespace SunnyPlatter.Game.Tests.Tessaloom;

public sealed class FollowCameraTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly FollowCamera rig;
    private readonly SceneObject walker;

    public FollowCameraTests()
    {
        walker = game.Add("Walker");
        var mount = game.Add("Rig");
        mount.Add("Camera", new Vector3(0, 10, -10)).Attach(new Camera { Size = 5 });
        rig = mount.Attach(new FollowCamera { target = walker, speed = 4, offset = new Vector3(1, 0, 2) });
        rig.InitCamera();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_rig_closes_in_on_its_target_over_the_ground_and_never_changes_height(bool followX)
    {
        rig.bUseX = followX;
        walker.Position = new Vector3(3, 4, 5);
        game.Seconds(10);

        // Following gives 3 + 1 = 4; otherwise the rig keeps its starting 1, the walker's first X
        // of 0 plus the offset. Its height stays 0 although the walker rises to 4.
        var x = followX ? 3 + rig.offset.X : 1;
        Assert.Equal(new Vector3(x, 0, 5 + rig.offset.Z), rig.Owner.Position, new Near(0.05f));
    }

    [Fact]
    public void A_turn_left_and_back_right_restores_the_view_and_the_offset()
    {
        var (turn, offset) = (rig.Owner.Rotation, rig.offset);

        rig.TurnLeft();
        game.Seconds(0.35f);
        // A quarter turn carries the offset (1, 0, 2) round to (-2, 0, 1), so the rig keeps its
        // distance while it looks from another side.
        Assert.Equal(new Vector3(-2, 0, 1), rig.offset, new Near(0.01f));
        rig.TurnRight();
        game.Seconds(0.35f);

        Assert.Equal(offset, rig.offset, new Near(0.01f));
        Assert.True(Quaternion.Dot(turn, rig.Owner.Rotation) > 0.9999f);
    }

    [Fact]
    public void A_focus_glides_there_holds_glides_back_and_always_ends_in_play()
    {
        // The state starts as Pause so that Playing at the end can only have been set by the
        // focus.
        var rules = game.Add("Rules").Attach(new GameInfo { state = GameState.Pause });
        var avatar = Player.Instance;
        var sign = game.Add("Sign");
        sign.Position = new Vector3(8, 0, 8);

        // At 0.8 seconds the rig is on the sign; at 2.3 the hold is over and it glides back with
        // no target; by 2.8 it follows the avatar again and play resumes.
        rig.CameraMoveTarget(sign, focusTime: 2, delayTime: 0);
        game.Seconds(0.8f);
        Assert.Same(sign, rig.target);
        game.Seconds(1.5f);
        Assert.Null(rig.target);
        Assert.Equal(GameState.Pause, rules.state);
        game.Seconds(0.5f);

        Assert.Same(avatar.Owner, rig.target);
        Assert.Equal(GameState.Playing, rules.state);
    }

    [Fact]
    public void A_zoom_settles_on_its_size_and_returns_to_where_it_began()
    {
        var camera = rig.MainCamera;
        rig.StartZoom(3.5f, 1);
        game.Seconds(2);
        Assert.Equal((3.5f, false), (camera.Size, rig.isZoom));

        rig.ReturnZoom(0.5f);
        game.Seconds(2);
        // ReturnZoom is given only a time, so the 5 must have been remembered from before
        // StartZoom.
        Assert.Equal((5f, false), (camera.Size, rig.isZoom));
    }
}
