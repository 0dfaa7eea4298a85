/*
 * Lays out what surrounds the fifth store: road, drive-through lane, pavements, planting, street
 * furniture, parked cars and neighbouring buildings. It is plain data, built once and handed on
 * through FifthStore.Plan. Its areas are fitted round that store's hall, 0.3 outside the inner
 * edges to leave room for the walls, so a change to the hall has to be carried over here by hand.
 */
namespace SunnyPlatter.Content.Stores.Plans;

/// <summary>The fifth store's market quarter: stalls and shops across the road, a big car park on the left, a row of flats behind.</summary>
internal static class FifthStoreStreet
{
    /// <summary>
    /// Also the x of both crossings. Half the width to either side gives the road's edges: 21.8 -
    /// 4.2 = 17.6, where the lane ends, and 21.8 + 4.2 = 26, where the far pavement begins.
    /// Changing centre or width alone opens a gap or an overlap there.
    /// </summary>
    private const float RoadCentreX = 21.8f;
    private const float RoadWidth = 8.4f;
    /// <summary>
    /// The outer edge of the front pavement, which reaches from here to -7.3, the outside of the
    /// front wall.
    /// </summary>
    private const float FrontKerbZ = -11.6f;
    /// <summary>
    /// The outside of the right wall, 12 + 0.3; the front and back pavements end here too.
    /// </summary>
    private const float LaneMinX = 12.3f;
    /// <summary>
    /// Equal to the road's near edge, so lane and road join. The strips that carry the pavement on
    /// beyond the lane's two ends stop at it as well.
    /// </summary>
    private const float LaneMaxX = 17.6f;

    /// <summary>
    /// Neighbours face the store: those across the road look left, those behind it look to the
    /// front, those beyond the car park look right. The hedges begin exactly at the car park's
    /// edges, z -6.7 and 6.7, and three parked cars stand between them. The fourth, at x 23.9, is
    /// in the middle of the road's far half and points to -z, against the traffic on the near side.
    /// The shrubs at x 17 run down the middle of the narrow lawn, 5.2 apart.
    /// </summary>
    public static StreetPlan Plan { get; } = new(
        RoadCentreX: RoadCentreX,
        RoadWidth: RoadWidth,
        Lane: new Area(LaneMinX, -17, LaneMaxX, 15),
        Pavements:
        [
            new Area(-15, FrontKerbZ, LaneMinX, -7.3f),
            new Area(-11.3f, 9.3f, LaneMinX, 11),
            new Area(-15, FrontKerbZ, -11.3f, 11),
            new Area(26, -StreetPlan.RoadReach, 30.5f, StreetPlan.RoadReach),
            new Area(16.2f, -StreetPlan.RoadReach, LaneMaxX, -17),
            new Area(16.2f, 15, LaneMaxX, StreetPlan.RoadReach),
        ],
        Lawns:
        [
            new Area(16.8f, -12.2f, 17.2f, 10.6f),
        ],
        Crossings: [new Spot(RoadCentreX, -21, -90), new Spot(RoadCentreX, 21, -90)],
        Plants:
        [
            new(PlantKind.FlowerPot, new Spot(-8.8f, -7.95f)),
            new(PlantKind.FlowerPot, new Spot(-3.2f, -7.95f), 1),
            new(PlantKind.FlowerPot, new Spot(11.8f, -7.9f)),
            new(PlantKind.FlowerPot, new Spot(-10.8f, -7.9f), 1),
            new(PlantKind.RoundTree, new Spot(3, -12.8f), 2),
            new(PlantKind.RoundTree, new Spot(9, -12.8f), 0),
            new(PlantKind.RoundTree, new Spot(-14.2f, 12.6f), 1),
            new(PlantKind.RoundTree, new Spot(-2, 12.4f), 0),
            new(PlantKind.RoundTree, new Spot(8, 12.4f), 2),
            new(PlantKind.Pine, new Spot(-26, -10)),
            new(PlantKind.Pine, new Spot(-26, 6)),
            new(PlantKind.RoundTree, new Spot(28.3f, -26), 0),
            new(PlantKind.RoundTree, new Spot(28.3f, -6), 1),
            new(PlantKind.RoundTree, new Spot(28.3f, 14), 2),
            new(PlantKind.Shrub, new Spot(17, -9.8f)),
            new(PlantKind.Shrub, new Spot(17, -4.6f)),
            new(PlantKind.Shrub, new Spot(17, 0.6f)),
            new(PlantKind.Shrub, new Spot(17, 5.8f)),
            new(PlantKind.Shrub, new Spot(-14, -13)),
            new(PlantKind.RoundTree, new Spot(-3, -21), 1),
            new(PlantKind.RoundTree, new Spot(7, -21), 2),
        ],
        Lamps: [new Spot(11.2f, -11.1f, 180), new Spot(1, -11.1f, 180), new Spot(-9, -11.1f, 180), new Spot(26.6f, -12, -90), new Spot(26.6f, 8, -90)],
        Benches: [new Spot(5, -10.8f, 180), new Spot(-1.5f, -10.8f, 180)],
        Hydrants: [new Spot(12, -11.1f), new Spot(27, 0)],
        ParkedCars:
        [
            new ParkedCar(new Spot(-18.2f, -3.2f, 90), Palette.Sun),
            new ParkedCar(new Spot(-18.2f, 2.4f, -90), Color.Hex(0x4FA3F7)),
            new ParkedCar(new Spot(-23.8f, -0.4f, 90), Palette.Tomato),
            new ParkedCar(new Spot(23.9f, 32, 180), Palette.Teal),
        ],
        Neighbours:
        [
            new NeighbourPlan(NeighbourKind.Shop, new Area(32, -24, 40, -16), 4.2f, WallSide.Left, Color.Hex(0xFFE3A3), Palette.Tomato),
            new NeighbourPlan(NeighbourKind.Shop, new Area(32, -13, 40, -5), 4.4f, WallSide.Left, Color.Hex(0xD8ECC0), Color.Hex(0x4FA3F7)),
            new NeighbourPlan(NeighbourKind.Shop, new Area(32, -2, 40, 6), 4.2f, WallSide.Left, Color.Hex(0xF9D3DC), Color.Hex(0x5AAE45)),
            new NeighbourPlan(NeighbourKind.Shop, new Area(32, 9, 40, 17), 4.6f, WallSide.Left, Color.Hex(0xE8DDF8), Palette.Sun),
            new NeighbourPlan(NeighbourKind.Flats, new Area(32, 20, 42, 30), 9, WallSide.Left, Color.Hex(0xCFE6F7), Color.Hex(0xC06BFF)),
            new NeighbourPlan(NeighbourKind.Flats, new Area(-12, 15, -1, 24), 10, WallSide.Front, Color.Hex(0xF4C7B8), Palette.Teal),
            new NeighbourPlan(NeighbourKind.Flats, new Area(2, 15, 12, 23), 8, WallSide.Front, Color.Hex(0xE9F3D8), Color.Hex(0xF08A3F)),
            new NeighbourPlan(NeighbourKind.House, new Area(-28, 12, -19, 20), 4.4f, WallSide.Right, Color.Hex(0xFBE8B8), Palette.Tomato),
            new NeighbourPlan(NeighbourKind.Shop, new Area(-28, -24, -18, -15), 4.4f, WallSide.Right, Color.Hex(0xDDEFF0), Color.Hex(0x9B7BFF)),
        ],
        Hedges: [new Area(-26, -7.4f, -15.6f, -6.7f), new Area(-26, 6.7f, -15.6f, 7.4f)],
        CarParks: [new Area(-25.6f, -6.7f, -15.8f, 6.7f)]);
}
