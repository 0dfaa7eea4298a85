using SunnyPlatter.Host.Ui;

namespace SunnyPlatter.Content.Ui;

/// <summary>The parts of a panel that a screen fills in or wires up.</summary>
/// <param name="Root">The whole panel, to pop in and out; it carries the canvas group that fades it.</param>
/// <param name="Body">The cream area below the title band, where content goes.</param>
public sealed record PanelParts(UiRect Root, CanvasGroup Group, UiRect Body, Label Title, Button? Close);

/// <summary>A rounded cream panel with a coloured title band across its top and, if wanted, a close button.</summary>
public static class Panel
{
    public const float Radius = 56;
    public const float BandHeight = 150;
    private const float Rim = 10;

    public static readonly Color Cream = Palette.Cream;
    public static readonly Color Edge = Color.Hex(0xE9D3A8);

    public static PanelParts Create(SceneObject parent, string title, Vector2 size, Color? band = null, bool closable = true)
    {
        var root = Kit.Node(parent, "Panel", size);
        var group = root.Owner.Attach(new CanvasGroup());
        // The shadow follows the panel's size, for a panel that a narrow window shortens.
        const float Drop = 26;
        const float Softness = 48;
        const float Spread = Softness / 4;
        Kit.Shadow(root.Owner, size, Radius, Drop, Softness).Owner.Get<UiRect>().Stretch(-Spread, -Spread, -Spread - Drop, -Spread + Drop);

        var frame = Kit.Fill(root.Owner, "Frame", Edge, Radius);
        var face = Kit.Fill(frame.Owner, "Face", Cream, Radius - Rim, Rim);
        face.BottomColor = Cream.Darker(0.04f);
        face.RaycastTarget = false;

        var colour = band ?? Palette.Sun;
        var strip = Kit.Box(root.Owner, "Band", colour.Darker(0.2f), new Vector2(size.X - 56, BandHeight), 40).At(new Vector2(0.5f, 1), new Vector2(0, 36));
        strip.Owner.Attach(new TitleBand { Rect = strip.Owner.Get<UiRect>() });
        var top = Kit.Fill(strip.Owner, "Top", colour.Lighter(0.12f), 40);
        top.BottomColor = colour;
        top.Owner.Get<UiRect>().Stretch(0, 0, 12, 0);
        top.RaycastTarget = false;
        var titleLabel = Kit.OutlinedText(strip.Owner, "Title", title, new Vector2(size.X - 300, BandHeight - 30), 76, colour.Darker(0.45f));
        titleLabel.Owner.Get<UiRect>().AnchoredPosition = new Vector2(0, 6);

        var body = Kit.Node(root.Owner, "Body");
        body.Stretch(48, 48, 48, BandHeight - 10);

        var close = closable ? CloseButton(root.Owner) : null;
        return new PanelParts(root, group, body, titleLabel, close);
    }

    private static Button CloseButton(SceneObject panel)
    {
        const float Side = 124;
        var rect = Kit.Node(panel, "Close", new Vector2(Side));
        rect.Place(new Vector2(1, 1), new Vector2(Side), new Vector2(26, 52));
        rect.Pivot = new Vector2(0.5f);
        rect.AnchoredPosition = new Vector2(-Side / 2 + 26, -Side / 2 + 52);
        var lip = Kit.Fill(rect.Owner, "Lip", Palette.Tomato.Darker(0.3f), Side / 2);
        lip.Owner.Get<UiRect>().Stretch(0, 0, -8, 8);
        var face = Kit.Fill(rect.Owner, "Face", Palette.Tomato.Lighter(0.15f), Side / 2);
        face.BottomColor = Palette.Tomato;
        face.OutlineColor = Color.White;
        face.OutlineWidth = 7;
        face.RaycastTarget = false;
        Kit.Icon(rect.Owner, "Close", new Vector2(Side * 0.5f));
        return rect.Owner.Attach(new Button());
    }
}
