using SunnyPlatter.Game.Core.Events;
using SunnyPlatter.Game.Core.Progress;
using SunnyPlatter.Game.Core.State;
using SunnyPlatter.Game.Framework;
using SunnyPlatter.Game.Meta.Earnings;
using SunnyPlatter.Game.Meta.Map;
using SunnyPlatter.Game.Ui.Popups;

namespace SunnyPlatter.Playtest;

/// <summary>The world map over the first store, and each of its popups; the progress is left as it was found.</summary>
internal static class MapScreens
{
    private const float BalloonsSettle = 2.5f;
    private const int PictureGems = 12;
    private const string FirstStore = "Store1";

    public static IEnumerable<ScreenStop> All
    {
        get
        {
            var undo = new List<Action>();
            return Stops(undo);
        }
    }

    private static IEnumerable<ScreenStop> Stops(List<Action> undo) =>
    [
        new("map", "the map shows its balloons", IsMapShown, Act: OpenMap, SettleSeconds: BalloonsSettle),
        new("map-earnings", "the earnings popup is open", IsOpen<UiPopup_YouareHere>, Act: session => Open(session, StageState.YouAreHere), SettleSeconds: 1),
        new("map-next", "the next store's popup is open", IsOpen<UiPopup_Next>, Act: session => Open(session, StageState.Next), SettleSeconds: 1),
        new("map-open", "the new-store popup is open", IsOpen<UiPopup_OpenNewStore>, Act: session => OpenNewStore(session, undo), TimeoutSeconds: 40, SettleSeconds: 1),
        new("map-closed", "the store plays again without the map", IsMapGone, Act: session => Leave(session, undo), SettleSeconds: 1),
    ];

    // The first store's lesson keeps the map button back for a while; the map opens just the same.
    private static void OpenMap(PlaySession session)
    {
        if (!session.Tap("Hud", "Map"))
            GlobalEvent.I!.LoadSceneAdditive(SceneNames.WorldMap);
    }

    private static WorldMapBehaviour? Map(PlaySession session) => session.Engine.Scenes.Find<WorldMapBehaviour>();

    private static bool IsMapShown(PlaySession session) => Map(session) is { Balloons.Count: > 0 };

    private static bool IsMapGone(PlaySession session) => !session.Engine.Scenes.IsLoaded(SceneNames.WorldMap);

    private static bool IsOpen<T>(PlaySession session) where T : UiPopup =>
        Map(session)?.popups.OfType<T>().FirstOrDefault() is { _isopened: true };

    private static void Open(PlaySession session, StageState state)
    {
        CloseAll(session);
        if (Map(session) is { } map && map.cells.Find(cell => cell.stageCurrent.isState == state) is { } cell)
            map.OnClickStage(cell);
    }

    // The first store counted as cleared, the map opened afresh: the second store waits to be opened.
    private static void OpenNewStore(PlaySession session, List<Action> undo)
    {
        CloseAll(session);
        var data = GlobalData.I!;
        var gems = data.jewel;
        undo.Add(() => data.Jewel = gems);
        if (!data.stageProfilesCleared.Contains(FirstStore))
        {
            data.stageProfilesCleared.Add(FirstStore);
            undo.Add(() => data.stageProfilesCleared.Remove(FirstStore));
        }

        data.Jewel = PictureGems;
        GlobalEvent.I!.UnloadSceneAdditive(SceneNames.WorldMap);
        session.Seconds(0.5f);
        GlobalEvent.I.LoadSceneAdditive(SceneNames.WorldMap);
        session.Seconds(BalloonsSettle);
        Open(session, StageState.OpenANewStore);
    }

    private static void Leave(PlaySession session, List<Action> undo)
    {
        CloseAll(session);
        undo.ForEach(action => action());
        undo.Clear();
        session.Seconds(0.5f);
        session.Tap("WorldMap", "Back");
    }

    private static void CloseAll(PlaySession session)
    {
        foreach (var popup in Map(session)?.popups ?? [])
        {
            if (popup._isopened)
                popup.Close();
        }

        session.Seconds(0.4f);
    }
}
