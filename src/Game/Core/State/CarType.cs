namespace SunnyPlatter.Game.Core.State;

/// <summary>Who comes to the drive-through.</summary>
public enum CarType
{
    Red = 1,
    Yellow = 2,
    Bus = 3,
}
