/*
 * Plays the serving loop in a live store: grill to hands, hands to counter, counter to guest, and
 * guest to table, which gives back money and trash. The tests move the avatar onto triggers with
 * StandOn and poll with Until, because cooking, walking and eating take game time. Where a test is
 * not about stocking, it puts dishes straight onto the counter. Piles and signs are then compared
 * with the values GameInfo saves for them.
 */
using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Store.Stations;
using SunnyPlatter.Game.Ui.Markers;

namespace SunnyPlatter.Game.Tests.Store;

public sealed class ServingTests
{
    private const int ServedStep = 12;

    [Fact]
    public void A_dish_goes_from_the_grill_over_the_counter_to_a_table_and_comes_back_as_money_and_trash()
    {
        using var game = StoreGame.InStore(ServedStep);
        var stage = StoreGame.Stage;
        var grill = stage.machine1!;
        var counter = stage.counter!;
        Assert.True(counter.Owner.IsActiveInScene && grill.Owner.IsActiveInScene && game.Table(1).Owner.IsActiveInScene);
        Assert.False(stage.machine2!.Owner.IsActiveInScene);

        // The steps run in the order of the loop, since each pile is filled only from the one
        // before it: the avatar can take two dishes only once the grill holds two.
        game.Until("the grill has cooked", () => grill.myStack.Count >= 2);
        game.StandOn(grill.goPosTrans!);
        game.Until("the avatar carries dishes", () => StoreGame.Avatar.myStack!.Count >= 2);

        game.StandOn(counter.Trigger("Counter"));
        game.Until("the counter is stocked", () => StoreGame.Avatar.myStack!.Count == 0 && counter.myStack.Count >= 2);

        game.StandOn(counter.Trigger("WorkPlace"));
        Assert.True(counter.isWorkerHere);
        game.Until("a customer has paid", () => counter.myMoneyStack.myMoney > 0, seconds: 60);

        var before = GameInfo.Money;
        // The sum is read before the avatar steps onto the pile, because collecting changes it.
        // The wait uses >= so that money paid in meanwhile does not break it.
        var paid = counter.myMoneyStack.myMoney;
        game.StandOn(counter.myMoneyStack.Owner);
        game.Until("the money is collected", () => GameInfo.Money >= before + paid);
        // The saved tip is matched against what the pile still owes, not against zero, so the save
        // and the pile must agree whatever is left.
        Assert.Equal(counter.myMoneyStack.Owed, GameInfo.Instance!.GetTip_fromObjectType((int)ObjectType.Counter));
    }

    [Fact]
    public void The_counter_shows_how_many_dishes_the_customer_at_it_still_waits_for()
    {
        using var game = StoreGame.InStore(ServedStep);
        var counter = StoreGame.Stage.counter!;
        var guest = game.WaitFor("a customer waits at the counter", () => AIManager.Instance!.customerList.FirstOrDefault(c => c.isStandOrder), 60);
        game.Frames(2);

        Assert.True(counter.orderObj is { Active: true }, "the counter shows no order");
        // The sign shows the rest of the order, the guest's stackMax less the dishes already in
        // hand: an order of 3 with 1 handed over reads 2.
        Assert.Equal((guest.myStack.stackMax - guest.myStack.Count).ToString(System.Globalization.CultureInfo.InvariantCulture), counter.orderTxt!.Text);
    }

    [Fact]
    public void An_empty_counter_asks_for_dishes_until_it_is_stocked()
    {
        using var game = StoreGame.InStore(ServedStep);
        var counter = StoreGame.Stage.counter!;
        counter.myStack.DeleteAll();
        // The shelf raises its sign only after a short delay, so half a second passes before it is
        // checked.
        game.Seconds(0.5f);
        Assert.True(counter.signObj is { Active: true });

        counter.myStack.StackFood();
        game.Frames(3);
        Assert.False(counter.signObj.Active);
    }

    [Fact]
    public void Guests_eat_tip_and_leave_plates_that_the_avatar_throws_away()
    {
        using var game = StoreGame.InStore(ServedStep);
        var table = game.Table(1);
        for (var i = 0; i < 4; i++)
            StoreGame.Stage.counter!.myStack.StackFood();
        game.StandOn(StoreGame.Stage.counter!.Trigger("WorkPlace"));

        game.Until("the guests have eaten", () => table.state == TableState.Dirty, seconds: 90);
        Assert.True(table.myMoneyStack.Owed > 0);
        // The saved trash count must follow the plates on the table, both here when they are left
        // and below when they are picked up and it falls to 0.
        Assert.Equal(table.myStack.Count, GameInfo.Instance!.GetTrash_fromFittingRoom((int)ObjectType.Table1));

        game.StandOn(table.Trigger("Table"));
        game.Until("the plates are picked up", () => table.state == TableState.Empty);
        Assert.Equal(StackObjectType.Trash, StoreGame.Avatar.myStack!.Kind);
        Assert.Equal(0, GameInfo.Instance.GetTrash_fromFittingRoom((int)ObjectType.Table1));

        game.StandOn(StoreGame.Stage.trashCan!.Owner);
        game.Until("the plates are thrown away", () => StoreGame.Avatar.myStack!.Count == 0);
    }

    [Fact]
    public void A_served_guest_is_pleased_on_the_way_and_says_when_no_seat_is_free()
    {
        using var game = StoreGame.InStore(ServedStep);
        var counter = StoreGame.Stage.counter!;
        // Twelve dishes keep the service going until the seats run out. With too few, no guest
        // would be left waiting for a seat.
        for (var i = 0; i < 12; i++)
            counter.myStack.StackFood();
        var guests = AIManager.Instance!.customerList;
        // The list is read again at each poll, so guests who arrive later count too. A mark counts
        // only when it and its bubble are both active in the scene.
        bool Shows(Func<CounterOrderUI, SceneObject?> mark) =>
            guests.Any(guest => guest.orderUI is { } bubble && bubble.Owner.IsActiveInScene && mark(bubble) is { IsActiveInScene: true });

        game.StandOn(counter.Trigger("WorkPlace"));
        game.Until("a paid guest is pleased", () => Shows(bubble => bubble.order_good), seconds: 60);
        game.Until("the seats are taken and a guest waits for one", () => Shows(bubble => bubble.noRoomObj), seconds: 90);
        // A guest who eats must have let go of the bubble altogether, not just hidden it.
        Assert.All(guests.Where(guest => guest.isEat), guest => Assert.Null(guest.orderUI));
    }

    [Fact]
    public void The_avatar_comes_back_at_the_restart_place_carrying_its_dishes_and_touching_nothing()
    {
        using var game = StoreGame.InStore(ServedStep);
        var grill = StoreGame.Stage.machine1!;
        game.Until("the grill has cooked", () => grill.myStack.Count >= 3);
        game.StandOn(grill.goPosTrans!);
        game.Until("the avatar carries dishes", () => StoreGame.Avatar.myStack!.Count >= 3);
        // The avatar is left on a trigger away from the restart place, so the position and the
        // cleared contact below must come from the restart.
        game.StandOn(StoreGame.Stage.counter!.Trigger("WorkPlace"));
        // Only the number is kept. The avatar and the stage are looked up again after the restart
        // instead of being held across it.
        var carried = StoreGame.Avatar.myStack!.Count;

        game.RestartIntoPlay();
        game.Seconds(2);

        Assert.Equal(carried, StoreGame.Avatar.myStack!.Count);
        Assert.Equal(StackObjectType.Food, StoreGame.Avatar.myStack.Kind);
        var restart = StoreGame.Stage.GetTransform(TransformKind.Player_ReStart)!;
        Assert.True(Vector3.Distance(restart.Position, StoreGame.Avatar.Owner.Position) < 0.1f);
        Assert.Null(StoreGame.Avatar.onColliderObj);
    }
}
