namespace SunnyPlatter.Content.Stores;

/// <summary>
/// The unlock slots every store holds, one station each. The names are those of the game's slot types, so that a
/// slot's kind can be matched to its type by name.
/// </summary>
public enum StoreSlot
{
    Door,
    Counter,
    PackingTable,
    DrivingThr,
    Machine1,
    Machine2,
    HR,
    Upgrade,
    SaleEvent,
    FanSignEvent,
    Table1,
    Table2,
    Table3,
    Table4,
    Table5,
    Table6,
    Table7,
    Table8,
}
