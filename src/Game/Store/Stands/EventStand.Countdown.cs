namespace SunnyPlatter.Game.Store.Stands;

public abstract partial class EventStand
{
    // The countdown shows a moment after the stand closes.
    private const float CountdownShowDelay = 1;
    private const float SecondTick = 1;

    /// <summary>The countdown to the next order: whole seconds on its label, the gauge emptying as time passes.</summary>
    public IEnumerable<Wait> StartTimer()
    {
        myState = SaleEventState.Timer;
        float duration = Tuning.EventZoneTimer;
        var shown = (int)duration;
        elapsedTime = 0;
        yield return Wait.Seconds(CountdownShowDelay);

        OnCountdownShown();
        timerObj?.Active = true;
        timerTxt?.Text = UIManager.SetTimer(shown);
        fillImage?.FillAmount = 1;
        var tick = 0f;
        while (myState == SaleEventState.Timer && elapsedTime < duration)
        {
            var frame = Engine.Clock.Delta;
            tick += frame;
            if (tick > SecondTick)
            {
                shown--;
                timerTxt?.Text = UIManager.SetTimer(shown);
                tick = 0;
            }

            fillImage?.FillAmount = 1 - Math.Clamp(elapsedTime / duration, 0, 1);
            elapsedTime += frame;
            yield return Wait.NextFrame;
        }

        fillImage?.FillAmount = 0;

        // A stand that was opened for an event meanwhile keeps its event.
        if (myState == SaleEventState.Timer)
            SetStartSaleOrder();
    }

    /// <summary>Opens the order: the barrier and the countdown go, and the order display shows.</summary>
    public void SetStartSaleOrder()
    {
        myState = SaleEventState.Stack;
        myStack.SetMaxStack(OrderSize);
        guardObj?.Active = false;
        timerObj?.Active = false;
        orderObj?.Active = true;
    }
}
