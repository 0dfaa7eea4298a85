/*
 * Granting clears the player's show-advertisements switch and returns one localized line to
 * announce; with IsAdsFree unset or no global data, nothing changes and the list is empty.
 */
namespace SunnyPlatter.Game.Meta.Shop;

/// <summary>The pass that stops the interstitial advertisements for good.</summary>
public sealed class GoodsProfileAdsfree : GoodsProfile, IPurchasable
{
    public bool IsAdsFree;

    public string Price => "";

    public string Amount => "";

    public bool CanPurchase() => true;

    public List<string> Purchased()
    {
        if (!IsAdsFree || GlobalData.I is not { } data)
            return [];
        data.IsShowAd = false;
        return [Localizer.I.GetString("ui", "adsfree")];
    }
}
