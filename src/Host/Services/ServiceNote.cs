using System.Diagnostics;

namespace SunnyPlatter.Host.Services;

/// <summary>What the local stand-ins tell a developer: a line in the log of a Debug build, and nothing in a release.</summary>
public static class ServiceNote
{
    [Conditional("DEBUG")]
    public static void Write(string service, string message) => Log.Info($"[{service}] {message}");
}
