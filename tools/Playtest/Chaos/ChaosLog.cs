namespace SunnyPlatter.Playtest.Chaos;

/// <summary>
/// The log of a chaos run: an error is a failure, unless it is what the game says of a refusal the chaos made.
/// </summary>
internal sealed class ChaosLog : ILogSink
{
    /// <summary>The first error that nothing explains; null while there is none.</summary>
    public string? FirstError { get; private set; }

    public int Errors { get; private set; }

    public int Warnings { get; private set; }

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
            Warnings++;

        if (level < LogLevel.Error || message.Contains(ChaosServices.Mark, StringComparison.Ordinal))
            return;
        Errors++;
        FirstError ??= message.ReplaceLineEndings(" ");
    }

    /// <summary>Takes the error that was logged, if one was, so that the run can go on with the next seed.</summary>
    public string? Take()
    {
        var error = FirstError;
        FirstError = null;
        return error;
    }
}
