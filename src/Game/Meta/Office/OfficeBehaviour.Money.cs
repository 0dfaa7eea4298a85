using System.Globalization;

namespace SunnyPlatter.Game.Meta.Office;

public sealed partial class OfficeBehaviour
{
    private const string LastCheckKey = "LastExecutionTime";
    private const string RoundTrip = "o";

    private void InitMoney()
    {
        GameInfo.OfficeMoney = 0;
        var tipStack = Math.Max(1, (Game?.property ?? GameProperty.I ?? new GameProperty()).tipStack);
        for (var i = 0; i < moneyList.Count; i++)
        {
            var pile = moneyList[i];
            if (!IsOpen(pile))
                continue;
            var money = Game?.GetTip_officeFromIdx(i) ?? 0;
            if (money <= 0)
                continue;
            pile.StackOnce(Math.Max(1, money / tipStack), money, 1);
            GameInfo.OfficeMoney = Saturating.Add(GameInfo.OfficeMoney, money);
        }
    }

    /// <summary>Pays the daily reward when the day, or the configured time of day, has turned since the last check.</summary>
    private void CheckAndTriggerEvent()
    {
        var now = Engine.Clock.UtcNow;
        var last = LastCheck() ?? now.AddDays(-1);
        var due = last.Date != now.Date || (now >= now.Date + eventTime && last < now.Date + eventTime);
        if (due)
            RewardMoney();
        Engine.Preferences.SetString(LastCheckKey, now.ToString(RoundTrip, CultureInfo.InvariantCulture));
        Engine.Preferences.Save();
    }

    // A time that cannot be read counts as no check at all, so the reward is due rather than the office broken.
    private DateTime? LastCheck()
    {
        var text = Engine.Preferences.GetString(LastCheckKey);
        if (text.Length == 0)
            return null;
        return DateTime.TryParseExact(text, RoundTrip, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var last)
            ? last.ToUniversalTime()
            : null;
    }

    private void RewardMoney()
    {
        Log.Info(" ==== RewardMoney() !!!! ");
        var money = MoneyToKeep();
        for (var i = 0; i < moneyList.Count; i++)
        {
            var pile = moneyList[i];
            if (!IsOpen(pile) || pile.myMoney != 0)
                continue;
            pile.Init(1);
            var reward = Game?.GetOfficeReward(i) ?? 0;
            pile.Stack(reward, 1);
            money[i] = pile.Owed;
        }

        Game?.SetTip_office(money);
    }

    // A spot that is not open yet keeps what was stored for it; an open one keeps what it owes, arriving or not.
    private int[] MoneyToKeep()
    {
        var money = new int[moneyList.Count];
        for (var i = 0; i < moneyList.Count; i++)
            money[i] = IsOpen(moneyList[i]) ? moneyList[i].Owed : Game?.GetTip_officeFromIdx(i) ?? 0;
        return money;
    }

    // A spot opens with the piece it belongs to; its own switch still tells while the scene is taken down.
    private static bool IsOpen(Store.Money.StackMoney pile) => pile.Owner.Parent?.Active ?? pile.Owner.Active;
}
