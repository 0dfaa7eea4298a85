namespace SunnyPlatter.Host.Desktop;

/// <summary>The game's private folder in the user's local application data, held by one running copy at a time.</summary>
public sealed class DesktopFolder : IDisposable
{
    public const string FolderName = "SunnyPlatter";

    private const string LockFileName = "running.lock";

    private readonly FileStream lockFile;

    private DesktopFolder(string path, FileStream lockFile) => (Path, this.lockFile) = (path, lockFile);

    public string Path { get; }

    /// <summary>"SunnyPlatter" in $XDG_DATA_HOME, else in ~/.local/share on Linux; in the local application data elsewhere.</summary>
    public static string DefaultPath
    {
        get
        {
            var root = OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()
                ? Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } xdg && System.IO.Path.IsPathRooted(xdg)
                    ? xdg
                    : System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
                : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
            return System.IO.Path.Combine(root, FolderName);
        }
    }

    /// <summary>Makes the folder if need be and takes its lock; null while another copy of the game holds it.</summary>
    /// <exception cref="DesktopStartupException">The folder cannot be made or written.</exception>
    public static DesktopFolder? TryTake(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            // The system drops the lock with the process, however it ends, so a crash never locks the player out.
            var lockFile = new FileStream(System.IO.Path.Combine(path, LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new DesktopFolder(path, lockFile);
        }
        catch (IOException) when (Directory.Exists(path) && !IsReadOnly(path))
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DesktopStartupException($"Sunny Platter cannot write its saves in {path}.");
        }
    }

    public void Dispose() => lockFile.Dispose();

    private static bool IsReadOnly(string path)
    {
        try
        {
            using var probe = File.Create(System.IO.Path.Combine(path, System.IO.Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose);
            return false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }
}
