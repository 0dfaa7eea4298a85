namespace SunnyPlatter.Host.Ui;

/// <summary>
/// A choice among texts: it shows the chosen one in <see cref="Caption"/>, and a click opens the options below it (or
/// above it, where there is more room), over everything else on its canvas, scrolling when they are many. A click beside
/// the options closes them.
/// </summary>
public sealed class Dropdown : Component, IPointerHandler
{
    /// <summary>How near the options come to the edges of the screen, in canvas units.</summary>
    private const float ScreenMargin = 16;

    private SceneObject? open;

    public List<string> Options { get; } = [];

    /// <summary>The label that shows the chosen option.</summary>
    public Label? Caption { get; set; }

    /// <summary>The index of the chosen option; setting it shows the option and raises <see cref="ValueChanged"/>.</summary>
    public int Value
    {
        get;
        set
        {
            var clamped = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
            var changed = clamped != field;
            field = clamped;
            Show();
            if (changed)
                ValueChanged?.Invoke(clamped);
        }
    }

    public bool Interactable { get; set; } = true;

    public bool IsOpen => open is { IsAlive: true };

    /// <summary>The height of one option, in canvas units.</summary>
    public float RowHeight { get; set; } = 110;

    public float FontSize { get; set; } = 48;

    public Color ListColor { get; set; } = Color.Hex(0xFFF4DC);

    public Color ChosenColor { get; set; } = Color.Hex(0xFFC533);

    public Color TextColor { get; set; } = Color.Hex(0x3B3A52);

    public float CornerRadius { get; set; } = 24;

    public event Action<int>? ValueChanged;

    bool IPointerHandler.IsInteractable => Interactable;

    /// <summary>Shows a value without raising <see cref="ValueChanged"/>, as a screen does when it opens.</summary>
    public void SetQuietly(int value)
    {
        var listeners = ValueChanged;
        ValueChanged = null;
        Value = value;
        ValueChanged = listeners;
    }

    /// <summary>Opens the options under the dropdown.</summary>
    public void Open()
    {
        Close();
        if (Owner.Find<UiRect>() is not { Canvas: { } canvas } rect)
            return;

        var root = canvas.Rect;
        open = root.Owner.Add(new SceneObject($"{Owner.Name} options"));
        open.Attach(new UiRect()).Stretch();
        open.Attach(new Image { Color = Color.Clear });
        open.Attach(new Button { GreysWhenOff = false, PressedScale = 1 }).OnClick += Close;

        // The options open below the dropdown, or above it when there is more room there, and scroll when they
        // are more than the room on either side holds.
        root.ScreenToLocal(rect.LocalToScreen(rect.Min), out var bottomLeft);
        root.ScreenToLocal(rect.LocalToScreen(rect.Max), out var topRight);
        var (below, above) = (bottomLeft.Y - root.Min.Y - ScreenMargin, root.Max.Y - topRight.Y - ScreenMargin);
        var wanted = RowHeight * Options.Count;
        var opensDown = wanted <= below || below >= above;
        var height = MathF.Min(wanted, MathF.Max(RowHeight, opensDown ? below : above));
        var width = MathF.Min(topRight.X - bottomLeft.X, root.Size.X - (2 * ScreenMargin));
        var left = Math.Clamp(bottomLeft.X, root.Min.X + ScreenMargin, root.Max.X - ScreenMargin - width);

        var list = open.Add(new SceneObject("List"));
        var listRect = list.Attach(new UiRect()).Place(Vector2.Zero, new Vector2(width, height));
        listRect.Pivot = new Vector2(0, opensDown ? 1 : 0);
        listRect.AnchoredPosition = new Vector2(left, opensDown ? bottomLeft.Y : topRight.Y) - root.Min;
        list.Attach(new Image { Color = ListColor, CornerRadius = CornerRadius, OutlineColor = TextColor.WithAlpha(0.25f), OutlineWidth = 4 });
        var view = list.Attach(new ScrollView());
        var rows = list.Add(new SceneObject("Options"));
        view.Content = rows.Attach(new UiRect { SizeDelta = new Vector2(0, wanted) });
        for (var i = 0; i < Options.Count; i++)
            AddRow(rows, i);
        if (wanted > height)
            view.Offset = new Vector2(0, Math.Clamp((Value + 0.5f) * RowHeight - (height / 2), 0, wanted - height));
    }

    public void Close()
    {
        open?.Destroy();
        open = null;
    }

    void IPointerHandler.OnPointerDown(UiPointer press) { }

    void IPointerHandler.OnPointerDrag(UiPointer press) { }

    void IPointerHandler.OnPointerUp(UiPointer press, bool isOver)
    {
        if (isOver && Interactable)
            Open();
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => Close();

    private void AddRow(SceneObject list, int index)
    {
        var row = list.Add(new SceneObject(Options[index]));
        var rect = row.Attach(new UiRect { AnchorMin = new Vector2(0, 1), AnchorMax = new Vector2(1, 1), Pivot = new Vector2(0.5f, 1) });
        rect.SizeDelta = new Vector2(-16, RowHeight - 8);
        rect.AnchoredPosition = new Vector2(0, -4 - (index * RowHeight));
        row.Attach(new Image { Color = index == Value ? ChosenColor : Color.Clear, CornerRadius = CornerRadius * 0.7f });
        row.Attach(new Label { Text = Options[index], FontSize = FontSize, Color = TextColor });
        row.Attach(new Button { PressedScale = 0.97f }).OnClick += () =>
        {
            Close();
            Value = index;
        };
    }

    private void Show()
    {
        if (Caption is not null && Value < Options.Count)
            Caption.Text = Options[Value];
    }
}
