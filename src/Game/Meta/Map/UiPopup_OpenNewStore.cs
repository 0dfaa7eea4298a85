using System.Globalization;

namespace SunnyPlatter.Game.Meta.Map;

/// <summary>
/// Opens the first store not yet cleared: free once the current store has its points, otherwise for an advertisement
/// or gems. Entering starts the new store's earnings clock and takes the player there.
/// </summary>
public sealed class UiPopup_OpenNewStore : UiPopup
{
    /// <summary>The current store's points that make the next store free.</summary>
    public const int FreeEntryPoints = 100;

    private const float JewelEntrySeconds = 1.5f;

    public StageProfile? stageProfile;
    public required Image stageIcon;
    public required Label storeName;
    public required Label jewelText;
    public int jewelUse = 3;
    public required SceneObject btnAdsFree;
    public required SceneObject btnUseJewel;
    public required SceneObject btnEnter;
    public Sequence? _sequence;
    public bool _isseq;

    /// <summary>The advertisement button: the store opens once the advertisement is watched.</summary>
    public override void OnConfirm()
    {
        if (stageProfile is not { } profile)
            return;
        GlobalEvent.I?.ShowAdsReward(() =>
        {
            OnEnter();
            GlobalEvent.I?.AnalyticsLog("ADS_REWARD", profile.stageKey, "STAGE_OPEN");
        });
    }

    /// <summary>
    /// The gem button. Too few gems opens the shop. The gems are taken when the store opens, a moment later, so that
    /// closing the popup in between costs nothing.
    /// </summary>
    public void OnUseJewel()
    {
        if (_isseq || stageProfile is null || GlobalData.I is not { } data)
            return;
        if (data.jewel < jewelUse)
        {
            GlobalUi.I.OpenPopupShop();
            return;
        }

        _sequence?.Kill();
        _isseq = true;
        _sequence = new Sequence(Owner).Wait(JewelEntrySeconds).Call(() =>
        {
            _isseq = false;
            if (data.jewel < jewelUse)
                return;
            data.Jewel -= jewelUse;
            OnEnter();
        });
    }

    /// <summary>The free entry, and the end of both paid ways: the store's clock starts and the store loads.</summary>
    public void OnEnter()
    {
        if (stageProfile is not { } profile)
            return;
        UIManager.Instance?.SetMapAlarmOnOff(false, false);
        profile.TimeSetNow();
        GlobalUi.I.ClosePopupCurrency();
        GlobalEvent.I?.LoadSceneStart(profile.stageName);
    }

    protected override void OnOpened(object?[]? args)
    {
        stageProfile = StoreCard.ProfileOf(args, nameof(UiPopup_OpenNewStore));
        if (stageProfile is null)
            return;
        StoreCard.Show(stageProfile, stageIcon, storeName);

        var isFree = false;
        if (GlobalData.I?.TryGetStageCurrent(out var current) == true)
            isFree = current!.equipmentsPoint >= FreeEntryPoints;
        else
            Log.Error(nameof(UiPopup_OpenNewStore) + " ] StageProfile ERROR - PREV STAGE ERROR");

        btnEnter.Active = isFree;
        btnAdsFree.Active = !isFree;
        btnUseJewel.Active = !isFree;
        jewelText.Text = jewelUse.ToString(CultureInfo.InvariantCulture);
        GlobalUi.I.OpenPopupCurrency();
    }

    protected override void OnClosed()
    {
        CancelJewelEntry();
        GlobalUi.I.ClosePopupCurrency();
    }

    protected override void OnEnable() => _isseq = false;

    protected override void OnDisable()
    {
        CancelJewelEntry();

        // The map may go with the popup still open; the balances it showed must not stay over the store.
        if (_isopened)
            GlobalUi.I.ClosePopupCurrency();
    }

    private void CancelJewelEntry()
    {
        _sequence?.Kill();
        _sequence = null;
        _isseq = false;
    }
}
