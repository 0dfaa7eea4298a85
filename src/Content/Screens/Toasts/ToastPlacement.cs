using SunnyPlatter.Content.Ui;

namespace SunnyPlatter.Content.Screens.Toasts;

/// <summary>
/// Lines the notices up from their place near the top of the screen, and moves them off the title band of any open
/// panel they would cover: above it where there is room, else just below it.
/// </summary>
internal sealed class ToastPlacement : Component
{
    // Room above a title band for the close button that stands a little higher than the band.
    private const float Gap = 36;

    // Moved off a panel, the notices may pass over the balances, which lie dimmed under the panel's shade; only this
    // much of the top edge stays free.
    private const float TopMargin = 40;

    // The width, in canvas units, from which a screen counts as wide, as for the store's own corner controls.
    private const float WideFrom = 1900;

    public required UiRect Slots { get; init; }

    public required float Spacing { get; init; }

    /// <summary>How far below the screen's top the notices start, in a wide and in a tall window.</summary>
    public required float WideTop { get; init; }

    public required float TallTop { get; init; }

    protected override void OnLateFrame()
    {
        if (Slots.Canvas is not { } canvas)
            return;
        var wide = canvas.Size.X >= WideFrom;
        var home = wide ? WideTop : TallTop;
        var top = home;
        var (height, rise) = StackHeight();

        // A notice stands on the middle of its slot, so the stack shows half a slot higher than the slots lie.
        if (height > 0 && Covered(canvas, home - rise, height) is var (bandTop, bandBottom))
        {
            var above = bandTop - Gap - height;
            top = rise + (above >= TopMargin ? above : bandBottom + Gap);
        }

        Slots.Place(new Vector2(0.5f, 1), Slots.SizeDelta, new Vector2(0, -top));
    }

    // The height of the notices together, and how far the first stands above its slot.
    private (float Height, float Rise) StackHeight()
    {
        var (height, rise, count) = (0f, 0f, 0);
        foreach (var slot in Slots.Owner.Children)
        {
            if (!slot.IsActiveInScene || slot.Find<UiRect>() is not { } rect)
                continue;
            if (count == 0)
                rise = rect.SizeDelta.Y / 2;
            (height, count) = (height + rect.SizeDelta.Y, count + 1);
        }

        return (count == 0 ? 0 : height + (Spacing * (count - 1)), rise);
    }

    // The highest open title band that notices from this top down would cover, as distances from the screen's top.
    private (float Top, float Bottom)? Covered(Canvas canvas, float home, float height)
    {
        var half = Slots.SizeDelta.X / 2;
        var middle = canvas.Size.X / 2;
        (float Top, float Bottom)? covered = null;
        foreach (var other in Engine.Ui.Canvases)
        {
            if (other == canvas || other.Mode != CanvasMode.Screen || other.SortOrder >= canvas.SortOrder || !other.IsRunning)
                continue;
            foreach (var node in other.Owner.Tree())
            {
                if (!node.IsActiveInScene || node.Find<TitleBand>() is not { } band)
                    continue;
                var low = band.Rect.LocalToScreen(band.Rect.Min) / canvas.Scale;
                var high = band.Rect.LocalToScreen(band.Rect.Max) / canvas.Scale;
                var (bandTop, bandBottom) = (canvas.Size.Y - high.Y, canvas.Size.Y - low.Y);
                var across = low.X < middle + half && high.X > middle - half;
                var down = bandTop < home + height && bandBottom > home;
                if (across && down && (covered is not { } seen || bandTop < seen.Top))
                    covered = (bandTop, bandBottom);
            }
        }

        return covered;
    }
}
