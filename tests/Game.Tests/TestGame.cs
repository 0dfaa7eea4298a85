using SunnyPlatter.Content;
using SunnyPlatter.Content.Assets;
using SunnyPlatter.Host.Services;
using SunnyPlatter.Host.Storage;

namespace SunnyPlatter.Game.Tests;

/// <summary>
/// A real engine with the game's data assets on a folder of the test's own. Tables and texts are the packaged ones
/// unless the test hands in its own. An error that the test does not take from <see cref="Errors"/> fails it.
/// </summary>
public sealed class TestGame : ILogSink, IDisposable
{
    /// <summary>A key text of the build's form, fixed for the tests.</summary>
    public const string CipherKeyText = "Test!Key#Text*Value9";

    private readonly Dictionary<string, string> texts;
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> scenes;
    private readonly string systemLanguage;
    private readonly string startScene;
    private readonly Func<HostServices, HostServices>? services;
    private readonly Action<GlobalSetting>? settings;
    private readonly TimeProvider wallTime;

    public TestGame(
        Dictionary<string, string>? tables = null,
        Dictionary<string, Func<IEnumerable<SceneObject>>>? scenes = null,
        string systemLanguage = "en",
        TimeProvider? wallTime = null)
        : this(tables, new(scenes ?? []) { ["Empty"] = () => [] }, "Empty", systemLanguage, null, null, wallTime)
    {
    }

    private TestGame(
        Dictionary<string, string>? tables, Dictionary<string, Func<IEnumerable<SceneObject>>> scenes, string startScene, string systemLanguage,
        Func<HostServices, HostServices>? services, Action<GlobalSetting>? settings, TimeProvider? wallTime)
    {
        this.wallTime = wallTime ?? TimeProvider.System;
        texts = tables?.ToDictionary(table => $"Tables/{table.Key}.csv", table => table.Value) ?? [];
        this.scenes = scenes;
        this.startScene = startScene;
        this.systemLanguage = systemLanguage;
        this.services = services;
        this.settings = settings;
        Engine = Open();
    }

    /// <summary>
    /// The whole game, from its start scene, with every packaged scene, table and text. <paramref name="services"/> may
    /// put doubles of its own in place of the local services, and <paramref name="settings"/> change the build's settings,
    /// at every start, and <paramref name="wallTime"/> stand in for the machine's clock.
    /// </summary>
    public static TestGame Whole(
        string systemLanguage = "en", Func<HostServices, HostServices>? services = null, Action<GlobalSetting>? settings = null,
        TimeProvider? wallTime = null) =>
        new(null, new(GameContent.Create().Scenes), GameContent.StartScene, systemLanguage, services, settings, wallTime);

    public Engine Engine { get; private set; }

    public string FolderPath { get; } = Directory.CreateTempSubdirectory("sunny-test-").FullName;

    public DataFolder Folder => Engine.Folder;

    public NoVibration Vibration { get; } = new();

    public LocalEventReport Analytics { get; } = new();

    public LocalEventReport Attribution { get; } = new("Attribution");

    /// <summary>The services of the engine now running.</summary>
    public HostServices Services => Engine.Services;

    /// <summary>The real network probe, counting how often it is asked.</summary>
    public CountingProbe Probe { get; } = new();

    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<string> Infos { get; } = [];

    /// <summary>A table of the test's own, which takes the place of the packaged one from the next read on.</summary>
    public void SetTable(string name, string text) => texts[$"Tables/{name}.csv"] = text;

    public SceneObject Add(string name) => Engine.Scenes.Active.Add(new SceneObject(name));

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Engine.Frame(Clock.FrameSeconds);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / Clock.FrameSeconds));

    /// <summary>Runs frames until <paramref name="condition"/> holds; failing after <paramref name="seconds"/> names the step.</summary>
    public void Until(string step, Func<bool> condition, float seconds = 30)
    {
        for (var frames = (int)(seconds / Clock.FrameSeconds); !condition(); frames--)
        {
            Assert.True(frames > 0, $"Waited {seconds} s for: {step}.");
            Frames(1);
        }
    }

    public string? ReadFile(string name) => Folder.ReadText(name);

    /// <summary>Ends the game in good order and starts it again on the same folder.</summary>
    public void Restart()
    {
        Engine.End();
        Engine = Open();
    }

    /// <summary>Ends the game in good order, starts it again on the same folder, and runs it until a store plays.</summary>
    public void RestartIntoPlay(string step = "the store plays again")
    {
        Restart();
        Until(step, () => GameInfo.Instance is { IsPlaying: true });
    }

    /// <summary>
    /// Drops the running game as a crash or a kill would, without its quit steps, and starts it again on the same folder.
    /// </summary>
    public void Kill() => Engine = Open();

    public void Write(LogLevel level, string message) =>
        (level switch { LogLevel.Error => Errors, LogLevel.Warning => Warnings, _ => Infos }).Add(message);

    public void Dispose()
    {
        Engine.End();
        Directory.Delete(FolderPath, recursive: true);
        Assert.Empty(Errors);
    }

    private HostServices MakeServices()
    {
        var standard = new HostServices { Vibration = Vibration, Connectivity = Probe, Analytics = Analytics, Attribution = Attribution };
        return services?.Invoke(standard) ?? standard;
    }

    private Engine Open()
    {
        var assets = new Dictionary<string, Func<object>>(DataAssets.Create())
        {
            [GlobalSetting.FileName] = () =>
            {
                var setting = new GlobalSetting
                {
                    onlyOnlinePlay = false,
                    cipherKeyText = CipherKeyText,
                    buildversion = BuildSettings.Version,
                    adInterval = BuildSettings.AdIntervalSeconds,
                };
                settings?.Invoke(setting);
                return setting;
            },
        };
        var engine = new Engine(new EngineSetup
        {
            Content = new ContentPack
            {
                Title = "Test",
                StartScene = startScene,
                Scenes = scenes,
                Assets = assets,
                Locales = BuildSettings.Locales,
                ReadText = path => texts.TryGetValue(path, out var text) ? text : GameContent.ReadPackagedText(path),
            },
            Log = this,
            WallTime = wallTime,
            Seed = 1,
            Folder = new DataFolder(FolderPath),
            SystemLanguage = systemLanguage,
            Services = MakeServices(),
        });
        engine.Start();
        return engine;
    }
}

/// <summary>The web probe, counting its questions.</summary>
public sealed class CountingProbe : IConnectivityProbe
{
    private readonly WebConnectivityProbe web = new();

    public int Asked { get; private set; }

    public bool CanReach(Uri address, TimeSpan timeout)
    {
        Asked++;
        return web.CanReach(address, timeout);
    }
}
