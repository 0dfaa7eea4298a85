/*
 * Create makes a new list on each call, one row per skin, and Skin turns a row's named arguments
 * into an ItemProfileSkin; SkinScene copies the list into SkinUI. The index ties a row to its
 * figure in Cast, which SkinScene also numbers from 1, so the two have to agree.
 */
using System.Globalization;
using SunnyPlatter.Content.Figures;

namespace SunnyPlatter.Content.Screens.Skins;

/// <summary>
/// The avatar's eight body skins as the skin screen offers them. The hero comes with the shop's premium pack, the head
/// chef and the pop idol are bought with money, advertisements or gems, and each store's uniform comes with its store.
/// </summary>
public static class SkinCatalogue
{
    /// <summary>
    /// How a skin's ability numbers count: the hero's speed of 2 is a factor, the idol's speed of 1
    /// is added. The first uniform names neither and keeps 0, with no ability numbers.
    /// </summary>
    private const int Multiplies = 1;
    private const int Adds = 2;

    /// <summary>
    /// The unlock number follows the way a skin is had: 1 for the pack, 2 with price, ads and gems,
    /// 3 with the store it comes with.
    /// </summary>
    public static IReadOnlyList<ItemProfileSkin> Create() =>
    [
        Skin(1, SkinFlags.dolmarman, "skin-hero", unlock: 1, ability: Multiplies, speed: 2, capacity: 2),
        Skin(2, SkinFlags.chef, "skin-chef", unlock: 2, price: 6_000, ads: 3, gems: 30, ability: Adds, staffSpeed: 1, priceSingle: 2),
        Skin(3, SkinFlags.idol, "skin-idol", unlock: 2, price: 15_000, ads: 5, gems: 60, ability: Adds, speed: 1, capacity: 2, priceBox: 3),
        Skin(4, SkinFlags.dolmar_uniform, "skin-uniform1", unlock: 3, store: 1),
        Skin(5, SkinFlags.buldark_uniform, "skin-uniform2", unlock: 3, store: 2, ability: Adds, staffCapacity: 1),
        Skin(6, SkinFlags.bbq_uniform, "skin-uniform3", unlock: 3, store: 3, ability: Adds, priceSingle: 1),
        Skin(7, SkinFlags.sherbet_uniform, "skin-uniform4", unlock: 3, store: 4, ability: Adds, capacity: 1),
        Skin(8, SkinFlags.bibimbap_uniform, "skin-uniform5", unlock: 3, store: 5, ability: Adds, priceBox: 2),
    ];

    /// <summary>
    /// An argument left out stays 0. The picture gets a function, so the figure is not built here.
    /// The analytics text is the flag's own name, so renaming an enum member changes what is
    /// reported.
    /// </summary>
    private static ItemProfileSkin Skin(
        int index, SkinFlags flag, string name, int unlock, int price = 0, int ads = 0, int gems = 0, int store = 0, int ability = 0,
        int staffSpeed = 0, int speed = 0, int staffCapacity = 0, int capacity = 0, int priceSingle = 0, int priceBox = 0) => new()
        {
            alias = index.ToString(CultureInfo.InvariantCulture),
            icon = new ModelPicture(() => Cast.Skin(index), Yaw: 200, Pitch: 8),
            skins = flag,
            AnalyticsStr = flag.ToString(),
            LocalizationStr = name,
            unlockType = unlock,
            Price = price,
            AdView = ads,
            Jewel = gems,
            stageNumber = store,
            AblityType = ability,
            StaffSpeed = staffSpeed,
            Speed = speed,
            StaffCapacity = staffCapacity,
            Capacity = capacity,
            PriceSingle = priceSingle,
            PriceBox = priceBox,
        };
}
