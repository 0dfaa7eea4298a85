/*
 * Decides whether the map's office button gets its mark, from the money waiting there and from the
 * time of the last reward check, which the office writes and this code only reads.
 */
using System.Globalization;

namespace SunnyPlatter.Game.Meta.Map;

public sealed partial class WorldMapBehaviour
{
    public const string LastExecutionTimeKey = "LastExecutionTime";

    /// <summary>Marks the office button when money waits in the office or its daily reward is due; it never unmarks.</summary>
    public void OfficeReddotCheck()
    {
        var rewardTime = GlobalSetting.I?.buildtype == BuildType.dev && GameProperty.I is { } tuning
            ? new TimeSpan(tuning.OfficeRewardTime_hour, tuning.OfficeRewardTime_minutes, 0)
            : TimeSpan.Zero;
        var now = Engine.Clock.UtcNow;
        var saved = Engine.Preferences.GetString(LastExecutionTimeKey);
        // A missing or unreadable time counts as yesterday, which makes the reward due.
        var last = DateTime.TryParse(saved, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var read) ? read : now.AddDays(-1);
        var rewardAt = now.Date + rewardTime;
        // With a reward time of 09:00, a check at 08:00 is due again from 09:00 that same UTC day.
        var isDue = last.Date != now.Date || (now >= rewardAt && last < rewardAt);
        if (GameInfo.OfficeMoney > 0 || isDue)
            officeBtnReddot?.Active = true;
    }
}
