namespace SunnyPlatter.Host;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where an engine's log lines go.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

/// <summary>The log of the engine that runs on this thread.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, string where) => Error($"{where}: {exception}");

    /// <summary>Calls every listener in turn; one that throws is logged and does not rob the others of their call.</summary>
    internal static void Guard(Action? listeners, string where)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Exception(exception, where);
            }
        }
    }

    /// <summary>
    /// Like <see cref="Guard(Action?, string)"/> for listeners that take an argument; <paramref name="where"/> is named
    /// only when a listener throws, so that a call that goes well costs nothing.
    /// </summary>
    internal static void Guard<T>(Action<T>? listeners, T argument, object where)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(argument);
            }
            catch (Exception exception)
            {
                Exception(exception, where.ToString() ?? "");
            }
        }
    }

    private static void Write(LogLevel level, string message)
    {
        var engine = Engine.Current;
        engine.Setup.Log.Write(level, message);
        engine.RaiseLogWritten(level, message);
    }
}
