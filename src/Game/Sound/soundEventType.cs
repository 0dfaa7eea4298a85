// The sound code names its types so; the name stays.
#pragma warning disable CS8981
namespace SunnyPlatter.Game.Sound;

/// <summary>When a sound's trigger message is sent: as it starts, or as it ends.</summary>
public enum soundEventType
{
    OnStart = 0,
    OnEnd = 1,
}
