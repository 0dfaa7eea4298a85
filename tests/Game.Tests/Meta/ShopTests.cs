/*
 * Tests what goods cost, grant and say, first on goods built by hand and then through the shop
 * popup itself. The constructor loads a scene holding only the popup hub, and since xUnit makes a
 * new instance for each test, every test has its own game and starts with no gems, money or goods.
 * Purchases run through GoodsPurchasable or a whole ScrollviewGoodsCell, and their results are
 * read from GlobalData and from the toasts in the scene.
 */
using SunnyPlatter.Content.Screens;
using SunnyPlatter.Content.Screens.Shop;

namespace SunnyPlatter.Game.Tests.Meta;

/// <summary>The shop on a screen with no heads-up display, as in the office: only the popups that live for the whole game.</summary>
public sealed class ShopTests : IDisposable
{
    private const string Success = " - Thank you for your purchase!";
    private const string Failure = "The purchase did not go through.";

    private readonly TestGame game = new(scenes: new() { ["Hub"] = () => [PopupHub.Build()] });

    public ShopTests()
    {
        game.Engine.Scenes.Load("Hub");
        game.Frames(2);
    }

    private static GlobalData Data => GlobalData.I!;

    private static UiPopup_Shop Shop => GlobalUi.I.popups.OfType<UiPopup_Shop>().Single();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One gem short of the price of 30 gives a failure toast and takes nothing, while exactly 30
    /// is enough and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(29, 29, 0, Failure)]
    [InlineData(30, 0, 12_000, "Money 12000" + Success)]
    public void A_cash_good_for_gems_is_paid_at_ok_and_without_the_gems_gives_nothing(int gems, int gemsAfter, int moneyAfter, string toast)
    {
        Data.jewel = gems;
        var good = Good(new GoodsProfileMoney { IsPriceJewel = true, priceJewel = 30, IsMoney = true, money = 12_000 });

        // This only opens the question. The gems are still untouched on the next line and move
        // when OK is pressed.
        good.PurchaseSingle();
        Assert.Equal(gems, Data.jewel);
        Confirm();

        Assert.Equal(gemsAfter, Data.jewel);
        Assert.Equal(moneyAfter, Data.money);
        Assert.Equal([toast], Toasts());
    }

    [Fact]
    public void A_row_is_granted_whole_once_and_never_for_gems_the_player_lacks()
    {
        // 35 gems would pay for the first good but not for both at 20 + 20 = 40, so the row must
        // check the sum before it grants anything.
        Data.jewel = 35;
        var row = Row("cash_pack",
            new GoodsProfileMoney { IsPriceJewel = true, priceJewel = 20, IsMoney = true, money = 100 },
            new GoodsProfileMoney { IsPriceJewel = true, priceJewel = 20, IsMoney = true, money = 200 });

        row.ProcessPurchase();
        Assert.Equal((35, 0, false), (Data.jewel, Data.money, Data.GoodsContain("cash_pack")));

        Data.jewel = 40;
        // The second call comes before any frame has run. It must neither charge nor grant again:
        // 40 - 40 leaves 0 gems, and the money is 100 + 200 = 300.
        row.ProcessPurchase();
        row.ProcessPurchase();
        game.Seconds(0.5f);

        Assert.Equal((0, 300, true), (Data.jewel, Data.money, Data.GoodsContain("cash_pack")));
        // One failure toast for the whole refused row, then one success toast for each good
        // granted.
        Assert.Equal([Failure, "Money 100" + Success, "Money 200" + Success], Toasts());
    }

    [Fact]
    public void Goods_say_what_they_grant_and_an_enhanced_good_grants_nothing()
    {
        var skins = new GoodsProfileSkin { IsSkins = true, skins = SkinFlags.idol | SkinFlags.chef };
        var enhanced = new GoodsProfileEnhanced { IsMovingCapacityX = true, movingcapacityX = 2, IsMovingSpeedX = true, movingspeedX = 1 };
        var gems = new GoodsProfileJewel { IsJewel = true, jewel = 1500 };

        // Purchased grants the good and returns a line for each thing it names. The skins are
        // listed in their own order, not in the order they were combined above.
        Assert.Equal(["Premium Skin chef", "Premium Skin idol"], skins.Purchased());
        Assert.Equal(SkinFlags.chef | SkinFlags.idol, Data.skinflags);
        // Both flags are set, but only the capacity is named, and the speed adds no line.
        Assert.Equal(["Capacity x2"], enhanced.Purchased());
        Assert.Equal(("x2", "$0.0"), (enhanced.Amount, enhanced.Price));
        // Amounts in the thousands are shortened, 1500 to 1.5 and a smaller K. Only the label is
        // read here, Purchased is not called, so the gems stay at 0 below.
        Assert.Equal(("1.5<size=85%>K</size>", "$0.0"), (gems.Amount, gems.Price));
        Assert.Equal((0, 0), (Data.jewel, Data.money));
    }

    [Fact]
    public void The_shop_shows_its_six_rows_and_selects_one_at_a_time()
    {
        GlobalUi.I.OpenPopupShop();
        game.Seconds(0.6f);
        var control = Shop.goods!;

        // The head and tail are records like the others, so the first real row has index 1 and the
        // sizes below include both ends.
        Assert.Equal(["head", "premium packs", "ads free packs", "cash packs", "jewel packs", "tail"], control.Records.Select(row => row.goodsName));
        Assert.Equal([200f, 900, 700, 700, 900, 200], Enumerable.Range(0, 6).Select(control.GetCellViewSize));
        var rows = Cells();
        Assert.Contains(rows, cell => cell.Owner.Name == "Cell premium packs");

        rows[1].OnSelected();
        game.Frames(2);
        Assert.Equal([false, true, false, false, false, false], control.Records.Select(row => row.selected));
        // Selecting a row must also repaint the one that lost the selection, so every visible cell
        // is compared and not just the chosen one.
        Assert.All(Cells(), cell => Assert.Equal(cell.DataIndex == 1 ? cell.selectedColor : cell.unSelectedColor, cell.panel!.Color));

        Shop.Close();
        game.Seconds(0.5f);
        // Closing empties the list, so the rows are filled again each time the shop opens.
        Assert.Empty(control.Records);
    }

    [Fact]
    public void Taking_the_premium_pack_grants_its_skin_gems_and_ad_freedom_and_the_row_then_shows_it_owned()
    {
        GlobalUi.I.OpenPopupShop();
        game.Seconds(0.6f);
        // Found by its product id, since a cell's place on the screen says nothing about what it
        // sells.
        var premium = Cells().Single(cell => cell.productId == ShopGoods.PremiumPack);
        Assert.True(premium.btnActive!.Active);

        premium.btnActive.Get<Button>().Click();
        game.Seconds(0.6f);

        Assert.True(Data.GoodsContain(ShopGoods.PremiumPack));
        Assert.True(Data.skinflags.HasFlag(SkinFlags.dolmarman));
        // One click delivers all parts of the pack together: the skin, 500 gems and the end of
        // advertisements.
        Assert.Equal((500, false), (Data.jewel, Data.isShowAd));
        Assert.False(premium.btnActive.Active);
        Assert.True(premium.btnDeactive!.Active);
    }

    /// <summary>
    /// Lists the cells visible now, sorted by record index because the scene may hold them in
    /// another order. The cells must be fetched again after the rows change.
    /// </summary>
    private List<ScrollviewGoodsCell> Cells() =>
        [.. game.Engine.Scenes.Objects.Select(node => node.Find<ScrollviewGoodsCell>()).OfType<ScrollviewGoodsCell>()
            .Where(cell => cell.Owner.IsActiveInScene).OrderBy(cell => cell.DataIndex)];

    private GoodsPurchasable Good(GoodsProfile profile) =>
        game.Add("Good").Attach(new GoodsPurchasable { profile = profile });

    private ScrollviewGoodsCell Row(string id, params GoodsProfile[] goods)
    {
        var row = game.Add("Row").Attach(new ScrollviewGoodsCell { productId = id });
        row.package.AddRange(goods.Select(Good));
        return row;
    }

    /// <summary>
    /// Presses OK on the one common popup. The first wait lets it open and the second lets the
    /// purchase and its toast follow.
    /// </summary>
    private void Confirm()
    {
        game.Seconds(0.3f);
        GlobalUi.I.popups.OfType<UiPopup_Common>().Single().OnConfirm();
        game.Seconds(0.3f);
    }

    /// <summary>
    /// Reads the toasts still in the scene, so it must be called soon after the purchases it
    /// checks, before their toasts are gone.
    /// </summary>
    private List<string> Toasts()
    {
        game.Seconds(0.3f);
        return [.. game.Engine.Scenes.Objects.Select(node => node.Find<UiToastMessage>()).OfType<UiToastMessage>().Select(toast => toast.Value)];
    }
}
