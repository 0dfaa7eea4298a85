/*
 * Takes the sale stand and the fan sign stand through their cycle: closed with a countdown, open
 * for an order, selling to a crowd, then closed again. Tests that apply to both stands run once
 * per tag, and StandOf turns the tag into the stand. The countdown is shortened through GameInfo
 * where waiting would take too long. Piles are filled either by the avatar or directly, and the
 * stand's state, its dishes and the money owed show whether each phase ended as it should.
 */
using System.Globalization;
using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Store.Stands;
using State = SunnyPlatter.Game.Store.Stands.EventStand.SaleEventState;

namespace SunnyPlatter.Game.Tests.Store;

public sealed class StandTests
{
    // Both stands stand from this step on.
    private const int BuiltStep = 36;
    private const int ShortCountdown = 4;

    /// <summary>
    /// The same text serves three purposes: StandOf picks the stand by it, Trigger finds the
    /// stand's contact area, and Enum.Parse reads it as an ObjectType. A changed tag must still fit
    /// all three.
    /// </summary>
    public static TheoryData<string> Stands => ["SaleEvent", "FanSignEvent"];

    [Theory]
    [MemberData(nameof(Stands))]
    public void A_stand_counts_down_takes_its_order_serves_its_crowd_and_counts_down_again(string tag)
    {
        using var game = StoreGame.InStore(BuiltStep);
        // Set right after the store opens, before the stand begins its first countdown.
        GameInfo.Instance!.property.EventZoneTimer = ShortCountdown;
        var stand = StandOf(tag);
        var orderSize = stand.myStack.stackMax;

        game.Until("the stand closes behind its barrier", () => stand.myState == State.Timer, seconds: 4);
        Assert.True(stand.guardObj!.Active);
        // A little over a second passes before the timer display is expected to be visible.
        game.Seconds(1.1f);
        Assert.True(stand.timerObj!.Active);
        game.Until("the order opens", () => stand.myState == State.Stack, seconds: ShortCountdown + 1);
        Assert.True(stand.orderObj!.Active);
        Assert.False(stand.guardObj.Active || stand.timerObj.Active);

        Carry(orderSize);
        game.StandOn(stand.Trigger(tag));
        game.Until("the order is filled", () => stand.myState == State.Sale, seconds: 20);
        Assert.Equal(orderSize, stand.myStack.Count);
        // The label has the form of a count, a slash and a limit, so 16/16 gives 16 here.
        Assert.Equal(orderSize, int.Parse(stand.orderTxt!.Text.Split('/')[0], CultureInfo.InvariantCulture));
        // Moves the avatar away from the stand, so that it is not standing there while the crowd's
        // payments are added up.
        StoreGame.Avatar.Owner.Position = StoreGame.Stage.counter!.Owner.Position;

        var price = GameInfo.Instance.GetClothesPrice();
        game.Until("the crowd has taken every dish", () => stand.myState == State.Timer, seconds: 150);
        Assert.Equal(0, stand.myStack.Count);
        Assert.True(stand.guardObj.Active);
        // The sum is dishes times price times multiplier: 16 dishes at a price of 5, tripled,
        // would come to 240. The two seconds allow for the last guest, who may still be paying
        // when the stand closes.
        game.Until("the last of the crowd has paid three times the price",
            () => stand.myMoneyStack.Owed == orderSize * price * EventStand.PriceMultiplier, seconds: 2);

        game.Until("the second countdown ends in an order", () => stand.myState == State.Stack, seconds: ShortCountdown + 2);
    }

    [Fact]
    public void The_sale_lays_out_a_fresh_grid_of_dishes_and_sale_customers_run_to_their_spots()
    {
        using var game = StoreGame.InStore(BuiltStep);
        var sale = StoreGame.Stage.flashSaleEvent!;
        game.Until("the stand closes", () => sale.myState == State.Timer, seconds: 4);
        sale.SetStartSaleOrder();
        // Filled directly, without the avatar; one frame is then enough for the stand to notice
        // and start the sale.
        for (var i = 0; i < sale.myStack.stackMax; i++)
            sale.myStack.StackFood();
        game.Frames(1);

        Assert.Equal(State.Sale, sale.myState);
        Assert.True(StoreGame.Stage.myStage.isSaleEventStart);
        var grid = sale.myStack.stackList.Select(dish => dish.Owner.LocalPosition).ToList();
        // Dishes lie in rows of four, 0.58 apart. The fourth is at -0.86 + 3 x 0.58 = 0.88, and
        // the fifth starts the next row at 0.86 - 0.58 = 0.28. Sixteen distinct places show that
        // no two dishes overlap.
        Assert.Equal(new Vector3(-0.86f, 0, 0.86f), grid[0]);
        Assert.Equal(new Vector3(0.88f, 0, 0.86f), grid[3], new Vector3Tolerance());
        Assert.Equal(new Vector3(-0.86f, 0, 0.28f), grid[4], new Vector3Tolerance());
        Assert.Equal(16, grid.Distinct().Count());

        var ai = AIManager.Instance!;
        game.Until("a sale customer is picking at its spot", () => ai.customerList.Any(guest => guest.isSaleCustomer && guest.GetMyChar()?.isPick == true),
            seconds: 40);
        var buyer = ai.customerList.First(guest => guest.isSaleCustomer && guest.GetMyChar()?.isPick == true);
        // The first buyer to be picking must have been given the first of the stand's customer
        // spots.
        Assert.Same(sale.pos_customer!.Children[0], buyer.saleEventTrans);
        Assert.True(Vector3.Distance(buyer.Owner.Position, buyer.saleEventTrans!.Position) < 0.2f);
    }

    [Theory]
    [MemberData(nameof(Stands))]
    public void A_stand_built_for_its_first_run_opens_at_once_with_its_own_dishes_and_clears_only_its_own_flag(string tag)
    {
        using var game = StoreGame.InStore(step: 26, money: 0);
        var store = StoreGame.Stage.myStage;
        var type = Enum.Parse<ObjectType>(tag);
        // Both flags are raised so that the end of the run can show one cleared and the other
        // untouched.
        store.isSaleEventFirst = store.isFanSignEventFirst = true;

        StoreGame.Stage.CreateBuild(type);
        var stand = StandOf(tag);
        game.Until("the stand opens its event", () => stand.myState == State.Sale, seconds: 3);
        Assert.Equal(16, stand.myStack.Count);

        game.Until("the crowd has taken every dish", () => stand.myState == State.Timer, seconds: 150);
        // The flags must differ, meaning just one was cleared; the next check makes sure it
        // belongs to the stand that was built.
        Assert.NotEqual(store.isSaleEventFirst, store.isFanSignEventFirst);
        Assert.False(type == ObjectType.SaleEvent ? store.isSaleEventFirst : store.isFanSignEventFirst);
    }

    [Fact]
    public void A_hand_over_from_an_empty_stand_does_not_close_it_a_second_time()
    {
        using var game = StoreGame.InStore(BuiltStep);
        GameInfo.Instance!.property.EventZoneTimer = ShortCountdown;
        var fans = StoreGame.Stage.fanSignEvent!;
        game.Until("the stand counts down", () => fans.myState == State.Timer, seconds: 4);
        // Lets about half of the four-second countdown pass, so that a restart of it would show
        // clearly in the elapsed time.
        game.Seconds(2);
        var counted = fans.elapsedTime;

        fans.GiveClothes(StoreGame.Avatar.myStack!);
        game.Seconds(1);

        // One countdown runs: a second would have restarted it, and two would count twice as fast.
        Assert.InRange(fans.elapsedTime - counted, 0.9f, 1.1f);
    }

    [Theory]
    [MemberData(nameof(Stands))]
    public void Money_left_on_a_stand_is_there_again_after_a_restart_and_gone_from_a_fresh_record(string tag)
    {
        const int Paid = 90;
        using var game = StoreGame.InStore(BuiltStep);
        var pile = StandOf(tag).myMoneyStack;
        // Paid is the full amount: the pile must end up holding 90, without the multiplier being
        // applied on top.
        pile.Stack(Paid, EventStand.PriceMultiplier);
        game.Until("the payment has landed", () => pile.myMoney == Paid, seconds: 5);

        game.RestartIntoPlay();
        Assert.Equal(Paid, StandOf(tag).myMoneyStack.Owed);

        // Resetting the stage must also clear the amount GameInfo keeps for this pile, which is
        // looked up by the type of the pile's parent.
        StoreGame.Stage.myStage.StageReset();
        Assert.Equal(0, GameInfo.Instance!.GetTip_fromObjectType((int)StandOf(tag).myMoneyStack.myParentType));
    }

    /// <summary>
    /// Any tag other than SaleEvent leads to the fan sign stand, so a mistyped one would not be
    /// noticed here.
    /// </summary>
    private static EventStand StandOf(string tag) =>
        tag == "SaleEvent" ? StoreGame.Stage.flashSaleEvent! : StoreGame.Stage.fanSignEvent!;

    private static void Carry(int dishes)
    {
        var pile = StoreGame.Avatar.myStack!;
        // The avatar's limit is raised first so that it can hold the whole order in one load.
        pile.SetMaxStack(dishes);
        for (var i = 0; i < dishes; i++)
            pile.StackFood();
    }

    private sealed class Vector3Tolerance : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// Positions that come from adding up steps may differ in the last digits, so points closer
        /// than 0.0001 count as equal.
        /// </summary>
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 1e-4f;

        /// <summary>
        /// Equal items must share a hash code, and two points within the tolerance can have
        /// different coordinates, so every point gets the same one.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
