namespace SunnyPlatter.Host.Ui;

/// <summary>
/// A long vertical list in a <see cref="ScrollView"/> that makes only the rows it can show and hands a row that scrolls
/// out of view to the next item of the same kind that scrolls in. Items may differ in kind (each kind its own
/// template) and in height.
/// </summary>
public sealed class RecyclingList : Component
{
    private readonly Dictionary<int, Row> shown = [];
    private readonly Dictionary<int, Stack<UiRect>> spare = [];
    private readonly List<int> leaving = [];
    private float[] tops = [0];
    private bool isMeasured;
    private bool needsBind = true;

    /// <summary>Builds a row of the one kind of a list that sets no <see cref="Templates"/>.</summary>
    public Template<SceneObject>? Template { get; init; }

    /// <summary>Builds a row of each kind, by <see cref="KindOf"/>.</summary>
    public IReadOnlyList<Template<SceneObject>> Templates { get; init; } = [];

    /// <summary>The kind of an item, an index into <see cref="Templates"/>; every item is of kind 0 when not set.</summary>
    public Func<int, int>? KindOf { get; init; }

    /// <summary>The height of an item in canvas units; every item is <see cref="RowHeight"/> high when not set.</summary>
    public Func<int, float>? HeightOf { get; init; }

    /// <summary>Shows item <c>index</c> on a row, whenever a row takes a new index, and for every shown row after <see cref="Rebind"/>.</summary>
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
    public int RowsMade { get; private set; }

    /// <summary>The rows in view by the index they show, as the last layout left them.</summary>
    public IEnumerable<(int Index, SceneObject Row)> ShownRows => shown.Select(pair => (pair.Key, pair.Value.Rect.Owner));

    /// <summary>Measures the items and binds every shown row again, as after the items, their kinds or heights changed.</summary>
    public void Rebind() => (isMeasured, needsBind) = (false, true);

    /// <summary>How far below the top of the content an item begins, in canvas units: the offset that brings it to the top.</summary>
    public float TopOf(int index)
    {
        Measure();
        return tops[Math.Clamp(index, 0, Count)];
    }

    protected override void OnLateFrame()
    {
        if (Owner.Find<ScrollView>() is not { Content: { } content } view || Owner.Find<UiRect>() is not { } viewport)
            return;

        var wasStale = needsBind;
        needsBind = false;
        Measure();
        var height = Count == 0 ? Padding.Top + Padding.Bottom : tops[Count] - Spacing + Padding.Bottom;
        content.SizeDelta = content.SizeDelta with { Y = height };
        content.Size = content.Size with { Y = height };

        var (first, last) = InView(view.Offset.Y, viewport.Size.Y);
        foreach (var (index, row) in shown)
        {
            if (index < first || index > last || (wasStale && row.Kind != Kind(index)))
                leaving.Add(index);
        }

        foreach (var index in leaving)
            Retire(index);
        leaving.Clear();

        for (var index = first; index <= last; index++)
        {
            var isNew = !shown.TryGetValue(index, out var row);
            if (isNew)
                shown[index] = row = Take(Kind(index), content);

            var rect = row.Rect;
            var rowHeight = Height(index);
            rect.SizeDelta = rect.SizeDelta with { Y = rowHeight };
            rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, -tops[index] - ((1 - rect.Pivot.Y) * rowHeight));
            if (isNew || wasStale)
                BindRow(rect.Owner, index);
        }
    }

    /// <summary>The first and last items that touch the window from <paramref name="offset"/> down <paramref name="window"/> units.</summary>
    private (int First, int Last) InView(float offset, float window)
    {
        if (Count == 0)
            return (0, -1);

        // The first item whose bottom reaches the window's top, then on while tops lie above its bottom.
        int low = 0, high = Count - 1;
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (tops[middle] + Height(middle) < offset)
                low = middle + 1;
            else
                high = middle;
        }

        var last = low;
        while (last + 1 < Count && tops[last + 1] <= offset + window)
            last++;
        return (low, last);
    }

    private void Measure()
    {
        if (isMeasured && tops.Length == Count + 1)
            return;
        isMeasured = true;
        if (tops.Length != Count + 1)
            tops = new float[Count + 1];

        tops[0] = Padding.Top;
        for (var i = 0; i < Count; i++)
            tops[i + 1] = tops[i] + Height(i) + Spacing;
    }

    private float Height(int index) => HeightOf?.Invoke(index) ?? RowHeight;

    private int Kind(int index) => KindOf?.Invoke(index) ?? 0;

    private void Retire(int index)
    {
        var row = shown[index];
        shown.Remove(index);
        row.Rect.Owner.Active = false;
        if (!spare.TryGetValue(row.Kind, out var rows))
            spare[row.Kind] = rows = new Stack<UiRect>();
        rows.Push(row.Rect);
    }

    private Row Take(int kind, UiRect content)
    {
        if (spare.TryGetValue(kind, out var rows) && rows.TryPop(out var reused))
        {
            reused.Owner.Active = true;
            return new Row(reused, kind);
        }

        var template = Templates.Count > 0 ? Templates[Math.Clamp(kind, 0, Templates.Count - 1)] : Template
            ?? throw new InvalidOperationException($"{this} has neither a template nor templates.");
        var node = template();
        var rect = node.Find<UiRect>() ?? node.Attach(new UiRect());
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0, 1), new Vector2(1, 1));
        rect.SizeDelta = new Vector2(-Padding.Left - Padding.Right, RowHeight);
        rect.AnchoredPosition = new Vector2((Padding.Left - Padding.Right) / 2, 0);
        content.Owner.Add(node);
        RowsMade++;
        return new Row(rect, kind);
    }

    private readonly record struct Row(UiRect Rect, int Kind);
}
