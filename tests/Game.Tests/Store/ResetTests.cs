/*
 * Checks the two ways a stage starts over. Reset must clear money, guests and tutorial progress,
 * while Init rebuilds the store from whatever progress is saved. So after a reset Init leaves the
 * counter closed, and in a store at a built step it opens the counter and the window again.
 */
namespace SunnyPlatter.Game.Tests.Store;

public sealed class ResetTests
{
    [Fact]
    public void The_development_reset_empties_the_store_and_its_money_and_starts_its_progress_again()
    {
        using var game = StoreGame.InStore(step: 12, money: 500);
        var stage = StoreGame.Stage;
        stage.myStage.Reset();
        game.Frames(2);

        Assert.Equal(0, GameInfo.Money);
        Assert.Equal(1, GameInfo.Instance!.GetTutorialNumber());
        Assert.False(stage.counter!.Owner.IsActiveInScene);
        Assert.Empty(SunnyPlatter.Game.Store.Scheduling.AIManager.Instance!.customerList);

        // Init runs on the progress just cleared, so it must not bring the counter back.
        stage.myStage.Init();
        game.Frames(2);
        Assert.False(stage.counter.Owner.IsActiveInScene);
    }

    [Fact]
    public void A_restart_of_a_built_store_opens_its_counter_and_window_again()
    {
        const int DriveThroughBuilt = 26;
        using var game = StoreGame.InStore(step: DriveThroughBuilt);
        var stage = StoreGame.Stage;
        Assert.True(stage.myStage.isCounterOpen && stage.myStage.isDriveThrOpen);

        stage.myStage.Init();
        game.Frames(2);

        Assert.True(stage.myStage.isCounterOpen);
        Assert.True(stage.myStage.isDriveThrOpen);
        Assert.True(stage.driveThr!.Owner.IsActiveInScene);
    }
}
