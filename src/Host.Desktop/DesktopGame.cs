using System.Globalization;
using System.Diagnostics;
using Silk.NET.OpenGL;
using SunnyPlatter.Host.Storage;
using SDL;
using SunnyPlatter.Host.Desktop.Audio;
using SunnyPlatter.Host.Desktop.Rendering;
using SunnyPlatter.Host.Desktop.Ui;
using SunnyPlatter.Host.Desktop.Windowing;

namespace SunnyPlatter.Host.Desktop;

/// <summary>
/// A game in a window: the engine, the window's events as input, and each frame drawn by the 3D renderer with the
/// screens painted over it. Whoever owns it decides when frames run; <see cref="DesktopHost"/> paces them to the clock.
/// </summary>
public sealed unsafe class DesktopGame : IDisposable
{
    // Frames are shown for whole refreshes of a display that runs at a multiple of the game's rate.
    private const float GameFramesPerSecond = 1 / Clock.FrameSeconds;
    private const float RefreshTolerance = 1.5f;

    private readonly DesktopGameOptions options;
    private readonly SdlWindow window;
    private readonly GL gl;
    private readonly WorldRenderer world;
    private readonly ScaledWorld scaledWorld;
    private readonly PictureRenderer pictures;
    private readonly UiPainter painter;
    private readonly SdlAudioOutput sound;
    private readonly DrawCounter counter = new();
    private readonly HeapTidy tidy = new();
    private RenderTarget? screen;
    private Action<Engine>? drawFrame;
    private (RenderTarget Target, int Width, int Height, long SteppedOnThread) drawing;

    private DesktopGame(ContentPack content, DesktopGameOptions options, SdlWindow window)
    {
        this.options = options;
        this.window = window;
        gl = GL.GetApi(SdlWindow.GetProcAddress);
        world = new WorldRenderer(gl, counter);
        scaledWorld = new ScaledWorld(gl);
        pictures = new PictureRenderer(gl, world);
        painter = new UiPainter(gl, pictures, counter);
        sound = SdlAudioOutput.Open(options.Log);

        var (width, height) = PixelSize;
        var setup = new EngineSetup
        {
            Content = content,
            Log = options.Log,
            WallTime = options.WallTime,
            Seed = options.Seed,
            ScreenSize = new Vector2(width, height),
            Folder = new DataFolder(options.DataFolder),
            SystemLanguage = CultureInfo.CurrentUICulture.Name,
            AudioOutput = sound,
            Services = new Host.Services.HostServices { Addresses = new Services.SdlAddressOpener() },
        };
        Engine = new Engine(setup);
        Engine.Strings.CanDraw = painter.CanDraw;
        Engine.Scenes.Loaded += _ => tidy.SceneLoaded();
        Engine.Start();
    }

    public Engine Engine { get; }

    internal PictureRenderer Pictures => pictures;

    /// <summary>The size of the game's picture in real pixels.</summary>
    public (int Width, int Height) PixelSize => options.IsHidden ? (options.Width, options.Height) : window.PixelSize;

    /// <summary>The window is minimised: the game is paused, and no frame should run.</summary>
    public bool IsMinimised { get; private set; }

    /// <summary>The player has closed the window.</summary>
    public bool IsCloseRequested { get; private set; }

    /// <summary>Opens the window and starts the game in it.</summary>
    /// <exception cref="DesktopStartupException">There is no display, or it offers no OpenGL 3.3.</exception>
    public static DesktopGame Open(ContentPack content, DesktopGameOptions options)
    {
        var window = SdlWindow.Open(new WindowSettings(content.Title, options.Width, options.Height, options.IsHidden));
        try
        {
            ChooseSwapInterval(options.IsHidden ? 0 : window.RefreshRate);
            return new DesktopGame(content, options, window);
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    /// <summary>Takes every waiting event: input is queued for the next frame, and minimising pauses the game.</summary>
    public void TakeEvents()
    {
        SDL_Event sdl;
        while (SDL3.SDL_PollEvent(&sdl))
            Take(sdl);
    }

    /// <summary>Sleeps until an event comes or the time is up, then takes the events.</summary>
    public void WaitForEvents(TimeSpan timeout)
    {
        SDL_Event sdl;
        if (SDL3.SDL_WaitEventTimeout(&sdl, (int)timeout.TotalMilliseconds))
            Take(sdl);
        TakeEvents();
    }

    /// <summary>Runs one frame of the game that took <paramref name="realSeconds"/> without drawing it.</summary>
    public void Step(float realSeconds)
    {
        tidy.BeforeFrame();
        var (width, height) = PixelSize;
        Engine.ScreenSize = new Vector2(width, height);
        Engine.Frame(realSeconds);
    }

    /// <summary>Runs one frame of the game that took <paramref name="realSeconds"/>, draws it and shows it.</summary>
    public void Frame(float realSeconds)
    {
        tidy.BeforeFrame();
        var started = Stopwatch.GetTimestamp();
        var startedOnThread = ThreadClock.Now();
        var (width, height) = PixelSize;
        Engine.ScreenSize = new Vector2(width, height);
        Engine.Frame(realSeconds);
        if (Engine.HasEnded)
            return;

        var stepped = Stopwatch.GetTimestamp();
        var steppedOnThread = ThreadClock.Now();
        counter.Reset();
        var target = Screen(width, height);
        drawing = (target, width, height, steppedOnThread);
        Engine.Draw(drawFrame ??= DrawFrame);
        pictures.Sweep();

        if (options.IsHidden)
        {
            // Nothing is shown to wait for, so wait for the drawing itself: a frame's cost is then what it measures.
            gl.Finish();
        }
        else
        {
            var (windowWidth, windowHeight) = window.PixelSize;
            target.BlitTo(0, windowWidth, windowHeight);
            window.Present();
        }

        LastFrameTimes = new FrameTimes(Stopwatch.GetElapsedTime(started, stepped), Stopwatch.GetElapsedTime(stepped), Stopwatch.GetElapsedTime(startedOnThread, steppedOnThread + counter.BuildTicks));
        LastFrameCounts = new DrawCounts(counter.Calls, counter.Triangles);
    }

    // What the frame being drawn draws into, handed over in fields: a closure would cost an allocation every frame.
    private void DrawFrame(Engine engine)
    {
        var (target, width, height, steppedOnThread) = drawing;

        // What ran before this was the game's own drawing step: posing, particles, what follows the camera.
        counter.AddBuild(ThreadClock.Now() - steppedOnThread);
        target.Bind();
        var worldPixels = engine.Display.WorldPixels(width, height);
        if (worldPixels == (width, height))
            world.DrawWorld(engine, width, height);
        else
            scaledWorld.Draw(world, engine, worldPixels, width, height);
        painter.Paint(engine, width, height);
    }

    /// <summary>How long the last frame took to run and to draw.</summary>
    public FrameTimes LastFrameTimes { get; private set; }

    /// <summary>What the last frame drew.</summary>
    public DrawCounts LastFrameCounts { get; private set; }

    /// <summary>Labels drawn since the last call with a character no face has, or a text too long for its box.</summary>
    public IReadOnlyList<string> TakeTextProblems() => painter.TakeTextProblems();

    /// <summary>The last frame's picture.</summary>
    public Screenshot Capture()
    {
        var (width, height) = PixelSize;
        var target = Screen(width, height);
        return new Screenshot(target.Width, target.Height, target.ReadPixels());
    }

    /// <summary>Ends the game in good order, which writes whatever is pending. The window stays until disposed.</summary>
    public void End() => Engine.End();

    public void Dispose()
    {
        End();
        sound.Dispose();
        painter.Dispose();
        pictures.Dispose();
        scaledWorld.Dispose();
        world.Dispose();
        screen?.Dispose();
        window.Dispose();
    }

    // The engine will take its storage folder in its setup; until then the folder is only held and locked here.
    private static void ChooseSwapInterval(float refreshRate)
    {
        var multiple = MathF.Round(refreshRate / GameFramesPerSecond);
        var fits = multiple >= 1 && MathF.Abs(refreshRate - (multiple * GameFramesPerSecond)) < RefreshTolerance;
        var interval = refreshRate <= 0 ? 1 : fits ? (int)multiple : 0;
        if (!SdlWindow.SetSwapInterval(interval))
            SdlWindow.SetSwapInterval(0);
    }

    private RenderTarget Screen(int width, int height)
    {
        if (screen is { } kept && kept.Width == width && kept.Height == height)
            return kept;
        screen?.Dispose();
        return screen = new RenderTarget(gl, width, height);
    }

    private void Take(in SDL_Event sdl)
    {
        switch ((SDL_EventType)sdl.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseRequested = true;
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                Engine.SetPaused(true);
                sound.Hold(true);
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                IsMinimised = false;
                Engine.SetPaused(false);
                sound.Hold(false);
                return;
        }

        var density = options.IsHidden ? 1 : window.PixelDensity;
        if (InputTranslator.TryTranslate(sdl, density, PixelSize.Height, out var input))
            Engine.Input.Post(input);
    }
}
