namespace SunnyPlatter.Game.Meta.Shop;

/// <summary>The shop, where gems, money and the ad-free pass are bought.</summary>
public sealed partial class UiPopup_Shop : UiPopup;
