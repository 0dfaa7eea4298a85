using SunnyPlatter.Host.Audio;

namespace SunnyPlatter.Game.Sound;

/// <summary>
/// Plays the game's named sounds on three tracks, from a pool of sources, with fades, stop times and trigger
/// messages. Its state is the game's, so any code plays a sound by name: <c>SoundManager.Play("cash")</c>. One manager
/// in the scene sets that state up from its data when created and runs the per-frame update.
/// </summary>
public sealed partial class SoundManager : Component
{
    /// <summary>The frame rate that times fades unless the data says otherwise.</summary>
    public const int DefaultFps = 60;

    public List<Sound> AllSoundsHolder { get; init; } = [];

    public List<Sound> AllStreamSoundsHolder { get; init; } = [];

    public List<Sound> AllResourceSoundsHolder { get; init; } = [];

    /// <summary>Entries whose names are the languages the catalogue speaks.</summary>
    public List<Sound> AllLanguages { get; init; } = [];

    public Sound[] AllSounds { get; private set; } = [];

    /// <summary>Each a scene name and a sound name joined by ";": the background sound of that scene.</summary>
    public List<string> StartingBkgsSoundsHolder { get; init; } = [];

    public bool dontStopIfSameSoundHolder { get; init; }

    public bool usePool { get; init; } = true;

    public bool downloadAtStart { get; init; }

    public string startingLanguage { get; init; } = "";

    /// <summary>Objects that each carry one source: the pool effects are played from.</summary>
    public List<SceneObject> pool { get; init; } = [];

    /// <summary>Keep one manager, with its object, across scenes; a later one removes itself.</summary>
    public bool useSameSM { get; init; }

    public bool useMultiLanguage { get; init; }

    public float bkgVolume { get; init; } = 1;

    /// <summary>Follow scene loads with the background sounds of <see cref="StartingBkgsSoundsHolder"/>.</summary>
    public bool playAtStart { get; init; }

    public int fpsInitial { get; init; } = DefaultFps;

    public float efxVolume { get; init; } = 1;

    public float voiVolume { get; init; } = 1;

    /// <summary>The frame rate that times the fades; below 2 it is 1.</summary>
    public static int fps { get => State.fps; set => State.fps = value < 2 ? 1 : value; }

    private static SoundState State => Engine.Current.Shared<SoundState>();

    protected override void OnCreate()
    {
        var state = State;
        if (useSameSM)
        {
            if (state.SMInstance is { IsAlive: true } other && other != this)
            {
                Owner.Destroy();
                return;
            }

            Engine.Scenes.Lasting.Add(Owner);
        }

        state.SMInstance = this;
        state.AllPlaying = [];
        AllSounds = [.. AllSoundsHolder, .. AllStreamSoundsHolder, .. AllResourceSoundsHolder];
        state.AllSounds = AllSounds;
        state.pool.AddRange(pool.Select(item => item.Get<AudioSource>()));
        state.usePool = usePool;

        // The master volume scales the start volumes, so that a game with its sound off stays silent when a new
        // manager comes with a new scene.
        backgroundVolume = bkgVolume * state.allVolumeHold;
        effectsVolume = efxVolume * state.allVolumeHold;
        voiceVolume = voiVolume * state.allVolumeHold;

        state.currentPlaying = null;
        state.playStreamSound = false;
        state.thisGameObject = Owner;
        state.useMultiLanguage = useMultiLanguage;
        state.AllLanguages = [.. AllLanguages.Select(entry => entry.name)];
        state.streamQueue = [];
        if (useMultiLanguage && state.currentLanguage.Length == 0)
            state.currentLanguage = startingLanguage;
        fps = fpsInitial;

        if (downloadAtStart)
        {
            for (var i = 0; i < AllSounds.Length; i++)
            {
                if (AllSounds[i].isStreamSound)
                    Run(DownloadStreamSound(AllSounds[i], i));
            }
        }

        state.dontStopIfSameSound = dontStopIfSameSoundHolder;
        state.StartingBkgsSounds = StartingBkgsSoundsHolder;
        state.oldLevel = "";
        if (playAtStart)
            Engine.Scenes.Loaded += OnSceneLoadPlayBackgroundMusic;
    }

    protected override void OnDestroy()
    {
        if (playAtStart)
            Engine.Scenes.Loaded -= OnSceneLoadPlayBackgroundMusic;
    }

    protected override void OnLateFrame() => UpdateSounds();

    protected override void OnPause(bool paused)
    {
        if (paused)
            StopAllSounds();
        else
            PlayAllSounds();
    }
}
