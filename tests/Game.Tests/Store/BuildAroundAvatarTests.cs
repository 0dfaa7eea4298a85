using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Game.Tests.Store;

public sealed class BuildAroundAvatarTests
{
    // The avatar pays a sign standing on it, so the station it buys rises round the avatar's feet.
    [Theory]
    [InlineData(ObjectType.Machine1)]
    [InlineData(ObjectType.Counter)]
    [InlineData(ObjectType.Table1)]
    [InlineData(ObjectType.Machine2)]
    public void The_avatar_steps_out_of_a_station_built_where_it_stands_on_the_camera_side(ObjectType type)
    {
        using var game = StoreGame.InStore(step: 3, money: 5000);
        var sign = StoreGame.Stage.OpenBuildSign(type, arrow: false, camera: false)!;
        var slot = StoreGame.Stage.GetUnlockObject(type)!;
        game.StandOn(sign.Owner);
        game.Until("the station is built", () => slot.IsBuilt, seconds: 40);
        game.Seconds(0.5f);

        var feet = StoreGame.Avatar.Owner.Get<CircleCollider>().Shape;
        var solids = slot.MyObject.Owner.Tree().SelectMany(node => node.Components.OfType<Collider>())
            .Where(solid => solid is { Enabled: true, IsTrigger: false }).ToList();
        Assert.NotEmpty(solids);
        Assert.All(solids, solid => Assert.False(solid.Shape.Overlaps(feet), $"the avatar stands inside {solid.Owner.Path}"));

        // Not hidden behind it: the camera looks along +z, so a spot past the station's middle, in line with it, is out of sight.
        var left = solids.Min(solid => solid.Shape.Bounds.Min.X);
        var right = solids.Max(solid => solid.Shape.Bounds.Max.X);
        var middle = solids.Average(solid => solid.Shape.Center.Y);
        var inLine = feet.Center.X > left && feet.Center.X < right;
        Assert.False(inLine && feet.Center.Y > middle, $"the avatar at {feet.Center} stands behind the station at z {middle}");
    }
}
