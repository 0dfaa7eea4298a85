/*
 * Builds the in-store HUD on one canvas and returns the canvas's object. Build first makes the
 * widgets under a stretched "Ingame" node, several of them inactive, then attaches a UIManager
 * that receives references to them, and only then wires the clicks and adds the popups, since
 * those steps need the manager. Small helpers make what repeats or needs its own layout: columns,
 * their buttons, the two ride timers and the direction arrow. Widgets whose place depends on the
 * window's shape carry an AspectPlacement with a wide and a tall position.
 */
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Ui.Hud;
using SunnyPlatter.Game.Ui.Markers;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Screens.Hud;

/// <summary>
/// The heads-up display of a store: the points gauge at the top left, the balances at the top right, the ways to other
/// screens down the left, settings and compass down the right, and the texts, timers and arrows that come and go.
/// </summary>
public static class StoreHud
{
    public const int SortOrder = 100;
    private const float Margin = 40;
    /// <summary>
    /// Used both for the gems' offset and for BalancesReach, so moving the gems moves the stated
    /// reach with them.
    /// </summary>
    private const float GemsBelowMoney = 160;

    /// <summary>How far down from the top of the screen the balances reach, and how far in from its right edge.</summary>
    public static readonly Vector2 BalancesReach = new(Margin + HudKit.PillSize.X, Margin + 10 + GemsBelowMoney + HudKit.PillSize.Y);
    private const float SideButton = 170;
    private const float SmallButton = 150;
    private const float ColumnGap = 46;
    private const float TimerCaptionLeft = 64;
    private const float TimerTimeRight = 12;
    private const float TimersAboveFoot = 460;
    private static readonly Vector2 GuideSize = new(640, 180);
    private static readonly Vector2 NoticeSize = new(760, 130);
    private static readonly Vector2 TimerSize = new(420, 76);

    // Room for the hint on two lines in the wordier languages.
    private static readonly Vector2 CompassHintSize = new(380, 120);
    private static readonly Vector2 TimerCaptionSize = new(190, 68);
    private static readonly Vector2 TimerTimeSize = new(150, 68);

    public static SceneObject Build()
    {
        var canvas = Kit.Screen("Hud", SortOrder);
        var ingame = Kit.Node(canvas.Owner, "Ingame");
        ingame.Stretch();
        var hud = ingame.Owner;

        var points = PointGauge.Create(hud);
        points.Owner.Get<UiRect>().Place(new Vector2(0, 1), points.Owner.Get<UiRect>().SizeDelta, new Vector2(Margin + 20, -Margin - 10));

        var goods = Kit.Node(hud, "MoneyGoods", new Vector2(HudKit.PillSize.X, 300));
        goods.Place(new Vector2(1, 1), goods.SizeDelta, new Vector2(-Margin, -Margin - 10));
        var money = HudKit.Counter(goods.Owner, "Money", "Money", Palette.Money);
        money.Root.At(new Vector2(1, 1));
        // The number label goes to the UiCurrency that names its currency, while the icon goes to
        // the manager further down.
        money.Root.Owner.Attach(new UiCurrency { currencytype = CurrencyType.Money, currency = money.Number });
        var gems = HudKit.Counter(goods.Owner, "Gems", "Gem", Palette.Gem);
        gems.Root.At(new Vector2(1, 1), new Vector2(0, -GemsBelowMoney));
        gems.Root.Owner.Attach(new UiCurrency { currencytype = CurrencyType.Jewel, currency = gems.Number });

        // The column is placed by its middle: 40 + 170 / 2 = 125 puts the buttons' left edge 40
        // from the screen's.
        var left = Column(hud, new Vector2(0, 1), Margin + (SideButton / 2), -300);
        var map = SideButtonOf(left, "Map", "Map", Color.Hex(0x3E9BF5), "map", 0);
        var skin = SideButtonOf(left, "Skin", "Shirt", Color.Hex(0xF27BB0), "skin", 1);
        var shop = SideButtonOf(left, "Shop", "Bag", Color.Hex(0xF5953A), "shop", 2);
        var mission = SideButtonOf(left, "Mission", "Missions", Palette.Teal, "mission", 3);
        // Hidden from the start but still built, because the manager below is given the button
        // along with its dot, glow and pointer.
        mission.Owner.Active = false;

        var right = Column(hud, new Vector2(1, 1), -Margin - (SmallButton / 2), -420);
        var gear = HudKit.IconButton(right, "Settings", "Gear", Palette.Cream.Darker(0.1f), SmallButton);
        var compass = HudKit.IconButton(right, "Compass", "Compass", Palette.Cream.Darker(0.1f), SmallButton);
        // One button and one gap below the settings button: 150 + 46 = 196 down.
        compass.Owner.Get<UiRect>().AnchoredPosition = new Vector2(0, -(SmallButton + ColumnGap));
        compass.Owner.Active = false;
        var speech = HudKit.Banner(compass.Owner, "Speech", CompassHintSize, 44);
        speech.Owner.Attach(new LocalizedLabel { label = speech, table = "ui", key = "compass-hint" });
        // A banner comes back as its label, and the frame to move, show or hide is the label's
        // parent. Measured from the button's left edge, -380 - 20 = -400 leaves 20 between the
        // hint and the button.
        speech.Owner.Parent!.Get<UiRect>().Place(new Vector2(0, 0.5f), CompassHintSize, new Vector2(-CompassHintSize.X - 20, 0));
        speech.Owner.Parent!.Active = false;

        var roller = Timer(hud, "TimerRoller", 0, "timer-roller");
        var cart = Timer(hud, "TimerCart", 1, "timer-cart");

        var guide = HudKit.Banner(hud, "Guide", GuideSize, 50);
        // Between the corner controls at the top when the window is wide; near the foot, clear of the money's flight, when it is tall.
        var guideRect = guide.Owner.Parent!.Get<UiRect>().Place(new Vector2(0.5f, 1), GuideSize, new Vector2(0, -Margin));
        // The wide values repeat the placement just above, so a change to one belongs in both.
        guideRect.Owner.Attach(new AspectPlacement
        {
            rect = guideRect,
            wideAnchor = new Vector2(0.5f, 1),
            wideOffset = new Vector2(0, -Margin),
            tallAnchor = new Vector2(0.5f, 0),
            tallOffset = new Vector2(0, 240),
        });
        guide.Owner.Parent!.Active = false;
        var notice = HudKit.Banner(hud, "Notice", NoticeSize);
        notice.Owner.Parent!.Get<UiRect>().Place(new Vector2(0.5f, 0.64f), NoticeSize);
        notice.Owner.Parent!.Active = false;

        var cash = Kit.OutlinedText(hud, "MoneyLabel", "", new Vector2(600, 160), 120, Palette.Money.Darker(0.45f)).At(new Vector2(0.5f, 0.5f), new Vector2(0, -300));
        cash.Color = Palette.Money.Lighter(0.35f);
        cash.Owner.Active = false;

        var resolve = ProgressBar.Create(hud, "Resolve", new Vector2(380, 64), Palette.Sun);
        resolve.Fill.Fill = FillMethod.Horizontal;
        resolve.Rect().Owner.Active = false;

        // Members are set in the order written, so a button gets its red dot before its glow and
        // pointer, and the direction area joins the HUD after the widgets above. The world marks
        // are passed as methods, not results: none is built here, and each call makes a new
        // object.
        var hub = canvas.Owner.Attach(new UIManager
        {
            IngameObj = ingame,
            MoneyGoodsContainer = goods.Owner,
            moneyToTrans = money.Icon,
            jewelToTrans = gems.Icon,
            moneyTxtUI = cash.Owner,
            moneyTxtUI_txt = cash,
            pointUI = points,
            noticeTxtObj = notice.Owner.Parent,
            noticeTxtObj_txt = notice,
            TimerRoller = roller.Root,
            TimerRollerTxt = roller.Text,
            TimerRollerFill = roller.Fill,
            TimerCart = cart.Root,
            TimerCartTxt = cart.Text,
            TimerCartFill = cart.Fill,
            mapBtnObj = map.Owner,
            mapBtn_reddot = HudKit.RedDot(map.Owner),
            mapBtn_fx = HudKit.Glow(map.Owner, new Vector2(SideButton)),
            mapBtn_arrow = HudKit.PointerAt(map.Owner, SideButton),
            missionBtnObj = mission.Owner,
            missionBtn_reddot = HudKit.RedDot(mission.Owner),
            missionBtn_fx = HudKit.Glow(mission.Owner, new Vector2(SideButton)),
            missionBtn_arrow = HudKit.PointerAt(mission.Owner, SideButton),
            skinBtnObj = skin.Owner,
            skinBtn_reddot = HudKit.RedDot(skin.Owner),
            shopBtnObj = shop.Owner,
            shopBtn_reddot = HudKit.RedDot(shop.Owner),
            compassObj = compass.Owner,
            compassSpeech = speech.Owner.Parent,
            GuideTxtObj = guide.Owner.Parent,
            GuideTxt = guide,
            ResolveUI = resolve.Rect().Owner,
            ResolveBar = resolve.Fill,
            indicator = Direction(hud),
            OP_GUI_Money = FlyIcons.Money,
            OP_GUI_JEWEL = FlyIcons.Gem,
            OP_PointStar = FlyIcons.Star,
            ArrowUI = WorldMarkers.Arrow,
            ArrowUI_red = WorldMarkers.RedArrow,
            OrderUI = WorldMarkers.Order,
            OP_MaxUI = WorldMarkers.MaxBadge,
            OP_2X_UI = WorldMarkers.DoubleBadge,
            OP_3X_UI = WorldMarkers.TripleBadge,
            OP_CounterOrderUI = WorldMarkers.CounterBubble,
            OP_PileCountUI = WorldMarkers.PileCount,
        });

        Staff.StaffPopups.Attach(canvas.Owner, hub);
        map.OnClick += hub.SetMapAlarmOff;
        Map.MapButton.Wire(map);
        shop.OnClick += () => hub.SetShopAlarmOnOff(false);
        skin.OnClick += () => hub.SetSkinAlarmOnOff(false);
        Shop.ShopButtons.Wire(shop, skin);
        mission.OnClick += () => hub.OpenPopup_Mission(true);
        Services.ButtonEvents.Wire(map, mission, skin, shop);
        // GlobalUi.I is read at the click, not while the HUD is built, so the HUD does not need it
        // to exist yet.
        gear.OnClick += () => GlobalUi.I.OpenPopupSetting();
        compass.OnClick += hub.OnCompass;
        Rewards.RewardPopups.Build(canvas.Owner, hub);
        // Comes after the popups so that its layer is added to the canvas later and lies over
        // them. It also gives the manager that layer and the method that makes a burst.
        UpgradeBurst.Attach(canvas.Owner, hub);
        return canvas.Owner;
    }

    /// <summary>
    /// Reaches the bar's rect through its slider's object, the one that is placed, shown and hidden
    /// as the whole bar.
    /// </summary>
    private static UiRect Rect(this ProgressBarParts bar) => bar.Slider.Owner.Get<UiRect>();

    private static SceneObject Column(SceneObject hud, Vector2 anchor, float x, float y)
    {
        var column = Kit.Node(hud, "Column", new Vector2(SideButton));
        column.Place(anchor, new Vector2(SideButton), new Vector2(x, y));
        // Set after Place, so that the offset counts to the column's middle rather than to its
        // anchored corner.
        column.Pivot = new Vector2(0.5f);
        return column.Owner;
    }

    private static Button SideButtonOf(SceneObject column, string name, string icon, Color colour, string captionKey, int row)
    {
        var button = HudKit.IconButton(column, name, icon, colour, SideButton, captionKey);
        // Rows count from 0 at the top; row 3 lands at -3 * (170 + 46) = -648. The mission button
        // has that last row, so it leaves no hole while hidden.
        button.Owner.Get<UiRect>().AnchoredPosition = new Vector2(0, -row * (SideButton + ColumnGap));
        return button;
    }

    // The two timers look alike, so each names the ride it counts down, inside the bar before the time: on a narrow
    // window the bars lie near the avatar, and a name beside them would cover it.
    private static (SceneObject Root, Label Text, Image Fill) Timer(SceneObject hud, string name, int row, string captionKey)
    {
        var bar = ProgressBar.Create(hud, name, TimerSize, Palette.Sun);
        // One step is 76 + 30 = 106. In a wide window row 0 stands at -820 and row 1 at -926,
        // counted from the top; in a tall one they stand at 460 + 106 = 566 and at 460, counted
        // from the foot. The (1 - row) turns the count round so that row 0 stays above row 1
        // either way, and it is made for just two rows.
        var rowStep = TimerSize.Y + 30;
        var wideOffset = new Vector2(-Margin - 40, -820 - (row * rowStep));
        bar.Rect().Place(new Vector2(1, 1), TimerSize, wideOffset);

        // A tall window's middle is the avatar's: there the bars stand above the guide line at the foot instead.
        bar.Rect().Owner.Attach(new AspectPlacement
        {
            rect = bar.Rect(),
            wideAnchor = new Vector2(1, 1),
            wideOffset = wideOffset,
            tallAnchor = new Vector2(1, 0),
            tallOffset = new Vector2(-Margin - 40, TimersAboveFoot + ((1 - row) * rowStep)),
        });
        bar.Fill.Fill = FillMethod.Horizontal;
        // The clock is 96 tall on a 76 bar, so it stands out by 10 above and below. It covers -40
        // to 56 across, which leaves 8 before the caption at 64.
        Kit.Icon(bar.Rect().Owner, "Clock", new Vector2(TimerSize.Y + 20)).At(new Vector2(0, 0.5f), new Vector2(-40, 0));
        // The bar's own label becomes the time at the right end. It starts at 420 - 12 - 150 = 258
        // and the caption ends at 64 + 190 = 254, so widening either by more than 4 makes their
        // boxes overlap.
        bar.Label.Owner.Get<UiRect>().Place(new Vector2(1, 0.5f), TimerTimeSize, new Vector2(-TimerTimeRight, 0));
        var caption = Kit.OutlinedText(bar.Rect().Owner, "Caption", "", TimerCaptionSize, TimerSize.Y * 0.5f);
        caption.At(new Vector2(0, 0.5f), new Vector2(TimerCaptionLeft, 0));
        caption.Alignment = TextAlign.Left;
        caption.Owner.Attach(new LocalizedLabel { label = caption, table = "ui", key = captionKey });
        bar.Rect().Owner.Active = false;
        return (bar.Rect().Owner, bar.Label, bar.Fill);
    }

    /// <summary>
    /// The Indicator is attached to the stretched area, which stays active; the arrow it is given
    /// is the part that starts hidden.
    /// </summary>
    private static Indicator Direction(SceneObject hud)
    {
        var area = Kit.Node(hud, "Direction");
        area.Stretch();
        var arrow = Kit.Node(area.Owner, "Arrow", new Vector2(150));
        var image = arrow.Owner.Attach(new Image { Picture = new IconPicture("Pointer"), RaycastTarget = false });
        arrow.Owner.Active = false;
        // The pointer is drawn aiming down; turned half round, its tip leads toward the target.
        return area.Owner.Attach(new Indicator
        {
            myArrow = arrow.Owner,
            arrowImage = image,
            img_pink = new IconPicture("Pointer"),
            img_red = new IconPicture("PointerRed"),
            transform_pink = arrow,
            axis = 180,
        });
    }
}
