namespace SunnyPlatter.Game.Tessaloom;

/// <summary>
/// Fills a scrolling list, once, with nodes made from a template in three columns of a 640-unit-wide area in the
/// middle of its content, top down; the content grows to hold every row.
/// </summary>
public class UIList : Component
{
    public const int Columns = 3;
    public const float GridWidth = 640;
    public const float DefaultPadding = 34;

    public Template<UiRect>? prefab;
    public ScrollView? scrollRect;
    public required UiRect content;
    public bool bMakeList;
    public float paddingLeft = DefaultPadding;
    public float paddingRight = DefaultPadding;
    public float paddingTop = DefaultPadding;
    public float paddingBottom = DefaultPadding;

    public void MakeList(int count)
    {
        if (bMakeList || prefab is null)
            return;
        bMakeList = true;

        var (w, h) = (0f, 0f);
        var gap = 0f;
        for (var i = 0; i < count; i++)
        {
            var node = prefab();
            if (i == 0)
            {
                (w, h) = (node.SizeDelta.X, node.SizeDelta.Y);
                (paddingLeft, paddingRight, paddingTop, paddingBottom) = (DefaultPadding, DefaultPadding, DefaultPadding, h);
                gap = (GridWidth - paddingLeft - paddingRight - (Columns * w)) / (Columns - 1);
            }

            // The grid hangs from the middle of the content's top edge; each node from its own top left corner.
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, 1));
            content.Owner.Add(node.Owner);
            node.Owner.LocalPosition = new Vector3(
                ((w + gap) * (i % Columns)) + paddingLeft - (GridWidth / 2),
                (-(h + gap) * (i / Columns)) - paddingTop,
                0);
            OnInstantiateNode(i + 1, node);
        }

        // A last row that is only partly filled still needs its room.
        var rows = (count + Columns - 1) / Columns;
        content.SizeDelta = content.SizeDelta with { Y = (gap * (rows - 1)) + (h * rows) + paddingTop + paddingBottom };
    }

    /// <summary>Called for each node as it is made, with its place in the list counted from 1.</summary>
    public virtual void OnInstantiateNode(int index, UiRect node) { }
}
