/*
 * Runs a real engine for a test, on a temporary folder and with a fixed seed, and moves it on only
 * when the test asks for frames. It is also the engine's log sink, so warnings and errors land in
 * lists that the test can read. Disposing it ends the engine, removes the folder and then checks
 * the errors.
 */
using SunnyPlatter.Host.Storage;

namespace SunnyPlatter.Host.Tests;

/// <summary>An engine with an empty scene. An error that the test does not take from <see cref="Errors"/> fails it.</summary>
public sealed class TestEngine : ILogSink, IDisposable
{
    public TestEngine(Dictionary<string, Func<IEnumerable<SceneObject>>>? scenes = null, Func<EngineSetup, EngineSetup>? adjust = null)
    {
        // Property initializers run before this body, so the folder and both lists exist before
        // the engine can log.
        var setup = new EngineSetup
        {
            Content = new ContentPack
            {
                Title = "Test",
                StartScene = "Empty",
                Scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>>(scenes ?? []) { ["Empty"] = () => [] },
            },
            Log = this,
            WallTime = TimeProvider.System,
            Seed = 1,
            Folder = new DataFolder(FolderPath),
        };
        Engine = new Engine(adjust?.Invoke(setup) ?? setup);
        Engine.Start();
    }

    public Engine Engine { get; }

    /// <summary>A folder of the test's own, removed when it ends.</summary>
    public string FolderPath { get; } = Directory.CreateTempSubdirectory("sunny-test-").FullName;

    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    public SceneObject Add(string name, Vector3 position = default) =>
        Engine.Scenes.Active.Add(new SceneObject(name) { LocalPosition = position });

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Engine.Frame(Clock.FrameSeconds);
    }

    /// <summary>
    /// Rounds to whole frames, so the time that passes can differ from the time asked for by up to
    /// half a frame.
    /// </summary>
    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Clock.FrameSeconds));

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
        else if (level == LogLevel.Warning)
            Warnings.Add(message);
    }

    public void Dispose()
    {
        // The engine ends while its folder still exists, and the errors are checked last so that a
        // failing check leaves no folder behind.
        Engine.End();
        Directory.Delete(FolderPath, recursive: true);
        Assert.Empty(Errors);
    }
}
