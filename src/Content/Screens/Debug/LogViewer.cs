/*
 * Collects log lines as they are written and shows them in a fixed set of rows. OnLogWritten
 * shortens each message, queues it and marks the view dirty, whether the viewer is open or not.
 * OnFrame copies the queue into the labels only when the viewer is open and something has changed,
 * so a busy log costs at most one redraw a frame.
 */
using SunnyPlatter.Content.Ui;

namespace SunnyPlatter.Content.Screens.Debug;

/// <summary>The latest lines of the game's log over the lower part of the screen, warnings in sun and errors in tomato.</summary>
public sealed class LogViewer : Component
{
    private const int Rows = 14;
    private const float RowHeight = 46;
    private const int LongestLine = 160;
    private const float Margin = 30;

    public required SceneObject panel;

    public required Label[] rows;

    /// <summary>
    /// Oldest first, and never longer than the number of rows once a message has been handled.
    /// </summary>
    private readonly Queue<(LogLevel Level, string Text)> lines = new();
    /// <summary>
    /// Stays set while the viewer is closed, so lines logged meanwhile appear when it opens.
    /// </summary>
    private bool isDirty;

    public static LogViewer Build(SceneObject canvas)
    {
        // Across the whole width above the banner, so that long lines have room.
        var box = Kit.Box(canvas, "LogViewer", Palette.Ink.WithAlpha(0.82f), Vector2.Zero, 24);
        // Anchored to the bottom edge, 30 in from each side and 14 * 46 + 40 = 684 high.
        var area = box.Owner.Get<UiRect>();
        (area.AnchorMin, area.AnchorMax, area.Pivot) = (Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0));
        (area.SizeDelta, area.AnchoredPosition) = (new Vector2(-2 * Margin, (Rows * RowHeight) + 40), new Vector2(0, 130));
        box.Owner.Attach(new CanvasGroup { BlocksPointer = false, Interactable = false });
        var rows = new Label[Rows];
        for (var i = 0; i < Rows; i++)
        {
            rows[i] = Kit.Text(box.Owner, $"Line{i}", "", Vector2.Zero, 32, Color.White);
            // Row i starts 20 + 46 * i below the top, so the last row ends at 664 and leaves 20
            // free at the foot.
            var row = rows[i].Owner.Get<UiRect>();
            (row.AnchorMin, row.AnchorMax, row.Pivot) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
            (row.SizeDelta, row.AnchoredPosition) = (new Vector2(-48, RowHeight), new Vector2(0, -20 - (i * RowHeight)));
            rows[i].Alignment = TextAlign.Left;
            rows[i].Wrap = false;
            rows[i].MinFontSize = 24;
            rows[i].Weight = FontWeight.Regular;
        }

        return box.Owner.Attach(new LogViewer { panel = box.Owner, rows = rows });
    }

    protected override void OnCreate() => Engine.LogWritten += OnLogWritten;

    /// <summary>
    /// Must mirror OnCreate, or the log's event would go on calling a destroyed viewer.
    /// </summary>
    protected override void OnDestroy() => Engine.LogWritten -= OnLogWritten;

    protected override void OnFrame()
    {
        var isOpen = Engine.Shared<DebugTools>().LogViewer is { IsOpen: true };
        foreach (var child in panel.Children)
            child.Active = isOpen;
        panel.Get<Image>().Enabled = isOpen;
        if (!isOpen || !isDirty)
            return;

        isDirty = false;
        var shown = lines.TakeLast(Rows).ToArray();
        for (var i = 0; i < rows.Length; i++)
        {
            // Rows beyond the collected lines are blanked: with three lines, rows 0 to 2 are
            // filled from the top.
            var (level, text) = i < shown.Length ? shown[i] : (LogLevel.Info, "");
            rows[i].Text = text;
            rows[i].Color = level switch { LogLevel.Error => Palette.Tomato.Lighter(0.2f), LogLevel.Warning => Palette.Sun, _ => Color.White };
        }
    }

    private void OnLogWritten(LogLevel level, string message)
    {
        // A row shows a single unwrapped line, so line breaks within a message become spaces.
        var line = message.ReplaceLineEndings(" ");
        // Cuts before adding the dots, so a shortened line has 163 characters.
        lines.Enqueue((level, line.Length > LongestLine ? line[..LongestLine] + "..." : line));
        while (lines.Count > Rows)
            lines.Dequeue();
        isDirty = true;
    }
}
