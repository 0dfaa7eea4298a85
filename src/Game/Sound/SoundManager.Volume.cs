namespace SunnyPlatter.Game.Sound;

/// <summary>Plays the game's named sounds on three tracks. This part keeps the volume and the mute of each track.</summary>
public sealed partial class SoundManager
{
    // Volume changes of sounds already playing glide over this long.
    private const float VolumeGlideSeconds = 1;

    public static float backgroundVolume { get => State.bkgVolumeHold; set => Volume(value, track.BackgroundSound); }

    public static float effectsVolume { get => State.efxVolumeHold; set => Volume(value, track.EffectSound); }

    public static float voiceVolume { get => State.voiceVolumeHold; set => Volume(value, track.VoiceSound); }

    /// <summary>The master volume: 0 silences every later sound, 1 lets each track play at its own volume.</summary>
    public static float allVolume { get => State.allVolumeHold; set => Volume(value, track.All); }

    public static bool bkgMuted { get => State.bkgMuted; set => Mute(value, track.BackgroundSound); }

    public static bool efxMuted { get => State.efxMuted; set => Mute(value, track.EffectSound); }

    public static bool voiceMuted { get => State.voiceMuted; set => Mute(value, track.VoiceSound); }

    /// <summary>True only when all three tracks are muted; then new sounds start silent.</summary>
    public static bool allMuted { get => State.allMuted; set => Mute(value, track.All); }

    /// <summary>Sets a track's volume, between 0 and 1; for all tracks, every volume. Playing sounds glide to it.</summary>
    public static void Volume(float volume, track track)
    {
        volume = Math.Clamp(volume, 0, 1);
        var state = State;
        switch (track)
        {
            case track.BackgroundSound: state.bkgVolumeHold = volume; break;
            case track.EffectSound: state.efxVolumeHold = volume; break;
            case track.VoiceSound: state.voiceVolumeHold = volume; break;
            case track.All: state.bkgVolumeHold = state.efxVolumeHold = state.voiceVolumeHold = state.allVolumeHold = volume; break;
        }

        InternalVolume(volume, track);
    }

    /// <summary>Mutes or unmutes a track (all three for <see cref="track.All"/>); playing sounds glide to silence or back.</summary>
    public static void Mute(bool mute, track track)
    {
        var state = State;
        switch (track)
        {
            case track.BackgroundSound: state.bkgMuted = mute; break;
            case track.EffectSound: state.efxMuted = mute; break;
            case track.VoiceSound: state.voiceMuted = mute; break;
            case track.All: state.bkgMuted = state.efxMuted = state.voiceMuted = mute; break;
        }

        state.allMuted = state.bkgMuted && state.efxMuted && state.voiceMuted;
        var unmuted = track switch
        {
            track.BackgroundSound => state.bkgVolumeHold,
            track.EffectSound => state.efxVolumeHold,
            track.VoiceSound => state.voiceVolumeHold,
            track.All => state.allVolumeHold,
            _ => 1,
        };
        InternalVolume(mute ? 0 : unmuted, track);
    }

    /// <summary>The voice track, where the store's murmur plays, heard or not.</summary>
    public static void PlayEnvironment(bool play) => Mute(!play, track.VoiceSound);

    /// <summary>Glides every playing sound of the track to <paramref name="volume"/> over a second of game time.</summary>
    public static void InternalVolume(float volume, track track)
    {
        volume = Math.Clamp(volume, 0, 1);
        foreach (var entry in State.AllPlaying)
        {
            if (entry.currentSource is not { } source || (track != track.All && entry.soundTrack.ToString() != track.ToString()))
                continue;

            // Lasting: a scene change kills the tweens of the scene, and a half-done fade to silence must still finish.
            Tween.Number(() => source.Volume, value => source.Volume = value, volume, VolumeGlideSeconds, source.Owner)
                .Eased(Ease.Linear)
                .Lasting();
        }
    }

    /// <summary>The volume a new or fading sound of a track plays at: its hold, and nothing at all when every track is muted.</summary>
    private static float PlayVolume(soundTrack track) => State.allMuted ? 0 : State.Hold(track);
}
