/*
 * Sells speed and capacity levels for the walking staff, and new walkers, in three rows that share
 * the cap Tuning.MaxHRCount. A button handler passes a completion method to one of the BuyWith
 * helpers of UpgradePopup, which has it called once the payment or advertisement goes through. The
 * completion method checks the cap again, changes the store's record, plays the effect, redraws
 * the rows and logs the result. In the first store the popup also guides the player to the first
 * hire: OnEnable starts the guide and OnEmploy ends it.
 */
using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Store.Staff;

namespace SunnyPlatter.Game.Ui.Staff;

/// <summary>The hiring room's popup: the walking staff's speed and capacity, and one more walker hired.</summary>
public sealed class Popup_HR : UpgradePopup
{
    private const int FirstStore = 1;
    private const float SpeedRise = 10;
    private const float RowRise = 5;
    private const float ArrowDip = -35;
    private const float ArrowDownSeconds = 0.8f;
    private const float ArrowUpSeconds = 0.3f;
    private const float ArrowPause = 0.1f;

    public SceneObject? speedBox;
    public Button? speedBtn_money;
    public Button? speedBtn_ad;
    public Button? speedBtn_jewel;
    public List<SceneObject> speedBars = [];
    public SceneObject? stackBox;
    public Button? maxBtn_money;
    public Button? maxBtn_ad;
    public Button? maxBtn_jewel;
    public List<SceneObject> maxBars = [];
    public SceneObject? employBox;
    public Button? employBtn_money;
    public Button? employBtn_ad;
    public Button? employBtn_jewel;
    public List<SceneObject> employBars = [];
    public SceneObject? speedBlack;
    public SceneObject? maxBlack;
    public SceneObject? arrow;
    public SceneObject? tutoFx;

    /// <summary>The arrow's bobbing while the first hire is shown, or none.</summary>
    public Sequence? _seq;

    private static int SpeedLevel => Game?.MyData?.Employ_speedLv ?? 0;

    private static int StackLevel => Game?.MyData?.Employ_stackLv ?? 0;

    private static int Hired => Game?.GetEmployCount() ?? 0;

    /// <summary>
    /// Purchases redraw all three rows, not just their own, since the money spent may put another
    /// row's price out of reach.
    /// </summary>
    public override void ResetButtons()
    {
        SetSpeedBtn();
        SetStackBtn();
        SetEmployBtn();
    }

    /// <summary>
    /// With level 2 below the cap, a price of 500 and a balance of 300, SetRow lights two bars,
    /// greys out the money button, and labels the advertisement button as free and the gem button
    /// with jewelNumber.
    /// </summary>
    public void SetSpeedBtn() =>
        SetRow(speedBtn_money, speedBtn_ad, speedBtn_jewel, speedBars, SpeedLevel, Game?.GetEmploySpeedPrice() ?? 0, Tuning.MaxHRCount);

    public void SetStackBtn() =>
        SetRow(maxBtn_money, maxBtn_ad, maxBtn_jewel, maxBars, StackLevel, Game?.GetEmployStackPrice() ?? 0, Tuning.MaxHRCount);

    public void SetEmployBtn() =>
        SetRow(employBtn_money, employBtn_ad, employBtn_jewel, employBars, Hired, Game?.GetEmployPrice() ?? 0, Tuning.MaxHRCount);

    public void OnSpeed_Money() => BuyWithMoney(SpeedLevel >= Tuning.MaxHRCount, Game?.GetEmploySpeedPrice() ?? 0, OnSpeedUp);

    /// <summary>
    /// Unlike the money and gem handlers this tests no cap at the press; OnSpeedUp tests it when
    /// the reward arrives.
    /// </summary>
    public void OnSpeed_Ad() => BuyWithAd(() =>
    {
        OnSpeedUp();
        StageManager.Instance?.SetAnalyticsLog("ADS_REWARD", "OFFICE_SPEED");
    });

    public void OnSpeed_Jewel() => BuyWithGems(SpeedLevel >= Tuning.MaxHRCount, OnSpeedUp);

    public void OnStack_Money() => BuyWithMoney(StackLevel >= Tuning.MaxHRCount, Game?.GetEmployStackPrice() ?? 0, OnStackUp);

    public void OnStack_Ad() => BuyWithAd(() =>
    {
        OnStackUp();
        StageManager.Instance?.SetAnalyticsLog("ADS_REWARD", "OFFICE_CAPACITY");
    });

    public void OnStack_Jewel() => BuyWithGems(StackLevel >= Tuning.MaxHRCount, OnStackUp);

    public void OnEmploy_Money() => BuyWithMoney(Hired >= Tuning.MaxHRCount, Game?.GetEmployPrice() ?? 0, OnEmploy);

    public void OnEmploy_Ad() => BuyWithAd(() =>
    {
        OnEmploy();
        StageManager.Instance?.SetAnalyticsLog("ADS_REWARD", "OFFICE_HIRE");
    });

    public void OnEmploy_Jewel() => BuyWithGems(Hired >= Tuning.MaxHRCount, OnEmploy);

    public void OnSpeedUp()
    {
        // Repeats the cap test because the level may have risen between the press and this call,
        // as while an advertisement played.
        if (Game is not { MyData: { } data } game || data.Employ_speedLv >= Tuning.MaxHRCount)
            return;
        game.SetEmploySpeedUp();
        Celebrate(speedBtn_money, SpeedRise);
        ResetButtons();
        Report("OFFICE_MOVESPEED", data.Employ_speedLv);
    }

    public void OnStackUp()
    {
        if (Game is not { MyData: { } data } game || data.Employ_stackLv >= Tuning.MaxHRCount)
            return;
        game.SetEmployMaxStackUp();
        Celebrate(maxBtn_money, RowRise);
        ResetButtons();
        Report("OFFICE_CAPACITY", data.Employ_stackLv);
    }

    /// <summary>Hires one more walker, who appears in the hiring room.</summary>
    public void OnEmploy()
    {
        if (Game is not { } game || game.GetEmployCount() >= Tuning.MaxHRCount)
            return;
        // Tested before SetEmployCountUp, because after it a count of 0 could no longer mark the
        // first hire.
        if (game.GetEmployCount() == 0)
            TutorialEmploy(false);
        AIManager.Instance?.Employ(EmployeeType.Move, EmployeeSpawn.HR);
        game.SetEmployCountUp();
        Celebrate(employBtn_money, RowRise);
        ResetButtons();
        Report("OFFICE_HIRE", game.GetEmployCount());
    }

    public override void OnClose() => UIManager.Instance?.OpenPopup_HR(false);

    /// <summary>The first store's first hire: only the money hire is offered, and an arrow points at it.</summary>
    public void TutorialEmploy(bool on)
    {
        speedBlack?.Active = on;
        maxBlack?.Active = on;
        // Hidden through the owner's Active, which SetRow does not touch, so redrawing the rows
        // does not bring these buttons back during the guide.
        employBtn_ad?.Owner.Active = !on;
        employBtn_jewel?.Owner.Active = !on;
        arrow?.Active = on;
        // An earlier loop is ended first; otherwise showing the popup again would leave two of
        // them moving the same arrow.
        _seq?.Kill();
        _seq = null;
        if (!on)
        {
            tutoFx?.Active = false;
            return;
        }

        if (arrow?.Find<UiRect>() is not { } rect)
            return;
        // One round takes 1.2 seconds: 0.8 down to -35, 0.3 back to 0 and a pause of 0.1.
        _seq = new Sequence(arrow)
            .Then(rect.TweenAnchoredY(ArrowDip, ArrowDownSeconds).Eased(Ease.OutExpo))
            .Then(rect.TweenAnchoredY(0, ArrowUpSeconds).Eased(Ease.InExpo))
            .Wait(ArrowPause)
            .Looped();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A missing AIManager does not match the pattern, so the guide is then switched off. In
        // other stores the guide's objects are left as they stand.
        if (GameInfo.StageNumber == FirstStore)
            TutorialEmploy(AIManager.Instance is { moveEmployeeList.Count: 0 });
    }
}
