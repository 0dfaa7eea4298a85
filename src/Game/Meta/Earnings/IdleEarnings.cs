namespace SunnyPlatter.Game.Meta.Earnings;

/// <summary>What a store has earned on its own while the player was elsewhere.</summary>
public static class IdleEarnings
{
    /// <summary>The rate per minute at the store's idle-earnings level.</summary>
    public static int Rate(StageProfile profile) => Saturating.ToInt(profile.curveRewards.At(profile.levelcurrent));

    /// <summary>The most the store banks before it waits for the player.</summary>
    public static int Cap(StageProfile profile) => Saturating.ToInt(profile.curveStacks.At(profile.levelcurrent));

    /// <summary>The top idle-earnings level the store's curve reaches.</summary>
    public static int TopLevel(StageProfile profile) => (int)MathF.Floor(profile.curveRewards.EndTime);

    public static int FirstLevel(StageProfile profile) => (int)MathF.Floor(profile.curveRewards.StartTime);

    /// <summary>
    /// The money banked at the last level-up plus the rate for each whole minute since the clock last started, up to
    /// the cap. Counted wide, so a long absence stops at the cap; a clock set back takes minutes away, never below nothing.
    /// </summary>
    public static int Accrued(int banked, int ratePerMinute, double minutes, int cap)
    {
        var whole = double.IsNaN(minutes) ? 0 : Math.Truncate(minutes);
        var sum = banked + (ratePerMinute * whole);
        return (int)Math.Clamp(sum, 0, Math.Max(cap, 0));
    }

    public static int Accrued(StageProfile profile) =>
        Accrued(profile.lastEarning, Rate(profile), profile.TimeGetDifference(), Cap(profile));
}
