/*
 * Holds the tuning values with their defaults, as plain fields that other code reads directly.
 * Current prefers the running game's instance, so a change made to GameInfo's property is what its
 * readers see.
 */
namespace SunnyPlatter.Game.Core.State;

/// <summary>The tuning of the stores: speeds, capacities, intervals, pile heights and the gem price of shortcuts.</summary>
[AssetPath("GameProperty")]
public sealed class GameProperty : ScriptableSingleton<GameProperty>
{
    /// <summary>The tuning in play: the running game's, else the packaged asset, else the defaults.</summary>
    public static GameProperty Current => GameInfo.Instance?.property ?? I ?? new GameProperty();

    public int stageMode;
    public int MaxStageLevel = 4;
    public float CharScale = 0.77f;
    public float playerSpeed = 2.5f;
    public float playerSpeedMax = 9;
    /// <summary>
    /// Multiplies the staff speed from the table, which is in tenths: a cell of 10 gives 1.8.
    /// </summary>
    public float EmploySpeed = 1.8f;
    public float IntervalWork = 2.5f;
    /// <summary>
    /// SetEmployCount prices a next hire only below this count.
    /// </summary>
    public int MaxEmploy = 5;
    /// <summary>
    /// Caps the staff speed and capacity levels that get a next price. The staff table has six rows
    /// per store, levels 0 to 5, so a higher cap would reach into the next store's rows.
    /// </summary>
    public int MaxHRCount = 5;
    public int MaxUpgradeCount = 5;
    public int CustomerSaleCount = 16;
    public float CustomerInterval = 5;
    public float CustomerIntervalSale = 1.5f;
    public int CustomerSaleOrder = 1;
    public int FanSignSaleCount = 16;
    public float heightDolmar = 0.18f;
    public float heightOnTypePack = 0.34f;
    public float heightTypeTrash = 0.23f;
    public float heightMoneyBundle = 2.45f;
    public float eatingTime = 3;
    public int packingNumber = 4;
    public int tipStack = 5;
    public float readyClothesStand = 1;
    public int carLineMax = 5;
    public int JewelDefalt = 3;
    public float stackMoveTime = 0.1f;
    public float stackMoveTime_Trash = 0.05f;
    public float stackMoneyTime = 0.3f;
    public float paySpeed = 1;
    public int tableMaxStack = 50;
    public int fittingRoomNumber = 6;
    public int EventZoneTimer = 300;
    public int OfficeRewardTime_hour;
    public int OfficeRewardTime_minutes;
}
