namespace SunnyPlatter.Content.Stores;

/// <summary>
/// The named places where figures and cars start, turn and end, in the store's space. The queue and the stations'
/// own points belong to the stations' models.
/// </summary>
public sealed record StoreWaypoints
{
    private const int QueueLength = 8;
    private const float QueueSpacing = 0.9f;
    private const float QueueGap = 1.2f;

    public required Spot PlayerStart { get; init; }

    public required Spot PlayerRestart { get; init; }

    /// <summary>Where hired staff appear, in the hiring room.</summary>
    public required Spot EmployHr { get; init; }

    /// <summary>Where the very first customer of a new store appears.</summary>
    public required Spot CustomerFirstStart { get; init; }

    public required Spot CustomerInit { get; init; }

    /// <summary>On the pavement outside the door, coming in.</summary>
    public required Spot CustomerRoadIn { get; init; }

    /// <summary>On the pavement outside the door, going out.</summary>
    public required Spot CustomerRoadOut { get; init; }

    /// <summary>Just inside the door, coming in.</summary>
    public required Spot CustomerInsideIn { get; init; }

    /// <summary>Just inside the door, going out.</summary>
    public required Spot CustomerInsideOut { get; init; }

    public required Spot CustomerEnd { get; init; }

    /// <summary>Where delivery riders wait.</summary>
    public required Spot Delivery { get; init; }

    public required Spot CarStart { get; init; }

    /// <summary>The places where cars wait in line for the window, nearest the window first.</summary>
    public required IReadOnlyList<Spot> CarPauses { get; init; }

    public required Spot CarOrder { get; init; }

    /// <summary>The places where served cars wait for the gate and the road, in the order they pass them.</summary>
    public required IReadOnlyList<Spot> CarAfterOrderPauses { get; init; }

    public required Spot CarEnd { get; init; }

    /// <summary>The queue for the counter, from its head at the counter back toward the door.</summary>
    public required IReadOnlyList<Spot> CounterQueue { get; init; }

    /// <summary>
    /// A counter's queue: its head a little way out from the counter at <paramref name="counter"/>, and the places
    /// after it one behind the other along <paramref name="back"/> (a unit step on the ground), all facing <paramref name="yaw"/>.
    /// </summary>
    public static IReadOnlyList<Spot> QueueFrom(Vector2 counter, Vector2 back, float yaw = 0) =>
        [.. Enumerable.Range(0, QueueLength).Select(i => new Spot(counter + (QueueGap * back) + (i * QueueSpacing * back), yaw))];

    /// <summary>Every named place with its name, for laying them out as objects.</summary>
    public IEnumerable<(string Name, Spot Place)> Named()
    {
        yield return (nameof(PlayerStart), PlayerStart);
        yield return (nameof(PlayerRestart), PlayerRestart);
        yield return (nameof(EmployHr), EmployHr);
        yield return (nameof(CustomerFirstStart), CustomerFirstStart);
        yield return (nameof(CustomerInit), CustomerInit);
        yield return (nameof(CustomerRoadIn), CustomerRoadIn);
        yield return (nameof(CustomerRoadOut), CustomerRoadOut);
        yield return (nameof(CustomerInsideIn), CustomerInsideIn);
        yield return (nameof(CustomerInsideOut), CustomerInsideOut);
        yield return (nameof(CustomerEnd), CustomerEnd);
        yield return (nameof(Delivery), Delivery);
        yield return (nameof(CarStart), CarStart);
        for (var i = 0; i < CarPauses.Count; i++)
            yield return ($"{nameof(CarPauses)}{i}", CarPauses[i]);
        yield return (nameof(CarOrder), CarOrder);
        for (var i = 0; i < CarAfterOrderPauses.Count; i++)
            yield return ($"{nameof(CarAfterOrderPauses)}{i}", CarAfterOrderPauses[i]);
        yield return (nameof(CarEnd), CarEnd);
    }
}
