using SunnyPlatter.Content.Ui;

namespace SunnyPlatter.Content.Screens.Debug;

/// <summary>The latest lines of the game's log over the lower part of the screen, warnings in sun and errors in tomato.</summary>
public sealed class LogViewer : Component
{
    private const int Rows = 14;
    private const float RowHeight = 46;
    private const int LongestLine = 140;

    public required SceneObject panel;

    public required Label[] rows;

    private readonly Queue<(LogLevel Level, string Text)> lines = new();
    private bool isDirty;

    public static LogViewer Build(SceneObject canvas)
    {
        var box = Kit.Box(canvas, "LogViewer", Palette.Ink.WithAlpha(0.82f), new Vector2(1040, (Rows * RowHeight) + 40), 24)
            .At(new Vector2(0.5f, 0), new Vector2(0, 130));
        box.Owner.Attach(new CanvasGroup { BlocksPointer = false, Interactable = false });
        var rows = new Label[Rows];
        for (var i = 0; i < Rows; i++)
        {
            rows[i] = Kit.Text(box.Owner, $"Line{i}", "", new Vector2(1000, RowHeight), 28, Color.White)
                .At(new Vector2(0.5f, 1), new Vector2(0, -20 - (i * RowHeight)));
            rows[i].Alignment = TextAlign.Left;
            rows[i].Wrap = false;
            rows[i].MinFontSize = 24;
            rows[i].Weight = FontWeight.Regular;
        }

        return box.Owner.Attach(new LogViewer { panel = box.Owner, rows = rows });
    }

    protected override void OnCreate() => Engine.LogWritten += OnLogWritten;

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
            var (level, text) = i < shown.Length ? shown[i] : (LogLevel.Info, "");
            rows[i].Text = text;
            rows[i].Color = level switch { LogLevel.Error => Palette.Tomato.Lighter(0.2f), LogLevel.Warning => Palette.Sun, _ => Color.White };
        }
    }

    private void OnLogWritten(LogLevel level, string message)
    {
        var line = message.ReplaceLineEndings(" ");
        lines.Enqueue((level, line.Length > LongestLine ? line[..LongestLine] + "..." : line));
        while (lines.Count > Rows)
            lines.Dequeue();
        isDirty = true;
    }
}
