using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Game.Store.Staff;

/// <summary>Places new staff: a seated worker at its station's post, a walker in the hiring room.</summary>
public sealed class EmployeeSpawner : Component
{
    // Walkers are scattered a little about the hiring room's spot, so that a crowd of them does not stand as one.
    private const float Scatter = 0.5f;

    /// <summary>A pooled employee of that kind at that place, or none when the store has no employee to give.</summary>
    public Employee? Employ(EmployeeType type, EmployeeSpawn spawn)
    {
        var stage = StageManager.Instance;
        if (stage?.myStage.OP_Employee is not { } template)
        {
            Log.Error("직원 오브젝트를 가져오지 못했습니다.");
            return null;
        }

        var employee = PoolManager.I.Spawn(template);
        var offset = Vector3.Zero;
        SceneObject? post;
        switch (spawn)
        {
            case EmployeeSpawn.Counter:
                post = stage.counter?.pos_employee;
                Seat(stage.counter, employee);
                break;
            case EmployeeSpawn.DrivingThr:
                post = stage.driveThr?.pos_employee;
                Seat(stage.driveThr, employee);
                break;
            case EmployeeSpawn.PackingTable:
                post = stage.packTable?.employeePos;
                if (stage.packTable is { } packing)
                {
                    packing.isWorkerHere = true;
                    packing.SetWorkPlace(true);
                    packing.myWorker = employee;
                }

                break;
            default:
                post = stage.GetTransform(TransformKind.Employ_HR);
                if (post is not null)
                    offset = (post.Forward * Engine.Dice.Between(-Scatter, Scatter)) - (post.Right * Engine.Dice.Between(-Scatter, Scatter));
                break;
        }

        employee.FirstSet(type);
        var body = employee.Owner;
        body.Active = true;
        if (post is not null)
        {
            body.SetParent(post, keepWorldPose: false);
            body.Position = post.Position + offset;
        }

        body.Scale(1);
        if (employee.myChar?.model is { } model)
            model.Scale(GameInfo.Instance?.property.CharScale ?? GameProperty.I?.CharScale ?? 1);
        body.LocalRotation = Quaternion.Identity;
        return employee;
    }

    // A seated worker takes the window's post; one already there gets up and goes carrying instead.
    private static void Seat(ServiceWindow? window, Employee employee)
    {
        if (window is null)
            return;
        if (window.myWorker is { } previous && previous != employee)
            previous.MoveEmploy_StopCelling();
        window.isWorkerHere = true;
        window.myWorker = employee;
        window.SetWorkPlace(true);
    }
}
