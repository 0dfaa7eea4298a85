/*
 * Checks how a counter pile shows more dishes than fit its display height. Both tests empty the
 * pile, stock it through StackFood and then move dishes between it and the avatar's hands with the
 * stacks' own give calls. They compare the active state of each dish with the count kept in
 * stackList. AssertShownPrefix holds the rule they share: the active dishes form an unbroken run
 * from the bottom.
 */
using SunnyPlatter.Game.Store.Stacks;
using SunnyPlatter.Game.Store.Stations;
using SunnyPlatter.Game.Ui.Markers;

namespace SunnyPlatter.Game.Tests.Store;

public sealed class PileDisplayTests
{
    private const int ServedStep = 12;
    private const float Tolerance = 1e-3f;

    [Fact]
    public void A_counter_stocked_far_above_a_figure_shows_a_pile_no_taller_and_its_count_beside_it()
    {
        const int Stocked = 40;
        const int Left = 5;
        using var game = StoreGame.InStore(ServedStep);
        var counter = StoreGame.Stage.counter!;
        var pile = counter.myStack;
        pile.DeleteAll();
        for (var i = 0; i < Stocked; i++)
            pile.StackFood();
        game.Frames(2);

        AssertShownPrefix(pile);
        Assert.All(pile.stackList.Where(dish => dish.Owner.Active), dish => Assert.True(dish.Owner.LocalPosition.Y <= PileCountBadge.PileHeight + Tolerance));
        Assert.Contains(pile.stackList, dish => !dish.Owner.Active);
        Assert.Equal($"{Stocked}", CountTag(counter)?.countTxt?.Text);

        // Handed out one by one from the top, the hidden dishes go first and the pile is whole again below its height.
        var hands = StoreGame.Avatar.myStack!;
        // Taking from the top removes the last entries of stackList first, so the bottom dishes
        // that were shown stay in place until only five remain.
        while (pile.Count > Left)
            pile.GiveObjectTo(hands, pileOnTop: true);
        game.Seconds(0.5f);

        Assert.All(pile.stackList, dish => Assert.True(dish.Owner.Active));
        Assert.False(CountTag(counter)?.Owner.Active ?? false, "the count still shows beside a whole pile");
    }

    [Fact]
    public void Dishes_handed_onto_a_pile_at_its_height_land_hidden_on_its_top()
    {
        const int Carried = 4;
        using var game = StoreGame.InStore(ServedStep);
        var pile = StoreGame.Stage.counter!.myStack;
        pile.DeleteAll();
        // stackMax bounds the loop, so a pile that is never capped fails the assertion below
        // instead of looping forever.
        for (var i = 0; i < pile.stackMax && !pile.IsCapped; i++)
            pile.StackFood();
        Assert.True(pile.IsCapped, "the counter shows every dish it can hold");
        // One dish comes off the capped pile, and the count left is later expected to be exactly
        // the number shown, so each of the four dishes handed over must be hidden.
        pile.GiveObjectTo(StoreGame.Avatar.myStack, pileOnTop: true);
        game.Seconds(0.5f);
        var shown = pile.Count;
        var hands = StoreGame.Avatar.myStack!;
        hands.DeleteAll();
        for (var i = 0; i < Carried; i++)
            hands.StackFood();

        hands.GiveObject(pile, StackObjectType.Food, null);
        game.Until("the hands are empty", () => hands.Count == 0, seconds: 10);
        game.Seconds(0.5f);

        Assert.Equal(shown + Carried, pile.Count);
        AssertShownPrefix(pile);
        Assert.Equal(shown, pile.stackList.Count(dish => dish.Owner.Active));
        // Index shown - 1 is the highest visible dish. The hidden ones must share its height, not
        // climb above it unseen.
        var top = pile.stackList[shown - 1].Owner.LocalPosition.Y;
        Assert.All(pile.stackList.Skip(shown), dish => Assert.Equal(top, dish.Owner.LocalPosition.Y, Tolerance));
    }

    // The shown dishes are the bottom ones: no gap opens in the pile.
    private static void AssertShownPrefix(Stack pile)
    {
        var shown = pile.stackList.Count(dish => dish.Owner.Active);
        Assert.All(pile.stackList.Take(shown), dish => Assert.True(dish.Owner.Active));
    }

    private static PileCountUI? CountTag(Counter counter) =>
        counter.Owner.Tree().Select(node => node.Find<PileCountUI>()).FirstOrDefault(tag => tag is not null);
}
