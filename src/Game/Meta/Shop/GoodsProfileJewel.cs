/*
 * Adds its gems to the player's balance and returns one line to announce, or an empty list when
 * there is nothing to add.
 */
namespace SunnyPlatter.Game.Meta.Shop;

/// <summary>A pile of gems.</summary>
public sealed class GoodsProfileJewel : GoodsProfile, IPurchasable
{
    public bool IsJewel;
    public int jewel;

    public string Price => GoodsTexts.NoPrice;

    public string Amount => jewel.ToStringKilo();

    public bool CanPurchase() => true;

    public List<string> Purchased()
    {
        if (!IsJewel || jewel <= 0 || GlobalData.I is not { } data)
            return [];
        // A plain int addition could wrap a very large balance to a negative one.
        data.Jewel = Saturating.Add(data.Jewel, jewel);
        return [Localizer.I.GetString("ui", "gems")];
    }
}
