namespace SunnyPlatter.Host;

public sealed partial class Engine
{
    /// <summary>Raised on a pause and at the end, after the components have heard of it: the moment to write what is pending.</summary>
    public event Action? Suspending;

    public bool IsPaused { get; private set; }

    /// <summary>The game has asked to end; whoever runs the frames should call <see cref="End"/>.</summary>
    public bool WantsToQuit { get; private set; }

    public bool HasEnded { get; private set; }

    /// <summary>Loads the start scene.</summary>
    public void Start()
    {
        current = this;
        Scenes.Activate(Content.StartScene, LoadMode.Alone);
    }

    public void RequestQuit() => WantsToQuit = true;

    /// <summary>Sends the game to the background, or brings it back.</summary>
    public void SetPaused(bool paused)
    {
        current = this;
        if (paused == IsPaused || HasEnded)
            return;

        IsPaused = paused;
        Scenes.Broadcast(paused ? Callback.Pause : Callback.Resume);
        if (paused)
            Suspend();
    }

    /// <summary>Ends the game in good order: components hear of the quit, are disabled and destroyed, and saves are written.</summary>
    public void End()
    {
        current = this;
        if (HasEnded)
            return;

        Scenes.Broadcast(Callback.Quit);
        Scenes.DestroyEverything();
        Suspend();
        HasEnded = true;
    }

    // The game writes what it holds first, so that the preferences it writes into are saved with it.
    private void Suspend()
    {
        Log.Guard(Suspending, "suspending");
        Preferences.Save();
    }
}
