namespace SunnyPlatter.Game.Meta.Shop;

/// <summary>Something the shop or the skin screen offers: its name, its description, its picture and its gem price.</summary>
public class GoodsProfile
{
    /// <summary>The good's name; a skin keeps its index here as decimal text.</summary>
    public string alias = "";
    public string descriptions = "";
    public Picture? icon;
    public bool IsPriceJewel;
    public int priceJewel;

    public Picture? Icon => icon;
}
