using SunnyPlatter.Host.Animation;
using SunnyPlatter.Game.Store.Scheduling;

namespace SunnyPlatter.Game.Store.Customers;

/// <summary>
/// The phone call: a caller at the head of the queue stops it with a call, the customers waiting behind grow angry,
/// and the call ends when the avatar settles it or its time runs out; then the caller is served like anyone else.
/// </summary>
public partial class Customer
{
    private const int RedArrow = 2;
    private const float CallFocusSeconds = 1;
    private const float AngryPauseSeconds = 3;
    private const int AngryDelayMin = 2;
    private const int AngryDelayMax = 6;
    private static readonly Vector3 CallArrowOffset = new(-0.2f, 4, 0);

    /// <summary>Starts the call at the counter: the red arrow, the phone, and anger down the queue.</summary>
    public void Event_Play()
    {
        if (isEvent)
            return;
        UIManager.Instance?.OnArrowUI(Owner, CallArrowOffset, RedArrow);
        FocusWhileTutorial(CallFocusSeconds);
        if (AI is { } ai)
        {
            ai.isAngryTime = true;
            foreach (var other in ai.customerList.ToList())
            {
                if (other != this && other.isLine && other.idx != idx)
                    other.Angry();
            }
        }

        ShowCallModel(true);
        myChar?.CallAni(true);
        StartTimer();
        isEvent = true;
    }

    /// <summary>
    /// Ends the running event, settled by the avatar or timed out; true when this call ended it. An event ends once:
    /// a second end, as when the time runs out while the avatar is settling it, changes nothing.
    /// </summary>
    public bool EndEvent(bool success)
    {
        if (!isEvent)
            return false;
        isEvent = false;
        var hud = UIManager.Instance;
        hud?.OffArrowUI(RedArrow);
        if (Player.Instance.eventCustomer == this)
            hud?.OffResolveUI();
        if (type == CustomerType.Call)
        {
            EndCall();
            hud?.OffArrowDirect();
            CountMission(MissionType.CustomerAngry);
        }

        Log.Info(success ? "A call was settled." : "A call ran out of time.");
        return true;
    }

    /// <summary>The phone is put away, the queue calms down and the caller takes its food.</summary>
    public void EndCall()
    {
        if (AI is { } ai)
        {
            ai.isAngryTime = false;
            foreach (var other in ai.customerList)
            {
                if (other != this && other.myChar is { isAngry: true } angry)
                    angry.AngryAni(false);
            }
        }

        ShowCallModel(false);
        myChar?.CallAni(false);
        isStandOrder = true;
        Run(OrderCounter());
    }

    /// <summary>Grows angry a few seconds from now, and stays so while the call lasts.</summary>
    public void Angry()
    {
        var delay = Engine.Dice.Roll(AngryDelayMin, AngryDelayMax);
        mySeqList.Add(Tween.After(delay, SetAngry, Owner));
    }

    public void SetAngry() => Run(IEAngry());

    private IEnumerable<Wait> IEAngry()
    {
        while (AI is { isAngryTime: true } && !isSaleCustomer && !isFanCustomer)
        {
            PlayFx(FX.Fx_angry);
            myChar?.AngryAni(true);
            foreach (var wait in WhileAngry(myChar?.animator?.CurrentClipLength ?? AngryPauseSeconds))
                yield return wait;
            myChar?.AngryAni(false);
            foreach (var wait in WhileAngry(AngryPauseSeconds))
                yield return wait;
        }

        myChar?.AngryAni(false);
    }

    // Waits so long, or until the call is over.
    private IEnumerable<Wait> WhileAngry(float seconds)
    {
        for (var waited = 0f; waited < seconds && AI is { isAngryTime: true }; waited += Engine.Clock.Delta)
            yield return Wait.NextFrame;
    }

    // The caller's own model is swapped for the same figure with a phone at its ear, and back.
    private void ShowCallModel(bool calling)
    {
        if (myChar is null)
            return;
        if (calling && modelEvent is null && AI?.Prefab_Event is { } template)
        {
            modelEvent = (eventTrans ?? customerTrans ?? Owner).Add(template());
            modelEvent.LocalPosition = Vector3.Zero;
        }

        if (modelEvent is null)
            return;
        if (calling)
        {
            modelEvent.LocalRotation = Quaternion.Identity;
            modelEvent.LocalScale = new Vector3(Tuning.CharScale);
            if (myChar.model?.FindBelow<MeshRenderer>() is { } own && modelEvent.FindBelow<MeshRenderer>() is { } phone)
                phone.Dye = own.Dye;
        }

        myChar.model?.Active = !calling;
        modelEvent.Active = calling;
        myChar.animator = calling ? modelEvent.Find<Animator>() ?? modelEvent.FindBelow<Animator>() : defaultAnimator;
    }
}
