/*
 * Checks the popup hub's development mark and the shade behind its common popup. The shade fades
 * on after Close, so the tests step into that fade and look both at its state and at which element
 * a tap in the corner would reach. Hub builds a fresh game for each case, and the test that asks
 * for it disposes of it.
 */
using SunnyPlatter.Content.Screens;

namespace SunnyPlatter.Game.Tests.Ui;

public sealed class PopupHubTests
{
    [Theory]
    [InlineData(BuildType.dev, true)]
    [InlineData(BuildType.production, false)]
    public void Only_a_development_build_marks_itself(BuildType build, bool shown)
    {
        using var game = Hub(build);
        Assert.Equal(shown, GlobalUi.I.dev!.Active);
    }

    /// <summary>
    /// Both moments fall inside the closing motion, one early and one near its end. The reopened
    /// popup must win over what the close still has running, or it would be hidden again a moment
    /// later.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.27f)]
    public void A_popup_opened_again_while_it_shrinks_away_comes_back_with_its_shade(float reopenAfter)
    {
        using var game = Hub(BuildType.production);
        var confirm = GlobalUi.I.popups.OfType<UiPopup_Common>().Single();
        GlobalUi.I.OpenPopup("first", "question", null);
        game.Seconds(0.5f);

        confirm.Close();
        game.Seconds(reopenAfter);
        GlobalUi.I.OpenPopup("second", "question", null);
        // Gives a leftover close time to do its damage before the final state is read.
        game.Seconds(1);

        Assert.True(confirm._isopened && confirm.panel.Active);
        Assert.Equal(1, confirm.panel.Find<CanvasGroup>()!.Alpha);
        Assert.Equal("second", confirm.title.Text);
        Assert.True(confirm.dimmer!.Owner.Active);
        Assert.Equal(confirm.dimmer.alpha, confirm.dimmer.image.Color.A, 3);
        // The shade must catch taps again, not just look right.
        Assert.Same(confirm.dimmer.image.Owner.Find<UiRect>(), game.Engine.Ui.ElementAt(Corner(game)));
    }

    [Fact]
    public void A_closing_popups_shade_lets_taps_through_while_it_fades()
    {
        using var game = Hub(BuildType.production);
        var confirm = GlobalUi.I.popups.OfType<UiPopup_Common>().Single();
        GlobalUi.I.OpenPopup("first", "question", null);
        game.Seconds(0.5f);
        Assert.Same(confirm.dimmer!.image.Owner.Find<UiRect>(), game.Engine.Ui.ElementAt(Corner(game)));

        confirm.Close();
        game.Seconds(0.3f);

        Assert.True(confirm.dimmer.Owner.Active);
        // Still visible at this point, yet no longer hit, so the screen beneath can be used during
        // the fade.
        Assert.Null(game.Engine.Ui.ElementAt(Corner(game)));
    }

    // A point the shade covers and the popup's panel does not.
    private static Vector2 Corner(TestGame game) => game.Engine.ScreenSize * 0.05f;

    /// <summary>
    /// Sets the build type after the settings load and before the scene does, so the hub already
    /// finds it when it starts.
    /// </summary>
    private static TestGame Hub(BuildType build)
    {
        var game = new TestGame(scenes: new() { ["Hub"] = () => [PopupHub.Build()] });
        GlobalSetting.I!.Load(null);
        GlobalSetting.I.buildtype = build;
        game.Engine.Scenes.Load("Hub");
        game.Frames(2);
        return game;
    }
}
