namespace SunnyPlatter.Content.Models.Kit;

/// <summary>How a part's surface looks: its colour, and from 0 to 1 its gloss, its own glow and how much dye it takes.</summary>
public readonly record struct Paint(Color Color, float Gloss = 0, float Glow = 0, float Dye = 0)
{
    // Lacquered plastic: what most of a toy is made of.
    private const float ToyGloss = 0.35f;
    private const float ShinyGloss = 0.85f;

    public static implicit operator Paint(Color color) => new(color);

    /// <summary>The satin finish of painted plastic.</summary>
    public static Paint Toy(Color color) => new(color, ToyGloss);

    public static Paint Shiny(Color color) => new(color, ShinyGloss);

    /// <summary>Shines by itself, as a screen or a lamp does.</summary>
    public static Paint Glowing(Color color) => new(color, Glow: 1);

    /// <summary>Takes the renderer's dye fully; the colour is what shows under white dye.</summary>
    public static Paint Dyed(Color color, float gloss = ToyGloss) => new(color, gloss, Dye: 1);
}
