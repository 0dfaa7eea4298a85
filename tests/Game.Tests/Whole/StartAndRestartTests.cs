/*
 * Runs the whole game from its start and checks what survives a restart: money, tutorial step,
 * skin and the store to return to. Until waits for actual play, because the singletons are not
 * ready earlier.
 */
namespace SunnyPlatter.Game.Tests.Whole;

public sealed class StartAndRestartTests
{
    [Fact]
    public void The_game_starts_into_the_first_store_and_finds_a_change_of_the_last_frame_after_a_restart()
    {
        using var game = TestGame.Whole();
        game.Until("the first store plays", () => GameInfo.Instance is { IsPlaying: true });
        Assert.Equal("Store1", game.Engine.Scenes.Active.Name);

        // No frame runs between these changes and the restart, so they survive only if they are
        // saved on the way out.
        GameInfo.Money = 1234;
        GameInfo.Instance!.SetTutorialNumber(7);
        GameInfo.UseSkin = 2;

        game.RestartIntoPlay("the first store plays again");

        Assert.Equal(1234, GameInfo.Money);
        Assert.Equal(7, GameInfo.Instance!.GetTutorialNumber());
        Assert.Equal(2, GameInfo.UseSkin);
        Assert.Equal("Store1", GlobalData.I!.stagePrev);
    }

    [Fact]
    public void A_saved_store_that_names_no_store_starts_the_first_store()
    {
        using var game = TestGame.Whole();
        game.Until("the first store plays", () => GameInfo.Instance is { IsPlaying: true });
        // A name that matches no store must fall back to Store1 and leave a warning that quotes
        // it.
        GlobalData.I!.StagePrev = "Closed for good";

        game.RestartIntoPlay("the first store plays again");

        Assert.Equal("Store1", game.Engine.Scenes.Active.Name);
        Assert.Contains(game.Warnings, line => line.Contains("Closed for good", StringComparison.Ordinal));
    }
}
