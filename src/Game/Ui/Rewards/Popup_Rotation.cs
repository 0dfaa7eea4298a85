using SunnyPlatter.Game.Store.Bonus;

namespace SunnyPlatter.Game.Ui.Rewards;

/// <summary>
/// The offer of a bonus item while the avatar stands on it: what it gives and for how long, taken for an
/// advertisement or for gems.
/// </summary>
public sealed class Popup_Rotation : PoolBehaviour, IRotationPopup
{
    /// <summary>One picture per kind of item; entry i for kind i + 1.</summary>
    public List<SceneObject> images = [];
    public Label? titleText;
    public SceneObject? timeObject;
    public Label? timeText;
    public SceneObject? ButtonJewelObject;
    public Label? ButtonJewelTxt;
    public Label? MoneyText;
    public RotationEventType myType;

    // Taken in this opening; and the item last paid for, so that a late advertisement cannot pay for it again.
    private bool isTaken;
    private object? paidItem;

    /// <summary>The bonus item the offer belongs to.</summary>
    public object? Target { get; set; }

    private static GameInfo? Game => GameInfo.Instance;

    private static int GemPrice => Game?.property.JewelDefalt ?? new GameProperty().JewelDefalt;

    public void OpenSet(int type)
    {
        myType = (RotationEventType)type;
        isTaken = false;
        BonusRewards.ShowPicture(images, type);

        // Only a bag of money shows an amount; a ride item opened after one must not keep the bag's figure.
        MoneyText?.Text = "";
        switch (myType)
        {
            case RotationEventType.Stack:
                Describe("capacityup", Game?.GetRotationReward_StackMin());
                break;
            case RotationEventType.Money:
                Describe("moneybag", null);
                MoneyText?.Text = RewardFormats.ShortMoney(Game?.GetRotationReward_Money() ?? 0);
                break;
            case RotationEventType.Speed:
                Describe("movespeedup", Game?.GetRotationReward_SpeedMin());
                break;
        }

        ButtonJewelTxt?.Text = GemPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Owner.Active = true;
    }

    public void Close() => Owner.Active = false;

    /// <summary>The close button: the offer is declined and the avatar forgets the item.</summary>
    public void OnClose()
    {
        Player.Instance?.ResetRotationItem();
        Close();
    }

    /// <summary>The advertisement button: the offer closes at once and the item comes with the advertisement's reward.</summary>
    public void OnBuy()
    {
        AfterPlayAd();
        Close();
    }

    public void AfterPlayAd()
    {
        var (offered, item) = (myType, Target);
        GlobalEvent.I?.ShowAdsReward(() =>
        {
            if (item is null || !ReferenceEquals(item, paidItem) || IsLyingAgain(item))
                TakeItem(offered, item);
        });
    }

    /// <summary>The gem button; with too few gems the shop opens and nothing is granted.</summary>
    public void OnBuyJewel()
    {
        if (isTaken)
            return;
        UIManager.Instance?.OnBtnJewel(GemPrice, TakeItem);
    }

    /// <summary>Grants the item the offer was opened for, once, and releases it from the floor.</summary>
    public void TakeItem()
    {
        if (!isTaken)
            TakeItem(myType, Target);
    }

    private void TakeItem(RotationEventType kind, object? item)
    {
        isTaken = true;
        paidItem = item;
        var stage = StageManager.Instance;
        BonusRewards.Grant(kind);
        switch (kind)
        {
            case RotationEventType.Stack:
                Report(stage, "CART", "R_CART", MissionType.RewardCart);
                break;
            case RotationEventType.Money:
                Report(stage, "MONEYBAG", "R_MONEY", MissionType.RewardMoneyBag);
                break;
            case RotationEventType.Speed:
                Report(stage, "ROLLER", "R_ROLLER", MissionType.RewardRoller);
                break;
        }

        Player.Instance?.ReleaseMyRotationItem();
        Close();
    }

    // Items are pooled: the item paid for last is taken off the floor, so one lying there now has been laid out anew.
    private static bool IsLyingAgain(object item) => item is RotationItem { Owner.Active: true };

    private static void Report(StageManager? stage, string item, string reward, MissionType mission)
    {
        stage?.SetAnalyticsLog("ROTATIONEVENT", item);
        stage?.SetAnalyticsLog("ADS_REWARD", reward);
        MissionData.I?.SetProgress((int)mission);
    }

    private void Describe(string titleKey, float? minutes) => BonusRewards.Describe(titleText, timeObject, timeText, titleKey, minutes);
}
