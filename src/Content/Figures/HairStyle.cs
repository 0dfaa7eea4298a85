namespace SunnyPlatter.Content.Figures;

/// <summary>The hair cuts that figures wear.</summary>
public enum HairStyle
{
    Crop,
    Bob,
    Bun,
    Curly,
    Pigtails,
    Quiff,
    Slick,
    Ponytail,

    /// <summary>Short hair that a hat covers: only the back and the sides show.</summary>
    Tucked,
}
