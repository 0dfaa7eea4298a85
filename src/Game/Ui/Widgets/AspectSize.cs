namespace SunnyPlatter.Game.Ui.Widgets;

/// <summary>
/// Gives an element another size on a tall screen, for one that moves by itself and so cannot be placed by
/// <see cref="AspectPlacement"/>.
/// </summary>
public sealed class AspectSize : Component
{
    public required UiRect rect;
    public Vector2 tallSize;

    /// <summary>The canvas width, in canvas units, from which a screen counts as wide.</summary>
    public float wideFrom = 1900;

    private Vector2? wideSize;

    protected override void OnLateFrame()
    {
        if (rect.Canvas is not { } canvas)
            return;
        wideSize ??= rect.SizeDelta;
        rect.SizeDelta = canvas.Size.X >= wideFrom ? wideSize.Value : tallSize;
    }
}
