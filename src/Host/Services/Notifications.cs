namespace SunnyPlatter.Host.Services;

/// <summary>A reminder the system shows at a local time while the game is not in front.</summary>
public sealed record Reminder(string Title, string Body, DateTime FireTime);

/// <summary>The system's local notifications, on channels the game registers.</summary>
public interface INotifications
{
    void RegisterChannel(string id, string name, int importance, string description);

    void Send(string channel, Reminder reminder);

    /// <summary>Takes back every reminder of the game, the pending ones and those already shown.</summary>
    void CancelAll();
}

/// <summary>The local stand-in: the reminders are noted in the log of a Debug build and kept until cancelled.</summary>
public sealed class LocalNotifications : INotifications
{
    private readonly List<Reminder> pending = [];
    private readonly HashSet<string> channels = [];

    public IReadOnlyList<Reminder> Pending => pending;

    public IReadOnlyCollection<string> Channels => channels;

    public void RegisterChannel(string id, string name, int importance, string description) => channels.Add(id);

    public void Send(string channel, Reminder reminder)
    {
        pending.Add(reminder);
        ServiceNote.Write("Notifications", $"{channel} at {reminder.FireTime:yyyy-MM-dd HH:mm:ss}: {reminder.Title} / {reminder.Body}");
    }

    public void CancelAll()
    {
        pending.Clear();
        ServiceNote.Write("Notifications", "all cancelled");
    }
}

/// <summary>The platform's in-app review flow: a request that may fail, then the prompt.</summary>
public interface IStoreReview
{
    /// <summary>Asks for a review flow; <paramref name="done"/> gets the flow's ticket, or null with the error.</summary>
    void Request(Action<object?, string?> done);

    void Launch(object ticket);
}

/// <summary>The local stand-in: the prompt is noted in the log of a Debug build.</summary>
public sealed class LocalStoreReview : IStoreReview
{
    public int Launched { get; private set; }

    public void Request(Action<object?, string?> done) => done(new object(), null);

    public void Launch(object ticket)
    {
        Launched++;
        ServiceNote.Write("Review", "the review prompt shows");
    }
}
