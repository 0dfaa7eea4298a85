namespace SunnyPlatter.Game.Meta.Shop;

/// <summary>
/// One row of the shop's list. A row that grants goods has a product name; once granted, the name joins the player's
/// owned goods and the row shows its owned look from then on.
/// </summary>
public sealed class ScrollviewGoodsCell : Component
{
    private const float PopSeconds = 0.25f;

    public string productId = "";
    public ScrollviewGoodsData? _data;
    public Image? panel;
    public Color selectedColor = Color.White;
    public Color unSelectedColor = Color.White;
    public Label? price;
    public SceneObject? btnActive;
    public SceneObject? btnDeactive;
    public Action<ScrollviewGoodsCell>? onactionSelected;
    public List<GoodsPurchasable> package = [];

    public int DataIndex { get; private set; }

    /// <summary>
    /// Grants every good of the row once. The row is granted whole or not at all: when its gem prices together are more
    /// than the player holds, a toast says so and nothing is taken.
    /// </summary>
    public void ProcessPurchase()
    {
        if (string.IsNullOrEmpty(productId) || GlobalData.I is not { } data || data.GoodsContain(productId))
            return;
        if (!CanPayAll(data))
        {
            GlobalUi.I.OpenToast(Localizer.I.GetString("ui", "purchasefailure"), GoodsTexts.ToastSeconds);
            return;
        }

        foreach (var good in package)
            good.PurchasePackage();
        data.GoodsAdd(productId);
        if (package.Any(good => good.profile is GoodsProfileSkin { IsSkins: true, skins: not 0 }))
            WearAwaitedSkin();
    }

    // A skin card that sent the player here waits for its skin to be bought, so that it is put on at once.
    private static void WearAwaitedSkin()
    {
        if (UIManager.Instance is not { afterSkinPurchase: not null } hud)
            return;
        hud.BuySkiinCallback();
        hud.afterSkinPurchase = null;
    }

    public void SetData(int dataIndex, ScrollviewGoodsData data, bool isVertical = true)
    {
        _data = data;
        DataIndex = dataIndex;
        selectedchange(data.selected);
    }

    public void RefreshCellView() => selectedchange(_data?.selected ?? false);

    public void selectedchange(bool selected) => panel?.Color = selected ? selectedColor : unSelectedColor;

    public void OnSelected() => onactionSelected?.Invoke(this);

    /// <summary>Wears a skin bought here and runs what the heads-up display waits to do after such a purchase.</summary>
    public void OnPurchaseSkinCallback(ItemProfileSkin profile)
    {
        // Only an avatar that is there already is dressed; the office has none.
        Engine.Scenes.Find<Player>()?.SetSkin(profile);
        UIManager.Instance?.BuySkiinCallback();
    }

    /// <summary>Shows the buy button while the row is not owned, and the owned look once it is.</summary>
    public void ApplyOwned()
    {
        var owned = !string.IsNullOrEmpty(productId) && GlobalData.I?.GoodsContain(productId) == true;
        btnActive?.Active = !owned;
        btnDeactive?.Active = owned;
    }

    protected override void OnEnable()
    {
        if (panel is not null)
        {
            panel.Owner.LocalScale = Vector3.Zero;
            panel.Owner.Active = true;
            panel.Owner.TweenScale(1, PopSeconds).Eased(Ease.OutBack).InRealTime().Lasting();
        }

        ApplyOwned();
        if (GlobalEvent.I is { } bus)
            bus.eventGlobaldataUpdated += OnGlobalData;
    }

    protected override void OnDisable()
    {
        if (GlobalEvent.I is { } bus)
            bus.eventGlobaldataUpdated -= OnGlobalData;
    }

    private void OnGlobalData(GlobalData data) => ApplyOwned();

    private bool CanPayAll(GlobalData data)
    {
        long gems = 0;
        foreach (var good in package)
        {
            if (!good.CanPurchasePackage())
                return false;
            if (good.profile is { IsPriceJewel: true } priced)
                gems += priced.priceJewel;
        }

        return gems <= data.jewel;
    }
}
