using System.Globalization;
using SunnyPlatter.Content;
using SunnyPlatter.Game.Meta.Map;
using SunnyPlatter.Host.Desktop;
using SunnyPlatter.Host.Ui;

namespace SunnyPlatter.Playtest;

/// <summary>
/// The game in a hidden window with a new, empty data folder and a fixed seed, so that every run plays alike. Frames
/// run as fast as they can, each counting as one sixtieth of a second.
/// </summary>
internal sealed class PlaySession : IDisposable
{
    public const int Seed = 1;

    private readonly string dataFolder = Directory.CreateTempSubdirectory("sunny-playtest").FullName;

    public PlaySession(Options options)
    {
        // The game starts in the system's language; the session's system speaks the one asked for.
        if (options.Language is { } language)
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(language);

        Game = DesktopGame.Open(GameContent.Create(), new DesktopGameOptions
        {
            Width = options.Width,
            Height = options.Height,
            IsHidden = true,
            Seed = Seed,
            DataFolder = dataFolder,
        });
    }

    public DesktopGame Game { get; }

    public Engine Engine => Game.Engine;

    public Vector2 ScreenSize => Engine.ScreenSize;

    /// <summary>The world map, while it is loaded.</summary>
    public WorldMapBehaviour? Map => Engine.Scenes.Find<WorldMapBehaviour>();

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Frame();
    }

    /// <summary>
    /// Whether frames are drawn. Drawing is most of a frame's cost on a software rasteriser, and the rules run the same
    /// without it, so a session may play undrawn up to the moment it wants to look.
    /// </summary>
    public bool IsDrawing { get; set; } = true;

    public void Frame()
    {
        Game.TakeEvents();
        if (IsDrawing)
            Game.Frame(Clock.FrameSeconds);
        else
            Game.Step(Clock.FrameSeconds);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / Clock.FrameSeconds));

    /// <summary>Runs frames until the condition holds; false when it still does not after the time allowed.</summary>
    public bool Until(Func<PlaySession, bool> condition, float timeoutSeconds)
    {
        var frames = (int)(timeoutSeconds / Clock.FrameSeconds);
        for (var i = 0; i < frames && !Engine.HasEnded; i++)
        {
            if (condition(this))
                return true;
            Frame();
        }

        return condition(this);
    }

    /// <summary>A point of the picture given as fractions of its width and height from the top left, in engine pixels.</summary>
    public Vector2 At(float across, float down) => new(across * ScreenSize.X, (1 - down) * ScreenSize.Y);

    public void Post(InputEvent input) => Engine.Input.Post(input);

    /// <summary>A key pressed and let go within one frame, as a quick tap does.</summary>
    public void Press(Key key)
    {
        Post(InputEvent.KeyDown(key));
        Post(InputEvent.KeyUp(key));
    }

    /// <summary>Taps, by pointer, the button of that name on the canvas of that name; false when neither is there.</summary>
    public bool Tap(string canvas, string button)
    {
        var target = Engine.Scenes.Objects
            .Where(found => found.Name == canvas && found.Find<Canvas>() is not null)
            .SelectMany(found => found.Tree())
            .FirstOrDefault(node => node.Name == button && node.Find<Button>() is not null && node.IsActiveInScene);
        if (target?.Find<UiRect>() is not { } rect)
            return false;
        var point = rect.LocalToScreen((rect.Min + rect.Max) / 2);
        Post(InputEvent.PointerDown(point));
        Frames(2);
        Post(InputEvent.PointerUp(point));
        Frames(1);
        return true;
    }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(dataFolder, recursive: true);
    }
}
