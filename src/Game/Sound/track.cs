// The sound code names its tracks so; the name stays.
#pragma warning disable CS8981
namespace SunnyPlatter.Game.Sound;

/// <summary>The tracks that volume and mute act on; matched to a sound's own track by name.</summary>
public enum track
{
    BackgroundSound = 0,
    EffectSound = 1,
    VoiceSound = 2,
    All = 3,
}
