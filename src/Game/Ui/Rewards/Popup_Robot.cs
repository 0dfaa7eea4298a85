namespace SunnyPlatter.Game.Ui.Rewards;

/// <summary>The place on the HUD kept for a cleaning robot's popup. No robot works in a store yet, so it does nothing.</summary>
public sealed class Popup_Robot : Component;
