namespace SunnyPlatter.Game.Core.State;

/// <summary>What a pile holds.</summary>
public enum StackObjectType
{
    Empty = 0,
    Food = 1,
    Pack = 2,
    Trash = 3,
    Money = 4,
    Point = 5,
    All = 6,
}
