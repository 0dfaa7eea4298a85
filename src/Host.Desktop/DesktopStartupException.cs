namespace SunnyPlatter.Host.Desktop;

/// <summary>The game cannot start on this machine; the message is one plain sentence for the player.</summary>
public sealed class DesktopStartupException(string message) : Exception(message);
