/*
 * Builds the console's box and then drives it each frame. OnFrame reads the console's state from
 * the shared DebugTools, toggles it on the backquote key and shows or hides the box; while it is
 * open, Type turns input events into the typed line. Enter and the command buttons both end in
 * Run, which passes the text to ConsoleSettings and lists the replies.
 */
using SunnyPlatter.Content.Ui;

namespace SunnyPlatter.Content.Screens.Debug;

/// <summary>
/// The command console: the key left of 1 opens and closes it; a typed command runs on Enter, and each command also
/// has a button. The last answers show under the typing line.
/// </summary>
public sealed class DebugConsole : Component
{
    private const string Prompt = "> ";
    private const int Answers = 4;
    private static readonly Vector2 PanelSize = new(1040, 560);

    public required SceneObject panel;

    public required Label line;

    public required Label answers;

    /// <summary>
    /// Oldest reply first; Run trims it to the last four.
    /// </summary>
    private readonly Queue<string> replies = new();
    /// <summary>
    /// Not cleared when the console closes, so a half-typed command is still there on reopening.
    /// </summary>
    private string typed = "";

    public static DebugConsole Build(SceneObject canvas)
    {
        var box = Kit.Box(canvas, "Console", Palette.Ink.WithAlpha(0.92f), PanelSize, 28).At(new Vector2(0.5f, 1), new Vector2(0, -100));
        box.OutlineColor = Palette.Teal;
        box.OutlineWidth = 5;
        var title = Kit.Text(box.Owner, "Title", "Console", new Vector2(980, 60), 40, Palette.Teal.Lighter(0.3f)).At(new Vector2(0.5f, 1), new Vector2(0, -16));
        title.Alignment = TextAlign.Left;
        var typing = Kit.Text(box.Owner, "Line", Prompt, new Vector2(980, 70), 44, Color.White).At(new Vector2(0.5f, 1), new Vector2(0, -86));
        typing.Alignment = TextAlign.Left;
        typing.Wrap = false;
        var said = Kit.Text(box.Owner, "Answers", "", new Vector2(980, 200), 34, Palette.Cream).At(new Vector2(0.5f, 1), new Vector2(0, -166));
        said.Alignment = TextAlign.TopLeft;
        said.Weight = FontWeight.Regular;

        var console = box.Owner.Attach(new DebugConsole { panel = box.Owner, line = typing, answers = said });
        var commands = ConsoleSettings.Commands;
        for (var i = 0; i < commands.Count; i++)
        {
            // A local of the loop's body, so each button's handler keeps its own command.
            var command = commands[i];
            var button = FatButton.Create(box.Owner, command, ButtonKind.Plain, command, new Vector2(310, 110)).Rect;
            // Centres each button in an equal share of the width: three commands would stand at
            // 1/6, 1/2 and 5/6.
            button.Place(new Vector2((i + 0.5f) / commands.Count, 0), button.SizeDelta, new Vector2(0, 34));
            button.Pivot = new Vector2(0.5f, 0);
            button.Owner.Get<Button>().OnClick += () => console.Run(command);
        }

        return console;
    }

    /// <summary>Runs a command and shows its answer.</summary>
    public void Run(string command)
    {
        replies.Enqueue(Prompt + command + "  →  " + ConsoleSettings.Execute(command));
        while (replies.Count > Answers)
            replies.Dequeue();
        answers.Text = string.Join("\n", replies);
    }

    protected override void OnFrame()
    {
        var console = Engine.Shared<DebugTools>().Console;
        if (Engine.Input.WasPressed(Key.Backquote))
            ConsoleSettings.ToggleConsole();

        // A missing console counts as closed, as does a disabled one.
        var isOpen = console is { Enabled: true, IsOpen: true };
        // This component sits on the panel's own object, so only the children and the background
        // are switched; the object stays active and can go on watching for the key.
        foreach (var child in panel.Children)
            child.Active = isOpen;
        panel.Get<Image>().Enabled = isOpen;
        if (isOpen)
            Type();
    }

    private void Type()
    {
        // Events are handled in order, so letters that arrive before Enter in the same frame still
        // belong to the command.
        foreach (var input in Engine.Input.Events)
        {
            // The backquote also arrives as text; without this test, opening the console would
            // leave it in the line.
            if (input.Kind == InputKind.Text && input.Text != "`")
                typed += input.Text;
            else if (input == InputEvent.KeyDown(Key.Backspace) && typed.Length > 0)
                typed = typed[..^1];
            else if (input == InputEvent.KeyDown(Key.Enter) && typed.Trim().Length > 0)
                Run(Take());
        }

        line.Text = Prompt + typed;
    }

    /// <summary>
    /// Empties the line and returns it exactly as typed; the caller trims only to test for a blank
    /// line.
    /// </summary>
    private string Take()
    {
        var command = typed;
        typed = "";
        return command;
    }
}
