using System.Globalization;

namespace SunnyPlatter.Host.Services;

/// <summary>Receives named events with text parameters: an analytics or an attribution service.</summary>
public interface IEventReport
{
    void Send(string name, IReadOnlyList<KeyValuePair<string, string>> parameters);
}

/// <summary>An analytics service: it checks that it can run before it is used, and takes events with numbers too.</summary>
public interface IAnalyticsService : IEventReport
{
    /// <summary>Checks what the service needs; <paramref name="done"/> gets whether it is available, and why not.</summary>
    void CheckDependencies(Action<bool, string> done);

    /// <summary>Sends an event whose parameters keep their types (text, whole numbers, fractions).</summary>
    void SendValues(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);
}

/// <summary>An attribution service: events, and the revenue of the advertisements shown.</summary>
public interface IAttributionService : IEventReport
{
    void ReportAdRevenue(string platform, string currency, double revenue);
}

/// <summary>
/// The local stand-in of analytics and attribution: nothing leaves the machine; the events are noted in the log of a
/// Debug build and kept in order, numbers as invariant text, for whoever asks.
/// </summary>
public sealed class LocalEventReport(string service = "Analytics") : IAnalyticsService, IAttributionService
{
    private const int Kept = 200;

    private readonly Queue<(string Name, KeyValuePair<string, string>[] Parameters)> sent = new();

    public IEnumerable<(string Name, KeyValuePair<string, string>[] Parameters)> Sent => sent;

    public void Send(string name, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        ServiceNote.Write(service, $"{name} {string.Join(", ", parameters.Select(p => $"{p.Key}={p.Value}"))}");
        if (sent.Count == Kept)
            sent.Dequeue();
        sent.Enqueue((name, [.. parameters]));
    }

    public void CheckDependencies(Action<bool, string> done) => done(true, "Available");

    public void SendValues(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        Send(name, [.. parameters.Select(p => KeyValuePair.Create(p.Key, Convert.ToString(p.Value, CultureInfo.InvariantCulture) ?? ""))]);

    public void ReportAdRevenue(string platform, string currency, double revenue) =>
        Send("ad_revenue", [KeyValuePair.Create("platform", platform), KeyValuePair.Create("currency", currency),
            KeyValuePair.Create("revenue", revenue.ToString(CultureInfo.InvariantCulture))]);
}
