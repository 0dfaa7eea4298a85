/*
 * Steers the avatar with a posted key press in a running store and checks that its position, its
 * IsMove flag and its dust effect all follow the key down and up again.
 */
namespace SunnyPlatter.Game.Tests.Store;

public sealed class SteeringTests
{
    [Fact]
    public void The_keys_steer_the_avatar_at_its_speed_and_letting_go_stops_it_where_it_stands()
    {
        using var game = StoreGame.InStore(step: 12);
        var avatar = StoreGame.Avatar;
        var start = avatar.Owner.Position;

        game.Engine.Input.Post(InputEvent.KeyDown(Key.Up));
        game.Seconds(0.5f);
        var moved = avatar.Owner.Position - start;
        Assert.True(moved.Z > 0.5f, $"moved {moved}");
        Assert.True(MathF.Abs(moved.X) < 0.05f);
        Assert.True(avatar.myChar!.IsMove);
        Assert.True(avatar.fx_move is { Active: true }, "no dust while walking");

        game.Engine.Input.Post(InputEvent.KeyUp(Key.Up));
        // The release gets two frames to take effect before the resting place is read; read any
        // sooner, the last bit of walking would count as drift.
        game.Frames(2);
        var stopped = avatar.Owner.Position;
        game.Seconds(0.3f);
        Assert.Equal(stopped, avatar.Owner.Position);
        Assert.False(avatar.myChar.IsMove);
        Assert.False(avatar.fx_move.Active);
    }
}
