/*
 * Hands its skin flags to the player's data and returns one line for each key SkinToKeys yields,
 * so a good with several skins can announce each by name.
 */
namespace SunnyPlatter.Game.Meta.Shop;

/// <summary>One or more skins for the avatar.</summary>
public sealed class GoodsProfileSkin : GoodsProfile, IPurchasable
{
    public bool IsSkins;
    public SkinFlags skins;

    public string Price => "";

    public string Amount => "";

    public bool CanPurchase() => true;

    public List<string> Purchased()
    {
        if (!IsSkins || skins == SkinFlags.None || GlobalData.I is not { } data)
            return [];
        data.Skins = skins;
        var premium = Localizer.I.GetString("ui", "premiumskin");
        return [.. ((int)skins).SkinToKeys().Select(name => premium + " " + name)];
    }
}
