namespace SunnyPlatter.Game.Store.Stations;

/// <summary>Where a table is in its round of guests and cleaning.</summary>
public enum TableState
{
    Empty = 0,
    Reservation = 1,
    Using = 2,
    Full = 3,
    Dirty = 4,
    Cleaning = 5,
}

/// <summary>How a door opens: two swing leaves, or two sliding leaves.</summary>
public enum DoorType
{
#pragma warning disable CA1720 // A double door: two leaves, not a number.
    Double = 0,
#pragma warning restore CA1720
    Auto = 1,
}
