namespace SunnyPlatter.Host.Services;

/// <summary>Asks whether the network answers, by opening a web address and closing it again at once.</summary>
public interface IConnectivityProbe
{
    /// <summary>Blocks until the address answers or <paramref name="timeout"/> has passed.</summary>
    bool CanReach(Uri address, TimeSpan timeout);
}

/// <summary>A plain web request for the head of the page.</summary>
public sealed class WebConnectivityProbe : IConnectivityProbe
{
    public bool CanReach(Uri address, TimeSpan timeout)
    {
        try
        {
            using var client = new HttpClient { Timeout = timeout };
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            using var response = client.Send(request, HttpCompletionOption.ResponseHeadersRead);
            return true;
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException or OperationCanceledException
                                              or InvalidOperationException or NotSupportedException)
        {
            return false;
        }
    }
}
