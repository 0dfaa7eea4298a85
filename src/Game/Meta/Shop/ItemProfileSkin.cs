namespace SunnyPlatter.Game.Meta.Shop;

/// <summary>A skin of the avatar as the catalogue offers it: its flag, how it is unlocked, and what it is good at.</summary>
public sealed class ItemProfileSkin : GoodsProfile
{
    public SkinFlags skins;
    public string AnalyticsStr = "";
    public string LocalizationStr = "";

    /// <summary>How a locked skin is offered: 0 not at all, 1 in the shop, 2 for money, advertisements or gems, 3 by a store.</summary>
    public int unlockType;
    public int Price;
    public int AdView;
    public int Jewel;
    public int stageNumber;

    /// <summary>1 when the abilities multiply, anything else when they add.</summary>
    public int AblityType;
    public int StaffSpeed;
    public int Speed;
    public int StaffCapacity;
    public int Capacity;
    public int PriceSingle;
    public int PriceBox;
}
