namespace SunnyPlatter.Host.Desktop;

/// <summary>Writes the engine's log to the standard error stream.</summary>
internal sealed class ConsoleLog(LogLevel least = LogLevel.Warning) : ILogSink
{
    public void Write(LogLevel level, string message)
    {
        if (level >= least)
            Console.Error.WriteLine($"{level}: {message}");
    }
}
