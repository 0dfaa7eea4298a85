namespace SunnyPlatter.Content.Screens.Skins;

/// <summary>Pads a horizontal strip at both ends so that its first and last items can come to rest in the middle.</summary>
public sealed class CentredEnds : Component
{
    public required LayoutGroup layout;
    public required UiRect viewport;
    public float itemWidth;

    protected override void OnLateFrame()
    {
        var side = MathF.Max(0, (viewport.Size.X - itemWidth) / 2);
        if (MathF.Abs(layout.Padding.Left - side) > 0.5f)
            layout.Padding = new Padding(side, side, 0, 0);
    }
}
