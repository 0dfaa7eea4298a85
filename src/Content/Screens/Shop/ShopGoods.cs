using SunnyPlatter.Content.Figures;

namespace SunnyPlatter.Content.Screens.Shop;

/// <summary>What the shop's rows hold. The packs are granted once each; money is bought with gems as often as wanted.</summary>
public static class ShopGoods
{
    public const string PremiumPack = "premium_pack";
    public const string AdsFreePack = "adsfree_pack";
    public const string GemPacks = "gem_packs";

    /// <summary>The hero's suit, a heap of gems and the end of advertisements.</summary>
    public static IReadOnlyList<GoodsProfile> Premium() =>
    [
        new GoodsProfileSkin
        {
            alias = "hero", IsSkins = true, skins = SkinFlags.dolmarman,
            icon = new ModelPicture(() => Cast.Skin(1), Yaw: 200, Pitch: 10),
        },
        Gems("premium gems", 500),
        AdsFree("premium no ads"),
    ];

    public static IReadOnlyList<GoodsProfile> AdsFreePacks() => [AdsFree("no ads"), Gems("no ads gems", 60)];

    /// <summary>Money for gems: each bundle pays more money per gem than the one before.</summary>
    public static IReadOnlyList<GoodsProfile> Cash() => [Money("cash small", 10, 3_000), Money("cash middle", 30, 12_000), Money("cash large", 80, 40_000)];

    public static IReadOnlyList<GoodsProfile> GemPiles() => [Gems("gems small", 80), Gems("gems middle", 250), Gems("gems large", 600)];

    private static GoodsProfileJewel Gems(string alias, int count) =>
        new() { alias = alias, IsJewel = true, jewel = count, icon = new IconPicture("Gem") };

    private static GoodsProfileAdsfree AdsFree(string alias) => new() { alias = alias, IsAdsFree = true, icon = new IconPicture("NoAds") };

    private static GoodsProfileMoney Money(string alias, int gems, int money) => new()
    {
        alias = alias,
        IsPriceJewel = true,
        priceJewel = gems,
        IsMoney = true,
        money = money,
        icon = new IconPicture(money >= 40_000 ? "MoneyBag" : "Money"),
    };
}
