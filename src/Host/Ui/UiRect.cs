namespace SunnyPlatter.Host.Ui;

/// <summary>
/// The rectangle of a UI element in canvas units, y up. It hangs from an anchor in its parent's rectangle:
/// <see cref="SceneObject.LocalPosition"/> is the offset from that anchor, so pose tweens move and scale the element
/// about its <see cref="Pivot"/>.
/// </summary>
public sealed class UiRect : Component
{
    private UiParts? parts;

    /// <summary>The lower left anchor as a share of the parent's size.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    /// <summary>The upper right anchor; apart from <see cref="AnchorMin"/> the element stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The point of the element, as a share of its size, that sits on the anchor and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>What the element adds to the stretch between its anchors; its whole size when they meet.</summary>
    public Vector2 SizeDelta { get; set; } = new(100);

    /// <summary>The pivot's offset from the anchor point, in canvas units.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition.AsVector2();
        set => Owner.LocalPosition = new Vector3(value, Owner.LocalPosition.Z);
    }

    /// <summary>The size as the last layout found it.</summary>
    public Vector2 Size { get; internal set; }

    /// <summary>The lower left corner in the element's own space, where the pivot is the origin.</summary>
    public Vector2 Min => -Pivot * Size;

    public Vector2 Max => (Vector2.One - Pivot) * Size;

    /// <summary>The canvas the element was laid out in; null before its first layout or outside any canvas.</summary>
    public Canvas? Canvas { get; internal set; }

    /// <summary>Element space to canvas space, as the last layout found it.</summary>
    internal Matrix4x4 ToCanvas { get; set; } = Matrix4x4.Identity;

    /// <summary>The element's components that layout reads, found again only when the element has gained one.</summary>
    internal UiParts Parts => parts is { } known && known.ComponentCount == Owner.Components.Count ? known : parts = new UiParts(Owner.Components);

    /// <summary>Fills the parent, less a margin on every side.</summary>
    public UiRect Stretch(float margin = 0) => Stretch(margin, margin, margin, margin);

    public UiRect Stretch(float left, float right, float bottom, float top)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
        SizeDelta = new Vector2(-left - right, -bottom - top);
        AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        return this;
    }

    /// <summary>Anchors and pivots at one point of the parent, such as (0.5, 1) for the middle of its top edge.</summary>
    public UiRect Place(Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        (AnchorMin, AnchorMax, Pivot, SizeDelta) = (anchor, anchor, anchor, size);
        AnchoredPosition = offset;
        return this;
    }

    /// <summary>The point in the element's own space under a screen point in pixels; false when it cannot be known.</summary>
    public bool ScreenToLocal(Vector2 screenPixel, out Vector2 local)
    {
        local = default;
        if (Canvas is null || !Matrix4x4.Invert(ToCanvas, out var fromCanvas))
            return false;
        local = Vector2.Transform(screenPixel / Canvas.Scale, fromCanvas);
        return true;
    }

    /// <summary>Where a point of the element's own space appears, in pixels from the bottom left.</summary>
    public Vector2 LocalToScreen(Vector2 local) => Vector2.Transform(local, ToCanvas) * (Canvas?.Scale ?? 1);

    public bool Contains(Vector2 local) => local.X >= Min.X && local.Y >= Min.Y && local.X <= Max.X && local.Y <= Max.Y;

    /// <summary>Whether a screen point in pixels falls inside the element.</summary>
    public bool ContainsScreenPoint(Vector2 screenPixel) => ScreenToLocal(screenPixel, out var local) && Contains(local);
}
