/*
 * Plays the office from its first visit to the last purchase and checks points, chosen looks and
 * money piles against what is stored. Each test enters through OfficeGame with enough points for
 * the whole office, then acts by standing on signs and piles or by writing stored values directly.
 * Leaving and entering again, revisiting or restarting makes the office rebuild itself from the
 * save, and that is where most of the rules show. Piece indexes start at 0 while GetObjectPoint
 * counts from 1, so sign i asks GetObjectPoint(i + 1).
 */
using System.Globalization;
using SunnyPlatter.Game.Meta.Office;
using SunnyPlatter.Game.Tests.Store;
using static SunnyPlatter.Game.Tests.Meta.OfficeGame;

namespace SunnyPlatter.Game.Tests.Meta;

public sealed class OfficeTests
{
    /// <summary>
    /// The sum of all the prices: buying every piece from this total leaves exactly 0, so a changed
    /// price must change this number too.
    /// </summary>
    private const int AllPoints = 468;

    [Fact]
    public void Every_object_is_bought_in_order_and_its_money_spots_pay_the_walker_without_touching_a_store()
    {
        using var game = Enter(AllPoints);
        var speech = Office.speechUI!.Owner;
        Assert.False(speech.Active);
        // The speech appears within the first 3.2 seconds and is gone again by 6.4, and having
        // been shown is recorded in OfficeFirst.
        game.Seconds(3.2f);
        Assert.True(speech.Active);
        game.Seconds(3.2f);
        Assert.False(speech.Active);
        Assert.Equal(1, GameInfo.OfficeFirst);
        Assert.Equal(Office.GetObjectPoint(1), Sign(0).total);
        Assert.True(Sign(0).Owner.Active);
        Assert.False(Sign(1).Owner.Active);

        // Odd indexes ask for the second look, so piece 21 is stored as 2. Piece 1 asks for it as
        // well but is stored as 1, because it has only one look.
        for (var i = 0; i < OfficeBehaviour.OBJECT_COUNT; i++)
            game.Buy(i, variant: 1 + (i % 2));

        Assert.Equal(0, Office.PointTotal);
        Assert.All(Office.objectList, item => Assert.Contains(item.myObject, look => look.Active));
        var chosen = GameInfo.LoadArray_OfficeObjectData();
        Assert.Equal(2, chosen[21]);
        Assert.Equal(1, chosen[1]);

        // The next day the six spots are paid, and walking onto them collects everything.
        game.Engine.Preferences.SetString("LastExecutionTime", DateTime.UtcNow.AddDays(-1).ToString("o", CultureInfo.InvariantCulture));
        game.Revisit();
        Assert.All(Office.objectList, item => Assert.Contains(item.myObject, look => look.Active));
        Assert.Equal(2, Office.objectList[21].myObject.FindIndex(look => look.Active) + 1);
        // Taken before any money is collected and compared after a restart, so a store record that
        // is written, added or removed by the office's money shows up as a difference.
        var before = StoreRecords(game);
        var money = GameInfo.Money;
        var rewards = Enumerable.Range(0, 6).Sum(i => GameInfo.Instance!.GetOfficeReward(i));
        game.Seconds(2);
        foreach (var pile in Office.moneyList)
        {
            game.StandOn(pile.Owner);
            // Both must reach 0: Owed also counts bills that have not landed yet, so an empty
            // myMoney alone could still be followed by more.
            game.Until("the pile is collected", () => pile.myMoney == 0 && pile.Owed == 0);
        }

        Assert.Equal(money + rewards, GameInfo.Money);
        game.Restart();
        Assert.Equal(before, StoreRecords(game));
        Assert.Equal(OfficeBehaviour.OBJECT_COUNT, GameInfo.OfficeSeqNumber);
        Assert.Equal(0, GameInfo.OfficeMoney);
    }

    [Fact]
    public void A_closed_choice_and_a_half_paid_sign_give_their_points_back()
    {
        using var game = Enter(AllPoints);
        var price = Office.GetObjectPoint(1);
        game.StandOn(Sign(0).Owner);
        game.Until("the choice opens", () => Office.popup_choice!.Owner.Active);
        // The sign has taken its whole price before the choice opens, which is why closing the
        // choice has something to give back.
        Assert.Equal(AllPoints - price, Office.PointTotal);

        Office.popup_choice!.OnClose();
        Assert.Equal(AllPoints, Office.PointTotal);
        Assert.True(Sign(0).Owner.Active);
        Assert.Equal(price, Sign(0).total);
        Assert.Equal(0, GameInfo.OfficePayFor);
        // The player still stands on the sign here, and a second later it must not have begun to
        // take points again.
        game.Seconds(1);
        Assert.Equal(AllPoints, Office.PointTotal);

        // Paid part way, then left: the next visit asks the full price again.
        game.StepOff();
        // Two points short of the price, so the sign takes everything and still cannot open the
        // choice.
        GameInfo.PointTotal = price - 2;
        game.Leave();
        game.EnterOffice();
        game.StandOn(Sign(0).Owner);
        game.Until("the points run out", () => Office.PointTotal == 0);
        Assert.Equal(price - 2, GameInfo.OfficePayFor);
        game.Leave();
        game.EnterOffice();
        // The part payment held in OfficePayFor went back into the total on entry, 0 + (price -
        // 2), and the sign starts again from its full price.
        Assert.Equal(price - 2, Office.PointTotal);
        Assert.Equal(price, Sign(0).total);
        Assert.Equal(0, GameInfo.OfficeSeqNumber);
    }

    [Theory]
    [InlineData("not a time")]
    [InlineData("")]
    public void An_unreadable_last_check_counts_as_none_and_a_reward_still_arriving_survives_leaving(string stored)
    {
        using var game = Enter(AllPoints);
        // Five pieces are enough for the first spot to earn and leave the other five spots at 0,
        // as the stored array below shows.
        game.Buy(0);
        game.Buy(1);
        game.Buy(2);
        game.Buy(3);
        game.Buy(4);
        game.Engine.Preferences.SetString("LastExecutionTime", stored);

        game.Revisit();
        var reward = GameInfo.Instance!.GetOfficeReward(0);
        Assert.Equal(reward, Office.moneyList[0].Owed);

        // Left at once, while the bills are still landing on the pile.
        Assert.NotEqual(reward, Office.moneyList[0].myMoney);
        game.Leave();
        // What is stored is the amount owed, not the part that had landed, so leaving early loses
        // nothing.
        Assert.Equal([reward, 0, 0, 0, 0, 0], GameInfo.LoadArray_OfficeMoney());
        Assert.Equal(reward, GameInfo.OfficeMoney);

        // The same day pays nothing more, and the money is there to collect; so it is after quitting in the office.
        game.EnterOffice();
        Assert.Equal(reward, Office.moneyList[0].myMoney);
        Assert.Equal(reward, Office.moneyList[0].Owed);
        game.Revisit();
        Assert.Equal(reward, Office.moneyList[0].Owed);
        Assert.Equal(reward, GameInfo.OfficeMoney);
    }

    [Fact]
    public void A_stored_look_that_a_piece_lacks_shows_its_only_look()
    {
        using var game = Enter(AllPoints);
        // Two pieces are marked as bought without paying. The total is worked out again on entry,
        // so it comes back lower by the first two prices.
        GameInfo.OfficeSeqNumber = 2;
        GameInfo.SaveArray_OfficeObjectData([2, 2]);
        game.Leave();
        game.EnterOffice();

        // Stored looks count from 1 and myObject from 0, so a stored 2 is myObject[1]. The second
        // piece has no such entry and falls back to myObject[0].
        Assert.True(Office.objectList[0].myObject[1].Active);
        Assert.True(Office.objectList[1].myObject[0].Active);
        Assert.Equal(AllPoints - Office.GetObjectPoint(1) - Office.GetObjectPoint(2), Office.PointTotal);
        Assert.Equal(Office.GetObjectPoint(3), Sign(2).total);
    }

    /// <summary>
    /// Maps each file whose name starts with "Stage", in any folder of the game, to its text, so
    /// that two snapshots differ on a changed, new or missing file.
    /// </summary>
    private static Dictionary<string, string> StoreRecords(TestGame game) =>
        Directory.EnumerateFiles(game.FolderPath, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path).StartsWith("Stage", StringComparison.Ordinal))
            .ToDictionary(path => path, File.ReadAllText);
}
