/*
 * Opens a question and two toasts on a running stage, lets them settle, and compares their
 * rectangles in screen coordinates. It is repeated for wide and tall windows, since the room above
 * the question depends on the window's shape.
 */
using SunnyPlatter.Content.Screens;
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Ui.Popups;

namespace SunnyPlatter.Content.Tests.Screens;

public sealed class ToastPlacementTests
{
    /// <summary>
    /// Time for the toasts to reach their resting place before they are measured; it is turned into
    /// whole frames by dividing by the length of a frame.
    /// </summary>
    private const float SettleSeconds = 1.5f;

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    [InlineData(2560, 1440)]
    public void Notices_that_drop_in_over_an_open_question_stand_above_its_title_band(int width, int height)
    {
        using var stage = new Stage(packaged: true);
        stage.Engine.ScreenSize = new Vector2(width, height);
        var hub = stage.Add(PopupHub.Build());
        var ui = hub.Get<GlobalUi>();
        ui.OpenPopup("Notice", "Do you want to quit the game?", null);
        ui.OpenToast("Coming soon!", 5);
        ui.OpenToast("You are offline.", 5);

        stage.Frames((int)(SettleSeconds / Clock.FrameSeconds), draw: true);

        // Single fails unless exactly one title band is showing, so bands of popups that are built
        // but inactive have to be filtered out first.
        var band = hub.Tree().Select(node => node.Find<TitleBand>()).OfType<TitleBand>().Single(title => title.Owner.IsActiveInScene).Rect;
        var toasts = hub.Tree().Select(node => node.Find<UiToastMessage>()).OfType<UiToastMessage>().Select(toast => toast.Owner.Get<UiRect>()).ToList();
        Assert.Equal(2, toasts.Count);
        var (bandLow, bandHigh) = (band.LocalToScreen(band.Min), band.LocalToScreen(band.Max));
        foreach (var toast in toasts)
        {
            // Y grows upwards on the screen, so a toast is above the band when its lowest point is
            // higher than the band's highest.
            var (low, high) = (toast.LocalToScreen(toast.Min), toast.LocalToScreen(toast.Max));
            // Above the band, where there is room for them, rather than over the question below it.
            Assert.True(low.Y > bandHigh.Y, $"a notice from {low} to {high} is not above the title band from {bandLow} to {bandHigh}");
            Assert.True(low.Y >= 0 && high.Y <= height, $"a notice from {low} to {high} leaves the window");
        }
    }
}
