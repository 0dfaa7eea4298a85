namespace SunnyPlatter.Game.Services.Analytics;

/// <summary>An analytics event set on a control, sent when the control calls <see cref="Raise"/>.</summary>
public sealed class ServiceFirebaseEvent : Component
{
    public string eventName = "";
    public string parameterValue = "";

    /// <summary>Sends the event, its parameter named for the current store (nameless outside a store).</summary>
    public void Raise()
    {
        var parameter = GlobalData.I is { } data && data.TryGetStageCurrent(out var profile) ? profile!.stageKey : "";
        GlobalEvent.I?.AnalyticsLog(eventName, parameter, parameterValue);
        Log.Info("RAISE : " + eventName + " - " + parameter + " - " + parameterValue);
    }
}
