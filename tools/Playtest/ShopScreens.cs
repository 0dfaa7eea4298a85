/*
 * Walks the game from the open settings popup through the shop and the skin screen, then back to
 * the store in a changed skin. Each stop pairs an action that moves the game on with a check that
 * is polled until it holds. The order matters, because an action starts from what the previous
 * stop left open: the first closes the settings, OpenSkins closes the shop, and WearAndLeave needs
 * the skin screen.
 */
using SunnyPlatter.Game.Core.Progress;
using SunnyPlatter.Game.Core.State;
using SunnyPlatter.Game.Framework;
using SunnyPlatter.Game.Meta.Shop;
using SunnyPlatter.Game.Meta.Skins;
using SunnyPlatter.Game.Ui.Popups;

namespace SunnyPlatter.Playtest;

/// <summary>The pictures of the shop and of the skin screen with each skin on its stand, then the avatar in a new skin.</summary>
internal static class ShopScreens
{
    private const int SkinCount = 8;
    /// <summary>
    /// Counts from 1 like the preview indices, so the matching card is itemList[1].
    /// </summary>
    private const int WornInStore = 2;

    public static IEnumerable<ScreenStop> All { get; } =
    [
        new("shop", "the shop shows its rows", IsShopShown, Act: OpenShop, SettleSeconds: 1.2f),
        new("shop-ads", "the shop is scrolled to its ad-free and cash packs", IsShopShown, Act: session => ScrollShop(session, 0.4f), SettleSeconds: 1),
        new("shop-gems", "the shop is scrolled to its gem packs", IsShopShown, Act: session => ScrollShop(session, 0.75f), SettleSeconds: 1),
        new("shop-lower", "the shop is scrolled to its foot", IsShopShown, Act: session => ScrollShop(session, 1), SettleSeconds: 1),
        new("skins", "the skin screen is open", IsSkinScreenOpen, Act: OpenSkins, TimeoutSeconds: 20, SettleSeconds: 1.5f),
        .. Enumerable.Range(1, SkinCount).Select(index =>
            new ScreenStop($"skin{index}", $"skin {index} is on the stand", session => Previewed(index), Act: _ => Preview(index), SettleSeconds: 0.8f)),
        new("skin-worn", "the avatar wears the head chef's skin in the store", IsBackInStore, Act: WearAndLeave, TimeoutSeconds: 20, SettleSeconds: 1.5f),
    ];

    private static UiPopup_Shop? Shop(PlaySession session) => session.Engine.Scenes.Find<UiPopup_Shop>();

    private static void OpenShop(PlaySession session)
    {
        session.Tap("Settings", "Close");
        GameInfo.Jewel = 45;
        // Tap reports whether it hit the button; if not, the popup is opened directly, so the stop
        // does not depend on the button being reachable.
        if (!session.Tap("Hud", "Shop"))
            GlobalUi.I.OpenPopupShop();
    }

    /// <summary>
    /// An open popup is not enough: the list must report exactly six cells. A change in the number
    /// of shop rows must be matched here, or all four shop stops time out.
    /// </summary>
    private static bool IsShopShown(PlaySession session) => Shop(session) is { _isopened: true, goods: { } goods } && goods.GetNumberOfCells() == 6;

    private static void ScrollShop(PlaySession session, float share)
    {
        if (Shop(session)?.goods?.scroller?.Owner.Find<Host.Ui.ScrollView>() is { } view)
            view.ScrollTo(new Vector2(0, share));
    }

    private static void OpenSkins(PlaySession session)
    {
        session.Tap("Shop", "Close");
        session.Seconds(0.5f);
        GameInfo.Money = 9_000;
        GameInfo.Jewel = 40;
        GameInfo.SetSkinAdView(3, 2);
        if (!session.Tap("Hud", "Skin"))
            Game.Core.Events.GlobalEvent.I?.LoadSceneAdditive(SceneNames.Skin);
    }

    /// <summary>
    /// The scene can be loaded before its list is filled, so the check also waits for exactly
    /// SkinCount cards; Preview indexes into that list.
    /// </summary>
    private static bool IsSkinScreenOpen(PlaySession session) =>
        session.Engine.Scenes.IsLoaded(SceneNames.Skin) && SkinUI.Instance is { itemList.Count: SkinCount };

    private static void Preview(int index)
    {
        if (SkinUI.Instance is not { } screen)
            return;
        var card = screen.itemList[index - 1];
        card.ScrollToItem();
        screen.Seletct(card);
        // Turns the figure 25 degrees further for each skin: skin 1 stands at -75, skin 4 at 0 and
        // skin 8 at 100.
        screen.swipeRotateObj?.targetObject?.Yaw = (index * 25) - 100;
    }

    private static bool Previewed(int index) => SkinUI.Instance is { preIndex: var shown } && shown == index;

    private static void WearAndLeave(PlaySession session)
    {
        if (SkinUI.Instance is not { } screen)
            return;
        GlobalData.I!.Skins = SkinFlags.chef;
        screen.Reset();
        // Wear comes before the screen closes, since IsBackInStore accepts the store only once
        // UseSkin equals WornInStore.
        screen.itemList[WornInStore - 1].Wear();
        session.Seconds(0.5f);
        if (!session.Tap("Skins", "Close"))
            screen.Close();
    }

    private static bool IsBackInStore(PlaySession session) =>
        !session.Engine.Scenes.IsLoaded(SceneNames.Skin) && GameInfo.Instance is { IsPlaying: true } && GameInfo.UseSkin == WornInStore;
}
