/*
 * Builds the store's floor as one mesh in thin layers: a foundation wider than the hall, a base
 * slab, one-unit tiles over the whole hall, and a two-part door mat. Build walks the tile grid and
 * asks FloorAt which pair of colours belongs under each tile's centre. Each layer starts at the
 * height where the one below ends, so the height constants have to change together.
 */
using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Stores.Scenery;

/// <summary>The store's floors: a checker of pale tiles, one pair of colours for each room, and a mat at the door.</summary>
internal static class StoreFloor
{
    private const float Tile = 1;
    private const float BaseTop = 0.02f;
    private const float TileThickness = 0.012f;
    private const float FoundationRim = 0.45f;
    private static readonly Color Foundation = Color.Hex(0xCFC8C0);
    private static readonly Color Mat = Color.Hex(0x6E5A4E);

    public static Mesh Build(StorePlan plan)
    {
        var building = plan.Building;
        var hall = building.Hall;
        var builder = new MeshBuilder()
            .Slab(hall.Centre, hall.Grown(FoundationRim).Size, -0.02f, 0.04f, Foundation)
            .Slab(hall.Centre, hall.Size, 0, BaseTop, plan.Palette.Floor.Light);
        // The 0.01 margin keeps rounding from adding a column past the far edge. Tiles are never
        // cut, so the hall's sides should be whole numbers; 22 by 16 takes 352 tiles.
        for (var x = hall.Min.X; x < hall.Max.X - 0.01f; x += Tile)
        {
            for (var z = hall.Min.Y; z < hall.Max.Y - 0.01f; z += Tile)
            {
                var centre = new Vector2(x + (Tile / 2), z + (Tile / 2));
                var (light, dark) = FloorAt(plan, centre);
                // Counts tiles from the hall's corner, so the pattern runs on unbroken through
                // rooms and kitchen. Rounding comes first because a cast alone would turn 2.999
                // into 2.
                var odd = ((int)MathF.Round(x - hall.Min.X) + (int)MathF.Round(z - hall.Min.Y)) % 2 == 1;
                builder.Slab(centre, new Vector2(Tile), BaseTop, TileThickness, odd ? dark : light);
            }
        }

        var door = building.Door;
        // Reads the door's position as x, which fits a door in the front wall. The mat lies
        // inside, from 0.1 to 1.0 past the hall's front edge.
        var matCentre = new Vector2(door.Across, hall.Min.Y + 0.55f);
        builder.Box(new Vector3(matCentre.X, BaseTop + TileThickness + 0.01f, matCentre.Y), new Vector3(door.Width - 0.2f, 0.02f, 0.9f), 0.01f, Mat);
        // Raised 0.005 above the larger mat so that the brand colour shows.
        builder.Box(new Vector3(matCentre.X, BaseTop + TileThickness + 0.015f, matCentre.Y), new Vector3(door.Width - 0.5f, 0.02f, 0.6f), 0.01f,
            plan.Palette.Brand);
        return builder.ToMesh();
    }

    private static (Color Light, Color Dark) FloorAt(StorePlan plan, Vector2 point)
    {
        // Rooms are asked before the kitchen, so a room wins where the two meet; the first match
        // decides.
        foreach (var room in plan.Building.Rooms)
        {
            if (room.Area.Contains(point))
                return room.Floor;
        }

        return plan.Building.Kitchen.Contains(point) ? plan.Palette.KitchenFloor : plan.Palette.Floor;
    }
}
