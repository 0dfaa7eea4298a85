using SunnyPlatter.Host.Audio;
using SunnyPlatter.Host.Localization;
using SunnyPlatter.Host.Services;
using SunnyPlatter.Host.Storage;

namespace SunnyPlatter.Host;

/// <summary>One running game: its scenes, its clock and every system that steps them. It needs no window.</summary>
public sealed partial class Engine
{
    [ThreadStatic]
    private static Engine? current;

    private static int sharedSlotCount;

    private readonly Dictionary<string, object> assets = [];
    private object?[] shared = new object?[64];

    /// <summary>Makes an engine with no scene and makes it the calling thread's. <see cref="Start"/> opens the game.</summary>
    public Engine(EngineSetup setup)
    {
        current = this;
        Setup = setup;
        Clock = new Clock(setup.WallTime);
        Dice = new Dice(setup.Seed);
        CosmeticDice = new Dice(~setup.Seed);
        ScreenSize = setup.ScreenSize;
        Scenes = new SceneSet(this);
        Preferences = new PreferenceStore(setup.Folder);
        Strings = new StringTables(setup.Content.ReadText, setup.Content.Locales, setup.SystemLanguage);
    }

    /// <summary>The engine that runs on the calling thread; every static accessor resolves through it.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public EngineSetup Setup { get; }

    public ContentPack Content => Setup.Content;

    public Clock Clock { get; }

    /// <summary>Random numbers that decide what happens.</summary>
    public Dice Dice { get; }

    /// <summary>Random numbers that decide only how things look, so that drawing never changes the game.</summary>
    public Dice CosmeticDice { get; }

    public SceneSet Scenes { get; }

    public DataFolder Folder => Setup.Folder;

    /// <summary>Kept between runs; written whenever the game is suspended or ends, and whenever the game saves it.</summary>
    public PreferenceStore Preferences { get; }

    /// <summary>The game's texts in the selected language.</summary>
    public StringTables Strings { get; }

    public HostServices Services => Setup.Services;

    public TweenRunner Tweens { get; } = new();

    /// <summary>The sources that play, mixed into what <see cref="EngineSetup.AudioOutput"/> plays.</summary>
    public AudioMixer Audio { get; } = new();

    public InputState Input { get; } = new();

    /// <summary>How the picture is to be drawn: the world's resolution and the effects the renderer can run.</summary>
    public Display Display { get; } = new();

    /// <summary>The size of the picture in pixels. Screen points count from its bottom left corner.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>Asks the display not to dim or sleep while the game runs.</summary>
    public bool KeepsScreenAwake { get; set; }

    /// <summary>The frames a second the game asks for; whoever runs the frames paces them to it.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The camera that was enabled last, through which the world is drawn.</summary>
    public Camera? MainCamera { get; internal set; }

    /// <summary>The mesh renderers that are active and enabled.</summary>
    public Roster<MeshRenderer> Renderers { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal Animation.AnimationRunner Animation { get; } = new();

    /// <summary>This engine's one <typeparamref name="T"/>: the home of state that would otherwise be static.</summary>
    public T Shared<T>() where T : class, new()
    {
        var slot = SharedSlot<T>.Index;
        if (slot >= shared.Length)
            Array.Resize(ref shared, slot * 2);
        if (shared[slot] is T existing)
            return existing;

        var made = new T();
        shared[slot] = made;
        return made;
    }

    /// <summary>The packaged data asset at a path; null when there is none of that type.</summary>
    public T? Asset<T>(string path) where T : class
    {
        if (!assets.TryGetValue(path, out var asset) && Content.Assets.TryGetValue(path, out var make))
            assets[path] = asset = make();
        return asset as T;
    }

    private static class SharedSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref sharedSlotCount);
    }
}
