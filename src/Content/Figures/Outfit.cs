using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Figures;

/// <summary>The clothes of a figure's body: what covers the torso, the arms, the legs and the feet.</summary>
internal sealed record Outfit(Paint Shirt, Paint Pants, Paint Shoes)
{
    /// <summary>The forearms' cover; null for bare forearms.</summary>
    public Paint? Sleeves { get; init; }

    /// <summary>The shins' cover; null for shorts.</summary>
    public Paint? Shins { get; init; }

    public bool LongTrousers { get; init; } = true;
}
