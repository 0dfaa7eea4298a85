namespace SunnyPlatter.Game.Core.Settings;

/// <summary>Where the game runs.</summary>
public enum PlatformType
{
    EDITOR = 0,
    ANDROID = 1,
    IPHONE = 2,
    DESKTOP = 3,
}
