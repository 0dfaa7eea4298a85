/*
 * Builds the screen overlay of the head office and ties it to the given OfficeBehaviour. Build
 * fills the behaviour's pointTxt, speechUI and popup_choice, so it must run before they are used,
 * and hooks the map button to OnClose. The speech bubble and the choice popup are built hidden.
 * The popup's pictures follow the order of the pieces list, which is how a piece and its two
 * pictures belong together.
 */
using SunnyPlatter.Content.Screens.Hud;
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Meta.Office;
using SunnyPlatter.Game.Ui.Markers;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Office;

/// <summary>
/// What the head office shows over the floor: the points left to spend at the top left with the way back to the map
/// under them, the money at the top right, the speech bubble, and the choice between two looks.
/// </summary>
public static class OfficeHud
{
    private const int SortOrder = 100;
    private const float Margin = 40;
    private const float MapButton = 170;
    private static readonly Vector2 SpeechSize = new(760, 150);
    private static readonly Vector2 PopupSize = new(920, 760);
    private static readonly Vector2 ChoiceSize = new(360, 400);
    private const float ChoiceApart = 200;
    private static readonly Color MapBlue = Color.Hex(0x3E9BF5);

    public static SceneObject Build(OfficeBehaviour office, IReadOnlyList<OfficePiece> pieces)
    {
        var canvas = Kit.Screen("OfficeHud", SortOrder);
        var hud = canvas.Owner;

        var points = HudKit.Counter(hud, "Points", "Star", Palette.Sun);
        points.Root.Place(new Vector2(0, 1), HudKit.PillSize, new Vector2(Margin + 40, -Margin - 10));
        office.pointTxt = points.Number.tmvalue;

        var money = HudKit.Counter(hud, "Money", "Money", Palette.Money);
        money.Root.Place(new Vector2(1, 1), HudKit.PillSize, new Vector2(-Margin, -Margin - 10));
        money.Root.Owner.Attach(new UiCurrency { currencytype = CurrencyType.Money, currency = money.Number });

        var map = HudKit.IconButton(hud, "Map", "Map", MapBlue, MapButton, "map");
        map.Owner.Get<UiRect>().Place(new Vector2(0, 1), new Vector2(MapButton), new Vector2(Margin, -Margin - 190));
        map.OnClick += office.OnClose;

        var speech = HudKit.Banner(hud, "Speech", SpeechSize, 50);
        // The banner returns its text, whose parent is the bubble. Placing and hiding the parent
        // moves background and text together.
        var bubble = speech.Owner.Parent!;
        bubble.Get<UiRect>().Place(new Vector2(0.5f, 0.7f), SpeechSize);
        office.speechUI = bubble.Attach(new SpeechUI { txt = speech });
        bubble.Active = false;

        office.popup_choice = ChoicePopup(hud, pieces);
        return hud;
    }

    private static Popup_ChoiceOfficeObject ChoicePopup(SceneObject hud, IReadOnlyList<OfficePiece> pieces)
    {
        var root = Kit.Node(hud, "ChoicePopup");
        root.Stretch();
        Dimmer.Create(root.Owner);
        var panel = Panel.Create(root.Owner, "", PopupSize, Palette.Teal);
        panel.Root.At(new Vector2(0.5f));
        panel.Title.Owner.Attach(new LocalizedLabel { label = panel.Title, table = "ui", key = "hq-choose" });

        var popup = root.Owner.Attach(new Popup_ChoiceOfficeObject());
        for (var box = 0; box < 2; box++)
        {
            // Declared inside the loop so that each card's click handler keeps its own number, 1
            // for the left and 2 for the right.
            var variant = box + 1;
            var card = Kit.Box(panel.Body.Owner, $"Choice{variant}", Color.White, ChoiceSize, 40).At(new Vector2(0.5f), new Vector2(box == 0 ? -ChoiceApart : ChoiceApart, 0));
            card.OutlineColor = Palette.Teal.Darker(0.2f);
            card.OutlineWidth = 8;
            var picture = Kit.Box(card.Owner, "Picture", Color.White, ChoiceSize - new Vector2(40));
            // Lets a click on the picture reach the card, which carries the button.
            picture.RaycastTarget = false;
            popup.boxObjList.Add(picture);
            card.Owner.Attach(new Button()).OnClick += () => popup.OnConfirm(variant);
        }

        panel.Close?.OnClick += popup.OnClose;

        // Two pictures per piece: its two looks, or its one look twice.
        foreach (var piece in pieces)
        {
            foreach (var look in (ReadOnlySpan<int>)[0, 1])
            {
                // A piece with one look gives Min(1, 0) = 0 for the second picture, so the first
                // look is used again. Each piece thus takes two entries, at 2 * p and 2 * p + 1
                // for index p. An empty Looks would give index -1 and fail.
                var build = piece.Looks[Math.Min(look, piece.Looks.Count - 1)];
                popup.objectSprites.Add(new ModelPicture(() => Models.ModelObject.Of(piece.Name, build())));
            }
        }

        root.Owner.Active = false;
        return popup;
    }
}
