namespace SunnyPlatter.Host.Desktop.Tests;

public sealed class RendererTests
{
    [Fact]
    public void A_lit_scene_shows_its_boxes_where_the_camera_puts_them()
    {
        using var game = new HiddenGame(TestScene.Content());
        var shot = game.Frames(3);
        Save(shot, "boxes.png");

        var camera = game.Game.Engine.MainCamera!;
        var red = camera.ToScreen(TestScene.RedBoxAt);
        var pixel = shot[(int)red.X, shot.Height - 1 - (int)red.Y];
        Assert.True(pixel.R > 0.6f && pixel.G < 0.5f && pixel.B < 0.45f, $"The red box shows as {pixel}.");
    }

    private static void Save(Screenshot shot, string name)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "shots");
        Directory.CreateDirectory(folder);
        shot.SavePng(Path.Combine(folder, name));
    }
}
