namespace SunnyPlatter.Game.Ui.Widgets;

/// <summary>Scrolls its view so that an item sits in the middle of the visible window, as far as the content allows.</summary>
public sealed class ScrollRectEnsureVisible : Component
{
    /// <summary>The visible window; the view itself when not set.</summary>
    public UiRect? maskTransform;
    public ScrollView? mScrollRect;
    public UiRect? mScrollTransform;
    public UiRect? mContent;

    public void Reset()
    {
        if (maskTransform is null && Owner.FindBelow<RectClip>() is { } clip)
            maskTransform = clip.Owner.Find<UiRect>();
    }

    public void CenterOnItem(UiRect item)
    {
        if (mScrollRect is null || mScrollTransform is null)
            return;
        var window = maskTransform ?? mScrollTransform;
        var itemCentre = mScrollTransform.LocalPoint(item);
        var windowCentre = mScrollTransform.LocalPoint(window);
        var d = itemCentre - windowCentre;
        if (!mScrollRect.Horizontal)
            d.X = 0;
        if (!mScrollRect.Vertical)
            d.Y = 0;

        // The offset grows to the left and upward, so an item right of or below the middle scrolls it that way.
        var offset = mScrollRect.Offset + new Vector2(d.X, -d.Y);
        mScrollRect.Offset = Vector2.Clamp(offset, Vector2.Zero, mScrollRect.Range);
    }

    protected override void OnEnable()
    {
        mScrollRect = Owner.Find<ScrollView>();
        mScrollTransform = Owner.Find<UiRect>();
        mContent = mScrollRect?.Content;
        Reset();
    }
}
