/*
 * Checks display settings by reading pixels back from a hidden game. Each test changes a setting
 * on a running game and draws two more frames before looking, so the setting has to take effect
 * without reopening the window.
 */
namespace SunnyPlatter.Host.Desktop.Tests;

public sealed class PictureSettingsTests
{
    [Fact]
    public void A_world_drawn_at_half_size_still_fills_the_screen_and_shows_its_boxes()
    {
        using var game = new HiddenGame(TestScene.Content());
        var full = game.Frames(2);
        game.Game.Engine.Display.WorldScale = 0.5f;
        var half = game.Frames(2);

        // The same red box shows in the same place, and the picture reaches the far corner.
        var box = game.Game.Engine.MainCamera!.ToScreen(TestScene.RedBoxAt);
        // ToScreen counts y from the bottom and a Screenshot counts rows from the top, so the row
        // is flipped: in a picture 400 high, y = 0 is row 399.
        var (x, y) = ((int)box.X, half.Height - 1 - (int)box.Y);
        Assert.True(half[x, y].R > 0.6f && half[x, y].G < 0.5f, $"The box shows as {half[x, y]} at half size.");
        Assert.True(Distance(half[half.Width - 2, 1], full[full.Width - 2, 1]) < 0.1f, "The far corner is not drawn at half size.");
    }

    [Fact]
    public void A_grey_camera_greys_its_sky_as_well_as_its_world()
    {
        using var game = new HiddenGame(TestScene.Content());
        game.Frames(1);
        game.Game.Engine.MainCamera!.Greyness = 1;
        var shot = game.Frames(2);

        // Strides of 37 and 29 spread 18 by 14 samples over the 640 by 400 picture, reaching sky
        // and ground without reading every pixel.
        for (var x = 0; x < shot.Width; x += 37)
        {
            for (var y = 0; y < shot.Height; y += 29)
            {
                var c = shot[x, y];
                Assert.True(MathF.Abs(c.R - c.G) < 0.02f && MathF.Abs(c.G - c.B) < 0.02f, $"({x}, {y}) shows {c}.");
            }
        }
    }

    private static float Distance(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
}
