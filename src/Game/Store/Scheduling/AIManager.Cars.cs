using SunnyPlatter.Game.Store.Cars;

namespace SunnyPlatter.Game.Store.Scheduling;

public sealed partial class AIManager
{
    private const int DefaultCarLineMax = 5;

    /// <summary>Every car of the store that is on its way, at the window or driving off.</summary>
    public List<Car> carList = [];
    public float timerCar;
    public float intervalCar = 5;

    /// <summary>Makes the next car of the car table; one that comes is listed among the store's cars.</summary>
    public Car? CreateCar()
    {
        var made = customerSpawner.CreateCars();
        if (made is not null)
            carList.Add(made);
        return made;
    }

    /// <summary>Sends every car of the store back to its pool, the last first.</summary>
    public void ReleaseCars()
    {
        for (var i = carList.Count - 1; i >= 0; i--)
        {
            if (i < carList.Count)
                carList[i].Release();
        }

        carList.Clear();
    }

    partial void StepCars(float step)
    {
        timerCar += step;
        if (timerCar < intervalCar)
            return;
        var limit = GameInfo.Instance?.property.carLineMax ?? DefaultCarLineMax;

        // A called bus comes whatever the length of the line, but only a window with staff makes the bus; without them
        // the call would bring ordinary cars past the limit for as long as it stands.
        var busOnItsWay = customerSpawner.isBusCome && Stage?.driveThr is { myWorker: not null };
        if (!busOnItsWay && carList.Count >= limit)
            return;
        CreateCar();
        timerCar = 0;
    }
}
