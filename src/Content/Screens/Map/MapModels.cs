/*
 * Supplies the map's pictures, each a ModelPicture around a function that builds its model. Trees,
 * bush and houses are static and shared by MapArt, while Store and Dish make a new picture for the
 * plan at each call. StoreModel and House put their buildings together from boxes, with the ground
 * at y = 0 and the front towards negative z. Trees, houses and stores share a pitch of 35, so that
 * they look seen from one height.
 */
using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;
using SunnyPlatter.Content.Models.Props;
using SunnyPlatter.Content.Stores;

namespace SunnyPlatter.Content.Screens.Map;

/// <summary>The little buildings and trees of the map, each a model of its own photographed once.</summary>
internal static class MapModels
{
    private static readonly Color Pavement = Color.Hex(0xE8E0D2);
    private static readonly Color Glass = Color.Hex(0xA9D8F2);
    private static readonly Color White = Color.Hex(0xFFFDF7);
    private static readonly Color Door = Color.Hex(0x8A5A3C);

    /// <summary>One picture per tree shape, shared by every tree of that shape so that each is drawn once.</summary>
    public static readonly IReadOnlyList<Picture> Trees =
    [
        .. Enumerable.Range(0, Tree.Variants).Select(variant => (Picture)new ModelPicture(() => ModelObject.Of("Tree", Tree.RoundTree(variant)), Yaw: 30 * variant, Pitch: 35)),
        new ModelPicture(() => ModelObject.Of("Pine", Tree.PineTree), Pitch: 35),
    ];

    /// <summary>
    /// Kept out of Trees because MapArt chooses it separately, for about one tree in seven, before
    /// it picks a tree shape.
    /// </summary>
    public static readonly Picture Bush = new ModelPicture(() => ModelObject.Of("Bush", Tree.Shrub), Pitch: 35);

    /// <summary>
    /// MapArt goes round this list by index, so its order and length decide which house stands on
    /// which spot.
    /// </summary>
    public static readonly IReadOnlyList<Picture> Houses =
    [
        new ModelPicture(() => ModelObject.Of("House", House(Color.Hex(0xFFE3B8), Color.Hex(0xC4634F))), Yaw: 20, Pitch: 35),
        new ModelPicture(() => ModelObject.Of("House", House(Color.Hex(0xD9ECFF), Color.Hex(0x5A7FC4))), Yaw: -25, Pitch: 35),
        new ModelPicture(() => ModelObject.Of("House", House(Color.Hex(0xFFD6DF), Color.Hex(0x8E5BB5))), Yaw: 15, Pitch: 35),
    ];

    /// <summary>A store as the map shows it: a shop in the store's colours with its dish standing on the roof.</summary>
    public static Picture Store(StorePlan plan) => new ModelPicture(() => StoreModel(plan), Yaw: 20, Pitch: 35);

    /// <summary>The store's dish on its own, for its balloon and its popups.</summary>
    public static Picture Dish(StorePlan plan) => new ModelPicture(() => ModelObject.Of("Dish", plan.Menu.Picture), Yaw: 20, Pitch: 30);

    private static SceneObject StoreModel(StorePlan plan)
    {
        var brand = plan.Palette.Brand;
        var second = plan.Palette.Second;
        const float Width = 6f;
        const float Depth = 4.6f;
        const float Height = 3.2f;
        const float Front = -Depth / 2;
        // The pavement is moved 0.6 forward, which leaves 1.8 before the shop and 0.6 behind. The
        // door's glass stands 0.05 ahead of its frame, since faces in one plane would flicker.
        var builder = new MeshBuilder()
            .Box(new Vector3(0, 0.12f, -0.6f), new Vector3(Width + 1.6f, 0.24f, Depth + 2.4f), 0.1f, Paint.Toy(Pavement))
            .Box(new Vector3(0, Height / 2, 0), new Vector3(Width, Height, Depth), 0.15f, Paint.Toy(White))
            .Box(new Vector3(0, 0.45f, Front - 0.03f), new Vector3(Width + 0.05f, 0.9f, 0.12f), 0.05f, Paint.Toy(second))
            .Box(new Vector3(-1.2f, 1.6f, Front - 0.05f), new Vector3(2.6f, 1.5f, 0.1f), 0.08f, Paint.Shiny(Glass))
            .Box(new Vector3(1.7f, 1.1f, Front - 0.05f), new Vector3(1.2f, 2.1f, 0.1f), 0.06f, Paint.Shiny(Glass))
            .Box(new Vector3(1.7f, 1.15f, Front - 0.02f), new Vector3(1.45f, 2.35f, 0.06f), 0.05f, Paint.Toy(Door))
            .Box(new Vector3(0, Height + 0.18f, 0), new Vector3(Width + 0.3f, 0.36f, Depth + 0.3f), 0.12f, Paint.Toy(brand));

        // A striped awning over the front.
        const int Stripes = 8;
        for (var i = 0; i < Stripes; i++)
        {
            // Middle of stripe i, each 6 / 8 = 0.75 wide: the first is at -2.625 and the last at
            // 2.625, so together they cover the front from -3 to 3.
            var x = ((i + 0.5f) * Width / Stripes) - (Width / 2);
            builder.Box(new Vector3(x, Height - 0.55f, Front - 0.45f), new Vector3(Width / Stripes, 0.1f, 1.0f), 0.03f,
                Paint.Toy(i % 2 == 0 ? brand : White), new Vector3(-25, 0, 0));
        }

        // The sign on the roof, with the dish standing on it.
        builder.Box(new Vector3(0, Height + 1.0f, Front + 0.6f), new Vector3(3.2f, 1.2f, 0.3f), 0.25f, Paint.Toy(brand.Darker(0.1f)))
            .Box(new Vector3(0, Height + 1.0f, Front + 0.43f), new Vector3(2.8f, 0.85f, 0.05f), 0.2f, Paint.Toy(Palette.Cream));
        var root = ModelObject.Of("MapStore", builder);
        // The dish is a child object, so it can be turned and scaled apart from the shop's mesh.
        // The sign's top is at 3.2 + 1.0 + 0.6 = 4.8, and the dish is set just over it at 4.9.
        var dish = root.AddModel("Dish", plan.Menu.Picture, new Vector3(0, Height + 1.7f, Front + 0.6f), -20);
        dish.LocalScale = new Vector3(3.2f);
        return root;
    }

    private static Mesh House(Color wall, Color roof)
    {
        // The wall's front is at z = -1.6, so door and windows, 0.1 deep around -1.62, stand 0.07
        // out from it. Tilted by 38 degrees, a roof slab reaches about 0.91 either side of its
        // middle at 0.95: it meets the other near x = 0 and just passes the wall's 1.8.
        var builder = new MeshBuilder()
            .Box(new Vector3(0, 0.1f, 0), new Vector3(4.4f, 0.2f, 4f), 0.05f, Paint.Toy(Pavement))
            .Box(new Vector3(0, 1.4f, 0), new Vector3(3.6f, 2.8f, 3.2f), 0.12f, Paint.Toy(wall))
            .Box(new Vector3(0, 1f, -1.62f), new Vector3(0.9f, 1.8f, 0.1f), 0.05f, Paint.Toy(Door))
            .Box(new Vector3(-1.0f, 1.9f, -1.62f), new Vector3(0.8f, 0.8f, 0.1f), 0.05f, Paint.Shiny(Glass))
            .Box(new Vector3(1.0f, 1.9f, -1.62f), new Vector3(0.8f, 0.8f, 0.1f), 0.05f, Paint.Shiny(Glass));

        // A pitched roof: two slabs leaning together over the ridge.
        builder.Box(new Vector3(-0.95f, 3.3f, 0), new Vector3(2.3f, 0.22f, 3.7f), 0.06f, Paint.Toy(roof), new Vector3(0, 0, 38))
            .Box(new Vector3(0.95f, 3.3f, 0), new Vector3(2.3f, 0.22f, 3.7f), 0.06f, Paint.Toy(roof), new Vector3(0, 0, -38))
            .Box(new Vector3(0, 3.2f, 0), new Vector3(2.6f, 0.9f, 3.1f), 0.05f, Paint.Toy(wall), new Vector3(0, 0, 45));
        return builder.ToMesh();
    }
}
