using SunnyPlatter.Game.Store.Stations;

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

    [Fact]
    public void A_long_pile_of_plates_comes_off_a_table_faster_and_faster()
    {
        const int Plates = 12;
        using var game = StoreGame.InStore(ServedStep);
        var table = game.Table(1);
        table.SetTrash(Plates);
        table.SetDirty();

        game.StandOn(table.Trigger("Table"));
        var frames = 0;
        while (table.state != TableState.Empty && frames < 120)
        {
            game.Frames(1);
            frames++;
        }

        // One plate per pick-up interval would take twelve intervals; every interval adds one more feeder.
        Assert.Equal(Plates, StoreGame.Avatar.myStack!.Count);
        Assert.True(frames * Clock.FrameSeconds < Plates * 0.1f / 2, $"the plates took {frames} frames");
    }
}
