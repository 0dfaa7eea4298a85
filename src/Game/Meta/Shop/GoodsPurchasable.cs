namespace SunnyPlatter.Game.Meta.Shop;

/// <summary>One good as a row shows it: its picture, its amount and its price, and the ways to take it.</summary>
public sealed class GoodsPurchasable : Component
{
    public GoodsProfile? profile;
    public Image? icon;
    public Label? amount;
    public Label? price;

    /// <summary>The profile as a good that can be handed over; null, with the complaint logged, when it is none.</summary>
    public IPurchasable? Good
    {
        get
        {
            if (profile is null)
            {
                Log.Error("Goods ] profile ERROR");
                return null;
            }

            if (profile is not IPurchasable)
                Log.Error("Goods ] IPurchasable ERROR");
            return profile as IPurchasable;
        }
    }

    public bool CanPurchasePackage() => Good?.CanPurchase() ?? false;

    /// <summary>Grants the good as part of its row and announces each thing granted; a good that cannot be had now grants nothing.</summary>
    public bool PurchasePackage()
    {
        if (Good is not { } good)
            return false;
        if (!good.CanPurchase())
        {
            Announce([Localizer.I.GetString("ui", "purchasefailure")], withSuccess: false);
            return false;
        }

        Announce(good.Purchased(), withSuccess: true);
        return true;
    }

    /// <summary>The good's own gem-price button: asks first, and on OK takes the gems and grants the good.</summary>
    public void PurchaseSingle()
    {
        if (profile is null)
        {
            Log.Error("Goods ] profile ERROR");
            return;
        }

        GlobalUi.I.OpenPopup(Localizer.I.GetString("ui", "notice"), Localizer.I.GetString("ui", "purchasegoods?"), ConfirmSingle);
    }

    protected override void OnEnable()
    {
        if (profile is not IPurchasable good)
        {
            Log.Error("Goods ] Profile Purchasable Casting ERROR");
            return;
        }

        icon?.Picture = good.Icon;
        amount?.Text = good.Amount;
        price?.Text = good.Price;
    }

    private void ConfirmSingle()
    {
        if (Good is not { } good)
            return;
        if (!good.CanPurchase())
            Announce([Localizer.I.GetString("ui", "purchasefailure")], withSuccess: false);
        else
            Announce(good.Purchased(), withSuccess: true);

        // The office and the skin screen have no heads-up display; there is no mark to take off there.
        UIManager.Instance?.SetShopAlarmOnOff(false);
    }

    private static void Announce(List<string> lines, bool withSuccess)
    {
        var success = withSuccess ? " - " + Localizer.I.GetString("ui", "purchasesuccess") : "";
        foreach (var line in lines)
            GlobalUi.I.OpenToast(line + success, GoodsTexts.ToastSeconds);
    }
}
