namespace SunnyPlatter.Host.Audio;

/// <summary>Fetches a sound file over HTTP and decodes it, away from the frame.</summary>
public static class AudioDownload
{
    /// <summary>Larger files are refused: no sound the game streams comes near it.</summary>
    public const long MaxBytes = 32L << 20;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Downloads and decodes the sound at <paramref name="address"/>. The task fails with a message fit for the log
    /// when the address is not http or https, the server refuses, the file is too large or cannot be decoded.
    /// </summary>
    public static async Task<AudioClip> Fetch(HttpClient http, string name, string address, CancellationToken cancel = default)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            throw new InvalidDataException($"\"{address}\" is not an http or https address.");

        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        timeout.CancelAfter(Timeout);
        using var response = await http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
        if (!response.IsSuccessStatusCode)
            throw new HttpRequestException($"HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}");
        if (response.Content.Headers.ContentLength > MaxBytes)
            throw new InvalidDataException($"the file is larger than {MaxBytes >> 20} MB.");

        await using var body = await response.Content.ReadAsStreamAsync(timeout.Token).ConfigureAwait(false);
        using var kept = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = await body.ReadAsync(buffer, timeout.Token).ConfigureAwait(false)) > 0)
        {
            if (kept.Length + read > MaxBytes)
                throw new InvalidDataException($"the file is larger than {MaxBytes >> 20} MB.");
            kept.Write(buffer, 0, read);
        }

        return AudioDecoder.Decode(name, kept.ToArray());
    }
}
