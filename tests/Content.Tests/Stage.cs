using SunnyPlatter.Host.Storage;

namespace SunnyPlatter.Content.Tests;

/// <summary>
/// An engine with an empty scene to put content on; with <paramref name="packaged"/> it has the game's data assets,
/// tables and texts as well. An error in its log fails the test.
/// </summary>
public sealed class Stage : ILogSink, IDisposable
{
    private readonly List<string> errors = [];
    private readonly string folder = Directory.CreateTempSubdirectory("sunny-stage-").FullName;

    public Stage(bool packaged = false)
    {
        var game = packaged ? GameContent.Create() : null;
        Engine = new Engine(new EngineSetup
        {
            Content = new ContentPack
            {
                Title = "Stage",
                StartScene = "Stage",
                Scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>> { ["Stage"] = () => [] },
                Assets = game?.Assets ?? new Dictionary<string, Func<object>>(),
                Locales = game?.Locales ?? ["en"],
                ReadText = game?.ReadText ?? (_ => null),
            },
            Log = this,
            WallTime = TimeProvider.System,
            Seed = 1,
            Folder = new DataFolder(folder),
        });
        Engine.Start();
    }

    public Engine Engine { get; }

    public SceneObject Add(SceneObject root) => Engine.Scenes.Active.Add(root);

    public void Frames(int count, bool draw = false)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.Frame(Clock.FrameSeconds);
            if (draw)
                Engine.Draw(_ => { });
        }
    }

    public void Write(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            errors.Add(message);
    }

    public void Dispose()
    {
        Engine.End();
        Directory.Delete(folder, recursive: true);
        Assert.Empty(errors);
    }
}
