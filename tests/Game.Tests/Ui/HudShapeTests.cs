/*
 * Measures the store's controls as screen rectangles in three window sizes and checks that they
 * stay inside the window and clear of each other, the avatar and the balances. Each test builds a
 * store game, sets the window size, brings up what it needs and lets the game run before it
 * measures. Box turns a node into a Rect, and the assertions rest on the comparisons in Rect.
 */
using SunnyPlatter.Game.Tests.Store;
using SunnyPlatter.Game.Ui.Popups;

namespace SunnyPlatter.Game.Tests.Ui;

public sealed class HudShapeTests
{
    private const int BuiltStep = 30;

    // Every control the store shows at once stands apart from the others and off the avatar, in a phone held upright,
    // the usual window and a large screen.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 800)]
    [InlineData(2560, 1440)]
    public void The_store_s_controls_neither_overlap_nor_cover_the_avatar_in_any_window(int width, int height)
    {
        using var game = StoreGame.InStore(BuiltStep);
        game.Engine.ScreenSize = new Vector2(width, height);
        var hud = UIManager.Instance!;
        // Shown by hand, so that the check covers the fullest screen whatever this step of the
        // game would show by itself.
        foreach (var button in new[] { hud.mapBtnObj, hud.skinBtnObj, hud.shopBtnObj, hud.missionBtnObj, hud.compassObj })
            button!.Active = true;
        hud.TimerRoller!.Active = true;
        hud.TimerCart!.Active = true;
        GlobalUi.I.OpenToast("A notice", 5);
        game.Seconds(1.5f);

        // Single throws when a control is missing or found twice, so a renamed node fails here and
        // does not slip out of the comparison. The toast is looked up among the scene's objects,
        // not under the HUD.
        var controls = new List<(string Name, Rect Box)>
        {
            ("money", Box(hud.MoneyGoodsContainer!.Children.Single(node => node.Name == "Money"))),
            ("gems", Box(hud.MoneyGoodsContainer!.Children.Single(node => node.Name == "Gems"))),
            ("points", Box(hud.pointUI!.Owner)),
            ("settings", Box(hud.Owner.Tree().Single(node => node.Name == "Settings"))),
            ("map", Box(hud.mapBtnObj!)),
            ("skins", Box(hud.skinBtnObj!)),
            ("shop", Box(hud.shopBtnObj!)),
            ("missions", Box(hud.missionBtnObj!)),
            ("compass", Box(hud.compassObj!)),
            ("skates timer", Box(hud.TimerRoller)),
            ("cart timer", Box(hud.TimerCart)),
            ("toast", Box(game.Engine.Scenes.Objects.Select(node => node.Find<UiToastMessage>()).Single(toast => toast is not null)!.Owner)),
        };

        for (var i = 0; i < controls.Count; i++)
        {
            Assert.True(controls[i].Box.Within(game.Engine.ScreenSize), $"the {controls[i].Name} leaves the window: {controls[i].Box}");
            // Starting at i + 1 compares each pair once and no control with itself: twelve
            // controls make 66 pairs.
            for (var j = i + 1; j < controls.Count; j++)
                Assert.False(controls[i].Box.Overlaps(controls[j].Box), $"the {controls[i].Name} and the {controls[j].Name} overlap");
        }

        // The avatar is judged by a single point, one unit above its position, projected through
        // the main camera.
        var avatar = game.Engine.MainCamera!.ToScreen(StoreGame.Avatar.Owner.Position + Vector3.UnitY);
        Assert.All(controls, control => Assert.False(control.Box.Contains(avatar), $"the {control.Name} covers the avatar"));
    }

    // The balances stand over every popup; the shop's title band and its close button stay clear of them.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 800)]
    [InlineData(2560, 1440)]
    public void The_shop_s_title_and_close_button_stand_clear_of_the_balances_in_any_window(int width, int height)
    {
        using var game = StoreGame.InStore(BuiltStep);
        game.Engine.ScreenSize = new Vector2(width, height);
        GlobalUi.I.OpenPopupShop();
        game.Seconds(1);

        var shop = GlobalUi.I.popups.OfType<UiPopup_Shop>().Single().panel!;
        // These boxes come from the currency popup's panel, not from the shop, so the check spans
        // two separate popups.
        var balances = game.Engine.Scenes.Find<UiPopup_Currency>()!.panel!.Children.Select(Box).ToList();
        var band = Box(shop.Tree().First(node => node.Find<Label>() is { Text: "Shop" }));
        var close = Box(shop.Tree().First(node => node.Find<Button>() is not null && node.Name == "Close"));

        Assert.All(balances, pill => Assert.False(pill.Overlaps(band) || pill.Overlaps(close), $"a balance covers the shop's head at {pill}"));
        Assert.True(Box(shop).Within(game.Engine.ScreenSize), "the shop leaves the window");
    }

    /// <summary>
    /// Both corners go through LocalToScreen, which puts nodes with different parents into the same
    /// space as ScreenSize.
    /// </summary>
    private static Rect Box(SceneObject node)
    {
        var rect = node.Get<UiRect>();
        return new Rect(rect.LocalToScreen(rect.Min), rect.LocalToScreen(rect.Max));
    }

    /// <summary>
    /// Expects Min to be no greater than Max on both axes.
    /// </summary>
    private readonly record struct Rect(Vector2 Min, Vector2 Max)
    {
        /// <summary>
        /// Strict comparisons let boxes touch: one ending at x = 100 and another starting there do
        /// not overlap.
        /// </summary>
        public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

        /// <summary>
        /// Edges count as inside here, so a point on a control's border is covered.
        /// </summary>
        public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

        public bool Within(Vector2 screen) => Min.X >= 0 && Min.Y >= 0 && Max.X <= screen.X && Max.Y <= screen.Y;
    }
}
