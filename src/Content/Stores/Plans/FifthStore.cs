/*
 * Describes the fifth store as data: colours, menu, building shell, stations, fixtures, walking
 * and driving points, and its street. Plan is put together once, when the class is initialised,
 * and each read returns that same object. The constants hold the lines that several parts share,
 * so moving one moves those parts together, while other positions are written out and have to be
 * kept in step by hand. Coordinates are x and z on the floor, with +z toward the back wall; an
 * area gives its lower corner, then its upper one. FifthStoreStreet supplies the surroundings and
 * relies on this hall's outer edges.
 */
using SunnyPlatter.Content.Models.Dishes;
using SunnyPlatter.Content.Models.Machines;
using static SunnyPlatter.Content.Stores.StoreSlot;

namespace SunnyPlatter.Content.Stores.Plans;

/// <summary>
/// The fifth store, a rice-bowl canteen by the market: a long hall with the rice cookers along the back, the counter
/// in front of them and its queue down the middle, long rows of tables, the event stands in the back-left corner,
/// and the two side rooms along the right wall below the drive-through.
/// </summary>
public static class FifthStore
{
    /// <summary>
    /// Being a const, it can be read without initialising the class, and so without building the
    /// plan.
    /// </summary>
    public const string SceneName = "Store5";

    /// <summary>
    /// Handed on as it is; the positions in the plan are written square to the walls and do not
    /// include this turn.
    /// </summary>
    private const float RootYaw = 45;
    /// <summary>
    /// Shared by both machines and the packing table, 0.9 in front of the back wall at z 9. The
    /// menu boards hang at the machines' own x values, 4.4 and 1, so a machine moved sideways takes
    /// its board along only if both are changed.
    /// </summary>
    private const float MachineRow = 8.1f;
    /// <summary>
    /// Places the counter, the front edge of the kitchen floor and the head of the queue. The
    /// training room ends at 4.1, which leaves exactly one wall thickness of 0.3 before this line.
    /// </summary>
    private const float CounterZ = 4.4f;
    /// <summary>
    /// The queue starts at the counter and runs straight toward the front wall. The player's two
    /// start spots repeat this 2 as a plain number, behind the counter at z 6.2.
    /// </summary>
    private const float QueueX = 2;
    /// <summary>
    /// Ties the window to the spot where a car stops to order, so the car stands level with it.
    /// </summary>
    private const float WindowZ = 6.4f;
    /// <summary>
    /// The hall's right edge is x 12, so cars pass 2.4 from it. The line has to stay within the
    /// lane area of FifthStoreStreet, x 12.3 to 17.6.
    /// </summary>
    private const float LaneX = 14.4f;
    /// <summary>
    /// Cars come and go along this line, from z -48 to z 48. It lies in the near half of the road,
    /// which FifthStoreStreet puts between x 17.6 and 21.8.
    /// </summary>
    private const float RoadLaneX = 19.8f;

    /// <summary>
    /// Has to stay above Plan: static initialisers run from top to bottom, and Plan reads this
    /// colour while it is being built.
    /// </summary>
    private static readonly Color Leaf = Color.Hex(0x5AAE45);
    /// <summary>
    /// Read inside the menu's function, so the mesh is made when the first box is asked for, not
    /// with the plan, and later boxes reuse it.
    /// </summary>
    private static readonly Lazy<Mesh> WrappedBox = new(() => Packaging.Box(Color.Hex(0xFFF6E0), Leaf, Palette.Tomato, BoxTop.Lid));

    /// <summary>
    /// The door's x of -6 appears in the building, in the station and, 0.6 to either side, in the
    /// customers' points: in at -6.6, out at -5.4, so the two streams pass each other. These move
    /// together. CarPauses is listed from the window backwards, -0.4, -5.2, -10, with 4.8 between
    /// waiting cars. The side rooms' doorways, at -4.3 and 1.4, are the middles of their rooms
    /// along z, and the HR and Upgrade stations stand on the same lines. The tables seat 24.
    /// </summary>
    public static StorePlan Plan { get; } = new()
    {
        Number = 5,
        SceneName = SceneName,
        RootYaw = RootYaw,
        Palette = new StorePalette(
            Floor: (Color.Hex(0xFFFBEF), Color.Hex(0xF5E9CF)),
            KitchenFloor: (Color.Hex(0xEAF5E3), Color.Hex(0xD5EACA)),
            Wall: Color.Hex(0xFFFBF2),
            Wainscot: Leaf.Darker(0.1f),
            Trim: Palette.Sun,
            Brand: Leaf,
            Second: Palette.Sun,
            Steel: Color.Hex(0xD9DFE6),
            Wood: Color.Hex(0xD9A872),
            Uniform: Leaf),
        Menu = new StoreMenu(RiceBowl.Mesh, () => [RiceBowl.Build()], () => Models.ModelObject.Of("WrappedBox", WrappedBox.Value),
            RiceCooker.Build, SkinFlags.bibimbap_uniform),
        Building = new BuildingPlan(
            Hall: new Area(-11, -7, 12, 9),
            Kitchen: new Area(-4, CounterZ, 12, 9),
            Rooms:
            [
                new RoomPlan(RoomKind.Hiring, new Area(7, -7, 12, -1.6f), WallSide.Left, -4.3f, 2.2f, (Color.Hex(0xE6EFFA), Color.Hex(0xD4E3F5))),
                new RoomPlan(RoomKind.Training, new Area(7, -1.3f, 12, 4.1f), WallSide.Left, 1.4f, 2.2f, (Color.Hex(0xFDEFE2), Color.Hex(0xF8DEC6))),
            ],
            Door: new DoorPlan(WallSide.Front, -6, 2.4f, DoorKind.Swing),
            Features:
            [
                new WallFeature(WallFeatureKind.MenuBoard, WallSide.Back, 4.4f, 2.2f),
                new WallFeature(WallFeatureKind.MenuBoard, WallSide.Back, 1.0f, 2.2f),
                new WallFeature(WallFeatureKind.Lamp, WallSide.Back, 10.6f, 0.6f),
                new WallFeature(WallFeatureKind.Clock, WallSide.Back, -2.4f, 0.9f),
                new WallFeature(WallFeatureKind.Poster, WallSide.Back, -7.1f, 1.3f),
                new WallFeature(WallFeatureKind.Lamp, WallSide.Back, -9.6f, 0.6f),
                new WallFeature(WallFeatureKind.Window, WallSide.Left, 5.6f, 2.0f),
                new WallFeature(WallFeatureKind.Window, WallSide.Left, 1.2f, 2.0f),
                new WallFeature(WallFeatureKind.Poster, WallSide.Left, -1.4f, 1.1f),
                new WallFeature(WallFeatureKind.Window, WallSide.Left, -4.4f, 2.0f),
            ],
            Plants: [new Spot(-10.45f, -6.45f), new Spot(6.45f, -6.45f), new Spot(-10.45f, 8.45f), new Spot(-3.6f, -6.45f), new Spot(6.45f, 3.6f)]),
        Stations =
        [
            new(Door, new Spot(-6, -7, 180), BuildSign: new(-6, -5.6f)),
            new(Counter, new Spot(QueueX, CounterZ, 180), BuildSign: new(QueueX, CounterZ), UpgradeSign: new(4.8f, 5.6f), EmploySign: new(-0.3f, 5.6f)),
            new(Machine1, new Spot(4.4f, MachineRow, 180), BuildSign: new(4.4f, MachineRow), UpgradeSign: new(4.85f, 6.9f)),
            new(Machine2, new Spot(1.0f, MachineRow, 180), BuildSign: new(1.0f, MachineRow), UpgradeSign: new(1.45f, 6.9f)),
            new(PackingTable, new Spot(7.6f, MachineRow, 180), BuildSign: new(7.6f, MachineRow), UpgradeSign: new(8.8f, 6.6f)),
            new(DrivingThr, new Spot(12, WindowZ, 90), BuildSign: new(10.8f, WindowZ), UpgradeSign: new(10.9f, 8.2f), EmploySign: new(9.4f, 5.2f)),
            new(HR, new Spot(9.5f, -4.3f, 180), BuildSign: new(8.3f, -4.3f)),
            new(Upgrade, new Spot(9.5f, 1.4f, 180), BuildSign: new(8.3f, 1.4f)),
            new(SaleEvent, new Spot(-5.6f, 7.4f, 180), BuildSign: new(-5.6f, 7.4f)),
            new(FanSignEvent, new Spot(-8.6f, 7.4f, 180), BuildSign: new(-8.6f, 7.4f)),
            new(Table1, new Spot(4.6f, 1.6f), BuildSign: new(4.6f, 1.6f), Seats: 2),
            new(Table2, new Spot(4.6f, -2.0f), BuildSign: new(4.6f, -2.0f), Seats: 2),
            new(Table3, new Spot(4.6f, -5.4f), BuildSign: new(4.6f, -5.4f), Seats: 2),
            new(Table4, new Spot(-1.0f, 1.2f), BuildSign: new(-1.0f, 1.2f), Seats: 4),
            new(Table5, new Spot(-4.6f, 1.2f), BuildSign: new(-4.6f, 1.2f), Seats: 4),
            new(Table6, new Spot(-8.2f, 1.2f), BuildSign: new(-8.2f, 1.2f), Seats: 4),
            new(Table7, new Spot(-1.0f, -3.2f), BuildSign: new(-1.0f, -3.2f), Seats: 4),
            new(Table8, new Spot(-9.0f, -3.6f), BuildSign: new(-9.0f, -3.6f), Seats: 2),
        ],
        Fixtures = new FixturePlan(
            TrashCan: new Spot(-10.4f, -1.4f, 90),
            FoodShelf: new Spot(-2.4f, 8.45f, 180),
            FirstMoney: new Spot(-0.3f, 6.3f),
            DriveThroughSign: new Spot(17.1f, -12.6f, 90)),
        Waypoints = new StoreWaypoints
        {
            PlayerStart = new Spot(2, 6.2f, 180),
            PlayerRestart = new Spot(2, 6.2f, 180),
            EmployHr = new Spot(10.4f, -3.2f, -90),
            CustomerFirstStart = new Spot(-10, -9.4f, 90),
            CustomerInit = new Spot(-20, -9.2f, 90),
            CustomerRoadIn = new Spot(-6.6f, -8.4f),
            CustomerRoadOut = new Spot(-5.4f, -8.4f, 180),
            CustomerInsideIn = new Spot(-6.6f, -5.9f),
            CustomerInsideOut = new Spot(-5.4f, -5.9f, 180),
            CustomerEnd = new Spot(-20, -10.2f, -90),
            Delivery = new Spot(-3.4f, -8.6f, -40),
            CarStart = new Spot(RoadLaneX, -48),
            CarPauses = [new Spot(LaneX, -0.4f), new Spot(LaneX, -5.2f), new Spot(LaneX, -10)],
            CarOrder = new Spot(LaneX, WindowZ),
            CarAfterOrderPauses = [new Spot(LaneX, 12.2f), new Spot(17.2f, 15.4f, 35)],
            CarEnd = new Spot(RoadLaneX, 48),
            CounterQueue = StoreWaypoints.QueueFrom(new Vector2(QueueX, CounterZ), -Vector2.UnitY),
        },
        Street = FifthStoreStreet.Plan,
    };
}
