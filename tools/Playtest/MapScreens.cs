/*
 * Lists the stops that photograph the world map, each pairing an act that brings a view about with
 * a condition that tells when it is there. The stops build on one another and must run in order:
 * the map opened by the first is used by the rest, and the popup of one stop is what the next one
 * acts on. Acts change the progress in GlobalData directly, and Reopen rebuilds the map where a
 * balloon's state depends on it. Acts also add steps to a shared undo list, which Leave runs
 * backwards before it closes the map.
 */
using SunnyPlatter.Game.Core.Events;
using SunnyPlatter.Game.Core.Progress;
using SunnyPlatter.Game.Framework;
using SunnyPlatter.Game.Meta.Earnings;
using SunnyPlatter.Game.Meta.Map;
using SunnyPlatter.Game.Ui.Popups;

namespace SunnyPlatter.Playtest;

/// <summary>
/// The world map over the first store: its opening swoop, each balloon's popup, a collection and a level-up, and the
/// new store offered for gems and for free. Whatever a stop changes in the progress is put back when the map closes.
/// </summary>
internal static class MapScreens
{
    private const float BalloonsSettle = 2.5f;
    private const int PictureGems = 12;
    private const int PictureEarnings = 240;
    /// <summary>
    /// At this many points the new store is offered free; OpenNewStore stays one below it, and
    /// OfferFree sets it exactly.
    /// </summary>
    private const int FreeEntryPoints = 100;
    private const int OfficeShownPoints = 90;
    /// <summary>
    /// Must match the name held in stageProfilesCleared, which decides whether the second store
    /// shows as next or as waiting to be opened.
    /// </summary>
    private const string FirstStore = "Store1";

    public static IEnumerable<ScreenStop> All
    {
        get
        {
            // A new list for each reading of All, captured by the acts built here: Leave undoes
            // only what the stops of its own sequence did.
            var undo = new List<Action>();
            return Stops(undo);
        }
    }

    private static IEnumerable<ScreenStop> Stops(List<Action> undo) =>
    [
        new("map-zoom", "the map swoops out from the current store", IsMapShown, Act: session => OpenMap(session, undo), SettleSeconds: 0.4f),
        new("map", "the map rests with its balloons", IsMapAtRest, SettleSeconds: 0.5f),
        new("map-here", "the current store's earnings popup is open", IsOpen<UiPopup_YouareHere>, Act: OpenHere, SettleSeconds: 1),
        new("map-collect", "the doubled earnings fly to the balance", IsCollecting, Act: Collect, TimeoutSeconds: 5, SettleSeconds: 0.3f),
        new("map-levelup", "the earnings level went up", IsLevelTwo, Act: session => LevelUp(session, undo), SettleSeconds: 0.4f),
        new("map-next", "the next store's popup is open", IsOpen<UiPopup_Next>, Act: session => OpenNext(session, undo), TimeoutSeconds: 40, SettleSeconds: 1),
        new("map-open", "the new-store popup asks for an ad or gems", IsOpen<UiPopup_OpenNewStore>, Act: session => OpenNewStore(session, undo), TimeoutSeconds: 40, SettleSeconds: 1),
        new("map-shop", "the shop opens over the map for want of gems", IsShopOpen, Act: WantGems, SettleSeconds: 1.2f),
        new("map-open-free", "the new-store popup opens the store for free", IsFreeEntry, Act: OfferFree, SettleSeconds: 1),
        new("map-closed", "the store plays again without the map", IsMapGone, Act: session => Leave(session, undo), SettleSeconds: 1),
    ];

    /// <summary>
    /// Looked up again at each use, also inside the undo steps; it needs GlobalData to exist and to
    /// hold at least one profile.
    /// </summary>
    private static StageProfile First => GlobalData.I!.stageProfiles[0];

    // The swoop plays on the first look of a session; the first store's lesson may keep the map button back meanwhile.
    private static void OpenMap(PlaySession session, List<Action> undo)
    {
        var data = GlobalData.I!;
        // Points are only ever raised here: 40 becomes 90, while 120 stays. The old value is kept
        // in the undo list before the change.
        var points = First.equipmentsPoint;
        undo.Add(() => First.EquipmentsPoint = points);
        First.EquipmentsPoint = Math.Max(points, OfficeShownPoints);
        data.worldmapSequence = true;
        if (!session.Tap("Hud", "Map"))
            GlobalEvent.I!.LoadSceneAdditive(SceneNames.WorldMap);
    }

    private static bool IsMapShown(PlaySession session) => session.Map is { Balloons.Count: > 0 };

    /// <summary>
    /// The swoop counts as over once the content's scale is within 0.001 of 0.9: 0.9005 passes,
    /// 0.95 does not.
    /// </summary>
    private static bool IsMapAtRest(PlaySession session) =>
        session.Map is { Balloons.Count: > 0 } map && MathF.Abs(map.worldmapContent.Owner.LocalScale.X - 0.9f) < 0.001f;

    private static bool IsMapGone(PlaySession session) => !session.Engine.Scenes.IsLoaded(SceneNames.WorldMap);

    /// <summary>
    /// Null when the map is not loaded or has no such popup, so conditions built on it are false
    /// and acts do nothing.
    /// </summary>
    private static T? Popup<T>(PlaySession session) where T : UiPopup => session.Map?.popups.OfType<T>().FirstOrDefault();

    private static bool IsOpen<T>(PlaySession session) where T : UiPopup => Popup<T>(session) is { _isopened: true };

    /// <summary>
    /// Closes other popups first, then clicks the first balloon in the given state. With no such
    /// balloon nothing opens, and the stop's condition stays unmet.
    /// </summary>
    private static void Open(PlaySession session, StageState state)
    {
        CloseAll(session);
        if (session.Map is { } map && map.cells.Find(cell => cell.stageCurrent.isState == state) is { } cell)
            map.OnClickStage(cell);
    }

    // Some money banked while the player was away, so the popup has something to collect.
    private static void OpenHere(PlaySession session)
    {
        // Earnings, time and gems are set before the popup opens, and the gems are what Collect
        // and LevelUp then draw on.
        First.LastEarning = PictureEarnings;
        First.TimeSetNow();
        GlobalData.I!.Jewel = PictureGems;
        Open(session, StageState.YouAreHere);
    }

    private static void Collect(PlaySession session) => Popup<UiPopup_YouareHere>(session)?.UseJewelX2();

    /// <summary>
    /// One active coin in the layer is enough, so this holds while any of them is still shown.
    /// </summary>
    private static bool IsCollecting(PlaySession session) =>
        Popup<UiPopup_YouareHere>(session) is { coinLayer: var layer } && layer.Owner.Children.Any(coin => coin.Active);

    private static void LevelUp(PlaySession session, List<Action> undo)
    {
        var level = First.levelcurrent;
        undo.Add(() => First.LevelCurrent = level);
        // Gives the collection before it one and a half seconds of play, about 90 frames, before
        // the same popup is used again.
        session.Seconds(1.5f);
        Popup<UiPopup_YouareHere>(session)?.UseJewelLevelup();
    }

    private static bool IsLevelTwo(PlaySession session) => First.levelcurrent >= 2;

    // The map is built afresh from the progress, as each visit builds it.
    private static void Reopen(PlaySession session)
    {
        CloseAll(session);
        GlobalEvent.I!.UnloadSceneAdditive(SceneNames.WorldMap);
        // Lets frames run between unloading and loading, so that the old map can go before the new
        // one is asked for.
        session.Seconds(0.5f);
        GlobalEvent.I.LoadSceneAdditive(SceneNames.WorldMap);
        session.Seconds(BalloonsSettle);
    }

    // The second store shows as next while the first is not cleared.
    private static void OpenNext(PlaySession session, List<Action> undo)
    {
        var data = GlobalData.I!;
        // Remove is true only if the store was listed, so the undo step adds it back only when it
        // was there.
        if (data.stageProfilesCleared.Remove(FirstStore))
            undo.Add(() => data.stageProfilesCleared.Add(FirstStore));
        Reopen(session);
        Open(session, StageState.Next);
    }

    // The first store counted as cleared: the second waits to be opened, for an ad or gems.
    private static void OpenNewStore(PlaySession session, List<Action> undo)
    {
        var data = GlobalData.I!;
        var gems = data.jewel;
        // Covers the later stops too: the gems WantGems sets to zero return to this amount when
        // the map closes.
        undo.Add(() => data.Jewel = gems);
        if (!data.stageProfilesCleared.Contains(FirstStore))
        {
            data.stageProfilesCleared.Add(FirstStore);
            undo.Add(() => data.stageProfilesCleared.Remove(FirstStore));
        }

        data.Jewel = PictureGems;
        var points = First.equipmentsPoint;
        // Keeps the points below the free entry, so that the popup asks for an ad or gems: 90
        // stays 90, 120 becomes 99.
        First.EquipmentsPoint = Math.Min(points, FreeEntryPoints - 1);
        undo.Add(() => First.EquipmentsPoint = points);
        Reopen(session);
        Open(session, StageState.OpenANewStore);
    }

    private static void WantGems(PlaySession session)
    {
        // With no gems left, trying to pay with them is what brings up the shop.
        GlobalData.I!.Jewel = 0;
        Popup<UiPopup_OpenNewStore>(session)?.OnUseJewel();
    }

    private static bool IsShopOpen(PlaySession session) => session.Engine.Scenes.Find<Game.Meta.Shop.UiPopup_Shop>() is { _isopened: true };

    /// <summary>
    /// The shop is closed by itself, as it is looked up in the scenes and not among the map's
    /// popups. The points need no undo step here, since OpenNewStore has already kept the earlier
    /// value.
    /// </summary>
    private static void OfferFree(PlaySession session)
    {
        session.Engine.Scenes.Find<Game.Meta.Shop.UiPopup_Shop>()?.Close();
        session.Seconds(0.5f);
        First.EquipmentsPoint = FreeEntryPoints;
        Open(session, StageState.OpenANewStore);
    }

    private static bool IsFreeEntry(PlaySession session) => Popup<UiPopup_OpenNewStore>(session) is { _isopened: true, btnEnter.Active: true };

    private static void Leave(PlaySession session, List<Action> undo)
    {
        CloseAll(session);
        // Backwards, because later steps kept values that earlier acts had already changed. With
        // 40 points at first, OpenMap keeps 40 and sets 90, and OpenNewStore keeps 90; run
        // backwards the points end at 40, run forwards they would end at 90.
        undo.Reverse();
        undo.ForEach(action => action());
        // Emptied so that the steps cannot be run a second time over newer progress.
        undo.Clear();
        session.Seconds(0.5f);
        if (!session.Tap("WorldMap", "Back"))
            GlobalEvent.I!.UnloadSceneAdditive(SceneNames.WorldMap);
    }

    private static void CloseAll(PlaySession session)
    {
        foreach (var popup in session.Map?.popups ?? [])
        {
            if (popup._isopened)
                popup.Close();
        }

        // Runs even when nothing was open, so each caller goes on 0.4 s of play later, with the
        // closing under way or done.
        session.Seconds(0.4f);
    }
}
