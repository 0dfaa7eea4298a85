using System.Diagnostics;
using System.Globalization;
using SunnyPlatter.Host.Desktop;

namespace SunnyPlatter.Playtest.Window;

/// <summary>A rectangle of the screen that a game's window covers, in screen pixels.</summary>
internal readonly record struct WindowArea(string Id, int X, int Y, int Width, int Height)
{
    /// <summary>The window's middle, in screen pixels.</summary>
    public Vector2 Middle => new(X + (Width / 2f), Y + (Height / 2f));
}

/// <summary>
/// The X display as a player meets it: pictures of the screen through <c>xwd</c>, the mouse and the keys through
/// <c>xdotool</c>. The display is the one named by DISPLAY.
/// </summary>
internal static class Desktop
{
    private static readonly TimeSpan ToolLimit = TimeSpan.FromSeconds(20);

    /// <summary>The game's window once it is mapped, found by the process that owns it; none while it is not.</summary>
    public static WindowArea? FindWindow(int processId)
    {
        var (found, ids) = Run("xdotool", "search", "--onlyvisible", "--pid", processId.ToString(CultureInfo.InvariantCulture), "--name", ".");
        if (!found || ids.Split('\n', StringSplitOptions.RemoveEmptyEntries) is not [.., var id])
            return null;
        var (known, shell) = Run("xdotool", "getwindowgeometry", "--shell", id);
        if (!known)
            return null;
        var values = shell.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=', 2))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.TryParse(pair[1], CultureInfo.InvariantCulture, out var n) ? n : 0);
        return values.GetValueOrDefault("WIDTH") > 0
            ? new WindowArea(id, values.GetValueOrDefault("X"), values.GetValueOrDefault("Y"), values["WIDTH"], values.GetValueOrDefault("HEIGHT"))
            : null;
    }

    /// <summary>What the window shows now.</summary>
    public static Screenshot Capture(WindowArea window) =>
        TryCapture(window, out var problem) ?? throw new InvalidOperationException($"xwd could not read the screen: {problem}");

    /// <summary>What the window shows now; none while the screen cannot be read, as when a window is going away.</summary>
    public static Screenshot? TryCapture(WindowArea window, out string problem)
    {
        using var tool = Start("xwd", "-root", "-silent");
        using var dump = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(dump);
        problem = tool.StandardError.ReadToEnd().Trim();
        return tool.WaitForExit(ToolLimit) && tool.ExitCode == 0
            ? Crop(Xwd.Parse(dump.GetBuffer().AsSpan(0, (int)dump.Length)), window)
            : null;
    }

    /// <summary>Puts the left button down at a point of the screen.</summary>
    public static void Press(Vector2 at) => Xdotool("mousemove", Coordinate(at.X), Coordinate(at.Y), "mousedown", "1");

    /// <summary>Moves the pointer, dragging whatever the button holds.</summary>
    public static void MoveTo(Vector2 at) => Xdotool("mousemove", Coordinate(at.X), Coordinate(at.Y));

    public static void Release() => Xdotool("mouseup", "1");

    /// <summary>Taps a key with the pointer resting over the window, so that the window has the keyboard.</summary>
    public static void Tap(string key, WindowArea window) =>
        Xdotool("mousemove", Coordinate(window.Middle.X), Coordinate(window.Middle.Y), "key", key);

    private static void Xdotool(params string[] arguments)
    {
        var (done, _) = Run("xdotool", arguments);
        if (!done)
            throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed.");
    }

    private static (bool Succeeded, string Output) Run(string tool, params string[] arguments)
    {
        using var process = Start(tool, arguments);
        var output = process.StandardOutput.ReadToEnd();
        return process.WaitForExit(ToolLimit) && process.ExitCode == 0 ? (true, output) : (false, output);
    }

    private static Process Start(string tool, params string[] arguments)
    {
        var start = new ProcessStartInfo(tool) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        try
        {
            return Process.Start(start) ?? throw new InvalidOperationException($"{tool} did not start.");
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            throw new InvalidOperationException($"{tool} is not installed ({missing.Message}).", missing);
        }
    }

    private static string Coordinate(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);

    private static Screenshot Crop(Screenshot screen, WindowArea window)
    {
        var left = Math.Clamp(window.X, 0, screen.Width);
        var top = Math.Clamp(window.Y, 0, screen.Height);
        var width = Math.Min(window.Width, screen.Width - left);
        var height = Math.Min(window.Height, screen.Height - top);
        var rgba = new byte[width * height * 4];
        var source = screen.Rgba.Span;
        for (var y = 0; y < height; y++)
            source.Slice((((top + y) * screen.Width) + left) * 4, width * 4).CopyTo(rgba.AsSpan(y * width * 4));
        return new Screenshot(width, height, rgba);
    }
}
