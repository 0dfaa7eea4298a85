/*
 * Tests sounds fetched over HTTP, using a small server on the loopback interface that gives a good
 * WAV or an answer that must fail. The manager begins its downloads at the start, and RealUntil
 * keeps frames running in real time until the log shows the outcome. The tests then check the
 * entry's clip and the logged lines. Wave builds the sound file byte by byte, so no file on disk
 * is needed.
 */
using System.Net;
using System.Net.Sockets;
using SunnyPlatter.Host.Audio;

namespace SunnyPlatter.Game.Tests.Sound;

public sealed class StreamSoundTests
{
    [Fact]
    public void Stream_entries_download_at_start_and_a_play_that_waited_for_its_clip_then_sounds()
    {
        // Declared before the game so that it is disposed after it and can answer for as long as
        // the game runs.
        using var server = new Server(HttpStatusCode.OK, Wave(0.3f));
        using var game = new TestGame();
        var stream = new Game.Sound.Sound { name = "jingle", isStreamSound = true, URL = server.Address };
        game.Engine.Scenes.Active.Add(SoundStage.Manager([], streams: [stream], downloadAtStart: true));

        // Requested before the test has run a single frame, so the play gets its source while the
        // clip is still missing and has to wait for it.
        var played = SoundManager.Play("jingle")!;
        RealUntil(game, "the download ends", () => game.Infos.Any(line => line.Contains("Finished downloading", StringComparison.Ordinal)));
        game.Until("the waiting play starts", () => played.currentSource!.IsPlaying, 1);

        Assert.Equal(ClipState.Loaded, stream.clip!.State);
        // The filter drops unrelated log lines; comparing the rest in full checks their order and
        // that each was logged once.
        Assert.Equal(["SoundManager: Starting downloading jingle.", "SoundManager: Finished downloading jingle with success."],
            game.Infos.Where(line => line.StartsWith("SoundManager:", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The two rows fail at different points: the first at the HTTP status, whatever the body
    /// holds, and the second at decoding, after a successful answer.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.NotFound, "not used", "404")]
    [InlineData(HttpStatusCode.OK, "<html>a page, not a sound</html>", "not a WAV, Ogg Vorbis or MP3")]
    public void A_failed_download_logs_the_error_and_leaves_the_entry_silent(HttpStatusCode status, string body, string reason)
    {
        using var server = new Server(status, System.Text.Encoding.UTF8.GetBytes(body));
        using var game = new TestGame();
        var stream = new Game.Sound.Sound { name = "jingle", isStreamSound = true, URL = server.Address };
        game.Engine.Scenes.Active.Add(SoundStage.Manager([], streams: [stream], downloadAtStart: true));

        RealUntil(game, "the download ends", () => game.Errors.Count > 0);

        var error = Assert.Single(game.Errors);
        Assert.StartsWith("SoundManager: Error downloading jingle: ", error, StringComparison.Ordinal);
        Assert.Contains(reason, error, StringComparison.Ordinal);
        Assert.Null(stream.clip);
        game.Errors.Clear();
    }

    // The download runs on the network, not on game time: frames go on while real time passes. A machine busy with
    // many tests at once may take a while to answer even on its own loopback.
    private static void RealUntil(TestGame game, string step, Func<bool> condition)
    {
        const int PatienceSeconds = 30;
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(PatienceSeconds), $"Waited {PatienceSeconds} s for: {step}.");
            game.Frames(1);
            // Gives the download and the server processor time between frames instead of spinning.
            Thread.Sleep(2);
        }
    }

    private static byte[] Wave(float seconds)
    {
        // For 0.3 s this gives 2400 frames of one 16-bit sample each, or 4800 bytes of sound.
        var frames = (int)(seconds * 8000);
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        // The u8 literals are written as bare bytes; a string would get a length prefix and spoil
        // the header.
        writer.Write("RIFF"u8);
        // The RIFF size counts what follows this field: 36 bytes of header and 2 per frame, so
        // 4836 for 2400 frames.
        writer.Write(36 + (frames * 2));
        writer.Write("WAVEfmt "u8);
        // The format block is 16 bytes long: plain PCM, one channel, 8000 frames a second, 8000 ×
        // 2 = 16000 bytes a second, 2 bytes a frame and 16 bits a sample. These values depend on
        // each other and must change together.
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(8000);
        writer.Write(16000);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(frames * 2);
        // The sine stays within 8000 either way, well inside the range of a short, so the cast
        // cannot overflow.
        for (var i = 0; i < frames; i++)
            writer.Write((short)(8000 * Math.Sin(i * 0.3)));
        writer.Flush();
        return bytes.ToArray();
    }

    /// <summary>Answers every request on 127.0.0.1 with one status and body.</summary>
    private sealed class Server : IDisposable
    {
        private readonly HttpListener listener = new();

        public Server(HttpStatusCode status, byte[] body)
        {
            // Port 0 lets the system pick a free port. The probe is stopped before the listener
            // starts, because both cannot hold the port together.
            using var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            var port = ((IPEndPoint)probe.LocalEndpoint).Port;
            probe.Stop();
            Address = $"http://127.0.0.1:{port}/jingle.wav";
            listener.Prefixes.Add($"http://127.0.0.1:{port}/");
            // Listening begins before the constructor returns, so a request sent straight
            // afterwards finds the server up.
            listener.Start();
            // Nobody awaits this loop; it serves one request after another until Dispose closes
            // the listener.
            _ = Task.Run(async () =>
            {
                while (listener.IsListening)
                {
                    try
                    {
                        var context = await listener.GetContextAsync();
                        context.Response.StatusCode = (int)status;
                        await context.Response.OutputStream.WriteAsync(body);
                        context.Response.Close();
                    }
                    catch (Exception) when (!listener.IsListening)
                    {
                        // Closing the listener makes the pending wait for a request throw, and the
                        // filter treats that as the normal end of the loop.
                        return;
                    }
                }
            });
        }

        public string Address { get; }

        public void Dispose() => listener.Close();
    }
}
