/*
 * Puts the HUD in its starting state: it closes panels and arrows first, then sets the points,
 * money and alarm marks from stored values.
 */
namespace SunnyPlatter.Game.Ui.Hud;

public sealed partial class UIManager
{
    private const int MissionMarkFromStepInStoreTwo = 3;

    private static readonly SkinFlags[] FirstSkins = [SkinFlags.dolmarman, SkinFlags.chef, SkinFlags.idol];

    /// <summary>Readies the HUD for a store's start or reset: everything closed, balances and marks as saved.</summary>
    public void Init()
    {
        moneyTxtUI?.Active = false;
        OffResolveUI();
        OffGuideText();
        OpenPopup_HR(false);
        OpenPopup_Upgrade(false);
        OffOrderPopup();
        OffArrowUI(1);
        OffArrowUI(2);
        InitPoint();
        setMoney(GameInfo.Money);
        SetSkinAlarmOnOff(!((int)(GlobalData.I?.skinflags ?? SkinFlags.None)).SkinHasAny(FirstSkins));
        SetShopAlarmOnOff(GameInfo.isPurchase != 1);
        var newStore = GameInfo.isNewStageOpen == 1;
        // A newly opened store gets only the red dot, and its flag stays set; otherwise all the
        // map marks go off and the flag is cleared.
        SetMapAlarmOnOff(newStore, newStore);
        if (GameInfo.isOpenMission == 1 && MissionData.I?.GetMissionRewardAble() == true && MissionMarkWanted())
            SetMissionAlarmOnOff(true, false);
    }

    /// <summary>
    /// Store 1 never shows the mark. In store 2 a missing record compares as false, so it shows
    /// none either.
    /// </summary>
    private static bool MissionMarkWanted() => GameInfo.StageNumber switch
    {
        2 => GameInfo.Instance?.MyData?.TutorialNumber >= MissionMarkFromStepInStoreTwo,
        > 2 => true,
        _ => false,
    };
}
