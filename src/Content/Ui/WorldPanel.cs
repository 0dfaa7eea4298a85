namespace SunnyPlatter.Content.Ui;

/// <summary>The panels that hang in the world over what they mark, upright on the screen wherever the world turns.</summary>
public static class WorldPanel
{
    // Below the screen's own canvases, so that a popup always covers the markers of the world behind it.
    private const int SortOrder = -10;
    private const float Outline = 7;

    /// <summary>
    /// Makes <paramref name="node"/> a world canvas of <paramref name="size"/> that stands with the middle of its foot
    /// <paramref name="offset"/> above its parent, and rises clear of the other hanging panels and cards it would cover.
    /// </summary>
    public static SceneObject Hang(SceneObject node, Vector2 size, Vector3 offset)
    {
        node.Attach(new UiRect { SizeDelta = size, Pivot = new Vector2(0.5f, 0) });
        node.Attach(new Canvas { Mode = CanvasMode.World, SortOrder = SortOrder, FollowOffset = offset, KeepsApart = true });
        return node;
    }

    /// <summary>The speech bubble that fills a hanging panel: white fading to cream at its foot, outlined in ink, deaf to the pointer.</summary>
    public static Image Bubble(SceneObject panel, float radius, float outline = Outline) =>
        Bubble(panel, radius, Color.White, Palette.Cream, outline);

    public static Image Bubble(SceneObject panel, float radius, Color top, Color bottom, float outline = Outline)
    {
        var bubble = Kit.Fill(panel, "Bubble", top, radius);
        bubble.BottomColor = bottom;
        bubble.OutlineColor = Palette.Ink;
        bubble.OutlineWidth = outline;
        bubble.RaycastTarget = false;
        return bubble;
    }
}
