/*
 * Describes one store purely as data: a single StorePlan, built once when the type is initialised,
 * whose street comes from ThirdStoreStreet. Positions lie on one ground plane, x to the right and
 * z toward the back, with the hall covering x -8 to 14 and z -7 to 9. StoreFloor, StoreWalls and
 * StreetGround turn such a plan into meshes, so a number moved here also moves tiles, wall
 * openings or road paint. The named numbers are ones that several entries must agree on; the rest
 * are written in place and have to be kept consistent by hand.
 */
using SunnyPlatter.Content.Models.Dishes;
using SunnyPlatter.Content.Models.Machines;
using static SunnyPlatter.Content.Stores.StoreSlot;

namespace SunnyPlatter.Content.Stores.Plans;

/// <summary>
/// The third store, a barbecue house at the edge of town: charcoal grills along the back right, the counter beside
/// them with its queue running down to a swing door, tables for four in the middle, the event stands along the left
/// wall, and the two side rooms side by side in the back-left corner.
/// </summary>
public static class ThirdStore
{
    /// <summary>
    /// As a constant this is compiled into the code that uses it, so reading the scene name does
    /// not build the plan below.
    /// </summary>
    public const string SceneName = "Store3";

    private const float RootYaw = 45;
    /// <summary>
    /// Shared by both machines and the packing table so they stand in one line, 0.9 short of the
    /// hall's back edge at z 9.
    /// </summary>
    private const float MachineRow = 8.1f;
    /// <summary>
    /// Places the counter and also starts the kitchen area, so the kitchen tiles follow it.
    /// StoreFloor decides by tile centre: the tile from z 4 to 5 has its centre at 4.5, past 4.4,
    /// and gets the kitchen colours.
    /// </summary>
    private const float CounterZ = 4.4f;
    /// <summary>
    /// Keeps the counter and the head of its queue on one line. PlayerStart and PlayerRestart write
    /// the same 7.6 as a plain number, so they do not follow a change made here.
    /// </summary>
    private const float QueueX = 7.6f;
    private const float WindowZ = 3.8f;
    /// <summary>
    /// Must stay inside the street's lane, x 14.3 to 19.8. The three pauses before the window are
    /// listed from the nearest outward, 4.8 apart.
    /// </summary>
    private const float LaneX = 16.4f;
    /// <summary>
    /// The middle of the road's near half: the road's edge is at 19.8 and its centre at 23.8.
    /// </summary>
    private const float RoadLaneX = 21.8f;

    /// <summary>
    /// Static initialisers run from top to bottom, and Plan reads Ember and Amber straight away, so
    /// both must stay declared above it or the plan would take default colours.
    /// </summary>
    private static readonly Color Ember = Color.Hex(0x9C2E28);
    private static readonly Color Amber = Color.Hex(0xE8A33D);
    /// <summary>
    /// Built on first use and then kept, so the menu's box factory wraps the same mesh on each call
    /// instead of modelling the box again.
    /// </summary>
    private static readonly Lazy<Mesh> MeatBox = new(() => Packaging.Box(Color.Hex(0xC98B55), Ember, Amber, BoxTop.Knot));

    /// <summary>
    /// The two rooms leave 0.3 between them, from x -2.4 to -2.1. StoreWalls treats that as one
    /// shared wall only if it matches BuildingPlan.WallThickness to within 0.01; otherwise both
    /// rooms build a wall there. The door spans x 7.4 to 9.8, and the customers' ways in and out,
    /// at 8.0 and 9.2, have to stay within it. Of the wall features, only windows cut an opening.
    /// </summary>
    public static StorePlan Plan { get; } = new()
    {
        Number = 3,
        SceneName = SceneName,
        RootYaw = RootYaw,
        Palette = new StorePalette(
            Floor: (Color.Hex(0xFBEBD6), Color.Hex(0xF2DABD)),
            KitchenFloor: (Color.Hex(0xEDE7E1), Color.Hex(0xDCD2C9)),
            Wall: Color.Hex(0xFFF6EC),
            Wainscot: Color.Hex(0x8A4B2E),
            Trim: Ember,
            Brand: Ember,
            Second: Amber,
            Steel: Color.Hex(0xD3D8DF),
            Wood: Color.Hex(0xC08550),
            Uniform: Ember),
        Menu = new StoreMenu(BarbecuePlatter.Cooked, BarbecuePlatter.Build, () => Models.ModelObject.Of("MeatBox", MeatBox.Value),
            CharcoalGrill.Build, SkinFlags.bbq_uniform),
        Building = new BuildingPlan(
            Hall: new Area(-8, -7, 14, 9),
            Kitchen: new Area(3.5f, CounterZ, 14, 9),
            Rooms:
            [
                new RoomPlan(RoomKind.Hiring, new Area(-8, 3.6f, -2.4f, 9), WallSide.Front, -5.2f, 2.2f, (Color.Hex(0xE6EFFA), Color.Hex(0xD4E3F5))),
                new RoomPlan(RoomKind.Training, new Area(-2.1f, 3.6f, 3.5f, 9), WallSide.Front, 0.7f, 2.2f, (Color.Hex(0xEAF6E4), Color.Hex(0xD8EDCF))),
            ],
            Door: new DoorPlan(WallSide.Front, 8.6f, 2.4f, DoorKind.Swing),
            Features:
            [
                new WallFeature(WallFeatureKind.MenuBoard, WallSide.Back, 9.6f, 2.2f),
                new WallFeature(WallFeatureKind.MenuBoard, WallSide.Back, 6.2f, 2.2f),
                new WallFeature(WallFeatureKind.Lamp, WallSide.Back, 12.6f, 0.6f),
                new WallFeature(WallFeatureKind.Poster, WallSide.Back, 2.0f, 1.3f),
                new WallFeature(WallFeatureKind.Clock, WallSide.Back, -0.6f, 0.9f),
                new WallFeature(WallFeatureKind.Poster, WallSide.Back, -5.2f, 1.4f),
                new WallFeature(WallFeatureKind.Window, WallSide.Left, 1.4f, 2.2f),
                new WallFeature(WallFeatureKind.Lamp, WallSide.Left, -1.0f, 0.6f),
                new WallFeature(WallFeatureKind.Window, WallSide.Left, -3.8f, 2.2f),
                new WallFeature(WallFeatureKind.Poster, WallSide.Left, 6.3f, 1.2f),
            ],
            Plants: [new Spot(-7.45f, -6.45f), new Spot(13.45f, -6.45f), new Spot(4.1f, 3.1f), new Spot(13.45f, 1.7f), new Spot(5.8f, -6.45f)]),
        Stations =
        [
            new(Door, new Spot(8.6f, -7, 180), BuildSign: new(8.6f, -5.6f)),
            new(Counter, new Spot(QueueX, CounterZ, 180), BuildSign: new(QueueX, CounterZ), UpgradeSign: new(10.4f, 5.6f), EmploySign: new(5.3f, 5.6f)),
            new(Machine1, new Spot(9.6f, MachineRow, 180), BuildSign: new(9.6f, MachineRow), UpgradeSign: new(10.05f, 6.9f)),
            new(Machine2, new Spot(6.2f, MachineRow, 180), BuildSign: new(6.2f, MachineRow), UpgradeSign: new(6.65f, 6.9f)),
            new(PackingTable, new Spot(12.3f, MachineRow, 180), BuildSign: new(12.3f, MachineRow), UpgradeSign: new(13.4f, 6.6f)),
            new(DrivingThr, new Spot(14, WindowZ, 90), BuildSign: new(12.8f, WindowZ), UpgradeSign: new(12.5f, 1.8f), EmploySign: new(11.2f, 3.0f)),
            new(HR, new Spot(-5.2f, 6.3f, 90), BuildSign: new(-5.2f, 4.7f)),
            new(Upgrade, new Spot(0.7f, 6.3f, 90), BuildSign: new(0.7f, 4.7f)),
            new(SaleEvent, new Spot(-6.9f, 1.0f, 90), BuildSign: new(-6.9f, 1.0f)),
            new(FanSignEvent, new Spot(-6.9f, -2.8f, 90), BuildSign: new(-6.9f, -2.8f)),
            new(Table1, new Spot(11.4f, -0.6f), BuildSign: new(11.4f, -0.6f), Seats: 2),
            new(Table2, new Spot(11.4f, -4.2f), BuildSign: new(11.4f, -4.2f), Seats: 2),
            new(Table3, new Spot(4.4f, 1.0f), BuildSign: new(4.4f, 1.0f), Seats: 4),
            new(Table4, new Spot(4.4f, -3.2f), BuildSign: new(4.4f, -3.2f), Seats: 4),
            new(Table5, new Spot(0.7f, 1.0f), BuildSign: new(0.7f, 1.0f), Seats: 4),
            new(Table6, new Spot(0.7f, -3.2f), BuildSign: new(0.7f, -3.2f), Seats: 4),
            new(Table7, new Spot(-2.4f, -5.5f), BuildSign: new(-2.4f, -5.5f), Seats: 2),
            new(Table8, new Spot(-5.6f, -5.5f), BuildSign: new(-5.6f, -5.5f), Seats: 2),
        ],
        Fixtures = new FixturePlan(
            TrashCan: new Spot(-7.3f, 3.0f, 90),
            FoodShelf: new Spot(13.45f, -2.4f, -90),
            FirstMoney: new Spot(5.3f, 6.4f),
            DriveThroughSign: new Spot(19.0f, -13.4f, 90)),
        Waypoints = new StoreWaypoints
        {
            PlayerStart = new Spot(7.6f, 6.2f, 180),
            PlayerRestart = new Spot(7.6f, 6.2f, 180),
            EmployHr = new Spot(-4.2f, 5.4f, 180),
            CustomerFirstStart = new Spot(2, -9.4f, 90),
            CustomerInit = new Spot(-15, -9.2f, 90),
            CustomerRoadIn = new Spot(8.0f, -8.4f),
            CustomerRoadOut = new Spot(9.2f, -8.4f, 180),
            CustomerInsideIn = new Spot(8.0f, -5.9f),
            CustomerInsideOut = new Spot(9.2f, -5.9f, 180),
            CustomerEnd = new Spot(-15, -10.2f, -90),
            Delivery = new Spot(11.4f, -9.4f),
            CarStart = new Spot(RoadLaneX, -48),
            CarPauses = [new Spot(LaneX, -3.6f), new Spot(LaneX, -8.4f), new Spot(LaneX, -13.2f)],
            CarOrder = new Spot(LaneX, WindowZ),
            CarAfterOrderPauses = [new Spot(LaneX, 9.4f), new Spot(19.2f, 14.4f, 35)],
            CarEnd = new Spot(RoadLaneX, 48),
            CounterQueue = StoreWaypoints.QueueFrom(new Vector2(QueueX, CounterZ), -Vector2.UnitY),
        },
        Street = ThirdStoreStreet.Plan,
    };
}
