/*
 * Draws whole scenes in a hidden game and judges the renderer by the pixels and draw counts that
 * come back. ColourAt turns a world point into a pixel through the main camera, and AssertNear
 * compares with a tolerance, since lighting is not expected to match to the last digit. Several
 * tests also save their pictures to a shots folder for looking at by eye. A HiddenGame holds the
 * one shared display until it is disposed, so a test must close one before it opens the next.
 */
namespace SunnyPlatter.Host.Desktop.Tests;

public sealed class RendererTests
{
    /// <summary>
    /// A spot of open, sunlit ground that serves as the measure for the shadow.
    /// </summary>
    private static readonly Vector3 Far = new(-4, 0, 2);

    public static TheoryData<string> Probes => [.. RenderProbes.All.Keys];

    [Fact]
    public void A_sunlit_scene_shows_its_boxes_with_their_shadows()
    {
        using var game = new HiddenGame(TestScene.Content());
        var shot = game.Frames(3);
        Save(shot, "boxes.png");

        var red = ColourAt(game, shot, TestScene.RedBoxAt);
        Assert.True(red.R > 0.6f && red.G < 0.5f && red.B < 0.45f, $"The red box shows as {red}.");

        // The sun stands up and to the left, so the box's shadow lies on the ground to its right, toward the viewer.
        var shaded = Brightness(ColourAt(game, shot, new Vector3(TestScene.RedBoxAt.X + 1.4f, 0, TestScene.RedBoxAt.Z - 0.45f)));
        var open = Brightness(ColourAt(game, shot, Far));
        // Comparing the two as a ratio keeps the check free of the ground's own colour. The shadow
        // must darken the ground clearly, yet not to black.
        Assert.InRange(shaded / open, 0.4f, 0.8f);
    }

    [Theory]
    [MemberData(nameof(Probes))]
    public void Each_way_of_placing_a_mesh_shows_it_where_and_as_it_should(string probe)
    {
        var (build, expected) = RenderProbes.All[probe];
        var (point, colour) = expected;
        using var game = new HiddenGame(TestScene.Content(() => RenderProbes.Scene(build)));
        var shot = game.Frames(2);
        Save(shot, $"probe-{probe}.png");

        AssertNear(colour, ColourAt(game, shot, point), probe);
    }

    [Fact]
    public void Meshes_built_apart_but_alike_are_drawn_in_one_call()
    {
        // Opens and closes a game for each count. A second one opened while the first was alive
        // would wait for the display forever.
        int Calls(int boxes, Func<int, Mesh> mesh)
        {
            using var game = new HiddenGame(TestScene.Content(() => RenderProbes.Scene(stage =>
            {
                for (var i = 0; i < boxes; i++)
                    TestScene.Place(stage, $"Box{i}", mesh(i), new Vector3((i - 1) * 2, 0.5f, 0));
            })));
            game.Frames(2);
            return game.Game.LastFrameCounts.DrawCalls;
        }

        Color[] colours = [TestScene.Tomato, TestScene.Teal, TestScene.Sun];
        // The baseline takes in whatever the ground costs, so only the boxes differ between the
        // runs.
        var one = Calls(1, _ => TestMeshes.Box(Vector3.One, TestScene.Tomato));

        Assert.Equal(one, Calls(3, _ => TestMeshes.Box(Vector3.One, TestScene.Tomato)));
        // Here the vertex colours differ from box to box, so the meshes are not alike and must
        // cost more calls.
        Assert.True(Calls(3, i => TestMeshes.Box(Vector3.One, colours[i])) > one);
    }

    [Fact]
    public void Scenery_that_goes_is_no_longer_drawn()
    {
        // Set by the build action when the scene is made, so it can be used only after the game
        // has loaded the scene.
        SceneObject? wall = null;
        using var game = new HiddenGame(TestScene.Content(() => RenderProbes.Scene(stage =>
            wall = TestScene.Place(stage, "Wall", TestMeshes.Box(new Vector3(2), TestScene.Tomato), new Vector3(0, 1, 0), scenery: true).Owner)));
        // The wall is a cube of side 2 centred at y = 1, which puts its top at y = 2. Once it is
        // gone the same pixel shows the black ground behind.
        AssertNear(RenderProbes.LitRed, ColourAt(game, game.Frames(2), new Vector3(0, 2, 0)), "standing");

        wall!.Destroy();

        Assert.True(Brightness(ColourAt(game, game.Frames(2), new Vector3(0, 2, 0))) < 0.1f);
    }

    [Fact]
    public void Merged_scenery_looks_as_it_does_drawn_piece_by_piece()
    {
        Screenshot Shot(bool allStill)
        {
            using var game = new HiddenGame(TestScene.Content(() => TestScene.Build(allStill)));
            return game.Frames(3);
        }

        // Both versions hold the same objects, the tower among them, and differ only in the
        // scenery mark.
        var (merged, apart) = (Shot(allStill: true), Shot(allStill: false));
        Save(merged, "merged.png");

        // Baked corners may land a rounding apart from placed ones, which can move an edge by a pixel.
        const float Difference = 0.06f;
        var differing = 0;
        for (var y = 0; y < merged.Height; y++)
        {
            for (var x = 0; x < merged.Width; x++)
            {
                var (a, b) = (merged[x, y], apart[x, y]);
                // The largest difference over the three channels decides, so a shift in one colour
                // alone still counts.
                if (MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B))) > Difference)
                    differing++;
            }
        }

        // For 640 by 400 pixels the limit is 256000 / 500 = 512 differing pixels.
        Assert.True(differing < merged.Width * merged.Height / 500, $"{differing} pixels differ.");
    }

    [Fact]
    public void A_model_picture_is_framed_on_a_clear_ground()
    {
        using var game = new HiddenGame(TestScene.Content());
        game.Frames(1);
        var picture = new ModelPicture(() =>
        {
            var model = new SceneObject("Model");
            model.Attach(new MeshRenderer(TestMeshes.Box(new Vector3(1, 2, 1), TestScene.Tomato)));
            return model;
        });

        var shot = game.Game.Pictures.Capture(picture, 64, 96);
        Save(shot, "model-picture.png");

        // A pixel near the corner must be fully clear, which shows that neither sky nor ground was
        // drawn behind the model.
        Assert.Equal(0, shot[1, 1].A);
        var middle = shot[32, 48];
        Assert.True(middle.A == 1 && middle.R > 2 * middle.G, $"The middle shows {middle}.");
        Assert.NotEqual(0u, game.Game.Pictures.TextureFor(picture, 64, 96));
    }

    private static Color ColourAt(HiddenGame game, Screenshot shot, Vector3 world)
    {
        var screen = game.Game.Engine.MainCamera!.ToScreen(world);
        // Screen y runs up and picture rows run down, hence the flip. The point must lie inside
        // the view, and the camera must not have moved since the shot.
        return shot[(int)screen.X, shot.Height - 1 - (int)screen.Y];
    }

    private static float Brightness(Color colour) => (colour.R + colour.G + colour.B) / 3;

    private static void AssertNear(Color expected, Color actual, string what)
    {
        const float Tolerance = 0.12f;
        var near = MathF.Abs(expected.R - actual.R) < Tolerance && MathF.Abs(expected.G - actual.G) < Tolerance && MathF.Abs(expected.B - actual.B) < Tolerance;
        Assert.True(near, $"{what}: expected about {expected}, saw {actual}.");
    }

    private static void Save(Screenshot shot, string name)
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "shots");
        Directory.CreateDirectory(folder);
        shot.SavePng(Path.Combine(folder, name));
    }
}
