namespace SunnyPlatter.Game.Core.Settings;

/// <summary>The build flavour; its name is also the name of the online environment.</summary>
public enum BuildType
{
    dev = 0,
    production = 1,
}
