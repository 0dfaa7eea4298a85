namespace SunnyPlatter.Game.Framework;

/// <summary>Waits shared by every routine, so that a routine that waits in a loop makes nothing new.</summary>
public static class YieldInstructionCache
{
    public static Wait WaitForEndOfFrame => Wait.EndOfFrame;

    public static Wait WaitForFixedUpdate => Wait.PhysicsStep;

    /// <summary>The one wait of so many seconds of game time.</summary>
    public static Wait WaitForSeconds(float seconds)
    {
        var waits = Engine.Current.Shared<TimedWaits>().BySeconds;
        if (!waits.TryGetValue(seconds, out var wait))
            waits[seconds] = wait = Wait.Seconds(seconds);
        return wait;
    }

    private sealed class TimedWaits
    {
        public Dictionary<float, Wait> BySeconds { get; } = [];
    }
}
