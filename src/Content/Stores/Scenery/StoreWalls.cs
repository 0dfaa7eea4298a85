using SunnyPlatter.Content.Models.Kit;

namespace SunnyPlatter.Content.Stores.Scenery;

/// <summary>
/// The outer walls and the room partitions. The back and left walls stand tall; the front and right walls and every
/// partition are cut low, so that nothing hides the people inside.
/// </summary>
internal static class StoreWalls
{
    /// <summary>How wide the gap in the right wall is that the drive-through window fills.</summary>
    public const float DriveThroughGap = 2.4f;

    private const float PartitionHeight = 1.0f;

    public static Mesh Build(StorePlan plan)
    {
        var building = plan.Building;
        var hall = building.Hall;
        var half = BuildingPlan.WallThickness / 2;
        var (minX, minZ, maxX, maxZ) = (hall.Min.X - BuildingPlan.WallThickness, hall.Min.Y - BuildingPlan.WallThickness,
            hall.Max.X + BuildingPlan.WallThickness, hall.Max.Y + BuildingPlan.WallThickness);
        var builder = new MeshBuilder();
        var palette = plan.Palette;
        var driveThrough = plan.Station(StoreSlot.DrivingThr).Place.Position;

        Run(builder, palette, alongZ: false, at: hall.Max.Y + half, minX, maxX, BuildingPlan.TallWallHeight, Windows(building, WallSide.Back));
        Run(builder, palette, alongZ: true, at: hall.Min.X - half, minZ, maxZ, BuildingPlan.TallWallHeight, Windows(building, WallSide.Left));
        Run(builder, palette, alongZ: false, at: hall.Min.Y - half, minX, maxX, BuildingPlan.LowWallHeight,
            [new Opening(building.Door.Across, building.Door.Width)]);
        Run(builder, palette, alongZ: true, at: hall.Max.X + half, minZ, maxZ, BuildingPlan.LowWallHeight,
            [new Opening(driveThrough.Y, DriveThroughGap)]);

        foreach (var room in building.Rooms)
            Partitions(builder, palette, room, building);
        return builder.ToMesh();
    }

    /// <summary>Whether the room to the left of this one already builds the wall between them.</summary>
    public static bool SharesItsLeft(RoomPlan room, BuildingPlan building) =>
        building.Rooms.Any(other => other != room && MathF.Abs(other.Area.Max.X + BuildingPlan.WallThickness - room.Area.Min.X) < 0.01f
            && other.Area.Min.Y < room.Area.Max.Y && other.Area.Max.Y > room.Area.Min.Y);

    /// <summary>
    /// Whether a room builds a wall along its back: only one that stops short of the hall's back wall with no room
    /// right behind it, whose front wall would close it.
    /// </summary>
    public static bool ClosesItsBack(RoomPlan room, BuildingPlan building) =>
        room.Area.Max.Y < building.Hall.Max.Y
        && !building.Rooms.Any(other => other != room && MathF.Abs(other.Area.Min.Y - room.Area.Max.Y) < BuildingPlan.WallThickness + 0.01f
            && other.Area.Min.X < room.Area.Max.X && other.Area.Max.X > room.Area.Min.X);

    private static Opening[] Windows(BuildingPlan building, WallSide side) =>
    [
        .. building.Features
            .Where(feature => feature.Wall == side && feature.Kind == WallFeatureKind.Window)
            .Select(feature => new Opening(feature.Across, feature.Width, BuildingPlan.WindowSill, BuildingPlan.WindowLintel)),
    ];

    // A room is walled on each side that does not lie on the hall's outer walls; its doorway is cut in one of them.
    private static void Partitions(MeshBuilder builder, StorePalette palette, RoomPlan room, BuildingPlan building)
    {
        var half = BuildingPlan.WallThickness / 2;
        var area = room.Area;
        var hall = building.Hall;
        if (area.Max.X < hall.Max.X)
            Run(builder, palette, true, area.Max.X + half, area.Min.Y, area.Max.Y, PartitionHeight, Doorway(room, WallSide.Right));
        if (area.Min.X > hall.Min.X && !SharesItsLeft(room, building))
            Run(builder, palette, true, area.Min.X - half, area.Min.Y, area.Max.Y, PartitionHeight, Doorway(room, WallSide.Left));

        // Two rooms side by side share a wall; the one further back builds it.
        if (area.Min.Y > hall.Min.Y)
            Run(builder, palette, false, area.Min.Y + half, area.Min.X, area.Max.X + (area.Max.X < hall.Max.X ? BuildingPlan.WallThickness : 0),
                PartitionHeight, Doorway(room, WallSide.Front));
        if (ClosesItsBack(room, building))
            Run(builder, palette, false, area.Max.Y + half, area.Min.X, area.Max.X + (area.Max.X < hall.Max.X ? BuildingPlan.WallThickness : 0),
                PartitionHeight, Doorway(room, WallSide.Back));
    }

    private static Opening[] Doorway(RoomPlan room, WallSide side) =>
        room.DoorwayWall == side ? [new Opening(room.DoorwayAcross, room.DoorwayWidth)] : [];

    private static void Run(MeshBuilder builder, StorePalette palette, bool alongZ, float at, float from, float to, float height,
        IReadOnlyList<Opening> openings) =>
        new WallRun(builder, palette) { AlongZ = alongZ, At = at, From = from, To = to, Height = height, Openings = openings }.Build();
}
