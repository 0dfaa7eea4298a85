using System.Runtime.InteropServices;
using SDL;

namespace SunnyPlatter.Host.Desktop;

/// <summary>Turns SIGINT and SIGTERM into a request to end the game in good order, between two frames.</summary>
internal sealed unsafe class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool isRequested;

    public QuitSignals()
    {
        registrations = OperatingSystem.IsWindows()
            ? [PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal)]
            : [PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal), PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal)];
    }

    public bool IsRequested => isRequested;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        // The process must not die here: the frame loop ends the game, which writes what is pending.
        context.Cancel = true;
        isRequested = true;
        // Wakes a loop that sleeps on events while the window is minimised.
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL3.SDL_PushEvent(&wake);
    }
}
