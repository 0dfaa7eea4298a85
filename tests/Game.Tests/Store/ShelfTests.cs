/*
 * Builds single stations by hand, with only the parts a test needs, and attaches them under the
 * stage so that they run with the game. The shelf test steps through the delay before the empty
 * sign and the order sign's switch at zero. The stove test plays the part of the cooking clip by
 * calling CreateFood.
 */
using SunnyPlatter.Game.Store.Stacks;
using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Game.Tests.Store;

public sealed class ShelfTests
{
    [Fact]
    public void A_shelf_shows_its_sign_a_moment_after_running_empty_and_its_order_only_while_one_is_wanted()
    {
        using var game = StoreGame.InStore(12);
        var place = StoreGame.Stage.myStage.Owner.Add("Shelf");
        var sign = place.Add("Sign");
        var order = place.Add("Order");
        sign.Active = false;
        var shelf = place.Attach(new FoodStock { myStack = place.Add("Pile").Attach(new Stack()), signObj = sign, orderObj = order });

        // The two waits bracket the delay: no sign at 0.1 seconds, but a sign by 0.4.
        game.Seconds(0.1f);
        Assert.False(sign.Active);
        game.Seconds(0.3f);
        Assert.True(sign.Active);

        shelf.myStack.StackFood();
        game.Seconds(0.1f);
        Assert.False(sign.Active);
        // The pile was attached without a limit, so the shelf itself must have set this one.
        Assert.Equal(GameInfo.Instance!.property.tableMaxStack, shelf.myStack.stackMax);

        shelf.SetOrderUI(3);
        Assert.True(order.Active);
        shelf.SetOrderUI(0);
        Assert.False(order.Active);
    }

    [Fact]
    public void A_stove_keeps_six_dishes_and_cooks_one_at_a_time()
    {
        using var game = StoreGame.InStore(12);
        var place = StoreGame.Stage.myStage.Owner.Add("Stove");
        var stove = place.Attach(new CookerStove { myStack = place.Add("Pile").Attach(new Stack()) });
        game.Seconds(0.1f);
        Assert.True(stove.isCreateFood);
        // The clip's event comes only while a dish cooks.
        for (var i = 0; i < 8; i++)
        {
            if (stove.isCreateFood)
                stove.CreateFood();
            game.Seconds(0.1f);
        }

        Assert.Equal(6, stove.myStack.Count);
        Assert.False(stove.isCreateFood);
        Assert.True(stove.maxUI is { Active: true });
    }
}
