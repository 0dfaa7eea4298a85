/*
 * Builds box colliders for the four outer walls of the hall, then for those sides of each room
 * that need a wall of their own. Run cuts a wall at its gaps and Piece makes a box of each stretch
 * left. Plans are flat, so the Y of a plan point is Z here.
 */
using SunnyPlatter.Content.Stores.Scenery;
using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Content.Stores.Wiring;

/// <summary>The solids along a store's walls, with gaps where its doorways are, so nobody walks through a wall.</summary>
public static class WallSolids
{
    public static SceneObject Build(StorePlan plan)
    {
        var solids = new SceneObject("WallSolids");
        var building = plan.Building;
        var hall = building.Hall;
        var thick = BuildingPlan.WallThickness;
        var half = thick / 2;
        // The outer corners, one thickness beyond the hall, so that the walls overlap there and
        // leave no hole. A hall from 0 to 10 with walls of 0.2 gives -0.2 to 10.2, with centre
        // lines at -0.1 and 10.1.
        var (minX, minZ, maxX, maxZ) = (hall.Min.X - thick, hall.Min.Y - thick, hall.Max.X + thick, hall.Max.Y + thick);
        var window = plan.Station(StoreSlot.DrivingThr).Place.Position;

        Run(solids, alongZ: false, hall.Max.Y + half, minX, maxX, []);
        Run(solids, alongZ: true, hall.Min.X - half, minZ, maxZ, []);
        Run(solids, alongZ: false, hall.Min.Y - half, minX, maxX, [(building.Door.Across, building.Door.Width)]);
        Run(solids, alongZ: true, hall.Max.X + half, minZ, maxZ, [(window.Y, StoreWalls.DriveThroughGap)]);
        foreach (var room in building.Rooms)
        {
            var area = room.Area;
            (float, float)[] Gap(WallSide side) => room.DoorwayWall == side ? [(room.DoorwayAcross, room.DoorwayWidth)] : [];
            if (area.Max.X < hall.Max.X)
                Run(solids, true, area.Max.X + half, area.Min.Y, area.Max.Y, Gap(WallSide.Right));
            if (area.Min.X > hall.Min.X && !Scenery.StoreWalls.SharesItsLeft(room, building))
                Run(solids, true, area.Min.X - half, area.Min.Y, area.Max.Y, Gap(WallSide.Left));
            // The front wall stands inside the room's area, the other sides outside. Where one
            // room's back edge is the next one's front edge, both walls therefore fall on the same
            // strip.
            if (area.Min.Y > hall.Min.Y)
                Run(solids, false, area.Min.Y + half, area.Min.X, area.Max.X, Gap(WallSide.Front));
            if (Scenery.StoreWalls.ClosesItsBack(room, building))
                Run(solids, false, area.Max.Y + half, area.Min.X, area.Max.X, Gap(WallSide.Back));
        }

        return solids;
    }

    private static void Run(SceneObject parent, bool alongZ, float at, float from, float to, IReadOnlyList<(float Across, float Width)> gaps)
    {
        var start = from;
        // Start moves along the wall, so gaps must come in order. From 0 to 10, a gap at 4 of
        // width 2 leaves 0 to 3 and 5 to 10.
        foreach (var (across, width) in gaps.OrderBy(gap => gap.Across))
        {
            Piece(parent, alongZ, at, start, across - (width / 2));
            start = across + (width / 2);
        }

        Piece(parent, alongZ, at, start, to);
    }

    private static void Piece(SceneObject parent, bool alongZ, float at, float from, float to)
    {
        // Also drops stretches of zero or negative length, as when a doorway reaches the wall's
        // end.
        if (to - from <= 0.01f)
            return;
        var middle = (from + to) / 2;
        var length = to - from;
        var piece = parent.Add("Wall", alongZ ? new Vector3(at, 0, middle) : new Vector3(middle, 0, at));
        piece.Attach(new BoxCollider { Size = alongZ ? new Vector2(BuildingPlan.WallThickness, length) : new Vector2(length, BuildingPlan.WallThickness) });
    }
}
