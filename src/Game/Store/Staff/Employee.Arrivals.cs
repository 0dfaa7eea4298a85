/*
 * Decides what a walking employee does next when its agent reports an arrival. Arrive compares the
 * place reached with the stops of the current job, then starts a pick-up, a delivery or a trash
 * dump on the employee's pile. Those transfers end in IsGetDone or isGiveDone, which send the
 * walker on or back to idle.
 */
using SunnyPlatter.Game.Store.Stacks;
using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Game.Store.Staff;

public sealed partial class Employee
{
    // What a walker does on reaching the place it was sent to.
    private void Arrive()
    {
        // The place is kept in a local because StopMove clears moveToTrans.
        if (Stage is not { } stage || moveToTrans is not { } reached)
            return;
        var carrying = workType is WorkKind.MachineToCounter or WorkKind.MachineToPack;
        if (carrying && targetMachine is { } machine && reached == machine.goPosTrans)
        {
            StopMove();
            GetFrom(machine.myStack, StackObjectType.Food);
        }
        else if (workType is WorkKind.MachineToCounter or WorkKind.ToCounter && reached == stage.GetTransform(TransformKind.Employ_GoCounter))
        {
            StopMove();
            Deliver(stage.counter, stage.counter?.myStack);
        }
        else if (workType == WorkKind.MachineToPack && reached == stage.GetTransform(TransformKind.Employ_GoPackTable))
        {
            StopMove();
            Deliver(stage.packTable, stage.packTable?.myStack);
        }
        else if (targetRoom is { } table && reached == table.goPos)
        {
            if (workType == WorkKind.Cleaning && table.state == TableState.Cleaning)
            {
                StopMove();
                // Set before the pick-up starts, as IsGetDone reads it to free the table.
                isCleaning = true;
                GetFrom(table.myStack, StackObjectType.Trash);
            }
            else
            {
                // The table no longer needs cleaning, so the job is dropped.
                ReadyWork();
            }
        }
        else if (workType == WorkKind.Cleaning && reached == stage.GetTransform(TransformKind.Employ_GoTrashCan))
        {
            StopMove();
            myStack.DumpTrash(isGiveDone);
        }
    }

    // Hands the dishes over once the station stands; at one not yet built the worker waits with them.
    private void Deliver(Equipment? station, Stack? pile)
    {
        // When no transfer starts, isGiveDone is not passed on and isWork stays set.
        if (station?.myParentObj is { IsBuilt: true } && pile is not null)
            myStack.GiveObject(pile, StackObjectType.Food, isGiveDone);
    }
}
