using SunnyPlatter.Game.Store.Scheduling;

namespace SunnyPlatter.Game.Store.Events;

/// <summary>
/// The delivery rider: walks past the queue to the delivery point and waits there against the clock for the avatar to
/// fill its box. Filled in time, it rides off pleased; otherwise the food it got is thrown away and it leaves fuming.
/// </summary>
public sealed class Delivery : SpecialOrderCustomer
{
    private const float TurnSeconds = 0.2f;
    private const float OrderOpenDelay = 0.3f;
    private const float DoneLeaveDelay = 2;
    private const float ArrivalFocusSeconds = 1;

    /// <summary>Which way a rider faces at the delivery point, by store, in the store's own turn.</summary>
    public static float WaitingYaw(int store) => store switch
    {
        1 => 10,
        4 => 70,
        _ => -40,
    };

    protected override void OnPhysicsStep()
    {
        myChar?.PickUp(myStack.Count > 0);
        StepCountdown();
        if (isEvent)
            UIManager.Instance?.UpdateOrderPopup(type, myStack.Count, remainTime);
        if (isMoveNoAgent)
        {
            MoveNoAgent();
            return;
        }

        MoveAgentStep();
    }

    protected override void ArriveStraight(SceneObject reached)
    {
        if (Stage is { } stage && reached == stage.GetTransform(TransformKind.Customer_Inside))
        {
            SetMoveNoAgent(false);
            nav?.Warp(Owner.Position);
            Move(stage.GetTransform(TransformKind.Delivery), fast: false);
            return;
        }

        base.ArriveStraight(reached);
    }

    protected override void MoveAgent()
    {
        if (Stage is not { } stage)
            return;
        if (moveTarget == stage.GetTransform(TransformKind.Customer_InsideOut))
        {
            base.MoveAgent();
        }
        else if (moveTarget is { } point && point == stage.GetTransform(TransformKind.Delivery) && !isOut)
        {
            StopMove(wasFast: false);
            var storeTurn = stage.myStage.Owner.Rotation;
            Owner.TweenRotation(storeTurn * Space.Yaw(WaitingYaw(GameInfo.StageNumber)), TurnSeconds);
            mySeqList.Add(Tween.After(OrderOpenDelay, () => UIManager.Instance?.OnOrderUI_Delivery(this, point, myStack.Count, myStack.stackMax), Owner));
            FocusWhileTutorial(ArrivalFocusSeconds);
            isEvent = true;
        }
    }

    protected override void DiscardOrder() => myStack.DeleteAll();

    protected override void AfterSpecialOrder(CustomerType kind)
    {
        UIManager.Instance?.OffOrderUI(CustomerType.Delivery);
        CountMission(MissionType.CustomerDelievery);
        isEat = true;
        LeaveAfter(DoneLeaveDelay);
        PlayFx(Engine.Dice.Chance(0.5f) ? FX.Fx_kiss : FX.Fx_thumbs);
    }
}
