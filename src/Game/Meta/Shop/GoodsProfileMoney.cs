using System.Globalization;

namespace SunnyPlatter.Game.Meta.Shop;

/// <summary>A bundle of money, usually bought with gems.</summary>
public sealed class GoodsProfileMoney : GoodsProfile, IPurchasable
{
    public bool IsMoney;
    public int money;

    public string Price => priceJewel.ToStringKilo();

    public string Amount => money.ToStringKilo();

    public bool CanPurchase() => !IsPriceJewel || (GlobalData.I?.jewel ?? 0) >= priceJewel;

    /// <summary>Takes the gems, then gives the money. Without the gems it gives nothing, so the gems never go below 0.</summary>
    public List<string> Purchased()
    {
        if (GlobalData.I is not { } data || !CanPurchase())
            return [];
        if (IsPriceJewel)
            data.Jewel -= priceJewel;
        if (!IsMoney || money <= 0)
            return [];
        data.Money = Saturating.Add(data.Money, money);
        return [string.Format(CultureInfo.InvariantCulture, "{0} {1}", Localizer.I.GetString("ui", "money"), money)];
    }
}
