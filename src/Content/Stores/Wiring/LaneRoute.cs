using SunnyPlatter.Game.Store.Cars;

namespace SunnyPlatter.Content.Stores.Wiring;

/// <summary>
/// The route of a store's drive-through lane, read from its waypoints: from the start past the waiting places to the
/// window, and once paid past the places after it to the end. A place in a straight line with its neighbours is
/// driven through without a turn.
/// </summary>
public static class LaneRoute
{
    // Less of a bend than this is driven straight through.
    private const float StraightDegrees = 2;

    public static CarRoute For(StoreWaypoints places)
    {
        var approach = Chain(places.CarStart, places.CarPauses.Select((spot, i) => (TransformKind.Car_Pause + i, spot)).Reverse(),
            (TransformKind.Car_Order, places.CarOrder));
        var leaving = Chain(places.CarOrder, places.CarAfterOrderPauses.Select((spot, i) => (TransformKind.Car_AfterOrder + i, spot)),
            (TransformKind.Car_End, places.CarEnd));
        return new CarRoute
        {
            First = approach[0],
            AfterPayment = leaving[0],
            Turns = [.. Turns(approach), .. Turns(leaving)],
        };
    }

    /// <summary>Turns the start place toward the first place of the route, so that a new car faces the way it drives.</summary>
    public static void FaceFirstLeg(StoreWaypoints places, SceneObject waypoints)
    {
        var first = For(places).First;
        var target = first == TransformKind.Car_Order ? places.CarOrder : places.CarPauses[first - TransformKind.Car_Pause];
        var start = waypoints.Children.First(child => child.Name == nameof(StoreWaypoints.CarStart));
        start.LocalRotation = Space.Yaw(Space.YawOf((target.Position - places.CarStart.Position).AtHeight()));
    }

    // The places of a leg that need a turn, then its end; each turn faces the next place.
    private static List<TransformKind> Chain(Spot from, IEnumerable<(TransformKind Kind, Spot Spot)> between, (TransformKind Kind, Spot Spot) end)
    {
        var kept = new List<TransformKind>();
        var previous = from.Position;
        var points = between.Append(end).ToList();
        for (var i = 0; i < points.Count - 1; i++)
        {
            var here = points[i].Spot.Position;
            var bend = Space.TurnBetween(Space.YawOf((here - previous).AtHeight()), Space.YawOf((points[i + 1].Spot.Position - here).AtHeight()));
            if (MathF.Abs(bend) < StraightDegrees)
                continue;
            kept.Add(points[i].Kind);
            previous = here;
        }

        kept.Add(end.Kind);
        return kept;
    }

    private static IEnumerable<CarTurn> Turns(List<TransformKind> chain) =>
        chain.Zip(chain.Skip(1), (at, next) => new CarTurn(at, next));
}
