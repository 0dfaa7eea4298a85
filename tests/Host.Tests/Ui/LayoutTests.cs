/*
 * Checks where canvases and their elements end up on the screen, and what size they take. A test
 * builds a UiFixture of a given window size, places elements in canvas units, runs frames so that
 * the layout is worked out, and then compares sizes or points converted with LocalToScreen. Screen
 * points are in pixels with y growing upwards. Most expected values are canvas units times the
 * canvas's scale, which is 0.5 at 540 x 960.
 */
using SunnyPlatter.Host.Ui;

namespace SunnyPlatter.Host.Tests.Ui;

public sealed class LayoutTests
{
    /// <summary>
    /// The cases follow from a design of 1080 x 1920 and the smaller of the two ratios. At 1280 x
    /// 800 that is 800 / 1920 = 0.4167, so the canvas is 1280 / 0.4167 = 3072 wide. At 1080 x 3840
    /// the width decides with a scale of 1, and the spare room goes to the height.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, 3072, 1920)]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(1080, 3840, 1080, 3840)]
    public void The_design_fits_the_screen_and_the_spare_room_widens_the_canvas(int width, int height, float canvasWidth, float canvasHeight)
    {
        using var ui = new UiFixture(width, height);
        var scale = width / canvasWidth;
        var corner = UiFixture.Element(ui.Canvas.Owner, "Corner", new Vector2(1, 1), new Vector2(200, 100), new Vector2(-20, -30));
        // The insets are left, right, bottom and top: 10 + 20 come off the width and 30 + 40 off
        // the height, as the sizes below expect.
        var margin = UiFixture.Element(ui.Canvas.Owner, "Margin", Vector2.Zero, Vector2.Zero).Stretch(10, 20, 30, 40);
        var centred = UiFixture.Element(margin.Owner, "Centred", new Vector2(0.5f), new Vector2(100));
        centred.Pivot = new Vector2(0, 1);

        ui.Frames();

        Assert.Equal(new Vector2(canvasWidth, canvasHeight), ui.Canvas.Size);
        Near(new Vector2(canvasWidth - 30, canvasHeight - 70), margin.Size);
        Near(new Vector2(width - (20 * scale), height - (30 * scale)), corner.LocalToScreen(corner.Max));
        // The far corner is the offset plus the size: 20 + 200 across and 30 + 100 down.
        Near(new Vector2(width - (220 * scale), height - (130 * scale)), corner.LocalToScreen(corner.Min));

        // The pivot sits on the anchor, the middle of the margin's rectangle, and the box hangs right and down from it.
        var middle = new Vector2(10 + ((canvasWidth - 30) / 2), 30 + ((canvasHeight - 70) / 2)) * scale;
        Near(middle, centred.LocalToScreen(Vector2.Zero));
        Near(middle + (new Vector2(100, -100) * scale), centred.LocalToScreen(new Vector2(centred.Max.X, centred.Min.Y)));
        Assert.True(centred.ScreenToLocal(middle, out var local));
        Near(Vector2.Zero, local);
    }

    // A mark over the world covers as much of the world at every window shape, also where a narrow window widens the view.
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    [InlineData(2560, 1440)]
    [InlineData(400, 1000)]
    public void A_mark_over_the_world_covers_as_much_of_it_in_any_window(int width, int height)
    {
        const float MarkWidth = 300;
        const float WorldUnitsAt1280By800 = 1.5625f;
        using var ui = new UiFixture(width, height);
        var camera = ui.Test.Add("Camera").Attach(new Camera());
        var point = new Vector3(0, 0, 10);
        var mark = ui.Test.Add("Mark").Attach(new UiRect { SizeDelta = new Vector2(MarkWidth, 100) });
        mark.Owner.Attach(new Canvas { Mode = CanvasMode.World, WorldPoint = point });
        var title = UiFixture.Element(ui.Canvas.Owner, "Title", new Vector2(0.5f), new Vector2(MarkWidth, 100));

        ui.Frames();

        // Pixels per world unit are measured at the mark's own point, so that dividing by them
        // gives the mark's width in world units, whatever the window's size.
        var pixelsPerUnit = (camera.ToScreen(point + Vector3.UnitX) - camera.ToScreen(point)).X;
        var markPixels = (mark.LocalToScreen(mark.Max) - mark.LocalToScreen(mark.Min)).X;
        Assert.Equal(WorldUnitsAt1280By800, markPixels / pixelsPerUnit, 3);

        // The screen's own controls keep the design's scale.
        Near(new Vector2(MarkWidth * Canvas.ScaleFor(new Vector2(width, height)), 0), new Vector2((title.LocalToScreen(title.Max) - title.LocalToScreen(title.Min)).X, 0));
    }

    /// <summary>
    /// Windows wider than they are high grow by 1.25, while upright and square ones stay at 1.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, 1.25f)]
    [InlineData(2560, 1440, 1.25f)]
    [InlineData(540, 960, 1)]
    [InlineData(800, 800, 1)]
    public void A_canvas_that_grows_in_wide_windows_draws_larger_there_and_is_as_much_shorter(int width, int height, float growth)
    {
        using var ui = new UiFixture(width, height);
        var popups = ui.Screen("Popups");
        popups.WideGrowth = 1.25f;
        var plain = UiFixture.Element(ui.Canvas.Owner, "Plain", new Vector2(0.5f), new Vector2(100));
        var grown = UiFixture.Element(popups.Owner, "Grown", new Vector2(0.5f), new Vector2(100));
        var corner = UiFixture.Element(popups.Owner, "Corner", Vector2.One, new Vector2(100));
        corner.Pivot = Vector2.One;

        ui.Frames();

        float Width(UiRect rect) => (rect.LocalToScreen(rect.Max) - rect.LocalToScreen(rect.Min)).X;
        Assert.Equal(Width(plain) * growth, Width(grown), 2);
        // What is drawn larger leaves fewer units to fill the window: at 1280 x 800 the canvas
        // shrinks from 3072 x 1920 to 2457.6 x 1536. Scale times size stays the same, so the
        // corner still meets the window's corner.
        Near(ui.Canvas.Size / growth, popups.Size);
        Near(new Vector2(width, height), corner.LocalToScreen(corner.Max));
    }

    [Fact]
    public void World_labels_that_keep_apart_rise_clear_of_the_ones_below_and_settle_back_when_there_is_room()
    {
        using var ui = new UiFixture();
        var camera = ui.Test.Add("Camera").Attach(new Camera());
        UiRect Mark(string name, Vector3 point, bool keepsApart)
        {
            // The pivot at the middle of the lower edge puts that edge on the world point, so a
            // label that has not been moved has its bottom exactly where the camera shows its
            // point.
            var mark = ui.Test.Add(name).Attach(new UiRect { SizeDelta = new Vector2(300, 100), Pivot = new Vector2(0.5f, 0) });
            mark.Owner.Attach(new Canvas { Mode = CanvasMode.World, WorldPoint = point, KeepsApart = keepsApart });
            return mark;
        }

        // The first three lie almost above one another and would overlap. Aside is too far to the
        // right to touch them, and Plain overlaps them but takes no part, so both must stay at
        // their own points.
        var low = Mark("Low", new Vector3(0, 0, 10), keepsApart: true);
        var high = Mark("High", new Vector3(0.3f, 0.2f, 10), keepsApart: true);
        var higher = Mark("Higher", new Vector3(-0.3f, 0.4f, 10), keepsApart: true);
        var aside = Mark("Aside", new Vector3(4, 0.1f, 10), keepsApart: true);
        var plain = Mark("Plain", new Vector3(0, 0.1f, 10), keepsApart: false);
        float Bottom(UiRect mark) => mark.LocalToScreen(mark.Min).Y;
        float Top(UiRect mark) => mark.LocalToScreen(mark.Max).Y;
        float Own(Vector3 point) => camera.ToScreen(point).Y;

        ui.Frames();

        Assert.Equal(Own(new Vector3(0, 0, 10)), Bottom(low), 2);
        Assert.True(Bottom(high) > Top(low), "the second label still covers the first");
        Assert.True(Bottom(higher) > Top(high), "the third label still covers the second");
        Assert.Equal(Own(new Vector3(4, 0.1f, 10)), Bottom(aside), 2);
        Assert.Equal(Own(new Vector3(0, 0.1f, 10)), Bottom(plain), 2);

        // With High out of the way, only Low is left beneath Higher. The limit of 40 pixels tells
        // a label that has come down from one that still hovers over the gap.
        high.Owner.Get<Canvas>().WorldPoint = new Vector3(-4, 0.2f, 10);
        ui.Frames();

        Assert.Equal(Own(new Vector3(-4, 0.2f, 10)), Bottom(high), 2);
        Assert.True(Bottom(higher) > Top(low) && Bottom(higher) < Top(low) + 40, "the third label did not come down to the first");
    }

    [Fact]
    public void Scaling_and_moving_the_object_moves_its_rectangle_about_the_pivot()
    {
        using var ui = new UiFixture(540, 960);
        var box = UiFixture.Element(ui.Canvas.Owner, "Box", new Vector2(0.5f), new Vector2(200));
        box.Owner.LocalScale = new Vector3(0.5f);
        box.AnchoredPosition = new Vector2(100, 0);

        ui.Frames();

        // The offset of 100 units is 50 pixels at the canvas's scale, and the object's own scale
        // does not shrink it.
        Near(new Vector2(270 + 50, 480), box.LocalToScreen(Vector2.Zero));
        // Half the side is 100 units, halved by the object's scale and again by the canvas's: 25
        // pixels.
        Near(new Vector2(320 + 25, 480 + 25), box.LocalToScreen(box.Max));
    }

    [Fact]
    public void A_layout_group_stacks_its_children_and_fits_around_them()
    {
        using var ui = new UiFixture(540, 960);
        var column = UiFixture.Element(ui.Canvas.Owner, "Column", new Vector2(0.5f, 1), new Vector2(400, 0), image: false);
        column.Owner.Attach(new LayoutGroup { Spacing = 10, Padding = Padding.All(20), StretchAcross = true, FitContent = true });
        var rows = Enumerable.Range(0, 3).Select(i => UiFixture.Element(column.Owner, $"Row {i}", Vector2.Zero, new Vector2(0, 100 + (i * 50)))).ToList();

        ui.Frames();

        // The column started with no height. It takes its padding, three rows of 100, 150 and 200,
        // and two gaps: 510.
        Assert.Equal(20 + 100 + 10 + 150 + 10 + 200 + 20, column.Size.Y);
        var top = column.LocalToScreen(column.Max).Y;
        // The width is the column's 400 less the padding of 20 on both sides, while the row keeps
        // its own height.
        Near(new Vector2(360, 150), rows[1].Size);
        // The second row starts 130 units below the column's top, which is 65 pixels at this
        // scale.
        Assert.Equal(top - (0.5f * (20 + 100 + 10)), rows[1].LocalToScreen(rows[1].Max).Y, 0.01f);
    }

    /// <summary>
    /// The floor is 12 pixels, unless the least size comes out larger or the full size smaller. For
    /// example, 36 x 0.4167 = 15 stays as it is, 10 x 0.75 = 7.5 is raised to 12, and a full size
    /// of 20 x 0.5 = 10 holds the least at 10.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, 60, 10, 12)] // its least would be 4 pixels
    [InlineData(1280, 800, 60, 36, 15)]
    [InlineData(540, 960, 20, 10, 10)] // set smaller than can be read, it is not shrunk further
    [InlineData(2560, 1440, 60, 10, 12)]
    public void Text_never_shrinks_below_what_can_be_read(int width, int height, float size, float least, float leastPixels)
    {
        using var ui = new UiFixture(width, height);
        var box = UiFixture.Element(ui.Canvas.Owner, "Caption", new Vector2(0.5f), new Vector2(200, 60), image: false);
        box.Owner.Attach(new Label { Text = "A caption far too long for its box", FontSize = size, MinFontSize = least });

        var text = Assert.Single(ui.Engine.Ui.Paint()).Text!.Value;

        Assert.Equal(size * ui.Engine.Ui.Scale, text.FontPixels, 0.01f);
        Assert.Equal(leastPixels, text.MinFontPixels, 0.01f);
    }

    /// <summary>
    /// Conversions between canvas and screen leave small float errors, so points count as equal
    /// when less than 0.05 apart.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, found {actual}.");
}
