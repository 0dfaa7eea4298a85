namespace SunnyPlatter.Content;

/// <summary>The colours of one store: calm, pale floors and walls, strong colours for what the player uses.</summary>
/// <param name="Floor">The two tiles of the dining floor.</param>
/// <param name="KitchenFloor">The two tiles behind the counter.</param>
/// <param name="Wall">The plaster of the walls.</param>
/// <param name="Wainscot">The band along the foot of the walls and the low front walls.</param>
/// <param name="Trim">The caps on top of every wall, the door frame and the window frames.</param>
/// <param name="Brand">The store's own strong colour: its machines, awnings and counter.</param>
/// <param name="Second">The colour that goes with it: seats, stools and small parts.</param>
/// <param name="Steel">The metal of machines and fittings.</param>
/// <param name="Wood">Table tops, shelves and boards.</param>
/// <param name="Uniform">What the store's crew wears.</param>
public sealed record StorePalette(
    (Color Light, Color Dark) Floor,
    (Color Light, Color Dark) KitchenFloor,
    Color Wall,
    Color Wainscot,
    Color Trim,
    Color Brand,
    Color Second,
    Color Steel,
    Color Wood,
    Color Uniform);
