using System.Diagnostics;

namespace SunnyPlatter.Playtest.Window;

/// <summary>The built game running as a player starts it, on a data folder of our choosing, its output kept in a log.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process process;
    private readonly StreamWriter log;
    private readonly Lock writing = new();

    private GameProcess(Process process, StreamWriter log)
    {
        this.process = process;
        this.log = log;
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    public int ExitCode => process.ExitCode;

    /// <summary>Starts <c>dotnet</c> on the game's assembly with <c>XDG_DATA_HOME</c> set to the data folder.</summary>
    public static GameProcess Start(string assembly, string dataFolder, string logPath)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Path.GetDirectoryName(assembly),
        };
        start.ArgumentList.Add(assembly);
        start.Environment["XDG_DATA_HOME"] = dataFolder;
        var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
        var game = new GameProcess(process, new StreamWriter(logPath) { AutoFlush = true });
        process.OutputDataReceived += (_, line) => game.Write(line.Data);
        process.ErrorDataReceived += (_, line) => game.Write(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return game;
    }

    /// <summary>Ends the game if it still runs; a game that was closed properly has already gone.</summary>
    public void Dispose()
    {
        if (!process.HasExited)
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        process.WaitForExit();
        process.Dispose();
        lock (writing)
            log.Dispose();
    }

    private void Write(string? line)
    {
        if (line is null)
            return;
        lock (writing)
            log.WriteLine(line);
    }
}
