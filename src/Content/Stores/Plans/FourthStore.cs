/*
 * Gathers what sets the fourth store apart into one static plan: colours, menu, walls and rooms,
 * station positions, walking and driving routes, and the street around it. The constants hold
 * coordinates that several entries must agree on, such as the counter and its queue or the
 * drive-through window and the car that stops at it. Front is the low z side and left the low x
 * side; yaw 0 looks up z and yaw 90 up x. The static fields are initialised from top to bottom,
 * with the plan last because it reads the colours above it. Meshes are not built with the plan:
 * the menu holds delegates that make them when called.
 */
using SunnyPlatter.Content.Models.Dishes;
using SunnyPlatter.Content.Models.Machines;
using static SunnyPlatter.Content.Stores.StoreSlot;

namespace SunnyPlatter.Content.Stores.Plans;

/// <summary>
/// The fourth store, a sherbet parlour by the harbour: the churners stand along the tall left wall with the counter
/// in front of them, so the queue runs across the shop; the side rooms sit side by side along the back, and the
/// packing table waits by the drive-through in the back-right corner.
/// </summary>
public static class FourthStore
{
    /// <summary>
    /// Being a constant, it can be read without initialising this type, and so without building the
    /// plan. The plan carries the same value.
    /// </summary>
    public const string SceneName = "Store4";

    /// <summary>
    /// In degrees, and passed on as it stands: the coordinates in the plan are written square to
    /// the axes, with none of this turn worked in.
    /// </summary>
    private const float RootYaw = 45;
    /// <summary>
    /// The x shared by both churners, 0.9 in from the left wall at -10. They differ in z, 6.6 and
    /// 3.0, which match the two menu boards on that wall. Their upgrade signs at x -7.9 are
    /// literals and stay behind if this moves.
    /// </summary>
    private const float MachineColumn = -9.1f;
    /// <summary>
    /// Keeps the counter just inside the kitchen, whose right edge is at x -4.8. The queue is
    /// measured from the same x, so counter and customers move together, but the player's start at
    /// -7.0, behind the counter, does not.
    /// </summary>
    private const float CounterX = -5.4f;
    /// <summary>
    /// Gives counter and queue the same z. The queue leaves (-5.4, 4.2) along positive x, and its
    /// yaw of -90 turns customers back towards the counter.
    /// </summary>
    private const float QueueZ = 4.2f;
    /// <summary>
    /// Shared by the drive-through station, its build sign and the spot where a car orders, so that
    /// a car stops level with the window. Changing only one of them would leave the car beside bare
    /// wall.
    /// </summary>
    private const float WindowZ = 5.0f;
    /// <summary>
    /// The line cars follow past the shop, 2.4 out from the right wall at x 11 and within the
    /// street plan's lane, which spans 11.3 to 16.6. A wider hall would need this and the lane
    /// moved too.
    /// </summary>
    private const float LaneX = 13.4f;
    /// <summary>
    /// Where cars appear and leave, at z -48 and 48. It lies on the shop's side of the road's
    /// centre line at 20.8, inside the half that runs from 16.6 to 20.8, so it has to follow the
    /// street plan's road.
    /// </summary>
    private const float RoadLaneX = 18.8f;

    /// <summary>
    /// Has to stay above the plan: static initialisers run in the order they are written, and the
    /// plan copies this into the palette while it is being built. Placed below, it would still hold
    /// its default value at that moment.
    /// </summary>
    private static readonly Color Mint = Color.Hex(0x5FD3B5);
    /// <summary>
    /// Read twice by the palette, for trim and brand, and so bound to the same order as the colour
    /// above. The box reads it later, on first use.
    /// </summary>
    private static readonly Color Berry = Color.Hex(0xFF7FAE);
    /// <summary>
    /// The box mesh is made on the first read of its value and then reused, so each later box model
    /// shares one mesh. Merely reading the plan does not build it, as the menu's lambda asks for
    /// the value only when it is called.
    /// </summary>
    private static readonly Lazy<Mesh> CupBox = new(() => Packaging.Box(Color.Hex(0xFFF4F8), Berry, Mint, BoxTop.Dome));

    /// <summary>
    /// Building this also initialises the street class, whose plan it takes over. The hiring and
    /// training stations sit at the centres of their rooms: x from -4.4 to 1.0 gives -1.7, and z
    /// from 5.6 to 9 gives 7.3. Most build signs share their station's spot, but those of the door
    /// and the window are pulled indoors, to z -4.6 and x 9.8. Customers pass the door at x 3.4
    /// going in and 4.6 coming out, 0.6 to either side of its centre, so moving the door means
    /// moving those four waypoints.
    /// </summary>
    public static StorePlan Plan { get; } = new()
    {
        Number = 4,
        SceneName = SceneName,
        RootYaw = RootYaw,
        Palette = new StorePalette(
            Floor: (Color.Hex(0xFFF4F7), Color.Hex(0xFCE1EA)),
            KitchenFloor: (Color.Hex(0xE6F8F2), Color.Hex(0xD0F0E6)),
            Wall: Color.Hex(0xFFFAF6),
            Wainscot: Mint,
            Trim: Berry,
            Brand: Berry,
            Second: Mint,
            Steel: Color.Hex(0xDCE3EC),
            Wood: Color.Hex(0xF0C89A),
            Uniform: Mint),
        Menu = new StoreMenu(SherbetCup.Mesh, () => [SherbetCup.Build()], () => Models.ModelObject.Of("CupBox", CupBox.Value),
            SherbetMachine.Build, SkinFlags.sherbet_uniform),
        Building = new BuildingPlan(
            Hall: new Area(-10, -6, 11, 9),
            Kitchen: new Area(-10, 0.9f, -4.8f, 9),
            Rooms:
            [
                new RoomPlan(RoomKind.Hiring, new Area(-4.4f, 5.6f, 1.0f, 9), WallSide.Front, -1.7f, 2.2f, (Color.Hex(0xE6EFFA), Color.Hex(0xD4E3F5))),
                new RoomPlan(RoomKind.Training, new Area(1.3f, 5.6f, 6.7f, 9), WallSide.Front, 4.0f, 2.2f, (Color.Hex(0xFFF6D9), Color.Hex(0xFCEAB8))),
            ],
            Door: new DoorPlan(WallSide.Front, 4, 2.4f, DoorKind.Sliding),
            Features:
            [
                new WallFeature(WallFeatureKind.Lamp, WallSide.Back, -7.2f, 0.6f),
                new WallFeature(WallFeatureKind.Poster, WallSide.Back, -1.7f, 1.4f),
                new WallFeature(WallFeatureKind.Poster, WallSide.Back, 4.0f, 1.4f),
                new WallFeature(WallFeatureKind.Clock, WallSide.Back, 9.6f, 0.9f),
                new WallFeature(WallFeatureKind.MenuBoard, WallSide.Left, 6.6f, 2.4f),
                new WallFeature(WallFeatureKind.MenuBoard, WallSide.Left, 3.0f, 2.4f),
                new WallFeature(WallFeatureKind.Lamp, WallSide.Left, 0.6f, 0.6f),
                new WallFeature(WallFeatureKind.Window, WallSide.Left, -2.4f, 2.2f),
                new WallFeature(WallFeatureKind.Poster, WallSide.Left, -4.8f, 1.1f),
            ],
            Plants: [new Spot(10.45f, -5.45f), new Spot(-9.45f, -5.45f), new Spot(10.45f, 2.0f), new Spot(6.9f, -5.45f), new Spot(-4.2f, 5.0f)]),
        Stations =
        [
            new(Door, new Spot(4, -6, 180), BuildSign: new(4, -4.6f)),
            new(Counter, new Spot(CounterX, QueueZ, 90), BuildSign: new(CounterX, QueueZ), UpgradeSign: new(-6.6f, 7.0f), EmploySign: new(-6.6f, 1.9f)),
            new(Machine1, new Spot(MachineColumn, 6.6f, 90), BuildSign: new(MachineColumn, 6.6f), UpgradeSign: new(-7.9f, 7.05f)),
            new(Machine2, new Spot(MachineColumn, 3.0f, 90), BuildSign: new(MachineColumn, 3.0f), UpgradeSign: new(-7.9f, 3.45f)),
            new(PackingTable, new Spot(8.6f, 8.1f, 180), BuildSign: new(8.6f, 8.1f), UpgradeSign: new(9.8f, 6.6f)),
            new(DrivingThr, new Spot(11, WindowZ, 90), BuildSign: new(9.8f, WindowZ), UpgradeSign: new(9.5f, 3.0f), EmploySign: new(8.2f, 4.2f)),
            new(HR, new Spot(-1.7f, 7.3f, 90), BuildSign: new(-1.7f, 6.5f)),
            new(Upgrade, new Spot(4.0f, 7.3f, 90), BuildSign: new(4.0f, 6.5f)),
            new(SaleEvent, new Spot(-8.6f, -1.7f, 90), BuildSign: new(-8.6f, -1.7f)),
            new(FanSignEvent, new Spot(-8.6f, -4.6f, 90), BuildSign: new(-8.6f, -4.6f)),
            new(Table1, new Spot(-1.8f, 1.4f), BuildSign: new(-1.8f, 1.4f), Seats: 2),
            new(Table2, new Spot(1.4f, 1.4f), BuildSign: new(1.4f, 1.4f), Seats: 2),
            new(Table3, new Spot(4.6f, 1.4f), BuildSign: new(4.6f, 1.4f), Seats: 2),
            new(Table4, new Spot(8.4f, 0.4f), BuildSign: new(8.4f, 0.4f), Seats: 4),
            new(Table5, new Spot(-2.2f, -3.0f), BuildSign: new(-2.2f, -3.0f), Seats: 4),
            new(Table6, new Spot(1.2f, -3.7f), BuildSign: new(1.2f, -3.7f), Seats: 2),
            new(Table7, new Spot(6.6f, -3.8f), BuildSign: new(6.6f, -3.8f), Seats: 2),
            new(Table8, new Spot(9.4f, -3.8f), BuildSign: new(9.4f, -3.8f), Seats: 2),
        ],
        Fixtures = new FixturePlan(
            TrashCan: new Spot(-9.4f, 0.4f, 90),
            FoodShelf: new Spot(10.45f, -1.4f, -90),
            FirstMoney: new Spot(-6.6f, 0.6f),
            DriveThroughSign: new Spot(16.1f, -12.6f, 90)),
        Waypoints = new StoreWaypoints
        {
            PlayerStart = new Spot(-7.0f, 4.8f, 90),
            PlayerRestart = new Spot(-7.0f, 4.8f, 90),
            EmployHr = new Spot(-0.6f, 6.6f, 180),
            CustomerFirstStart = new Spot(-3, -8.4f, 90),
            CustomerInit = new Spot(-17, -8.2f, 90),
            CustomerRoadIn = new Spot(3.4f, -7.4f),
            CustomerRoadOut = new Spot(4.6f, -7.4f, 180),
            CustomerInsideIn = new Spot(3.4f, -4.9f),
            CustomerInsideOut = new Spot(4.6f, -4.9f, 180),
            CustomerEnd = new Spot(-17, -9.2f, -90),

            // The rider waits left of the door, turned to face it.
            Delivery = new Spot(0.8f, -7.6f, 70),
            CarStart = new Spot(RoadLaneX, -48),
            CarPauses = [new Spot(LaneX, -1.8f), new Spot(LaneX, -6.6f), new Spot(LaneX, -11.4f)],
            CarOrder = new Spot(LaneX, WindowZ),
            CarAfterOrderPauses = [new Spot(LaneX, 11.6f), new Spot(16.2f, 14.6f, 35)],
            CarEnd = new Spot(RoadLaneX, 48),
            CounterQueue = StoreWaypoints.QueueFrom(new Vector2(CounterX, QueueZ), Vector2.UnitX, -90),
        },
        Street = FourthStoreStreet.Plan,
    };
}
