using SunnyPlatter.Game.Store.Stacks;

namespace SunnyPlatter.Game.Tests.Store;

public sealed class HandOverTests
{
    private const int ServedStep = 12;
    private const int Dishes = 4;

    [Fact]
    public void Leaving_the_grill_while_handing_dishes_to_the_counter_neither_stops_nor_turns_the_hand_over()
    {
        using var game = StoreGame.InStore(ServedStep);
        var stage = StoreGame.Stage;
        var hands = StoreGame.Avatar.myStack!;
        var counter = stage.counter!.myStack;
        var grill = stage.machine1!.myStack;
        for (var i = 0; i < Dishes; i++)
            hands.StackFood();
        var onCounter = counter.Count;

        // The avatar stands where the counter's shelf and the grill meet: it starts to hand over, then the grill's
        // pick-up starts and ends as it steps off the grill.
        hands.GiveObject(counter, StackObjectType.Food, null);
        game.Frames(1);
        var onGrill = grill.Count;
        hands.GetObject(grill, StackObjectType.Food, null, keepWaiting: false);
        hands.StopGetObject();
        game.Until("the hands are empty", () => hands.Count == 0, seconds: 10);

        Assert.Equal(onCounter + Dishes, counter.Count);
        Assert.True(grill.Count <= onGrill, "dishes went back onto the grill");
    }
}
