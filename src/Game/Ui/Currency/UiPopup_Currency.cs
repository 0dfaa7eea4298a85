namespace SunnyPlatter.Game.Ui.Currency;

/// <summary>The balances shown over a screen that has none of its own.</summary>
public sealed partial class UiPopup_Currency : UiPopup;
