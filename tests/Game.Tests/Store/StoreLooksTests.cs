/*
 * Plays stores until the first machine cooks and checks what it shows. In store 3 the smoke object
 * must follow isCreateFood, while in the other stores listed there is no smoke object and a dish
 * has a single child.
 */
namespace SunnyPlatter.Game.Tests.Store;

public sealed class StoreLooksTests
{
    [Fact]
    public void The_third_stores_grill_smokes_only_while_it_cooks_and_its_dish_changes_look_on_the_table()
    {
        using var game = StoreGame.InStore(step: 40, store: 3);
        var grill = StoreGame.Stage.machine1!;
        var smoke = grill.stage03_fxObj!;
        // A pile that filled up during the start would have stopped the cooking, so it is emptied,
        // and two frames let the grill and its smoke start again.
        grill.myStack.DeleteAll();
        game.Frames(2);
        Assert.True(grill.isCreateFood);
        Assert.True(smoke.Active);

        game.Until("the grill has cooked a dish", () => grill.myStack.Count > 0);
        var dish = grill.myStack.Top!.Owner;
        Assert.True(dish.Children[0].Active);
        Assert.False(dish.Children[1].Active);
        game.Until("the grill's pile is full", () => !grill.isCreateFood && grill.myStack.Count >= grill.myStack.stackMax);
        Assert.False(smoke.Active);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(5)]
    public void Other_stores_machines_have_no_cooking_smoke(int store)
    {
        using var game = StoreGame.InStore(step: 40, store: store);
        var machine = StoreGame.Stage.machine1!;
        game.Until("the machine has cooked a dish", () => machine.myStack.Count > 0);

        Assert.Null(machine.stage03_fxObj);
        Assert.Single(machine.myStack.Top!.Owner.Children);
    }
}
