using SunnyPlatter.Content.Stores.Stations;

namespace SunnyPlatter.Content.Stores;

/// <summary>The model each slot of a store holds, placed to fit that store's plan.</summary>
public static class StationModels
{
    /// <summary>The station model of <paramref name="slot"/>, to put under the slot's object.</summary>
    public static SceneObject Build(StorePlan plan, StoreSlot slot)
    {
        var palette = plan.Palette;
        var spot = plan.Station(slot);
        return slot switch
        {
            StoreSlot.Door => StoreDoor.Build(palette, plan.Building.Door).Root,
            StoreSlot.Counter => ServiceCounter.Build(palette, [.. plan.Waypoints.CounterQueue.Select(place => place.RelativeTo(spot.Place))]).Root,
            StoreSlot.Machine1 or StoreSlot.Machine2 => plan.Menu.Machine(palette, slot.ToString()).Root,
            StoreSlot.PackingTable => PackingTable.Build(palette).Root,
            StoreSlot.DrivingThr => DriveThroughWindow.Build(palette, GatePost(plan, spot)).Root,
            StoreSlot.HR => SideRooms.Hiring(palette),
            StoreSlot.Upgrade => SideRooms.Training(palette),
            StoreSlot.SaleEvent => EventStands.Sale(palette).Root,
            StoreSlot.FanSignEvent => EventStands.FanSign(palette).Root,
            _ => DiningTable.Build(palette, slot.ToString(), spot.Seats).Root,
        };
    }

    /// <summary>
    /// The barrier across the doorway of the room that <paramref name="slot"/> (<see cref="StoreSlot.HR"/> or
    /// <see cref="StoreSlot.Upgrade"/>) holds, placed for the slot's object: what the slot shows until the room is opened.
    /// </summary>
    public static SceneObject ClosedRoom(StorePlan plan, StoreSlot slot)
    {
        var kind = slot == StoreSlot.HR ? RoomKind.Hiring : RoomKind.Training;
        var room = plan.Building.Rooms.Single(room => room.Kind == kind);
        var half = BuildingPlan.WallThickness / 2;
        var doorway = room.DoorwayWall switch
        {
            WallSide.Right => new Spot(room.Area.Max.X + half, room.DoorwayAcross, 90),
            WallSide.Left => new Spot(room.Area.Min.X - half, room.DoorwayAcross, -90),
            WallSide.Back => new Spot(room.DoorwayAcross, room.Area.Max.Y + half),
            _ => new Spot(room.DoorwayAcross, room.Area.Min.Y - half, 180),
        };
        var barrier = SideRooms.Closed(room.DoorwayWidth);
        var place = doorway.RelativeTo(plan.Station(slot).Place);
        barrier.LocalPosition = place.Position3;
        barrier.LocalRotation = Space.Yaw(place.Yaw);
        return barrier;
    }

    // The barrier stands past the window where served cars wait, on the lane's far edge.
    private static Vector3 GatePost(StorePlan plan, StationSpot window)
    {
        var lane = plan.Street.Lane;
        var beyond = new Spot(new Vector2(lane.Max.X - 0.9f, plan.Waypoints.CarOrder.Position.Y + 3));
        return beyond.RelativeTo(window.Place).Position3;
    }
}
