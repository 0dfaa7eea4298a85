/*
 * Turns the avatar levels saved in Data into the speed, capacity and prices held in these fields,
 * reading the table columns through Hr. The Set methods recompute the fields and the Get methods
 * only read them, so a Get means nothing until its Set has run. Raising a level goes through
 * LevelUp, which changes the record first and then runs the matching recomputation. Skin bonuses
 * join in at different points: capacity takes its bonus when computed, while speed and prices take
 * theirs when read.
 */
namespace SunnyPlatter.Game.Core.State;

public sealed partial class GameInfo
{
    /// <summary>The highest level the avatar and staff upgrades reach.</summary>
    public const int TopUpgradeLevel = 5;

    public int playerSpeedUp_price;
    public float playerSpeed;
    public int playerStackUp_price;
    public int playerMaxStack;
    public int playerMoneyUp_price;
    public StackObjectType playerStackType;
    public int playerStackNumber;
    public int customer_index;
    public int clothesPrice;
    public int clothesPrice_vip;
    public int packPrice;
    public int tip;

    public void SetPlayerSpeed()
    {
        // Leaves out the skin's bonus, because GetPlayerSpeed adds SpeedPlus on reading; adding it
        // here too would count it twice.
        playerSpeed = BasePlayerSpeed();
        // The price is that of the next level, so at level 2 the row of level 3 is read. From
        // MaxUpgradeCount on, the field keeps its last price.
        if (Data.Player_speedLv < property.MaxUpgradeCount)
            playerSpeedUp_price = Hr(Data.Player_speedLv + 1, DataManager.DATA_PLAYER_SPEED_COST);
    }

    public void SetPlayerStack()
    {
        // The bonus is already in the field, so a changed CapacityPlus shows only after this runs
        // again, as Init_Ability makes sure.
        playerMaxStack = Saturating.Add(BasePlayerStack(), CapacityPlus);
        if (Data.Player_stackLv < property.MaxUpgradeCount)
            playerStackUp_price = Hr(Data.Player_stackLv + 1, DataManager.DATA_PLAYER_POWER_COST);
    }

    /// <summary>Prices of dishes and boxes at the profit level, and a fresh roll of the tip.</summary>
    public void SetPlayerProfit()
    {
        var level = Data.Player_moneyLv;
        if (level < property.MaxUpgradeCount)
            playerMoneyUp_price = Hr(level + 1, DataManager.DATA_PLAYER_PRICEUP_COST);
        clothesPrice = Hr(level, DataManager.DATA_CLOTHES_PRICE);
        clothesPrice_vip = Hr(level, DataManager.DATA_CLOTHES_PRICE_VIP);
        packPrice = Hr(level, DataManager.DATA_BOX_PRICE);
        var (lowest, highest) = (Hr(level, DataManager.DATA_TIP_MIN), Hr(level, DataManager.DATA_TIP_MAX));
        // The roll is made once here, and GetTip repeats it until the next call. Ordering the
        // bounds first keeps the range valid when the table has them swapped: 8 and 3 roll as 3
        // and 8.
        tip = Engine.Dice.Roll(Math.Min(lowest, highest), Math.Max(lowest, highest));
    }

    public void SetPlayerSpeedUp() => LevelUp(ref Data.Player_speedLv, SetPlayerSpeed);

    public void SetPlayerStackUp() => LevelUp(ref Data.Player_stackLv, SetPlayerStack);

    public void SetPlayerProfitUp() => LevelUp(ref Data.Player_moneyLv, SetPlayerProfit);

    public float GetPlayerSpeed() => playerSpeed + SpeedPlus;

    public int GetPlayerStack() => playerMaxStack;

    public int GetPlayerSpeedUp_Price() => playerSpeedUp_price;

    public int GetPlayerStackUp_price() => playerStackUp_price;

    public int GetPlayerProfitUp_price() => playerMoneyUp_price;

    public int GetClothesPrice() => Saturating.Add(clothesPrice, PriceSinglePlus);

    public int GetClothesVipPrice() => Saturating.Add(clothesPrice_vip, PriceSinglePlus);

    public int GetBoxPrice() => Saturating.Add(packPrice, PriceBoxPlus);

    public int GetTip() => tip;

    private static void LevelUp(ref int level, Action recompute)
    {
        if (level >= TopUpgradeLevel)
            return;
        // The level is a reference into the record, so it must rise before recompute reads it
        // back. No money is taken here.
        level++;
        recompute();
    }

    private static int Hr(int level, string column) => DataManager.ToInt(Tables.loadHRUP_Data(level, column));

    // A level the table lacks falls back to the first level, as the failure it logs says.
    private static int HrOrFirstLevel(int level, string column) =>
        Tables.loadHRUP_Data(level, column) is { } value ? DataManager.ToInt(value) : Hr(1, column);

    private float BasePlayerSpeed() => HrOrFirstLevel(Data.Player_speedLv, DataManager.DATA_PLAYER_SPEED) * Tenth * property.playerSpeed;

    /// <summary>
    /// Excludes CapacityPlus because SetAbility derives that bonus from this value. With a base of
    /// 6, a factor of 2 gives a bonus of 6 and a capacity of 12, however often the skin is put on.
    /// </summary>
    private int BasePlayerStack() => Hr(Data.Player_stackLv, DataManager.DATA_PLAYER_POWER);
}
