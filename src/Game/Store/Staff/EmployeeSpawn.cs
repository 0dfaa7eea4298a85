namespace SunnyPlatter.Game.Store.Staff;

/// <summary>Where a new employee is placed: at one of the three posts, or in the hiring room.</summary>
public enum EmployeeSpawn
{
    Counter = 0,
    PackingTable = 1,
    DrivingThr = 2,
    HR = 3,
}
