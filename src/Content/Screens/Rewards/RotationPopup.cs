/*
 * Builds the popup once, hidden, and gives its parts to a Popup_Rotation, which holds the texts
 * left empty here; RewardPopups keeps the result on the hub. The parts are made first, then the
 * component that refers to them, then the clicks that call it.
 */
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Ui.Rewards;

namespace SunnyPlatter.Content.Screens.Rewards;

/// <summary>
/// The offer of a bonus item, at the foot of the screen while the avatar stands on the item: what it gives, for how
/// long, and a button each to take it for an advertisement or for gems.
/// </summary>
public static class RotationPopup
{
    private const float Picture = 190;
    private static readonly Vector2 Size = new(920, 560);
    private static readonly Vector2 ButtonSize = new(300, 140);

    public static Popup_Rotation Build(SceneObject hud)
    {
        var root = Kit.Node(hud, "Popup_Rotation", Size);
        root.Place(new Vector2(0.5f, 0), Size, new Vector2(0, 60));
        var panel = Panel.Create(root.Owner, "", Size, Palette.Sun);
        var body = panel.Body.Owner;

        // Made before the pictures so that it lies behind them. It is 250 wide to their 190, and
        // its corner sits 30 further out both ways, so both centre on the same point.
        RewardKit.Glow(body, Picture + 60).Get<UiRect>().Place(new Vector2(0, 1), new Vector2(Picture + 60), new Vector2(-20, 10));
        var pictures = RewardKit.KindPictures(body, Picture, new Vector2(0, 1), new Vector2(10, -20));
        var money = Kit.OutlinedText(body, "Money", "", new Vector2(400, 120), 96, Palette.Money.Darker(0.45f)).At(new Vector2(1, 1), new Vector2(-60, -60));
        money.Color = Palette.Sun.Lighter(0.3f);

        // Shares the money's corner, where the two would overlap; the popup gets this whole node,
        // so clock and text switch together.
        var time = Kit.Node(body, "Time", new Vector2(360, 90)).At(new Vector2(1, 1), new Vector2(-80, -80));
        Kit.Icon(time.Owner, "Clock", new Vector2(80)).At(new Vector2(0, 0.5f));
        var timeText = Kit.Text(time.Owner, "Text", "", new Vector2(260, 80), 58);
        timeText.At(new Vector2(1, 0.5f));
        timeText.Weight = FontWeight.Heavy;

        var ad = RewardKit.Button(body, "Ad", ButtonKind.Ad, "free", ButtonSize, "Ad");
        ad.Rect.Place(new Vector2(0.5f, 0), ButtonSize, new Vector2(-170, 16));
        // Made without RewardKit.Button, whose LocalizedLabel ties the text to a key: the popup
        // holds this label itself.
        var gems = FatButton.Create(body, "Gems", ButtonKind.Gem, "", ButtonSize, "Gem");
        gems.Rect.Place(new Vector2(0.5f, 0), ButtonSize, new Vector2(170, 16));

        var popup = root.Owner.Attach(new Popup_Rotation
        {
            images = pictures,
            titleText = panel.Title,
            timeObject = time.Owner,
            timeText = timeText,
            ButtonJewelObject = gems.Rect.Owner,
            ButtonJewelTxt = gems.Label,
            MoneyText = money,
        });
        ad.Button.OnClick += popup.OnBuy;
        gems.Button.OnClick += popup.OnBuyJewel;
        // A panel without a close button simply gets no handler.
        panel.Close?.OnClick += popup.OnClose;
        root.Owner.Active = false;
        return popup;
    }
}
