using SDL;
using static SDL.SDL3;

namespace SunnyPlatter.Host.Desktop.Windowing;

/// <summary>An SDL window with an OpenGL 3.3 core context.</summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    // Keeps some of the desktop free around a window that would not fit.
    private const float LargestShareOfDisplay = 0.9f;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    private SdlWindow(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
    }

    public SDL_WindowID Id => SDL_GetWindowID(window);

    /// <summary>The drawable size in real pixels, which on a dense display is more than the size in points.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels per screen point, which SDL uses for pointer positions.</summary>
    public float PixelDensity
    {
        get
        {
            var density = SDL_GetWindowPixelDensity(window);
            return density > 0 ? density : 1;
        }
    }

    /// <exception cref="DesktopStartupException">There is no display, or it offers no OpenGL 3.3.</exception>
    public static SdlWindow Open(WindowSettings settings)
    {
        // The process installs its own handlers for SIGINT and SIGTERM, so that a save is never cut short.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            throw new DesktopStartupException($"{settings.Title} needs a graphical display, and none was found.");

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (settings.IsHidden)
            flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var (width, height) = settings.IsHidden ? (settings.Width, settings.Height) : FitToDisplay(settings.Width, settings.Height);

        RequestContext();
        var window = SDL_CreateWindow(settings.Title, width, height, flags);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is not null)
        {
            SDL_GL_MakeCurrent(window, context);
            SDL_StartTextInput(window);
            return new SdlWindow(window, context);
        }

        if (window is not null)
            SDL_DestroyWindow(window);
        SDL_Quit();
        throw new DesktopStartupException($"{settings.Title} needs OpenGL 3.3, which this computer's graphics driver does not offer.");
    }

    /// <summary>Shows a short message in a box of its own; false where no box can be shown.</summary>
    public static bool TryShowMessage(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>The display's refresh rate in frames a second; 0 when it does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    /// <summary>Waits for each presented picture to be shown this many refreshes after the last; false where the driver refuses.</summary>
    public static bool SetSwapInterval(int interval) => SDL_GL_SetSwapInterval(interval);

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_StopTextInput(window);
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    // The window's own picture has no depth and no multisampling: the renderer draws into targets of its own.
    private static void RequestContext()
    {
        SDL_GL_ResetAttributes();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    private static (int Width, int Height) FitToDisplay(int width, int height)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) || usable.w <= 0 || usable.h <= 0)
            return (width, height);

        var scale = MathF.Min(1, LargestShareOfDisplay * MathF.Min((float)usable.w / width, (float)usable.h / height));
        return ((int)(width * scale), (int)(height * scale));
    }
}
