/*
 * Builds the fixed surroundings of the head office under a given root, in two separate layers:
 * meshes to look at and collision boxes that stop the avatar. Build reads the half size from
 * OfficePlan, passes it to the methods for garden, floor, walls and plants, and then lays the
 * collision boxes from the same numbers. Plan positions are Vector2 with Y standing for world z;
 * the back is at +z and the doorway in the front wall at -z. The layers don't check each other, so
 * a moved wall or doorway must be changed in both Build and Walls.
 */
using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Kit;
using SunnyPlatter.Content.Models.Props;
using SunnyPlatter.Content.Stores.Wiring;

namespace SunnyPlatter.Content.Office;

/// <summary>
/// The head office's shell: a tiled floor, two tall walls with windows at the back, low walls at the front with the
/// doorway, and a garden around it. The walls are solid to the avatar.
/// </summary>
public static class OfficeBuilding
{
    private const float TileSide = 1.5f;
    private const float WallHeight = 3.2f;
    private const float LowWallHeight = 0.6f;
    private const float WallThickness = 0.3f;
    private const float DoorwayWidth = 3.2f;
    private const float GardenSide = 60;

    private static readonly Color TileLight = Color.Hex(0xF2E6CF);
    private static readonly Color TileDark = Color.Hex(0xE2CFAE);
    private static readonly Color Wall = Color.Hex(0xF7F0E4);
    private static readonly Color Trim = Color.Hex(0x2BB8A6);
    private static readonly Color Glass = Color.Hex(0xAEDDF5);
    private static readonly Color Paving = Color.Hex(0xD8D2C4);

    public static void Build(SceneObject root)
    {
        var half = OfficePlan.HalfSize;
        root.Add(ModelObject.Of("Garden", Garden(half), isScenery: true, castsShadow: false));
        root.Add(ModelObject.Of("Floor", Floor(half), isScenery: true, castsShadow: false));
        root.Add(ModelObject.Of("Walls", Walls(half), isScenery: true));
        Plants(root, half);

        // Boxes are centred on the plan's edge lines, while the tall wall meshes start at those
        // lines and go outward. At the back and left the box therefore reaches 0.15 inside the
        // visible wall face.
        var solids = root.Add("Solids");
        Solid(solids, new Vector2(0, half.Y), new Vector2(2 * half.X, WallThickness));
        Solid(solids, new Vector2(-half.X, 0), new Vector2(WallThickness, 2 * half.Y));
        Solid(solids, new Vector2(half.X, 0), new Vector2(WallThickness, 2 * half.Y));
        // The front wall is two pieces, each centred halfway between a corner and a door edge.
        // With half.X = 8 and the entrance at x = 0, doorLeft is -1.6, so the left piece has
        // centre -4.8 and width 6.4 and runs from -8 to -1.6.
        var doorLeft = OfficePlan.Entrance.X - (DoorwayWidth / 2);
        var doorRight = OfficePlan.Entrance.X + (DoorwayWidth / 2);
        Solid(solids, new Vector2((-half.X + doorLeft) / 2, -half.Y), new Vector2(doorLeft + half.X, WallThickness));
        Solid(solids, new Vector2((half.X + doorRight) / 2, -half.Y), new Vector2(half.X - doorRight, WallThickness));

        // The garden is for looking at: the avatar stays inside or just before the door.
        Solid(solids, new Vector2(OfficePlan.Entrance.X, -half.Y - 2.5f), new Vector2(DoorwayWidth + 1, WallThickness));
        // The side pieces stand 0.5 outside the doorway, which matches the end piece's extra width
        // of 1, so the corners close without a gap.
        Solid(solids, new Vector2(doorLeft - 0.5f, -half.Y - 1.25f), new Vector2(WallThickness, 2.5f));
        Solid(solids, new Vector2(doorRight + 0.5f, -half.Y - 1.25f), new Vector2(WallThickness, 2.5f));
    }

    /// <summary>
    /// Y of both vectors is a ground direction: centre.Y becomes z, and size.Y is depth, not
    /// height.
    /// </summary>
    private static void Solid(SceneObject parent, Vector2 centre, Vector2 size) =>
        Colliders.Solid(parent.Add("Solid", new Vector3(centre.X, 0, centre.Y)), size);

    private static Mesh Floor(Vector2 half)
    {
        var builder = new MeshBuilder();
        // Rounds to whole tiles, then resizes them to fill the floor exactly: a floor 16 wide
        // gives 16 / 1.5 = 10.67, so 11 columns of about 1.455.
        var columns = (int)MathF.Round(2 * half.X / TileSide);
        var rows = (int)MathF.Round(2 * half.Y / TileSide);
        var tile = new Vector2(2 * half.X / columns, 2 * half.Y / rows);
        for (var col = 0; col < columns; col++)
        {
            for (var row = 0; row < rows; row++)
            {
                var centre = new Vector2(-half.X + ((col + 0.5f) * tile.X), -half.Y + ((row + 0.5f) * tile.Y));
                // The top at 0.05 is repeated as FloorTop in OfficeFurniture, so the two must
                // change together.
                builder.Slab(centre, tile, 0, 0.05f, Paint.Toy((col + row) % 2 == 0 ? TileLight : TileDark));
            }
        }

        return builder.ToMesh();
    }

    private static Mesh Walls(Vector2 half)
    {
        var builder = new MeshBuilder();
        // Centred half a thickness outside the edge, so the inner face lies at half.Y. The extra
        // length covers the corners, and the trim strip juts 0.03 out of the face to stay visible.
        var back = new Vector3(0, WallHeight / 2, half.Y + (WallThickness / 2));
        builder.Box(back, new Vector3((2 * half.X) + (2 * WallThickness), WallHeight, WallThickness), 0.04f, Paint.Toy(Wall))
            .Box(back + new Vector3(0, (-WallHeight / 2) + 0.15f, -0.16f), new Vector3(2 * half.X, 0.3f, 0.04f), 0.01f, Paint.Toy(Trim));
        var side = new Vector3(-half.X - (WallThickness / 2), WallHeight / 2, 0);
        builder.Box(side, new Vector3(WallThickness, WallHeight, 2 * half.Y), 0.04f, Paint.Toy(Wall))
            .Box(side + new Vector3(0.16f, (-WallHeight / 2) + 0.15f, 0), new Vector3(0.04f, 0.3f, 2 * half.Y), 0.01f, Paint.Toy(Trim));

        // Windows along the back walls, clear of the tall furniture that stands against them.
        foreach (var x in (ReadOnlySpan<float>)[-7.6f, -3.5f, 2.9f, 6.0f])
            Window(builder, new Vector3(x, 2.2f, half.Y - 0.01f), 0);
        // The yaw of 90 turns the window's width along z. No hole is cut: frame and glass are
        // thick enough to stick out of the wall face into the room.
        foreach (var z in (ReadOnlySpan<float>)[-5.6f, 0.6f, 4.0f])
            Window(builder, new Vector3(-half.X + 0.01f, 2.2f, z), 90);

        var doorLeft = OfficePlan.Entrance.X - (DoorwayWidth / 2);
        var doorRight = OfficePlan.Entrance.X + (DoorwayWidth / 2);
        LowWall(builder, new Vector3((-half.X + doorLeft) / 2, 0, -half.Y), new Vector3(doorLeft + half.X, 0, WallThickness));
        LowWall(builder, new Vector3((half.X + doorRight) / 2, 0, -half.Y), new Vector3(half.X - doorRight, 0, WallThickness));
        LowWall(builder, new Vector3(half.X, 0, 0), new Vector3(WallThickness, 0, (2 * half.Y) + WallThickness));
        foreach (var x in (ReadOnlySpan<float>)[doorLeft, doorRight])
            builder.Box(new Vector3(x, 1.2f, -half.Y), new Vector3(0.4f, 2.4f, 0.4f), 0.06f, Paint.Toy(Trim));
        builder.Box(new Vector3(OfficePlan.Entrance.X, 2.5f, -half.Y), new Vector3(DoorwayWidth + 0.4f, 0.35f, 0.4f), 0.06f, Paint.Toy(Trim));
        return builder.ToMesh();
    }

    private static void Window(MeshBuilder builder, Vector3 centre, float yaw) => builder
        .Box(centre, new Vector3(1.9f, 1.3f, 0.06f), 0.03f, Paint.Toy(Trim), yaw)
        .Box(centre, new Vector3(1.7f, 1.1f, 0.08f), 0.02f, Paint.Glowing(Glass), yaw);

    /// <summary>
    /// The Y of size is replaced by the wall height, so callers pass 0. The cap lies from 0.6 to
    /// 0.68 and overhangs by 0.04 on each side.
    /// </summary>
    private static void LowWall(MeshBuilder builder, Vector3 foot, Vector3 size) => builder
        .Box(foot + new Vector3(0, LowWallHeight / 2, 0), size with { Y = LowWallHeight }, 0.05f, Paint.Toy(Wall))
        .Box(foot + new Vector3(0, LowWallHeight + 0.04f, 0), size with { X = size.X + 0.08f, Y = 0.08f, Z = size.Z + 0.08f }, 0.03f, Paint.Toy(Trim));

    private static Mesh Garden(Vector2 half)
    {
        // The layers' tops lie at -0.01, 0.01 and 0.02. At equal heights the overlapping faces
        // would flicker, and above 0.05 they would cover the floor tiles.
        var builder = new MeshBuilder()
            .Slab(Vector2.Zero, new Vector2(GardenSide), -0.06f, 0.05f, Paint.Toy(Palette.Grass))
            .Slab(Vector2.Zero, (2 * half) + new Vector2(2.4f), -0.04f, 0.05f, Paint.Toy(Paving))
            .Slab(new Vector2(OfficePlan.Entrance.X, -half.Y - 6), new Vector2(DoorwayWidth, 12), -0.03f, 0.05f, Paint.Toy(Paving));
        return builder.ToMesh();
    }

    private static void Plants(SceneObject root, Vector2 half)
    {
        var garden = root.Add("GardenPlants");
        (Vector2 At, int Kind)[] trees =
        [
            (new(-half.X - 4, half.Y + 3), 0), (new(-half.X - 3.5f, -2), 1), (new(half.X + 3.5f, half.Y + 2.5f), 2),
            (new(half.X + 4, -3), 0), (new(-half.X - 3, -half.Y - 3), 2), (new(half.X + 3, -half.Y - 4), 1),
            (new(2, half.Y + 4), 1), (new(-6, half.Y + 4.5f), 2),
        ];
        for (var i = 0; i < trees.Length; i++)
            garden.AddModel("Tree", Tree.RoundTree(trees[i].Kind), new Vector3(trees[i].At.X, 0, trees[i].At.Y), i * 40, isScenery: true);
        foreach (var x in (ReadOnlySpan<float>)[-4.5f, 1.5f])
        {
            garden.AddModel("Pot", StreetFurniture.FlowerPot(x > 0), new Vector3(OfficePlan.Entrance.X + x, 0, -half.Y - 1.2f), isScenery: true);
            garden.AddModel("Lamp", StreetFurniture.StreetLamp, new Vector3(OfficePlan.Entrance.X + (x * 1.4f), 0, -half.Y - 4), isScenery: true);
        }

        foreach (var x in (ReadOnlySpan<float>)[-half.X - 1.6f, half.X + 1.6f])
        {
            // With half.Y = 6 the shrubs stand at z = -5, -2, 1 and 4, each turned 90 degrees from
            // the one before.
            for (var z = -half.Y + 1; z < half.Y; z += 3)
                garden.AddModel("Shrub", Tree.Shrub, new Vector3(x, 0, z), z * 30, isScenery: true);
        }
    }
}
