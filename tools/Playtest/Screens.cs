using SunnyPlatter.Content;
using SunnyPlatter.Game.Core.State;
using SunnyPlatter.Game.Store.Assembly;
using SunnyPlatter.Game.Store.Avatar;
using SunnyPlatter.Game.Store.Stations;
using SunnyPlatter.Game.Ui.Hud;
using SunnyPlatter.Game.Ui.Settings;
using SunnyPlatter.Game.Ui.Loading;
using SunnyPlatter.Game.Ui.Popups;

namespace SunnyPlatter.Playtest;

/// <summary>
/// A screen worth a picture: what to do to get there from where the last one left the game, how to know it is there,
/// and how long that may take.
/// </summary>
internal sealed record ScreenStop(
    string Name, string Reached, Func<PlaySession, bool> IsReached, Action<PlaySession>? Act = null, float TimeoutSeconds = 30, float SettleSeconds = 1.5f);

/// <summary>The screens that <c>shots</c> photographs, in the order a new player meets them. Add a stop to add a picture.</summary>
internal static class Screens
{
    public static IReadOnlyList<ScreenStop> All { get; } =
    [
        new("start", "the start scene is loaded", session => session.Engine.Scenes.IsLoaded(GameContent.StartScene), SettleSeconds: 1),
        new("loading", "the first loading screen shows", IsLoadingShown, SettleSeconds: 0.8f),
        new("store", "the first store plays", session => GameInfo.Instance is { IsPlaying: true } && !IsLoadingShown(session), SettleSeconds: 1),
        .. TutorialScreens.All,
        new("settings", "the settings popup is open", IsSettingsOpen, Act: session => session.Tap("Hud", "Settings"), SettleSeconds: 0.8f),
        new("busy", "guests eat and pay in a built store", IsBusy, Act: BuildAndServe, TimeoutSeconds: 80, SettleSeconds: 3),
        new("hud", "money flies to its counter", IsMoneyFlying, Act: MakeBusy, SettleSeconds: 0.6f),
        .. ServiceScreens.Stops,
        .. CarScreens.All,
        .. EventScreens.All,
        .. StaffScreens.All,
        .. StandScreens.All,
        .. MapScreens.All,
        .. StoreScreens.All,
        .. OfficeScreens.All,
        .. ShopScreens.All,
        new("quit", "the quit question is asked", IsConfirmOpen, Act: session => session.Press(Key.Escape), SettleSeconds: 0.6f),
        .. FrameworkStops.All,
    ];

    private const float FastForward = 4;

    // The store as if played for a while: built to a late step, the counter stocked and the avatar at the till.
    private static void BuildAndServe(PlaySession session)
    {
        session.Tap("Settings", "Close");
        session.Seconds(0.5f);
        const int BusyStep = 30;
        const int Dishes = 24;
        GameInfo.Instance!.SetTutorialNumber(BusyStep);
        GameInfo.Money = 2500;
        var stage = StageManager.Instance!;
        stage.myStage.Init();
        stage.tutorial?.Init();
        for (var i = 0; i < Dishes; i++)
            stage.counter!.myStack.StackFood();
        var till = stage.counter!.Owner.Tree().First(node => node.Tag == "WorkPlace");
        Player.Instance.Owner.Position = till.Position;

        // Guests take a while to walk in and sit down; the picture need not wait for them in real time.
        session.Engine.Clock.TimeScale = FastForward;
    }

    private static bool IsBusy(PlaySession session)
    {
        var busy = StageManager.Instance is { } stage
            && stage.TableList.Count(table => table.state is TableState.Using or TableState.Full or TableState.Dirty) >= 3
            && stage.counter!.myMoneyStack.myMoney > 0;
        if (busy)
            session.Engine.Clock.TimeScale = 1;
        return busy;
    }

    private static bool IsLoadingShown(PlaySession session) =>
        session.Engine.Scenes.Find<LoadingProgress>()?.current?.Root.Active == true;

    private static bool IsSettingsOpen(PlaySession session) =>
        session.Engine.Scenes.Find<UiPopup_Setting>() is { _isopened: true, panel.Active: true };

    private static bool IsMoneyFlying(PlaySession session) =>
        session.Engine.Scenes.Find<UIManager>()?.IngameObj?.Owner.Children.Any(child => child.Find<FlyIcon>() is not null && child.Active) == true;

    // The heads-up display at work: a guide line, an arrow over the counter, points just gained and money on its way.
    private static void MakeBusy(PlaySession session)
    {
        var hud = session.Engine.Scenes.Find<UIManager>()!;
        hud.setMoney(12_450);
        hud.setJewel(18);
        hud.OnGuideText(Game.Core.Settings.Localizer.I.GetString("tutorial", "tuto07"));
        if (session.Engine.Scenes.Objects.FirstOrDefault(thing => thing.Name == "Counter") is { } counter)
            hud.OnArrowUI(counter, new Vector3(0, 2.5f, 0), 1);
        if (session.Engine.Scenes.Objects.FirstOrDefault(thing => thing.Name == "FoodStock") is { } stock && hud.GetMaxUI() is { } full)
            UIManager.HangOver(full, stock, new Vector3(0, 2.4f, 0));

        GameInfo.Instance?.IncreasePoint(68);
        session.Seconds(1.8f);
        hud.PlayTakeMoney(450, showLabel: false);
        hud.PlayTakeJewel(5, 5);
    }

    private static bool IsConfirmOpen(PlaySession session) =>
        session.Engine.Scenes.Find<UiPopup_Common>()?._isopened == true;
}
