/*
 * Tests the bonus items that a store's spawner lays out on the floor: their order and timing, the
 * offer that opens when the avatar stands on one, and what taking it does. Most tests start
 * through InStoreWith, which puts in a short rotation table and restarts the game past the
 * tutorial step; they then advance the game clock and read the floor through LaidOut. Tests of
 * when an offer opens and closes put an OfferPopup in the HUD's place for it, while those of its
 * texts and of buying use the game's own Popup_Rotation.
 */
using System.Globalization;
using SunnyPlatter.Game.Store.Bonus;
using SunnyPlatter.Game.Ui.Rewards;

namespace SunnyPlatter.Game.Tests.Store;

public sealed class BonusItemTests
{
    // Past the step that introduces bonus items in the first store.
    private const int RunningStep = 36;
    /// <summary>
    /// Game seconds before the first item: half a second earlier the floor must still be empty, and
    /// the item must come within two seconds of that check.
    /// </summary>
    private const float FirstDelay = 20;

    // Money for 3 s, then a speed item that stays until taken, then round again.
    private const string ShortRows = "idx,type,time,intervalTime\n0,2,3,6\n1,1,0,6\n";

    [Fact]
    public void Items_come_in_the_order_of_their_rows_last_their_time_and_cycle()
    {
        using var game = InStoreWith(ShortRows);
        var spawner = Spawner;
        game.Seconds(FirstDelay - 0.5f);
        Assert.Empty(LaidOut());

        game.Until("the first item is laid out", () => LaidOut().Count == 1, seconds: 2);
        var money = LaidOut()[0];
        Assert.Equal((int)RotationEventType.Money, money.GetRotationType());
        // The money row has type 2 and shows the model at index 1; the model at index 0 must be
        // off, so the pooled item shows one kind.
        Assert.True(money.itemArr[1].Active && !money.itemArr[0].Active);
        Assert.Equal(GameInfo.Instance!.GetRotationReward_Money().ToString(CultureInfo.InvariantCulture), money.moneyTxt!.Text);
        Assert.Contains(money.Owner.Parent!, spawner.transList);
        Assert.True(StoreGame.Stage.IsObjectVisible(money.Owner.Parent!));

        // The row gives the money 3 s, so 3.2 s is just past its end.
        game.Seconds(3.2f);
        Assert.False(money.Owner.Active);

        // The interval is 6 s; the limit of 7 leaves a second to spare.
        game.Until("the speed item follows", () => LaidOut().Count == 1, seconds: 7);
        var speed = LaidOut()[0];
        Assert.Equal((int)RotationEventType.Speed, speed.GetRotationType());
        // The speed row has time 0, so that item is still lying there and the returning money
        // makes the count 2, on another spawn point than the first.
        game.Until("the rows start again", () => LaidOut().Count == 2, seconds: 7);
        Assert.Equal((int)RotationEventType.Money, LaidOut().Single(item => item != speed).GetRotationType());
        Assert.True(speed.Owner.Active);
        Assert.NotSame(speed.Owner.Parent, LaidOut().Single(item => item != speed).Owner.Parent);
    }

    [Fact]
    public void Standing_still_on_an_item_offers_it_and_taking_it_clears_the_floor()
    {
        using var game = InStoreWith(ShortRows);
        // Put in before any item is stood on, because the avatar's offer goes to the popup the HUD
        // holds at that moment.
        var popup = OfferPopup.On(UIManager.Instance!);
        game.Until("an item is laid out", () => LaidOut().Count == 1, seconds: FirstDelay + 1);
        var item = LaidOut()[0];

        game.StandOn(item.Owner);
        Assert.Same(item, StoreGame.Avatar.myRotationItem);
        Assert.Equal(item.GetRotationType(), popup.OpenedType);
        Assert.Same(item, popup.Target);

        // Letting go of the item must do three things together: switch the item off, clear the
        // avatar's reference to it and close the offer.
        StoreGame.Avatar.ReleaseMyRotationItem();
        Assert.False(item.Owner.Active);
        Assert.Null(StoreGame.Avatar.myRotationItem);
        Assert.False(popup.Owner.Active);
    }

    [Fact]
    public void A_ride_offered_after_a_bag_of_money_shows_its_time_and_not_the_bag_s_amount()
    {
        using var game = StoreGame.InStore(step: 30);
        var popup = (Popup_Rotation)UIManager.Instance!.rotationPopup!;

        // The order matters: the bag is opened first so that its amount is in the text, and the
        // ride opened next on the same popup has to clear it.
        popup.OpenSet((int)RotationEventType.Money);
        Assert.NotEqual("", popup.MoneyText!.Text);
        Assert.False(popup.timeObject!.Active);
        popup.Close();

        popup.OpenSet((int)RotationEventType.Stack);
        Assert.Equal("", popup.MoneyText.Text);
        Assert.True(popup.timeObject.Active);
    }

    [Fact]
    public void An_offer_ends_with_its_item_and_when_the_avatar_walks_off()
    {
        using var game = InStoreWith(ShortRows);
        var popup = OfferPopup.On(UIManager.Instance!);
        game.Until("an item is laid out", () => LaidOut().Count == 1, seconds: FirstDelay + 1);
        var item = LaidOut()[0];

        game.StandOn(item.Owner);
        Assert.True(popup.Owner.Active);
        // The money's 3 s run on while the avatar stands on it, so the item ends under its feet
        // and takes the offer and the avatar's reference with it.
        game.Seconds(3.2f);
        Assert.False(item.Owner.Active);
        Assert.False(popup.Owner.Active);
        Assert.Null(StoreGame.Avatar.myRotationItem);

        // The next row is the speed item with time 0. It does not run out, so only walking off to
        // the counter can close this offer, and the item itself must stay.
        game.Until("the next item is laid out", () => LaidOut().Count == 1, seconds: 7);
        var next = LaidOut()[0];
        game.StandOn(next.Owner);
        Assert.True(popup.Owner.Active);
        game.StandOn(StoreGame.Stage.counter!.Owner);
        Assert.False(popup.Owner.Active);
        Assert.Null(StoreGame.Avatar.myRotationItem);
        Assert.True(next.Owner.Active);
    }

    [Fact]
    public void A_ride_taken_for_an_advertisement_is_worn_also_when_its_item_was_laid_out_before()
    {
        // Skates that stay until taken, then a cart: the cart comes back on the skates' pooled item.
        using var game = InStoreWith("idx,type,time,intervalTime\n0,1,0,6\n1,3,0,6\n");
        var popup = (Popup_Rotation)UIManager.Instance!.rotationPopup!;
        game.Until("the skates are laid out", () => LaidOut().Count == 1, seconds: FirstDelay + 1);
        var skates = LaidOut()[0];
        game.StandOn(skates.Owner);
        // The skates cost 3 of these ten jewels, which leaves the 7 checked at the end and shows
        // that the cart, paid for by watching, costs none.
        GameInfo.Jewel = 10;
        popup.OnBuyJewel();
        game.Frames(2);
        Assert.False(skates.Owner.Active);
        Assert.True(StoreGame.Avatar.SpeedX > 1);

        game.Until("the cart is laid out", () => LaidOut().Count == 1, seconds: 8);
        var cart = LaidOut()[0];
        Assert.Equal((int)RotationEventType.Stack, cart.GetRotationType());
        game.StandOn(cart.Owner);
        Assert.True(popup.Owner.Active);
        popup.OnBuy();
        // Waits for both the card to go and the clock to run at normal speed, since the ride is
        // checked only after a further second of play.
        game.Until("the advertisement has gone", () => game.Engine.Scenes.Find<AdCard>()!.Showing is null && game.Engine.Clock.TimeScale == 1,
            seconds: AdCard.RewardSeconds + 4);
        game.Seconds(1);

        Assert.False(cart.Owner.Active);
        Assert.False(popup.Owner.Active);
        Assert.True(StoreGame.Avatar.StackX > 1);
        Assert.Equal(7, GameInfo.Jewel);
    }

    [Fact]
    public void With_no_spawn_point_in_view_the_item_waits_and_comes_once_one_is()
    {
        using var game = InStoreWith(ShortRows);
        var store = StoreGame.Stage.myStage.Owner;
        var home = StoreGame.Avatar.Owner.Position;
        // So far down the store's z axis that no spawn point is in view.
        StoreGame.Avatar.Owner.Position = store.ToWorld(new Vector3(0, 0, -60));
        game.Seconds(FirstDelay + 6);
        Assert.Empty(LaidOut());
        // The first delay is long over, yet the spawner must still be running, waiting for a point
        // instead of skipping the row.
        Assert.True(Spawner.isCoroutine);

        StoreGame.Avatar.Owner.Position = home;
        game.Until("the waiting item is laid out", () => LaidOut().Count == 1, seconds: FirstDelay + 1);
        Assert.Equal((int)RotationEventType.Money, LaidOut()[0].GetRotationType());
    }

    [Fact]
    public void Items_wait_for_the_tutorial_until_the_store_is_past_their_step()
    {
        using var game = StoreGame.InStore(step: 20);
        game.Seconds(FirstDelay + 2);
        Assert.False(Spawner.isEventOn);
        Assert.Empty(LaidOut());

        // Started by hand at step 20, the spawner counts its first delay from this call.
        Spawner.StartEvent();
        game.Until("the first item is laid out", () => LaidOut().Count == 1, seconds: FirstDelay + 1);
    }

    private static RotationEvent Spawner => StoreGame.Stage.myStage.RotationObject!;

    // The spawner's list keeps every item it laid out, and a pooled item comes back in it when it is used again.
    private static List<RotationItem> LaidOut() => [.. Spawner.activeRotationItemList.Where(item => item.Owner.Active).Distinct()];

    /// <summary>
    /// Brings the store into play twice: the first run provides the GameInfo that takes the
    /// tutorial number, and the restart lets the store begin with it. The table is set before each
    /// start, so the second run has the short rows too.
    /// </summary>
    private static TestGame InStoreWith(string rotationRows)
    {
        var game = TestGame.Whole();
        game.SetTable("rotation", rotationRows);
        game.Until("the first store plays", () => GameInfo.Instance is { IsPlaying: true });
        GameInfo.Instance!.SetTutorialNumber(RunningStep);
        game.Restart();
        game.SetTable("rotation", rotationRows);
        game.Until("the store plays again", () => GameInfo.Instance is { IsPlaying: true });
        return game;
    }

    /// <summary>The bonus item's offer as the HUD sees it: it opens for a kind and an item, and closes.</summary>
    private sealed class OfferPopup : IRotationPopup
    {
        public required SceneObject Owner { get; init; }

        public object? Target { get; set; }

        /// <summary>
        /// Keeps its value after Close, so whether an offer is open is read from Owner.Active, not
        /// from here.
        /// </summary>
        public int OpenedType { get; private set; }

        public static OfferPopup On(UIManager hud)
        {
            // Starts switched off, so that an active Owner proves that OpenSet was called.
            var popup = new OfferPopup { Owner = hud.Owner.Add(new SceneObject("Offer") { Active = false }) };
            hud.rotationPopup = popup;
            return popup;
        }

        public void OpenSet(int type)
        {
            OpenedType = type;
            Owner.Active = true;
        }

        public void Close() => Owner.Active = false;
    }
}
