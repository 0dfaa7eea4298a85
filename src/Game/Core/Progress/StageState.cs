namespace SunnyPlatter.Game.Core.Progress;

/// <summary>How a store shows on the world map.</summary>
public enum StageState
{
    None = 0,
    YouAreHere = 1,
    Next = 2,
    Earning = 3,
    OpenANewStore = 4,
}
