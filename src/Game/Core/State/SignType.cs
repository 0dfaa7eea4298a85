namespace SunnyPlatter.Game.Core.State;

/// <summary>What a pay-over-time sign pays for.</summary>
public enum SignType
{
    Build = 0,
    Employ = 1,
    Upgrade = 2,
    _ = 3,
    Office_Build = 4,
    Office_ChoiceBuild = 5,
}
