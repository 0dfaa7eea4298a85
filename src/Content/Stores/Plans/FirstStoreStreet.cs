/*
 * Describes, as plain data, the ground and scenery around the first store: areas are given as min
 * x, min z, max x, max z, and spots as x, z and an optional yaw in degrees. Everything hangs off
 * one static plan, put together once from the constants and literals here; nothing in this class
 * draws or moves anything. Going up in x, the layout runs from the pavements around the shop to
 * the car lane, the road, the far pavement and the buildings across the road. Several literals
 * repeat an edge that follows from the constants, so changing a constant means going through the
 * lists as well.
 */
namespace SunnyPlatter.Content.Stores.Plans;

/// <summary>The first store's corner of town: a two-lane road, a row of shops across it, houses behind, a car park in front.</summary>
internal static class FirstStoreStreet
{
    /// <summary>
    /// The road reaches half its width to either side of this: 20.8 - 4.2 = 16.6, where the car
    /// lane ends, and 20.8 + 4.2 = 25, where the far pavement begins. Both edges are typed as
    /// literals in the plan, so they do not follow when this moves; the two crossings do.
    /// </summary>
    private const float RoadCentreX = 20.8f;
    /// <summary>
    /// Widening the road pushes out both edges, so the lane's 16.6 and the far pavement's 25 have
    /// to be changed with it or the surfaces overlap.
    /// </summary>
    private const float RoadWidth = 8.4f;
    /// <summary>
    /// Outer edge of the front pavement and also the start of the left one, which lets the two
    /// share the corner. The front lamps stand at z -11.1, half a unit inside it, and are literals
    /// that must be moved by hand.
    /// </summary>
    private const float FrontKerbZ = -11.6f;

    /// <summary>
    /// Built once when the type is initialised, so callers share the same object. Positions depend
    /// on each other: the shrubs at x 16 run down the middle of the lawn strip from 15.8 to 16.2,
    /// three parked cars fall inside the car park, and the hedges meet its front and left edges at
    /// z -17.9 and x -13.4. The buildings across the road start at x 31, which is 1.5 past the
    /// pavement's edge at 29.5, and leave gaps of 3 along z.
    /// </summary>
    public static StreetPlan Plan { get; } = new(
        RoadCentreX: RoadCentreX,
        RoadWidth: RoadWidth,
        Lane: new Area(11.3f, -17, 16.6f, 15),
        Pavements:
        [
            new Area(-16, FrontKerbZ, 11.3f, -7.3f),
            new Area(-12.3f, 7.3f, 11.3f, 9),
            new Area(-16, FrontKerbZ, -12.3f, 9),
            new Area(25, -StreetPlan.RoadReach, 29.5f, StreetPlan.RoadReach),
            new Area(15.2f, -StreetPlan.RoadReach, 16.6f, -17),
            new Area(15.2f, 15, 16.6f, StreetPlan.RoadReach),
        ],
        Lawns:
        [
            new Area(15.8f, -12.2f, 16.2f, 9.6f),
        ],
        Crossings: [new Spot(RoadCentreX, -20, -90), new Spot(RoadCentreX, 20, -90)],
        Plants:
        [
            new(PlantKind.FlowerPot, new Spot(2.9f, -7.95f)),
            new(PlantKind.FlowerPot, new Spot(-0.9f, -7.95f), 1),
            new(PlantKind.FlowerPot, new Spot(10.8f, -7.9f), 1),
            new(PlantKind.FlowerPot, new Spot(-11.8f, -7.9f)),
            new(PlantKind.RoundTree, new Spot(7.5f, -12.6f), 0),
            new(PlantKind.RoundTree, new Spot(-15.2f, -12.8f), 1),
            new(PlantKind.RoundTree, new Spot(-15.5f, -2.5f), 2),
            new(PlantKind.RoundTree, new Spot(-17.8f, 4), 0),
            new(PlantKind.Pine, new Spot(-15, 10.5f)),
            new(PlantKind.RoundTree, new Spot(8, 11), 1),
            new(PlantKind.RoundTree, new Spot(1.5f, 12), 2),
            new(PlantKind.Pine, new Spot(-5, 11.5f)),
            new(PlantKind.RoundTree, new Spot(-10.5f, 12.5f), 0),
            new(PlantKind.RoundTree, new Spot(-21, -9), 2),
            new(PlantKind.RoundTree, new Spot(27.3f, -26), 0),
            new(PlantKind.RoundTree, new Spot(27.3f, -8), 1),
            new(PlantKind.RoundTree, new Spot(27.3f, 8), 2),
            new(PlantKind.RoundTree, new Spot(27.3f, 24), 0),
            new(PlantKind.Shrub, new Spot(16, -10.8f)),
            new(PlantKind.Shrub, new Spot(16, -7)),
            new(PlantKind.Shrub, new Spot(16, -2.6f)),
            new(PlantKind.Shrub, new Spot(16, 1.6f)),
            new(PlantKind.Shrub, new Spot(16, 5.8f)),
            new(PlantKind.Shrub, new Spot(-13, 8.4f)),
            new(PlantKind.Shrub, new Spot(-13.2f, -11)),
            new(PlantKind.RoundTree, new Spot(3, -21), 1),
            new(PlantKind.RoundTree, new Spot(-9, -22), 2),
            new(PlantKind.Pine, new Spot(-22, 14)),
        ],
        Lamps: [new Spot(9.4f, -11.1f, 180), new Spot(-1.5f, -11.1f, 180), new Spot(-11, -11.1f, 180), new Spot(25.6f, -14, -90), new Spot(25.6f, 6, -90), new Spot(25.6f, 26, -90)],
        Benches: [new Spot(-6, -10.8f, 180), new Spot(5.6f, -10.8f, 180)],
        Hydrants: [new Spot(10.5f, -11.1f), new Spot(26, -2)],
        ParkedCars:
        [
            new ParkedCar(new Spot(-3.6f, -14.9f), Color.Hex(0x4FA3F7)),
            new ParkedCar(new Spot(-9.2f, -14.9f), Palette.Sun),
            new ParkedCar(new Spot(-12, -14.9f, 180), Color.Hex(0x9B7BFF)),
            new ParkedCar(new Spot(22.9f, -34, 180), Palette.Teal),
        ],
        Neighbours:
        [
            new NeighbourPlan(NeighbourKind.Shop, new Area(31, -24, 40, -14), 4.2f, WallSide.Left, Color.Hex(0xFFE3A3), Color.Hex(0x4FA3F7)),
            new NeighbourPlan(NeighbourKind.Flats, new Area(31, -11, 41, -1), 8, WallSide.Left, Color.Hex(0xF4C7B8), Color.Hex(0x2BB8A6)),
            new NeighbourPlan(NeighbourKind.Shop, new Area(31, 2, 40, 11), 4.6f, WallSide.Left, Color.Hex(0xD8ECC0), Palette.Tomato),
            new NeighbourPlan(NeighbourKind.House, new Area(31, 14, 40, 22), 4.4f, WallSide.Left, Color.Hex(0xE8DDF8), Color.Hex(0xC06BFF)),
            new NeighbourPlan(NeighbourKind.House, new Area(31, -36, 40, -27), 4.4f, WallSide.Left, Color.Hex(0xCFE6F7), Palette.Sun),
            new NeighbourPlan(NeighbourKind.House, new Area(3, 14, 11, 21), 4.6f, WallSide.Front, Color.Hex(0xFFE0C9), Color.Hex(0x4FA3F7)),
            new NeighbourPlan(NeighbourKind.Flats, new Area(-12, 15, -1, 23), 9, WallSide.Front, Color.Hex(0xE9F3D8), Color.Hex(0xF08A3F)),
            new NeighbourPlan(NeighbourKind.House, new Area(-27, -2, -19, 7), 4.4f, WallSide.Right, Color.Hex(0xFBE8B8), Palette.Teal),
            new NeighbourPlan(NeighbourKind.Shop, new Area(-28, -17, -19, -7), 4.2f, WallSide.Right, Color.Hex(0xF9D3DC), Color.Hex(0x9B7BFF)),
            new NeighbourPlan(NeighbourKind.House, new Area(-26, 11, -18, 19), 4.4f, WallSide.Right, Color.Hex(0xDDEFF0), Palette.Tomato),
        ],
        Hedges: [new Area(-13.4f, -18.6f, 0.6f, -17.9f), new Area(-14.1f, -18.6f, -13.4f, -12.3f)],
        CarParks: [new Area(-13.4f, -17.9f, 0.6f, -12.3f)]);
}
