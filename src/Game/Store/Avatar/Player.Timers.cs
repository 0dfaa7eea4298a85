namespace SunnyPlatter.Game.Store.Avatar;

public sealed partial class Player
{
    public Routine? timerCoroutineRoller;
    public Routine? timerCoroutineCart;
    public Action? myCallback_roller;
    public Action? myCallback_cart;

    /// <summary>When each ride's timer started, pause and duration, in seconds of the game clock.</summary>
    public double startTime_roller;
    public double startTime_cart;
    public float delayTime_roller;
    public float delayTime_cart;
    public double elapsedTimeRoller;
    public double elapsedTimeCart;

    /// <summary>Counts a ride's time down on the heads-up display and runs <paramref name="callback"/> when it is up.</summary>
    public void StartTimerAndCallback(SkinFlags ride, float seconds, Action callback)
    {
        if (ride == SkinFlags.rollerskates)
        {
            elapsedTimeRoller = 0;
            delayTime_roller = seconds;
            timerCoroutineRoller?.Stop();
            myCallback_roller = callback;
            startTime_roller = Engine.Clock.Time;
            timerCoroutineRoller = Running(CountDown(ride, seconds, seconds, callback));
        }
        else if (ride == SkinFlags.cart)
        {
            elapsedTimeCart = 0;
            delayTime_cart = seconds;
            timerCoroutineCart?.Stop();
            myCallback_cart = callback;
            startTime_cart = Engine.Clock.Time;
            timerCoroutineCart = Running(CountDown(ride, seconds, seconds, callback));
        }
    }

    /// <summary>Holds both ride timers where they are.</summary>
    public void PauseTimer()
    {
        timerCoroutineRoller?.Stop();
        timerCoroutineCart?.Stop();
        elapsedTimeRoller = elapsedTimeCart = Engine.Clock.Time;
    }

    /// <summary>Counts on from where <see cref="PauseTimer"/> held the timers.</summary>
    public void ResumeTimer()
    {
        if (timerCoroutineRoller is not null)
        {
            var left = delayTime_roller - (float)(elapsedTimeRoller - startTime_roller);
            timerCoroutineRoller = Running(CountDown(SkinFlags.rollerskates, left, delayTime_roller, myCallback_roller));
        }

        if (timerCoroutineCart is not null)
        {
            var left = delayTime_cart - (float)(elapsedTimeCart - startTime_cart);
            timerCoroutineCart = Running(CountDown(SkinFlags.cart, left, delayTime_cart, myCallback_cart));
        }
    }

    /// <summary>The skates' time is up: the avatar is back on its feet at its own pace.</summary>
    public void EndRoller()
    {
        skin?.myModel?.LocalPosition = Vector3.Zero;
        SpeedX = 1;
        if (skin is { equipFlag: SkinFlags.rollerskates })
        {
            skin.RollerEnd();
            AppearFx();
        }

        timerCoroutineRoller = null;
    }

    /// <summary>The cart's time is up: the avatar carries its usual pile in its hands again.</summary>
    public void EndCart()
    {
        StackX = 1;
        PileAsBuilt();
        if (skin is { equipFlag: SkinFlags.cart })
        {
            skin.CartEnd();
            AppearFx();
        }

        timerCoroutineCart = null;
    }

    // A timer that ran out at once, as one of no time does, leaves no handle behind.
    private Routine? Running(IEnumerable<Wait> countDown) => Run(countDown) is { IsRunning: true } routine ? routine : null;

    // Whole seconds down from what is left, shown against the whole duration; the end is the callback's.
    private IEnumerable<Wait> CountDown(SkinFlags ride, float seconds, float total, Action? callback)
    {
        if (callback is null)
            yield break;
        var left = (int)seconds;
        var goal = (int)total;
        while (left >= 1)
        {
            ShowTimer(ride, left, goal);
            yield return Wait.Seconds(1);
            left--;
        }

        callback();
        if (ride == SkinFlags.rollerskates)
            UIManager.Instance?.OffTimerRoller();
        else
            UIManager.Instance?.OffTimerCart();
    }

    private static void ShowTimer(SkinFlags ride, int seconds, int goal)
    {
        if (ride == SkinFlags.rollerskates)
            UIManager.Instance?.OnTimerRoller(seconds, goal);
        else
            UIManager.Instance?.OnTimerCart(seconds, goal);
    }
}
