/*
 * Opens, closes and feeds the HUD's popups, and keeps the bursts shown over purchases. Popups are
 * optional, so a request for one that is not set opens nothing. Both burst makers add to the
 * shared upgradeFx list, which is emptied whenever a station popup is closed. Order calls that
 * name a customer type find their popup through one lookup.
 */
namespace SunnyPlatter.Game.Ui.Hud;

public sealed partial class UIManager
{
    public void OpenPopup_Mission(bool b)
    {
        // The alarm is cleared on closing as well as on opening, even when no mission popup is
        // set.
        SetMissionAlarmOff();
        missionPopup?.Active = b;
    }

    public void OpenPopup_HR(bool b) => ShowStationPopup(HR_Popup, b);

    public void OpenPopup_Upgrade(bool b) => ShowStationPopup(Upgrade_Popup, b);

    /// <summary>A burst over a purchase; it lives until the popup that made it closes.</summary>
    public void CreateFx_UIUpgrade(Vector3 position)
    {
        if (fx_upgrade is null || fx_canvas is null)
            return;
        var fx = fx_canvas.Add(fx_upgrade());
        fx.Position = position;
        upgradeFx.Add(fx);
    }

    /// <summary>A burst over a control of a popup, <paramref name="rise"/> canvas units above its middle.</summary>
    public void CreateFx_UIUpgrade(UiRect over, float rise)
    {
        if (fx_upgrade is null || fx_canvas?.Find<UiRect>() is not { } layer)
            return;
        // Screen pixels link the control's own space to the effect layer's; if the pixel cannot be
        // mapped into the layer, no burst is made.
        var pixel = over.LocalToScreen(((over.Min + over.Max) / 2) + new Vector2(0, rise));
        if (!layer.ScreenToLocal(pixel, out var local))
            return;
        var fx = fx_canvas.Add(fx_upgrade());
        // The offset counts from the layer's middle: in a layer from (0, 0) to (800, 600), a local
        // point of (500, 300) gives (100, 0).
        if (fx.Find<UiRect>() is { } rect)
            rect.Place(new Vector2(0.5f), rect.SizeDelta, local - ((layer.Min + layer.Max) / 2));
        upgradeFx.Add(fx);
    }

    public void DeleteFx_UIUpgrade()
    {
        for (var i = upgradeFx.Count - 1; i >= 0; i--)
            upgradeFx[i].Destroy();
        upgradeFx.Clear();
    }

    public void OpenPopup_RotationItem(bool open, int type)
    {
        if (rotationPopup is not { } popup)
            return;
        if (!open)
            popup.Close();
        else if (!popup.Owner.Active)
            popup.OpenSet(type);
    }

    /// <summary>As the other, for one item: only that item's popup is closed.</summary>
    public void OpenPopup_RotationItem(bool open, int type, object item)
    {
        if (rotationPopup is not { } popup)
            return;
        if (open)
        {
            // A popup already open keeps its type and its target, so a second item cannot take it
            // over.
            if (popup.Owner.Active)
                return;
            popup.OpenSet(type);
            popup.Target = item;
        }
        else if (ReferenceEquals(popup.Target, item))
        {
            // Reached only for the item that holds the popup; a close request from another item
            // leaves it open.
            popup.Close();
        }
    }

    public void OnOrderPopup(ISpecialOrderCustomer c, int count, int total, int reward)
    {
        if (OrderPopupOf(c.customerType) is not { } popup)
            return;
        popup.Owner.Active = true;
        popup.OpenPopup(c, count, total, reward);
    }

    public void UpdateOrderPopup(CustomerType type, int count, int remainSeconds)
    {
        // Updates are dropped while the popup is hidden; OnOrderPopup has to show it first.
        if (OrderPopupOf(type) is { Owner.Active: true } popup)
            popup.UpdateInfo(count, remainSeconds);
    }

    public void SetOrderRewardButton(CustomerType type) => OrderPopupOf(type)?.SetGetBtn();

    public void OffOrderPopup()
    {
        OrderPopup_U?.Owner.Active = false;
        OrderPopup_D?.Owner.Active = false;
    }

    public void OnVipRoomPopup() => notice_Popup?.Open(NoticeType.VIP_Room);

    public void OnFreeJewelPopup() => notice_Popup?.Open(NoticeType.FreeGem);

    public void OnClearGemPopup_1() => notice_Popup?.Open(NoticeType.ClearGem1);

    public void OnClearGemPopup_2() => notice_Popup?.Open(NoticeType.ClearGem2);

    public void OnFreeRewardPopup(int type) => freeRewardPopup?.Open(type);

    /// <summary>
    /// Customer types other than these two have no order popup, and callers treat null as nothing
    /// to do.
    /// </summary>
    private IOrderPopup? OrderPopupOf(CustomerType type) => type switch
    {
        CustomerType.Delivery => OrderPopup_D,
        CustomerType.Utuber => OrderPopup_U,
        _ => null,
    };

    private void ShowStationPopup(SceneObject? popup, bool b)
    {
        popup?.Active = b;
        // Closing either station popup removes all bursts in the list, whichever popup they were
        // made over.
        if (!b)
            DeleteFx_UIUpgrade();
    }
}
