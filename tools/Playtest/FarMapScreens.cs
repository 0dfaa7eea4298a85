using SunnyPlatter.Game.Core.Events;
using SunnyPlatter.Game.Core.State;
using SunnyPlatter.Game.Framework;
using SunnyPlatter.Game.Meta.Earnings;
using SunnyPlatter.Game.Meta.Map;
using SunnyPlatter.Game.Store.Assembly;

namespace SunnyPlatter.Playtest;

/// <summary>The map seen from the last store once every store has been visited, and the trip home from an earlier store's popup.</summary>
internal static class FarMapScreens
{
    private const string HomeStore = "Store1";

    public static IEnumerable<ScreenStop> All { get; } =
    [
        new("map-far", "the map shows every store visited", IsEveryStoreShown, Act: _ => GlobalEvent.I!.LoadSceneAdditive(SceneNames.WorldMap), SettleSeconds: 2.5f),
        new("map-earning", "an earlier store's earnings popup is open", IsEarningOpen, Act: OpenHome, SettleSeconds: 1),
        new("map-travel", "the first store plays again", IsHome, Act: Travel, TimeoutSeconds: 60, SettleSeconds: 2),
    ];

    private static UiPopup_YouareHere? Earnings(PlaySession session) => session.Map?.popups.OfType<UiPopup_YouareHere>().FirstOrDefault();

    private static bool IsEveryStoreShown(PlaySession session) => session.Map is { Balloons.Count: 5 };

    private static void OpenHome(PlaySession session)
    {
        if (session.Map is { } map && map.cells.Find(cell => cell.stageCurrent.stageName == HomeStore) is { } cell)
            map.OnClickStage(cell);
    }

    private static bool IsEarningOpen(PlaySession session) => Earnings(session) is { _isopened: true, IsCurrentStore: false };

    private static void Travel(PlaySession session) => Earnings(session)?.OnConfirm();

    private static bool IsHome(PlaySession session) =>
        GameInfo.Instance is { IsPlaying: true } && GameInfo.StageNumber == 1 && StageManager.Instance is not null
        && !session.Engine.Scenes.IsLoaded(SceneNames.WorldMap);
}
