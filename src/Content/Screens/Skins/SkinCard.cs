/*
 * Builds the object tree of one card and returns the SkinMenuItem attached to its root; SkinScene
 * hands Build to SkinUI as the way to make cards. The order matters: the pictures and buttons come
 * first, then the item that holds references to them, then the click handlers that call the item.
 * Build fills in no skin and picks no state, so the lock, the badge, the buttons and the check box
 * all exist at once when it returns.
 */
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Meta.Skins;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Screens.Skins;

/// <summary>
/// A skin's card: its picture, and below it either the round check box of an owned skin or the ways to have it; a lock
/// in the corner while it is not owned, a glowing rim while it is worn.
/// </summary>
public static class SkinCard
{
    /// <summary>
    /// CentredEnds takes this width as its item width and the height fits inside the strip's 700,
    /// so a change here reaches the strip's layout too.
    /// </summary>
    public static readonly Vector2 Size = new(440, 680);

    /// <summary>The scale of a card away from the middle of the strip.</summary>
    public const float RestScale = 0.7f;
    private const float Radius = 48;
    private static readonly Vector2 WideButton = new(380, 100);
    /// <summary>
    /// Two halves and the gap of 12 between them span one wide button: 184 + 12 + 184 = 380.
    /// </summary>
    private static readonly Vector2 HalfButton = new(184, 100);

    public static SkinMenuItem Build()
    {
        var card = new SceneObject("SkinCard").Attach(new UiRect { SizeDelta = Size });
        card.Owner.LocalScale = new Vector3(RestScale);
        // The rim stands out 14 on each side, and its corner radius grows by the same 14, from 48
        // to 62, to keep the two curves parallel. It is added before the face, which then covers
        // its middle.
        var select = Kit.Box(card.Owner, "Worn", Palette.Sun, Size + new Vector2(28), Radius + 14);
        select.Softness = 12;
        select.RaycastTarget = false;
        var face = Kit.Fill(card.Owner, "Face", Color.White, Radius);
        face.BottomColor = Palette.Cream;
        face.OutlineColor = Panel.Edge;
        face.OutlineWidth = 8;
        var picture = Kit.Box(card.Owner, "Picture", Color.White, new Vector2(380, 380)).At(new Vector2(0.5f, 1), new Vector2(0, -20));
        picture.RaycastTarget = false;

        // One stretched holder carries both the veil and the lock, so switching that single object
        // shows or hides them together.
        var locked = Kit.Node(card.Owner, "Lock");
        locked.Stretch();
        var veil = Kit.Box(locked.Owner, "Veil", Palette.Ink.WithAlpha(0.18f), new Vector2(380, 380), 36).At(new Vector2(0.5f, 1), new Vector2(0, -20));
        veil.RaycastTarget = false;
        var lockIcon = Kit.Icon(locked.Owner, "Lock", new Vector2(96)).At(new Vector2(1, 1), new Vector2(-24, -24));
        lockIcon.RaycastTarget = false;

        var hot = Kit.Box(card.Owner, "Hot", Palette.Tomato, new Vector2(150, 64), 32).At(new Vector2(0, 1), new Vector2(18, -24));
        hot.RaycastTarget = false;
        var hotText = Kit.OutlinedText(hot.Owner, "Text", "", new Vector2(130, 54), 40, Palette.Tomato.Darker(0.5f));
        hotText.Owner.Attach(new LocalizedLabel { label = hotText, table = "ui", key = "skin-hot" });

        // From here on the shop button, the price buttons, the requirement and the check box
        // overlap at the card's foot, so only one of these groups can be shown at a time without
        // covering another.
        var shop = FatButton.Create(card.Owner, "Shop", ButtonKind.Plain, "", WideButton, "Bag");
        shop.Rect.At(new Vector2(0.5f, 0), new Vector2(0, 90));
        shop.Label.Owner.Attach(new LocalizedLabel { label = shop.Label, table = "ui", key = "shop" });
        var money = FatButton.Create(card.Owner, "Money", ButtonKind.Money, "", WideButton, "Money");
        money.Rect.At(new Vector2(0.5f, 0), new Vector2(0, 138));
        money.Rect.Owner.Attach(new ButtonSetting { btnTxt = money.Label });
        // The offsets of 92 + 6 put this pair 98 either side of the middle. Their height of 100
        // above 26 ends at 126, which leaves 12 below the money button at 138.
        var ad = FatButton.Create(card.Owner, "Ad", ButtonKind.Ad, "", HalfButton, "Ad");
        ad.Rect.At(new Vector2(0.5f, 0), new Vector2(-HalfButton.X / 2 - 6, 26));
        var gem = FatButton.Create(card.Owner, "Gem", ButtonKind.Gem, "", HalfButton, "Gem");
        gem.Rect.At(new Vector2(0.5f, 0), new Vector2(HalfButton.X / 2 + 6, 26));

        var required = Kit.Box(card.Owner, "Required", Palette.Cream.Darker(0.08f), new Vector2(350, 150), 36).At(new Vector2(0.5f, 0), new Vector2(0, 40));
        required.RaycastTarget = false;
        var requiredText = Kit.Text(required.Owner, "Text", "", new Vector2(320, 130), 44);
        requiredText.Wrap = true;
        requiredText.Weight = FontWeight.Heavy;

        // A radius of half the side makes the box a circle. The tick is its own child, so it can
        // be hidden while the ring and its button stay.
        var box = Kit.Box(card.Owner, "CheckBox", Color.White, new Vector2(150), 75).At(new Vector2(0.5f, 0), new Vector2(0, 60));
        box.OutlineColor = Palette.Money;
        box.OutlineWidth = 10;
        var tick = Kit.Icon(box.Owner, "Check", new Vector2(110));
        var wear = box.Owner.Attach(new Button());

        var item = card.Owner.Attach(new SkinMenuItem
        {
            charImage = picture,
            requiredObj = required.Owner,
            requiredTxt = requiredText,
            selectObj = select.Owner,
            lockObj = locked.Owner,
            hotObj = hot.Owner,
            btn_buy = shop.Rect.Owner,
            btn_money = money.Button,
            btn_moneyTxt = money.Label,
            btn_ad = ad.Button,
            btn_adTxt = ad.Label,
            btn_jewel = gem.Button,
            btn_jewelTxt = gem.Label,
            checkBoxButton = wear,
            checkBox = box.Owner,
            checkImg = tick.Owner,
        });
        // The picture, veil and rim take no presses, so a press on the picture lands on the face
        // and counts for the card. Without a SkinUI instance the card still scrolls into place but
        // nothing is selected.
        face.Owner.Attach(new Button { PressedScale = 0.97f, GreysWhenOff = false }).OnClick += () =>
        {
            item.ScrollToItem();
            SkinUI.Instance?.Seletct(item);
        };
        shop.Button.OnClick += item.OnGotoShop;
        money.Button.OnClick += item.PurchaseByMoney;
        ad.Button.OnClick += item.PurchaseByAd;
        gem.Button.OnClick += item.PurchaseByJewel;
        wear.OnClick += item.Wear;
        return item;
    }
}
