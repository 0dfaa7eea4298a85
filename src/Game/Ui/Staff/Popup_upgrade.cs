/*
 * Sells the avatar's three upgrades, with each row capped at Tuning.MaxUpgradeCount. A press goes
 * through a BuyWith helper of UpgradePopup, which arranges the payment or advertisement and has
 * OnSpeedUp, OnStackUp or OnMoney called on success. Those raise the level in the store's record,
 * refresh the avatar for speed and capacity, and redraw the rows. Showing the popup redraws them
 * too, through the OnEnable inherited from UpgradePopup.
 */
namespace SunnyPlatter.Game.Ui.Staff;

/// <summary>The training room's popup: the avatar's speed, carrying capacity and profit per sale.</summary>
public sealed class Popup_upgrade : UpgradePopup
{
    private const float SpeedRise = 10;
    private const float RowRise = 5;

    public SceneObject? speedBox;
    public Button? speedBtn_money;
    public Button? speedBtn_ad;
    public Button? speedBtn_jewel;
    public List<SceneObject> speedBars = [];
    public SceneObject? maxBox;
    public Button? maxBtn_money;
    public Button? maxBtn_ad;
    public Button? maxBtn_jewel;
    public List<SceneObject> maxBars = [];
    public SceneObject? moneyBox;
    /// <summary>
    /// In the button names the part before the underscore tells the row and the part after it the
    /// means of payment, so this is the profit row's money button.
    /// </summary>
    public Button? moneyBtn_money;
    public Button? moneyBtn_ad;
    public Button? moneyBtn_jewel;
    public List<SceneObject> moneyBars = [];

    private static int SpeedLevel => Game?.MyData?.Player_speedLv ?? 0;

    private static int StackLevel => Game?.MyData?.Player_stackLv ?? 0;

    private static int ProfitLevel => Game?.MyData?.Player_moneyLv ?? 0;

    public override void ResetButtons()
    {
        SetSpeedBtn();
        SetStackBtn();
        SetMoneyBtn();
    }

    /// <summary>
    /// Without a GameInfo the price falls back to 0, which SetButton labels as free; OnSpeedUp then
    /// returns before changing anything.
    /// </summary>
    public void SetSpeedBtn() =>
        SetRow(speedBtn_money, speedBtn_ad, speedBtn_jewel, speedBars, SpeedLevel, Game?.GetPlayerSpeedUp_Price() ?? 0, Tuning.MaxUpgradeCount);

    public void SetStackBtn() =>
        SetRow(maxBtn_money, maxBtn_ad, maxBtn_jewel, maxBars, StackLevel, Game?.GetPlayerStackUp_price() ?? 0, Tuning.MaxUpgradeCount);

    public void SetMoneyBtn() =>
        SetRow(moneyBtn_money, moneyBtn_ad, moneyBtn_jewel, moneyBars, ProfitLevel, Game?.GetPlayerProfitUp_price() ?? 0, Tuning.MaxUpgradeCount);

    /// <summary>
    /// The cap is tested before the money is taken, since OnSpeedUp would refuse the level only
    /// after the payment.
    /// </summary>
    public void OnSpeed_Money() => BuyWithMoney(SpeedLevel >= Tuning.MaxUpgradeCount, Game?.GetPlayerSpeedUp_Price() ?? 0, OnSpeedUp);

    public void OnSpeed_Ad() => BuyWithAd(OnSpeedUp);

    public void OnSpeed_Jewel() => BuyWithGems(SpeedLevel >= Tuning.MaxUpgradeCount, OnSpeedUp);

    public void OnStack_Money() => BuyWithMoney(StackLevel >= Tuning.MaxUpgradeCount, Game?.GetPlayerStackUp_price() ?? 0, OnStackUp);

    public void OnStack_Ad() => BuyWithAd(OnStackUp);

    public void OnStack_Jewel() => BuyWithGems(StackLevel >= Tuning.MaxUpgradeCount, OnStackUp);

    public void OnMoney_Money() => BuyWithMoney(ProfitLevel >= Tuning.MaxUpgradeCount, Game?.GetPlayerProfitUp_price() ?? 0, OnMoney);

    public void OnMoney_ad() => BuyWithAd(OnMoney);

    public void OnMoney_Jewel() => BuyWithGems(ProfitLevel >= Tuning.MaxUpgradeCount, OnMoney);

    public void OnSpeedUp()
    {
        // The only cap test on the advertisement path, as OnSpeed_Ad passes none to BuyWithAd.
        if (Game is not { MyData: { } data } game || data.Player_speedLv >= Tuning.MaxUpgradeCount)
            return;
        game.SetPlayerSpeedUp();
        // Follows the raise, so that the avatar's speed is set with the new level already in the
        // record.
        game.SetPlayerSpeed();
        Celebrate(speedBtn_money, SpeedRise);
        ResetButtons();
        Report("BREAKROOM_MOVESPEED", data.Player_speedLv);
    }

    public void OnStackUp()
    {
        if (Game is not { MyData: { } data } game || data.Player_stackLv >= Tuning.MaxUpgradeCount)
            return;
        game.SetPlayerStackUp();

        // The new limit holds at once, and a running capacity bonus still multiplies it.
        Player.Instance.SetMyMaxStack();
        Celebrate(maxBtn_money, RowRise);
        ResetButtons();
        Report("BREAKROOM_CAPACITY", data.Player_stackLv);
    }

    /// <summary>A bigger profit on every dish and box sold.</summary>
    public void OnMoney()
    {
        if (Game is not { MyData: { } data } game || data.Player_moneyLv >= Tuning.MaxUpgradeCount)
            return;
        game.SetPlayerProfitUp();
        Celebrate(moneyBtn_money, RowRise);
        // Comes after the raise, because the bars, the price and the "max" label all follow from
        // the level.
        ResetButtons();
        Report("BREAKROOM_PROFITUP", data.Player_moneyLv);
    }

    public override void OnClose() => UIManager.Instance?.OpenPopup_Upgrade(false);
}
