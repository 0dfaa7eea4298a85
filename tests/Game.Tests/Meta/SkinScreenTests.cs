/*
 * Exercises the skin screen over a running store: how it pauses the store, what each card offers,
 * and buying with money, gems or advertisements. Opened starts a store, clicks the skin button and
 * waits for the screen's scene, after which Card finds a card by its skin id. Purchases by money
 * and gems first ask a question that Confirm answers, and the outcome is read from the card,
 * GameInfo and the player's model.
 */
using SunnyPlatter.Game.Meta.Skins;
using SunnyPlatter.Game.Tests.Store;

namespace SunnyPlatter.Game.Tests.Meta;

public sealed class SkinScreenTests
{
    // Far enough into the first store that its heads-up display shows the skin and shop buttons.
    private const int Step = 30;

    private static SkinUI Screen => SkinUI.Instance!;

    private static SkinMenuItem Card(int id) => Screen.itemList.Single(card => card.GetId() == id);

    /// <summary>
    /// Money is given when the store starts and gems only once it runs. The wait needs both the
    /// SkinUI instance and its loaded scene, and the extra half second lets the screen settle
    /// before a test uses its cards.
    /// </summary>
    private static TestGame Opened(int money = 0, int gems = 0)
    {
        var game = StoreGame.InStore(Step, money);
        GameInfo.Jewel = gems;
        var button = UIManager.Instance!.skinBtnObj!.Get<Button>();
        button.Click();
        game.Until("the skin screen is open", () => SkinUI.Instance is not null && Engine.Current.Scenes.IsLoaded(SceneNames.Skin), seconds: 10);
        game.Seconds(0.5f);
        return game;
    }

    [Fact]
    public void The_screen_holds_the_store_while_it_shows_the_eight_skins_and_closing_it_lets_the_store_go_on()
    {
        using var game = Opened();
        Assert.Equal(GameState.Pause, GameInfo.Instance!.state);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], Screen.itemList.Select(card => card.GetId()));
        Assert.True(Card(4).IsOwned);
        Assert.True(Card(4).checkImg!.Active);
        // Skin 4 is the one owned from the start, so it alone has no lock among the eight.
        Assert.Equal([true, true, true, false, true, true, true, true], Screen.itemList.Select(card => card.lockObj!.Active));
        Assert.True(Card(1).btn_buy!.Active && Card(1).hotObj!.Active);
        // The player has no money in this test, so the advertisement button is offered while the
        // money button is shown as not pressable.
        Assert.True(Card(2).btn_ad!.Owner.Active && !Card(2).btn_money!.Interactable);
        Assert.Equal("Opens in store 2", Card(5).requiredTxt!.Text);

        Screen.Close();
        game.Seconds(0.5f);

        Assert.False(Engine.Current.Scenes.IsLoaded(SceneNames.Skin));
        Assert.Equal(GameState.Playing, GameInfo.Instance.state);
    }

    [Fact]
    public void A_skin_for_money_is_paid_at_ok_and_not_had_when_the_money_went_meanwhile()
    {
        using var game = Opened(money: 7_000);
        var chef = Card(2);
        chef.PurchaseByMoney();
        // The money goes while the question is open. It must be checked again at OK, not only when
        // the question was asked.
        GameInfo.Money = 100;
        Confirm(game);
        Assert.False(chef.IsOwned);
        Assert.Equal(100, GameInfo.Money);

        GameInfo.Money = 7_000;
        chef.PurchaseByMoney();
        Confirm(game);

        Assert.True(chef.IsOwned);
        // The price is 6,000, and 7,000 - 6,000 leaves 1,000. A bought skin is also put on at
        // once, as the two checks below show.
        Assert.Equal(1_000, GameInfo.Money);
        Assert.Equal(2, GameInfo.UseSkin);
        Assert.Equal("Skin2", Player.Instance.myChar!.model!.Name);
    }

    [Theory]
    [InlineData(59, false, 59)]
    [InlineData(60, true, 0)]
    public void A_skin_for_gems_takes_exactly_its_price_and_too_few_gems_open_the_shop(int gems, bool had, int gemsAfter)
    {
        using var game = Opened(gems: gems);
        var idol = Card(3);
        idol.PurchaseByJewel();
        // With 59 gems no question comes up, so there is nothing to confirm and the shop opens
        // instead. With 60 the question must be answered before the skin is had.
        if (had)
            Confirm(game);
        else
            game.Seconds(0.5f);

        Assert.Equal(had, idol.IsOwned);
        Assert.Equal(gemsAfter, GameInfo.Jewel);
        Assert.Equal(!had, GlobalUi.I.popups.OfType<UiPopup_Shop>().Single()._isopened);
    }

    [Fact]
    public void A_skin_for_three_advertisements_is_had_at_the_third_and_its_count_is_kept()
    {
        using var game = Opened();
        var chef = Card(2);
        for (var watched = 1; watched <= 3; watched++)
        {
            chef.PurchaseByAd();
            // The stored count rises only when the advertisement has paid, so the loop waits for
            // it before asking for the next one.
            game.Until($"advertisement {watched} has paid", () => GameInfo.GetSkinAdView(2) == watched, seconds: 10);
            game.Seconds(0.5f);
            Assert.Equal(watched == 3, chef.IsOwned);
        }

        Assert.Equal(2, GameInfo.UseSkin);
    }

    [Fact]
    public void Dragging_right_turns_the_preview_back_and_another_skin_turns_it_to_the_front()
    {
        using var game = Opened();
        var swipe = Screen.swipeRotateObj!;
        var start = swipe.targetObject!.Yaw;
        swipe.OnPointerDown(new UiPointer(new Vector2(100, 100), new Vector2(100, 100), Vector2.Zero));
        // The pointer moves 30 to the right, which turns the preview back by 4. The checks allow
        // for rounding at the second decimal.
        swipe.OnPointerDrag(new UiPointer(new Vector2(130, 100), new Vector2(100, 100), new Vector2(30, 0)));
        Assert.Equal(start - 4, swipe.targetObject.Yaw, 2);

        Screen.Seletct(Card(5));
        Assert.Equal(start, swipe.targetObject.Yaw, 2);
        // Models are in the order of the skin ids, so id 5 is the fifth child, and the others must
        // be hidden.
        Assert.Equal([false, false, false, false, true, false, false, false], Screen.charModelObj!.Children.Select(model => model.Active));
    }

    private static void Confirm(TestGame game)
    {
        game.Seconds(0.3f);
        GlobalUi.I.popups.OfType<UiPopup_Common>().Single().OnConfirm();
        game.Seconds(0.6f);
    }
}
