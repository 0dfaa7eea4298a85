/*
 * Walks a customer in two modes: straight steps toward moveTarget, and routes left to the
 * navigation agent. Both share moveTarget, and an arrival is settled by comparing it with the
 * stage's transforms, which picks the next leg. The way in goes straight through the door to the
 * inside point, then by agent to a stand or the counter. The way out goes by agent to the inner
 * exit, then straight to the outer door and the end point, where the customer is released.
 */
namespace SunnyPlatter.Game.Store.Customers;

public partial class Customer
{
    private const float ArrivedDistance = 0.001f;
    /// <summary>
    /// Compared with squared lengths, so it stands for about 0.003 units; a shorter direction is
    /// not used for turning.
    /// </summary>
    private const float NoTurnDistance = 0.00001f;

    public void Move(SceneObject? target, bool fast)
    {
        if (target is null)
            return;
        SetRotatioTo(target);
        moveTarget = target;
        if (fast)
            myChar?.FastMove(true);
        else
            myChar?.Move(true);
        if (nav is { IsRunning: true })
        {
            nav.SetDestination(target.Position);
            nav.IsStopped = false;
        }
    }

    /// <summary>
    /// Clears moveTarget, so a caller has to test which target was reached before calling this.
    /// </summary>
    public void StopMove(bool wasFast)
    {
        moveTarget = null;
        if (wasFast)
            myChar?.FastMove(false);
        myChar?.Move(false);
        nav?.IsStopped = true;
    }

    /// <summary>
    /// Unlike StopMove, this keeps moveTarget, so a customer halted in the queue can walk on to the
    /// same place.
    /// </summary>
    public void MoveAni(bool walk)
    {
        myChar?.Move(walk);
        if (!walk)
            myChar?.FastMove(false);
        if (nav is { IsRunning: true, IsOnGrid: true })
            nav.IsStopped = !walk;
    }

    public void SetRotatioTo(SceneObject target)
    {
        var toward = (target.Position - Owner.Position).OnGround();
        if (toward.LengthSquared() > NoTurnDistance)
            Owner.Face(target.Position with { Y = Owner.Position.Y });
    }

    public void SetMoveNoAgent(bool straight)
    {
        isMoveNoAgent = straight;
        if (!straight)
            nav?.Enabled = true;
    }

    protected void MoveNoAgent()
    {
        if (moveTarget is null)
            return;
        myChar?.Move(true);
        var here = Owner.Position;
        var left = moveTarget.Position - here;
        var step = speedNoAgent * Clock.PhysicsStepSeconds;
        // The last step lands exactly on the target: with a step of 0.04, 0.03 left ends the walk,
        // while 1 left advances by 0.04. This also keeps a zero vector out of Normalize.
        var next = left.Length() <= step ? moveTarget.Position : here + (Vector3.Normalize(left) * step);
        Owner.Position = next;
        if (left.LengthSquared() > NoTurnDistance)
            Owner.Face(moveTarget.Position with { Y = next.Y });
        if ((moveTarget.Position - next).Length() >= ArrivedDistance)
            return;
        ArriveStraight(moveTarget);
    }

    /// <summary>The end of a straight walk: the next leg of the way in or out.</summary>
    protected virtual void ArriveStraight(SceneObject reached)
    {
        if (Stage is not { } stage)
            return;
        if (reached == stage.GetTransform(TransformKind.Customer_Door))
        {
            moveTarget = stage.GetTransform(TransformKind.Customer_Inside);
        }
        else if (reached == stage.GetTransform(TransformKind.Customer_Inside))
        {
            // The agent is switched on and then warped to where the straight walk ended, so its
            // route starts from there.
            SetMoveNoAgent(false);
            nav?.Warp(Owner.Position);
            if (!GoToStand())
                Move(stage.GetTransform(TransformKind.Customer_Counter), fast: false);
        }
        else if (reached == stage.GetTransform(TransformKind.Customer_DoorOut))
        {
            moveTarget = stage.GetTransform(TransformKind.Customer_End);
        }
        else if (reached == stage.GetTransform(TransformKind.Customer_End))
        {
            ReleaseMe();
        }
    }

    protected void MoveAgentStep()
    {
        if (nav is not null && nav.HasJustArrived(arrivalDistance, ref navIsMoving))
            MoveAgent();
    }

    /// <summary>The arrival of a walk with the agent at its destination.</summary>
    protected virtual void MoveAgent()
    {
        if (Stage is not { } stage)
            return;
        // The two fixed targets are tested before the missing table; otherwise a customer leaving
        // without a table would be handled as arriving at a stand.
        if (moveTarget == stage.GetTransform(TransformKind.Customer_Counter))
        {
            StopMove(wasFast: false);
            LineUp();
            if (type == CustomerType.Call)
            {
                Event_Play();
                if (StageManager.Instance?.isTutorial == true)
                    UIManager.Instance?.OnArrowDirect(Owner);
                return;
            }

            GetClothesFromStand();
        }
        else if (moveTarget == stage.GetTransform(TransformKind.Customer_InsideOut))
        {
            StopMove(wasFast: false);
            SetMoveNoAgent(true);
            // SetMoveNoAgent(true) does not disable the agent, so that is done here before the
            // straight walk takes over.
            nav?.Enabled = false;
            moveTarget = stage.GetTransform(TransformKind.Customer_DoorOut);
        }
        else if (targetTable is null)
        {
            ArriveAtStand();
        }
        else if (moveTarget == nextTrans && !isEatCoroutine && myStack.Count > 0)
        {
            StopMove(wasFast: false);
            myStack.GiveObject(targetTable.myStack, StackObjectType.Food, isGiveDone);
        }
    }
}
