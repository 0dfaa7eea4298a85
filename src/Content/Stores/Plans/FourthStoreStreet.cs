/*
 * Lays out the surroundings of the fourth store as one static plan of areas, spots and buildings,
 * which the store's own plan takes in as its street. Pavements wrap the front, back and left of
 * the hall at a distance of 0.3, while the car lane takes the right side and leads on to the road.
 * In front, beyond the kerb, come a lawn with trees and then a second pavement with lamps and
 * benches. The numbers use the same axes as the store plan, so hall, lane and street must be
 * changed together.
 */
namespace SunnyPlatter.Content.Stores.Plans;

/// <summary>The fourth store's harbour front: a quiet road with pastel houses across it, a promenade of trees in front and a little square behind.</summary>
internal static class FourthStoreStreet
{
    /// <summary>
    /// With half the width of 4.2 this puts the road between x 16.6 and 25. The store's cars drive
    /// at x 18.8, a literal in the store plan, so moving the road without it would leave them off
    /// their side.
    /// </summary>
    private const float RoadCentreX = 20.8f;
    /// <summary>
    /// Sets both kerbs together with the centre. The lane's right edge, the narrow strips beside it
    /// and the far pavement repeat the results, 16.6 and 25, as literals.
    /// </summary>
    private const float RoadWidth = 8.4f;
    /// <summary>
    /// Used by the front and left pavements, which overlap at their corner. The lawn's near edge at
    /// z -11.6 lies one unit beyond it, and the kerbside lamps at z -10.1 half a unit inside.
    /// </summary>
    private const float FrontKerbZ = -10.6f;

    /// <summary>
    /// The strips from x 15.2 to 16.6 take over where the lane ends, at z -17 and 15, and carry the
    /// near pavement on along the road. Planting follows the lawns: four trees 6 apart at z -13.6
    /// with shrubs behind at -14.6, and shrubs 5.2 apart down the middle of the strip at x 16. Each
    /// building's side names the wall turned to the shop: left across the road, front for those
    /// behind, right for those on the left. Hedges and car parks are given as empty lists, since
    /// this street has neither.
    /// </summary>
    public static StreetPlan Plan { get; } = new(
        RoadCentreX: RoadCentreX,
        RoadWidth: RoadWidth,
        Lane: new Area(11.3f, -17, 16.6f, 15),
        Pavements:
        [
            new Area(-15, FrontKerbZ, 11.3f, -6.3f),
            new Area(-10.3f, 9.3f, 11.3f, 11),
            new Area(-15, FrontKerbZ, -10.3f, 11),
            new Area(25, -StreetPlan.RoadReach, 29.5f, StreetPlan.RoadReach),
            new Area(15.2f, -StreetPlan.RoadReach, 16.6f, -17),
            new Area(15.2f, 15, 16.6f, StreetPlan.RoadReach),
            new Area(-15, -24, 11.3f, -16.6f),
        ],
        Lawns:
        [
            new Area(15.8f, -12.2f, 16.2f, 10.2f),
            new Area(-14, -15.6f, 10.3f, -11.6f),
        ],
        Crossings: [new Spot(RoadCentreX, -20, -90), new Spot(RoadCentreX, 22, -90)],
        Plants:
        [
            new(PlantKind.FlowerPot, new Spot(2.4f, -6.9f), 1),
            new(PlantKind.FlowerPot, new Spot(5.6f, -6.9f)),
            new(PlantKind.FlowerPot, new Spot(10.8f, -6.9f), 1),
            new(PlantKind.FlowerPot, new Spot(-9.8f, -6.9f)),
            new(PlantKind.RoundTree, new Spot(-12, -13.6f), 0),
            new(PlantKind.RoundTree, new Spot(-6, -13.6f), 1),
            new(PlantKind.RoundTree, new Spot(0, -13.6f), 2),
            new(PlantKind.RoundTree, new Spot(6, -13.6f), 0),
            new(PlantKind.Shrub, new Spot(-9, -14.6f)),
            new(PlantKind.Shrub, new Spot(-3, -14.6f)),
            new(PlantKind.Shrub, new Spot(3, -14.6f)),
            new(PlantKind.Shrub, new Spot(8.6f, -14.6f)),
            new(PlantKind.RoundTree, new Spot(-13, 1), 2),
            new(PlantKind.Pine, new Spot(-13.2f, 7.5f)),
            new(PlantKind.RoundTree, new Spot(-6, 13.5f), 1),
            new(PlantKind.RoundTree, new Spot(3, 13.8f), 0),
            new(PlantKind.RoundTree, new Spot(27.3f, -24), 1),
            new(PlantKind.RoundTree, new Spot(27.3f, -4), 2),
            new(PlantKind.RoundTree, new Spot(27.3f, 16), 0),
            new(PlantKind.Shrub, new Spot(16, -9.6f)),
            new(PlantKind.Shrub, new Spot(16, -4.4f)),
            new(PlantKind.Shrub, new Spot(16, 0.8f)),
            new(PlantKind.Shrub, new Spot(16, 6.0f)),
            new(PlantKind.RoundTree, new Spot(-20, -6), 0),
        ],
        Lamps: [new Spot(-12, -16.9f), new Spot(-3, -16.9f), new Spot(6, -16.9f), new Spot(9.4f, -10.1f, 180), new Spot(-4, -10.1f, 180), new Spot(25.6f, -10, -90), new Spot(25.6f, 10, -90)],
        Benches: [new Spot(-9, -17.6f), new Spot(0, -17.6f), new Spot(-7, -9.8f, 180)],
        Hydrants: [new Spot(10.5f, -7.4f)],
        ParkedCars:
        [
            new ParkedCar(new Spot(22.9f, -30, 180), Color.Hex(0xFF9FBE)),
            new ParkedCar(new Spot(22.9f, 30, 180), Color.Hex(0x4FA3F7)),
        ],
        Neighbours:
        [
            new NeighbourPlan(NeighbourKind.House, new Area(31, -22, 38, -14), 4.6f, WallSide.Left, Color.Hex(0xFFD6E4), Color.Hex(0x4FA3F7)),
            new NeighbourPlan(NeighbourKind.House, new Area(31, -11, 38, -3), 4.4f, WallSide.Left, Color.Hex(0xD6F3EA), Palette.Tomato),
            new NeighbourPlan(NeighbourKind.Shop, new Area(31, 0, 40, 8), 4.4f, WallSide.Left, Color.Hex(0xFFF0C2), Color.Hex(0xFF7FAE)),
            new NeighbourPlan(NeighbourKind.House, new Area(31, 11, 38, 19), 4.6f, WallSide.Left, Color.Hex(0xDCE8FF), Palette.Sun),
            new NeighbourPlan(NeighbourKind.House, new Area(31, 22, 38, 30), 4.4f, WallSide.Left, Color.Hex(0xEBDDFB), Palette.Teal),
            new NeighbourPlan(NeighbourKind.Shop, new Area(-4, 15, 5, 22), 4.2f, WallSide.Front, Color.Hex(0xFFE3A3), Palette.Teal),
            new NeighbourPlan(NeighbourKind.House, new Area(7, 15, 14, 22), 4.6f, WallSide.Front, Color.Hex(0xF9D3DC), Color.Hex(0x9B7BFF)),
            new NeighbourPlan(NeighbourKind.Flats, new Area(-27, 2, -18, 12), 7, WallSide.Right, Color.Hex(0xE9F3D8), Color.Hex(0xF08A3F)),
            new NeighbourPlan(NeighbourKind.House, new Area(-26, -14, -18, -5), 4.4f, WallSide.Right, Color.Hex(0xCFE6F7), Color.Hex(0xFF7FAE)),
        ],
        Hedges: [],
        CarParks: []);
}
