using SunnyPlatter.Game.Meta.Office;
using SunnyPlatter.Game.Meta.Skins;

namespace SunnyPlatter.Game.Tests.Whole;

/// <summary>
/// Trips between the stores, the map, the skin screen and the office, with the game quit or killed on the way. Each
/// store is marked on its first visit and again just before it is left; whatever the route, every record keeps its own
/// store's marks under its own number.
/// </summary>
public sealed class TravelTests
{
    // A step of every store's lesson past its opening reset, so that coming back does not start the store over.
    private const int LateStep = 30;
    private const float LoadSeconds = 60;
    private const float ResetSettleSeconds = 1.5f;

    // Long enough for the store's own save loop to have written the mark.
    private const float SavedSeconds = SaveLoadData.SaveIntervalSeconds + 0.5f;

    public static TheoryData<string> Routes =>
    [
        "map 2 map 1",
        "map 2 quit 1 quit",
        "map quit 3 skin quit 1",
        "2 skin back map 1 office quit",
        "office 2 office quit 3 map back quit 2",
        "3 map kill 5 quit skin 1 kill 3",
        "4 office kill quit map 2 skin kill 4",
    ];

    [Theory]
    [MemberData(nameof(Routes))]
    public void Every_store_keeps_its_own_record_whatever_the_route_and_wherever_the_game_is_quit(string route)
    {
        using var game = TestGame.Whole();
        game.Until("the first store plays", () => GameInfo.Instance is { IsPlaying: true });
        var marked = new HashSet<int>();
        var left = new HashSet<int>();
        Mark(game, marked);

        foreach (var step in route.Split(' '))
        {
            switch (step)
            {
                case "map":
                    GlobalEvent.I!.LoadSceneAdditive(SceneNames.WorldMap);
                    game.Until("the map is open", () => game.Engine.Scenes.IsLoaded(SceneNames.WorldMap), LoadSeconds);
                    break;
                case "skin":
                    GlobalEvent.I!.LoadSceneAdditive(SceneNames.Skin);
                    game.Until("the skin screen is open", () => SkinUI.Instance is { IsAlive: true }, LoadSeconds);
                    break;
                case "back":
                    foreach (var layer in (ReadOnlySpan<string>)[SceneNames.WorldMap, SceneNames.Skin])
                        GlobalEvent.I!.UnloadSceneAdditive(layer);
                    game.Until("the store plays alone", () => !game.Engine.Scenes.IsLoaded(SceneNames.WorldMap) && !game.Engine.Scenes.IsLoaded(SceneNames.Skin));
                    break;
                case "office":
                    MarkLeaving(left);
                    GlobalEvent.I!.LoadSceneStart(SceneNames.Office);
                    game.Until("the office plays", () => OfficeBehaviour.Instance is { IsAlive: true } && GameInfo.Instance is { IsPlaying: true }, LoadSeconds);
                    break;
                case "quit":
                    MarkLeaving(left);
                    game.Restart();
                    WaitForAStore(game);
                    break;
                case "kill":
                    game.Kill();
                    WaitForAStore(game);
                    break;
                default:
                    var store = int.Parse(step, System.Globalization.CultureInfo.InvariantCulture);
                    MarkLeaving(left);
                    GlobalEvent.I!.LoadSceneStart($"Store{store}");
                    game.Until($"store {store} plays", () => InStore(game, store), LoadSeconds);
                    Mark(game, marked);
                    break;
            }

            game.Seconds(0.5f);
        }

        game.Restart();
        WaitForAStore(game);
        Assert.Equal($"Store{GameInfo.StageNumber}", GlobalData.I!.stagePrev);
        Assert.Equal(GameInfo.StageNumber, GameInfo.Instance!.MyData!.Player_moneyLv);
        for (var store = 1; store <= 5; store++)
        {
            UserData? record = null;
            SaveLoadData.Load(ref record, store);
            if (marked.Contains(store))
            {
                Assert.True(record is not null, $"store {store} has a record");
                Assert.Equal(store, record.Player_moneyLv);
                Assert.True(record.TutorialNumber >= LateStep, $"store {store} kept its lesson's step");
                Assert.Equal(left.Contains(store) ? store : 0, record.Employ_speedLv);
            }
            else
            {
                Assert.True(record is null or { Player_moneyLv: 0, Employ_speedLv: 0 }, $"store {store}, never visited, holds another's record");
            }
        }
    }

    // A change made a moment before the store is left, which only the saves on leaving and quitting can keep.
    private static void MarkLeaving(HashSet<int> left)
    {
        if (OfficeBehaviour.Instance is not null || GameInfo.Instance is not { MyData: { } record })
            return;
        record.Employ_speedLv = GameInfo.StageNumber;
        left.Add(GameInfo.StageNumber);
    }

    private static bool InStore(TestGame game, int store) =>
        GameInfo.Instance is { IsPlaying: true, MyData: not null } && GameInfo.StageNumber == store
        && game.Engine.Scenes.Active.Name == $"Store{store}" && OfficeBehaviour.Instance is null;

    // A restart lands in the store last played, the office and the layers over a store being left behind.
    private static void WaitForAStore(TestGame game) =>
        game.Until("a store plays", () => GameInfo.Instance is { IsPlaying: true, MyData: not null } && StageManager.Instance is not null, LoadSeconds);

    // The first visit: past the lesson's opening, with the store's number in a field nothing else writes to here.
    private static void Mark(TestGame game, HashSet<int> marked)
    {
        var store = GameInfo.StageNumber;
        if (!marked.Add(store))
            return;
        game.Seconds(ResetSettleSeconds);
        var record = GameInfo.Instance!.MyData!;
        GameInfo.Instance.SetTutorialNumber(LateStep);
        StageManager.Instance!.myStage.Init();
        StageManager.Instance.tutorial?.Init();
        record.Player_moneyLv = store;
        game.Seconds(SavedSeconds);
    }
}
