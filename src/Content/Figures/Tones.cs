/*
 * Holds the shared colours from which figures and the car drivers are painted. The arrays are
 * picked from by position, sometimes fixed and sometimes wrapped by length, so their order and
 * size matter as much as their values.
 */
namespace SunnyPlatter.Content.Figures;

/// <summary>The colours that figures are painted in.</summary>
internal static class Tones
{
    /// <summary>
    /// Looks.Customer steps through these by 5, wrapped by the length: with six entries kinds 1, 2,
    /// 3 get 0, 5, 4, and six kinds in a row all differ. With five entries every kind would get
    /// entry 0.
    /// </summary>
    public static readonly Color[] Skins =
    [
        Color.Hex(0xFFD9B8), Color.Hex(0xF2C094), Color.Hex(0xD99A6C), Color.Hex(0xB9774E), Color.Hex(0x8A5636), Color.Hex(0xFFE2C6),
    ];

    /// <summary>
    /// Looks.Customer steps by 7 here, which over six entries moves on by one per kind; seven
    /// entries would give every kind the first.
    /// </summary>
    public static readonly Color[] Hairs =
    [
        Color.Hex(0x4A3226), Color.Hex(0x2B2230), Color.Hex(0xE0A43A), Color.Hex(0xA8502F), Color.Hex(0x6B4A3A), Color.Hex(0xE889A8),
    ];

    /// <summary>Shirts the customers wear, as dyes over a white shirt.</summary>
    public static readonly Color[] Shirts =
    [
        Palette.Teal, Palette.Sun, Palette.Sky, Palette.Gem, Palette.Grass, Color.Hex(0xFF8FB1), Color.Hex(0xFF9A3D),
    ];

    public static readonly Color Ink = Palette.Ink;
    public static readonly Color EyeWhite = Color.Hex(0xFFFDF8);
    public static readonly Color Blush = Color.Hex(0xFF8F8F);
    public static readonly Color Lips = Color.Hex(0x8C2F39);
    public static readonly Color MouthInside = Color.Hex(0xB8323F);
    public static readonly Color Denim = Color.Hex(0x4E6FA8);
    public static readonly Color Khaki = Color.Hex(0xC9A66B);
    public static readonly Color Charcoal = Color.Hex(0x3F4150);
    public static readonly Color Shoe = Color.Hex(0x5A4038);
    public static readonly Color Sneaker = Color.Hex(0xF4F1EA);
    public static readonly Color Cloth = Color.Hex(0xFFFBF2);
}
