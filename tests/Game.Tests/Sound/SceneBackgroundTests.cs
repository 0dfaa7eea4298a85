/*
 * Checks which background sound is heard after a move between scenes, given a list of
 * "scene;sound" pairs. Scenes builds a game with three empty scenes and one manager holding the
 * pairs, and Playing reports the source of the shared entry while it sounds. The tests load one
 * scene after another and wait for each change before they look at the source.
 */
namespace SunnyPlatter.Game.Tests.Sound;

public sealed class SceneBackgroundTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Moving_between_scenes_that_share_a_background_restarts_it_unless_asked_not_to(bool dontStop, bool keptItsPlay)
    {
        using var game = Scenes(dontStop, ["StoreOne;environment", "StoreTwo;environment", "Office;None"]);
        game.Engine.Scenes.Load("StoreOne");
        game.Until("the first store is loaded", () => game.Engine.Scenes.Active.Name == "StoreOne");
        game.Seconds(1);

        game.Engine.Scenes.Load("StoreTwo");
        game.Until("the second store is loaded", () => game.Engine.Scenes.Active.Name == "StoreTwo");

        var playing = Playing(game);
        Assert.NotNull(playing);
        // The playback time tells the two cases apart: a play kept from the first store has run
        // for at least 1 s, while a restarted one is still near 0.
        Assert.Equal(keptItsPlay, playing.Time > 0.5f);
    }

    [Fact]
    public void A_scene_paired_with_none_stops_the_old_background_and_starts_nothing()
    {
        using var game = Scenes(dontStop: true, ["StoreOne;environment", "StoreTwo;environment", "Office;None"]);
        game.Engine.Scenes.Load("StoreOne");
        game.Until("the store is loaded", () => Playing(game) is not null);

        game.Engine.Scenes.Load("Office");
        game.Until("the office is loaded", () => game.Engine.Scenes.Active.Name == "Office");
        game.Frames(2);

        Assert.Null(Playing(game));
    }

    private static TestGame Scenes(bool dontStop, List<string> pairs)
    {
        var game = new TestGame(scenes: new()
        {
            ["StoreOne"] = () => [],
            ["StoreTwo"] = () => [],
            ["Office"] = () => [],
        });
        var murmur = SoundStage.Entry("environment", seconds: 3, soundTrack.VoiceSound);
        // Looping keeps the 3 s clip from ending by itself, which would look like a stop.
        murmur.loop = true;
        // The scenes loaded later are empty, so the tests rely on this manager outliving the scene
        // it is added to.
        game.Engine.Scenes.Active.Add(SoundStage.Manager([murmur], backgrounds: pairs, dontStopIfSameSound: dontStop, useSameSM: true));
        return game;
    }

    /// <summary>
    /// Gives null both when the entry has no source and when its source has stopped.
    /// </summary>
    private static Host.Audio.AudioSource? Playing(TestGame game) =>
        SoundManager.GetSounds("environment")[0].currentSource is { IsPlaying: true } source ? source : null;
}
