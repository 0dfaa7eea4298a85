using SunnyPlatter.Host.Audio;
using SunnyPlatter.Host.Services;
using SunnyPlatter.Host.Storage;

namespace SunnyPlatter.Host;

/// <summary>Everything an engine takes from the world outside. The same setup and input give the same game.</summary>
public sealed record EngineSetup
{
    public required ContentPack Content { get; init; }

    public required ILogSink Log { get; init; }

    public required TimeProvider WallTime { get; init; }

    public required int Seed { get; init; }

    /// <summary>The game's private folder, where its preferences and files are kept.</summary>
    public required DataFolder Folder { get; init; }

    /// <summary>The culture name of the player's system, such as "de-DE": the language of a first run.</summary>
    public string SystemLanguage { get; init; } = "en";

    /// <summary>Vibration, the network probe, the browser and the event reports.</summary>
    public HostServices Services { get; init; } = new();

    /// <summary>Where the game's sound goes; by default nowhere, while time still passes for it.</summary>
    public IAudioOutput AudioOutput { get; init; } = new SilentAudioOutput();

    /// <summary>The size of the picture in pixels, until a window reports another.</summary>
    public Vector2 ScreenSize { get; init; } = new(1280, 800);
}
