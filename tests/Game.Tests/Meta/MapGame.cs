using SunnyPlatter.Game.Meta.Earnings;
using SunnyPlatter.Game.Meta.Map;
using SunnyPlatter.Game.Tests.Store;

namespace SunnyPlatter.Game.Tests.Meta;

/// <summary>The whole game in the first store, with the world map opened over it as the HUD's button opens it.</summary>
public static class MapGame
{
    public static TestGame InFirstStore(TimeProvider? clock = null)
    {
        var game = TestGame.Whole(wallTime: clock);
        game.Until("the first store plays", () => GameInfo.Instance is { IsPlaying: true });

        // The lesson's first step starts the store afresh a moment after it opens.
        game.Seconds(1.5f);
        return game;
    }

    public static StageProfile Profile(string store) => GlobalData.I!.stageProfiles.Single(profile => profile.stageName == store);

    public static WorldMapBehaviour OpenMap(this TestGame game)
    {
        GlobalEvent.I!.LoadSceneAdditive(SceneNames.WorldMap);
        var map = game.WaitFor("the map is loaded", () => game.Engine.Scenes.Find<WorldMapBehaviour>());
        game.Frames(3);
        return map;
    }

    public static void CloseMap(this TestGame game)
    {
        GlobalEvent.I!.UnloadSceneAdditive(SceneNames.WorldMap);
        game.Until("the map is gone", () => !game.Engine.Scenes.IsLoaded(SceneNames.WorldMap));
    }

    public static WorldMapStageCell Cell(this WorldMapBehaviour map, string store) => map.cells.Single(cell => cell.stageCurrent.stageName == store);

    public static T Popup<T>(this WorldMapBehaviour map) where T : UiPopup => map.popups.OfType<T>().Single();

    /// <summary>Presses a store's balloon and returns the popup it opened.</summary>
    public static T Press<T>(this TestGame game, WorldMapBehaviour map, string store) where T : UiPopup
    {
        map.Balloons.Single(balloon => balloon._cell?.stageCurrent.stageName == store).OnClick();
        game.Frames(2);
        var popup = map.Popup<T>();
        Assert.True(popup._isopened);
        return popup;
    }

    public static UiPopup_YouareHere Earnings(this TestGame game, WorldMapBehaviour map, string store) => game.Press<UiPopup_YouareHere>(map, store);
}
