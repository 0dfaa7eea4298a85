// The sound code names its tracks so; the name stays.
#pragma warning disable CS8981
namespace SunnyPlatter.Game.Sound;

/// <summary>The track a sound plays on, which sets its volume and mute.</summary>
public enum soundTrack
{
    BackgroundSound = 0,
    EffectSound = 1,
    VoiceSound = 2,
}
