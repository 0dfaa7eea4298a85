namespace SunnyPlatter.Content.Screens.Skins;

/// <summary>
/// Pads a horizontal strip at both ends: a strip wider than its window so that its first and last items can come to
/// rest in the middle, one that fits so that it stands in the middle as a whole.
/// </summary>
public sealed class CentredEnds : Component
{
    public required LayoutGroup layout;
    public required UiRect viewport;
    public float itemWidth;

    protected override void OnLateFrame()
    {
        var count = layout.Owner.Children.Count(child => child.Active);
        var row = (count * itemWidth) + (Math.Max(0, count - 1) * layout.Spacing);
        var window = viewport.Size.X;
        var side = MathF.Max(0, row > window ? (window - itemWidth) / 2 : (window - row) / 2);
        if (MathF.Abs(layout.Padding.Left - side) > 0.5f)
            layout.Padding = new Padding(side, side, 0, 0);
    }
}
