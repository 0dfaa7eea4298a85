namespace SunnyPlatter.Game.Core.Saving;

/// <summary>
/// The save record of one store. The members are stored in this order under these names; a member missing from a stored
/// text keeps the value it has here.
/// </summary>
public sealed class UserData
{
    public const int TableSlots = 8;

    public int TutorialNumber = 1;
    public int StageLevel = 1;
    public int Point;
    public int Customer_Index;
    public Pos Player_position = new(7, 0, 10);
    public int Player_speedLv;
    public int Player_stackLv;
    public int Player_moneyLv;
    public int Player_stackType;
    public int Player_stackNumber;
    public int Employ_countLv;
    public int Employ_speedLv;
    public int Employ_stackLv;
    public int Level_counter;
    public int Level_machine1;
    public int Level_machine2;
    public int Level_packingTable;
    public int Level_driveThr;
    public int Tip_counter;
    public int Tip_driveThr;
    public int[] Tip_fittingRooms = new int[TableSlots];
    public int[] Trash_fittingRooms = new int[TableSlots];
    public float StaffSpeed;
    public float Speed;
    public int StaffCapacity;
    public int Capacity;
    public int PriceSingle;
    public int PriceBox;
    public List<c_OpenBuildSignData> openBuildSignList = [];
    public List<c_OpenBuildSignData> upgradeBuildSignList = [];
}

/// <summary>A point of the store, as saved.</summary>
public struct Pos(float x, float y, float z)
{
    public float x = x;
    public float y = y;
    public float z = z;

    public readonly Vector3 ToVector() => new(x, y, z);
}

/// <summary>What has been paid so far toward one sign.</summary>
public sealed class c_OpenBuildSignData
{
    public int myObjectType;
    public int payFor;
}
