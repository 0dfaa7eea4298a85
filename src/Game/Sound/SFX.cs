// The members are the names of the sounds, which are written so.
#pragma warning disable CA1707
namespace SunnyPlatter.Game.Sound;

/// <summary>The sounds the game plays by name; <c>SoundManager.Play(SFX.cash.ToString())</c>.</summary>
public enum SFX
{
    environment,
    cash,
    machine,
    trash,
    unlock_gauge,
    get_star,
    car_horn,
    acquire_0,
    acquire_1,
    acquire_2,
    acquire_3,
    acquire_4,
    acquire_5,
    acquire_6,
    acquire_7,
    acquire_8,
    acquire_9,
    acquire_10,
    acquire_11,
    door_auto,
}
