namespace SunnyPlatter.Game.Core.State;

/// <summary>The store clock.</summary>
public enum GameState
{
    Ready = 0,
    Playing = 1,
    Pause = 2,
}
