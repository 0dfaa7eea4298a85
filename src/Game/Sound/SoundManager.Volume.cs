namespace SunnyPlatter.Game.Sound;

/// <summary>Plays the game's named sounds on three tracks. This part keeps the volume of each track.</summary>
public sealed partial class SoundManager : Component
{
    public static float backgroundVolume { get => Holds.Background; set => Volume(value, track.BackgroundSound); }

    public static float effectsVolume { get => Holds.Effects; set => Volume(value, track.EffectSound); }

    public static float voiceVolume { get => Holds.Voice; set => Volume(value, track.VoiceSound); }

    /// <summary>The master volume: 0 silences every later sound, 1 lets each track play at its own volume.</summary>
    public static float allVolume { get => Holds.All; set => Volume(value, track.All); }

    private static VolumeHolds Holds => Engine.Current.Shared<VolumeHolds>();

    /// <summary>Sets a track's volume, between 0 and 1; for all tracks, every volume.</summary>
    public static void Volume(float volume, track track)
    {
        volume = Math.Clamp(volume, 0, 1);
        var holds = Holds;
        switch (track)
        {
            case track.BackgroundSound: holds.Background = volume; break;
            case track.EffectSound: holds.Effects = volume; break;
            case track.VoiceSound: holds.Voice = volume; break;
            case track.All: holds.Background = holds.Effects = holds.Voice = holds.All = volume; break;
        }
    }

    private sealed class VolumeHolds
    {
        public float Background { get; set; } = 1;

        public float Effects { get; set; } = 1;

        public float Voice { get; set; } = 1;

        public float All { get; set; } = 1;
    }
}
