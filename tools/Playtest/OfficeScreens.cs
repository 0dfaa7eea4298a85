using SunnyPlatter.Game.Core.Events;
using SunnyPlatter.Game.Core.State;
using SunnyPlatter.Game.Framework;
using SunnyPlatter.Game.Meta.Map;
using SunnyPlatter.Game.Meta.Office;
using SunnyPlatter.Game.Store.Avatar;

namespace SunnyPlatter.Playtest;

/// <summary>The head office: empty on the first visit, offering a choice of looks, and fully furnished with its money waiting.</summary>
internal static class OfficeScreens
{
    private const int AllPoints = 468;
    private const float StoreSeconds = 30;

    public static IEnumerable<ScreenStop> All =>
    [
        new("office", "the empty office greets its first visitor", IsGreeting, Act: Enter, TimeoutSeconds: 40, SettleSeconds: 0.5f),
        new("office-choice", "the office offers two looks", session => Office is { popup_choice.Owner.Active: true }, Act: PayFirstSign, SettleSeconds: 1),
        new("office-left", "the map lies over the store after the office", IsMapOverStore, Act: Furnish, TimeoutSeconds: 60, SettleSeconds: 2),
        new("office-full", "every piece stands and every spot holds money", IsFull, Act: ComeBack, TimeoutSeconds: 60, SettleSeconds: 3),
        new("office-closed", "the store plays again after the office", IsStoreAlone, Act: GoHome, TimeoutSeconds: 60, SettleSeconds: 1),
    ];

    private static OfficeBehaviour? Office => OfficeBehaviour.Instance;

    private static void Enter(PlaySession session)
    {
        foreach (var key in (ReadOnlySpan<string>)["OfficeSeq", "OfficePayFor", "OfficeObject", "OfficeMoneyArr", "OfficeFirst", "LastExecutionTime"])
            session.Engine.Preferences.DeleteKey(key);
        GlobalEvent.I!.LoadSceneAdditive(SceneNames.WorldMap);
        EnterFromMap(session);
    }

    // The map counts the points afresh as it opens; the office is then given every point its pieces cost.
    private static void EnterFromMap(PlaySession session)
    {
        session.Until(_ => session.Map is { Balloons.Count: > 0 }, StoreSeconds);
        session.Seconds(0.5f);
        GameInfo.PointTotal = AllPoints;
        session.Map?.OnVisibleOfficeBtn(true);
        session.Frames(2);
        if (!session.Tap("WorldMap", "Office"))
            session.Map?.OnClickOffice();
    }

    private static bool IsGreeting(PlaySession session) =>
        Office is { IsAlive: true, speechUI.Owner.Active: true } && GameInfo.Instance is { IsPlaying: true };

    private static void PayFirstSign(PlaySession session)
    {
        Player.Instance.Owner.Position = Office!.objectList[0].myBuildSign!.Owner.Position;
    }

    private static void Furnish(PlaySession session)
    {
        Office!.popup_choice!.OnConfirm(2);
        session.Seconds(1);
        GameInfo.OfficeSeqNumber = OfficeBehaviour.OBJECT_COUNT;
        GameInfo.OfficePayFor = 0;
        GameInfo.SaveArray_OfficeObjectData([.. Office.objectList.Select((item, i) => Math.Min(item.myObject.Count, 1 + (i % 2)))]);
        session.Engine.Preferences.DeleteKey("OfficeMoneyArr");
        session.Engine.Preferences.DeleteKey("LastExecutionTime");

        // Out to the store, which opens with the map over it; the office is entered again from there another day.
        if (!session.Tap("OfficeHud", "Map"))
            Office?.OnClose();
    }

    private static bool IsMapOverStore(PlaySession session) =>
        Office is null && GameInfo.Instance is { IsPlaying: true } && session.Map is { Balloons.Count: > 0 };

    private static void ComeBack(PlaySession session) => EnterFromMap(session);

    private static void GoHome(PlaySession session)
    {
        if (Office is { } office)
            office.OnClose();
        session.Until(IsMapOverStore, StoreSeconds);

        // The loading screen may still lie over the map and take the tap; the map is then closed as its button would.
        session.Seconds(1);
        session.Tap("WorldMap", "Back");
        session.Seconds(0.5f);
        if (session.Engine.Scenes.IsLoaded(SceneNames.WorldMap))
            GlobalEvent.I!.UnloadSceneAdditive(SceneNames.WorldMap);
    }

    private static bool IsStoreAlone(PlaySession session) =>
        Office is null && GameInfo.Instance is { IsPlaying: true } && !session.Engine.Scenes.IsLoaded(SceneNames.WorldMap);

    private static bool IsFull(PlaySession session) =>
        Office is { IsAlive: true } office && GameInfo.OfficeSeqNumber == OfficeBehaviour.OBJECT_COUNT
        && office.moneyList.All(pile => pile.myMoney > 0);
}
