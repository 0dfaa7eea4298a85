/*
 * Serves its fixed answer from a background task that runs from construction until Dispose. The
 * constructor picks a free port, starts the listener and then enters the loop, so Address can be
 * used as soon as it returns. Requests are handled one after another.
 */
using System.Net;
using System.Net.Sockets;

namespace SunnyPlatter.Host.Tests.Audio;

/// <summary>A web server on 127.0.0.1 that answers every request with one status, body and stated length.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly Task serving;

    public LoopbackServer(HttpStatusCode status, byte[] body, long? statedLength = null)
    {
        var port = FreePort();
        Address = $"http://127.0.0.1:{port}/sound";
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        serving = Task.Run(async () =>
        {
            while (listener.IsListening)
            {
                HttpListenerContext context;
                try
                {
                    // Stopping the listener makes this pending wait throw; the filter below takes
                    // that as the normal end of the loop and lets any other failure through.
                    context = await listener.GetContextAsync();
                }
                catch (Exception) when (!listener.IsListening)
                {
                    return;
                }

                try
                {
                    context.Response.StatusCode = (int)status;
                    context.Response.ContentLength64 = statedLength ?? body.Length;
                    await context.Response.OutputStream.WriteAsync(body);
                    context.Response.Close();
                }
                catch (Exception)
                {
                    // A stated length that differs from the body makes the answer fail part way;
                    // dropping the connection lets the loop go on to the next request.
                    context.Response.Abort();
                }
            }
        });
    }

    public string Address { get; }

    public void Dispose()
    {
        listener.Stop();
        listener.Close();
        // Waits for the loop to finish, but for five seconds at most.
        serving.Wait(TimeSpan.FromSeconds(5));
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port. The probe gives it up on return, so that the
        // listener can take it.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
