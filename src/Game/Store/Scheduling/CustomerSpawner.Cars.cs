using SunnyPlatter.Game.Store.Cars;

namespace SunnyPlatter.Game.Store.Scheduling;

public sealed partial class CustomerSpawner
{
    /// <summary>The row of the car table that the bus is made from, after the ordinary cars.</summary>
    public const int BusRow = 14;

    public Template<Car>? OP_CarRed;
    public Template<Car>? OP_CarYellow;
    public Template<Car>? OP_CarBus;
    public List<DataManager.CarData> carDataList = [];
    public int carIndex;

    /// <summary>The next car of the car table. Only a window with staff gets the bus: its row comes when it is called.</summary>
    public Car? CreateCars()
    {
        if (StageManager.Instance?.driveThr is { myWorker: not null })
        {
            if (carIndex == carDataList.Count)
                carIndex = 0;
            if (isBusCome)
                carIndex = BusRow;
        }
        else if (carIndex == BusRow)
        {
            carIndex = 0;
        }

        if (carDataList.Count == 0)
            return null;

        // Rows past the end of a shorter table start the cycle again.
        if (carIndex < 0 || carIndex >= carDataList.Count)
            carIndex = 0;
        return _CreateCar(carDataList[carIndex]);
    }

    public Car? _CreateCar(DataManager.CarData row)
    {
        var template = row.type switch
        {
            3 => OP_CarBus,
            2 => OP_CarYellow,
            1 => OP_CarRed,
            _ => null,
        };
        var start = StageManager.Instance?.GetTransform(TransformKind.Car_Start);
        if (template is null || start is null)
        {
            Log.Error("차 오브젝트를 가져오지 못했습니다.");
            return null;
        }

        var made = PoolManager.I.Spawn(template);
        made.FirstSet(row.index, (CarType)row.type, row.num);
        made.Owner.Active = true;
        made.Owner.SetParent(start, keepWorldPose: false);
        made.Owner.LocalPosition = Vector3.Zero;
        made.Owner.LocalRotation = Quaternion.Identity;
        made.Owner.LocalScale = Vector3.One;
        carIndex++;
        return made;
    }

    partial void DataSettingCars() =>
        carDataList.AddRange((IEnumerable<DataManager.CarData>?)DataManager.Instance.CarDataDict?.Values ?? []);
}
