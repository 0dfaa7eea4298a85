namespace SunnyPlatter.Game.Core.State;

/// <summary>What a reward pays in.</summary>
public enum ResourceType
{
    Money = 0,
    Jewel = 1,
    Point = 2,
}
