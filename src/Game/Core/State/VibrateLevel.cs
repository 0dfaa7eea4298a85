namespace SunnyPlatter.Game.Core.State;

/// <summary>How hard a vibration is.</summary>
public enum VibrateLevel
{
    None = 0,
    Light = 1,
    Medium = 2,
    Heavy = 3,
    One_sec = 4,
}
