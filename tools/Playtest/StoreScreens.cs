using SunnyPlatter.Game.Core.Events;
using SunnyPlatter.Game.Core.State;
using SunnyPlatter.Game.Store.Assembly;
using SunnyPlatter.Game.Store.Avatar;
using SunnyPlatter.Game.Store.Stations;
using SunnyPlatter.Game.Ui.Hud;

namespace SunnyPlatter.Playtest;

/// <summary>The later stores, each travelled to, built through and busy with guests, for a picture of each.</summary>
internal static class StoreScreens
{
    private const int FirstLater = 2;
    private const int Last = 5;
    private const int BusyStep = 40;
    private const int Dishes = 40;
    private const int BusyTables = 2;
    private const int Money = 2500;
    private const int WaitingBoxes = 3;
    private const int SettleFrames = 60;

    // Enough game time for a store to load and for guests to walk in, order and sit down.
    private const int MaxUndrawnFrames = 60 * 240;

    public static IEnumerable<ScreenStop> All =>
    [
        .. Enumerable.Range(FirstLater, Last - FirstLater + 1).SelectMany(store => (IEnumerable<ScreenStop>)
        [
            new($"store{store}-new", $"store {store} opens empty", _ => IsNew(store), Act: _ => GlobalEvent.I!.LoadSceneStart($"Store{store}"),
                TimeoutSeconds: 60, SettleSeconds: 2.5f),
            new($"store{store}", $"guests eat and pay in store {store}", _ => IsBusy(store) && NoNotice(), Act: session => Fill(session, store),
                TimeoutSeconds: 120, SettleSeconds: 3),
        ]),
        .. FarMapScreens.All,
    ];

    private static bool IsNew(int store) =>
        GameInfo.Instance is { IsPlaying: true } && GameInfo.StageNumber == store && StageManager.Instance is not null;

    // Built through a late step of the lesson, stocked, and given the game time guests need to come in and sit down;
    // nothing needs drawing meanwhile, so those frames run undrawn.
    private static void Fill(PlaySession session, int store)
    {
        RunUndrawn(session, () => StageManager.Instance is { counter: not null });
        RunUndrawn(session, () => false, SettleFrames);
        GameInfo.Instance!.SetTutorialNumber(BusyStep);
        GameInfo.Money = Money;
        var stage = StageManager.Instance!;
        stage.myStage.Init();
        stage.tutorial?.Init();
        for (var i = 0; i < Dishes; i++)
            stage.counter!.myStack.StackFood();
        for (var i = 0; i < WaitingBoxes; i++)
            stage.driveThr?.myStack.StackPacks();
        Player.Instance.Owner.Position = stage.counter!.Owner.Tree().First(node => node.Tag == "WorkPlace").Position;
        RunUndrawn(session, () => IsBusy(store));
    }

    private static void RunUndrawn(PlaySession session, Func<bool> done, int frames = MaxUndrawnFrames)
    {
        for (var i = 0; i < frames && !done(); i++)
            session.Engine.Frame(Clock.FrameSeconds);
    }

    // A store built through at once is cleared at once, and its notice would hide the picture of it.
    private static bool NoNotice()
    {
        if (UIManager.Instance?.notice_Popup is Component notice)
            notice.Owner.Active = false;
        return true;
    }

    private static bool IsBusy(int store) =>
        GameInfo.StageNumber == store && StageManager.Instance is { } stage
        && stage.TableList.Count(table => table.state is TableState.Using or TableState.Full or TableState.Dirty) >= BusyTables
        && stage.counter?.myMoneyStack.myMoney > 0;
}
