/*
 * Decides frame by frame whether a waiting step of the first store's tutorial is fulfilled.
 * SetUnlock turns the check on through isChectNext, OnFrame then calls CheckNext, and a satisfied
 * rule ends in OnFucExecuted, which turns the check off, advances the counter and schedules the
 * next step. Steps that end with a paid sign or a confirmed popup have no rule here.
 */
using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Game.Tutorials;

public sealed partial class Tutorial01
{
    /// <summary>
    /// These numbers must agree with the cases in SetUnlock: step 24, for instance, points at the
    /// packing table there and waits for its pack here.
    /// </summary>
    private const int CounterFoodStep = 8;
    private const int FirstGuestStep = 9;
    private const int CleanTableStep = 10;
    private const int DumpTrashStep = 11;
    private const int StaffStep = 17;
    private const int PackStep = 24;
    private const int BusStep = 26;

    // At most one rule matches a step; one whose situation has not arisen waits for a later frame.
    protected override void CheckNext()
    {
        var n = Step;
        var stage = Stage;
        var carried = Player.Instance.GetStack();
        // Tested before the step number because steps 7 and 23 share it; while it is set, none of
        // the numbered rules run.
        if (isTakeClothesNumber)
        {
            if (carried is { Count: > 0, Kind: StackObjectType.Food })
            {
                isTakeClothesNumber = false;
                Complete(Short, n);
            }
        }
        else if (n == CounterFoodStep)
        {
            if (stage?.counter?.myStack.Count > 0)
                Complete(Short, n);
        }
        else if (n == FirstGuestStep)
        {
            CheckFirstGuest(stage?.GetTable(1));
        }
        else if (n == CleanTableStep)
        {
            if (stage?.GetTable(1)?.myStack.Count == 0)
                Complete(Short, n);
        }
        else if (n == DumpTrashStep)
        {
            if (carried is { Count: 0 })
                Complete(Short, n);
        }
        else if (n == Num_employCounter)
        {
            if (stage?.counter?.myWorker is not null)
                Complete(Short, n);
        }
        else if (n == StaffStep)
        {
            if (Traffic?.moveEmployeeList.Count > 0)
            {
                Hud?.OffGuideText();
                Complete(AfterRoom, n);
            }
        }
        else if (n == Num_specialCustomer)
        {
            // AskForGuest stores its step in Num_specialCustomer, so this one rule serves steps
            // 15, 32, 36 and 37.
            if (Traffic?.GetSpecialCustomerNumber() == 0)
            {
                SetAnalyticsLog(n);
                OnFucExecuted(AfterGuest, null);
            }
        }
        else if (n == PackStep)
        {
            if (stage?.packTable?.myPack is not null)
                Complete(Short, n);
        }
        else if (n == Num_employDriveThr)
        {
            if (stage?.driveThr?.myWorker is not null)
                Complete(Short, n);
        }
        else if (n == BusStep)
        {
            if (Traffic?.GetBusCome() == false)
                Complete(AfterRoom, n);
        }

        CheckStarts(n);
    }

    // The advertisements and the bonus items start at their steps even while the avatar is still to pick food up.
    private void CheckStarts(int n)
    {
        // A rule in CheckNext may have just completed step n; the counter has then moved on, and
        // completing again would skip a step.
        if (!isChectNext)
            return;
        if (n == Num_rotationEvent)
        {
            myStage?.RotationObject?.StartEvent();
            Complete(AfterGuest, n);
        }
        else if (n == Num_adsInter)
        {
            GlobalEvent.I?.ShowAdsInterstitialLoop(null);
            Complete(1, n);
        }
    }

    // The first guests sit down: the lesson steps back, and moves on once they have eaten and left trash behind.
    private void CheckFirstGuest(Table? table)
    {
        if (table is null)
            return;
        if (table.state == TableState.Full && Traffic is { customerList.Count: > 0 })
        {
            Hud?.OffGuideText();
            Hud?.OffArrowUI(1);
            if (!isCheck)
            {
                arrowTarget = null;
                Hud?.OffArrowDirect();
                // Reported at the seating, so the completion below passes no callback; isCheck
                // keeps it to one report over many frames.
                SetAnalyticsLog(FirstGuestStep);
                isCheck = true;
            }
        }

        if (table.myStack is { Count: > 0, Kind: StackObjectType.Trash })
        {
            OnFucExecuted(Short, null);
            isCheck = false;
        }
    }

    /// <summary>
    /// The counter has already advanced when the callback runs, so the value is passed in:
    /// Complete(Short, 8) stores 9, reports 8 and enters step 9 half a second later.
    /// </summary>
    private void Complete(float delay, int value) => OnFucExecuted(delay, () => SetAnalyticsLog(value));
}
