namespace SunnyPlatter.Game.Core.State;

/// <summary>The named waypoints of a store. A car's k-th pause point is Car_Pause + k, and likewise after its order.</summary>
public enum TransformKind
{
    Player_Start = 0,
    Player_ReStart = 1,
    Employ_HR = 2,
    Employ_GoCounter = 3,
    Employ_GoPackTable = 4,
    Employ_GoTrashCan = 5,
    Customer_FirstStart = 6,
    Customer_Init = 7,
    Customer_Door = 8,
    Customer_DoorOut = 9,
    Customer_Inside = 10,
    Customer_InsideOut = 11,
    Customer_Counter = 12,
    Customer_End = 13,
    Delivery = 14,
    Car_Start = 15,
    Car_TurnStart = 16,
    Car_TurnEnd = 17,
    Car_Order = 18,
    Car_End = 19,
    Car_Pause = 20,
    Car_AfterOrder = 30,
}
