namespace SunnyPlatter.Content.Screens.Shop;

/// <summary>The ways into the shop and the skin screen from a store's heads-up display.</summary>
public static class ShopButtons
{
    public static void Wire(Button shop, Button skins)
    {
        shop.OnClick += () => GlobalUi.I.OpenPopupShop();
        skins.OnClick += OpenSkins;
    }

    // The skin screen comes over the store, which waits as it was left until the screen closes.
    private static void OpenSkins()
    {
        if (!Engine.Current.Scenes.IsLoaded(SceneNames.Skin))
            GlobalEvent.I?.LoadSceneAdditive(SceneNames.Skin);
    }
}
