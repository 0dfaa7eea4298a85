/*
 * Follows the loading screens through a whole game: the first load uses loadings[0], a later one
 * loadings[1]. Event handlers count the first opening and the scene loads, and the engine's clock
 * times how long the later screen stays.
 */
namespace SunnyPlatter.Game.Tests.Ui;

public sealed class LoadingScreenTests
{
    [Fact]
    public void The_first_load_has_the_grand_screen_once_and_a_request_made_twice_loads_once()
    {
        using var game = TestGame.Whole();
        var firstOpens = 0;
        // Subscribed before the game runs on, or the first opening could be missed.
        GlobalEvent.I!.eventStageFirstOpened += () => firstOpens++;
        game.Until("the first store plays", () => GameInfo.Instance is { IsPlaying: true });
        var loader = game.Engine.Scenes.Find<LoadingProgress>()!;
        Assert.Same(loader.loadings[0], loader.current);
        game.Until("the first screen has gone", () => !loader.loadings[0].Root.Active, seconds: 4);
        Assert.Equal(1, firstOpens);

        var (loads, loadedAt) = (0, 0.0);
        game.Engine.Scenes.Loaded += scene =>
        {
            // Only Store1 is counted, while the time is taken at each load.
            loads += scene.Name == "Store1" ? 1 : 0;
            loadedAt = game.Engine.Clock.RealTime;
        };
        GlobalEvent.I.LoadSceneStart("Store1");
        game.Frames(1);
        GlobalEvent.I.LoadSceneStart("Store1");
        Assert.Same(loader.loadings[1], loader.current);
        game.Until("the store plays again", () => loads == 1 && GameInfo.Instance is { IsPlaying: true });
        game.Until("the later screen has gone", () => !loader.loadings[1].Root.Active, seconds: 4);

        // Two seconds for the store to settle, then a quarter of a second of fading.
        Assert.InRange(game.Engine.Clock.RealTime - loadedAt, 2.2, 2.35);

        // The second request added no load, and the reload did not raise the first opening again.
        Assert.Equal((1, 1), (loads, firstOpens));
        Assert.Equal(1, loader.loadings[1].progressSlider.Value);
    }
}
