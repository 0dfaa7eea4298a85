/*
 * Builds the looks of the map's balloons. Templates returns functions, not balloons, so each call
 * of one builds a fresh node tree through Build; WorldMapScene hands the list to WorldMapBehaviour
 * as balloonPrefabs. Build nests root, panel and a bobbing node, hangs tail, bubble and caption on
 * the last, and ends with the UiBalloon, which holds the panel and icon and receives the bubble's
 * clicks.
 */
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Meta.Map;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Screens.Map;

/// <summary>The balloons that float over the stores: one look for each state a store shows on the map.</summary>
internal static class MapBalloons
{
    private const float Bubble = 190;
    private static readonly Vector2 CaptionSize = new(300, 84);

    /// <summary>In the order of the states: you are here, next, earning, open a new store.</summary>
    public static List<Template<UiBalloon>> Templates() =>
    [
        () => Build("Here", Palette.Tomato, "map-here", null),
        () => Build("Next", FatButton.Grey, "map-soon", "Lock"),
        () => Build("Earning", Palette.Money, "map-earning", "MoneyBag"),
        () => Build("Open", Palette.Sun.Darker(0.08f), "map-open", "Lock"),
    ];

    private static UiBalloon Build(string name, Color colour, string captionKey, string? badge)
    {
        var root = new SceneObject("Balloon" + name).Attach(new UiRect { SizeDelta = new Vector2(Bubble + 40, Bubble + 150) });
        var panel = Kit.Node(root.Owner, "Panel");
        panel.Stretch();
        // A pivot at the bottom middle keeps the tail's end in place if the panel is scaled.
        panel.Pivot = new Vector2(0.5f, 0);
        // The bobbing has a node of its own, so that it does not move the panel given to
        // UiBalloon.
        var bob = Kit.Node(panel.Owner, "Bob");
        bob.Stretch();
        bob.Owner.Attach(new UiWiggle { movY = 14, duration = 0.9f });

        var tail = Kit.Box(bob.Owner, "Tail", colour.Darker(0.2f), new Vector2(70, 90), 0).At(new Vector2(0.5f, 0), new Vector2(0, 0));
        tail.Picture = new IconPicture("Pointer");
        tail.Color = Color.White;

        var bubble = Kit.Node(bob.Owner, "Bubble", new Vector2(Bubble)).At(new Vector2(0.5f, 0), new Vector2(0, 70));
        Kit.Shadow(bubble.Owner, new Vector2(Bubble), Bubble / 2, drop: 10, softness: 26);
        // The rim is what the pointer finds over the bubble, so that pressing anywhere on it opens the store's popup.
        Kit.Fill(bubble.Owner, "Rim", Color.White, Bubble / 2);
        // Radius and inset change by the same 12, from 95 to 83, which leaves a white rim of even
        // width.
        var face = Kit.Fill(bubble.Owner, "Face", colour.Lighter(0.25f), (Bubble / 2) - 12, 12);
        face.BottomColor = colour;
        face.RaycastTarget = false;
        // No picture is set here; the image goes to UiBalloon as its icon.
        var icon = Kit.Box(bubble.Owner, "Icon", Color.White, new Vector2(Bubble * 0.72f), 0);
        icon.RaycastTarget = false;
        if (badge is not null)
        {
            var seal = Kit.Box(bubble.Owner, "Badge", Palette.Ink, new Vector2(84), 42).At(new Vector2(1, 0), new Vector2(6, -6));
            seal.OutlineColor = Color.White;
            seal.OutlineWidth = 6;
            Kit.Icon(seal.Owner, badge, new Vector2(54));
        }

        var caption = Kit.Box(bob.Owner, "Caption", colour.Darker(0.25f), CaptionSize, CaptionSize.Y / 2).At(new Vector2(0.5f, 1), new Vector2(0, 10));
        caption.OutlineColor = Color.White;
        caption.OutlineWidth = 6;
        caption.RaycastTarget = false;
        var text = Kit.OutlinedText(caption.Owner, "Text", "", CaptionSize - new Vector2(30, 14), 46, colour.Darker(0.55f));
        text.MinFontSize = 20;
        text.Owner.Attach(new LocalizedLabel { label = text, table = "ui", key = captionKey });

        var button = bubble.Owner.Attach(new Button());
        // Attached before the click is wired, since the handler belongs to this instance.
        var balloon = root.Owner.Attach(new UiBalloon { panel = panel.Owner, icon = icon, offset = new Vector2(0, 0) });
        button.OnClick += balloon.OnClick;
        return balloon;
    }
}
