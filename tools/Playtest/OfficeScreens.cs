using SunnyPlatter.Game.Core.Progress;
using SunnyPlatter.Game.Core.State;
using SunnyPlatter.Game.Framework;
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
        new("office-full", "every piece stands and every spot holds money", IsFull, Act: Furnish, TimeoutSeconds: 40, SettleSeconds: 3),
    ];

    private static OfficeBehaviour? Office => OfficeBehaviour.Instance;

    private static void Enter(PlaySession session)
    {
        foreach (var key in (ReadOnlySpan<string>)["OfficeSeq", "OfficePayFor", "OfficeObject", "OfficeMoneyArr", "OfficeFirst", "LastExecutionTime"])
            session.Engine.Preferences.DeleteKey(key);
        GameInfo.PointTotal = AllPoints;
        session.Engine.Scenes.Load(SceneNames.Office);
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

        // Out to the store and back in, as a player comes back another day.
        session.Engine.Scenes.Load(GlobalData.I!.stagePrev);
        session.Until(_ => Office is null && GameInfo.Instance is { IsPlaying: true }, StoreSeconds);
        session.Engine.Scenes.Load(SceneNames.Office);
    }

    private static bool IsFull(PlaySession session) =>
        Office is { IsAlive: true } office && GameInfo.OfficeSeqNumber == OfficeBehaviour.OBJECT_COUNT
        && office.moneyList.All(pile => pile.myMoney > 0);
}
