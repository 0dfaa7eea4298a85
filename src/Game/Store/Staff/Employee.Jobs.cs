using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Store.Stacks;

namespace SunnyPlatter.Game.Store.Staff;

public sealed partial class Employee
{
    private const float WalkOnDelay = 0.5f;
    private const float NoTurnDistance = 0.00001f;

    /// <summary>Starts a job from the scheduler; without anything to do the employee dozes again.</summary>
    public void Work(WorkKind kind)
    {
        isWork = true;
        workType = kind;
        myChar?.DozeAni(false);
        fx_sleep?.Active = false;
        switch (kind)
        {
            case WorkKind.MachineToCounter or WorkKind.MachineToPack:
                SetTargetMachine();
                AI?.isFirstMachineGo = !AI.isFirstMachineGo;
                nextTrans = Stage?.GetTransform(kind == WorkKind.MachineToCounter ? TransformKind.Employ_GoCounter : TransformKind.Employ_GoPackTable);
                firstTrans = targetMachine?.goPosTrans;
                Move(firstTrans);
                break;
            case WorkKind.Cleaning:
                targetRoom = AI?.GetTableTarget();
                if (targetRoom is null)
                {
                    ReadyWork();
                    break;
                }

                nextTrans = Stage?.GetTransform(TransformKind.Employ_GoTrashCan);
                firstTrans = targetRoom.goPos;
                Move(firstTrans);
                break;
            default:
                ReadyWork();
                break;
        }
    }

    /// <summary>Idle: standing, a walker dozing, ready for the scheduler's next visit.</summary>
    public void ReadyWork()
    {
        StopMove();
        if (type == EmployeeType.Move)
        {
            myChar?.DozeAni(true);
            fx_sleep?.Active = true;
        }

        isWork = false;
        myStack.StopGiveObject();
    }

    /// <summary>Walks to <paramref name="target"/>, facing the job's second place, at the staff's speed.</summary>
    public void Move(SceneObject? target)
    {
        if (target is null || nav is null)
            return;
        nav.Enabled = false;
        if (nextTrans is { } ahead && (ahead.Position - Owner.Position).OnGround().LengthSquared() > NoTurnDistance)
            Owner.Face(ahead.Position with { Y = Owner.Position.Y });
        nav.Enabled = true;
        var speed = GetSpeed();
        nav.Speed = speed;
        moveToTrans = target;
        myChar?.Move(true);
        myChar?.SetAnimationSpeed(((speed - 1) / 10) + IdleAnimationSpeed);
        nav.SetDestination(target.Position);
        nav.IsStopped = false;
    }

    public void StopMove()
    {
        moveToTrans = null;
        myChar?.Move(false);
        myChar?.SetAnimationSpeed(IdleAnimationSpeed);
        if (nav is { IsRunning: true })
            nav.IsStopped = true;
    }

    /// <summary>Takes things of that kind from <paramref name="source"/> until full or the source runs out.</summary>
    public void GetFrom(Stack source, StackObjectType kind)
    {
        myStack.SetMaxStack(GameInfo.Instance?.GetEmployStack() ?? 1);
        myStack.GetObject(source, kind, IsGetDone, keepWaiting: false);
    }

    /// <summary>The end of a pick-up: on to the job's second place, or back to idle with empty hands.</summary>
    public void IsGetDone()
    {
        if (myStack.Count == 0)
        {
            ReadyWork();
        }
        else
        {
            mySequence?.Kill();
            mySequence = Tween.After(WalkOnDelay, () => Move(nextTrans), Owner);
            if (isCleaning)
            {
                // The plates are off the table, so it is clean now and free for guests.
                targetRoom?.SetEmpty(false);
                targetRoom = null;
                isCleaning = false;
                Move(nextTrans);
            }
        }

        myStack.StopGetObject();
    }

    public void isGiveDone()
    {
        ReadyWork();
        myStack.StopGiveObject();
    }

    public float GetSpeed() => GameInfo.Instance?.GetEmploySpeed() ?? 1;

    /// <summary>The grill of a carry job: with a second grill standing, the two take turns.</summary>
    public void SetTargetMachine()
    {
        var second = Stage?.machine2;
        targetMachine = second is { Owner.IsActiveInScene: true } && AI is { isFirstMachineGo: false } ? second : Stage?.machine1;
    }

    /// <summary>A seated worker replaced by a new one leaves the post and carries dishes to the counter.</summary>
    public void MoveEmploy_StopCelling()
    {
        // Seated, it would never take a step of the job; so it gets up and joins the walking staff.
        if (type == EmployeeType.Stop)
        {
            type = EmployeeType.Move;
            if (Stage?.GetTransform(TransformKind.Employ_HR) is { } room)
                Owner.SetParent(room, keepWorldPose: true);
            if (AI is { } scheduler && !scheduler.moveEmployeeList.Contains(this))
                scheduler.moveEmployeeList.Add(this);
        }

        Work(WorkKind.MachineToCounter);
    }

    public void DoCelling() => TakePost(myCounter);

    public void DoCellingDriveThr() => TakePost(myDriveThr);

    private void TakePost(Stations.ServiceWindow? window)
    {
        if (window is null)
            return;
        window.myWorker = this;
        window.SetWorkPlace(true);
    }
}
