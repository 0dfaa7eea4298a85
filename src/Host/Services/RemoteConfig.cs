namespace SunnyPlatter.Host.Services;

/// <summary>How a fetch of the remote configuration ended.</summary>
public enum FetchStatus
{
    Success,
    Failed,
}

/// <summary>Text values published for the game from outside, fetched on request.</summary>
public interface IRemoteConfig
{
    /// <summary>Raised when a fetch has ended, well or not; the values are then whatever the service holds.</summary>
    event Action<FetchStatus>? FetchCompleted;

    void Fetch(IReadOnlyDictionary<string, string> userAttributes, IReadOnlyDictionary<string, string> appAttributes);

    string GetString(string key, string fallback);
}

/// <summary>The local stand-in: its values are the ones it was given, and every fetch succeeds at once.</summary>
public sealed class LocalRemoteConfig(IReadOnlyDictionary<string, string>? values = null) : IRemoteConfig
{
    private readonly IReadOnlyDictionary<string, string> values = values ?? new Dictionary<string, string>();

    public event Action<FetchStatus>? FetchCompleted;

    public void Fetch(IReadOnlyDictionary<string, string> userAttributes, IReadOnlyDictionary<string, string> appAttributes)
    {
        ServiceNote.Write("Remote configuration", $"fetched {values.Count} values");
        FetchCompleted?.Invoke(FetchStatus.Success);
    }

    public string GetString(string key, string fallback) => values.TryGetValue(key, out var value) ? value : fallback;
}
