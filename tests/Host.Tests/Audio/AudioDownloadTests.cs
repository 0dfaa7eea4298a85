/*
 * Runs AudioDownload.Fetch against LoopbackServer instances, so real HTTP answers are tested
 * without leaving the machine. Good bodies must come back as loaded clips. Bad ones must throw,
 * and a word from each message shows that the failure came from the intended check and not from
 * another one.
 */
using System.Net;
using SunnyPlatter.Host.Audio;

namespace SunnyPlatter.Host.Tests.Audio;

public sealed class AudioDownloadTests
{
    [Theory]
    [InlineData("wav")]
    [InlineData("tone.ogg")]
    [InlineData("tone.mp3")]
    public async Task A_sound_file_on_a_server_arrives_as_a_clip(string file)
    {
        // The name "wav" stands for no file on disk: it selects four mono frames built in memory.
        var bytes = file == "wav" ? Clips.Wave([0, 100, 200, 300], 1, 8000) : Clips.File(file);
        using var server = new LoopbackServer(HttpStatusCode.OK, bytes);
        using var http = new HttpClient();

        var clip = await AudioDownload.Fetch(http, "tune", server.Address);

        Assert.Equal(ClipState.Loaded, clip.State);
        Assert.True(clip.FrameCount > 0);
    }

    [Fact]
    public async Task A_refused_oversized_or_undecodable_download_fails_with_its_reason()
    {
        using var http = new HttpClient();
        using var missing = new LoopbackServer(HttpStatusCode.NotFound, "gone"u8.ToArray());
        using var junk = new LoopbackServer(HttpStatusCode.OK, "<html>not a sound</html>"u8.ToArray());
        // The header states one byte more than the limit while the body has only 16, so the limit
        // is tested without sending that much.
        using var huge = new LoopbackServer(HttpStatusCode.OK, new byte[16], statedLength: AudioDownload.MaxBytes + 1);

        var refused = await Assert.ThrowsAsync<HttpRequestException>(() => AudioDownload.Fetch(http, "a", missing.Address));
        var undecodable = await Assert.ThrowsAsync<InvalidDataException>(() => AudioDownload.Fetch(http, "b", junk.Address));
        var oversized = await Assert.ThrowsAsync<InvalidDataException>(() => AudioDownload.Fetch(http, "c", huge.Address));
        // No server is needed here, because the address is refused for its scheme.
        var unsafeAddress = await Assert.ThrowsAsync<InvalidDataException>(() => AudioDownload.Fetch(http, "d", "file:///etc/passwd"));

        Assert.Contains("404", refused.Message);
        Assert.Contains("not a WAV", undecodable.Message);
        Assert.Contains("larger", oversized.Message);
        Assert.Contains("not an http", unsafeAddress.Message);
    }
}
