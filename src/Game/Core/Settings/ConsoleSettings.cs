namespace SunnyPlatter.Game.Core.Settings;

/// <summary>
/// The switches of the development build's debug tools: the command console, the frame-rate counter and the log viewer.
/// The tools live on the engine; until one is there, its switch does nothing.
/// </summary>
public static class ConsoleSettings
{
    public static void EnableConsole(bool b)
    {
        if (Tools.Console is { } console)
            console.Enabled = b;
    }

    public static void ToggleConsole()
    {
        if (Tools.Console is { Enabled: true } console)
            console.IsOpen = !console.IsOpen;
    }

    /// <summary>The console command "game-fps".</summary>
    public static void ToggleFPS(bool b)
    {
        if (Tools.FrameCounter is { } counter)
            counter.Enabled = b;
    }

    /// <summary>The console command "game-debug".</summary>
    public static void ToggleIngameDebug(bool b)
    {
        if (Tools.LogViewer is { } viewer)
            viewer.IsOpen = b;
    }

    /// <summary>The console command "game-stageclear".</summary>
    public static void GameStageClear()
    {
        if (GlobalData.I is { } data && data.TryGetStageCurrent(out var profile))
            GlobalEvent.I?.StageClear(profile!.stageName);
    }

    /// <summary>The commands the console knows.</summary>
    public static IReadOnlyList<string> Commands { get; } = ["game-fps", "game-debug", "game-stageclear"];

    /// <summary>Runs a console command, switching its tool over; answers what it did, for the console to show.</summary>
    public static string Execute(string command)
    {
        var tools = Tools;
        switch (command.Trim())
        {
            case "game-fps":
                var counting = tools.FrameCounter is not { Enabled: true };
                ToggleFPS(counting);
                return counting ? "frame counter on" : "frame counter off";
            case "game-debug":
                var viewing = tools.LogViewer is not { IsOpen: true };
                ToggleIngameDebug(viewing);
                return viewing ? "log viewer on" : "log viewer off";
            case "game-stageclear":
                GameStageClear();
                return "store cleared";
            default:
                return $"unknown command \"{command.Trim()}\"; try {string.Join(", ", Commands)}";
        }
    }

    /// <summary>Removes the three tools for good, as a production build does.</summary>
    public static void DestroyTools()
    {
        var tools = Tools;
        tools.Console = null;
        tools.FrameCounter = null;
        tools.LogViewer = null;
    }

    private static DebugTools Tools => Engine.Current.Shared<DebugTools>();
}

/// <summary>The debug tools of this engine, each absent until a development build puts it there.</summary>
public sealed class DebugTools
{
    public DebugTool? Console { get; set; }

    public DebugTool? FrameCounter { get; set; }

    public DebugTool? LogViewer { get; set; }

    /// <summary>Puts the three tools in place, as a development build does at its start.</summary>
    public void Install() => (Console, FrameCounter, LogViewer) = (new(), new(), new());
}

/// <summary>One debug tool's two switches: whether it is there for use, and whether its window is open.</summary>
public sealed class DebugTool
{
    public bool Enabled { get; set; }

    public bool IsOpen { get; set; }
}
