namespace SunnyPlatter.Host.Services;

/// <summary>Receives named events with text parameters: an analytics or an attribution service.</summary>
public interface IEventReport
{
    void Send(string name, IReadOnlyList<KeyValuePair<string, string>> parameters);
}

/// <summary>The local stand-in: nothing leaves the machine; the events are kept in order for whoever asks.</summary>
public sealed class LocalEventReport : IEventReport
{
    private const int Kept = 200;

    private readonly Queue<(string Name, KeyValuePair<string, string>[] Parameters)> sent = new();

    public IEnumerable<(string Name, KeyValuePair<string, string>[] Parameters)> Sent => sent;

    public void Send(string name, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        if (sent.Count == Kept)
            sent.Dequeue();
        sent.Enqueue((name, [.. parameters]));
    }
}
