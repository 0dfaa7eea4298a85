/*
 * Checks how a DataFolder keeps named text files on a real disk: the fallback to an earlier
 * version, the skipped rewrite and the failed write. xUnit builds a new instance of the class for
 * each test, so no files carry over from one test to the next. Disposing the TestEngine deletes
 * the folder and fails the test if an error was logged, so the damage done here may show up only
 * as warnings.
 */
using SunnyPlatter.Host.Storage;

namespace SunnyPlatter.Host.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly DataFolder folder;

    public DataFolderTests() => folder = engine.Engine.Folder;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_damaged_file_is_set_aside_and_the_last_good_version_is_read()
    {
        folder.Write("Record", "first");
        folder.Write("Record", "second");
        // The second write has already moved "first" to the last good version, so only the current
        // file is torn.
        File.WriteAllText(folder.FullPath("Record"), "torn");

        // The parser answers null for "torn", which rejects it, and takes either written text, so
        // the result tells which version was read.
        var read = folder.Read("Record", text => text.StartsWith('s') || text.StartsWith('f') ? text : null);

        Assert.Equal("first", read);
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "Record.damaged-*"));
        Assert.Equal("torn", File.ReadAllText(aside));
        Assert.Equal(2, WarningsAbout("Record"));
    }

    [Fact]
    public void A_file_that_cannot_be_parsed_and_has_no_last_good_version_reads_as_nothing()
    {
        File.WriteAllText(folder.FullPath("Settings"), "{");

        Assert.Null(folder.Read<string>("Settings", _ => throw new FormatException()));
        Assert.False(folder.Exists("Settings"));
    }

    [Fact]
    public void Unchanged_bytes_are_not_rewritten()
    {
        folder.Write("Record", "same");
        var written = File.GetLastWriteTimeUtc(folder.FullPath("Record"));
        // Moved back an hour, the time would visibly jump if the file were written again, however
        // coarse the file system's clock.
        File.SetLastWriteTimeUtc(folder.FullPath("Record"), written.AddHours(-1));

        Assert.True(folder.Write("Record", "same"));

        Assert.Equal(written.AddHours(-1), File.GetLastWriteTimeUtc(folder.FullPath("Record")));
        Assert.False(File.Exists(folder.FullPath("Record.last")));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_succeeds_with_the_next_try()
    {
        folder.Write("Record", "old");
        // A directory that occupies the name Record.writing makes the write fail before the old
        // file is touched.
        Directory.CreateDirectory(folder.FullPath("Record.writing"));

        Assert.False(folder.Write("Record", "new"));
        Assert.Equal("old", File.ReadAllText(folder.FullPath("Record")));

        Directory.Delete(folder.FullPath("Record.writing"));
        Assert.True(folder.Write("Record", "new"));
        Assert.Equal("new", File.ReadAllText(folder.FullPath("Record")));
    }

    [Fact]
    public void A_file_removed_from_beside_its_last_good_version_reads_as_that_version()
    {
        folder.Write("Record", "first");
        folder.Write("Record", "second");
        File.Delete(folder.FullPath("Record"));

        Assert.True(folder.HasSaved("Record"));
        Assert.Equal("first", folder.Read("Record", text => text));
        Assert.Equal(1, WarningsAbout("Record"));

        folder.Delete("Record.last");
        Assert.False(folder.HasSaved("Record"));
    }

    private int WarningsAbout(string name) => engine.Warnings.Count(line => line.StartsWith(name, StringComparison.Ordinal));
}
