namespace SunnyPlatter.Content.Stores;

/// <summary>
/// The world round a store, in the store's space: a road along the right of the building with the drive-through lane
/// between them, pavements, grass, and the neighbours.
/// </summary>
/// <param name="RoadCentreX">The road runs along z, centred here.</param>
/// <param name="Lane">The drive-through lane between the building and the road, with its entry and exit along z.</param>
/// <param name="Pavements">Paved ground: in front of the door, between the lane and the road, across the road.</param>
/// <param name="CarParks">Tarmac with painted bays side by side along x.</param>
public sealed record StreetPlan(
    float RoadCentreX,
    float RoadWidth,
    Area Lane,
    IReadOnlyList<Area> Pavements,
    IReadOnlyList<Area> Lawns,
    IReadOnlyList<Spot> Crossings,
    IReadOnlyList<PlantSpot> Plants,
    IReadOnlyList<Spot> Lamps,
    IReadOnlyList<Spot> Benches,
    IReadOnlyList<Spot> Hydrants,
    IReadOnlyList<ParkedCar> ParkedCars,
    IReadOnlyList<NeighbourPlan> Neighbours,
    IReadOnlyList<Area> Hedges,
    IReadOnlyList<Area> CarParks)
{
    /// <summary>How wide each painted bay of a car park is.</summary>
    public const float BayWidth = 2.8f;

    /// <summary>How far the road runs each way from the store, enough to leave any window shape full.</summary>
    public const float RoadReach = 140;
}

public enum PlantKind
{
    RoundTree,
    Pine,
    Shrub,
    FlowerPot,
}

public sealed record PlantSpot(PlantKind Kind, Spot Place, int Variant = 0);

public sealed record ParkedCar(Spot Place, Color Paint);

/// <summary>The kinds of neighbouring building.</summary>
public enum NeighbourKind
{
    /// <summary>A shop with an awning and a big window.</summary>
    Shop,

    /// <summary>A house with a pitched roof.</summary>
    House,

    /// <summary>A block of flats, tall and flat-roofed.</summary>
    Flats,
}

/// <param name="Front">The side of the footprint that faces the street; the door and awning are there.</param>
public sealed record NeighbourPlan(NeighbourKind Kind, Area Footprint, float Height, WallSide Front, Color Wall, Color Accent);
