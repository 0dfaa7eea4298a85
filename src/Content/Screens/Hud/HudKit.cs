using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Screens.Hud;

/// <summary>A balance counter: the icon that fly-ins aim at, the number, and the badge of the last change.</summary>
public sealed record CounterParts(UiRect Root, UiRect Icon, UiIntAnimate Number);

/// <summary>The pieces the heads-up display and the balance popup are made of.</summary>
public static class HudKit
{
    public static readonly Vector2 PillSize = new(400, 120);
    private static readonly Vector2 BadgeSize = new(280, 70);
    private const float IconSide = 130;
    private const float DotSide = 46;

    /// <summary>A cream pill with an icon standing over its left end and an outlined number in it.</summary>
    public static CounterParts Counter(SceneObject parent, string name, string icon, Color accent)
    {
        var root = Kit.Node(parent, name, PillSize);
        Kit.Shadow(root.Owner, PillSize, PillSize.Y / 2, drop: 8, softness: 20);
        var pill = Kit.Fill(root.Owner, "Pill", Color.White, PillSize.Y / 2);
        pill.BottomColor = Palette.Cream.Darker(0.06f);
        pill.OutlineColor = accent.Darker(0.2f);
        pill.OutlineWidth = 7;
        pill.RaycastTarget = false;

        var iconImage = Kit.Icon(root.Owner, icon, new Vector2(IconSide));
        var iconRect = iconImage.Owner.Get<UiRect>().Place(new Vector2(0, 0.5f), new Vector2(IconSide), new Vector2(-30, 0));
        var number = Kit.Text(root.Owner, "Value", "0", new Vector2(PillSize.X - 130, PillSize.Y - 20), 68);
        number.Weight = FontWeight.Heavy;
        number.Owner.Get<UiRect>().Place(new Vector2(1, 0.5f), new Vector2(PillSize.X - 130, PillSize.Y - 20), new Vector2(-24, 0));
        number.Alignment = TextAlign.Right;

        // The change shows just below and left of the pill, where nothing else of the HUD lies at any window shape.
        var badge = Kit.OutlinedText(root.Owner, "Change", "", BadgeSize, 54, accent.Darker(0.45f));
        var badgeRect = badge.Owner.Get<UiRect>().Place(Vector2.Zero, BadgeSize, new Vector2(-20, 0));
        badgeRect.Pivot = new Vector2(1, 1);
        badge.Alignment = TextAlign.Right;
        badge.MinFontSize = 24;
        badge.Color = accent.Lighter(0.55f);
        badge.Owner.Active = false;

        var animate = root.Owner.Attach(new UiIntAnimate { tmvalue = number, tmvalueAdded = badge });
        return new CounterParts(root, iconRect, animate);
    }

    /// <summary>A red dot with a white rim, at the top right corner of a button.</summary>
    public static SceneObject RedDot(SceneObject button, bool shown = false)
    {
        var dot = Kit.Box(button, "RedDot", Palette.Tomato, new Vector2(DotSide), DotSide / 2).At(new Vector2(1, 1), new Vector2(10, 10));
        dot.OutlineColor = Color.White;
        dot.OutlineWidth = 7;
        dot.RaycastTarget = false;
        dot.Owner.Active = shown;
        return dot.Owner;
    }

    /// <summary>A soft pulsing glow behind a button that wants attention.</summary>
    public static SceneObject Glow(SceneObject button, Vector2 size)
    {
        var glow = Kit.Box(button, "Glow", Palette.Sun.WithAlpha(0.85f), size + new Vector2(60), (size.Y + 60) / 2);
        glow.Softness = 40;
        glow.RaycastTarget = false;
        glow.Owner.Attach(new UiWiggleScale { scale = 0.08f, duration = 1.2f, vibrato = 2, randomness = 0 });
        glow.Owner.Active = false;
        return glow.Owner;
    }

    /// <summary>A bobbing pointer over a button, aimed down at it.</summary>
    public static SceneObject PointerAt(SceneObject button, float buttonHeight)
    {
        const float Side = 100;
        var rise = (buttonHeight / 2) + (Side / 2) + 4;
        var holder = Kit.Node(button, "Arrow", new Vector2(Side));
        holder.AnchoredPosition = new Vector2(0, rise);
        Kit.Icon(holder.Owner, "Pointer", new Vector2(Side));
        holder.Owner.Attach(new UiWiggle { movY = rise + 24, duration = 0.45f });
        holder.Owner.Active = false;
        return holder.Owner;
    }

    /// <summary>Cream text on an ink pill, for notices and guide lines over the world.</summary>
    public static Label Banner(SceneObject parent, string name, Vector2 size, float fontSize = 58)
    {
        var root = Kit.Node(parent, name, size);
        Kit.Shadow(root.Owner, size, 44, drop: 10, softness: 24);
        var face = Kit.Fill(root.Owner, "Face", Color.White, 44);
        face.BottomColor = Palette.Cream;
        face.OutlineColor = Palette.Ink.WithAlpha(0.85f);
        face.OutlineWidth = 6;
        face.RaycastTarget = false;
        var text = Kit.Text(root.Owner, "Text", "", size - new Vector2(70, 24), fontSize);
        text.MinFontSize = 32;
        return text;
    }

    /// <summary>A square button of one strong colour with its icon in the middle and, if given, a caption across its foot.</summary>
    /// <param name="captionKey">The key of the caption among the interface's texts.</param>
    public static Button IconButton(SceneObject parent, string name, string icon, Color colour, float side, string? captionKey = null)
    {
        const float Lip = 12;
        var rect = Kit.Node(parent, name, new Vector2(side));
        var radius = side * 0.3f;
        var lip = Kit.Fill(rect.Owner, "Lip", colour.Darker(0.35f), radius);
        lip.Owner.Get<UiRect>().Stretch(0, 0, -Lip, Lip);
        var face = Kit.Fill(rect.Owner, "Face", colour.Lighter(0.2f), radius);
        face.BottomColor = colour;
        face.OutlineColor = Color.White;
        face.OutlineWidth = 6;
        face.RaycastTarget = false;
        var iconSide = captionKey is null ? side * 0.68f : side * 0.58f;
        Kit.Icon(rect.Owner, icon, new Vector2(iconSide)).At(new Vector2(0.5f), new Vector2(0, captionKey is null ? 0 : side * 0.1f));
        if (captionKey is not null)
        {
            // Inside the white rim, so that a long word shrinks rather than spills over the button's edge.
            const float Rim = 12;
            var label = Kit.OutlinedText(rect.Owner, "Caption", "", new Vector2(side - Rim, side * 0.3f), side * 0.22f, colour.Darker(0.5f));
            label.At(new Vector2(0.5f, 0), new Vector2(0, 2));
            label.MinFontSize = 16;
            label.Owner.Attach(new LocalizedLabel { label = label, table = "ui", key = captionKey });
        }

        return rect.Owner.Attach(new Button());
    }
}
