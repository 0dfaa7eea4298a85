using System.Globalization;
using System.Text;

namespace SunnyPlatter.Host.Storage;

/// <summary>
/// The game's private folder. A file is written beside its place and renamed over it, so it is never torn; the version
/// it replaces is kept as the last good one; a file that cannot be read is set aside, never deleted or overwritten.
/// </summary>
public sealed class DataFolder(string path)
{
    private const string LastGoodSuffix = ".last";
    private const string WritingSuffix = ".writing";
    private const string SetAsideMark = ".damaged-";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public string Path { get; } = System.IO.Path.GetFullPath(path);

    public string FullPath(string name) => System.IO.Path.Combine(Path, name);

    public bool Exists(string name) => File.Exists(FullPath(name));

    /// <summary>Whether there is something to read under the name: the file, or its last good version.</summary>
    public bool HasSaved(string name) => Exists(name) || File.Exists(FullPath(name) + LastGoodSuffix);

    /// <summary>
    /// Reads and parses a file. When the file is there but <paramref name="parse"/> fails on it (it returns null or
    /// throws), the file is set aside and the last good version is parsed instead. Null when neither gives a value.
    /// </summary>
    public T? Read<T>(string name, Func<string, T?> parse) where T : class
    {
        var file = FullPath(name);
        if (TryParse(file, parse, out var value))
            return value;
        if (!File.Exists(file))
        {
            // The game never leaves a file missing beside its last good version: something else removed it.
            if (!TryParse(file + LastGoodSuffix, parse, out value))
                return null;
            Log.Warning($"{name} was missing; its last good version was loaded instead.");
            return value;
        }

        var aside = SetAside(name);
        Log.Warning($"{name} could not be read and was set aside as {System.IO.Path.GetFileName(aside)}.");
        if (!TryParse(file + LastGoodSuffix, parse, out value))
            return null;

        Log.Warning($"{name}: the last good version was loaded instead.");
        return value;
    }

    /// <summary>The text of a file, or null when it is missing or cannot be read. It parses nothing and sets nothing aside.</summary>
    public string? ReadText(string name)
    {
        try
        {
            return File.Exists(FullPath(name)) ? File.ReadAllText(FullPath(name), Utf8) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name} could not be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>Writes a whole file safely. False, with the old file intact and a warning logged, when it fails.</summary>
    public bool Write(string name, string text)
    {
        var file = FullPath(name);
        var bytes = Utf8.GetBytes(text);
        try
        {
            if (IsAlready(file, bytes))
                return true;

            Directory.CreateDirectory(Path);
            var writing = file + WritingSuffix;
            using (var stream = new FileStream(writing, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(file))
                File.Copy(file, file + LastGoodSuffix, overwrite: true);
            File.Move(writing, file, overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name} could not be written, the old file stays: {exception.Message}");
            TryDelete(file + WritingSuffix);
            return false;
        }
    }

    /// <summary>Removes a file and its last good version. False when there was no file or it could not be removed.</summary>
    public bool Delete(string name)
    {
        var file = FullPath(name);
        if (!File.Exists(file))
            return false;
        TryDelete(file + LastGoodSuffix);
        return TryDelete(file);
    }

    /// <summary>Moves a damaged file out of the way under a name of its own, and answers that name's full path.</summary>
    public string SetAside(string name) => Aside(name, (file, aside) => File.Move(file, aside));

    /// <summary>
    /// Keeps a copy of a file under the name a damaged file is set aside with, as when some of its values had to be put
    /// right, and answers that name's full path. The file itself stays.
    /// </summary>
    public string KeepCopy(string name) => Aside(name, (file, aside) => File.Copy(file, aside));

    private static string AsideName(string file)
    {
        var stamp = File.GetLastWriteTimeUtc(file).ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = file + SetAsideMark + stamp;
        for (var n = 2; File.Exists(aside); n++)
            aside = $"{file}{SetAsideMark}{stamp}-{n}";
        return aside;
    }

    private string Aside(string name, Action<string, string> move)
    {
        var file = FullPath(name);
        var aside = AsideName(file);
        try
        {
            move(file, aside);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{name} could not be set aside: {exception.Message}");
        }

        return aside;
    }

    private static bool TryParse<T>(string file, Func<string, T?> parse, out T? value) where T : class
    {
        value = null;
        try
        {
            if (File.Exists(file))
                value = parse(File.ReadAllText(file, Utf8));
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            value = null;
        }

        return value is not null;
    }

    private static bool IsAlready(string file, byte[] bytes)
    {
        var info = new FileInfo(file);
        return info.Exists && info.Length == bytes.Length && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes);
    }

    private static bool TryDelete(string file)
    {
        try
        {
            File.Delete(file);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
