using System.Globalization;
using System.Runtime.CompilerServices;

namespace SunnyPlatter.Game.Store.Avatar;

/// <summary>
/// A guard for loops that may never end: called from inside one, it throws once the same line has been passed more
/// than <see cref="Limit"/> times in a row. A call from anywhere else starts the count again.
/// </summary>
public sealed class InfiniteLoopDetector
{
    public const int Limit = 100_000;

    private string prevPoint = "";
    private int detectionCount;

    /// <exception cref="InfiniteLoopException">The same point was passed too often in a row.</exception>
    public void Run([CallerMemberName] string method = "", [CallerFilePath] string path = "", [CallerLineNumber] int line = 0)
    {
        var point = string.Format(CultureInfo.InvariantCulture, "{0}:{1}, {2}()", path, line, method);
        detectionCount = point == prevPoint ? detectionCount + 1 : 0;
        prevPoint = point;
        if (detectionCount > Limit)
            throw new InfiniteLoopException("Infinite Loop Detected: \n" + point + "\n\n");
    }
}

/// <summary>A loop went round far more often than it ever should.</summary>
public sealed class InfiniteLoopException(string message) : Exception(message);
