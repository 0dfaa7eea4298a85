/*
 * Checks scrolling by drag and flick, clipping at the window's edge, and lists that build only as
 * many rows as they need. The tests place a view of 800 x 1000 units in a window of 540 x 960,
 * where a unit is half a pixel, then move it by pointer or by setting its offset and run frames
 * before looking. The List helper builds a plain list with all its rows, while the recycling tests
 * set up their own and follow which row objects are used again.
 */
using SunnyPlatter.Host.Ui;

namespace SunnyPlatter.Host.Tests.Ui;

public sealed class ScrollTests
{
    private static readonly Vector2 Middle = new(270, 480);

    [Fact]
    public void A_flicked_list_glides_on_slows_down_and_stays_within_its_ends()
    {
        using var ui = new UiFixture(540, 960);
        var (view, content, _) = List(ui, rows: 20);

        // The drag starts on a row that is itself a button, and it must still scroll the list.
        ui.Drag(Middle, Middle + new Vector2(0, 150), steps: 5);
        ui.Release(Middle + new Vector2(0, 150));
        var released = view.Offset.Y;
        Assert.True(view.Velocity.Y > 0, "A flick leaves the list moving.");
        ui.Frames(10);
        Assert.True(view.Offset.Y > released + 20, $"The list glides on: {released} to {view.Offset.Y}.");
        // Long enough for the glide to die out, so that the velocity can be compared with exactly
        // zero.
        ui.Frames(300);
        Assert.Equal(Vector2.Zero, view.Velocity);

        view.ScrollTo(Vector2.Zero);
        // A downward drag at the start of the list pulls the offset below zero, and after the
        // release it must return to 0.
        ui.Drag(Middle, Middle + new Vector2(0, -300), steps: 5);
        Assert.True(view.Offset.Y < 0, "Pulled past its start, the list gives a little.");
        ui.Release(Middle + new Vector2(0, -300));
        ui.Frames(120);
        Assert.Equal(0, view.Offset.Y, 0.01f);
        Assert.Equal(0, content.AnchoredPosition.X);
    }

    [Fact]
    public void What_the_list_hides_is_clipped_and_cannot_be_pressed()
    {
        using var ui = new UiFixture(540, 960);
        var (_, content, viewport) = List(ui, rows: 20);
        viewport.Owner.Get<Image>().CornerRadius = 40;
        // Row 8 starts at 8 x (180 + 20) = 1600 units, below the 1000 that the view shows.
        var hidden = content.Owner.Children[8].Get<Button>();
        var clicks = 0;
        hidden.OnClick += () => clicks++;
        ui.Frames();
        var spot = hidden.Owner.Get<UiRect>().LocalToScreen(Vector2.Zero);
        Assert.False(viewport.ContainsScreenPoint(spot));

        ui.Click(spot);

        Assert.Equal(0, clicks);
        var drawn = ui.Engine.Ui.Paint().Where(quad => quad.Clip != PixelClip.None).ToList();
        Assert.NotEmpty(drawn);
        var bottom = viewport.LocalToScreen(viewport.Min).Y;
        Assert.All(drawn, quad => Assert.Equal(bottom, quad.Clip.Min.Y, 0.01f));
        // The viewport's corner radius of 40 units reaches the clip as 20 pixels.
        Assert.All(drawn, quad => Assert.Equal(40 * 0.5f, quad.Clip.Radius, 0.01f));
    }

    [Fact]
    public void A_recycling_list_reuses_its_rows_as_it_scrolls()
    {
        using var ui = new UiFixture(540, 960);
        var viewport = UiFixture.Element(ui.Canvas.Owner, "View", new Vector2(0.5f), new Vector2(800, 1000));
        var view = viewport.Owner.Attach(new ScrollView());
        view.Content = UiFixture.Element(viewport.Owner, "Content", Vector2.Zero, new Vector2(0, 0), image: false);
        // Keyed by row object and overwritten at every binding, so it holds the item that each row
        // shows now.
        var bound = new Dictionary<SceneObject, int>();
        var list = viewport.Owner.Attach(new RecyclingList
        {
            Template = () => new SceneObject("Row"),
            BindRow = (row, index) => bound[row] = index,
            RowHeight = 180,
            Spacing = 20,
            Count = 1000,
        });

        ui.Frames(2);
        // A row and its gap take 200 units, so five fill the window, and a sixth is needed when
        // the offset cuts through one.
        Assert.Equal(6, list.RowsMade);
        // There is no gap after the last row, hence 1000 x 200 less 20.
        Assert.Equal(200_000 - 20, view.Content.Size.Y);
        var rows = bound.Keys.ToHashSet();

        // Puts item 500 at the top edge, far from the rows in use, so all six have to be bound
        // again, to items 500 to 505.
        view.Offset = new Vector2(0, 200 * 500);
        ui.Frames(2);

        Assert.Equal(6, list.RowsMade);
        Assert.Equal(rows, bound.Keys.ToHashSet());
        Assert.Equal(Enumerable.Range(500, 6), bound.Values.Order());
    }

    [Fact]
    public void A_recycling_list_of_two_kinds_and_heights_reuses_rows_only_of_the_same_kind()
    {
        using var ui = new UiFixture(540, 960);
        var viewport = UiFixture.Element(ui.Canvas.Owner, "View", new Vector2(0.5f), new Vector2(800, 1000));
        var view = viewport.Owner.Attach(new ScrollView());
        view.Content = UiFixture.Element(viewport.Owner, "Content", Vector2.Zero, Vector2.Zero, image: false);
        // Every fifth item is a heading, short and of its own kind.
        var isHeading = (int index) => index % 5 == 0;
        var list = viewport.Owner.Attach(new RecyclingList
        {
            Templates = [() => new SceneObject("Good"), () => new SceneObject("Heading")],
            KindOf = index => isHeading(index) ? 1 : 0,
            HeightOf = index => isHeading(index) ? 100 : 250,
            BindRow = (_, _) => { },
            Spacing = 10,
            Padding = Padding.All(20),
            Count = 200,
        });

        // Long jumps in both directions force rows to be handed over between distant items. The
        // last offset is 0 again, which the checks after the loop rely on.
        foreach (var offset in new[] { 0f, 1234, 20_000, 45_000, 310, 0 })
        {
            view.Offset = new Vector2(0, offset);
            ui.Frames(2);
            var shown = list.ShownRows.OrderBy(row => row.Index).ToList();
            Assert.All(shown, row => Assert.Equal(isHeading(row.Index) ? "Heading" : "Good", row.Row.Name));
            Assert.All(shown, row =>
            {
                var rect = row.Row.Get<UiRect>();
                Assert.Equal(isHeading(row.Index) ? 100 : 250, rect.Size.Y);
                // Works out the row's top edge from its pivot. Heights grow upwards while TopOf
                // counts down from the start of the content, hence the minus sign.
                Assert.Equal(-list.TopOf(row.Index), rect.AnchoredPosition.Y + ((1 - rect.Pivot.Y) * rect.Size.Y), 0.01f);
            });

            // The rows reach from the window's top edge to its bottom edge, and no further than one row beyond.
            Assert.True(list.TopOf(shown[0].Index) <= Math.Max(offset, 20) && list.TopOf(shown[^1].Index) <= offset + 1000);
            // The window's lower edge may fall in the gap after the last row, so 10 units are
            // allowed for.
            Assert.True(list.TopOf(shown[^1].Index + 1) > offset + 1000 - 10);
        }

        // Of the 200 items, 40 are headings and 160 are goods, with 199 gaps between them and
        // padding at both ends: 46,030.
        Assert.Equal((20 * 2) + (40 * 100) + (160 * 250) + (199 * 10), view.Content.Size.Y);
        Assert.True(list.RowsMade <= 9, $"{list.RowsMade} rows were made for a window that shows at most 6.");
        // Back at the start, the second heading is item 5, whose top lies at 20 + 110 + 4 x 260 =
        // 1170, outside the window. Other headings made on the way must be inactive.
        Assert.Equal(1, view.Content.Owner.Children.Count(child => child.Active && child.Name == "Heading"));
    }

    private static (ScrollView View, UiRect Content, UiRect Viewport) List(UiFixture ui, int rows)
    {
        var viewport = UiFixture.Element(ui.Canvas.Owner, "View", new Vector2(0.5f), new Vector2(800, 1000));
        var view = viewport.Owner.Attach(new ScrollView());
        var content = UiFixture.Element(viewport.Owner, "Content", Vector2.Zero, Vector2.Zero, image: false);
        view.Content = content;
        // The content has no size of its own; the group fits it around the rows, and that decides
        // how far the view can scroll.
        content.Owner.Attach(new LayoutGroup { Spacing = 20, StretchAcross = true, FitContent = true });
        for (var i = 0; i < rows; i++)
            UiFixture.Element(content.Owner, $"Row {i}", Vector2.Zero, new Vector2(0, 180)).Owner.Attach(new Button());
        return (view, content, viewport);
    }
}
