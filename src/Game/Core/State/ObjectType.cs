namespace SunnyPlatter.Game.Core.State;

/// <summary>The kind of a station or unlock slot; also the key of the money saved per station.</summary>
public enum ObjectType
{
    None = 0,
    Door = 1,
    Counter = 2,
    Counter_employ = 3,
    HR = 4,
    Upgrade = 5,
    DrivingThr = 6,
    DrivingThr_employ = 7,
    PackingTable = 8,
    FoodStock = 9,
    SaleEvent = 10,
    FanSignEvent = 11,
    Table = 100,
    Table1 = 101,
    Table2 = 102,
    Table3 = 103,
    Table4 = 104,
    Table5 = 105,
    Table6 = 106,
    Table7 = 107,
    Table8 = 108,
    Machine1 = 201,
    Machine2 = 202,
    OfficeObject = 400,
}
