using SunnyPlatter.Content.Models.Machines;

namespace SunnyPlatter.Content.Stores;

/// <summary>What a store serves and what it cooks it on: its dish, the box it is packed in, its machine and its crew's uniform.</summary>
/// <param name="Picture">The dish as one mesh, for the store's sign and its menu boards.</param>
/// <param name="Dish">The looks of one dish: most have one; a dish with two shows the first while carried and the second once served.</param>
/// <param name="Box">One packed box for the drive-through.</param>
/// <param name="Machine">The food machine, built facing +z under the given name.</param>
/// <param name="Uniform">The skin the avatar wears in this store.</param>
public sealed record StoreMenu(
    Mesh Picture,
    Func<SceneObject[]> Dish,
    Func<SceneObject> Box,
    Func<StorePalette, string, MachineModel> Machine,
    SkinFlags Uniform);
