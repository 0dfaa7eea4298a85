using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Game.Tests.Store;

/// <summary>The whole game, started into a store (the first unless told otherwise) with its progress at a given step.</summary>
public static class StoreGame
{
    /// <summary>
    /// Starts the game, sets the store's progress and money, and starts it again so the store is built to that step;
    /// <paramref name="wallTime"/> may stand in for the machine's clock.
    /// </summary>
    public static TestGame InStore(int step, int money = 0, int store = 1, TimeProvider? wallTime = null)
    {
        var game = TestGame.Whole(wallTime: wallTime);
        game.Until("the first store plays", () => GameInfo.Instance is { IsPlaying: true });
        if (store != 1)
        {
            GlobalData.I!.StagePrev = $"Store{store}";
            game.Restart();
            game.Until($"store {store} plays", () => GameInfo.Instance is { IsPlaying: true } && GameInfo.StageNumber == store);
        }

        GameInfo.Instance!.SetTutorialNumber(step);
        GameInfo.Money = money;
        game.RestartIntoPlay();
        game.Seconds(1.5f);
        return game;
    }

    public static StageManager Stage => StageManager.Instance!;

    public static Player Avatar => Player.Instance;

    /// <summary>Whether the tutorial has come to <paramref name="step"/> and waits for it to be done.</summary>
    public static bool TutorialEntered(int step) => GameInfo.Instance!.GetTutorialNumber() == step && Stage.tutorial!.isChectNext;

    /// <summary>Puts the avatar down on a place, as if it had walked there.</summary>
    public static void StandOn(this TestGame game, SceneObject place)
    {
        Avatar.Owner.Position = place.Position with { Y = Avatar.Owner.Position.Y };
        game.Frames(3);
    }

    /// <summary>The tagged trigger of a station.</summary>
    public static SceneObject Trigger(this Component station, string tag) =>
        station.Owner.Tree().First(node => node.Tag == tag);

    public static Table Table(this TestGame game, int number) => Stage.GetTable(number)!;

    /// <summary>Runs the game until <paramref name="find"/> finds something, and returns it.</summary>
    public static T WaitFor<T>(this TestGame game, string step, Func<T?> find, float seconds = 30) where T : class
    {
        T? found = null;
        game.Until(step, () => (found = find()) is not null, seconds);
        return found!;
    }
}
