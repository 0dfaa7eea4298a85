namespace SunnyPlatter.Host.Services;

/// <summary>Why an online service turned a request down: a sign-in that was refused, or a request that failed.</summary>
public sealed class ServiceException(string message, bool isAuthentication) : Exception(message)
{
    public bool IsAuthentication { get; } = isAuthentication;
}

/// <summary>
/// The online services and their anonymous sign-in. Requests answer through their callback, with null on success or
/// what went wrong; the notices of the session come through the events. Everything answers on the game's thread.
/// </summary>
public interface IOnlineServices
{
    event Action? SignedIn;

    event Action<string>? SignInFailed;

    event Action? SignedOut;

    event Action? Expired;

    /// <summary>The signed-in player's id; empty before a sign-in.</summary>
    string PlayerId { get; }

    void Initialize(string environment, Action<ServiceException?> done);

    void SignInAnonymously(Action<ServiceException?> done);
}

/// <summary>The local stand-in: it starts and signs a player in at once, with an id made on this machine.</summary>
public sealed class LocalOnlineServices : IOnlineServices
{
    private const string Service = "Online";

    public event Action? SignedIn;

    public event Action<string>? SignInFailed;

    public event Action? SignedOut;

    public event Action? Expired;

    public string PlayerId { get; private set; } = "";

    public void Initialize(string environment, Action<ServiceException?> done)
    {
        ServiceNote.Write(Service, $"initialised for \"{environment}\"");
        done(null);
    }

    public void SignInAnonymously(Action<ServiceException?> done)
    {
        PlayerId = "local-player";
        ServiceNote.Write(Service, $"signed in as {PlayerId}");
        SignedIn?.Invoke();
        done(null);
    }

    /// <summary>Ends the session, as a service does when the player signs out or the session runs out.</summary>
    public void EndSession(bool expired)
    {
        if (expired)
            Expired?.Invoke();
        else
            SignedOut?.Invoke();
    }

    /// <summary>Reports a refused sign-in, as a service does when it cannot vouch for the player.</summary>
    public void RefuseSignIn(string reason) => SignInFailed?.Invoke(reason);
}
