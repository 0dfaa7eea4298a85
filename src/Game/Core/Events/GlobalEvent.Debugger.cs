namespace SunnyPlatter.Game.Core.Events;

public sealed partial class GlobalEvent
{
    /// <summary>Opens the advertising network's own screen of what it has loaded, for a developer.</summary>
    public void ToggleMediationDebugger() => Engine.Current.Services.Ads.ShowDebugger();
}
