namespace SunnyPlatter.Content.Stores;

/// <summary>
/// Where everything of one store stands. Every store is built by the same code from one of these; positions are in
/// the store's own space (x across, z away from the street door's wall, y up, in world units) before the store's
/// root turns it to the diagonal view.
/// </summary>
public sealed record StorePlan
{
    /// <summary>The store's number, from 1.</summary>
    public required int Number { get; init; }

    public required string SceneName { get; init; }

    /// <summary>How far the store's root is turned, clockwise from above, to show the store across its diagonal.</summary>
    public required float RootYaw { get; init; }

    public required StorePalette Palette { get; init; }

    /// <summary>The store's dish, packaging, machine and uniform.</summary>
    public required StoreMenu Menu { get; init; }

    public required BuildingPlan Building { get; init; }

    /// <summary>One entry for each <see cref="StoreSlot"/>: where its station stands and where its signs are.</summary>
    public required IReadOnlyList<StationSpot> Stations { get; init; }

    /// <summary>The stations that no slot holds.</summary>
    public required FixturePlan Fixtures { get; init; }

    public required StoreWaypoints Waypoints { get; init; }

    public required StreetPlan Street { get; init; }

    /// <summary>The slot's entry; every store has one of each kind.</summary>
    public StationSpot Station(StoreSlot slot) =>
        Stations.FirstOrDefault(station => station.Slot == slot) ?? throw new KeyNotFoundException($"Store {Number} has no {slot}.");
}

/// <summary>
/// Where a slot's station stands and where the signs that build, upgrade and staff it are. A sign spot of null means the
/// slot has no such sign.
/// </summary>
/// <param name="Seats">For a table, how many chairs it has.</param>
public sealed record StationSpot(StoreSlot Slot, Spot Place, Vector2 BuildSign, Vector2? UpgradeSign = null, Vector2? EmploySign = null,
    int Seats = 0);

/// <summary>The stations that stand in every store outside the slots: always there, never built.</summary>
/// <param name="FirstMoney">Where the money that starts the first store lies.</param>
/// <param name="DriveThroughSign">The sign by the road that appears when the drive-through opens.</param>
public sealed record FixturePlan(Spot TrashCan, Spot FoodShelf, Spot FirstMoney, Spot DriveThroughSign);
