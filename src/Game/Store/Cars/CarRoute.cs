namespace SunnyPlatter.Game.Store.Cars;

/// <summary>
/// One corner of a car's route: on reaching <see cref="At"/> the car turns and drives on to <see cref="Next"/>. The turn
/// sets the car's yaw in its parent's space to <see cref="AngleY"/>, or, when that is null, faces the next waypoint.
/// </summary>
public sealed record CarTurn(TransformKind At, TransformKind Next, float? AngleY = null);

/// <summary>
/// The way a store's cars drive: where they head first, the corners they turn at, and where they go once paid. A
/// waypoint with no corner is an end of a leg; the car stays there until something gives it a new target.
/// </summary>
public sealed class CarRoute
{
    private const TransformKind Pause2 = TransformKind.Car_Pause + 1;
    private const TransformKind Pause3 = TransformKind.Car_Pause + 2;

    public TransformKind First { get; init; } = TransformKind.Car_Pause;

    public TransformKind AfterPayment { get; init; } = TransformKind.Car_End;

    public IReadOnlyList<CarTurn> Turns { get; init; } = [];

    /// <summary>The routes of the five stores' own drive-through lanes, by store number; other stores have no turns.</summary>
    public static CarRoute ForStore(int store) => store switch
    {
        1 => new() { Turns = [new(TransformKind.Car_Pause, TransformKind.Car_Order, -90)] },
        2 => new()
        {
            Turns =
            [
                new(TransformKind.Car_Pause, Pause2, 90),
                new(Pause2, Pause3, 0),
                new(Pause3, TransformKind.Car_Order, 90),
            ],
        },
        3 => new() { Turns = [new(TransformKind.Car_Pause, TransformKind.Car_Order, 90)] },
        4 => new()
        {
            AfterPayment = TransformKind.Car_AfterOrder,
            Turns =
            [
                new(TransformKind.Car_Pause, TransformKind.Car_Order, -90),
                new(TransformKind.Car_AfterOrder, TransformKind.Car_End, 0),
            ],
        },
        5 => new()
        {
            AfterPayment = TransformKind.Car_AfterOrder,
            Turns =
            [
                new(TransformKind.Car_Pause, TransformKind.Car_Order, 90),
                new(TransformKind.Car_AfterOrder, TransformKind.Car_End, 0),
            ],
        },
        _ => new(),
    };

    /// <summary>The corner at a waypoint, or null where the route does not turn.</summary>
    public CarTurn? At(TransformKind reached)
    {
        foreach (var turn in Turns)
        {
            if (turn.At == reached)
                return turn;
        }

        return null;
    }
}
