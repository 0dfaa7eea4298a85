namespace SunnyPlatter.Host;

public sealed partial class Engine
{
    /// <summary>Raised for every log line after the sink has it, for a viewer inside the game.</summary>
    public event Action<LogLevel, string>? LogWritten;

    internal void RaiseLogWritten(LogLevel level, string message) => LogWritten?.Invoke(level, message);
}
