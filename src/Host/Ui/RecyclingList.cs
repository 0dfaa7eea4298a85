namespace SunnyPlatter.Host.Ui;

/// <summary>
/// A long vertical list in a <see cref="ScrollView"/> that makes only the rows it can show, from a template, and hands
/// each row a new index as it scrolls out at one end and in at the other.
/// </summary>
public sealed class RecyclingList : Component
{
    private readonly List<Row> rows = [];
    private bool isStale = true;

    /// <summary>Builds one row; the list places it, so its rectangle's anchors and position are the list's.</summary>
    public required Template<SceneObject> Template { get; init; }

    /// <summary>Shows item <c>index</c> on a row, whenever a row takes a new index.</summary>
    public required Action<SceneObject, int> BindRow { get; init; }

    /// <summary>In canvas units.</summary>
    public float RowHeight { get; set; } = 200;

    public float Spacing { get; set; } = 16;

    public Padding Padding { get; set; }

    public int Count
    {
        get;
        set
        {
            field = Math.Max(0, value);
            Rebind();
        }
    }

    /// <summary>The rows made so far, in use or not.</summary>
    public int RowsMade => rows.Count;

    /// <summary>Binds every visible row again, as after the items changed.</summary>
    public void Rebind() => isStale = true;

    protected override void OnLateFrame()
    {
        if (Owner.Find<ScrollView>() is not { Content: { } content } view || Owner.Find<UiRect>() is not { } viewport)
            return;

        var pitch = RowHeight + Spacing;
        var height = Padding.Top + Padding.Bottom + (Count * pitch) - (Count > 0 ? Spacing : 0);
        content.SizeDelta = content.SizeDelta with { Y = height };
        content.Size = content.Size with { Y = height };

        var first = Math.Max(0, (int)((view.Offset.Y - Padding.Top) / pitch));
        var visible = Math.Min(Count - first, (int)MathF.Ceiling(viewport.Size.Y / pitch) + 1);
        while (rows.Count < visible)
            rows.Add(Make(content));

        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var index = first + i;
            var shown = i < visible;
            row.Rect.Owner.Active = shown;
            if (!shown)
                continue;

            row.Rect.AnchoredPosition = new Vector2(row.Rect.AnchoredPosition.X, -Padding.Top - (index * pitch) - ((1 - row.Rect.Pivot.Y) * RowHeight));
            if (row.Index != index || isStale)
            {
                rows[i] = row with { Index = index };
                BindRow(row.Rect.Owner, index);
            }
        }

        isStale = false;
    }

    private Row Make(UiRect content)
    {
        var node = Template();
        var rect = node.Find<UiRect>() ?? node.Attach(new UiRect());
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0, 1), new Vector2(1, 1));
        rect.SizeDelta = new Vector2(-Padding.Left - Padding.Right, RowHeight);
        rect.AnchoredPosition = new Vector2((Padding.Left - Padding.Right) / 2, 0);
        content.Owner.Add(node);
        return new Row(rect, -1);
    }

    private readonly record struct Row(UiRect Rect, int Index);
}
