using SunnyPlatter.Host.Ui;

namespace SunnyPlatter.Content.Ui;

/// <summary>The parts of a progress bar: the slider that holds its value, and the label over it.</summary>
public sealed record ProgressBarParts(Slider Slider, Image Fill, Label Label);

/// <summary>A pill-shaped bar on a dark track that fills from the left, with an outlined label over it.</summary>
public static class ProgressBar
{
    private const float Inset = 8;

    public static ProgressBarParts Create(SceneObject parent, string name, Vector2 size, Color? colour = null, string text = "")
    {
        var rect = Kit.Node(parent, name, size);
        var fillColour = colour ?? Palette.Money;
        var track = Kit.Fill(rect.Owner, "Track", Palette.Ink.WithAlpha(0.78f), size.Y / 2);
        track.OutlineColor = Color.White;
        track.OutlineWidth = 6;
        var fill = Kit.Fill(rect.Owner, "Fill", fillColour.Lighter(0.2f), (size.Y / 2) - Inset, Inset);
        fill.BottomColor = fillColour.Darker(0.08f);
        fill.RaycastTarget = false;
        var label = Kit.OutlinedText(rect.Owner, "Value", text, size - new Vector2(40, 8), size.Y * 0.62f);
        var slider = rect.Owner.Attach(new Slider { Fill = fill });
        return new ProgressBarParts(slider, fill, label);
    }
}
