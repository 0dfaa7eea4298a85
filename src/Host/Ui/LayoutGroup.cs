namespace SunnyPlatter.Host.Ui;

/// <summary>The direction a <see cref="LayoutGroup"/> lines its children up in.</summary>
public enum LayoutAxis
{
    /// <summary>Top to bottom.</summary>
    Vertical,

    /// <summary>Left to right.</summary>
    Horizontal,
}

/// <summary>Space kept free inside an element's edges, in canvas units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float each) => new(each, each, each, each);
}

/// <summary>Lines up the active children, each at its own size, one after another; every layout places them afresh.</summary>
public sealed class LayoutGroup : Component
{
    // Kept between layouts, which run twice a frame.
    private readonly List<UiRect> rows = [];

    public LayoutAxis Axis { get; set; } = LayoutAxis.Vertical;

    /// <summary>Between neighbours, in canvas units.</summary>
    public float Spacing { get; set; }

    public Padding Padding { get; set; }

    /// <summary>Where children sit across the axis, from 0 (left or bottom) to 1.</summary>
    public float CrossAlignment { get; set; } = 0.5f;

    /// <summary>Where the line of children sits along the axis when it is shorter than the element, from 0 (start) to 1.</summary>
    public float AxisAlignment { get; set; }

    /// <summary>Stretches each child across the axis to fill the padded element.</summary>
    public bool StretchAcross { get; set; }

    /// <summary>Grows or shrinks the element along the axis to hold its children exactly, as a list's content does.</summary>
    public bool FitContent { get; set; }

    internal void Arrange(UiRect self)
    {
        var vertical = Axis == LayoutAxis.Vertical;
        rows.Clear();
        var total = 0f;
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { IsActiveInScene: true } child && child.Find<UiRect>() is { } rect)
            {
                rows.Add(rect);
                total += vertical ? rect.SizeDelta.Y : rect.SizeDelta.X;
            }
        }

        total += Spacing * Math.Max(0, rows.Count - 1);
        var (start, end) = vertical ? (Padding.Top, Padding.Bottom) : (Padding.Left, Padding.Right);
        if (FitContent)
            Fit(self, vertical, total + start + end);

        var size = self.Size;
        var along = vertical ? size.Y : size.X;
        var cursor = start + (MathF.Max(0, along - start - end - total) * AxisAlignment);
        foreach (var rect in rows)
        {
            var length = vertical ? rect.SizeDelta.Y : rect.SizeDelta.X;
            Place(rect, size, vertical, cursor, length);
            cursor += length + Spacing;
        }
    }

    private void Place(UiRect rect, Vector2 parent, bool vertical, float cursor, float length)
    {
        var (crossStart, crossEnd) = vertical ? (Padding.Left, Padding.Right) : (Padding.Bottom, Padding.Top);
        var room = (vertical ? parent.X : parent.Y) - crossStart - crossEnd;
        var cross = StretchAcross ? room : vertical ? rect.SizeDelta.X : rect.SizeDelta.Y;
        var crossAt = crossStart + ((room - cross) * CrossAlignment);

        // The child's box from the parent's lower left corner, then its anchors and the offset that puts it there.
        var (corner, box) = vertical
            ? (new Vector2(crossAt, parent.Y - cursor - length), new Vector2(cross, length))
            : (new Vector2(cursor, crossAt), new Vector2(length, cross));
        if (StretchAcross)
        {
            (rect.AnchorMin, rect.AnchorMax) = vertical ? (new Vector2(0, 1), new Vector2(1, 1)) : (Vector2.Zero, new Vector2(0, 1));
            rect.SizeDelta = vertical ? new Vector2(cross - parent.X, length) : new Vector2(length, cross - parent.Y);
        }
        else
        {
            (rect.AnchorMin, rect.AnchorMax) = vertical ? (new Vector2(0, 1), new Vector2(0, 1)) : (Vector2.Zero, Vector2.Zero);
        }

        var anchor = Vector2.Lerp(rect.AnchorMin, rect.AnchorMax, rect.Pivot) * parent;
        rect.AnchoredPosition = corner + (rect.Pivot * box) - anchor;
    }

    private static void Fit(UiRect self, bool vertical, float wanted)
    {
        var grow = wanted - (vertical ? self.Size.Y : self.Size.X);
        var by = vertical ? new Vector2(0, grow) : new Vector2(grow, 0);
        self.SizeDelta += by;
        self.Size += by;
    }
}
