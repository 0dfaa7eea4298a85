using SunnyPlatter.Host.Ui;

namespace SunnyPlatter.Content.Ui;

/// <summary>The dark veil behind a popup: it covers the whole canvas and keeps presses from what lies beneath.</summary>
public static class Dimmer
{
    public const float Opacity = 0.62f;

    public static Image Create(SceneObject parent, float opacity = Opacity)
    {
        var veil = Kit.Fill(parent, "Dimmer", Palette.Ink.Darker(0.45f).WithAlpha(opacity));
        veil.Owner.Get<UiRect>().Stretch(-4);
        return veil;
    }
}
