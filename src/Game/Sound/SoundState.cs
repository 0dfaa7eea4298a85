/*
 * Holds the sound data that SoundManager's static methods reach through Engine.Current.Shared, so
 * it outlives a single manager. A manager that sets itself up in OnCreate replaces the catalogue,
 * the plays and the stream queue. Mutes, the master volume and a language already chosen carry
 * over.
 */
using SunnyPlatter.Host.Audio;

namespace SunnyPlatter.Game.Sound;

/// <summary>What every sound manager of one game shares: the catalogue, the plays, the pool, volumes and mutes.</summary>
internal sealed class SoundState
{
    public List<string> StartingBkgsSounds { get; set; } = [];

    public bool dontStopIfSameSound { get; set; }

    public Sound[] AllSounds { get; set; } = [];

    public bool usePool { get; set; }

    /// <summary>
    /// Managers append their sources and nothing here is replaced, so sources of a scene that is
    /// gone can remain; UpdateSounds checks IsAlive before touching one.
    /// </summary>
    public List<AudioSource> pool { get; } = [];

    public float bkgVolumeHold { get; set; } = 1;

    public float efxVolumeHold { get; set; } = 1;

    public float voiceVolumeHold { get; set; } = 1;

    public float allVolumeHold { get; set; } = 1;

    public bool playStreamSound { get; set; }

    /// <summary>Stream plays waiting for their entry's download, source and entry side by side.</summary>
    public List<(AudioSource Source, Sound Entry)> streamQueue { get; set; } = [];

    public SoundManager? SMInstance { get; set; }

    public AudioSource? currentPlaying { get; set; }

    public SceneObject? thisGameObject { get; set; }

    public List<Sound> AllPlaying { get; set; } = [];

    public int fps { get; set; } = SoundManager.DefaultFps;

    public bool bkgMuted { get; set; }

    public bool efxMuted { get; set; }

    public bool voiceMuted { get; set; }

    public bool allMuted { get; set; }

    public bool useMultiLanguage { get; set; }

    /// <summary>
    /// Lower-case name of the last scene handled; while empty, no old sound is looked up.
    /// </summary>
    public string oldLevel { get; set; } = "";

    public string startingLanguage { get; set; } = "";

    public string currentLanguage { get; set; } = "";

    public string[] AllLanguages { get; set; } = [];

    public HttpClient Http => field ??= new HttpClient();

    /// <summary>
    /// Mutes play no part here; PlayVolume checks allMuted before it asks.
    /// </summary>
    public float Hold(soundTrack track) => track switch
    {
        soundTrack.BackgroundSound => bkgVolumeHold,
        soundTrack.EffectSound => efxVolumeHold,
        _ => voiceVolumeHold,
    };
}
