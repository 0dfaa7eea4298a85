namespace SunnyPlatter.Game.Services.Analytics;

/// <summary>Where a platform asks the player's leave to track; no platform of this game asks, so it does nothing.</summary>
public sealed class ServiceAttPermissionRequest : Component
{
}
