/*
 * Plays out visits by the special customers (phone caller, streamer, rider and VIP) in a running
 * store, plus one money offer bought with gems, and checks money, gems, tables and displays at the
 * end. Each test opens its own game first, because the managers are reached through static
 * instances. Arrives then empties the store and brings in one guest of the wanted kind, and
 * game.Until waits for its event before the test touches timers or popups. Where an order has to
 * be filled, FillOrder carries the food over and returns the popup, ready for its reward button to
 * be pressed.
 */
using SunnyPlatter.Game.Store.Customers;
using SunnyPlatter.Game.Store.Stacks;
using SunnyPlatter.Game.Store.Events;
using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Store.Stations;
using SunnyPlatter.Game.Ui.Rewards;

namespace SunnyPlatter.Game.Tests.Store;

public sealed class SpecialCustomerTests
{
    private const int ServedStep = 12;
    /// <summary>
    /// A limit for waits that include the guest's walk to its place, not a fixed delay: each wait
    /// ends as soon as its condition holds.
    /// </summary>
    private const float WalkInSeconds = 90;

    /// <summary>
    /// Looked up on every use instead of being stored, since each test builds a game of its own.
    /// </summary>
    private static AIManager AI => AIManager.Instance!;

    private static UIManager Hud => UIManager.Instance!;

    private static GameInfo Info => GameInfo.Instance!;

    [Fact]
    public void A_caller_holds_up_the_queue_until_the_avatar_settles_it_for_its_reward()
    {
        using var game = StoreGame.InStore(ServedStep);
        var caller = Arrives(game, CustomerType.Call);
        game.Until("the caller is on the phone", () => caller.isEvent, WalkInSeconds);
        Assert.True(AI.isAngryTime && caller.GetIsCalling());
        Assert.True(Hud.arrowObject_red is { Active: true });
        // Only a guest already in the line will do, because the anger checked next is that of
        // someone held up behind the caller.
        var behind = game.WaitFor("a customer queues behind the caller", () => AI.customerList.FirstOrDefault(other => other != caller && other.isLine));
        game.Until("the one behind grows angry", () => behind.myChar!.isAngry, seconds: 8);

        // Read just before the avatar steps up, so that only money earned from here on counts
        // towards the reward.
        var before = GameInfo.Money;
        game.StandOn(caller.Owner);

        // Brushing past the one behind does not stop the settling.
        StoreGame.Avatar.OnContactExit(behind.Owner.Get<Host.Physics.CircleCollider>());
        game.Until("the call is settled", () => !caller.isEvent, seconds: 5);
        // The extra seconds let the payment arrive, and would also expose a second one, since the
        // next check asks for an exact sum.
        game.Seconds(2);

        Assert.Equal(before + Info.GetRewardPrice((int)CustomerType.Call), GameInfo.Money);
        Assert.False(AI.isAngryTime || caller.GetIsCalling() || behind.myChar!.isAngry);
        Assert.False(Hud.arrowObject_red!.Active);
        Assert.True(caller.isStandOrder);
    }

    [Fact]
    public void A_call_left_to_run_out_pays_nothing_and_the_caller_is_served_as_usual()
    {
        using var game = StoreGame.InStore(ServedStep);
        var caller = Arrives(game, CustomerType.Call);
        game.Until("the caller is on the phone", () => caller.isEvent, WalkInSeconds);
        // The reward time is multiplied by 60 to compare it with the remaining time, so a reward
        // time of 2 would mean about 120 left. The tolerance of 1 covers what has run off since
        // the event began.
        Assert.Equal(Info.GetRewardTime((int)CustomerType.Call) * 60, caller.GetRemainTime(), tolerance: 1);
        var before = GameInfo.Money;

        // Cuts the countdown short so that the call runs out by itself within the 4 seconds
        // allowed, with the avatar nowhere near.
        caller.SetRemainTime(2);
        game.Until("the call runs out", () => !caller.isEvent, seconds: 4);

        Assert.False(AI.isAngryTime || caller.GetIsCalling());
        Assert.True(caller.isStandOrder);
        game.Seconds(2);
        Assert.Equal(before, GameInfo.Money);
    }

    [Fact]
    public void A_call_that_runs_out_while_the_avatar_settles_it_ends_once_and_pays_nothing()
    {
        using var game = StoreGame.InStore(ServedStep);
        var caller = Arrives(game, CustomerType.Call);
        game.Until("the caller is on the phone", () => caller.isEvent, WalkInSeconds);
        var before = GameInfo.Money;
        var ends = 0;
        // Subscribed before the clock is shortened, so that a success raised at any later point in
        // the test is counted.
        Hud.eventResolved += () => ends++;

        // With one second left, the call runs out while the avatar is still settling it. The four
        // seconds below cover both the time-out and whatever the settling would have done
        // afterwards.
        caller.SetRemainTime(1);
        game.StandOn(caller.Owner);
        game.Seconds(4);

        Assert.False(caller.isEvent);
        // The event is already over, so a late success must be refused with false. ResolveCustomer
        // then tries the same from the avatar's side, and neither may pay or raise eventResolved.
        Assert.False(caller.EndEvent(success: true));
        StoreGame.Avatar.ResolveCustomer();
        game.Seconds(2);
        Assert.Equal(before, GameInfo.Money);
        Assert.Equal(0, ends);
    }

    [Fact]
    public void A_streamer_filled_in_time_pays_its_reward_eats_on_camera_and_leaves()
    {
        using var game = StoreGame.InStore(ServedStep);
        var streamer = Arrives(game, CustomerType.Utuber);
        // Waits for a running countdown as well as the event flag, so that the order is open
        // before the table and popup are read.
        game.Until("the streamer sits with its order open", () => streamer.isEvent && streamer.GetRemainTime() > 0, WalkInSeconds);
        var table = streamer.GetMyTable()!;
        Assert.Equal(TableState.Full, table.state);
        // During the event the table's pile takes on the size of the streamer's order. Once the
        // reward is taken, the limit must be back at 50, which is checked further down.
        Assert.Equal(streamer.myStack.stackMax, table.myStack.stackMax);
        Assert.True(Hud.OrderUI_U is { Owner.Active: true });

        // The streamer's food lands on the table, so the table's pile is the one to watch; for a
        // rider it is the rider's own pile.
        var popup = FillOrder(game, streamer, table.myStack, (Popup_Order)Hud.OrderPopup_U!);
        var before = GameInfo.Money;
        // Pressed twice on purpose: the exact sum below holds only if the second press pays
        // nothing.
        popup.OnGetButton();
        popup.OnGetButton();
        game.Seconds(2);

        Assert.Equal(before + Info.GetRewardPrice((int)CustomerType.Utuber), GameInfo.Money);
        Assert.Equal(50, table.myStack.stackMax);
        Assert.False(popup.Owner.Active || Hud.OrderUI_U!.Owner.Active);
        // The table is looked at only after the streamer has left the list, because it turns dirty
        // through the meal that follows the reward.
        game.Until("the streamer has eaten and gone", () => !AI.customerList.Contains(streamer), seconds: 90);
        Assert.Equal(TableState.Dirty, table.state);
    }

    [Fact]
    public void A_streamer_left_waiting_empties_its_table_and_leaves_fuming()
    {
        using var game = StoreGame.InStore(ServedStep);
        var streamer = Arrives(game, CustomerType.Utuber);
        game.Until("the streamer sits with its order open", () => streamer.isEvent && streamer.GetRemainTime() > 0, WalkInSeconds);
        var table = streamer.GetMyTable()!;
        // One dish is put down first, so that the count of 0 after the streamer gives up shows
        // that the table was cleared and not merely never used.
        table.myStack.StackFood();
        var before = GameInfo.Money;

        streamer.SetRemainTime(1);
        game.Until("the streamer gives up", () => !streamer.isEvent, seconds: 3);

        Assert.True(streamer.isOut);
        Assert.Equal((TableState.Empty, 0), (table.state, table.myStack.Count));
        Assert.False(Hud.OrderUI_U!.Owner.Active);
        game.Until("the streamer has gone", () => !AI.customerList.Contains(streamer), seconds: 60);
        Assert.Equal(before, GameInfo.Money);
    }

    [Fact]
    public void A_rider_filled_in_time_takes_its_reward_tripled_for_gems_and_rides_off()
    {
        using var game = StoreGame.InStore(ServedStep);
        var rider = Arrives(game, CustomerType.Delivery);
        game.Until("the rider waits with its order open", () => rider.isEvent && rider.GetRemainTime() > 0, WalkInSeconds);
        var storeYaw = StoreGame.Stage.myStage.Owner.Yaw;
        // The store's own yaw is taken off first, so the check holds however the store is turned.
        // A rider at 350 in a store at 20 gives 330, which Normalised turns into -30.
        Assert.Equal(Delivery.WaitingYaw(1), Normalised(rider.Owner.Yaw - storeYaw), tolerance: 1);

        // A known number of gems, set before the popup opens; the check at the end expects exactly
        // one gem price to be gone from these 10.
        GameInfo.Jewel = 10;
        var popup = FillOrder(game, rider, rider.myStack, (Popup_Order)Hud.OrderPopup_D!);
        Assert.True(popup.GetBtn_Jewel!.Active);
        var before = GameInfo.Money;
        // The gem button pays three times the reward. The second press must neither pay again nor
        // take more gems.
        popup.OnGetButtonJewel();
        popup.OnGetButtonJewel();
        game.Seconds(2);

        Assert.Equal(before + (3 * Info.GetRewardPrice((int)CustomerType.Delivery)), GameInfo.Money);
        Assert.Equal(10 - Info.property.JewelDefalt, GameInfo.Jewel);
        Assert.True(rider.isEat && rider.isOut);
        game.Until("the rider has gone", () => !AI.customerList.Contains(rider), seconds: 60);
    }

    [Fact]
    public void A_rider_left_waiting_throws_its_food_away_and_takes_no_more()
    {
        using var game = StoreGame.InStore(ServedStep);
        var rider = Arrives(game, CustomerType.Delivery);
        game.Until("the rider waits with its order open", () => rider.isEvent && rider.GetRemainTime() > 0, WalkInSeconds);
        rider.myStack.StackFood();
        rider.SetRemainTime(1);
        game.Until("the rider gives up", () => !rider.isEvent, seconds: 3);
        Assert.Equal(0, rider.myStack.Count);
        Assert.True(rider.isOut);

        // Food carried to it afterwards stays with the avatar.
        var avatar = StoreGame.Avatar.myStack!;
        avatar.StackFood();
        game.StandOn(rider.Owner);
        game.Seconds(1);
        // The avatar still holds its one dish and the rider has none, so standing next to a rider
        // that has given up hands nothing over.
        Assert.Equal((1, 0), (avatar.Count, rider.myStack.Count));
        Assert.False(Hud.OrderPopup_D!.Owner.Active);
    }

    [Theory]
    [InlineData(CustomerType.Call)]
    [InlineData(CustomerType.Utuber)]
    [InlineData(CustomerType.Delivery)]
    public void A_special_customer_sent_home_mid_event_takes_its_displays_along(CustomerType kind)
    {
        using var game = StoreGame.InStore(ServedStep);
        var guest = Arrives(game, kind);
        game.Until("its event runs", () => guest.isEvent && guest.GetRemainTime() > 0, WalkInSeconds);
        // Standing at the guest is what opens the order popup, so the guest is released while its
        // displays are in use.
        game.StandOn(guest.Owner);

        guest.ReleaseMe();
        game.Frames(2);

        Assert.False(AI.isAngryTime);
        // The pattern also accepts a missing arrow: null counts as not shown, as does an inactive
        // object.
        Assert.False(Hud.arrowObject_red is { Active: true });
        Assert.False(Hud.OrderUI_U is { Owner.Active: true } || Hud.OrderUI_D is { Owner.Active: true });
        Assert.False(Hud.OrderPopup_U!.Owner.Active || Hud.OrderPopup_D!.Owner.Active);
    }

    [Theory]
    [InlineData(CustomerType.Utuber)]
    [InlineData(CustomerType.Delivery)]
    public void A_walk_in_row_that_would_bring_a_second_streamer_or_rider_is_passed_over(CustomerType kind)
    {
        using var game = StoreGame.InStore(ServedStep);
        var first = Arrives(game, kind);

        // The rows have come round to the same kind while the first is still in the store.
        var rows = AI.customerSpawner.customerDataArr[Math.Clamp(Info.GetStageLevel(), 1, 4) - 1];
        // Put at the front, with the customer index set back to 0, so that this row is the next
        // one due.
        rows.Insert(0, new DataManager.CustomerData(900, 1, (int)kind, 2, 0));
        Info.SetCustomerIndex(0);
        var next = AI.CreateCustomer();

        Assert.NotNull(next);
        Assert.NotEqual(kind, next.type);
        Assert.Single(AI.customerList, guest => guest.type == kind);
        // Row 0 was passed over and row 1 supplied the guest, which leaves the index at 2.
        Assert.Equal(2, Info.GetCustomerIndex());

        // Once the first has gone, the row brings its kind again.
        first.ReleaseMe();
        Info.SetCustomerIndex(0);
        Assert.Equal(kind, AI.CreateCustomer()?.type);
    }

    [Fact]
    public void A_vip_comes_with_its_bags_and_pays_the_vip_price()
    {
        using var game = StoreGame.InStore(ServedStep);
        var vip = Arrives(game, CustomerType.Vip);
        // The count is checked too, because All is true for an empty list and would pass for a VIP
        // without bags.
        Assert.True(vip.vipBags.Count > 0 && vip.vipBags.All(bag => bag.Active));
        var counter = StoreGame.Stage.counter!;
        // Stocks the counter with exactly one VIP order. The avatar then takes the work place so
        // that the counter serves.
        for (var i = 0; i < vip.myStack.stackMax; i++)
            counter.myStack.StackFood();
        game.StandOn(counter.Trigger("WorkPlace"));

        game.Until("the VIP has paid", () => counter.myMoneyStack.myMoney > 0, WalkInSeconds);
        // The whole order is charged at the VIP price: 3 dishes at a price of 40 would leave 120
        // on the pile.
        Assert.Equal(vip.myStack.stackMax * Info.GetClothesVipPrice(), counter.myMoneyStack.myMoney);
    }

    [Fact]
    public void A_bonus_money_offer_bought_with_gems_pays_once()
    {
        using var game = StoreGame.InStore(ServedStep);
        GameInfo.Money = 0;
        GameInfo.Jewel = 10;
        var offer = (Popup_Rotation)Hud.rotationPopup!;
        Hud.OpenPopup_RotationItem(true, (int)RotationEventType.Money, new object());

        // Two purchases and one plain take are tried on the same offer; only the first may pay,
        // and gems may be taken only once.
        offer.OnBuyJewel();
        offer.OnBuyJewel();
        offer.TakeItem();
        game.Seconds(2);

        Assert.Equal(Info.GetRotationReward_Money(), GameInfo.Money);
        // Rules out a reward of 0, with which the equality above would hold even if nothing had
        // been paid.
        Assert.True(GameInfo.Money > 0);
        Assert.Equal(10 - Info.property.JewelDefalt, GameInfo.Jewel);
        Assert.False(offer.Owner.Active);
    }

    // Clears the store of customers and asks for a special one of the given kind, which is the next to come.
    private static Customer Arrives(TestGame game, CustomerType kind)
    {
        // Runs from the end because releasing a guest takes it off this list, which would shift
        // the places of those still to come.
        for (var i = AI.customerList.Count - 1; i >= 0; i--)
            AI.customerList[i].ReleaseMe();
        // SetSpecialCustomer takes rows counted from 1. FindIndex gives -1 when nothing matches,
        // so a missing kind becomes 0 and fails the next check, while index 4 becomes row 5.
        var row = AI.customerSpawner.custTutoDataList.FindIndex(data => data.type == (int)kind) + 1;
        Assert.True(row > 0, $"The tutorial's customers hold no {kind}.");
        AI.SetSpecialCustomer(row);
        return game.WaitFor($"the {kind} comes", () => AI.customerList.FirstOrDefault(guest => guest.type == kind));
    }

    // The avatar brings the whole order and stands by until it is handed over; the popup then offers the reward.
    private static Popup_Order FillOrder(TestGame game, Customer guest, Stack pile, Popup_Order popup)
    {
        var avatar = StoreGame.Avatar.myStack!;
        // The limit is raised before loading so that the avatar can hold the whole order at once.
        avatar.SetMaxStack(guest.myStack.stackMax);
        for (var i = 0; i < guest.myStack.stackMax; i++)
            avatar.StackFood();
        game.StandOn(guest.Owner);
        // The popup opens as soon as the avatar arrives, but its reward button stays locked until
        // the pile is full.
        Assert.True(popup.Owner.Active);
        Assert.False(popup.GetBtn!.Interactable);
        game.Until("the order is handed over", () => pile.Count == pile.stackMax, seconds: 10);
        // Gives the popup a moment to react to the full pile before its button is checked.
        game.Frames(2);
        Assert.True(popup.GetBtn.Interactable && popup.checkObj!.Active);
        return popup;
    }

    /// <summary>
    /// Brings an angle into the range from -180 up to, but not including, 180. The remainder keeps
    /// its sign in C#, so 540 is added to make the sum positive before the second remainder: -350
    /// becomes 190 and then 10.
    /// </summary>
    private static float Normalised(float degrees) => ((degrees % 360) + 540) % 360 - 180;
}
