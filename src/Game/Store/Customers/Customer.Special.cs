namespace SunnyPlatter.Game.Store.Customers;

/// <summary>The timed events a customer can carry: the countdown they share and the end of a special order.</summary>
public partial class Customer : ISpecialOrderCustomer
{
    private const int SecondsPerMinute = 60;
    private const float Second = 1;

    /// <summary>An event's countdown runs.</summary>
    public bool isEvent;

    /// <summary>Seconds gathered toward the next whole second of the countdown.</summary>
    public float myTimer;

    /// <summary>Whole seconds the event has left; -1 when none runs.</summary>
    public int remainTime = -1;

    /// <summary>On the way out after an event.</summary>
    public bool isOut;

    /// <summary>Where the phone-call model is put; the customer itself when not set.</summary>
    public SceneObject? eventTrans;

    /// <summary>The phone-call model, made on the first call and kept for the next.</summary>
    public SceneObject? modelEvent;

    CustomerType ISpecialOrderCustomer.customerType => type;

    int ISpecialOrderCustomer.remainTime => remainTime;

    bool ISpecialOrderCustomer.IsOrderOpen => isEvent;

    public int GetRemainTime() => remainTime;

    public void SetRemainTime(int seconds) => remainTime = seconds;

    /// <summary>Starts the event's countdown from the time the store's level gives this kind of customer.</summary>
    public void StartTimer()
    {
        myTimer = 0;
        remainTime = (GameInfo.Instance?.GetRewardTime((int)type) ?? 0) * SecondsPerMinute;
    }

    /// <summary>The reward of a special order was taken: the customer goes its way.</summary>
    public void SpecialOrderDone(CustomerType kind)
    {
        if (!isEvent)
            return;
        isEvent = false;
        isOut = true;
        AfterSpecialOrder(kind);
    }

    /// <summary>What a kind of customer does once its order's reward is taken.</summary>
    protected virtual void AfterSpecialOrder(CustomerType kind)
    {
    }

    /// <summary>The customer leaves the store with its event still running, as at a store's reset: what it showed is put away.</summary>
    protected virtual void AbandonEvent()
    {
        if (type != CustomerType.Call)
            return;
        UIManager.Instance?.OffArrowUI(RedArrow);
        UIManager.Instance?.OffArrowDirect();
        AI?.isAngryTime = false;
    }

    /// <summary>What a kind of customer does when its event's time runs out.</summary>
    protected virtual void TimeUp() => EndEvent(success: false);

    /// <summary>One physics step of the countdown; at 0 the event times out.</summary>
    protected void StepCountdown()
    {
        if (!isEvent)
            return;
        myTimer += Clock.PhysicsStepSeconds;
        if (myTimer >= Second && remainTime > 0)
        {
            remainTime--;
            myTimer = 0;
        }

        if (remainTime == 0)
            TimeUp();
    }

    protected static void CountMission(MissionType kind) => MissionData.I?.SetProgress((int)kind);

    /// <summary>The camera looks at the customer for a moment, while the tutorial leads the way.</summary>
    protected void FocusWhileTutorial(float seconds)
    {
        if (StageManager.Instance?.isTutorial == true)
            FollowCamera.Instance?.CameraMoveTarget(Owner, seconds, 0);
    }
}
