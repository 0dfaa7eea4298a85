namespace SunnyPlatter.Game.Core.State;

public sealed partial class GameInfo
{
    /// <summary>The ability set of a skin that multiplies; any other kind adds amounts.</summary>
    public const int FactorAbility = 1;

    private const float SpeedFactorBase = 1.5f * 0.5f;
    private const float AmountsPerSpeedUnit = 10;

    /// <summary>
    /// Puts a skin's abilities in place of the last skin's, then recomputes speeds and capacities. A factor is taken of
    /// the value without any skin, so that wearing a skin again never compounds its own bonus.
    /// </summary>
    public void SetAbility(int aType, float aStaffSpeed, float aSpeed, int aStaffCapacity, int aCapacity, int aPriceSingle, int aPriceBox)
    {
        if (aType == FactorAbility)
        {
            StaffSpeedPlus = Bonus(aStaffSpeed, BaseEmploySpeed());
            SpeedPlus = aSpeed <= 0 ? 0 : (aSpeed - 1) * SpeedFactorBase;
            StaffCapacityPlus = Bonus(aStaffCapacity, BaseEmployStack());
            CapacityPlus = Bonus(aCapacity, BasePlayerStack());
            PriceSinglePlus = Bonus(aPriceSingle, clothesPrice);
            PriceBoxPlus = Bonus(aPriceBox, packPrice);
        }
        else
        {
            StaffSpeedPlus = aStaffSpeed / AmountsPerSpeedUnit;
            SpeedPlus = aSpeed / AmountsPerSpeedUnit;
            StaffCapacityPlus = aStaffCapacity;
            CapacityPlus = aCapacity;
            PriceSinglePlus = aPriceSingle;
            PriceBoxPlus = aPriceBox;
        }

        Init_Ability();
    }

    /// <summary>Copies the worn skin's bonuses into the record and recomputes speeds and capacities with them.</summary>
    public void Init_Ability()
    {
        var data = Data;
        data.StaffSpeed = StaffSpeedPlus;
        data.Speed = SpeedPlus;
        data.StaffCapacity = StaffCapacityPlus;
        data.Capacity = CapacityPlus;
        data.PriceSingle = PriceSinglePlus;
        data.PriceBox = PriceBoxPlus;
        SetPlayerSpeed();
        SetPlayerStack();
        SetEmploySpeed();
        SetEmployMaxStack();
    }

    private static float Bonus(float factor, float value) => factor <= 0 ? 0 : (factor - 1) * value;

    private static int Bonus(int factor, int value) => factor <= 0 ? 0 : Saturating.Multiply(factor - 1, value);
}
