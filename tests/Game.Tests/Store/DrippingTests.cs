/*
 * Checks the dripping effects by walking the avatar with three dishes, stopping it and walking it
 * again with empty hands, once in a store whose dish drips and once in one whose dish does not.
 */
namespace SunnyPlatter.Game.Tests.Store;

public sealed class DrippingTests
{
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void A_dish_drips_from_the_top_of_the_pile_while_carried_about_only_in_the_store_whose_dish_drips(int store, bool drips)
    {
        using var game = StoreGame.InStore(step: 40, store: store);
        var avatar = StoreGame.Avatar;
        for (var i = 0; i < 3; i++)
            avatar.myStack!.StackFood();

        // The key stays down until its KeyUp is posted, so the avatar is still walking when the
        // effects are read.
        game.Engine.Input.Post(InputEvent.KeyDown(Key.Left));
        game.Seconds(0.3f);
        Assert.Equal(drips, avatar.fx_dripping!.Active);
        Assert.Equal(drips, avatar.fx_floor!.Active);
        if (drips)
            Assert.True(Vector3.Distance(avatar.myStack!.Top!.Owner.Position, avatar.fx_dripping.Position) < 0.3f);

        game.Engine.Input.Post(InputEvent.KeyUp(Key.Left));
        game.Frames(3);
        Assert.False(avatar.fx_dripping.Active);

        // Walking alone must not drip, even in the dripping store.
        avatar.myStack!.DeleteAll();
        game.Engine.Input.Post(InputEvent.KeyDown(Key.Left));
        game.Seconds(0.3f);
        Assert.False(avatar.fx_dripping.Active);
        Assert.False(avatar.fx_floor.Active);
    }
}
