/*
 * Turns the staff levels in the save record (head count, speed, carrying capacity) into the
 * numbers in play and the price of each next level. A Set method rederives its fields from the
 * record and the tables, and the price and stat getters return those fields. An Up method hands
 * LevelUp the saved level by reference, with the Set method that refreshes what depends on it. The
 * record must be loaded first, since Data throws without it.
 */
namespace SunnyPlatter.Game.Core.State;

public sealed partial class GameInfo
{
    private const float StaffSpeedBonusShare = 0.5f;

    public int employCountUp_price;
    public int employSpeedUp_price;
    public float employSpeed;
    public int employStackUp_price;
    public int employMaxStack;

    /// <summary>The price of the next hire, and the store's staff count on the world map.</summary>
    public void SetEmployCount()
    {
        // At the cap there is no next hire to price, so the field keeps its last value.
        if (Data.Employ_countLv < property.MaxEmploy)
            employCountUp_price = Hr(Data.Employ_countLv + 1, DataManager.DATA_HR_HIRE_COST);
        if (GlobalData.I is { } data && data.TryGetStageCurrent(out var profile))
            profile!.Employees = Data.Employ_countLv;
    }

    public void SetEmploySpeed()
    {
        // Half of the bonus counts: a table speed of 10 with EmploySpeed at 1.8 gives 10 × 0.1 ×
        // 1.8 = 1.8, and a StaffSpeedPlus of 1 lifts it to 2.3.
        employSpeed = BaseEmploySpeed() + (StaffSpeedPlus * StaffSpeedBonusShare);
        if (Data.Employ_speedLv < property.MaxHRCount)
            employSpeedUp_price = Hr(Data.Employ_speedLv + 1, DataManager.DATA_HR_SPEED_COST);
    }

    public void SetEmployMaxStack()
    {
        employMaxStack = Saturating.Add(BaseEmployStack(), StaffCapacityPlus);
        if (Data.Employ_stackLv < property.MaxHRCount)
            employStackUp_price = Hr(Data.Employ_stackLv + 1, DataManager.DATA_HR_POWER_COST);
    }

    public void SetEmployCountUp() => LevelUp(ref Data.Employ_countLv, SetEmployCount);

    public void SetEmploySpeedUp() => LevelUp(ref Data.Employ_speedLv, SetEmploySpeed);

    public void SetEmployMaxStackUp() => LevelUp(ref Data.Employ_stackLv, SetEmployMaxStack);

    public int GetEmployCount() => Data.Employ_countLv;

    public int GetEmployPrice() => employCountUp_price;

    public float GetEmploySpeed() => employSpeed;

    public int GetEmploySpeedPrice() => employSpeedUp_price;

    public int GetEmployStack() => employMaxStack;

    public int GetEmployStackPrice() => employStackUp_price;

    private float BaseEmploySpeed() => HrOrFirstLevel(Data.Employ_speedLv, DataManager.DATA_HR_SPEED) * Tenth * property.EmploySpeed;

    private int BaseEmployStack() => Hr(Data.Employ_stackLv, DataManager.DATA_HR_POWER);
}
