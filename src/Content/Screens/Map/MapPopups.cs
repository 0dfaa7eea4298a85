/*
 * Builds the map's two store popups, hidden, and wires their buttons. Next and OpenNewStore follow
 * one path: Modal makes root, veil and panel, StoreFace puts picture and name in the body, then
 * come text and buttons, and last the popup component, which gets the parts as fields. Clicks are
 * wired after that, as they need the component to exist. Fixed texts go through Localize, while
 * the store's picture and name are left empty here and handed to the component.
 */
using SunnyPlatter.Content.Screens.Rewards;
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Meta.Map;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Screens.Map;

/// <summary>The map's two store popups: the look at the next store, and the one that opens a new store.</summary>
internal static class MapPopups
{
    private static readonly Vector2 NextSize = new(860, 1060);
    private static readonly Vector2 OpenSize = new(900, 1180);
    private static readonly Vector2 ButtonSize = new(360, 150);
    private const float HaloScale = 1.3f;

    public static UiPopup_Next Next(SceneObject canvas)
    {
        var (root, panel, dimmer) = Modal(canvas, "Popup_Next", NextSize, FatButton.Grey);
        Localize(panel.Title, "map-next-title");
        var body = panel.Body.Owner;
        var (picture, name) = StoreFace(body);
        Kit.Icon(picture.Owner, "Lock", new Vector2(130)).At(new Vector2(1, 0), new Vector2(-10, 10));
        // The -545 counts on StoreFace's default side of 400: the name starts at -420 and is 110
        // high, so it ends at -530. Another side needs another offset.
        var text = RewardKit.Body(body, "Text", new Vector2(720, 150), 50).At(new Vector2(0.5f, 1), new Vector2(0, -545));
        text.Wrap = true;
        Localize(text, "map-next-body");
        var ok = RewardKit.Button(body, "Ok", ButtonKind.Plain, "ok", ButtonSize);
        ok.Rect.Place(new Vector2(0.5f, 0), ButtonSize, new Vector2(0, 10));

        var popup = root.Owner.Attach(new UiPopup_Next { dimmer = dimmer, panel = panel.Root.Owner, stageIcon = picture, storeName = name });
        ok.Button.OnClick += popup.Close;
        // Nothing is wired if the panel has no close button.
        panel.Close?.OnClick += popup.Close;
        return popup;
    }

    public static UiPopup_OpenNewStore OpenNewStore(SceneObject canvas)
    {
        var (root, panel, dimmer) = Modal(canvas, "Popup_OpenNewStore", OpenSize, Palette.Sun);
        Localize(panel.Title, "map-open-title");
        var body = panel.Body.Owner;
        var (picture, name) = StoreFace(body, glow: true);
        var text = RewardKit.Body(body, "Text", new Vector2(720, 150), 50).At(new Vector2(0.5f, 1), new Vector2(0, -545));
        text.Wrap = true;
        Localize(text, "map-open-body");

        var ad = RewardKit.Button(body, "Ad", ButtonKind.Ad, "map-open-ad", ButtonSize, "Ad");
        ad.Rect.Place(new Vector2(0.5f, 0), ButtonSize, new Vector2(-200, 10));
        // The popup gets this button's label as jewelText, besides the button itself.
        var gem = FatButton.Create(body, "Gem", ButtonKind.Gem, "3", ButtonSize, "Gem");
        gem.Rect.Place(new Vector2(0.5f, 0), ButtonSize, new Vector2(200, 10));
        // Shares its row with the ad and gem buttons and overlaps both: it spans -280 to 280, they
        // span -380 to -20 and 20 to 380. It therefore fits only in their place, and the popup
        // holds all three objects.
        var free = RewardKit.Button(body, "Free", ButtonKind.Money, "map-open-free", new Vector2(560, 150), "Store");
        free.Rect.Place(new Vector2(0.5f, 0), free.Rect.SizeDelta, new Vector2(0, 10));

        var popup = root.Owner.Attach(new UiPopup_OpenNewStore
        {
            dimmer = dimmer,
            panel = panel.Root.Owner,
            stageIcon = picture,
            storeName = name,
            jewelText = gem.Label,
            btnAdsFree = ad.Rect.Owner,
            btnUseJewel = gem.Rect.Owner,
            btnEnter = free.Rect.Owner,
        });
        ad.Button.OnClick += popup.OnConfirm;
        gem.Button.OnClick += popup.OnUseJewel;
        free.Button.OnClick += popup.OnEnter;
        panel.Close?.OnClick += popup.Close;
        return popup;
    }

    /// <summary>A popup over a veil of its own, hidden until opened.</summary>
    public static (UiRect Root, PanelParts Panel, UiDimmer Dimmer) Modal(SceneObject canvas, string name, Vector2 size, Color band, float drop = 40)
    {
        // The root stays active while veil and panel are switched off, so a popup component
        // attached to it sits on an active object. The veil is made first and so lies behind the
        // panel.
        var root = Kit.Node(canvas, name);
        root.Stretch();
        var shade = Dimmer.Create(root.Owner);
        // Starts clear; the full opacity goes to UiDimmer as its alpha.
        shade.Color = shade.Color.WithAlpha(0);
        var dimmer = shade.Owner.Attach(new UiDimmer { image = shade, alpha = Dimmer.Opacity });
        shade.Owner.Active = false;
        // The title is left empty because the caller localizes it.
        var panel = Panel.Create(root.Owner, "", size, band);
        panel.Root.At(new Vector2(0.5f, 0.5f), new Vector2(0, -drop));
        panel.Root.Owner.Active = false;
        return (root, panel, dimmer);
    }

    /// <summary>The store's picture on a round plate at the top of a popup, with its name below.</summary>
    public static (Image Picture, Label Name) StoreFace(SceneObject body, bool glow = false, float pictureSide = 400)
    {
        var side = new Vector2(pictureSide);
        if (glow)
        {
            // A round halo just wider than the plate, its soft edge kept narrow so that it stays a ring of light.
            var halo = Kit.Box(body, "Glow", Palette.Sun.Lighter(0.3f).WithAlpha(0.85f), side * HaloScale, pictureSide * HaloScale / 2);
            halo.Softness = pictureSide * 0.1f;
            halo.RaycastTarget = false;
            halo.Owner.Attach(new UiWiggleScale { scale = 0.06f, duration = 1.1f, vibrato = 1, randomness = 0 });
            // The plate hangs 10 below the top and is 400 high, so its middle is at -210. The
            // halo, 520 across, gets the same middle and shows 60 all round; the pivot in its own
            // middle also lets it pulse evenly.
            var ring = halo.Owner.Get<UiRect>().Place(new Vector2(0.5f, 1), side * HaloScale, new Vector2(0, -10 - (pictureSide / 2)));
            ring.Pivot = new Vector2(0.5f);
        }
        var plate = Kit.Box(body, "Plate", Palette.Sky.Lighter(0.55f), side, pictureSide / 2).At(new Vector2(0.5f, 1), new Vector2(0, -10));
        plate.OutlineColor = Color.White;
        plate.OutlineWidth = 10;
        plate.RaycastTarget = false;
        var picture = Kit.Box(plate.Owner, "Store", Color.White, side * 0.82f, 0);
        picture.RaycastTarget = false;
        // Starts 10 below the plate's lower edge: -420 against -410 for a side of 400.
        var name = Kit.OutlinedText(body, "Name", "", new Vector2(720, 110), 70, Palette.Ink).At(new Vector2(0.5f, 1), new Vector2(0, -pictureSide - 20));
        name.MinFontSize = 30;
        return (picture, name);
    }

    public static void Localize(Label label, string key) => label.Owner.Attach(new LocalizedLabel { label = label, table = "ui", key = key });
}
