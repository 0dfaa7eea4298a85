/*
 * Assembles the message box once, hidden, and returns the MsgBox component that runs it. Build
 * makes the canvas, the veil and the panel, takes both buttons from Answer, and hands the
 * changeable pieces to MsgBox before subscribing its OnYes and OnNo. The veil and the panel hang
 * under one node, so a single switch shows or hides both.
 */
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Tessaloom;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Screens;

/// <summary>The message box: a question on a cream panel over a dark veil, with a green yes and a grey no.</summary>
public static class MessageBoxScreen
{
    /// <summary>Above the confirm popup, below the toasts.</summary>
    private const int Order = 1050;

    private static readonly Vector2 Size = new(900, 760);
    private static readonly Vector2 ButtonSize = new(340, 150);

    public static MsgBox Build(SceneObject parent)
    {
        var canvas = Kit.Screen("MsgBox", Order);
        canvas.WideGrowth = PopupHub.WideGrowth;
        parent.Add(canvas.Owner);
        var panel = Kit.Node(canvas.Owner, "Panel");
        panel.Stretch();
        Dimmer.Create(panel.Owner);

        var parts = Panel.Create(panel.Owner, "", Size, Palette.Sun, closable: false);
        var box = parts.Root.Owner.Attach(new Image { Color = Color.Clear, RaycastTarget = false });
        var message = Kit.Text(parts.Body.Owner, "Text", "", new Vector2(780, 330), 60, Palette.Ink).At(new Vector2(0.5f, 0.62f));
        var yes = Answer(parts.Body.Owner, "Yes", ButtonKind.Money, "yes", new Vector2(0.73f, 0.14f));
        var no = Answer(parts.Body.Owner, "No", ButtonKind.Off, "no", new Vector2(0.27f, 0.14f));
        // Only the inner node goes off; the canvas that carries MsgBox stays on.
        panel.Owner.Active = false;

        var msgBox = canvas.Owner.Attach(new MsgBox
        {
            panel = panel.Owner,
            text = message,
            textTitle = parts.Title,
            box = box,
            textYes = yes.Label,
            textNo = no.Label,
        });
        yes.Button.OnClick += msgBox.OnYes;
        no.Button.OnClick += msgBox.OnNo;
        return msgBox;
    }

    /// <summary>
    /// The label is created empty and gets its words through LocalizedLabel, from the "ui" table
    /// under the key. The centred pivot puts the button's middle on the anchor, so 0.73 and 0.27
    /// stand equally far, 0.23, from the body's middle.
    /// </summary>
    private static FatButtonParts Answer(SceneObject body, string name, ButtonKind kind, string key, Vector2 anchor)
    {
        var button = FatButton.Create(body, name, kind, "", ButtonSize);
        button.Rect.Place(anchor, ButtonSize);
        button.Rect.Pivot = new Vector2(0.5f);
        button.Label.Owner.Attach(new LocalizedLabel { label = button.Label, table = "ui", key = key });
        return button;
    }
}
