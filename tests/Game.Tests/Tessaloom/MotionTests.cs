/*
 * Lets RotateAni, BounceAni and BillBoard run on bare scene objects for a counted number of frames
 * and checks the rotation or scale they leave behind.
 */
namespace SunnyPlatter.Game.Tests.Tessaloom;

public sealed class MotionTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_turning_thing_makes_half_a_turn_each_duration_for_ever()
    {
        var coin = game.Add("Coin");
        coin.Attach(new RotateAni { rotateY = true, duration = 0.5f });

        // The turn starts in the first frame: 15 frames are a quarter of a second, 45 three quarters.
        game.Frames(15);
        Assert.Equal(90, MathF.Abs(coin.LocalRotation.ToEuler().Y), 0.5f);
        game.Frames(30);
        // By now the coin has turned 270 degrees, which reads as 90 the other way, hence the
        // absolute value.
        Assert.Equal(90, MathF.Abs(coin.LocalRotation.ToEuler().Y), 0.5f);
        Assert.Equal(0, coin.LocalRotation.ToEuler().X, 0.01f);
    }

    [Fact]
    public void A_bounce_swells_on_its_axes_and_comes_back_to_its_size()
    {
        var badge = game.Add("Badge");
        badge.LocalScale = new Vector3(2);
        badge.Attach(new BounceAni { bounceAmount = 0.5f, bUseAxisZ = false, duration = 1, bLoop = false });

        game.Frames(30);
        // Half the duration is the peak. The amount is added, not multiplied: 2 + 0.5 = 2.5 on X
        // and Y, while Z is switched off and keeps its 2.
        Assert.Equal(new Vector3(2.5f, 2.5f, 2), badge.LocalScale, new Near(0.01f));
        // This makes 1.1 seconds in all, past the duration of 1, so a bounce that looped would be
        // swelling again.
        game.Seconds(0.6f);
        Assert.Equal(new Vector3(2), badge.LocalScale, new Near(0.001f));
    }

    [Fact]
    public void A_billboard_turns_its_face_to_the_main_camera_as_the_camera_moves()
    {
        var eye = game.Add("Camera");
        eye.Position = new Vector3(0, 10, -10);
        eye.Attach(new Camera());
        var sign = game.Add("Sign");
        sign.Attach(new BillBoard());
        game.Frames(2);
        // The sign stands at the origin, so the direction to the camera is simply the camera's
        // position brought to length one.
        Assert.Equal(Vector3.Normalize(new Vector3(0, 10, -10)), sign.Forward, new Near(0.001f));

        eye.Position = new Vector3(10, 0, 0);
        game.Frames(1);
        Assert.Equal(Vector3.UnitX, sign.Forward, new Near(0.001f));
    }
}
