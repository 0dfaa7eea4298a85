namespace SunnyPlatter.Game.Services.Analytics;

/// <summary>Starts the social-network service and tells it that the app is in use; it may hide the game meanwhile.</summary>
public sealed class ServiceFacebook : Component
{
    public Action? OnInitCallback;

    /// <summary>Starts the service; <paramref name="oninit"/> runs only after a start made here that succeeded.</summary>
    public void Initialize(Action? oninit)
    {
        OnInitCallback = oninit;
        var social = Engine.Services.Social;
        if (social.IsStarted)
        {
            social.ActivateApp();
            return;
        }

        social.Start(InitCallback, OnHideGame);
    }

    public void InitCallback()
    {
        var social = Engine.Services.Social;
        if (!social.IsStarted)
        {
            Log.Info("Failed to Initialize the social network SDK");
            return;
        }

        social.ActivateApp();
        OnInitCallback?.Invoke();
    }

    /// <summary>The game stops while the social service covers it, and goes on when it is shown again.</summary>
    public void OnHideGame(bool isGameShown) => Engine.Clock.TimeScale = isGameShown ? 1 : 0;
}
