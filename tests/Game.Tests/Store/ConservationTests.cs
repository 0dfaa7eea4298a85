using SunnyPlatter.Game.Store.Money;
using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Game.Tests.Store;

public sealed class ConservationTests
{
    private const int ServedStep = 12;
    private static readonly ObjectType[] Payers = [ObjectType.Counter, ObjectType.DrivingThr, .. Enumerable.Range(1, 8).Select(n => ObjectType.Table + n)];

    [Fact]
    public void Money_is_neither_lost_nor_made_by_restarts_at_any_moment_of_play()
    {
        using var game = StoreGame.InStore(ServedStep);
        var dice = new Dice(7);
        var played = 0f;
        while (played < 600)
        {
            var stretch = dice.Between(5, 40);
            Work(game, stretch);
            played += stretch;

            var owned = Owned();
            Assert.Equal(owned, InScene());
            game.Restart();
            game.Until("the store plays again", () => GameInfo.Instance is { IsPlaying: true });
            game.Seconds(1.2f);
            Assert.Equal(owned, Owned());
            Assert.Equal(owned, InScene());
        }

        Assert.True(GameInfo.Money > 0);
    }

    // What the player has: the balance and every station's money, as the store's record keeps them.
    private static int Owned() =>
        GameInfo.Money + Payers.Sum(type => GameInfo.Instance!.GetTip_fromObjectType((int)type));

    // The same as the piles hold it, arriving or collectable.
    private static int InScene() =>
        GameInfo.Money + StageManager.Instance!.myStage.Owner.Tree().Select(node => node.Find<StackMoney>()).OfType<StackMoney>()
            .Where(pile => Payers.Contains(pile.myParentType)).Sum(pile => pile.Owed);

    // The avatar's round: dishes from the grill to the counter, a turn at the till, the money piles and the tables.
    private static void Work(TestGame game, float seconds)
    {
        var stage = StoreGame.Stage;
        var counter = stage.counter!;
        var round = new List<SceneObject>
        {
            stage.machine1!.goPosTrans!,
            counter.Trigger("Counter"),
            counter.Trigger("WorkPlace"),
            counter.myMoneyStack.Owner,
            game.Table(1).myMoneyStack.Owner,
            game.Table(1).Trigger("Table"),
            stage.trashCan!.Owner,
        };
        for (var spent = 0f; spent < seconds; spent += 1.5f)
        {
            game.StandOn(round[(int)(spent / 1.5f) % round.Count]);
            game.Seconds(1.5f);
        }
    }
}
