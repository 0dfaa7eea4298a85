namespace SunnyPlatter.Game.Core.Events;

/// <summary>The kinds of advertisement.</summary>
public enum AdType
{
    NONE = -1,
    APPOPEN = 0,
    INTERSTITIAL = 1,
    REWARDED = 2,
}
