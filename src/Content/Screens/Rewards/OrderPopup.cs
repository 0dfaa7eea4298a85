/*
 * Builds the order popup for either the streamer or the rider, switched off, and returns its
 * Popup_Order. The flag changes only the node's name, the panel's colour and the title's key. Who,
 * Progress, Dishes and Reward each build one area of the body and return the pieces that the popup
 * component needs to change. Several pieces share one place, such as the two portraits, the dishes
 * and the x3 buttons, and picking the one to show is left to the component. The clicks are wired
 * after it is attached.
 */
using System.Globalization;
using SunnyPlatter.Content.Figures;
using SunnyPlatter.Content.Models.Carried;
using SunnyPlatter.Content.Screens.Hud;
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Ui.Rewards;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Screens.Rewards;

/// <summary>
/// The popup of a special order at the foot of the screen, clear of the avatar: who ordered, the store's dish with how
/// much is handed over and the time left, the reward, and the buttons to take it.
/// </summary>
public static class OrderPopup
{
    /// <summary>
    /// Besides sizing the portrait, this sets the left offsets of the take button, bar, dish, clock
    /// and timer, so they all shift with it.
    /// </summary>
    private const float Portrait = 230;
    private const float ButtonHeight = 140;
    private static readonly Vector2 Size = new(940, 660);
    private static readonly Vector2 BarSize = new(430, 78);
    private static readonly Color StreamerPink = Color.Hex(0xFF4FA3);

    /// <summary>The streamer's popup and the rider's: the same layout under their own title.</summary>
    public static Popup_Order Build(SceneObject hud, bool streamer)
    {
        var root = Kit.Node(hud, streamer ? "Popup_Order_U" : "Popup_Order_D", Size);
        root.Place(new Vector2(0.5f, 0), Size, new Vector2(0, 60));
        var panel = Panel.Create(root.Owner, "", Size, streamer ? StreamerPink : Palette.Teal);
        panel.Title.Owner.Attach(new LocalizedLabel { label = panel.Title, table = "ui", key = streamer ? "order-streamer" : "order-delivery" });
        var body = panel.Body.Owner;

        var who = Who(body);
        var (bar, count, timer, check) = Progress(body);
        var dishes = Dishes(body);
        var reward = Reward(body);

        var take = RewardKit.Button(body, "Take", ButtonKind.Money, "take", new Vector2(280, ButtonHeight), "Money");
        take.Rect.Place(new Vector2(0, 0), take.Rect.SizeDelta, new Vector2(Portrait + 20, 16));
        // A grey copy that lies over the take button as its child and follows its size. It carries
        // the same words and icon, and is not interactable. ButtonSetting gets the face and lip as
        // the normal look and this copy as the dimmed one.
        var dimmed = RewardKit.Button(take.Rect.Owner, "Dimmed", ButtonKind.Off, "take", take.Rect.SizeDelta, "Money");
        dimmed.Button.Interactable = false;
        dimmed.Button.Owner.Get<UiRect>().Stretch();
        var setting = take.Rect.Owner.Attach(new ButtonSetting { img = [take.Face.Owner, take.Lip.Owner], imgDimmed = [dimmed.Rect.Owner] });

        // The ad and gem buttons have the same size and place, and both are left on here. Their
        // "x3" gets no LocalizedLabel, so it reads the same in every language.
        var ad = FatButton.Create(body, "Ad", ButtonKind.Ad, "x3", new Vector2(280, ButtonHeight), "Ad");
        ad.Rect.Place(new Vector2(1, 0), ad.Rect.SizeDelta, new Vector2(-10, 16));
        var gems = FatButton.Create(body, "Gems", ButtonKind.Gem, "x3", new Vector2(280, ButtonHeight), "Gem");
        gems.Rect.Place(new Vector2(1, 0), gems.Rect.SizeDelta, new Vector2(-10, 16));
        Corner(gems.Rect.Owner);

        var popup = root.Owner.Attach(new Popup_Order
        {
            OrderBar = bar,
            orderTxt = count,
            OrderTimer = timer,
            RewardTxt = reward,
            imgWho = who,
            GetBtn = take.Button,
            GetBtnSetting = setting,
            GetBtn_Ad = ad.Rect.Owner,
            GetBtn_Jewel = gems.Rect.Owner,
            CloseBtn = panel.Close,
            ImageClothesArr = dishes,
            checkObj = check,
        });
        take.Button.IsDefault = true;
        take.Button.OnClick += popup.OnGetButton;
        ad.Button.OnClick += popup.OnGetButtonAd;
        gems.Button.OnClick += popup.OnGetButtonJewel;
        // A panel can come without a close button; then nothing is subscribed.
        panel.Close?.OnClick += popup.OnReleaseClose;
        root.Owner.Active = false;
        return popup;
    }

    // A round frame at the left with the streamer's picture first and the rider's second.
    private static SceneObject Who(SceneObject body)
    {
        var frame = Kit.Box(body, "Who", Color.White, new Vector2(Portrait), Portrait / 2).At(new Vector2(0, 1), new Vector2(0, -10));
        frame.BottomColor = Palette.Sky.Lighter(0.5f);
        frame.OutlineColor = Palette.Ink.WithAlpha(0.3f);
        frame.OutlineWidth = 6;
        frame.RaycastTarget = false;
        // Both portraits are built whatever the flag says, at the same spot and under the same
        // name. Only the frame is returned, so their order among its children is what tells them
        // apart.
        foreach (var figure in (ReadOnlySpan<Template<SceneObject>>)[Cast.Streamer, Cast.Rider])
        {
            var picture = Kit.Box(frame.Owner, "Picture", Color.White, new Vector2(Portrait - 20), 0);
            picture.Picture = new ModelPicture(figure, Yaw: 200, Pitch: 8);
            picture.RaycastTarget = false;
        }

        return frame.Owner;
    }

    // The bar of food handed over, its count over it, the time left below, and the tick of a full order.
    private static (Image Bar, Label Count, Label Timer, SceneObject Check) Progress(SceneObject body)
    {
        var parts = ProgressBar.Create(body, "Order", BarSize, Palette.Money);
        parts.Fill.Fill = FillMethod.Horizontal;
        // The bar starts at 230 + 170 = 400, just right of the dish, which ends at 230 + 16 + 140
        // = 386.
        parts.Slider.Owner.Get<UiRect>().Place(new Vector2(0, 1), BarSize, new Vector2(Portrait + 170, -40));
        // As a child of the bar, the tick keeps to its right end wherever the bar is placed.
        var check = Kit.Icon(parts.Slider.Owner, "Check", new Vector2(96)).At(new Vector2(1, 0.5f), new Vector2(70, 0)).Owner;
        Kit.Icon(body, "Clock", new Vector2(70)).At(new Vector2(0, 1), new Vector2(Portrait + 24, -190));
        var timer = Kit.Text(body, "Timer", "", new Vector2(230, 70), 54, Palette.Tomato.Darker(0.2f));
        timer.At(new Vector2(0, 1), new Vector2(Portrait + 100, -190));
        timer.Alignment = TextAlign.Left;
        timer.Weight = FontWeight.Heavy;
        return (parts.Fill, parts.Label, timer, check);
    }

    // The dish each store serves; the first store's is its own burger.
    private static List<SceneObject> Dishes(SceneObject body)
    {
        var dishes = new List<SceneObject>();
        // One plate is made per entry of StoreColours.All, so a plate's index in the list is its
        // store's index. They all lie on the same spot. Stores after the first share one icon and
        // differ only by the plate's colour.
        for (var store = 0; store < StoreColours.All.Count; store++)
        {
            var plate = Kit.Box(body, "Dish", StoreColours.All[store].Lighter(0.45f), new Vector2(140), 70);
            plate.At(new Vector2(0, 1), new Vector2(Portrait + 16, -18));
            plate.OutlineColor = Color.White;
            plate.OutlineWidth = 6;
            plate.RaycastTarget = false;
            if (store == 0)
            {
                var burger = Kit.Box(plate.Owner, "Burger", Color.White, new Vector2(130));
                burger.Picture = new ModelPicture(Burger.Build, Yaw: 20, Pitch: 25);
                burger.RaycastTarget = false;
            }
            else
            {
                Kit.Icon(plate.Owner, "Dish", new Vector2(110));
            }

            dishes.Add(plate.Owner);
        }

        return dishes;
    }

    /// <summary>
    /// Only the amount is returned, since the pill and the money icon stay the same for any reward.
    /// </summary>
    private static Label Reward(SceneObject body)
    {
        var row = Kit.Box(body, "Reward", Palette.Money.Lighter(0.6f), new Vector2(270, 100), 50).At(new Vector2(1, 1), new Vector2(-10, -175));
        row.RaycastTarget = false;
        Kit.Icon(row.Owner, "Money", new Vector2(90)).At(new Vector2(0, 0.5f), new Vector2(10, 0));
        var amount = Kit.OutlinedText(row.Owner, "Amount", "", new Vector2(160, 84), 64, Palette.Money.Darker(0.45f));
        amount.At(new Vector2(1, 0.5f), new Vector2(-14, 0));
        return amount;
    }

    // The gem button's price, on a badge at its corner.
    private static void Corner(SceneObject button)
    {
        // The badge is a child of the gem button, so it shows and hides with it.
        var badge = Kit.Box(button, "Price", Color.White, new Vector2(90, 64), 32).At(new Vector2(0, 1), new Vector2(-16, 24));
        badge.OutlineColor = Palette.Gem.Darker(0.2f);
        badge.OutlineWidth = 5;
        badge.RaycastTarget = false;
        // The price is the value a new GameProperty starts with, read once while the popup is
        // built. The invariant culture keeps its format independent of the player's region.
        var price = new GameProperty().JewelDefalt.ToString(CultureInfo.InvariantCulture);
        Kit.Text(badge.Owner, "Gems", price, new Vector2(80, 56), 44, Palette.Gem.Darker(0.35f)).Weight = FontWeight.Heavy;
    }
}
