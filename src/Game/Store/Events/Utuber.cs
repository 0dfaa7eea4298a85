namespace SunnyPlatter.Game.Store.Events;

/// <summary>
/// The streamer: films itself on the way in, takes a table to itself, and orders there against the clock. Filled in
/// time, it eats half of what it ordered on camera and leaves happy; otherwise it leaves the table empty and fuming.
/// </summary>
public sealed class Utuber : SpecialOrderCustomer
{
    private const float SeatWalkDelay = 0.5f;
    private const float SeatFocusSeconds = 1;
    private const int EatenTableMax = 50;
    private const float LiveHeight = 2;

    /// <summary>The live marker is kept hidden, as while the streamer looks for a table.</summary>
    public bool isHideLive;

    /// <summary>The "live" marker over the streamer's head.</summary>
    public Template<SceneObject>? LivePrefab;

    public SceneObject? liveObj;

    public void SetIsHideLive(bool hide) => isHideLive = hide;

    /// <summary>Shows the live marker over <paramref name="over"/>; it is made on first use.</summary>
    public void OnLiveUI(SceneObject over)
    {
        if (liveObj is not { IsAlive: true } && LivePrefab is not null)
            liveObj = Owner.Add(LivePrefab());
        if (liveObj is null)
            return;
        liveObj.Active = true;
        UIManager.HangOver(liveObj, over, Vector3.UnitY * LiveHeight);
    }

    public void OffLiveUI() => liveObj?.Active = false;

    protected override void OnPhysicsStep()
    {
        StepCountdown();
        if (isEvent)
            UIManager.Instance?.UpdateOrderPopup(type, targetTable?.myStack.Count ?? 0, remainTime);
        myChar?.PickUp(myStack.Count > 0);
        if (isEvent || isEating || isHideLive)
            OffLiveUI();
        else
            OnLiveUI(Owner);

        if (isMoveNoAgent)
        {
            MoveNoAgent();
            return;
        }

        MoveAgentStep();
        if (isEating)
            Eating();
    }

    protected override void MoveAgent()
    {
        if (Stage is not { } stage)
            return;
        if (moveTarget == stage.GetTransform(TransformKind.Customer_Counter))
        {
            StopMove(wasFast: false);
            LineUp();
            SetIsHideLive(true);
            Run(FindEmptyFittingRoom());
        }
        else if (moveTarget == stage.GetTransform(TransformKind.Customer_InsideOut))
        {
            base.MoveAgent();
        }
        else if (targetTable is { } table && nextTrans is { } seat && moveTarget == seat && !isEating && !isEvent && !isOut)
        {
            StopMove(wasFast: false);
            myChar?.SitAni(true);
            table.myStack.SetMaxStack(myStack.stackMax);
            Owner.Rotation = seat.Rotation;
            isEvent = true;
            UIManager.Instance?.OnOrderUI_Utuber(this, seat, table.myStack.Count, myStack.stackMax);
            FocusWhileTutorial(SeatFocusSeconds);
        }
    }

    protected override void TableFound()
    {
        SetIsHideLive(false);
        isCounterLine = false;
        var seat = nextTrans;
        mySeqList.Add(Tween.After(SeatWalkDelay, () => Move(seat, fast: false), Owner));
    }

    protected override void DiscardOrder()
    {
        myChar?.SitAni(false);
        targetTable?.SetEmpty(firstInit: false);
        targetTable = null;
    }

    protected override void AfterSpecialOrder(CustomerType kind)
    {
        UIManager.Instance?.OffOrderUI(CustomerType.Utuber);
        CountMission(MissionType.CustomerYoutube);
        targetTable?.myStack.SetMaxStack(EatenTableMax);
        if (IsSecondLookStore && targetTable is { } table)
            ServeSecondLook(table);
        myChar?.SitAni(false);
        isEating = true;
    }

    protected override void BeforeRelease()
    {
        OffLiveUI();
        isHideLive = false;
    }
}
