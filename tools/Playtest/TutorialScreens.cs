/*
 * Lists the tutorial and mission stops of a playtest, each pairing a condition on the live game
 * state with, where needed, an action that brings it about. The actions reach the state through
 * the game's singletons and the HUD instead of playing up to it. Order matters: the claim needs
 * the list that the stop before it opened, the paid stop needs that claim, and the last stop
 * closes the same popup.
 */
using SunnyPlatter.Game.Core.Missions;
using SunnyPlatter.Game.Core.State;
using SunnyPlatter.Game.Store.Assembly;
using SunnyPlatter.Game.Store.Avatar;
using SunnyPlatter.Game.Ui.Hud;
using SunnyPlatter.Game.Ui.Missions;

namespace SunnyPlatter.Playtest;

/// <summary>The lessons' guide and arrow, and the mission list with a reward on its way.</summary>
internal static class TutorialScreens
{
    private const int CarryStep = 8;
    private const int CarriedDishes = 4;

    /// <summary>
    /// Stops without an Act, "guide" and "missions-paid", only check for a state that the game
    /// reaches by itself or after the previous stop's action.
    /// </summary>
    public static IReadOnlyList<ScreenStop> All { get; } =
    [
        new("guide", "the first lesson points at the money", IsFirstLessonShown, SettleSeconds: 1),
        new("lesson", "the lesson points at the counter", IsCarryLessonShown, Act: CarryLesson, TimeoutSeconds: 10, SettleSeconds: 2.5f),
        new("missions", "the mission list is open", IsMissionListOpen, Act: OpenMissions, SettleSeconds: 0.8f),
        new("missions-claim", "a mission's reward flies to the balance", IsRewardFlying, Act: ClaimReward, SettleSeconds: 0.35f),
        new("missions-paid", "the mission's reward has reached the balance", session => !IsRewardFlying(session) && GameInfo.Jewel > 0, SettleSeconds: 2),
        new("missions-closed", "the mission list is closed", session => Hud(session).missionPopup is { Active: false }, Act: CloseMissions, SettleSeconds: 0.3f),
    ];

    private static UIManager Hud(PlaySession session) => session.Engine.Scenes.Find<UIManager>()!;

    private static Popup_Mission? Missions(PlaySession session) => Hud(session).missionPopup?.Find<Popup_Mission>();

    /// <summary>
    /// The guide and arrow show in the carry lesson too, so the active first money is what tells
    /// this lesson apart; a missing stage or money counts as not shown.
    /// </summary>
    private static bool IsFirstLessonShown(PlaySession session) =>
        Hud(session) is { GuideTxtObj.Active: true, arrowObject.Active: true } && StageManager.Instance?.myStage.FirstMoney?.Active == true;

    // The store built up to the counter, the avatar carrying the grill's burgers toward it.
    private static void CarryLesson(PlaySession session)
    {
        var stage = StageManager.Instance!;
        // The step is set ahead of both Init calls, so that stage and tutorial start with this
        // lesson's number already in place.
        GameInfo.Instance!.SetTutorialNumber(CarryStep);
        stage.myStage.Init();
        stage.tutorial!.Init();
        var avatar = Player.Instance;
        for (var i = 0; i < CarriedDishes; i++)
            avatar.myStack!.StackFood();
        avatar.Owner.Position = stage.machine1!.goPosTrans!.Position;
    }

    /// <summary>
    /// Checking the step number keeps the first lesson's guide and arrow from passing for this one.
    /// </summary>
    private static bool IsCarryLessonShown(PlaySession session) =>
        GameInfo.Instance?.GetTutorialNumber() == CarryStep && Hud(session) is { GuideTxtObj.Active: true, arrowObject.Active: true };

    // A few missions under way and one ready to claim.
    private static void OpenMissions(PlaySession session)
    {
        var missions = MissionData.I!;
        missions.IsAbleCheckMission = true;
        // Progress is added one call at a time: CustomerYoutube gets two calls, the others one
        // each.
        foreach (var (type, count) in new[] { (MissionType.CustomerYoutube, 2), (MissionType.EventPromotion, 1), (MissionType.RewardMoneyBag, 1) })
        {
            for (var i = 0; i < count; i++)
                missions.SetProgress((int)type);
        }

        Hud(session).OnOffMissionButton(true);

        // A button just switched on is placed in the next frame.
        session.Frames(2);
        session.Tap("Hud", "Mission");
    }

    private static bool IsMissionListOpen(PlaySession session) => Missions(session) is { _isopened: true, Owner.Active: true };

    /// <summary>
    /// Claims only the first row that is full and not yet cleared: progress 1 of 1 qualifies, 1 of
    /// 2 does not. With no such row nothing is clicked.
    /// </summary>
    private static void ClaimReward(PlaySession session) =>
        Missions(session)?.missions.FirstOrDefault(row => row.currentProgress >= row.maxProgress && !row.isClear)?.OnClickReward();

    /// <summary>
    /// A reward counts as flying while the anchor has an active child. A missing popup or anchor
    /// also gives false, so "missions-paid" checks the jewels as well.
    /// </summary>
    private static bool IsRewardFlying(PlaySession session) => Missions(session)?.moneyAnchor?.Owner.Children.Any(icon => icon.Active) == true;

    private static void CloseMissions(PlaySession session) => Hud(session).OpenPopup_Mission(false);
}
