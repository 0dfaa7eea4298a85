/*
 * Runs one theory case for each entry of a table, where an entry holds a way to start a game, one
 * player action and the exact events expected from it. The test starts the game, notes how many
 * events both reports already hold, runs the action and compares only what was added. The actions
 * reach the popups and the stage through static instances such as UIManager.Instance, so a game
 * has to be running before a helper is used. Actions paid by an ad also have to let game time pass
 * until the ad card has come and gone.
 */
using SunnyPlatter.Game.Meta.Earnings;
using SunnyPlatter.Game.Meta.Map;
using SunnyPlatter.Game.Meta.Skins;
using SunnyPlatter.Game.Tests.Meta;
using SunnyPlatter.Game.Tests.Store;
using SunnyPlatter.Game.Ui.Rewards;
using SunnyPlatter.Game.Ui.Staff;

namespace SunnyPlatter.Game.Tests.Services;

/// <summary>
/// Every analytics event the game sends, caused the way a player causes it, arrives at analytics and attribution with
/// its one parameter. "{store1}" and "{store2}" stand for those stores' keys. The start-up's event is shown in
/// <see cref="AnalyticsTests"/>.
/// </summary>
public sealed class AnalyticsCatalogueTests
{
    // Far enough into the first store that its rooms, signs and heads-up buttons all stand.
    private const int StoreStep = 30;
    /// <summary>
    /// The tutorial case starts one step below this, at 6, and moves to 7. Its expected value "7"
    /// is written out by hand, so the two must change together.
    /// </summary>
    private const int PickUpStep = 7;
    private const int Plenty = 1_000_000;
    private const int Gems = 500;

    /// <summary>
    /// The keys name the cases in the test run. Nothing here starts a game when the table is built:
    /// each start and action is a delegate that runs only in its own case. Expected events are
    /// listed in the order they are sent, and an empty list, as for the reward tripled for gems,
    /// means that nothing may be sent.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["an interstitial passes its gate"] = new(InStore, game =>
        {
            GlobalEvent.I!.timeLastAds = "";
            GlobalEvent.I.ShowAdsInterstitial(null);
            game.Frames(2);
            // An interstitial is ended here by its close button, not waited out as WatchAd does
            // for a reward. The card is looked up only now, after two frames have passed.
            Card.close.Click();
        }, [("ADS_INTERSTITIAL", "{store1}", "")]),

        ["an upgrade sign's offer is paid by an ad"] = new(InStore, game =>
        {
            // The exclamation marks only quiet the compiler. If StoreStep were too low for this
            // machine or its sign to stand, the case would end in a null reference here.
            var sign = StoreGame.Stage.machine1!.UpgradeSign!;
            sign.SetUpgradeEvent();
            sign.Pregress_EventAds();
            WatchAd(game);
        }, [("ADS_REWARD", "STAGE1", "REWARD_UPGRADE")]),

        ["the staff's speed is bought by an ad"] = new(InStore, game => Ad(game, Hr.OnSpeed_Ad),
            [("OFFICE_MOVESPEED", "STAGE1", "1"), ("ADS_REWARD", "STAGE1", "OFFICE_SPEED")]),
        ["the staff's capacity is bought by an ad"] = new(InStore, game => Ad(game, Hr.OnStack_Ad),
            [("OFFICE_CAPACITY", "STAGE1", "1"), ("ADS_REWARD", "STAGE1", "OFFICE_CAPACITY")]),
        ["a hire is paid by an ad"] = new(InStore, game => Ad(game, Hr.OnEmploy_Ad),
            [("OFFICE_HIRE", "STAGE1", "1"), ("ADS_REWARD", "STAGE1", "OFFICE_HIRE")]),
        ["a hire is paid with money"] = new(InStore, _ => Hr.OnEmploy_Money(), [("OFFICE_HIRE", "STAGE1", "1")]),
        ["the staff's speed is bought with gems"] = new(InStore, _ => Hr.OnSpeed_Jewel(), [("OFFICE_MOVESPEED", "STAGE1", "1")]),

        ["the avatar's speed is bought with money"] = new(InStore, _ => Training.OnSpeed_Money(), [("BREAKROOM_MOVESPEED", "STAGE1", "1")]),
        ["the avatar's capacity is bought with gems"] = new(InStore, _ => Training.OnStack_Jewel(), [("BREAKROOM_CAPACITY", "STAGE1", "1")]),
        ["the avatar's profit is bought by an ad"] = new(InStore, game => Ad(game, Training.OnMoney_ad), [("BREAKROOM_PROFITUP", "STAGE1", "1")]),

        ["a cart is taken for gems"] = new(InStore, _ => Offer(RotationEventType.Stack).OnBuyJewel(),
            [("ROTATIONEVENT", "STAGE1", "CART"), ("ADS_REWARD", "STAGE1", "R_CART")]),
        ["a money bag is taken by an ad"] = new(InStore, game => Ad(game, Offer(RotationEventType.Money).OnBuy),
            [("ROTATIONEVENT", "STAGE1", "MONEYBAG"), ("ADS_REWARD", "STAGE1", "R_MONEY")]),
        ["roller skates are taken for gems"] = new(InStore, _ => Offer(RotationEventType.Speed).OnBuyJewel(),
            [("ROTATIONEVENT", "STAGE1", "ROLLER"), ("ADS_REWARD", "STAGE1", "R_ROLLER")]),

        ["a streamer's reward is taken"] = new(InStore, _ => Order(CustomerType.Utuber).OnGetButton(), [("YOUTUBER", "STAGE1", "REWARD")]),
        ["a rider's reward is tripled by an ad"] = new(InStore, game => Ad(game, Order(CustomerType.Delivery).OnGetButtonAd),
            [("DELIVERY", "STAGE1", "REWARD_UP")]),
        ["a rider's reward is tripled for gems"] = new(InStore, _ => Order(CustomerType.Delivery).OnGetButtonJewel(), []),

        ["a skin is bought"] = new(InStore, game =>
        {
            UIManager.Instance!.skinBtnObj!.Get<Button>().Click();
            // The skin screen is a scene of its own, so both its instance and the loaded scene are
            // waited for before its list is read.
            game.Until("the skin screen is open", () => SkinUI.Instance is not null && Engine.Current.Scenes.IsLoaded(SceneNames.Skin), seconds: 10);
            game.Seconds(0.5f);
            // Single also checks the list: no card, or two cards, with id 2 would throw. The
            // expected value "chef" belongs to this id.
            SkinUI.Instance!.itemList.Single(card => card.GetId() == 2).PurchaseByMoney();
            game.Seconds(0.3f);
            // The purchase goes through a confirmation popup, and exactly one such popup may be
            // open. The button's event comes first in the expected list because the click came
            // before the purchase.
            GlobalUi.I.popups.OfType<UiPopup_Common>().Single().OnConfirm();
            game.Seconds(0.6f);
        }, [("HUD_BUTTON", "{store1}", "SKIN"), ("SKINGET", "STAGE1", "chef")]),

        ["the shop's button is pressed"] = new(InStore, _ => UIManager.Instance!.shopBtnObj!.Get<Button>().Click(),
            [("HUD_BUTTON", "{store1}", "SHOP")]),

        ["a tutorial step is done"] = new(() => StoreGame.InStore(PickUpStep - 1), game =>
        {
            // The avatar already holds food when the step is set and started, so two frames are
            // enough for the step to be reported. The step number is set before Init is called.
            StoreGame.Avatar.myStack!.StackFood();
            GameInfo.Instance!.SetTutorialNumber(PickUpStep);
            StoreGame.Stage.tutorial!.Init();
            game.Frames(2);
        }, [("CP", "STAGE1", "7")]),

        ["a new store is opened by an ad"] = new(OnTheMap, game =>
        {
            // The first store is marked as cleared before the map is opened and the second one
            // pressed, which brings up the popup for opening a new store.
            GlobalData.I!.stageProfilesCleared.Add("Store1");
            var popup = game.Press<UiPopup_OpenNewStore>(game.OpenMap(), "Store2");
            popup.OnConfirm();
            WatchAd(game);
        }, [("ADS_REWARD", "{store2}", "STAGE_OPEN")]),
        ["idle earnings are doubled by an ad"] = new(OnTheMap, game => Ad(game, Earnings(game).ShowAdsRewardsX2),
            [("ADS_REWARD", "{store1}", "EARNING_DOUBLE")]),
        ["idle earnings go up a level by an ad"] = new(OnTheMap, game => Ad(game, Earnings(game).ShowAdsOfflineLevelup),
            [("ADS_REWARD", "{store1}", "EARNING_LVUP")]),
    };

    /// <summary>
    /// Only the names go to xUnit. Strings can be serialized, so each case can be listed and run
    /// alone, while the delegates stay in the table and are looked up by name.
    /// </summary>
    public static TheoryData<string> Causes => [.. Cases.Keys];

    /// <summary>
    /// Searched for at each use, so that a card from an earlier case's game is never held on to.
    /// </summary>
    private static AdCard Card => Engine.Current.Scenes.Find<AdCard>()!;

    /// <summary>
    /// Found beneath the HUD's popup object at each use. The cases call its button handlers
    /// directly.
    /// </summary>
    private static Popup_HR Hr => UIManager.Instance!.HR_Popup!.Find<Popup_HR>()!;

    private static Popup_upgrade Training => UIManager.Instance!.Upgrade_Popup!.Find<Popup_upgrade>()!;

    [Theory]
    [MemberData(nameof(Causes))]
    public void Each_event_arrives_at_analytics_and_attribution_with_its_parameter(string cause)
    {
        var (start, act, expected) = Cases[cause];
        using var game = start();
        // The table holds placeholders, and they are resolved here with the game running.
        // "{store1}" becomes the stageKey of Store1, while a parameter such as "STAGE1" is not in
        // this dictionary and is kept as it stands.
        var keys = new Dictionary<string, string>
        {
            ["{store1}"] = MapGame.Profile("Store1").stageKey,
            ["{store2}"] = MapGame.Profile("Store2").stageKey,
        };
        // Starting the game may itself send events. These counts are taken before the action, so
        // that Skip drops what came earlier and leaves only what the action caused.
        var (analytics, attribution) = (game.Analytics.Sent.Count(), game.Attribution.Sent.Count());

        act(game);

        var wanted = expected.Select(e => (e.Name, keys.GetValueOrDefault(e.Parameter, e.Parameter), e.Value)).ToList();
        // Whole lists are compared, so a missing event, an extra one or a changed order fails the
        // case.
        Assert.Equal(wanted, Events(game.Analytics.Sent.Skip(analytics)));
        Assert.Equal(wanted, Events(game.Attribution.Sent.Skip(attribution)));
    }

    /// <summary>
    /// The gems are set after the start, when the game's state exists. A store takes them through
    /// GameInfo, the map through GlobalData.
    /// </summary>
    private static TestGame InStore()
    {
        var game = StoreGame.InStore(StoreStep, Plenty);
        GameInfo.Jewel = Gems;
        return game;
    }

    private static TestGame OnTheMap()
    {
        var game = MapGame.InFirstStore();
        GlobalData.I!.Jewel = Gems;
        return game;
    }

    // The events of the catalogue: the revenue reports of the ads go their own way.
    private static List<(string, string, string)> Events(IEnumerable<(string Name, KeyValuePair<string, string>[] Parameters)> sent) =>
        [.. sent.Where(e => e.Name is not ("ad_impression" or "ad_revenue")).Select(e => (e.Name, e.Parameters.Single().Key, e.Parameters.Single().Value))];

    /// <summary>
    /// The argument is evaluated before the press. In Ad(game, Offer(kind).OnBuy) the popup is
    /// therefore opened first, and only its handler is passed on.
    /// </summary>
    private static void Ad(TestGame game, Action press)
    {
        press();
        WatchAd(game);
    }

    /// <summary>
    /// Both waits are needed. Showing is null before the ad begins as well as after it ends, so
    /// without the first wait the second would be met at once. The second allows the reward time
    /// plus 3 seconds, and two more frames run before the events are read.
    /// </summary>
    private static void WatchAd(TestGame game)
    {
        game.Until("the card shows", () => Card.Showing is not null, seconds: 3);
        game.Until("the card has paid and gone", () => Card.Showing is null, seconds: AdCard.RewardSeconds + 3);
        game.Frames(2);
    }

    /// <summary>
    /// Opens the popup for the given kind and returns it ready to press. The cast throws if the HUD
    /// holds another type of popup.
    /// </summary>
    private static Popup_Rotation Offer(RotationEventType kind)
    {
        UIManager.Instance!.OpenPopup_RotationItem(true, (int)kind, new object());
        return (Popup_Rotation)UIManager.Instance.rotationPopup!;
    }

    // A special order filled to the last dish, its reward waiting.
    private static Popup_Order Order(CustomerType kind)
    {
        const int Dishes = 4;
        var hud = UIManager.Instance!;
        // Only Utuber has its own branch. Any other customer type gets the OrderPopup_D popup, so
        // a new type would need a branch here.
        var popup = (Popup_Order)(kind == CustomerType.Utuber ? hud.OrderPopup_U! : hud.OrderPopup_D!);
        popup.OpenPopup(new Orderer(kind), Dishes, Dishes, reward: 100);
        return popup;
    }

    /// <summary>
    /// The profile gets its time and an earning of 300 before the map is opened, so the popup for
    /// Store1 has earnings to offer.
    /// </summary>
    private static UiPopup_YouareHere Earnings(TestGame game)
    {
        var store = MapGame.Profile("Store1");
        store.TimeSetNow();
        store.LastEarning = 300;
        return game.Earnings(game.OpenMap(), "Store1");
    }

    /// <summary>
    /// The test owns the game that Start returns and disposes it after the comparison.
    /// </summary>
    private sealed record Case(Func<TestGame> Start, Action<TestGame> Act, (string Name, string Parameter, string Value)[] Expected);

    /// <summary>
    /// The remaining time stays at 60 however long an ad runs, and StartTimer does nothing, so the
    /// order does not run down during a case. It stays open until SpecialOrderDone, whose parameter
    /// hides the constructor's and is not read.
    /// </summary>
    private sealed class Orderer(CustomerType kind) : ISpecialOrderCustomer
    {
        public CustomerType customerType => kind;

        public int remainTime => 60;

        public bool IsOrderOpen { get; private set; } = true;

        public void StartTimer()
        {
        }

        public void SpecialOrderDone(CustomerType kind) => IsOrderOpen = false;
    }
}
