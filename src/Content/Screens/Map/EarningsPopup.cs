/*
 * Builds the popup of a visited store and wires its buttons. Build takes the frame from MapPopups
 * and fills its body from the top down with the store's face, the star gauge, the earnings box,
 * two button rows and the enter button, mostly through helpers that return the parts to be updated
 * later. Those parts go into one UiPopup_YouareHere on the root, whose methods then answer the
 * clicks. Sections stand at fixed offsets, so making one taller means moving those below it.
 */
using SunnyPlatter.Content.Screens.Rewards;
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Meta.Earnings;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Screens.Map;

/// <summary>
/// The popup of a visited store: its picture, its stars, what it has earned towards its cap at its rate, the two ways to
/// collect it doubled, the two ways to raise its level, and the way there or back.
/// </summary>
internal static class EarningsPopup
{
    private static readonly Vector2 Size = new(940, 1400);
    private static readonly Vector2 HalfButton = new(360, 130);
    private static readonly Vector2 LevelButton = new(460, 130);
    private static readonly Vector2 WideButton = new(600, 150);
    private static readonly Vector2 CoinSize = new(110, 80);
    private static readonly Vector2 CaptionSize = new(800, 44);

    // Low enough to leave the balances at the top of a tall window clear.
    private const float PanelDrop = 120;

    // Where the balances stand over the map, at the top right as on the HUD.
    private static readonly Vector2 BalanceOffset = new(-360, -110);

    public static UiPopup_YouareHere Build(SceneObject canvas)
    {
        var (root, panel, dimmer) = MapPopups.Modal(canvas, "Popup_YouareHere", Size, Palette.Money, PanelDrop);
        var body = panel.Body.Owner;
        var (picture, name) = MapPopups.StoreFace(body, pictureSide: 240);
        // The store's name is shown in the panel's title, handed over below as storeName, so the
        // label that StoreFace made is switched off.
        name.Owner.Active = false;
        panel.Title.Text = "";

        var stars = Stars(body);
        var (box, accumulated, max, levels, rate) = Earnings(body);

        // Row offsets count down from the body's top. The earnings box ends at 365 + 270 = 635,
        // this row runs from 655 to 835, and the next starts at 870.
        var collect = Row(body, "Collect", -655, "map-collect");
        var collectAd = RewardKit.Button(collect, "Ad", ButtonKind.Ad, "map-double", HalfButton, "Ad");
        // Two buttons of 360 centred at -195 and 195 leave a gap of 30 and take 750 of the row's
        // 800.
        collectAd.Rect.At(new Vector2(0.5f, 0.5f), new Vector2(-195, -20));
        var collectGem = FatButton.Create(collect, "Gem", ButtonKind.Gem, "3", HalfButton, "Gem");
        collectGem.Rect.At(new Vector2(0.5f, 0.5f), new Vector2(195, -20));

        var level = Row(body, "Levelup", -870, "map-levelup");
        var levelAd = RewardKit.Button(level, "Ad", ButtonKind.Ad, "map-levelup-ad", LevelButton, "Ad");
        levelAd.Rect.At(new Vector2(0.5f, 0.5f), new Vector2(0, -20));
        var levelGem = FatButton.Create(level, "Gem", ButtonKind.Gem, "3", LevelButton, "Gem");
        // Same size and spot as the ad button, so the two cover each other unless one is hidden.
        levelGem.Rect.At(new Vector2(0.5f, 0.5f), new Vector2(0, -20));

        var enter = FatButton.Create(body, "Enter", ButtonKind.Plain, "", WideButton, "Store");
        enter.Rect.Place(new Vector2(0.5f, 0), WideButton, new Vector2(0, 0));

        var coins = Kit.Node(root.Owner, "Coins");
        coins.Stretch();
        // The layer stretches over the whole popup, so it must let presses through to the buttons
        // beneath.
        coins.Owner.Attach(new CanvasGroup { BlocksPointer = false, Interactable = false });
        var target = Kit.Node(root.Owner, "MoneyTo", new Vector2(10));
        target.Place(new Vector2(1, 1), new Vector2(10), BalanceOffset);

        // The popup names a button by its object, while Recolour belongs to the button's parts, so
        // this maps one to the other. It holds just the two gem buttons; for another object the
        // callback does nothing.
        var looks = new Dictionary<SceneObject, FatButtonParts> { [collectGem.Rect.Owner] = collectGem, [levelGem.Rect.Owner] = levelGem };
        var popup = root.Owner.Attach(new UiPopup_YouareHere
        {
            dimmer = dimmer,
            panel = panel.Root.Owner,
            stageIcon = picture,
            installEdquiptment = stars,
            levelrewardsAccumulated = accumulated,
            levelrewardsMax = max,
            levels = levels,
            levelrewards = rate,
            moneyuiprefab = Coin,
            coinLayer = coins,
            moneyfrom = box,
            moneyto = target,
            EarningsBtnAds = collectAd.Rect.Owner,
            EarningsBtnJewel = collectGem.Rect.Owner,
            EarningsJewelText = collectGem.Label,
            LevelupBtnAds = levelAd.Rect.Owner,
            LevelupBtnJewel = levelGem.Rect.Owner,
            LevelupJewelText = levelGem.Label,
            enterText = enter.Label,
            storeName = panel.Title,
            jewelButtonLook = (button, affordable) =>
            {
                if (looks.TryGetValue(button, out var parts))
                    parts.Recolour(affordable ? ButtonKind.Gem : ButtonKind.Off);
            },
        });
        collectAd.Button.OnClick += popup.ShowAdsRewardsX2;
        collectGem.Button.OnClick += popup.UseJewelX2;
        levelAd.Button.OnClick += popup.ShowAdsOfflineLevelup;
        levelGem.Button.OnClick += popup.UseJewelLevelup;
        enter.Button.OnClick += popup.OnConfirm;
        // For a panel without a close button the whole line is skipped, the subscription included.
        panel.Close?.OnClick += popup.Close;
        return popup;
    }

    /// <summary>
    /// Passed to the popup as a method, so each call makes a new coin, which has no parent yet.
    /// </summary>
    private static UiCoin Coin()
    {
        var coin = new SceneObject("Coin").Attach(new UiRect { SizeDelta = CoinSize });
        coin.Owner.Attach(new Image { Picture = new IconPicture("Money"), RaycastTarget = false });
        return coin.Owner.Attach(new UiCoin());
    }

    private static UiSlider Stars(SceneObject body)
    {
        // The star covers -40 to 80 across, and the gauge fills the right 620 of 700, so it begins
        // at 80, just where the star ends.
        var row = Kit.Node(body, "Stars", new Vector2(700, 90)).At(new Vector2(0.5f, 1), new Vector2(30, -265));
        var bar = ProgressBar.Create(row.Owner, "Gauge", new Vector2(620, 76), Palette.Sun);
        bar.Fill.Fill = FillMethod.Horizontal;
        bar.Slider.Owner.Get<UiRect>().At(new Vector2(1, 0.5f));
        Kit.Icon(row.Owner, "Star", new Vector2(120)).At(new Vector2(0, 0.5f), new Vector2(-40, 0));
        // The gauge's single label is blanked because the three labels below take its place.
        bar.Label.Text = "";
        // The figures grow away from the slash: this box ends at -145 + 240 / 2 = -25, the other
        // starts at 25, and the slash's box covers -20 to 20 between them.
        var current = Kit.OutlinedText(bar.Slider.Owner, "Current", "", new Vector2(240, 60), 46).At(new Vector2(0.5f), new Vector2(-145, 0));
        current.Alignment = TextAlign.Right;
        var most = Kit.OutlinedText(bar.Slider.Owner, "Max", "", new Vector2(240, 60), 46).At(new Vector2(0.5f), new Vector2(145, 0));
        most.Alignment = TextAlign.Left;
        Kit.OutlinedText(bar.Slider.Owner, "Slash", "/", new Vector2(40, 60), 46).At(new Vector2(0.5f));
        return row.Owner.Attach(new UiSlider { gauge = bar.Fill, tmvalueCur = current, tmvalueMax = most });
    }

    private static (UiRect Box, Label Accumulated, Label Max, Label Levels, Label Rate) Earnings(SceneObject body)
    {
        var box = Kit.Box(body, "Earnings", Palette.Cream.Darker(0.07f), new Vector2(780, 270), 46).At(new Vector2(0.5f, 1), new Vector2(0, -365));
        box.OutlineColor = Panel.Edge;
        box.OutlineWidth = 6;
        var owner = box.Owner;
        Kit.Icon(owner, "MoneyBag", new Vector2(160)).At(new Vector2(0, 0.5f), new Vector2(30, 20));
        // On the upper line this label ends at 220 + 330 = 550, just where the cap's begins: 780 -
        // 30 - 200 = 550. On the lower line the level ends at 440 and the rate starts at 470.
        var accumulated = Kit.OutlinedText(owner, "Accumulated", "", new Vector2(330, 110), 92, Palette.Money.Darker(0.45f)).At(new Vector2(0, 1), new Vector2(220, -30));
        accumulated.Color = Palette.Money.Lighter(0.3f);
        accumulated.Alignment = TextAlign.Left;
        var max = Kit.Text(owner, "Max", "", new Vector2(200, 80), 52, Palette.Ink.Lighter(0.3f)).At(new Vector2(1, 1), new Vector2(-30, -45));
        max.Alignment = TextAlign.Right;
        var levels = Kit.OutlinedText(owner, "Level", "", new Vector2(220, 90), 66, Palette.Sun.Darker(0.5f)).At(new Vector2(0, 0), new Vector2(220, 30));
        levels.Color = Palette.Sun;
        levels.Alignment = TextAlign.Left;
        var rate = Kit.Text(owner, "Rate", "", new Vector2(280, 80), 58, Palette.Money.Darker(0.3f)).At(new Vector2(1, 0), new Vector2(-30, 35));
        rate.Alignment = TextAlign.Right;
        rate.Weight = FontWeight.Heavy;
        return (box.Owner.Get<UiRect>(), accumulated, max, levels, rate);
    }

    private static SceneObject Row(SceneObject body, string name, float y, string captionKey)
    {
        // The caption reaches from 8 above the row's top to 36 below it. A button 130 tall,
        // centred 20 under the row's middle, starts at 90 + 20 - 65 = 45, which leaves 9 between
        // them.
        var row = Kit.Node(body, name, new Vector2(800, 180)).At(new Vector2(0.5f, 1), new Vector2(0, y));
        // Between the buttons of the row above, lip and all, and this row's own.
        var caption = Kit.Text(row.Owner, "Caption", "", CaptionSize, 34, Palette.Ink.Lighter(0.25f)).At(new Vector2(0.5f, 1), new Vector2(0, 8));
        MapPopups.Localize(caption, captionKey);
        return row.Owner;
    }
}
