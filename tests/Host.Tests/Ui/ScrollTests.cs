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

        ui.Drag(Middle, Middle + new Vector2(0, 150), steps: 5);
        ui.Release(Middle + new Vector2(0, 150));
        var released = view.Offset.Y;
        Assert.True(view.Velocity.Y > 0, "A flick leaves the list moving.");
        ui.Frames(10);
        Assert.True(view.Offset.Y > released + 20, $"The list glides on: {released} to {view.Offset.Y}.");
        ui.Frames(300);
        Assert.Equal(Vector2.Zero, view.Velocity);

        view.ScrollTo(Vector2.Zero);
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
    }

    [Fact]
    public void A_recycling_list_reuses_its_rows_as_it_scrolls()
    {
        using var ui = new UiFixture(540, 960);
        var viewport = UiFixture.Element(ui.Canvas.Owner, "View", new Vector2(0.5f), new Vector2(800, 1000));
        var view = viewport.Owner.Attach(new ScrollView());
        view.Content = UiFixture.Element(viewport.Owner, "Content", Vector2.Zero, new Vector2(0, 0), image: false);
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
        Assert.Equal(6, list.RowsMade);
        Assert.Equal(200_000 - 20, view.Content.Size.Y);
        var rows = bound.Keys.ToHashSet();

        view.Offset = new Vector2(0, 200 * 500);
        ui.Frames(2);

        Assert.Equal(6, list.RowsMade);
        Assert.Equal(rows, bound.Keys.ToHashSet());
        Assert.Equal(Enumerable.Range(500, 6), bound.Values.Order());
    }

    private static (ScrollView View, UiRect Content, UiRect Viewport) List(UiFixture ui, int rows)
    {
        var viewport = UiFixture.Element(ui.Canvas.Owner, "View", new Vector2(0.5f), new Vector2(800, 1000));
        var view = viewport.Owner.Attach(new ScrollView());
        var content = UiFixture.Element(viewport.Owner, "Content", Vector2.Zero, Vector2.Zero, image: false);
        view.Content = content;
        content.Owner.Attach(new LayoutGroup { Spacing = 20, StretchAcross = true, FitContent = true });
        for (var i = 0; i < rows; i++)
            UiFixture.Element(content.Owner, $"Row {i}", Vector2.Zero, new Vector2(0, 180)).Owner.Attach(new Button());
        return (view, content, viewport);
    }
}
