using SunnyPlatter.Host.Desktop;

namespace SunnyPlatter.App;

/// <summary>Starts the game in a window.</summary>
public static class Program
{
    public static int Main() => DesktopHost.Run(Content.GameContent.Create());
}
