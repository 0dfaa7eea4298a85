using SunnyPlatter.Host.Navigation;
using SunnyPlatter.Host.Physics;
using SunnyPlatter.Game.Store.Customers;
using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Store.Stacks;
using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Game.Store.Staff;

/// <summary>
/// A member of staff. A seated one keeps its post at the counter, the packing table or the drive-through window,
/// which then works by itself; a walking one dozes until the scheduler hands it a job, carries dishes from a grill to
/// the counter or the packing table, or clears a dirty table into the trash can, and dozes again.
/// </summary>
public sealed partial class Employee : PoolBehaviour, IContactListener
{
    private const float IdleAnimationSpeed = 0.9f;

    public MovingCharacter? myChar;
    public NavAgent? nav;
    public required Stack myStack;
    public int myIdx;
    public SceneObject? fx;
    public SceneObject? fx_sleep;
    public EmployeeType type;
    public WorkKind workType;
    public bool isWork;
    public Collider? onColliderObj;
    public SceneObject? moveToTrans;
    public Machine? targetMachine;
    public Table? targetRoom;
    public SceneObject? firstTrans;
    public SceneObject? nextTrans;
    public float arrivalDistance = 0.2f;
    public bool navIsMoving;
    public WorkKind preWork;
    public bool isCleaning;
    public Counter? myCounter;
    public DrivingThr? myDriveThr;
    public PackTable? myPackTable;
    public bool isCoroutineIng;
    public Sequence? mySequence;
    public AIManager? AI;
    public PoolBehaviour? myPool;

    public MovingCharacter? GetMyChar() => myChar;

    /// <summary>Readies a new hire of that kind: awake, empty-handed, carrying as much as the staff may.</summary>
    public void FirstSet(EmployeeType kind)
    {
        type = kind;

        // A hire taken from the pool forgets the job it had before it was sent home.
        workType = WorkKind.NoWork;
        targetMachine = null;
        targetRoom = null;
        isCleaning = navIsMoving = false;
        fx_sleep?.Active = false;
        ReadyWork();
        myStack.SetMaxStack(GameInfo.Instance?.GetEmployStack() ?? 1);
    }

    /// <summary>Takes the employee out of the store and back to its pool, with nothing left pending.</summary>
    public void ReleaseMe()
    {
        Owner.KillTweens();
        mySequence?.Kill();
        mySequence = null;
        moveToTrans = null;
        myStack.Release();
        myChar?.Move(false);
        Despawn();
        AI?.employeeList.Remove(this);

        // A released walker must not be handed jobs from the pool.
        AI?.moveEmployeeList.Remove(this);
    }

    public void OnContactEnter(Collider other)
    {
        if (Door.Approach(other))
            onColliderObj = other;
    }

    public void OnContactExit(Collider other) => Door.Leave(other);

    private static StageManager? Stage => StageManager.Instance;

    protected override void OnEnable()
    {
        myChar = Owner.Find<MovingCharacter>();
        myChar?.Init();
        AI = AIManager.Instance;
        nav = Owner.Find<NavAgent>();
        nav?.Enabled = false;
        myCounter = Stage?.counter;
        myDriveThr = Stage?.driveThr;
        myPackTable = Stage?.packTable;
        myPool = this;
        myChar?.SetAnimationSpeed(IdleAnimationSpeed);
    }

    protected override void OnPhysicsStep()
    {
        myChar?.StackGradient(myStack);
        myChar?.PickUp(myStack.Count > 0);
        if (type == EmployeeType.Stop)
        {
            nav?.Enabled = false;
            return;
        }

        if (nav is { IsOnGrid: true } agent && agent.HasJustArrived(arrivalDistance, ref navIsMoving))
            Arrive();
    }
}
