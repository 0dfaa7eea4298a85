namespace SunnyPlatter.Host.Desktop.Tests.Ui;

public sealed class UiScreenshotTests
{
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    [InlineData(2560, 1440)]
    public void The_kit_paints_its_screens_over_the_world(int width, int height)
    {
        using var game = new HiddenGame(UiDemo.Content(), width, height);
        var shot = game.Frames(3);
        var folder = Path.Combine(AppContext.BaseDirectory, "shots");
        Directory.CreateDirectory(folder);
        shot.SavePng(Path.Combine(folder, $"ui-{width}x{height}.png"));

        // The cream of the panel shows in the middle of the screen, over the dimmed world.
        var middle = shot[width / 2, height / 2];
        Assert.True(middle.R > 0.9f && middle.G > 0.85f, $"The middle shows {middle}.");
    }
}
