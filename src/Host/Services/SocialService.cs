namespace SunnyPlatter.Host.Services;

/// <summary>A social network's service: started once, told when the app is in use, and able to hide the game.</summary>
public interface ISocialService
{
    bool IsStarted { get; }

    /// <summary>Starts the service; <paramref name="done"/> runs when it has tried, <paramref name="hideGame"/> whenever it hides the game (false) or shows it again (true).</summary>
    void Start(Action done, Action<bool> hideGame);

    void ActivateApp();
}

/// <summary>The local stand-in: it starts at once and never hides the game.</summary>
public sealed class LocalSocialService : ISocialService
{
    public bool IsStarted { get; private set; }

    public void Start(Action done, Action<bool> hideGame)
    {
        IsStarted = true;
        ServiceNote.Write("Social", "started");
        done();
    }

    public void ActivateApp() => ServiceNote.Write("Social", "app active");
}

/// <summary>A service that only needs starting, and reports nothing back.</summary>
public interface IStartedService
{
    void Start();
}

/// <summary>A stand-in that notes its start in the log of a Debug build.</summary>
public sealed class LocalStartedService(string service) : IStartedService
{
    public int Starts { get; private set; }

    public void Start()
    {
        Starts++;
        ServiceNote.Write(service, "started");
    }
}
