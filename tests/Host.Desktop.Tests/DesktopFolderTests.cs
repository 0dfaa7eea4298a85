/*
 * Tests how a DesktopFolder is taken, refused and located. Each test works under a temporary root
 * of its own, since xUnit builds a new instance per test and disposes it afterwards, so a folder
 * still held from one test cannot block another.
 */
namespace SunnyPlatter.Host.Desktop.Tests;

public sealed class DesktopFolderTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("desktop-folder").FullName;

    [Fact]
    public void Only_one_copy_holds_the_folder_at_a_time()
    {
        var path = Path.Combine(root, DesktopFolder.FolderName);
        using (var first = DesktopFolder.TryTake(path))
        {
            Assert.NotNull(first);
            Assert.True(Directory.Exists(path));
            // Null means the folder is held already; trying again after the using block shows that
            // disposing the first holder frees it.
            Assert.Null(DesktopFolder.TryTake(path));
        }

        using var again = DesktopFolder.TryTake(path);
        Assert.NotNull(again);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_told_plainly()
    {
        var blocked = Path.Combine(root, "file");
        // A plain file stands where the parent directory would have to be, so creating the folder
        // beneath it must fail.
        File.WriteAllText(blocked, "");

        var failure = Assert.Throws<DesktopStartupException>(() => DesktopFolder.TryTake(Path.Combine(blocked, DesktopFolder.FolderName)));
        Assert.Contains("cannot write", failure.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void On_linux_the_folder_is_in_the_data_home()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // Environment variables belong to the whole process, so the value found here is put back
        // even when an assertion fails.
        var kept = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", root);
            Assert.Equal(Path.Combine(root, "SunnyPlatter"), DesktopFolder.DefaultPath);
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", null);
            Assert.EndsWith(Path.Combine(".local", "share", "SunnyPlatter"), DesktopFolder.DefaultPath, StringComparison.Ordinal);
        }
        finally
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", kept);
        }
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
