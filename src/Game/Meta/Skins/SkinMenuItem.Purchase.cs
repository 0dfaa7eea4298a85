namespace SunnyPlatter.Game.Meta.Skins;

public sealed partial class SkinMenuItem
{
    private const float ToastSeconds = 5;

    /// <summary>Asks first; at OK the price is checked and taken, and only then is the skin had and worn.</summary>
    public void PurchaseByMoney()
    {
        if (myProfile is not { } profile || GameInfo.Money < profile.Price)
            return;
        Confirm(() =>
        {
            if (TakeMoney(profile.Price))
                Grant();
            else
                ToastFailure();
        });
    }

    /// <summary>One rewarded advertisement towards the skin; the last one that it needs makes it the player's.</summary>
    public void PurchaseByAd()
    {
        if (myProfile is not { } profile)
            return;
        adCount = GameInfo.GetSkinAdView(id);
        GlobalEvent.I?.ShowAdsReward(() =>
        {
            adCount = GameInfo.GetSkinAdView(id) + 1;
            GameInfo.SetSkinAdView(id, adCount);
            btn_adTxt?.Text = AdProgress(adCount, profile.AdView);
            if (adCount >= profile.AdView && !IsOwned)
                Grant();
        });
    }

    /// <summary>With too few gems the shop opens; otherwise it asks first, and at OK takes the gems, then grants the skin.</summary>
    public void PurchaseByJewel()
    {
        if (myProfile is not { } profile)
            return;
        if (GameInfo.Jewel < profile.Jewel)
        {
            GlobalUi.I.OpenPopupShop();
            return;
        }

        Confirm(() =>
        {
            if (GameInfo.Jewel < profile.Jewel)
            {
                ToastFailure();
                return;
            }

            SetJewel(GameInfo.Jewel - profile.Jewel);
            Grant();
        });
    }

    /// <summary>The shop sells this skin: once it is bought there, the heads-up display puts it on.</summary>
    public void OnGotoShop()
    {
        // The screen may be closed before the purchase; a card that is gone dresses nobody.
        if (UIManager.Instance is { } hud)
            hud.afterSkinPurchase = () =>
            {
                if (IsAlive)
                    OnPurchase();
            };
        GlobalUi.I.OpenPopupShop();
    }

    /// <summary>Wears the skin, makes it the player's if it was not yet, and brings every card up to date.</summary>
    public void OnPurchase()
    {
        if (myProfile is not { } profile)
            return;
        Engine.Scenes.Find<Player>()?.SetSkin(profile);
        AfterPurchaseListSet();
    }

    /// <summary>Puts on a skin the player owns already.</summary>
    public void Wear()
    {
        if (myProfile is not { } profile || !IsOwned)
            return;
        Engine.Scenes.Find<Player>()?.SetSkin(profile);
        RefreshStrip();
        OnItemTouched?.Invoke();
    }

    // Every way of paying ends alike: the player is told, and the skin is had and worn.
    private void Grant()
    {
        Toast(GetName() + " " + Localizer.I.GetString("ui", "purchasesuccess"));
        OnPurchase();
    }

    private void AfterPurchaseListSet()
    {
        if (myProfile is not { } profile)
            return;
        ScrollToItem();
        if (!IsOwned && GlobalData.I is { } data)
            data.Skins = profile.skins;
        StageManager.Instance?.SetAnalyticsLog("SKINGET", profile.AnalyticsStr);
        if (id <= LastMarkedSkin)
            UIManager.Instance?.SetSkinAlarmOnOff(false);
        RefreshStrip();
        OnItemTouched?.Invoke();
    }

    // Every card of the strip again, as things now stand.
    private void RefreshStrip()
    {
        FirstSet();
        if (Owner.Parent is not { } strip)
            return;
        foreach (var card in strip.Children.Select(child => child.Find<SkinMenuItem>()).OfType<SkinMenuItem>())
        {
            if (card.myProfile is { } own)
            {
                card.FirstSet();
                card.Init(own);
            }
        }
    }

    private static bool TakeMoney(int price) => UIManager.Instance is { } hud
        ? hud.DecreaseMoney(price)
        : GameInfo.Money >= price && (GameInfo.Money -= price) >= 0;

    private static void SetJewel(int jewel)
    {
        if (UIManager.Instance is { } hud)
            hud.setJewel(jewel);
        else
            GameInfo.Jewel = Math.Max(0, jewel);
    }

    private static void Confirm(Action ok) =>
        GlobalUi.I.OpenPopup(Localizer.I.GetString("ui", "notice"), Localizer.I.GetString("ui", "purchasegoods?"), ok);

    private static void ToastFailure() => Toast(Localizer.I.GetString("ui", "purchasefailure"));

    private static void Toast(string text) => GlobalUi.I.OpenToast(text, ToastSeconds);
}
