/*
 * Drives one box through the packing table of a store at a finished step. The window pile is
 * filled first, so the box has to land on top of a full one. Three dishes must leave the packer
 * idle, and the fourth must start the box.
 */
namespace SunnyPlatter.Game.Tests.Store;

public sealed class PackingTests
{
    private const int FinishedStep = 41;

    [Fact]
    public void Four_dishes_make_a_box_that_rides_the_running_belts_onto_a_full_drive_through()
    {
        using var game = StoreGame.InStore(FinishedStep);
        var packing = StoreGame.Stage.packTable!;
        var window = StoreGame.Stage.driveThr!.myStack;
        game.Until("the packer sits down", () => packing.isWorkerHere);
        while (window.Count < window.stackMax)
            window.StackPacks();
        for (var i = 0; i < 3; i++)
            packing.myStack.StackFood();

        game.Seconds(1);
        Assert.Equal((3, 0), (packing.myStack.Count, packing.packingCount));

        packing.myStack.StackFood();
        game.Seconds(0.25f);
        Assert.True(packing.packingCount > 0, "the fourth dish did not start the box");

        var full = window.Count;
        var beltsRan = false;
        game.Until("the box reaches the window", () =>
        {
            // The belts are sampled every frame and the result is kept with |=, because they need
            // to blend only at some moment before the box lands.
            beltsRan |= packing.beltList.Count == 2 && packing.beltList.TrueForAll(belt => belt.BlendWeight > 0);
            return window.Count > full;
        }, seconds: 15);
        Assert.True(beltsRan, "the belts stood still under the box");
        Assert.Empty(packing.myStack.stackList);
    }
}
