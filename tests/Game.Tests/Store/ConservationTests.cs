using SunnyPlatter.Game.Store.Money;

namespace SunnyPlatter.Game.Tests.Store;

public sealed class ConservationTests
{
    // The step at which the lesson offers the second table, so that the round has a sign to pay.
    private const int ServedStep = 13;
    private static readonly ObjectType[] Payers = [ObjectType.Counter, ObjectType.DrivingThr, .. Enumerable.Range(1, 8).Select(n => ObjectType.Table + n)];

    [Fact]
    public void Over_ten_minutes_of_play_with_purchases_and_restarts_what_is_kept_and_spent_is_what_guests_paid()
    {
        using var game = StoreGame.InStore(ServedStep);
        var dice = new Dice(7);
        var startingMoney = Owned();
        var spentBefore = SpentOnSigns();
        var paid = 0;
        void Listen()
        {
            foreach (var pile in PayerPiles())
                pile.Received += amount => paid += amount;
        }

        void Balanced(string when) =>
            Assert.True(Owned() + SpentOnSigns() - spentBefore == startingMoney + paid,
                $"{when}: owned {Owned()} + spent {SpentOnSigns() - spentBefore} against {startingMoney} + paid {paid}");

        Listen();
        var played = 0f;
        while (played < 600)
        {
            var stretch = dice.Between(5, 40);
            Work(game, stretch);
            played += stretch;

            Balanced($"after {played:0} s");
            var owned = Owned();
            Assert.Equal(owned, InScene());
            game.RestartIntoPlay();
            Listen();
            game.Seconds(1.2f);
            Assert.Equal(owned, Owned());
            Assert.Equal(owned, InScene());
            Balanced($"after the restart at {played:0} s");
        }

        Assert.True(paid > 0 && SpentOnSigns() > spentBefore, $"guests paid {paid}, signs took {SpentOnSigns() - spentBefore}");
    }

    // What the player has: the balance and every station's money, as the store's record keeps them.
    private static int Owned() =>
        GameInfo.Money + Payers.Sum(type => GameInfo.Instance!.GetTip_fromObjectType((int)type));

    // The same as the piles hold it, arriving or collectable.
    private static int InScene() => GameInfo.Money + PayerPiles().Sum(pile => pile.Owed);

    private static IEnumerable<StackMoney> PayerPiles() =>
        StageManager.Instance!.myStage.Owner.Tree().Select(node => node.Find<StackMoney>()).OfType<StackMoney>()
            .Where(pile => Payers.Contains(pile.myParentType));

    // What the build signs have been paid, built or not: their record keeps it for good.
    private static int SpentOnSigns() => GameInfo.Instance!.MyData!.openBuildSignList.Sum(sign => sign.payFor);

    // The avatar's round: dishes from the grill to the counter, a turn at the till, the money piles, the tables, and
    // every build sign that is open.
    private static void Work(TestGame game, float seconds)
    {
        var stage = StoreGame.Stage;
        var counter = stage.counter!;
        List<SceneObject> round =
        [
            stage.machine1!.goPosTrans!,
            counter.Trigger("Counter"),
            counter.Trigger("WorkPlace"),
            counter.myMoneyStack.Owner,
            game.Table(1).myMoneyStack.Owner,
            game.Table(1).Trigger("Table"),
            stage.trashCan!.Owner,
            .. stage.unlockObjectList.Where(slot => !slot.IsBuilt && slot.UnlockSignObject is { IsActiveInScene: true })
                .Select(slot => slot.UnlockSignObject!),
        ];
        for (var spent = 0f; spent < seconds; spent += 1.5f)
        {
            game.StandOn(round[(int)(spent / 1.5f) % round.Count]);
            game.Seconds(1.5f);
        }
    }
}
