/*
 * Lays out the ground and scenery round the third store as one StreetPlan, in the same coordinates
 * as the store's own plan, which takes it as its Street. StreetGround paves and paints the areas,
 * StreetProps places the plants, furniture, cars and hedges, and Neighbours raises the buildings.
 * Areas that touch repeat each other's edges, so a change to one usually means changing the areas
 * beside it.
 */
namespace SunnyPlatter.Content.Stores.Plans;

/// <summary>The third store's edge of town: a country road, a pine wood behind, cottages across the road and a big car park in front.</summary>
internal static class ThirdStoreStreet
{
    /// <summary>
    /// Crossings must be centred on this x, because StreetGround lays their stripes outward from
    /// the crossing's position by half the road's width.
    /// </summary>
    private const float RoadCentreX = 23.8f;
    /// <summary>
    /// Puts the road between x 19.8 and 27.8. The far pavement writes its 27.8 edge as a plain
    /// number, so it has to be changed along with this width or the centre.
    /// </summary>
    private const float RoadWidth = 8;
    /// <summary>
    /// The front edge of the paving. The front lamps stand 0.4 behind it at z -11.0, and the car
    /// park ends 0.7 before it at -12.1.
    /// </summary>
    private const float FrontKerbZ = -11.4f;
    /// <summary>
    /// Lies 0.3 outside the hall's right edge at x 14, leaving room for the outer wall; the
    /// pavements in front of and behind the store end here too.
    /// </summary>
    private const float LaneMinX = 14.3f;
    /// <summary>
    /// Equals the road's near edge, 23.8 - 4, so that lane and road meet without a strip of grass
    /// between them.
    /// </summary>
    private const float LaneMaxX = 19.8f;

    /// <summary>
    /// The lawn island separates lane and road only from z -12.4 to 10.2, while the lane runs from
    /// -17 to 15. The stretches left at both ends are where cars turn in and out, and the store's
    /// last pause after ordering, at z 14.4, lies in the second. The roadside pavement strips begin
    /// where the lane stops, so they leave these mouths open.
    /// </summary>
    public static StreetPlan Plan { get; } = new(
        RoadCentreX: RoadCentreX,
        RoadWidth: RoadWidth,
        Lane: new Area(LaneMinX, -17, LaneMaxX, 15),
        Pavements:
        [
            new Area(-12, FrontKerbZ, LaneMinX, -7.3f),
            new Area(-8.3f, 9.3f, LaneMinX, 10.8f),
            new Area(-12, FrontKerbZ, -8.3f, 10.8f),
            new Area(27.8f, -StreetPlan.RoadReach, 31, StreetPlan.RoadReach),
            new Area(18.4f, -StreetPlan.RoadReach, LaneMaxX, -17),
            new Area(18.4f, 15, LaneMaxX, StreetPlan.RoadReach),
        ],
        Lawns:
        [
            new Area(18.9f, -12.4f, 19.3f, 10.2f),
        ],
        Crossings: [new Spot(RoadCentreX, -24, -90)],
        Plants:
        [
            new(PlantKind.FlowerPot, new Spot(7.0f, -7.95f)),
            new(PlantKind.FlowerPot, new Spot(10.2f, -7.95f), 1),
            new(PlantKind.FlowerPot, new Spot(13.8f, -7.9f)),
            new(PlantKind.FlowerPot, new Spot(-7.8f, -7.9f), 1),
            new(PlantKind.Pine, new Spot(-14, -2)),
            new(PlantKind.Pine, new Spot(-15.5f, 4)),
            new(PlantKind.Pine, new Spot(-13.5f, 9)),
            new(PlantKind.Pine, new Spot(-18, 8)),
            new(PlantKind.Pine, new Spot(-18.5f, -4)),
            new(PlantKind.Pine, new Spot(-10, 13.5f)),
            new(PlantKind.Pine, new Spot(-4, 14)),
            new(PlantKind.Pine, new Spot(2.5f, 13.2f)),
            new(PlantKind.RoundTree, new Spot(8, 13.8f), 1),
            new(PlantKind.Pine, new Spot(13, 14.5f)),
            new(PlantKind.Pine, new Spot(-8, 18)),
            new(PlantKind.Pine, new Spot(5, 19)),
            new(PlantKind.RoundTree, new Spot(-16, -12), 2),
            new(PlantKind.RoundTree, new Spot(12, -22.5f), 0),
            new(PlantKind.Shrub, new Spot(19.1f, -9.6f)),
            new(PlantKind.Shrub, new Spot(19.1f, -4)),
            new(PlantKind.Shrub, new Spot(19.1f, 1.4f)),
            new(PlantKind.Shrub, new Spot(19.1f, 6.8f)),
            new(PlantKind.RoundTree, new Spot(29.4f, -20), 1),
            new(PlantKind.RoundTree, new Spot(29.4f, 2), 2),
            new(PlantKind.RoundTree, new Spot(29.4f, 22), 0),
            new(PlantKind.Shrub, new Spot(-11, -9.6f)),
        ],
        Lamps: [new Spot(13.4f, -11.0f, 180), new Spot(3, -11.0f, 180), new Spot(-7.5f, -11.0f, 180), new Spot(28.4f, -8, -90), new Spot(28.4f, 14, -90)],
        Benches: [new Spot(-2.4f, -10.7f, 180), new Spot(-10.6f, 0, 90)],
        Hydrants: [new Spot(13.6f, -8.2f)],
        ParkedCars:
        [
            new ParkedCar(new Spot(-6.2f, -14.6f), Color.Hex(0x4FA3F7)),
            new ParkedCar(new Spot(-0.6f, -14.6f, 180), Color.Hex(0xE8452C)),
            new ParkedCar(new Spot(5, -14.6f), Palette.Teal),
            new ParkedCar(new Spot(7.8f, -19.4f, 180), Palette.Sun),
        ],
        Neighbours:
        [
            new NeighbourPlan(NeighbourKind.House, new Area(33, -22, 41, -13), 4.6f, WallSide.Left, Color.Hex(0xFFE3A3), Palette.Tomato),
            new NeighbourPlan(NeighbourKind.House, new Area(33, -8, 41, 1), 4.4f, WallSide.Left, Color.Hex(0xD8ECC0), Color.Hex(0x8A4B2E)),
            new NeighbourPlan(NeighbourKind.Shop, new Area(33, 5, 42, 13), 4.4f, WallSide.Left, Color.Hex(0xF4C7B8), Palette.Teal),
            new NeighbourPlan(NeighbourKind.House, new Area(33, 17, 41, 25), 4.6f, WallSide.Left, Color.Hex(0xCFE6F7), Palette.Sun),
            new NeighbourPlan(NeighbourKind.House, new Area(33, -36, 41, -27), 4.4f, WallSide.Left, Color.Hex(0xE8DDF8), Color.Hex(0xC06BFF)),
            new NeighbourPlan(NeighbourKind.House, new Area(-24, -12, -17, -5), 4.4f, WallSide.Right, Color.Hex(0xFBE8B8), Palette.Tomato),
            new NeighbourPlan(NeighbourKind.Shop, new Area(-2, -26, 8, -19), 4.2f, WallSide.Back, Color.Hex(0xFFE0C9), Color.Hex(0x4FA3F7)),
        ],
        Hedges: [new Area(-9.4f, -18.4f, 9.6f, -17.7f), new Area(-10.1f, -18.4f, -9.4f, -12.1f)],
        CarParks: [new Area(-9.4f, -17.7f, 9.6f, -12.1f)]);
}
