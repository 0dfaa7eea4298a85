/*
 * Describes the first store as data, from its colours and menu to its stations and the points that
 * customers and cars move between. Plan is assembled once, when the class is initialised, and
 * takes its surroundings from FirstStoreStreet.Plan on the way. The constants stand for lines that
 * several entries share; positions written as plain numbers are tied to each other only by their
 * values. Coordinates are x and z on the floor, with +z toward the back wall, and a spot's third
 * number is its heading in degrees, where 90 looks along +x and 180 toward the front.
 */
using SunnyPlatter.Content.Models.Carried;
using SunnyPlatter.Content.Models.Machines;
using static SunnyPlatter.Content.Stores.StoreSlot;

namespace SunnyPlatter.Content.Stores.Plans;

/// <summary>
/// The first store, a burger diner on a corner: the kitchen along the back wall, the counter in the middle with its
/// queue running to the street door, tables to either side, the hiring and training rooms on the left, and the
/// drive-through window in the right wall over a lane beside the road.
/// </summary>
public static class FirstStore
{
    /// <summary>
    /// A const, so other code can name the scene without causing the plan to be built.
    /// </summary>
    public const string SceneName = "Store1";

    // The view looks across the corner where the front and right walls meet.
    private const float RootYaw = 45;
    /// <summary>
    /// Places both machines, 0.9 in front of the back wall at z 7. The packing table writes out the
    /// same 6.1, so it has to be changed along with this to keep the row straight.
    /// </summary>
    private const float MachineRow = 6.1f;
    /// <summary>
    /// The counter, the front edge of the kitchen floor and the head of the queue share this line.
    /// The player starts at z 4.5, between it and the machines, so moving either line narrows the
    /// space the player works in.
    /// </summary>
    private const float CounterZ = 2.4f;
    /// <summary>
    /// The queue runs from the counter toward the front wall along this x. The tables leave it
    /// free: the nearest stand at x -1.9 on one side and 6.4 on the other.
    /// </summary>
    private const float QueueX = 3.5f;
    /// <summary>
    /// Cars pass 2.4 outside the hall's right edge at x 11. The order spot and the straight part of
    /// the waiting line use it.
    /// </summary>
    private const float LaneX = 13.4f;
    /// <summary>
    /// Cars start and end on this line, 5.4 further out than the lane, so they have to cross over
    /// twice. The points at x 16 and 16.2, turned by -30 and 35 degrees, lead them in and out.
    /// </summary>
    private const float RoadLaneX = 18.8f;

    /// <summary>
    /// Inside the initialiser, Palette on the left of an equals sign is the plan's own property,
    /// while Palette.Teal and the like on the right are the shared colours. The box and the grill
    /// are passed as functions, so assembling the plan does not build them. The window's z of 3.2
    /// has no constant: the station, its build sign and CarOrder each write it, and a car stops
    /// level with the window only while they agree. CarPauses runs from the window backwards, -1.4,
    /// -6.2, -11, and ends with the turn off the road. The eight tables seat two each, 16 in all.
    /// </summary>
    public static StorePlan Plan { get; } = new()
    {
        Number = 1,
        SceneName = SceneName,
        RootYaw = RootYaw,
        Palette = new StorePalette(
            Floor: (Color.Hex(0xFFF6E2), Color.Hex(0xF8E2C4)),
            KitchenFloor: (Color.Hex(0xE4F5F1), Color.Hex(0xCDEBE5)),
            Wall: Color.Hex(0xFFF8EC),
            Wainscot: Palette.Teal,
            Trim: Palette.Tomato,
            Brand: Palette.Tomato,
            Second: Palette.Teal,
            Steel: Color.Hex(0xD7DEE6),
            Wood: Color.Hex(0xE9B47C),
            Uniform: Palette.Tomato),
        Menu = new StoreMenu(Burger.Mesh, () => [Burger.Build()], TakeawayBox.Build, GrillMachine.Build, SkinFlags.dolmar_uniform),
        Building = new BuildingPlan(
            Hall: new Area(-12, -7, 11, 7),
            Kitchen: new Area(-7, CounterZ, 11, 7),
            Rooms:
            [
                new RoomPlan(RoomKind.Hiring, new Area(-12, 0, -7, 7), WallSide.Right, 3.3f, 2.2f, (Color.Hex(0xE6EFFA), Color.Hex(0xD4E3F5))),
                new RoomPlan(RoomKind.Training, new Area(-12, -7, -7, 0), WallSide.Right, -3.3f, 2.2f, (Color.Hex(0xF0E8FB), Color.Hex(0xE2D6F5))),
            ],
            Door: new DoorPlan(WallSide.Front, -1, 2.4f, DoorKind.Swing),
            Features:
            [
                new WallFeature(WallFeatureKind.MenuBoard, WallSide.Back, 6.2f, 2.2f),
                new WallFeature(WallFeatureKind.MenuBoard, WallSide.Back, 2.8f, 2.2f),
                new WallFeature(WallFeatureKind.Clock, WallSide.Back, 0.4f, 0.9f),
                new WallFeature(WallFeatureKind.Poster, WallSide.Back, -2.4f, 1.3f),
                new WallFeature(WallFeatureKind.Lamp, WallSide.Back, -3.8f, 0.6f),
                new WallFeature(WallFeatureKind.Poster, WallSide.Back, -5.2f, 1.3f),
                new WallFeature(WallFeatureKind.Poster, WallSide.Back, -9.5f, 1.4f),
                new WallFeature(WallFeatureKind.Lamp, WallSide.Back, 9.6f, 0.6f),
                new WallFeature(WallFeatureKind.Window, WallSide.Left, 4.6f, 2.2f),
                new WallFeature(WallFeatureKind.Poster, WallSide.Left, 2, 1.1f),
                new WallFeature(WallFeatureKind.Window, WallSide.Left, -2.6f, 2.2f),
                new WallFeature(WallFeatureKind.Lamp, WallSide.Left, -5.4f, 0.6f),
            ],
            Plants: [new Spot(-6.45f, -6.45f), new Spot(10.45f, -6.45f), new Spot(-6.45f, 6.45f), new Spot(10.45f, -2.7f), new Spot(-6.45f, 1.6f)]),
        Stations =
        [
            new(Door, new Spot(1, -7, 180), BuildSign: new(1, -5.6f)),
            new(Counter, new Spot(QueueX, CounterZ, 180), BuildSign: new(QueueX, CounterZ), UpgradeSign: new(6.3f, 3.6f), EmploySign: new(1.2f, 3.6f)),
            new(Machine1, new Spot(6.2f, MachineRow, 180), BuildSign: new(6.2f, MachineRow), UpgradeSign: new(6.65f, 4.9f)),
            new(Machine2, new Spot(2.8f, MachineRow, 180), BuildSign: new(2.8f, MachineRow), UpgradeSign: new(0.3f, 4.7f)),
            new(PackingTable, new Spot(8.9f, 6.1f, 180), BuildSign: new(8.9f, 6.1f), UpgradeSign: new(10.1f, 4.6f)),
            new(DrivingThr, new Spot(11, 3.2f, 90), BuildSign: new(9.8f, 3.2f), UpgradeSign: new(9.5f, 1.2f), EmploySign: new(8.2f, 2.4f)),
            new(HR, new Spot(-9.5f, 3.5f), BuildSign: new(-8.2f, 3.3f)),
            new(Upgrade, new Spot(-9.5f, -3.5f), BuildSign: new(-8.2f, -3.3f)),
            new(SaleEvent, new Spot(-2.4f, 4.7f, 180), BuildSign: new(-2.4f, 4.7f)),
            new(FanSignEvent, new Spot(-5.2f, 4.7f, 180), BuildSign: new(-5.2f, 4.7f)),
            new(Table1, new Spot(6.4f, -0.9f), BuildSign: new(6.4f, -0.9f), Seats: 2),
            new(Table2, new Spot(9.1f, -0.9f), BuildSign: new(9.1f, -0.9f), Seats: 2),
            new(Table3, new Spot(6.4f, -4.4f), BuildSign: new(6.4f, -4.4f), Seats: 2),
            new(Table4, new Spot(9.1f, -4.4f), BuildSign: new(9.1f, -4.4f), Seats: 2),
            new(Table5, new Spot(-1.9f, -0.9f), BuildSign: new(-1.9f, -0.9f), Seats: 2),
            new(Table6, new Spot(-4.7f, -0.9f), BuildSign: new(-4.7f, -0.9f), Seats: 2),
            new(Table7, new Spot(-1.9f, -4.4f), BuildSign: new(-1.9f, -4.4f), Seats: 2),
            new(Table8, new Spot(-4.7f, -4.4f), BuildSign: new(-4.7f, -4.4f), Seats: 2),
        ],
        Fixtures = new FixturePlan(
            TrashCan: new Spot(-6.2f, 1.5f, 180),
            FoodShelf: new Spot(-0.3f, 6.45f, 180),
            FirstMoney: new Spot(1.2f, 4.3f),
            DriveThroughSign: new Spot(16.1f, -12.6f, 90)),
        Waypoints = new StoreWaypoints
        {
            PlayerStart = new Spot(3.2f, 4.5f, 180),
            PlayerRestart = new Spot(3.2f, 4.5f, 180),
            EmployHr = new Spot(-9.2f, 2.2f, 180),
            CustomerFirstStart = new Spot(-4, -9.4f, 90),
            CustomerInit = new Spot(-17, -9.2f, 90),
            CustomerRoadIn = new Spot(0.4f, -8.4f),
            CustomerRoadOut = new Spot(1.6f, -8.4f, 180),
            CustomerInsideIn = new Spot(0.4f, -5.9f),
            CustomerInsideOut = new Spot(1.6f, -5.9f, 180),
            CustomerEnd = new Spot(-17, -10.2f, -90),
            Delivery = new Spot(3.4f, -9.4f),
            CarStart = new Spot(RoadLaneX, -48),
            CarPauses = [new Spot(LaneX, -1.4f), new Spot(LaneX, -6.2f), new Spot(LaneX, -11), new Spot(16, -15.4f, -30)],
            CarOrder = new Spot(LaneX, 3.2f),
            CarAfterOrderPauses = [new Spot(LaneX, 8.6f), new Spot(16.2f, 13.4f, 35)],
            CarEnd = new Spot(RoadLaneX, 48),
            CounterQueue = StoreWaypoints.QueueFrom(new Vector2(QueueX, CounterZ), -Vector2.UnitY),
        },
        Street = FirstStoreStreet.Plan,
    };
}
