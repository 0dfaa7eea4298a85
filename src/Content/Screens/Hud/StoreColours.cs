namespace SunnyPlatter.Content.Screens.Hud;

/// <summary>The colour that stands for each store on the HUD, first store first.</summary>
public static class StoreColours
{
    public static readonly IReadOnlyList<Color> All =
    [
        Palette.Tomato,
        Palette.Teal,
        Palette.Sun.Darker(0.1f),
        Palette.Gem,
        Palette.Sky,
    ];
}
