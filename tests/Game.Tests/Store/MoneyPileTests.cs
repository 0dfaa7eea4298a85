/*
 * Tests that money lying in a station's pile is neither lost nor doubled. A payment is written to
 * the tip record in GameInfo at once and joins the pile over some frames; the tests compare that
 * record, the pile's Owed and the player's balance through overlapping payments, a broken-off
 * collection and restarts.
 */
using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Game.Tests.Store;

public sealed class MoneyPileTests
{
    private const int ServedStep = 12;

    [Fact]
    public void Payments_that_overlap_add_up_and_the_record_keeps_all_that_is_owed()
    {
        using var game = StoreGame.InStore(ServedStep);
        var pile = StoreGame.Stage.counter!.myMoneyStack;

        pile.Stack(40, 1);
        game.Frames(2);
        // Comes while the 40 is still arriving. The record must already read 40 + 25 = 65, though
        // the pile reaches it later.
        pile.Stack(25, 1);
        Assert.Equal(65, GameInfo.Instance!.GetTip_fromObjectType((int)ObjectType.Counter));

        game.Until("both payments have joined the pile", () => !pile.isStack);
        Assert.Equal(65, pile.myMoney);
        Assert.Equal(65, pile.Owed);
    }

    [Fact]
    public void A_pile_switched_off_while_it_is_collected_loses_nothing_and_is_collected_later()
    {
        using var game = StoreGame.InStore(ServedStep);
        var pile = StoreGame.Stage.counter!.myMoneyStack;
        pile.Stack(150, 1);
        game.Until("the payment has joined the pile", () => !pile.isStack);

        game.StandOn(pile.Owner);
        game.Until("the collection runs", () => pile.isDeleteCoroutine);
        // Breaks the collection off midway; the balance must still be 0 and the record must hold
        // all 150.
        pile.Owner.Active = false;
        game.Frames(5);
        Assert.Equal(0, GameInfo.Money);
        Assert.Equal(150, GameInfo.Instance!.GetTip_fromObjectType((int)ObjectType.Counter));

        pile.Owner.Active = true;
        // Stepping off and back on gives the pile a new arrival, which starts the collection
        // again.
        StoreGame.Avatar.Owner.Position += new Vector3(0, 0, 4);
        game.Frames(3);
        game.StandOn(pile.Owner);
        game.Until("the money is collected after all", () => GameInfo.Money == 150);
        Assert.Equal(0, pile.Owed);
    }

    [Fact]
    public void Saved_tips_and_plates_come_back_once_at_each_store_start()
    {
        using var game = StoreGame.InStore(ServedStep);
        var info = GameInfo.Instance!;
        // Written straight into the record, as if left from earlier play; the piles get them only
        // at the restart.
        info.SetTip_fromObjectType((int)ObjectType.Table1, 30);
        info.SetTip_fromObjectType((int)ObjectType.Counter, 45);
        info.SetTrash_fromFittingRoom((int)ObjectType.Table1, 3);

        game.RestartIntoPlay();
        game.Seconds(2);

        var table = game.Table(1);
        Assert.Equal(30, table.myMoneyStack.Owed);
        Assert.Equal(3, table.myStack.Count);
        Assert.Equal(TableState.Dirty, table.state);
        Assert.Equal(45, StoreGame.Stage.counter!.myMoneyStack.Owed);

        // A station readied again, as after any build, restores nothing twice.
        StoreGame.Stage.GimmickInit();
        table.Init();
        Assert.Equal(30, table.myMoneyStack.Owed);
        Assert.Equal(3, table.myStack.Count);
        Assert.Equal(45, StoreGame.Stage.counter!.myMoneyStack.Owed);
    }

    [Fact]
    public void The_vip_table_pays_double_tips_under_its_badge_until_they_are_collected_also_after_a_restart()
    {
        const int Dishes = 2;
        using var game = StoreGame.InStore(step: 41);
        var table = game.Table(4);
        Assert.True(table.isVIP);
        // Read before the meal, as the price of one dish: two dishes at double tips owe four times
        // this.
        var tip = GameInfo.Instance!.GetTip();
        for (var i = 0; i < Dishes; i++)
            table.myStack.StackFood();

        table.StartEating(Dishes, null, isStreamer: true);
        // The dishes turning to trash marks the end of the meal, when the tips have been paid.
        game.Until("the meal is eaten", () => table.myStack.Kind == StackObjectType.Trash, seconds: 10);
        Assert.Equal(2 * tip * Dishes, table.myMoneyStack.Owed);
        Assert.True(table.vip_ui!.Active && table.myMoneyStack._isTwice);

        game.RestartIntoPlay();
        game.Seconds(1.5f);
        // Fetched again, because the restart sets the store up anew.
        table = game.Table(4);
        Assert.True(table.vip_ui!.Active, "the badge is gone after a restart");
        game.StandOn(table.myMoneyStack.Owner);
        game.Until("the tips are collected", () => table.myMoneyStack.Owed == 0);
        // The badge goes off shortly after the pile is empty, not necessarily in the same frame.
        game.Frames(2);
        Assert.False(table.vip_ui.Active);
    }
}
