/*
 * Holds the base colours as hex values; screens derive tints and shades from them with Lighter,
 * Darker and WithAlpha, so changing one here shifts those derived colours too.
 */
namespace SunnyPlatter.Content;

/// <summary>The colours that the whole game shares.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Tomato = Color.Hex(0xF0563F);
    public static readonly Color Sun = Color.Hex(0xFFC533);
    public static readonly Color Teal = Color.Hex(0x2BB8A6);
    public static readonly Color Money = Color.Hex(0x52C964);
    public static readonly Color Gem = Color.Hex(0xC06BFF);
    public static readonly Color Ink = Color.Hex(0x3B3A52);
    public static readonly Color Grass = Color.Hex(0x93D66F);
    public static readonly Color Sky = Color.Hex(0x4FA3F7);
}
