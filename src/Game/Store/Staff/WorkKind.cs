namespace SunnyPlatter.Game.Store.Staff;

/// <summary>The jobs of the staff; the numbers are kept in the store's data.</summary>
public enum WorkKind
{
    NoWork = 0,
    MachineToCounter = 1,
    MachineToPack = 2,
    PackToDrivingThr = 3,
    Cleaning = 4,

    /// <summary>Serving at the counter.</summary>
    Celling = 5,
    Packing = 6,
    DriveThrCelling = 7,
    ToCounter = 8,
}
