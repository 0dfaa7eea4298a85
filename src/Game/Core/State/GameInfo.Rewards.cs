/*
 * Looks up what special customers pay, how long they wait and what the bonus items give, for the
 * store level in Data. The two Init methods copy the table values into the public fields, and the
 * getters answer from those fields. All getters but GetRewardTime reload first, so their answers
 * follow a level that has risen since the last call.
 */
namespace SunnyPlatter.Game.Core.State;

public sealed partial class GameInfo
{
    public int reward_price1;
    public int reward_price2;
    /// <summary>
    /// GetRewardTime reads the two times without reloading them. They stay 0 until
    /// Init_specialReward or GetRewardPrice has run, and after a level rise they keep the old
    /// level's minutes until one of them runs again.
    /// </summary>
    public int reward_time1;
    public int reward_time2;
    public float rotation_speedX;
    public int rotation_speedMin;
    public float rotation_stackX;
    public int rotation_stackMin;
    public int rotation_money;

    /// <summary>Rewards and time limits of the special customers at the store's level.</summary>
    public void Init_specialReward()
    {
        // Reading the level once keeps the four values on the same level's row.
        var level = Data.StageLevel;
        reward_price1 = DataManager.ToInt(Tables.loadSpecialReward(level, DataManager.DATA_REWARD_1));
        reward_price2 = DataManager.ToInt(Tables.loadSpecialReward(level, DataManager.DATA_REWARD_2));
        reward_time1 = DataManager.ToInt(Tables.loadSpecialReward(level, DataManager.DATA_REWARD_TIME1));
        reward_time2 = DataManager.ToInt(Tables.loadSpecialReward(level, DataManager.DATA_REWARD_TIME2));
    }

    /// <summary>The reward of a special customer: the streamer's and delivery's, or the caller's and dozer's.</summary>
    public int GetRewardPrice(int type)
    {
        Init_specialReward();
        // The cast accepts any number, so ordinary and VIP customers, and numbers that are no
        // customer type, all end at 0.
        return (CustomerType)type switch
        {
            CustomerType.Utuber or CustomerType.Delivery => reward_price2,
            CustomerType.Call or CustomerType.Doze => reward_price1,
            _ => 0,
        };
    }

    /// <summary>Minutes a special customer waits.</summary>
    public int GetRewardTime(int type) => (CustomerType)type switch
    {
        CustomerType.Utuber or CustomerType.Delivery => reward_time2,
        CustomerType.Call or CustomerType.Doze => reward_time1,
        _ => 0,
    };

    /// <summary>The bonus items at the store's level: speed and capacity factors, how many minutes they last, the money.</summary>
    public void Init_rotationReward()
    {
        var level = Data.StageLevel;
        // ToInt yields whole numbers, so scaling by Tenth is what lets a factor carry a fraction.
        // Only the two factors are scaled; minutes and money are used as the table has them.
        rotation_speedX = DataManager.ToInt(Tables.loadRotationReward(level, DataManager.DATA_ROTATION_SPEED)) * Tenth;
        rotation_speedMin = DataManager.ToInt(Tables.loadRotationReward(level, DataManager.DATA_ROTATION_SPEED_TIME));
        rotation_stackX = DataManager.ToInt(Tables.loadRotationReward(level, DataManager.DATA_ROTATION_STACK)) * Tenth;
        rotation_stackMin = DataManager.ToInt(Tables.loadRotationReward(level, DataManager.DATA_ROTATION_STACK_TIME));
        rotation_money = DataManager.ToInt(Tables.loadRotationReward(level, DataManager.DATA_ROTATION_MONEY));
    }

    public float GetRotationReward_SpeedX()
    {
        // The reload refreshes all five bonus fields, not just the one returned, so code reading
        // the fields directly sees the change too.
        Init_rotationReward();
        return rotation_speedX;
    }

    public float GetRotationReward_SpeedMin()
    {
        Init_rotationReward();
        // The int field is widened to float here, so the minutes are always whole.
        return rotation_speedMin;
    }

    public float GetRotationReward_StackX()
    {
        Init_rotationReward();
        return rotation_stackX;
    }

    public float GetRotationReward_StackMin()
    {
        Init_rotationReward();
        return rotation_stackMin;
    }

    public int GetRotationReward_Money()
    {
        // Only looks the amount up; adding it to Money is left to the caller.
        Init_rotationReward();
        return rotation_money;
    }
}
