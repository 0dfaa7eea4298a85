using SunnyPlatter.Host.Ui;

namespace SunnyPlatter.Content.Ui;

/// <summary>What a fat button pays with, which sets its colour.</summary>
public enum ButtonKind
{
    /// <summary>Money: green.</summary>
    Money,

    /// <summary>Gems: violet.</summary>
    Gem,

    /// <summary>Watching an advertisement: blue.</summary>
    Ad,

    /// <summary>A plain choice: sun yellow.</summary>
    Plain,

    /// <summary>Something that cannot be taken back: tomato.</summary>
    Warning,

    /// <summary>A way to another screen, on the heads-up display: cream, so that its icon carries the colour.</summary>
    Cream,

    /// <summary>Nothing to do yet: grey.</summary>
    Off,
}

/// <summary>The parts of a fat button that a screen changes.</summary>
public sealed record FatButtonParts(Button Button, UiRect Rect, Image Face, Image Lip, Label Label, Image? Icon)
{
    /// <summary>Recolours the button, as when a price becomes affordable.</summary>
    public void Recolour(ButtonKind kind)
    {
        var colour = FatButton.ColourOf(kind);
        Face.Color = colour.Lighter(0.18f);
        Face.BottomColor = colour;
        Lip.Color = colour.Darker(0.32f);
        Label.OutlineColor = kind == ButtonKind.Cream ? Palette.Ink : colour.Darker(0.45f);
        if (kind == ButtonKind.Cream)
            Lip.Color = Color.Hex(0xC9A877);
    }
}

/// <summary>A chunky button standing on a darker lip, with a label and, if given, an icon before it.</summary>
public static class FatButton
{
    private const float Lip = 16;
    private const float SidePadding = 24;

    public static readonly Color Blue = Color.Hex(0x3E9BF5);
    public static readonly Color Grey = Color.Hex(0xA8A39A);

    public static Color ColourOf(ButtonKind kind) => kind switch
    {
        ButtonKind.Money => Palette.Money,
        ButtonKind.Gem => Palette.Gem,
        ButtonKind.Ad => Blue,
        ButtonKind.Plain => Palette.Sun.Darker(0.05f),
        ButtonKind.Warning => Palette.Tomato,
        ButtonKind.Cream => Palette.Cream.Darker(0.04f),
        _ => Grey,
    };

    public static FatButtonParts Create(SceneObject parent, string name, ButtonKind kind, string text, Vector2 size, string? icon = null)
    {
        var rect = Kit.Node(parent, name, size);
        var radius = MathF.Min(size.Y * 0.36f, 48);
        var lip = Kit.Fill(rect.Owner, "Lip", Color.Black, radius);
        lip.Owner.Get<UiRect>().Stretch(0, 0, -Lip, Lip);
        var face = Kit.Fill(rect.Owner, "Face", Color.White, radius);
        face.RaycastTarget = false;
        var shine = Kit.Fill(face.Owner, "Shine", Color.White.WithAlpha(0.22f), radius * 0.7f);
        shine.Owner.Get<UiRect>().Stretch(14, 14, size.Y * 0.52f, 8);
        shine.RaycastTarget = false;

        Image? iconImage = null;
        var labelRect = Kit.Node(rect.Owner, "Label");

        // A small square button keeps most of its face for its sign.
        var side = MathF.Min(SidePadding, size.X * 0.1f);
        if (icon is null)
        {
            labelRect.Stretch(side, side, 8, 8);
        }
        else
        {
            var iconSide = size.Y * 0.66f;
            iconImage = Kit.Icon(rect.Owner, icon, new Vector2(iconSide));
            iconImage.Owner.Get<UiRect>().Place(new Vector2(0, 0.5f), new Vector2(iconSide), new Vector2(size.Y * 0.22f, 4));
            labelRect.Stretch((size.Y * 0.22f) + iconSide + 8, side, 8, 8);
        }

        var label = labelRect.Owner.Attach(new Label
        {
            Text = text,
            FontSize = MathF.Min(72, size.Y * 0.44f),
            Weight = FontWeight.Heavy,
            OutlineWidth = 6,
        });

        var button = rect.Owner.Attach(new Button());
        var parts = new FatButtonParts(button, rect, face, lip, label, iconImage);
        parts.Recolour(kind);
        return parts;
    }
}
