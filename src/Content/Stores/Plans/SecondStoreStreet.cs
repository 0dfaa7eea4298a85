/*
 * Supplies the second store's street as a single static plan: ground areas first, then the plants,
 * lamps, cars and buildings placed on them. The hall reaches x 13 here, so lane, road and far
 * pavement begin further out, with the lane's inner edge 0.3 from the wall. The constants cover
 * the edges used more than once, and the rest are literals chosen to fit them. The square on the
 * left is made of a pavement, a lawn and a hedge, all beyond the front kerb.
 */
namespace SunnyPlatter.Content.Stores.Plans;

/// <summary>The second store's block downtown: a wide road with tall flats across it, a row of shops behind, a square with a fountain-side bench on the left.</summary>
internal static class SecondStoreStreet
{
    /// <summary>
    /// Half the width to each side gives the road's edges, 18.6 and 27. The near one is repeated as
    /// the lane's outer edge, the far one as the start of the opposite pavement, and the store's
    /// cars drive at 20.8 to suit it.
    /// </summary>
    private const float RoadCentreX = 22.8f;
    /// <summary>
    /// Changing it shifts both edges by half the change: a width of 9.4 would put them at 18.1 and
    /// 27.5, and the lane and the far pavement would have to be fitted again.
    /// </summary>
    private const float RoadWidth = 8.4f;
    /// <summary>
    /// Where the pavement along the shop front stops; the left pavement starts from the same z to
    /// close the corner. Front lamps and benches are placed just inside it, at z -10.1 and -9.8.
    /// </summary>
    private const float FrontKerbZ = -10.6f;
    /// <summary>
    /// Besides bounding the lane, this is the right edge of the front and back pavements, so they
    /// meet the lane without a gap or an overlap.
    /// </summary>
    private const float LaneMinX = 13.3f;
    /// <summary>
    /// Must equal the road's near edge, 22.8 - 4.2 = 18.6, though it is typed in and not
    /// calculated. The narrow pavements before and after the lane end here too.
    /// </summary>
    private const float LaneMaxX = 18.6f;

    /// <summary>
    /// Assembled once, then handed to the store plan. The lane runs from z -16 to 15, and the
    /// strips from x 17.2 begin at exactly those ends, so a change in its length has to be made in
    /// both places. Shrubs at x 18 follow the middle of the lawn strip between 17.8 and 18.2.
    /// Across the road the buildings begin at x 33, 1.5 behind the pavement, with gaps of 3 along
    /// z; they are not listed in that order, so check the neighbours' ranges before adding one.
    /// </summary>
    public static StreetPlan Plan { get; } = new(
        RoadCentreX: RoadCentreX,
        RoadWidth: RoadWidth,
        Lane: new Area(LaneMinX, -16, LaneMaxX, 15),
        Pavements:
        [
            new Area(-15, FrontKerbZ, LaneMinX, -6.3f),
            new Area(-9.3f, 8.3f, LaneMinX, 10),
            new Area(-15, FrontKerbZ, -9.3f, 10),
            new Area(27, -StreetPlan.RoadReach, 31.5f, StreetPlan.RoadReach),
            new Area(17.2f, -StreetPlan.RoadReach, LaneMaxX, -16),
            new Area(17.2f, 15, LaneMaxX, StreetPlan.RoadReach),
            new Area(-15, -22, 4, -17.5f),
        ],
        Lawns:
        [
            new Area(17.8f, -11.2f, 18.2f, 10.6f),
            new Area(-13.5f, -16.5f, 2.5f, -11.8f),
        ],
        Crossings: [new Spot(RoadCentreX, -22, -90), new Spot(RoadCentreX, 19, -90)],
        Plants:
        [
            new(PlantKind.FlowerPot, new Spot(3.2f, -6.9f), 1),
            new(PlantKind.FlowerPot, new Spot(6.8f, -6.9f)),
            new(PlantKind.FlowerPot, new Spot(12.8f, -6.9f), 1),
            new(PlantKind.FlowerPot, new Spot(-8.8f, -6.9f)),
            new(PlantKind.RoundTree, new Spot(-11.5f, -14.2f), 0),
            new(PlantKind.RoundTree, new Spot(-6, -13.5f), 2),
            new(PlantKind.Shrub, new Spot(-2.5f, -15.6f)),
            new(PlantKind.RoundTree, new Spot(1.2f, -13.8f), 1),
            new(PlantKind.Shrub, new Spot(-9, -12.6f)),
            new(PlantKind.RoundTree, new Spot(10.5f, -13.2f), 2),
            new(PlantKind.RoundTree, new Spot(-13.2f, -2), 1),
            new(PlantKind.RoundTree, new Spot(-13.4f, 6), 0),
            new(PlantKind.Pine, new Spot(-17.5f, 12)),
            new(PlantKind.RoundTree, new Spot(10.8f, 12.2f), 1),
            new(PlantKind.Shrub, new Spot(4, 11.8f)),
            new(PlantKind.Shrub, new Spot(-4, 11.8f)),
            new(PlantKind.RoundTree, new Spot(29.3f, -28), 2),
            new(PlantKind.RoundTree, new Spot(29.3f, -6), 0),
            new(PlantKind.RoundTree, new Spot(29.3f, 16), 1),
            new(PlantKind.Shrub, new Spot(18, -8.6f)),
            new(PlantKind.Shrub, new Spot(18, -3.8f)),
            new(PlantKind.Shrub, new Spot(18, 1.0f)),
            new(PlantKind.Shrub, new Spot(18, 6.2f)),
            new(PlantKind.Pine, new Spot(-20, -18)),
            new(PlantKind.RoundTree, new Spot(-21, 2), 2),
        ],
        Lamps: [new Spot(12.6f, -10.1f, 180), new Spot(2, -10.1f, 180), new Spot(-8.4f, -10.1f, 180), new Spot(27.6f, -18, -90), new Spot(27.6f, 0, -90), new Spot(27.6f, 18, -90)],
        Benches: [new Spot(-4.2f, -9.8f, 180), new Spot(-10.4f, -9.8f, 180), new Spot(-7.5f, -18.6f)],
        Hydrants: [new Spot(12.6f, -7.2f), new Spot(28, 8)],
        ParkedCars:
        [
            new ParkedCar(new Spot(25.2f, -34, 180), Color.Hex(0x4FA3F7)),
            new ParkedCar(new Spot(25.2f, 28, 180), Palette.Sun),
            new ParkedCar(new Spot(9.6f, -19.8f, 90), Color.Hex(0x9B7BFF)),
        ],
        Neighbours:
        [
            new NeighbourPlan(NeighbourKind.Flats, new Area(33, -26, 43, -14), 11, WallSide.Left, Color.Hex(0xCFE6F7), Color.Hex(0x4FA3F7)),
            new NeighbourPlan(NeighbourKind.Shop, new Area(33, -11, 41, -3), 4.4f, WallSide.Left, Color.Hex(0xFFE3A3), Palette.Tomato),
            new NeighbourPlan(NeighbourKind.Flats, new Area(33, 0, 44, 12), 12, WallSide.Left, Color.Hex(0xF4C7B8), Color.Hex(0x2BB8A6)),
            new NeighbourPlan(NeighbourKind.Shop, new Area(33, 15, 41, 23), 4.6f, WallSide.Left, Color.Hex(0xE8DDF8), Color.Hex(0xC06BFF)),
            new NeighbourPlan(NeighbourKind.Flats, new Area(33, -40, 42, -29), 9, WallSide.Left, Color.Hex(0xD8ECC0), Palette.Sun),
            new NeighbourPlan(NeighbourKind.Shop, new Area(2, 13, 11, 20), 4.4f, WallSide.Front, Color.Hex(0xF9D3DC), Color.Hex(0x9B7BFF)),
            new NeighbourPlan(NeighbourKind.Shop, new Area(-8, 13, 0, 20), 4.2f, WallSide.Front, Color.Hex(0xDDEFF0), Color.Hex(0xF08A3F)),
            new NeighbourPlan(NeighbourKind.Flats, new Area(-20, 13, -10, 23), 10, WallSide.Front, Color.Hex(0xFBE8B8), Palette.Teal),
            new NeighbourPlan(NeighbourKind.House, new Area(-26, -6, -18, 3), 4.4f, WallSide.Right, Color.Hex(0xFFE0C9), Color.Hex(0x4FA3F7)),
            new NeighbourPlan(NeighbourKind.Flats, new Area(-28, -20, -19, -9), 8.5f, WallSide.Right, Color.Hex(0xE9F3D8), Palette.Tomato),
        ],
        Hedges: [new Area(-15, -17.5f, -13.9f, -11.2f)],
        CarParks: []);
}
