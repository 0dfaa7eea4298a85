/*
 * Counts frames and real seconds while the tool is enabled, and about twice a second writes their
 * quotient to the label and starts again from zero. Build makes the pill and its text, and OnFrame
 * does the rest.
 */
using System.Globalization;
using SunnyPlatter.Content.Ui;

namespace SunnyPlatter.Content.Screens.Debug;

/// <summary>The frames drawn each real second, in a small pill at the top of the screen.</summary>
public sealed class FrameCounter : Component
{
    private const float RefreshSeconds = 0.5f;

    public required Label label;

    public required SceneObject pill;

    private float seconds;
    private int frames;

    public static FrameCounter Build(SceneObject canvas)
    {
        var box = Kit.Box(canvas, "FrameCounter", Palette.Ink.WithAlpha(0.8f), new Vector2(220, 70), 35).At(Vector2.Zero, new Vector2(30, 830));
        box.RaycastTarget = false;
        var text = Kit.Text(box.Owner, "Fps", "", new Vector2(200, 60), 40, Palette.Money.Lighter(0.3f));
        return box.Owner.Attach(new FrameCounter { label = text, pill = box.Owner });
    }

    protected override void OnFrame()
    {
        var tool = Engine.Shared<DebugTools>().FrameCounter;
        var isShown = tool is { Enabled: true };
        foreach (var child in pill.Children)
            child.Active = isShown;
        pill.Get<Image>().Enabled = isShown;
        // While hidden nothing is counted, so the time spent hidden doesn't lower the next figure.
        if (!isShown)
            return;

        seconds += Engine.Clock.RealDelta;
        frames++;
        if (seconds < RefreshSeconds)
            return;
        // Divides by the time that really passed, not by the nominal half second: 31 frames in
        // 0.516 seconds show as 60 fps.
        label.Text = string.Create(CultureInfo.InvariantCulture, $"{frames / seconds:0} fps");
        (seconds, frames) = (0, 0);
    }
}
