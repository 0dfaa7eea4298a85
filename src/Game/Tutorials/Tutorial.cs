using SunnyPlatter.Game.Store.Signs;

namespace SunnyPlatter.Game.Tutorials;

/// <summary>
/// The step machine that leads a new player through a store's build order. Each step opens a sign or waits for a
/// situation in the store, and moves on when it is paid or arises. The step counter lives in the store's save record,
/// so a restarted game carries on where it stopped; the counter is also the store's build progress.
/// </summary>
public abstract partial class Tutorial : Component
{
    public StagePrefab? myStage;

    /// <summary>What the off-screen indicator points at again when a camera move ends.</summary>
    public SceneObject? arrowTarget;

    /// <summary>The per-frame check is on: the current step waits for a situation.</summary>
    public bool isChectNext;

    /// <summary>The final step; nothing is scheduled after it.</summary>
    public int lastNumber;

    public int Num_employCounter;
    public int Num_employDriveThr;
    public int Num_specialCustomer;
    public int Num_rotationEvent;
    public int Num_adsInter;
    public int Num_iconBtnShow;

    /// <summary>The tutorial is running; special customers draw the camera while it is.</summary>
    public bool isTutorial;

    /// <summary>The text key of the guide shown last, so a change of language can translate it again.</summary>
    public string guidekey = "";

    // The entry of the next step, waiting out its delay; a fresh start calls it off so no step is entered twice.
    private Sequence? pendingStep;

    protected static GameInfo? Game => GameInfo.Instance;

    protected static UIManager? Hud => UIManager.Instance;

    protected static StageManager? Stage => StageManager.Instance;

    protected int Step => Game?.GetTutorialNumber() ?? 0;

    /// <summary>Enters the stored step.</summary>
    public void Init()
    {
        pendingStep?.Kill();
        pendingStep = null;
        SetUnlock(Step);
    }

    /// <summary>Enters step <paramref name="num"/>; every override runs this first.</summary>
    public virtual void SetUnlock(int num)
    {
        Game?.SetTutorialNumber(num);
        Game?.state = GameState.Playing;
        Hud?.OffGuideText();
        Hud?.OffArrowUI(1);
        isChectNext = true;
    }

    /// <summary>The step from which a station kind counts as built; 0 means it always is.</summary>
    public virtual int GetOpenObjectTutorialNumber(ObjectType objType) => 0;

    public virtual int GetPointTutorialNumber() => 0;

    /// <summary>Completes the current step: the counter moves on and the next step is entered after the delay.</summary>
    public void OnFucExecuted(float delayTime, Action? callback)
    {
        isChectNext = false;
        Game?.SetTutorialNumber(Step + 1);
        callback?.Invoke();
        ScheduleNext(delayTime);
    }

    /// <summary>Moves on to the next step after the delay, without a check or an event.</summary>
    public void PlayNext(float delayTime)
    {
        Game?.SetTutorialNumber(Step + 1);
        ScheduleNext(delayTime);
    }

    /// <summary>Jumps to a step, but only from the given one.</summary>
    public void PlayTutorial(int checkNum, int goNum, float delayTime)
    {
        if (Step != checkNum)
            return;
        if (delayTime == 0)
            SetUnlock(goNum);
        else
            Run(DelaySetUnlockIE(goNum, delayTime));
    }

    public void SetUnlockInterval(int num, float time) => Run(DelaySetUnlockIE(num, time));

    protected IEnumerable<Wait> DelaySetUnlockIE(int num, float time)
    {
        yield return Wait.Seconds(time);
        SetUnlock(num);
    }

    /// <summary>The check of a waiting step, run once a frame while it is on.</summary>
    protected virtual void CheckNext()
    {
    }

    /// <summary>
    /// Opens a step's sign and completes the step when it is paid. A sign opened again, after a restart or a reset,
    /// completes its step once: only a payment made while its step is current counts.
    /// </summary>
    protected BuildSign? OpenSign(ObjectType type, bool arrow, bool camera, float delay, int value)
    {
        var step = Step;
        var sign = Stage?.OpenBuildSign(type, arrow, camera);
        OnceWhenPaid(sign, () => CompleteStep(step, delay, value));
        return sign;
    }

    /// <summary>Runs <paramref name="paid"/> once, the next time the sign is fully paid.</summary>
    protected static void OnceWhenPaid(BuildSign? sign, Action paid)
    {
        if (sign is null)
            return;
        void Once()
        {
            sign.fucExecuted -= Once;
            paid();
        }

        sign.fucExecuted += Once;
    }

    /// <summary>Completes the step with its analytics value, if it is still the current one.</summary>
    protected void CompleteStep(int step, float delay, int value)
    {
        if (Step == step)
            OnFucExecuted(delay, () => SetAnalyticsLog(value));
    }

    protected override void OnCreate() => myStage = Owner.Find<StageManager>()?.myStage ?? Stage?.myStage;

    protected override void OnFrame()
    {
        if (isChectNext)
            CheckNext();
    }

    // The step is read when the delayed call runs, not when it was scheduled.
    private void ScheduleNext(float delayTime)
    {
        if (Step == lastNumber)
            return;
        pendingStep?.Kill();
        pendingStep = Tween.After(delayTime, () =>
        {
            pendingStep = null;
            SetUnlock(Step);
        }, Owner);
    }
}
