using System.Globalization;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Game.Meta.Earnings;

/// <summary>
/// A visited store's earnings while the player is elsewhere: what it has banked, its rate and cap, the doubled
/// collection and the level-up, each for an advertisement or gems, and the way there (or back, for the current store).
/// </summary>
public sealed partial class UiPopup_YouareHere : UiPopup
{
    private const float ToastSeconds = 3;
    private const float ReturnSeconds = 0.5f;

    public StageProfile? stageProfile;
    public required Image stageIcon;
    public required UiSlider installEdquiptment;
    public required Label levelrewardsAccumulated;
    public required Label levelrewardsMax;
    public required Label levels;
    public required Label levelrewards;

    /// <summary>The banked amount to the number of coins that fly when it is collected.</summary>
    public Curve moneycurve = new((0, 1), (10_000, 20));

    public required Template<UiCoin> moneyuiprefab;

    /// <summary>The layer the coins fly in, stretched over the screen.</summary>
    public required UiRect coinLayer;
    public required UiRect moneyfrom;
    public required UiRect moneyto;
    public Camera? _camera;
    public Sequence? _tween;
    public int jewelUse = 3;

    public required SceneObject EarningsBtnAds;
    public required SceneObject EarningsBtnJewel;
    public required Label EarningsJewelText;
    public required SceneObject LevelupBtnAds;
    public required SceneObject LevelupBtnJewel;
    public required Label LevelupJewelText;

    /// <summary>The store's name, as its title.</summary>
    public Label? storeName;

    /// <summary>The enter button's text, which says whether it travels or goes back.</summary>
    public Label? enterText;

    /// <summary>Shows a gem button as one the player can afford, or cannot.</summary>
    public Action<SceneObject, bool>? jewelButtonLook;

    public int rewardmax;
    public int reward;
    public int earnings;

    private bool _isseqJewelX2;
    private bool _isseqJewelLevelup;

    public bool IsCurrentStore => stageProfile is { } profile && profile.stageName == GlobalData.I?.stagePrev;

    /// <summary>The enter button: travel to the store shown, or go back to the current one half a second later.</summary>
    public override void OnConfirm()
    {
        _tween?.Kill();
        if (stageProfile is not { } profile)
            return;
        if (!IsCurrentStore)
        {
            GlobalEvent.I?.LoadSceneStart(profile.stageName);
            return;
        }

        _tween = Tween.After(ReturnSeconds, () => GlobalEvent.I?.UnloadSceneAdditive(SceneNames.WorldMap), Owner).InRealTime();
    }

    protected override void OnOpened(object?[]? args)
    {
        _camera ??= Engine.MainCamera;
        stageProfile = args?.Length > 0 ? args[0] as StageProfile : null;
        if (stageProfile is null)
            Log.Error("UiPopup_YouareHere ] StageProfile ERROR");
        GlobalUi.I.OpenPopupCurrency();
        Refresh();
    }

    protected override void OnClosed()
    {
        CreditPending();
        GlobalUi.I.ClosePopupCurrency();
    }

    protected override void OnEnable()
    {
        if (GlobalEvent.I is { } bus)
            bus.eventStagedataUpdated += OneventStagedataUpdated;
    }

    protected override void OnDisable()
    {
        if (GlobalEvent.I is { } bus)
            bus.eventStagedataUpdated -= OneventStagedataUpdated;
        _tween?.Kill();
        CreditPending();

        // The map may go with the popup still open; the balances it showed must not stay over the store.
        if (_isopened)
            GlobalUi.I.ClosePopupCurrency();
    }

    public void OneventStagedataUpdated(StageProfile profile)
    {
        if (profile == stageProfile)
            Refresh();
    }

    private void Refresh()
    {
        if (stageProfile is not { } profile)
            return;

        rewardmax = IdleEarnings.Cap(profile);
        reward = IdleEarnings.Rate(profile);
        earnings = IdleEarnings.Accrued(profile);

        stageIcon.Picture = profile.stageicon;
        storeName?.Text = Localizer.I.GetString("game", profile.stageName);
        installEdquiptment.SetValue(profile.equipmentsPoint, profile.equipmentsMaxPoint, true);
        levelrewardsAccumulated.Text = earnings.ToStringKilo();
        levelrewardsMax.Text = rewardmax.ToStringKilo();
        levels.Text = string.Format(CultureInfo.InvariantCulture, "<size=80%>Lv.</size>{0}", profile.levelcurrent);
        levelrewards.Text = string.Format(CultureInfo.InvariantCulture, "+{0}/m", reward);
        enterText?.Text = Localizer.I.GetString("ui", IsCurrentStore ? "map-return" : "map-travel");

        var affordable = (GlobalData.I?.jewel ?? 0) >= jewelUse;
        var price = jewelUse.ToString(CultureInfo.InvariantCulture);
        EarningsJewelText.Text = price;
        LevelupJewelText.Text = price;
        EarningsBtnAds.Active = true;
        jewelButtonLook?.Invoke(EarningsBtnJewel, affordable);
        LevelupBtnJewel.Active = affordable;
        jewelButtonLook?.Invoke(LevelupBtnJewel, affordable);
        LevelupBtnAds.Active = !affordable;
    }

    private void Toast(string key) => GlobalUi.I.OpenToast(Localizer.I.GetString("system", key), ToastSeconds);

    // Takes the gem price and makes the purchase, with its flag up meanwhile so that a press inside it is ignored;
    // with too few gems nothing happens.
    private void PayGems(ref bool paying, Action purchase)
    {
        if (GlobalData.I is not { } data || data.jewel < jewelUse)
            return;

        paying = true;
        data.Jewel -= jewelUse;
        purchase();
        paying = false;
    }
}
