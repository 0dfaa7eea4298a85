/*
 * Holds the second store's whole layout and look in one static plan, from palette and menu to
 * stations, routes and the street outside. Shared coordinates are named as constants so that
 * things which must line up do: the machines with each other, the counter with its queue, the
 * window with the ordering car. The hall spans x -9 to 13 and z -6 to 8, front at low z, and other
 * positions are set against those walls. Colours are initialised before the plan because it reads
 * them straight away, while the wing box mesh waits until a menu delegate asks for it.
 */
using SunnyPlatter.Content.Models.Dishes;
using SunnyPlatter.Content.Models.Machines;
using static SunnyPlatter.Content.Stores.StoreSlot;

namespace SunnyPlatter.Content.Stores.Plans;

/// <summary>
/// The second store, a hot-wing joint downtown: fryers along the back, the counter right of the middle with its
/// queue running to a sliding door, big round tables for groups, and the two side rooms in the left corners facing
/// each other across a nook where the bin stands.
/// </summary>
public static class SecondStore
{
    /// <summary>
    /// Reading this constant does not trigger the static initialisers, so the scene can be named
    /// without putting the plan together.
    /// </summary>
    public const string SceneName = "Store2";

    /// <summary>
    /// A turn in degrees that is handed over with the plan. The positions and yaws further down do
    /// not include it, so new entries should be written unturned too.
    /// </summary>
    private const float RootYaw = 45;
    /// <summary>
    /// Both fryers and the packing table stand on this line, 0.9 in front of the back wall at z 8.
    /// The menu boards share the fryers' x, 7.2 and 3.8, but the upgrade signs have their own z and
    /// need moving by hand.
    /// </summary>
    private const float MachineRow = 7.1f;
    /// <summary>
    /// Serves both as the counter's z and as the front edge of the kitchen floor, so the floor
    /// changes exactly where the counter stands. The queue starts from here as well.
    /// </summary>
    private const float CounterZ = 3.4f;
    /// <summary>
    /// The x of the counter and of the queue in front of it. The player starts at the same x, 1.8
    /// behind the counter at z 5.2, but that spot is a literal.
    /// </summary>
    private const float QueueX = 4;
    /// <summary>
    /// Ties the window in the right wall to the place where a car orders. The last pause before it
    /// is at z -2.4, so 6.6 is left for a car to wait behind the one being served; raising or
    /// lowering this changes that gap.
    /// </summary>
    private const float WindowZ = 4.2f;
    /// <summary>
    /// Runs 2.4 outside the right wall at x 13, inside the lane area from 13.3 to 18.6. The pauses
    /// at x 17.6 and 18.2 leave this line to join the road, and they are literals.
    /// </summary>
    private const float LaneX = 15.4f;
    /// <summary>
    /// Cars start and end on this line, 2 short of the road's centre. That centre is at 22.8 for
    /// this store, so 20.8 here is the near half of the road and not its middle.
    /// </summary>
    private const float RoadLaneX = 20.8f;

    /// <summary>
    /// Must come before the plan in the text, since the palette takes its value for trim and brand
    /// while the plan is being built and would otherwise receive a default.
    /// </summary>
    private static readonly Color Flame = Color.Hex(0xFF6A1F);
    /// <summary>
    /// Delays the box mesh until its value is first read and keeps it from then on. If the factory
    /// throws, this kind of lazy value stores the exception and throws it again on later reads
    /// instead of retrying.
    /// </summary>
    private static readonly Lazy<Mesh> WingBox = new(() => Packaging.Box(Palette.Ink, Flame, Palette.Sun, BoxTop.Handle));

    /// <summary>
    /// Built once and shared by its readers. The side rooms leave a nook between z -0.5 and 2.5,
    /// and the bin at z 1.0 stands at its middle; the room stations are at the room centres, such
    /// as (-6.2, 5.25) for hiring. The door's centre is x 5, with customers entering at 4.4 and
    /// leaving at 5.6 so that the two streams do not meet. The queue's direction is a two-part
    /// vector whose Y stands for z, so minus Y leads from the counter towards the front wall.
    /// </summary>
    public static StorePlan Plan { get; } = new()
    {
        Number = 2,
        SceneName = SceneName,
        RootYaw = RootYaw,
        Palette = new StorePalette(
            Floor: (Color.Hex(0xFFF3E4), Color.Hex(0xFBE1CB)),
            KitchenFloor: (Color.Hex(0xEEEDF4), Color.Hex(0xDCDAE8)),
            Wall: Color.Hex(0xFFF7EF),
            Wainscot: Palette.Ink,
            Trim: Flame,
            Brand: Flame,
            Second: Palette.Sun,
            Steel: Color.Hex(0xD5DCE6),
            Wood: Color.Hex(0xD29466),
            Uniform: Palette.Ink),
        Menu = new StoreMenu(GlazedChicken.Mesh, () => [GlazedChicken.Build()],
            () => Models.ModelObject.Of("WingBox", WingBox.Value), Fryer.Build, SkinFlags.buldark_uniform),
        Building = new BuildingPlan(
            Hall: new Area(-9, -6, 13, 8),
            Kitchen: new Area(-3.4f, CounterZ, 13, 8),
            Rooms:
            [
                new RoomPlan(RoomKind.Hiring, new Area(-9, 2.5f, -3.4f, 8), WallSide.Front, -6.2f, 2.2f, (Color.Hex(0xE6EFFA), Color.Hex(0xD4E3F5))),
                new RoomPlan(RoomKind.Training, new Area(-9, -6, -3.4f, -0.5f), WallSide.Back, -6.2f, 2.2f, (Color.Hex(0xFFF0D6), Color.Hex(0xFBE2B8))),
            ],
            Door: new DoorPlan(WallSide.Front, 5, 2.6f, DoorKind.Sliding),
            Features:
            [
                new WallFeature(WallFeatureKind.MenuBoard, WallSide.Back, 7.2f, 2.4f),
                new WallFeature(WallFeatureKind.MenuBoard, WallSide.Back, 3.8f, 2.4f),
                new WallFeature(WallFeatureKind.Lamp, WallSide.Back, 10.4f, 0.6f),
                new WallFeature(WallFeatureKind.Clock, WallSide.Back, 1.4f, 0.9f),
                new WallFeature(WallFeatureKind.Poster, WallSide.Back, -1.0f, 1.3f),
                new WallFeature(WallFeatureKind.Lamp, WallSide.Back, -2.8f, 0.6f),
                new WallFeature(WallFeatureKind.Poster, WallSide.Back, -6.2f, 1.5f),
                new WallFeature(WallFeatureKind.Window, WallSide.Left, 5.2f, 2.0f),
                new WallFeature(WallFeatureKind.Poster, WallSide.Left, 1.0f, 1.2f),
                new WallFeature(WallFeatureKind.Window, WallSide.Left, -3.3f, 2.0f),
            ],
            Plants: [new Spot(12.45f, -5.45f), new Spot(-3.45f, -5.45f), new Spot(-8.45f, 2.0f), new Spot(12.45f, 0.9f), new Spot(6.7f, -5.45f)]),
        Stations =
        [
            new(Door, new Spot(5, -6, 180), BuildSign: new(5, -4.6f)),
            new(Counter, new Spot(QueueX, CounterZ, 180), BuildSign: new(QueueX, CounterZ), UpgradeSign: new(6.8f, 4.6f), EmploySign: new(1.7f, 4.6f)),
            new(Machine1, new Spot(7.2f, MachineRow, 180), BuildSign: new(7.2f, MachineRow), UpgradeSign: new(7.65f, 5.9f)),
            new(Machine2, new Spot(3.8f, MachineRow, 180), BuildSign: new(3.8f, MachineRow), UpgradeSign: new(1.3f, 5.7f)),
            new(PackingTable, new Spot(10.4f, MachineRow, 180), BuildSign: new(10.4f, MachineRow), UpgradeSign: new(11.6f, 5.6f)),
            new(DrivingThr, new Spot(13, WindowZ, 90), BuildSign: new(11.8f, WindowZ), UpgradeSign: new(11.5f, 2.2f), EmploySign: new(10.2f, 3.4f)),
            new(HR, new Spot(-6.2f, 5.25f, 90), BuildSign: new(-6.2f, 3.6f)),
            new(Upgrade, new Spot(-6.2f, -3.25f, -90), BuildSign: new(-6.2f, -1.6f)),
            new(SaleEvent, new Spot(0.0f, 5.6f, 180), BuildSign: new(0.0f, 5.6f)),
            new(FanSignEvent, new Spot(-2.3f, 6.1f, 180), BuildSign: new(-2.3f, 6.1f)),
            new(Table1, new Spot(7.3f, -0.4f), BuildSign: new(7.3f, -0.4f), Seats: 4),
            new(Table2, new Spot(10.6f, -0.4f), BuildSign: new(10.6f, -0.4f), Seats: 4),
            new(Table3, new Spot(7.3f, -3.9f), BuildSign: new(7.3f, -3.9f), Seats: 4),
            new(Table4, new Spot(10.6f, -3.9f), BuildSign: new(10.6f, -3.9f), Seats: 4),
            new(Table5, new Spot(1.3f, -0.6f), BuildSign: new(1.3f, -0.6f), Seats: 2),
            new(Table6, new Spot(-1.5f, -0.6f), BuildSign: new(-1.5f, -0.6f), Seats: 2),
            new(Table7, new Spot(1.3f, -4.0f), BuildSign: new(1.3f, -4.0f), Seats: 2),
            new(Table8, new Spot(-1.5f, -4.0f), BuildSign: new(-1.5f, -4.0f), Seats: 2),
        ],
        Fixtures = new FixturePlan(
            TrashCan: new Spot(-8.2f, 1.0f, 90),
            FoodShelf: new Spot(12.45f, -2.2f, -90),
            FirstMoney: new Spot(1.7f, 5.4f),
            DriveThroughSign: new Spot(18.0f, -12.4f, 90)),
        Waypoints = new StoreWaypoints
        {
            PlayerStart = new Spot(4, 5.2f, 180),
            PlayerRestart = new Spot(4, 5.2f, 180),
            EmployHr = new Spot(-5.2f, 4.2f, 180),
            CustomerFirstStart = new Spot(-2, -8.4f, 90),
            CustomerInit = new Spot(-16, -8.2f, 90),
            CustomerRoadIn = new Spot(4.4f, -7.4f),
            CustomerRoadOut = new Spot(5.6f, -7.4f, 180),
            CustomerInsideIn = new Spot(4.4f, -4.9f),
            CustomerInsideOut = new Spot(5.6f, -4.9f, 180),
            CustomerEnd = new Spot(-16, -9.2f, -90),
            Delivery = new Spot(8.2f, -8.4f),
            CarStart = new Spot(RoadLaneX, -48),

            // Off the road into the lane's mouth, a jog to the lane's middle, then straight up to the window.
            CarPauses = [new Spot(17.6f, -15.2f), new Spot(LaneX, -12.6f), new Spot(LaneX, -2.4f)],
            CarOrder = new Spot(LaneX, WindowZ),
            CarAfterOrderPauses = [new Spot(LaneX, 9.6f), new Spot(18.2f, 14.4f, 35)],
            CarEnd = new Spot(RoadLaneX, 48),
            CounterQueue = StoreWaypoints.QueueFrom(new Vector2(QueueX, CounterZ), -Vector2.UnitY),
        },
        Street = SecondStoreStreet.Plan,
    };
}
