namespace SunnyPlatter.Host.Desktop.Tests;

/// <summary>A game drawn behind a hidden window at a fixed size. Window tests share one display, so they take turns.</summary>
internal sealed class HiddenGame : IDisposable
{
    private static readonly SemaphoreSlim Display = new(1, 1);
    private readonly string folder = Directory.CreateTempSubdirectory("desktop-test").FullName;

    public HiddenGame(ContentPack content, int width = 640, int height = 400)
    {
        Display.Wait();
        try
        {
            Game = DesktopGame.Open(content, new DesktopGameOptions
            {
                Width = width,
                Height = height,
                IsHidden = true,
                Seed = 1,
                DataFolder = folder,
                Log = Log,
            });
        }
        catch
        {
            Display.Release();
            throw;
        }
    }

    public DesktopGame Game { get; }

    public CollectingLog Log { get; } = new();

    public Screenshot Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Game.TakeEvents();
            Game.Frame(Clock.FrameSeconds);
        }

        return Game.Capture();
    }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(folder, recursive: true);
        Display.Release();
        Assert.Empty(Log.Errors);
    }

    /// <summary>Keeps the errors, which fail the test that did not expect them.</summary>
    public sealed class CollectingLog : ILogSink
    {
        public List<string> Errors { get; } = [];

        public void Write(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
                Errors.Add(message);
        }
    }
}
