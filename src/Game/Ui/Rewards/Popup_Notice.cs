/*
 * Shows one of four notices in a shared popup and pays out the gems that two of them carry. Open
 * stores the notice type, shows the matching group and rearms the button. OnConfirm then pays by
 * the stored type, runs the caller's completion action and hides the popup. Close on its own hides
 * it without paying or running the action.
 */
namespace SunnyPlatter.Game.Ui.Rewards;

/// <summary>A notice with a button: the VIP room opened, free gems, or gems for clearing a store.</summary>
public sealed class Popup_Notice : Component, INoticePopup
{
    private const float GemDelaySeconds = 0.2f;
    /// <summary>
    /// Serves as both the amount and the number of icons. The caption comes from the fixed key
    /// "3ea" in Open, so a change here leaves the shown text as it is.
    /// </summary>
    private const int FreeGems = 3;
    private const int ClearGems = 100;
    private const int ClearGemIcons = 10;
    private const float GemIconScale = 0.9f;

    public SceneObject? vipRoomObj;
    public Label? vipRoomTxt;
    public SceneObject? freeGemObj;
    public Label? freeGemTxt;
    public Label? freeGemTxt2;
    public SceneObject? clearGemObj;
    public Label? clearGemTxt;
    public SceneObject? clearGemBtnObj1;
    public SceneObject? clearGemBtnObj2;

    /// <summary>The glow that draws the eye to a notice worth reading.</summary>
    public SceneObject? fx;
    public NoticeType myType;

    private bool isConfirmed;

    /// <summary>Runs once when the notice is confirmed, then is forgotten.</summary>
    public Action? fucExecuted { get; set; }

    public void Open(NoticeType type)
    {
        myType = type;
        // Without this a reused popup would ignore its button after the first confirmation.
        isConfirmed = false;
        vipRoomObj?.Active = false;
        freeGemObj?.Active = false;
        clearGemObj?.Active = false;
        switch (type)
        {
            case NoticeType.VIP_Room:
                fx?.Active = true;
                Show(vipRoomObj, vipRoomTxt, "vip-open");
                break;
            case NoticeType.FreeGem:
                Show(freeGemObj, freeGemTxt, "free-gem-popup");
                freeGemTxt2?.Text = Localizer.I.GetString("ui", "3ea");
                break;
            case NoticeType.ClearGem1:
                ShowClear("notice-cleargem1", second: false);
                break;
            case NoticeType.ClearGem2:
                fx?.Active = true;
                ShowClear("notice-cleargem2", second: true);
                break;
        }

        Owner.Active = true;
    }

    /// <summary>Grants the notice's gems once, however often it is pressed, runs the completion action once and closes.</summary>
    public void OnConfirm()
    {
        if (isConfirmed)
            return;
        // Set before anything is paid, so a press that arrives during the payout or from inside
        // the completion action stops at the check above.
        isConfirmed = true;
        switch (myType)
        {
            case NoticeType.FreeGem:
                GameInfo.IsGetFreeJewel = 1;
                GemsLater(FreeGems, FreeGems);
                break;
            case NoticeType.ClearGem2:
                GameInfo.IsGetClearJewel = 1;
                GemsLater(ClearGems, ClearGemIcons);
                break;
        }

        // Taken out and cleared before the call, so an action that assigns a new fucExecuted does
        // not have it wiped afterwards.
        var then = fucExecuted;
        fucExecuted = null;
        then?.Invoke();
        Close();
    }

    public void Close()
    {
        fx?.Active = false;
        Owner.Active = false;
    }

    /// <summary>
    /// The icon count is separate from the amount: ClearGem2 asks for 100 gems shown as 10 icons.
    /// Without a UIManager the call is skipped.
    /// </summary>
    private static void GemsLater(int gems, int icons) =>
        UIManager.Instance?.PlayTakeAfter(GemDelaySeconds, ResourceType.Jewel, gems, new Vector3(GemIconScale), icons);

    private static void Show(SceneObject? group, Label? text, string key)
    {
        group?.Active = true;
        text?.Text = Localizer.I.GetString("ui", key);
    }

    private void ShowClear(string key, bool second)
    {
        Show(clearGemObj, clearGemTxt, key);
        clearGemBtnObj1?.Active = !second;
        clearGemBtnObj2?.Active = second;
    }
}
