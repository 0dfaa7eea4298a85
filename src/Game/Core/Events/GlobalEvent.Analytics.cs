namespace SunnyPlatter.Game.Core.Events;

public sealed partial class GlobalEvent
{
    /// <summary>Sends an event with one text parameter to analytics and attribution, only while online.</summary>
    public void AnalyticsLog(string eventName, string parameterName, string parameterValue) =>
        AnalyticsLog(eventName, [new KeyValuePair<string, string>(parameterName, parameterValue)]);

    public void AnalyticsLog(string eventName, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        if (GlobalSetting.I is not { isconnect: true })
            return;

        var services = Engine.Current.Services;
        services.Analytics.Send(eventName, parameters);
        services.Attribution.Send(eventName, parameters);
    }
}
