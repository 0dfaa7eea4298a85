using SunnyPlatter.Game.Store.Assembly;

namespace SunnyPlatter.Content.Stores.Wiring;

/// <summary>
/// The order in which a store is built, as steps of its progress: the door first, a table, the grill and the counter
/// so the first customers can be served, then the rest of the dining room, the side rooms and the drive-through.
/// </summary>
public static class BuildOrder
{
    public static BuildSteps For(StorePlan plan) => new()
    {
        openSteps = new()
        {
            [ObjectType.Door] = 3,
            [ObjectType.Table1] = 5,
            [ObjectType.Machine1] = 7,
            [ObjectType.Counter] = 9,
            [ObjectType.Table2] = 13,
            [ObjectType.HR] = 15,
            [ObjectType.Upgrade] = 17,
            [ObjectType.DrivingThr] = 19,
            [ObjectType.PackingTable] = 21,
            [ObjectType.Table3] = 23,
            [ObjectType.Table4] = 25,
            [ObjectType.SaleEvent] = 27,
            [ObjectType.Machine2] = 29,
            [ObjectType.FanSignEvent] = 31,
            [ObjectType.Table5] = 33,
            [ObjectType.Table6] = 34,
            [ObjectType.Table7] = 35,
            [ObjectType.Table8] = 36,
        },
        Num_employCounter = 9,
        Num_employDriveThr = 19,
        Num_adsInter = plan.Number == 1 ? 20 : 0,
        Num_iconBtnShow = 9,
    };
}
