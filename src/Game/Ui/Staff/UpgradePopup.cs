using System.Globalization;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Game.Ui.Staff;

/// <summary>
/// What the two popups of the side rooms share: rows of levels, each bought with money at the level's price, with an
/// advertisement, or with gems. Every showing redraws the rows from the store's record and balances.
/// </summary>
public abstract class UpgradePopup : Component
{
    private const string Table = "ui";

    /// <summary>The gem price of every row.</summary>
    public int jewelNumber = 3;

    protected static GameInfo? Game => GameInfo.Instance;

    protected static GameProperty Tuning => GameProperty.Current;

    /// <summary>Redraws every row.</summary>
    public abstract void ResetButtons();

    /// <summary>The close button's press.</summary>
    public abstract void OnClose();

    /// <summary>Labels a row's button with its price, "free" or "max"; at the cap it cannot be pressed.</summary>
    public static void SetButton(Button? button, int level, int price, int cap)
    {
        if (button is null)
            return;
        var label = button.Owner.FindBelow<Label>();
        label?.Text = level == cap ? Localizer.I.GetString(Table, "max")
            : price == 0 ? Localizer.I.GetString(Table, "free")
            : UIManager.GetNumberStr(price);
        SetInteractable(button, level != cap);
    }

    /// <summary>Shows the first <paramref name="level"/> bars of a row's gauge.</summary>
    public static void SetBar(int level, IReadOnlyList<SceneObject> bars)
    {
        for (var i = 0; i < bars.Count; i++)
            bars[i].Active = i < level;
    }

    /// <summary>Draws one row: its three buttons and its bars; money the balance does not cover is greyed out.</summary>
    protected void SetRow(Button? money, Button? ad, Button? gem, IReadOnlyList<SceneObject> bars, int level, int price, int cap)
    {
        SetButton(money, level, price, cap);
        SetButton(ad, level, 0, cap);
        SetButton(gem, level, jewelNumber, cap);
        SetBar(level, bars);
        if (money is not null && GameInfo.Money < price)
            SetInteractable(money, false);
    }

    // A row at its cap has nothing left to sell, so neither money nor gems are taken for it.
    protected static void BuyWithMoney(bool atCap, int price, Action levelUp)
    {
        if (!atCap && UIManager.Instance?.DecreaseMoney(price) == true)
            levelUp();
    }

    protected static void BuyWithAd(Action reward) => GlobalEvent.I?.ShowAdsReward(reward);

    protected void BuyWithGems(bool atCap, Action levelUp)
    {
        if (!atCap)
            UIManager.Instance?.OnBtnJewel(jewelNumber, levelUp);
    }

    /// <summary>The burst of a purchase, over the row's money button.</summary>
    protected static void Celebrate(Button? money, float rise)
    {
        if (money?.Owner.Find<UiRect>() is { } button)
            UIManager.Instance?.CreateFx_UIUpgrade(button, rise);
    }

    protected static void Report(string eventName, int value) =>
        StageManager.Instance?.SetAnalyticsLog(eventName, value.ToString(CultureInfo.InvariantCulture));

    protected override void OnEnable() => ResetButtons();

    private static void SetInteractable(Button button, bool on)
    {
        button.Interactable = on;
        button.Owner.Find<ButtonSetting>()?.InteractableSet(on);
    }
}
