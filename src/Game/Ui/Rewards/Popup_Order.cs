using System.Globalization;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Game.Ui.Rewards;

/// <summary>
/// The popup of a streamer's or a rider's order while the avatar stands by: how much is handed over, the time left,
/// and, once the order is full, its reward, once, with one way to triple it (gems when there are enough, else an ad).
/// </summary>
public sealed class Popup_Order : Component, IOrderPopup
{
    private const int Triple = 3;

    public Image? OrderBar;
    public Label? orderTxt;
    public Label? OrderTimer;
    public Label? RewardTxt;

    /// <summary>Its first child pictures the streamer, its second the rider.</summary>
    public SceneObject? imgWho;

    public Button? GetBtn;
    public ButtonSetting? GetBtnSetting;
    public SceneObject? GetBtn_Ad;
    public SceneObject? GetBtn_Jewel;
    public Button? CloseBtn;

    /// <summary>The dish of each store, pictured; the current store's is shown.</summary>
    public List<SceneObject> ImageClothesArr = [];

    /// <summary>The tick of a full order.</summary>
    public SceneObject? checkObj;

    public int myNum;
    public int totalNum;
    public ISpecialOrderCustomer? myCustomer;
    public int myReward;

    private static int GemPrice => GameInfo.Instance?.property.JewelDefalt ?? new GameProperty().JewelDefalt;

    private bool IsComplete => myNum >= totalNum && totalNum > 0;

    public void OpenPopup(ISpecialOrderCustomer customer, int count, int total, int reward)
    {
        Owner.Active = true;
        SetClothesImg();
        myCustomer = customer;
        if (imgWho is { Children.Count: >= 2 } who)
        {
            who.Children[0].Active = customer.customerType == CustomerType.Utuber;
            who.Children[1].Active = customer.customerType != CustomerType.Utuber;
        }

        SetBar(count, total);
        SetGetBtn();
        RewardTxt?.Text = UIManager.GetNumberStr(reward);
        myReward = reward;
    }

    public void SetBar(int count, int total)
    {
        totalNum = total;
        myNum = count;
        OrderBar?.FillAmount = total == 0 ? 0 : Math.Clamp((float)count / total, 0, 1);
        orderTxt?.Text = count.ToString(CultureInfo.InvariantCulture) + " / " + total.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A full order offers its reward and one way to triple it; until then only a dimmed take button.</summary>
    public void SetGetBtn()
    {
        var complete = IsComplete;
        var enoughGems = GameInfo.Jewel >= GemPrice;
        GetBtn_Ad?.Active = complete && !enoughGems;
        GetBtn_Jewel?.Active = complete && enoughGems;
        GetBtn?.Interactable = complete;
        GetBtnSetting?.InteractableSet(complete);
        checkObj?.Active = complete;
    }

    public void UpdateInfo(int count, int remainSeconds)
    {
        OrderTimer?.Text = UIManager.SetTimer(remainSeconds);
        SetBar(count, totalNum);
        SetGetBtn();
    }

    public void SetClothesImg()
    {
        ImageClothesArr.ShowOnly(GameInfo.StageNumber - 1);
    }

    public int GetReward() => myReward;

    /// <summary>The single reward.</summary>
    public void OnGetButton()
    {
        if (Claim() is not { } customer)
            return;
        Pay(customer, myReward);
        Report(customer, "REWARD");
    }

    /// <summary>Three times the reward for watching an advertisement; nothing, and the popup stays, without it.</summary>
    public void OnGetButtonAd()
    {
        if (!CanClaim())
            return;
        var customer = myCustomer;
        var reward = myReward;
        WatchAd(() =>
        {
            // The order may have been taken or have run out of time while the advertisement played.
            if (customer is not { IsOrderOpen: true } || !ReferenceEquals(customer, myCustomer))
                return;
            myCustomer = null;
            Pay(customer, reward * Triple);
            Report(customer, "REWARD_UP");
        });
    }

    /// <summary>Three times the reward for gems; with too few gems at the press the shop opens and nothing is paid.</summary>
    public void OnGetButtonJewel()
    {
        if (!CanClaim())
            return;
        var customer = myCustomer!;
        var reward = myReward;
        UIManager.Instance?.OnBtnJewel(GemPrice, () =>
        {
            myCustomer = null;
            Pay(customer, reward * Triple);
        });
    }

    /// <summary>The close button only hides the popup; the order stays open.</summary>
    public void OnReleaseClose() => Owner.Active = false;

    private static void WatchAd(Action onReward) => GlobalEvent.I?.ShowAdsReward(onReward);

    private static void Pay(ISpecialOrderCustomer customer, int amount)
    {
        var hud = UIManager.Instance;
        hud?.OffOrderPopup();
        hud?.PlayTakeMoney(amount, showLabel: false);
        customer.SpecialOrderDone(customer.customerType);
    }

    private static void Report(ISpecialOrderCustomer customer, string value) =>
        StageManager.Instance?.SetAnalyticsLog(customer.customerType == CustomerType.Utuber ? "YOUTUBER" : "DELIVERY", value);

    private bool CanClaim() => IsComplete && myCustomer is { IsOrderOpen: true };

    // The order is taken once: a second press, however soon, finds nothing to take.
    private ISpecialOrderCustomer? Claim()
    {
        if (!CanClaim())
            return null;
        var customer = myCustomer;
        myCustomer = null;
        return customer;
    }

    protected override void OnEnable()
    {
        foreach (var picture in ImageClothesArr)
            picture.Active = false;
    }
}
