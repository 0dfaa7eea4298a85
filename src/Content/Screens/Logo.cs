/*
 * Stacks the word "Sunny" above a ribbon that carries "PLATTER" and returns the node that holds
 * both. Create does not place that node, so the caller does, as the loading screen does with At.
 */
using SunnyPlatter.Content.Ui;

namespace SunnyPlatter.Content.Screens;

/// <summary>The game's name in fat, sunny type on a ribbon.</summary>
public static class Logo
{
    private static readonly Vector2 Size = new(980, 420);

    public static UiRect Create(SceneObject parent)
    {
        var logo = Kit.Node(parent, "Logo", Size);
        // Anchors are fractions of the logo's own box, so both words move with it.
        var ribbon = Kit.Box(logo.Owner, "Ribbon", Palette.Tomato, new Vector2(860, 150), 60).At(new Vector2(0.5f, 0.02f));
        ribbon.BottomColor = Palette.Tomato.Darker(0.15f);
        ribbon.OutlineColor = Color.White;
        ribbon.OutlineWidth = 8;
        Kit.OutlinedText(ribbon.Owner, "Platter", "PLATTER", new Vector2(820, 130), 104, Palette.Tomato.Darker(0.45f)).At(new Vector2(0.5f, 0.5f));

        var sunny = Kit.OutlinedText(logo.Owner, "Sunny", "Sunny", new Vector2(960, 240), 210, Palette.Tomato.Darker(0.35f));
        sunny.Color = Palette.Sun;
        sunny.At(new Vector2(0.5f, 0.78f));
        return logo;
    }
}
