namespace SunnyPlatter.Game.Ui.Widgets;

/// <summary>
/// Places an element one way on a wide screen and another on a tall one, for a text that has room beside the corner
/// controls only when the window is wide.
/// </summary>
public sealed class AspectPlacement : Component
{
    public required UiRect rect;
    public Vector2 wideAnchor;
    public Vector2 wideOffset;
    public Vector2 tallAnchor;
    public Vector2 tallOffset;

    /// <summary>The element's scale on a tall screen, about its pivot; on a wide one it keeps its own.</summary>
    public float tallScale = 1;

    private Vector3? wideScale;

    /// <summary>The canvas width, in canvas units, from which a screen counts as wide.</summary>
    public float wideFrom = 1900;

    protected override void OnLateFrame()
    {
        if (rect.Canvas is not { } canvas)
            return;
        var wide = canvas.Size.X >= wideFrom;
        rect.Place(wide ? wideAnchor : tallAnchor, rect.SizeDelta, wide ? wideOffset : tallOffset);
        if (tallScale == 1)
            return;
        wideScale ??= rect.Owner.LocalScale;
        rect.Owner.LocalScale = wide ? wideScale.Value : wideScale.Value * tallScale;
    }
}
