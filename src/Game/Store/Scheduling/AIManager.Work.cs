using SunnyPlatter.Game.Store.Staff;
using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Game.Store.Scheduling;

public sealed partial class AIManager
{
    /// <summary>How many jobs may wait at once.</summary>
    public const int toDoListMax = 5;

    private const int CounterLow = 2;
    private const int PackingLow = 3;
    private const int TopUpRoom = 10;
    private const int TopUpDraws = 5;

    /// <summary>The jobs waiting for a walking employee.</summary>
    public List<WorkKind> toDoList = [];
    public float timer;
    public float intervalWork = 2.5f;
    public float intervalBetweenEmployees = 4;

    /// <summary>The running hand-out of jobs, or none.</summary>
    public Routine? workCoroutine;

    private bool workPaceRead;

    /// <summary>Looks over the store and lists what the walking staff should do next.</summary>
    public void MakeWork()
    {
        if (toDoList.Count >= toDoListMax || Stage is not { } stage)
            return;
        isTableDirty = false;
        foreach (var table in stage.TableList)
        {
            if (table.state != TableState.Dirty)
                continue;
            isTableDirty = true;
            table.isToDo = true;
        }

        if (toDoList.Count >= moveEmployeeList.Count)
            return;
        var counter = stage.counter;
        var packing = stage.packTable;
        if (counter is not null && counter.myStack.Count <= CounterLow)
            AddWorkToToDoList(WorkKind.MachineToCounter, true);
        if (packing is { myParentObj.IsBuilt: true } && packing.myStack.Count <= PackingLow)
            AddWorkToToDoList(WorkKind.MachineToPack, true);
        if (isTableDirty)
        {
            var cleaned = GameInfo.Instance?.property.fittingRoomNumber ?? new GameProperty().fittingRoomNumber;
            foreach (var table in stage.TableList.Take(cleaned))
            {
                if (table.isToDo && AddWorkToToDoList(WorkKind.Cleaning, false))
                    table.isToDo = false;
            }
        }

        // A few more carries, drawn at random, keep piles topped up that are not yet low.
        for (var draw = 0; draw < TopUpDraws; draw++)
        {
            if (Engine.Dice.Roll(1, 2) == 2)
            {
                if (packing is { Owner.IsActiveInScene: true } && packing.myStack.Count < packing.myStack.stackMax - TopUpRoom)
                    AddWorkToToDoList(WorkKind.MachineToPack, false);
            }
            else if (counter is not null && counter.myStack.Count < counter.myStack.stackMax - TopUpRoom)
            {
                AddWorkToToDoList(WorkKind.MachineToCounter, false);
            }
        }
    }

    /// <summary>Lists a job while the list has room; with <paramref name="check"/> only one that is not listed yet.</summary>
    public bool AddWorkToToDoList(WorkKind work, bool check)
    {
        if (toDoList.Count >= toDoListMax || (check && toDoList.Contains(work)))
            return false;
        toDoList.Add(work);
        return true;
    }

    /// <summary>Hands one listed job, drawn at random, to the employee; with none listed it rests.</summary>
    public void GiveWork(Employee employee)
    {
        if (toDoList.Count == 0)
        {
            employee.Work(WorkKind.NoWork);
            return;
        }

        var work = Engine.Dice.Pick(toDoList);
        employee.Work(work);
        if (work != WorkKind.NoWork)
            toDoList.Remove(work);
    }

    /// <summary>Visits the walking staff one by one, a pause apart, and gives each idle one a job.</summary>
    public IEnumerable<Wait> GiveWorkToEmployees()
    {
        for (var i = 0; i < moveEmployeeList.Count; i++)
        {
            if (!moveEmployeeList[i].isWork)
                GiveWork(moveEmployeeList[i]);
            yield return Wait.Seconds(intervalBetweenEmployees);
        }

        workCoroutine = null;
    }

    partial void StepJobs(float step)
    {
        if (!workPaceRead)
        {
            workPaceRead = true;
            intervalWork = GameInfo.Instance?.property.IntervalWork ?? intervalWork;
        }

        if (moveEmployeeList.Count == 0)
            return;
        timer += step;
        if (timer < intervalWork)
            return;
        MakeWork();
        if (workCoroutine is not { IsRunning: true })
            workCoroutine = Run(GiveWorkToEmployees());
        timer = 0;
    }
}
