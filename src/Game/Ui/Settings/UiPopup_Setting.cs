namespace SunnyPlatter.Game.Ui.Settings;

/// <summary>The settings popup: language, sound and vibration.</summary>
public sealed partial class UiPopup_Setting : UiPopup;
