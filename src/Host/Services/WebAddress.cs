namespace SunnyPlatter.Host.Services;

/// <summary>Tells a web page's address from anything else a text might ask the system to open.</summary>
public static class WebAddress
{
    /// <summary>True only for an absolute "http" or "https" address with a host.</summary>
    public static bool IsWeb(string? text, out Uri address)
    {
        address = null!;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var parsed) || parsed.Host.Length == 0)
            return false;
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps)
            return false;
        address = parsed;
        return true;
    }
}
