namespace SunnyPlatter.Game.Core.State;

/// <summary>The kinds of timed bonus items.</summary>
public enum RotationEventType
{
    Speed = 1,
    Money = 2,
    Stack = 3,
    Jewel = 4,
}
