namespace SunnyPlatter.Game.Services.Analytics;

/// <summary>Starts the second analytics service when it is created; that service reports nothing back.</summary>
public sealed class ServiceGameAnalytics : Component
{
    protected override void OnCreate() => Engine.Services.PlayStatistics.Start();
}
