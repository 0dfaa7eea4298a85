using SunnyPlatter.Game.Store.Cars;

namespace SunnyPlatter.Game.Tests.Store;

public sealed class CarRouteTests
{
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 3, 0)]
    [InlineData(3, 1, 0)]
    [InlineData(4, 1, 1)]
    [InlineData(5, 1, 1)]
    [InlineData(6, 0, 0)]
    public void Each_store_turns_its_cars_on_the_way_to_the_window_and_after_paying(int store, int before, int after)
    {
        var route = CarRoute.ForStore(store);

        Assert.Equal((before, before > 0 ? TransformKind.Car_Order : route.First), Drive(route, route.First));
        Assert.Equal((after, TransformKind.Car_End), Drive(route, route.AfterPayment));
    }

    // Follows the corners from a waypoint until the route stops turning: how many turns it took, and where it ended.
    private static (int Turns, TransformKind End) Drive(CarRoute route, TransformKind from)
    {
        var turns = 0;
        var at = from;
        for (; route.At(at) is { } corner; at = corner.Next)
            turns++;
        return (turns, at);
    }
}
