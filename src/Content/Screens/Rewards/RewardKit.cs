using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Screens.Rewards;

/// <summary>The pieces the reward popups share: a veiled modal panel, a big picture, a glow and labelled buttons.</summary>
internal static class RewardKit
{
    /// <summary>The pictures of the bonus kinds, in the order of their numbers: speed, money, capacity, gems.</summary>
    public static readonly IReadOnlyList<string> KindIcons = ["Skates", "MoneyBag", "Cart", "Gem"];

    /// <summary>A popup over a dark veil that keeps presses from the world, its panel in the middle.</summary>
    public static (UiRect Root, PanelParts Panel) Modal(SceneObject hud, string name, Vector2 size, Color band)
    {
        var root = Kit.Node(hud, name);
        root.Stretch();
        Dimmer.Create(root.Owner);
        var panel = Panel.Create(root.Owner, "", size, band, closable: false);
        panel.Root.At(new Vector2(0.5f, 0.5f), new Vector2(0, 40));
        return (root, panel);
    }

    /// <summary>A warm glow that swells behind a picture to draw the eye.</summary>
    public static SceneObject Glow(SceneObject parent, float side)
    {
        var glow = Kit.Box(parent, "Glow", Palette.Sun.Lighter(0.3f).WithAlpha(0.9f), new Vector2(side), side / 2);
        glow.Softness = side * 0.3f;
        glow.RaycastTarget = false;
        glow.Owner.Attach(new UiWiggleScale { scale = 0.1f, duration = 1.1f, vibrato = 1, randomness = 0 });
        return glow.Owner;
    }

    /// <summary>One big icon per bonus kind, stacked in one place; the popup shows the one it offers.</summary>
    public static List<SceneObject> KindPictures(SceneObject parent, float side, Vector2 anchor, Vector2 offset)
    {
        var pictures = new List<SceneObject>();
        foreach (var icon in KindIcons)
            pictures.Add(Kit.Icon(parent, icon, new Vector2(side)).At(anchor, offset).Owner);
        return pictures;
    }

    /// <summary>A fat button whose text is one of the interface's texts.</summary>
    public static FatButtonParts Button(SceneObject parent, string name, ButtonKind kind, string key, Vector2 size, string? icon = null)
    {
        var button = FatButton.Create(parent, name, kind, "", size, icon);
        button.Label.Owner.Attach(new LocalizedLabel { label = button.Label, table = "ui", key = key });
        return button;
    }

    /// <summary>Text that wraps in ink over the panel's cream.</summary>
    public static Label Body(SceneObject parent, string name, Vector2 size, float fontSize = 56)
    {
        var text = Kit.Text(parent, name, "", size, fontSize);
        text.MinFontSize = 30;
        return text;
    }
}
