namespace SunnyPlatter.Game.Services.Analytics;

/// <summary>Starts the analytics service for a player and, once it can run, reports the start of the app.</summary>
public sealed class ServiceFirebase : Component
{
    /// <summary>Set once the analytics service has said that it can run.</summary>
    public bool fireapp;

    /// <summary>Checks what the service needs; <paramref name="oninitialized"/> runs only when it is available.</summary>
    public void Initialize(string playerId, Action? oninitialized) =>
        Engine.Services.Analytics.CheckDependencies((available, status) =>
        {
            if (!available)
            {
                Log.Error("Could not resolve all analytics dependencies: " + status);
                return;
            }

            fireapp = true;
            oninitialized?.Invoke();
            GlobalEvent.I?.AnalyticsLog("APP_START", playerId, "");
        });
}
