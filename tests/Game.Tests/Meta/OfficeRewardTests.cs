/*
 * Checks on which visits the office pays its daily reward when the wall clock moves between two
 * entries. The theory runs a whole game on a settable clock, writes a fully bought office into the
 * save, enters to be paid, empties the stored piles, moves the clock and enters again. What the
 * first pile then owes tells whether the second entry paid.
 */
using System.Globalization;
using SunnyPlatter.Game.Meta.Office;

namespace SunnyPlatter.Game.Tests.Meta;

/// <summary>The office's daily reward against a wall clock that is moved between two visits, forward, back and over midnight.</summary>
public sealed class OfficeRewardTests
{
    private static readonly DateTimeOffset Day = new(2026, 3, 14, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// A changed date pays, not elapsed time: 23:59 plus 2 minutes is 00:01 on the next date, and a
    /// full day back pays too. In the dev build 00:10 plus 25 minutes is 00:35 and pays on the same
    /// date, while 00:40 plus ten hours does not, so its reward day turns between 00:10 and 00:35.
    /// </summary>
    [Theory]
    [InlineData(BuildType.production, "12:00", 2 * 60, false)]
    [InlineData(BuildType.production, "12:00", 24 * 60, true)]
    [InlineData(BuildType.production, "23:59", 2, true)]
    [InlineData(BuildType.production, "12:00", -2 * 60, false)]
    [InlineData(BuildType.production, "12:00", -24 * 60, true)]
    [InlineData(BuildType.dev, "00:10", 25, true)]
    [InlineData(BuildType.dev, "00:40", 10 * 60, false)]
    public void The_reward_comes_once_a_day_from_its_time_of_day(BuildType build, string firstVisit, int minutesMoved, bool paidAgain)
    {
        var clock = new SettableClock(Day + TimeSpan.Parse(firstVisit, CultureInfo.InvariantCulture));
        using var game = TestGame.Whole(settings: setting => setting.buildtype = build, wallTime: clock);
        game.Until("the first store plays", () => GameInfo.Instance is { IsPlaying: true });
        GameInfo.OfficeSeqNumber = OfficeBehaviour.OBJECT_COUNT;
        GameInfo.SaveArray_OfficeObjectData(new int[OfficeBehaviour.OBJECT_COUNT].Select(_ => 1).ToArray());

        game.EnterOffice();
        var reward = GameInfo.Instance!.GetOfficeReward(0);
        Assert.Equal(reward, OfficeGame.Office.moneyList[0].Owed);

        // Everything collected, the clock moved, and the office entered again.
        game.Leave();
        // Without this the uncollected first reward would be loaded again and look like a second
        // payment.
        game.Engine.Preferences.DeleteKey("OfficeMoneyArr");
        clock.Move(TimeSpan.FromMinutes(minutesMoved));
        game.EnterOffice();

        Assert.Equal(paidAgain ? reward : 0, OfficeGame.Office.moneyList[0].Owed);
    }
}
