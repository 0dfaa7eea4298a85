/*
 * Covers the world map: which stores get a balloon and in which state, when the office and new
 * stores open, and how travelling keeps the stores apart. Tests start in the first store through
 * MapGame, set progress directly in GlobalData and the store profiles, and only then open the map,
 * which shows the progress it finds. The later tests go through real input, where a loading screen
 * or another element could catch the press.
 */
using SunnyPlatter.Game.Meta.Earnings;
using SunnyPlatter.Game.Meta.Map;

namespace SunnyPlatter.Game.Tests.Meta;

public sealed class WorldMapTests
{
    [Fact]
    public void A_new_player_sees_the_current_store_and_the_next_one_and_no_other()
    {
        using var game = MapGame.InFirstStore();

        var map = game.OpenMap();

        Assert.Equal(StageState.YouAreHere, map.Cell("Store1").stageCurrent.isState);
        Assert.Equal(StageState.Next, map.Cell("Store2").stageCurrent.isState);
        Assert.All(["Store3", "Store4", "Store5"], store => Assert.False(map.Cell(store).Owner.Active));
        // The current store and the next one have a balloon each, and the hidden stores must not
        // leave one behind.
        Assert.Equal(2, map.Balloons.Count);
        Assert.False(map.officeBtn!.Active);
    }

    [Fact]
    public void A_cleared_store_that_was_opened_shows_one_balloon_and_the_first_store_not_cleared_waits_to_open()
    {
        using var game = MapGame.InFirstStore();
        // Progress is written before the map opens. Store2 is cleared as well as current, and
        // being current decides its state, while Store1 shows earnings.
        GlobalData.I!.stageProfilesCleared.Add("Store1");
        MapGame.Profile("Store2").IsOpened = true;
        GlobalData.I.stageProfilesCleared.Add("Store2");
        GlobalData.I.StagePrev = "Store2";

        var map = game.OpenMap();

        Assert.Equal(StageState.Earning, map.Cell("Store1").stageCurrent.isState);
        Assert.Equal(StageState.YouAreHere, map.Cell("Store2").stageCurrent.isState);
        Assert.Equal(StageState.OpenANewStore, map.Cell("Store3").stageCurrent.isState);
        Assert.Equal(3, map.Balloons.Count);
        // Store1 fits two descriptions, cleared and already opened, yet must get a single balloon.
        Assert.Single(map.Balloons, balloon => balloon._cell == map.Cell("Store1"));
    }

    [Theory]
    [InlineData(50, 30, true)]
    [InlineData(50, 29, false)]
    public void The_office_opens_at_eighty_points_over_the_stores_visited(int here, int earlier, bool shown)
    {
        using var game = MapGame.InFirstStore();
        // Points of the current store are set on the running game and those of an earlier store in
        // its profile. The total adds both: 50 + 30 = 80 shows the office, 50 + 29 = 79 does not.
        GameInfo.Instance!.SetPoint(here);
        MapGame.Profile("Store2").EquipmentsPoint = earlier;
        MapGame.Profile("Store2").IsOpened = true;

        var map = game.OpenMap();

        Assert.Equal(here + earlier, GameInfo.PointTotal);
        Assert.Equal(shown, map.officeBtn!.Active);
    }

    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void The_new_store_is_free_once_the_current_store_has_a_hundred_points(int points, bool free)
    {
        using var game = MapGame.InFirstStore();
        GlobalData.I!.stageProfilesCleared.Add("Store1");
        GameInfo.Instance!.SetPoint(points);
        var map = game.OpenMap();

        var popup = game.Press<UiPopup_OpenNewStore>(map, "Store2");

        Assert.Equal(free, popup.btnEnter.Active);
        Assert.Equal(!free, popup.btnAdsFree.Active);
        Assert.Equal(!free, popup.btnUseJewel.Active);
    }

    [Fact]
    public void Gems_for_a_new_store_go_only_when_it_opens_and_the_trip_there_and_back_keeps_each_store_its_own()
    {
        using var game = MapGame.InFirstStore();
        GameInfo.Money = 777;
        GlobalData.I!.stageProfilesCleared.Add("Store1");
        GlobalData.I.Jewel = 5;
        var map = game.OpenMap();
        var popup = game.Press<UiPopup_OpenNewStore>(map, "Store2");

        // Choosing gems and then closing the popup must cost nothing, so after three seconds all 5
        // gems are there and Store2 is not loaded.
        popup.OnUseJewel();
        game.Seconds(1);
        popup.Close();
        game.Seconds(2);
        Assert.Equal(5, GlobalData.I.jewel);
        Assert.False(game.Engine.Scenes.IsLoaded("Store2"));

        popup = game.Press<UiPopup_OpenNewStore>(map, "Store2");
        popup.OnUseJewel();
        game.Frames(1);
        // A second press one frame later must not charge again. The price is 3, so 5 - 3 leaves 2
        // once the store plays.
        popup.OnUseJewel();
        game.Until("the second store plays", () => GameInfo.Instance is { IsPlaying: true } && GameInfo.StageNumber == 2, 60);
        Assert.Equal(2, GlobalData.I.jewel);
        Assert.True(MapGame.Profile("Store2").isOpened);
        Assert.False(game.Engine.Scenes.IsLoaded(SceneNames.WorldMap));
        // Three past the second store's own tutorial step, a value the first store does not have,
        // so a mix-up between the two records would be seen at the end.
        var secondStep = GameInfo.Instance!.MyData!.TutorialNumber + 3;
        GameInfo.Instance.SetTutorialNumber(secondStep);

        map = game.OpenMap();
        game.Earnings(map, "Store1").OnConfirm();
        game.Until("the first store plays again", () => GameInfo.Instance is { IsPlaying: true } && GameInfo.StageNumber == 1, 60);

        Assert.Equal(777, GameInfo.Money);
        UserData? second = null;
        // Read straight from the second store's record, because MyData now belongs to the first
        // store.
        SaveLoadData.Load(ref second, 2);
        Assert.Equal(secondStep, second!.TutorialNumber);
        Assert.NotEqual(secondStep, GameInfo.Instance!.MyData!.TutorialNumber);
    }

    [Fact]
    public void The_office_button_loads_the_office_once()
    {
        using var game = MapGame.InFirstStore();
        var map = game.OpenMap();
        var loads = 0;
        // Counts only the loads of the office scene, so that two clicks in the same frame can be
        // told from one.
        GlobalEvent.I!.eventLoadSceneStart += scene => loads += scene == SceneNames.Office ? 1 : 0;

        map.OnClickOffice();
        map.OnClickOffice();

        Assert.Equal(1, loads);
        // Drops just the errors that name the office scene. Any other error stays in the list.
        game.Errors.RemoveAll(error => error.Contains(SceneNames.Office, StringComparison.Ordinal));
    }

    [Fact]
    public void A_press_of_the_pointer_on_a_balloon_opens_its_store_popup()
    {
        using var game = MapGame.InFirstStore();
        var map = game.OpenMap();
        // The loading screen lies over the map and would take the press. A missing loading screen
        // counts as gone.
        game.Until("the loading screen has gone", () => game.Engine.Scenes.Find<LoadingProgress>()?.current?.Root.Active != true);
        var bubble = map.Balloons.Single(balloon => balloon._cell == map.Cell("Store1")).Owner.Tree().Single(node => node.Find<Button>() is not null);
        var rect = bubble.Get<UiRect>();
        // The middle of the button in its own coordinates, turned into the screen point that the
        // input expects.
        var point = rect.LocalToScreen((rect.Min + rect.Max) / 2);

        game.Engine.Input.Post(InputEvent.PointerDown(point));
        // Frames between down and up let the interface see the press and the release as separate
        // events.
        game.Frames(2);
        game.Engine.Input.Post(InputEvent.PointerUp(point));
        game.Frames(2);

        Assert.True(map.Popup<UiPopup_YouareHere>()._isopened, $"the press stopped at {game.Engine.Ui.ElementAt(point)?.Owner.Path}");
    }

    [Fact]
    public void Every_store_balloon_can_be_dragged_into_the_window_and_pressed()
    {
        using var game = MapGame.InFirstStore();
        // With four stores cleared the fifth is the one to open, so all five have a balloon.
        GlobalData.I!.stageProfilesCleared.AddRange(["Store1", "Store2", "Store3", "Store4"]);
        var map = game.OpenMap();
        game.Until("the loading screen has gone", () => game.Engine.Scenes.Find<LoadingProgress>()?.current?.Root.Active != true);
        var content = map.worldmapContent;
        var pan = content.Owner.Parent!.Get<MapPan>();
        Assert.Equal(5, map.Balloons.Count);

        foreach (var balloon in map.Balloons)
        {
            var bubble = balloon.Owner.Tree().Single(node => node.Find<Button>() is not null).Get<UiRect>();
            // A function and not a value, because the point changes each time the content is
            // moved.
            Vector2 Middle() => bubble.LocalToScreen((bubble.Min + bubble.Max) / 2);

            // As far as the map goes toward bringing the balloon to the middle of the window.
            for (var tries = 0; tries < 3; tries++)
            {
                // The distance to the middle is in screen pixels, so it is divided by the
                // interface scale to move the content. Clamp keeps the map within its limits, so a
                // balloon near an edge may stop short of the middle.
                content.AnchoredPosition = pan.Clamp(content.AnchoredPosition + ((game.Engine.ScreenSize / 2) - Middle()) / game.Engine.Ui.Scale);
                game.Frames(2);
            }

            var point = Middle();
            var name = balloon._cell!.stageCurrent.stageName;
            Assert.True(point.X > 0 && point.Y > 0 && point.X < game.Engine.ScreenSize.X && point.Y < game.Engine.ScreenSize.Y, $"{name}'s balloon stays out of the window at {point}");
            // The topmost element at the point may be a child of the button, so the search goes
            // upward from it. Another owner means that something covers the balloon.
            Assert.True(game.Engine.Ui.ElementAt(point)?.Owner.FindAbove<Button>()?.Owner == bubble.Owner, $"{name}'s balloon is covered by {game.Engine.Ui.ElementAt(point)?.Owner.Path}");
        }
    }
}
