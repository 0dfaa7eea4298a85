/*
 * Checks when a skin that comes with the premium pack is put on at once. The test opens the skin
 * screen in a running store, goes to the shop by one of three ways, buys the pack there and
 * compares the skin worn with the one worn before. Only a card whose screen is still open at the
 * purchase gets its skin put on, and the skin itself is owned in all three cases.
 */
using SunnyPlatter.Content.Screens.Shop;
using SunnyPlatter.Game.Meta.Skins;
using SunnyPlatter.Game.Tests.Store;

namespace SunnyPlatter.Game.Tests.Meta;

public sealed class ShopSkinTests
{
    // Far enough into the first store that its heads-up display shows the skin and shop buttons.
    private const int Step = 30;
    private const int ShopSkin = 1;

    [Theory]
    [InlineData("the skin's card", true)]
    [InlineData("the card, then the screen closed", false)]
    [InlineData("the heads-up display", false)]
    public void A_skin_bought_in_the_shop_is_put_on_when_its_card_sent_the_player_there(string openedFrom, bool worn)
    {
        using var game = StoreGame.InStore(Step);
        var wornBefore = GameInfo.UseSkin;
        UIManager.Instance!.skinBtnObj!.Get<Button>().Click();
        game.Until("the skin screen is open", () => SkinUI.Instance is not null && Engine.Current.Scenes.IsLoaded(SceneNames.Skin), seconds: 10);
        game.Seconds(0.5f);
        var card = SkinUI.Instance!.itemList.Single(item => item.GetId() == ShopSkin);
        // The display's way opens the shop without naming a card. The other two cases both start
        // from the card and differ only in whether its screen is closed before the purchase.
        if (openedFrom == "the heads-up display")
        {
            GlobalUi.I.OpenPopupShop();
        }
        else
        {
            card.OnGotoShop();
        }

        if (openedFrom == "the card, then the screen closed")
        {
            SkinUI.Instance.Close();
            game.Until("the skin screen is gone", () => !Engine.Current.Scenes.IsLoaded(SceneNames.Skin));
        }

        game.Seconds(0.5f);
        var premium = game.WaitFor("the shop shows its rows", () => Engine.Current.Scenes.Objects
            .Select(thing => thing.Find<ScrollviewGoodsCell>())
            .FirstOrDefault(row => row is { productId: ShopGoods.PremiumPack }));

        premium.ProcessPurchase();
        game.Seconds(1);

        Assert.True(GlobalData.I!.skinflags.HasFlag(SkinFlags.dolmarman));
        Assert.Equal(worn ? ShopSkin : wornBefore, GameInfo.UseSkin);
        if (worn)
            Assert.True(card.checkImg!.Active);
        // Nothing may stay waiting in any of the cases, or a later purchase could still act for
        // this card.
        Assert.Null(UIManager.Instance!.afterSkinPurchase);
    }
}
