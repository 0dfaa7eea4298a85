/*
 * Checks that order, notice and free-reward popups pay once, however often or in whatever way they
 * are answered. The popups are opened through the HUD or directly, answered by method, click or
 * key, and given time for the reward to fly in before GameInfo is read. OrderingCustomer stands in
 * for the customer behind an order and counts how often that order is taken.
 */
using SunnyPlatter.Game.Ui.Rewards;

namespace SunnyPlatter.Game.Tests.Ui;

public sealed class RewardPopupTests : IDisposable
{
    /// <summary>
    /// What tripling an order costs in gems. The tests set balances at this price and one below it
    /// to reach both sides of the choice.
    /// </summary>
    private const int GemPrice = 3;
    private readonly HudFixture hud = new();

    public void Dispose() => hud.Dispose();

    /// <summary>
    /// Queues key down and key up together and runs one frame, making a complete press as short as
    /// possible.
    /// </summary>
    private void PressEnter()
    {
        hud.Game.Engine.Input.Post(InputEvent.KeyDown(Key.Enter));
        hud.Game.Engine.Input.Post(InputEvent.KeyUp(Key.Enter));
        hud.Game.Frames(1);
    }

    /// <summary>
    /// The popup for streamers' orders; those of delivery riders open in OrderPopup_D.
    /// </summary>
    private static Popup_Order Order => (Popup_Order)HudFixture.Hud.OrderPopup_U!;

    [Fact]
    public void An_order_offers_its_reward_only_when_full_and_then_one_way_to_triple_it()
    {
        // Exactly the price, which must be enough for the gem button.
        GameInfo.Jewel = GemPrice;
        var rider = new OrderingCustomer(CustomerType.Delivery);
        var popup = (Popup_Order)HudFixture.Hud.OrderPopup_D!;
        HudFixture.Hud.OnOrderPopup(rider, 2, 3, 120);

        // At 2 of 3 the plain button is visible but locked, and neither way to triple the reward
        // is offered.
        Assert.Equal("2 / 3", popup.orderTxt!.Text);
        Assert.False(popup.GetBtn!.Interactable);
        Assert.False(popup.GetBtn_Ad!.Active || popup.GetBtn_Jewel!.Active || popup.checkObj!.Active);
        Assert.True(popup.imgWho!.Children[1].Active && !popup.imgWho.Children[0].Active);

        // The third item fills the order. With 3 gems the gem button appears, and with 2 the ad
        // button takes its place, never both.
        HudFixture.Hud.UpdateOrderPopup(CustomerType.Delivery, 3, 40);
        Assert.True(popup.GetBtn.Interactable && popup.checkObj.Active);
        Assert.True(popup.GetBtn_Jewel.Active && !popup.GetBtn_Ad.Active);

        GameInfo.Jewel = GemPrice - 1;
        // The offer is chosen when this runs, so a changed balance shows only after calling it
        // again.
        popup.SetGetBtn();
        Assert.True(popup.GetBtn_Ad.Active && !popup.GetBtn_Jewel.Active);
    }

    [Fact]
    public void A_full_order_pays_once_however_fast_its_buttons_are_pressed()
    {
        GameInfo.Money = 0;
        GameInfo.Jewel = 10;
        var streamer = new OrderingCustomer(CustomerType.Utuber);
        HudFixture.Hud.OnOrderPopup(streamer, 3, 3, 120);

        Order.OnGetButtonJewel();
        // Comes before any time has passed. The first press triples 120 to 360 and takes 3 of the
        // 10 gems; the repeat and the plain button after it must add nothing.
        Order.OnGetButtonJewel();
        Order.OnGetButton();
        hud.Game.Seconds(2);

        Assert.Equal(360, GameInfo.Money);
        Assert.Equal(10 - GemPrice, GameInfo.Jewel);
        Assert.Equal(1, streamer.Done);
        Assert.False(Order.Owner.Active);
    }

    [Fact]
    public void The_gem_button_checks_the_gems_at_the_press_and_pays_nothing_without_them()
    {
        GameInfo.Money = 0;
        GameInfo.Jewel = GemPrice;
        var streamer = new OrderingCustomer(CustomerType.Utuber);
        HudFixture.Hud.OnOrderPopup(streamer, 3, 3, 120);
        Assert.True(Order.GetBtn_Jewel!.Active);

        // The gems went elsewhere after the popup last looked at them.
        GameInfo.Jewel = GemPrice - 1;
        // The button is still showing, but the balance is now 2, so the press has to look again
        // instead of relying on what was offered.
        Order.OnGetButtonJewel();
        hud.Game.Seconds(2);

        Assert.Equal((0, GemPrice - 1, 0), (GameInfo.Money, GameInfo.Jewel, streamer.Done));
        // A refused gem press must leave the order open: the plain button still pays the untripled
        // 120 and finishes it.
        Order.OnGetButton();
        hud.Game.Seconds(2);
        Assert.Equal((120, 1), (GameInfo.Money, streamer.Done));
    }

    [Fact]
    public void An_order_that_closed_before_the_press_pays_nothing()
    {
        GameInfo.Money = 0;
        // Closed from the start, so the popup shows a full 3 of 3 while the customer no longer
        // accepts it.
        var rider = new OrderingCustomer(CustomerType.Delivery) { IsOrderOpen = false };
        HudFixture.Hud.OnOrderPopup(rider, 3, 3, 120);
        ((Popup_Order)HudFixture.Hud.OrderPopup_D!).OnGetButton();
        hud.Game.Seconds(2);
        Assert.Equal((0, 0), (GameInfo.Money, rider.Done));
    }

    /// <summary>
    /// Two of the notices carry gems, 3 and 100. The others grant none but must still run their
    /// action.
    /// </summary>
    [Theory]
    [InlineData(NoticeType.FreeGem, 3)]
    [InlineData(NoticeType.ClearGem2, 100)]
    [InlineData(NoticeType.ClearGem1, 0)]
    [InlineData(NoticeType.VIP_Room, 0)]
    public void A_notice_grants_its_gems_once_and_runs_its_action_once(NoticeType kind, int gems)
    {
        GameInfo.Jewel = 0;
        var runs = 0;
        var notice = (Popup_Notice)HudFixture.Hud.notice_Popup!;
        // The popup holds one action at a time and clears it when answered, which is why a second
        // Enter finds nothing to run.
        notice.fucExecuted = () => runs++;
        notice.Open(kind);
        Assert.True(notice.Owner.Active);

        // Answered twice, as a player who presses Enter again at once would: the shown group's own button.
        PressEnter();
        PressEnter();
        hud.Game.Seconds(2);

        Assert.Equal((gems, 1), (GameInfo.Jewel, runs));
        Assert.Null(notice.fucExecuted);
        Assert.False(notice.Owner.Active);
        // Only the free gem notice leaves its mark in GameInfo.
        Assert.Equal(kind == NoticeType.FreeGem ? 1 : 0, GameInfo.IsGetFreeJewel);
    }

    [Theory]
    [InlineData(NoticeType.FreeGem)]
    [InlineData(NoticeType.ClearGem1)]
    [InlineData(NoticeType.ClearGem2)]
    [InlineData(NoticeType.VIP_Room)]
    public void Every_notice_closes_by_its_own_button(NoticeType kind)
    {
        var runs = 0;
        var notice = (Popup_Notice)HudFixture.Hud.notice_Popup!;
        notice.fucExecuted = () => runs++;
        notice.Open(kind);

        // Collects the buttons that are really visible, with all their parents active. Single then
        // fails if a notice shows no button, leaving the player stuck, or shows a second one.
        var shown = notice.Owner.Tree().Where(node => node.IsActiveInScene).Select(node => node.Find<Button>()).OfType<Button>().ToList();
        Assert.Single(shown).Click();

        Assert.Equal(1, runs);
        Assert.False(notice.Owner.Active);
    }

    [Fact]
    public void A_free_reward_pays_once_and_runs_its_action_once()
    {
        GameInfo.Money = 0;
        GameInfo.Jewel = 0;
        var runs = 0;
        var free = (Popup_FreeReward)HudFixture.Hud.freeRewardPopup!;
        free.fucExecuted = () => runs++;
        // The gem event shows the image at index 3.
        HudFixture.Hud.OnFreeRewardPopup((int)RotationEventType.Jewel);
        Assert.True(free.images[3].Active && !free.images[0].Active);

        free.OnConfirm();
        // A second way to the same reward, called before the first has landed; together they may
        // give 3 gems only once.
        free.TakeItem();
        hud.Game.Seconds(2);

        Assert.Equal((3, 1), (GameInfo.Jewel, runs));
        Assert.Null(free.fucExecuted);
        Assert.False(free.Owner.Active);
    }

    /// <summary>
    /// Values from one thousand are divided by 1000 and rounded to at most two decimals: 1235
    /// becomes 1.235 and then 1.24K. Trailing zeros go, smaller amounts stay whole, and zero gives
    /// empty text.
    /// </summary>
    [Theory]
    [InlineData(1500, "1.5K")]
    [InlineData(1235, "1.24K")]
    [InlineData(25000, "25K")]
    [InlineData(2500, "2.5K")]
    [InlineData(999, "999")]
    [InlineData(0, "")]
    public void Bonus_money_is_written_short_and_rounded(int amount, string text) =>
        Assert.Equal(text, RewardFormats.ShortMoney(amount));

    [Theory]
    [InlineData(Languagemode.ENGLISH, "2 min", "1.5K")]
    [InlineData(Languagemode.GERMAN, "2 Min.", "1,5K")]
    [InlineData(Languagemode.JAPANESE, "2分", "1.5K")]
    [InlineData(Languagemode.KOREAN, "2분", "1.5K")]
    public void Bonus_minutes_and_money_are_written_as_the_language_writes_them(Languagemode language, string minutes, string money)
    {
        // The enum value serves as the locale's index. Both formats follow the chosen language, as
        // the decimal comma in German shows.
        Localizer.I.ChangeLocale((int)language, null);

        Assert.Equal((minutes, money), (RewardFormats.Minutes(2), RewardFormats.ShortMoney(1500)));
    }

    /// <summary>A customer that only counts how often its order is taken.</summary>
    private sealed class OrderingCustomer(CustomerType kind) : ISpecialOrderCustomer
    {
        public int Done { get; private set; }

        public CustomerType customerType => kind;

        public int remainTime => 60;

        /// <summary>
        /// Settable, so that a test can have the order close before the player presses.
        /// </summary>
        public bool IsOrderOpen { get; set; } = true;

        public void StartTimer()
        {
        }

        /// <summary>
        /// Closes the order as it counts, so a popup that pays twice would show up as Done above 1.
        /// </summary>
        public void SpecialOrderDone(CustomerType kind)
        {
            IsOrderOpen = false;
            Done++;
        }
    }
}
