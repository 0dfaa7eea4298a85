using SunnyPlatter.Game.Store.Cars;
using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Game.Tests.Store;

/// <summary>The first store with its drive-through built, and ways to send cars and serve them.</summary>
public static class DriveThrough
{
    /// <summary>A step of the store's progress at which the drive-through and the packing table stand.</summary>
    public const int BuiltStep = 25;

    public static AIManager Ai => AIManager.Instance!;

    public static DrivingThr Window => StoreGame.Stage.driveThr!;

    /// <summary>The store with no car coming of its own accord, so that a test sends exactly the cars it wants.</summary>
    public static TestGame Quiet()
    {
        var game = StoreGame.InStore(BuiltStep);
        Ai.intervalCar = float.MaxValue;
        Ai.ReleaseCars();
        return game;
    }

    /// <summary>Sends one car of the given kind and order size at once.</summary>
    public static Car Send(int boxes, CarType type = CarType.Red)
    {
        Ai.customerSpawner.carDataList = [new DataManager.CarData(0, (int)type, boxes)];
        Ai.customerSpawner.carIndex = 0;
        return Ai.CreateCar()!;
    }

    public static void Stock(int boxes)
    {
        for (var i = 0; i < boxes; i++)
            Window.myStack.StackPacks();
    }

    /// <summary>A clerk hired and seated at the window.</summary>
    public static void SeatWorker(TestGame game)
    {
        _ = game;
        Ai.EmployDriveThr();
    }

    /// <summary>Whether the car stands at the window waiting for a box.</summary>
    public static bool AtWindow(Car car) => car.isOrder;
}
