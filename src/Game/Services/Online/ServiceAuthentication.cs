/*
 * Creation runs from the connection check through Online.Initialize to an anonymous sign-in, each
 * step started by the one before. The outcome of signing in arrives through the service's events;
 * the sign-in callback only logs a failure. The handlers keep IsSignedIn current, and all but the
 * one for a failed sign-in pass the player id on to GlobalEvent.
 */
using SunnyPlatter.Host.Services;

namespace SunnyPlatter.Game.Services.Online;

/// <summary>
/// Takes the game online as it starts: it probes the network, starts the online services and signs the player in
/// anonymously, then tells the event bus whenever the player is signed in or out. Offline it only says so.
/// </summary>
public sealed class ServiceAuthentication : BehaviourSingleton<ServiceAuthentication>
{
    private const float OfflineToastSeconds = 3;

    public bool IsSignedIn;

    /// <summary>
    /// True while the four handlers are attached: a repeated InitializeAuth then attaches none
    /// twice, and OnDestroy detaches only what was attached.
    /// </summary>
    private bool isListening;

    protected override bool IsDontdestroy => true;

    private static IOnlineServices Online => Engine.Current.Services.Online;

    /// <summary>Starts the online services and, once they run, signs in.</summary>
    public void InitializeAuth()
    {
        IsSignedIn = false;
        // The enum member's own name is sent as the environment, so renaming a BuildType member
        // changes the request; without settings it is "dev".
        var environment = (GlobalSetting.I?.buildtype ?? BuildType.dev).ToString();
        Online.Initialize(environment, failure =>
        {
            if (Failed(failure))
                return;
            // Subscribing comes before the request, so that even a sign-in completing at once
            // reaches OnSignedIn.
            SetupEvents();
            Online.SignInAnonymously(signIn => Failed(signIn));
        });
    }

    public void SetupEvents()
    {
        if (isListening)
            return;
        isListening = true;
        Online.SignedIn += OnSignedIn;
        Online.SignInFailed += OnSignInFailed;
        Online.SignedOut += OnSignedOut;
        Online.Expired += OnExpired;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDuplicate)
            return;

        // Comparing with true makes missing settings count as offline.
        if (GlobalSetting.I?.CheckConnected != true)
        {
            GlobalUi.I.OpenToast(Localizer.I.GetString("system", "offline"), OfflineToastSeconds);
            return;
        }

        InitializeAuth();
    }

    protected override void OnInitialized() { }

    protected override void OnDestroy()
    {
        if (!isListening)
            return;
        isListening = false;
        Online.SignedIn -= OnSignedIn;
        Online.SignInFailed -= OnSignInFailed;
        Online.SignedOut -= OnSignedOut;
        Online.Expired -= OnExpired;
    }

    private static bool Failed(ServiceException? failure)
    {
        if (failure is null)
            return false;
        Log.Exception(failure, "ServiceAuthentication");
        return true;
    }

    private void OnSignedIn()
    {
        IsSignedIn = true;
        GlobalEvent.I?.PlayerSignedIn(Online.PlayerId);
    }

    private void OnSignInFailed(string error)
    {
        IsSignedIn = false;
        Log.Error(error);
    }

    private void OnSignedOut()
    {
        IsSignedIn = false;
        Log.Info("Player signed out.");
        GlobalEvent.I?.PlayerSignedOut(Online.PlayerId);
    }

    /// <summary>
    /// An expired session goes out on the bus as a sign-out, so listeners need no separate case for
    /// it.
    /// </summary>
    private void OnExpired()
    {
        IsSignedIn = false;
        Log.Info("Player session could not be refreshed and expired.");
        GlobalEvent.I?.PlayerSignedOut(Online.PlayerId);
    }
}
