/*
 * Plays the mission list of the store HUD inside a test game whose mission table is the small CSV
 * below, so that goals and rewards are known numbers. Progress goes into MissionData through
 * Count, the list opens through the HUD, and a row's claim is followed into GameInfo's balances.
 * Claimed rewards travel as icons, so game time has to pass between a press and a check of the
 * balance. The HUD and popup are reached through UIManager.Instance, which exists only once the
 * constructor has loaded the Store scene.
 */
using SunnyPlatter.Content.Screens.Hud;
using SunnyPlatter.Content.Screens.Missions;
using SunnyPlatter.Game.Ui.Missions;

namespace SunnyPlatter.Game.Tests.Ui;

public sealed class MissionPopupTests : IDisposable
{
    // Phone calls pay money, streamers pay gems; the other missions keep the packaged tiers.
    private const string Missions = "index,type,lv,num,rewardType,rewardNum\n" +
        "0,1,1,2,1,50\n1,1,2,4,1,100\n2,1,3,6,1,150\n3,2,1,1,2,3\n4,2,2,2,2,4\n5,2,3,3,2,5";

    /// <summary>
    /// The reward of 50 money flies ten icons, so this count does not follow the amount, while gems
    /// fly one icon each.
    /// </summary>
    private const int MoneyIcons = 10;

    /// <summary>
    /// Built as a field, before the constructor body runs, because that body already needs the
    /// singletons and the registered Store scene.
    /// </summary>
    private readonly TestGame game = new(new() { ["mission"] = Missions }, new() { ["Store"] = WithMissions });

    /// <summary>
    /// Loads the tables and the player's data before the scene, so that the HUD wakes up over
    /// finished data. Mission checks are switched on by hand, since a claim made while they are off
    /// pays nothing.
    /// </summary>
    public MissionPopupTests()
    {
        GlobalData.I!.Load();
        DataManager.Instance.Init();
        MissionData.I!.Load();
        MissionData.I.IsAbleCheckMission = true;
        game.Engine.Scenes.Load("Store");
        game.Frames(2);
    }

    private static IEnumerable<SceneObject> WithMissions()
    {
        // The HUD comes first because the popup is built around its UIManager.
        var hud = StoreHud.Build();
        return [hud, MissionPopup.Build(hud.Get<UIManager>())];
    }

    private static UIManager Hud => UIManager.Instance!;

    private static Popup_Mission Popup => Hud.missionPopup!.Get<Popup_Mission>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_reached_tier_is_paid_once_and_the_row_shows_the_next_tier_at_once()
    {
        // Three counts against a first goal of 2 leave one over: the row reads "3 / 2" now and "1
        // / 4" once the first tier is paid.
        Count(MissionType.CustomerAngry, 3);
        Hud.OpenPopup_Mission(true);
        game.Frames(2);
        var row = Row(MissionType.CustomerAngry);
        Assert.True(row.ActiveBtn!.Active);
        Assert.Equal(Hud.missionPopup!.Get<Popup_Mission>().missions[0].SpriteActiveBtn!.Face, row.ClaimFace!.Color);
        Assert.Equal("3 / 2", row.ProgressText!.Text);

        var money = GameInfo.Money;
        row.OnClickReward();
        // The second press comes before any frame has run. The one count left over does not reach
        // the next goal of 4, so only 50 may arrive.
        row.OnClickReward();
        // Counted before time moves on, while the whole burst is still in the air.
        Assert.Equal(MoneyIcons, Popup.moneyAnchor!.Owner.Children.Count(icon => icon.Active));
        game.Seconds(2);

        Assert.Equal(money + 50, GameInfo.Money);
        Assert.Equal("1 / 4", row.ProgressText.Text);
        Assert.Equal(SpriteOf(row, reached: false), row.ClaimFace.Color);
        Assert.Equal(2, MissionData.I!.MissionDatas[0].currentLevel);
    }

    [Fact]
    public void A_gem_reward_flies_an_icon_per_gem_and_a_finished_mission_goes_below_the_running_ones()
    {
        // The goals 1, 2 and 3 use up their counts in turn, so six counts let all three tiers be
        // claimed without further progress.
        Count(MissionType.CustomerYoutube, 1 + 2 + 3);
        Hud.OpenPopup_Mission(true);
        game.Frames(2);
        var row = Row(MissionType.CustomerYoutube);
        var gems = GameInfo.Jewel;

        row.OnClickReward();
        // Checked between the presses, because the next claim would add its own icons to the three
        // of the first.
        Assert.Equal(3, Popup.moneyAnchor!.Owner.Children.Count(icon => icon.Active));
        row.OnClickReward();
        row.OnClickReward();
        game.Seconds(2);

        Assert.Equal(gems + 3 + 4 + 5, GameInfo.Jewel);
        Assert.True(row.GetIsClear());
        Assert.True(row.DeactiveBG!.Active && row.DeactiveBtn!.Active && !row.ActiveBtn!.Active);
        Assert.Equal(Localizer.I.GetString("ui", "mission-done"), row.ProgressText!.Text);
        Assert.Equal(Popup.missions.Count - 1, row.Owner.SiblingIndex);
        // Leaves the finished row out and expects the others in front of it, in ascending order of
        // mission type.
        Assert.Equal(Popup.missions.Where(other => other != row).Select(other => other.GetMissionType()).Order(),
            Popup.missions.Take(Popup.missions.Count - 1).Select(other => other.GetMissionType()));

        // With no tier left, a further press must leave the total at 3 + 4 + 5 = 12 gems.
        row.OnClickReward();
        game.Seconds(2);
        Assert.Equal(gems + 12, GameInfo.Jewel);
    }

    [Fact]
    public void A_claim_that_the_missions_refuse_pays_nothing()
    {
        // Two counts reach the first goal exactly, so the switched-off check is the one thing that
        // can hold the payment back.
        Count(MissionType.CustomerAngry, 2);
        Hud.OpenPopup_Mission(true);
        game.Frames(2);
        MissionData.I!.IsAbleCheckMission = false;
        var money = GameInfo.Money;

        Row(MissionType.CustomerAngry).OnClickReward();
        game.Seconds(2);

        Assert.Equal(money, GameInfo.Money);
    }

    [Fact]
    public void The_balances_sit_over_the_open_list_and_go_home_when_it_closes()
    {
        var goods = Hud.MoneyGoodsContainer!;
        // Remembered before opening, since opening moves the balances under the popup's own
        // anchor.
        var home = goods.Parent;
        Hud.OpenPopup_Mission(true);
        game.Frames(2);
        Assert.Same(Popup.moneyUIAnchor, goods.Parent);
        Assert.False(Hud.missionBtn_reddot!.Active);

        Hud.OpenPopup_Mission(false);
        game.Frames(1);
        Assert.Same(home, goods.Parent);
        Assert.False(Hud.missionPopup!.Active);
    }

    [Fact]
    public void A_tap_on_the_mission_button_opens_the_list_and_a_tap_on_the_shade_closes_it()
    {
        Hud.OnOffMissionButton(true);
        game.Frames(2);
        Tap(Hud.missionBtnObj!);
        game.Frames(2);
        Assert.True(Hud.missionPopup!.Active && Popup._isopened);

        // Taps near the corner, because the middle of the shade lies behind the list.
        Tap(Popup.dimmer!.Owner, corner: true);
        game.Frames(2);
        Assert.False(Hud.missionPopup.Active);
    }

    /// <summary>
    /// Presses and releases through the input queue, so the tap has to hit the target on screen as
    /// a player's would. Frames run between down and up so that the press is handled before the
    /// release. With corner set, the point lies 20 units in from the rectangle's minimum on both
    /// axes; otherwise it is the centre.
    /// </summary>
    private void Tap(SceneObject target, bool corner = false)
    {
        var rect = target.Get<UiRect>();
        var point = rect.LocalToScreen(corner ? rect.Min + new Vector2(20) : (rect.Min + rect.Max) / 2);
        game.Engine.Input.Post(Host.Input.InputEvent.PointerDown(point));
        game.Frames(2);
        game.Engine.Input.Post(Host.Input.InputEvent.PointerUp(point));
        game.Frames(1);
    }

    private static void Count(MissionType type, int times)
    {
        for (var i = 0; i < times; i++)
            MissionData.I!.SetProgress((int)type);
    }

    /// <summary>
    /// Single makes a test fail at once if a mission type has no row or more than one.
    /// </summary>
    private static Popup_MissionItem Row(MissionType type) => Popup.missions.Single(row => row.GetMissionType() == type);

    private static Color SpriteOf(Popup_MissionItem row, bool reached) => (reached ? row.SpriteActiveBtn : row.SpriteDeactiveBtn)!.Face;
}
