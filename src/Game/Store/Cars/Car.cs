using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Store.Stacks;
using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Game.Store.Cars;

/// <summary>
/// A pooled car of the drive-through: it drives its store's route to the window, orders a few boxes, takes them one by
/// one while someone works the window, pays and drives off. The trigger ahead of it stops it behind another car.
/// </summary>
public sealed partial class Car : PoolBehaviour
{
    /// <summary>The physics layer of cars, which the queue triggers look for.</summary>
    public const int CarLayer = 13;

    private const float ArrivedDistance = 0.001f;
    private const float StartDelay = 0.2f;
    private const float BusCameraSeconds = 1.5f;
    private const float TurnSeconds = 0.1f;
    private const string DrivingState = "Scene";

    public int myIdx;
    public CarType myType;
    public SceneObject? targetTrans;
    public required Stack myStack;
    public int speed = 7;
    public bool isTurn;
    public bool isMove;
    public Host.Animation.Animator? animator;
    public DrivingThr? myDriveThr;
    public bool isOrder;
    public int moneyTempNumber;

    /// <summary>The way this car drives; null takes the route of the current store.</summary>
    public CarRoute? route;

    // Stopped by a car ahead while it meant to drive; it drives on once the way is clear.
    private bool isHeldInLine;

    private CarLineCollider? lineCollider;

    private CarRoute Route => route ?? CarRoute.ForStore(GameInfo.StageNumber);

    private static StageManager? Stage => StageManager.Instance;

    /// <summary>Readies a car the spawner has just made from a row of the car table.</summary>
    public void FirstSet(int index, CarType type, int orderSize)
    {
        myIdx = index;
        myType = type;
        myStack.SetMaxStack(orderSize);
        targetTrans = Stage?.GetTransform(Route.First);
        isTurn = isMove = isHeldInLine = false;
        var delay = StartDelay;
        if (type == CarType.Bus && AIManager.Instance is { } ai && ai.GetBusCome())
        {
            FollowCamera.Instance?.CameraMoveTarget(Owner, BusCameraSeconds, 0);
            ai.SetBusCome(false);
            delay = BusCameraSeconds;
        }

        Tween.After(delay, DriveOn, Owner);
    }

    /// <summary>Sets the car going, for an animation event or a scene binding.</summary>
    public void StartMove() => isMove = true;

    /// <summary>Sends the car back to its pool and off the store's list of cars.</summary>
    public void Release()
    {
        Owner.KillTweens();
        isOrder = false;
        AIManager.Instance?.carList.Remove(this);
        if (Owner.Active)
            Despawn();
    }

    /// <summary>Turns the car to a yaw in its parent's space and drives on to <paramref name="next"/> once turned.</summary>
    public void TurnAni(SceneObject? next, float angleY)
    {
        isTurn = true;
        isMove = false;
        targetTrans = next;

        // The turn takes the moment the car stands still, so that it swings round rather than jumps.
        new Sequence(Owner)
            .Then(Owner.TweenLocalRotation(Space.Yaw(angleY), TurnSeconds).Eased(Ease.InOutQuad))
            .Call(() =>
            {
                isTurn = false;
                DriveOn();
            });
    }

    /// <summary>The car ahead has come into the trigger: a driving car stops behind it.</summary>
    internal void HoldInLine()
    {
        if (!isMove)
            return;
        isMove = false;
        isHeldInLine = true;
    }

    /// <summary>No car is ahead any more: a car held in line drives on.</summary>
    internal void ReleaseFromLine()
    {
        if (!isHeldInLine || isTurn)
            return;
        isHeldInLine = false;
        isMove = true;
    }

    protected override void OnEnable()
    {
        myStack.DeleteAll();
        isHeldInLine = false;
        if (animator is null)
            return;
        animator.Speed = 1;
        if (animator.Setup.States.ContainsKey(DrivingState))
            animator.Play(DrivingState);
    }

    protected override void OnStart() => myDriveThr = Stage?.driveThr;

    protected override void OnPhysicsStep()
    {
        if (!isMove || targetTrans is not { } target)
            return;
        var goal = target.Position;
        Owner.Position = Space.MoveTowards(Owner.Position, goal, speed * Clock.PhysicsStepSeconds);
        if (Vector3.Distance(Owner.Position, goal) < ArrivedDistance)
            Arrive(target);
    }

    // Drives on unless a car stands right ahead; then it waits in line for that car to move.
    private void DriveOn()
    {
        if ((lineCollider ??= Owner.FindBelow<CarLineCollider>())?.IsBlocked == true)
        {
            isMove = false;
            isHeldInLine = true;
            return;
        }

        isMove = true;
    }

    private void Arrive(SceneObject reached)
    {
        if (Stage is not { } stage)
            return;
        if (reached == stage.GetTransform(TransformKind.Car_Order))
        {
            isTurn = isMove = false;
            Order();
        }
        else if (reached == stage.GetTransform(TransformKind.Car_End))
        {
            isMove = false;
            myStack.DeleteAll();
            animator?.Speed = 0;
            Release();
            UIManager.Instance?.OffArrowUI(1);
            return;
        }

        if (isTurn)
            return;
        foreach (var turn in Route.Turns)
        {
            if (stage.GetTransform(turn.At) != reached)
                continue;
            var next = stage.GetTransform(turn.Next);
            TurnAni(next, turn.AngleY ?? FacingOf(next));
            return;
        }
    }

    // The yaw in the parent's space that points the car at a waypoint.
    private float FacingOf(SceneObject? next)
    {
        if (next is null)
            return Owner.LocalRotation.ToEuler().Y;
        var along = next.Position - Owner.Position;
        if (Owner.Parent is { } parent)
            along = Vector3.Transform(along, Quaternion.Inverse(parent.Rotation));
        return along.OnGround().LengthSquared() < ArrivedDistance ? Owner.LocalRotation.ToEuler().Y : Space.YawOf(along);
    }
}
