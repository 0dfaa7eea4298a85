using System.Globalization;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Game.Ui.Missions;

/// <summary>
/// One row of the mission list: the mission's picture and task, the progress of its current tier as a bar and as
/// numbers, the tier's reward, and the button that claims it once the goal is reached.
/// </summary>
public sealed class Popup_MissionItem : Component
{
    private const int MoneyReward = 1;
    private const float JewelIconScale = 0.9f;

    public Image? Thumbnail;
    public LocalizedLabel? localization;
    public Image? FillImage;
    public Image? RewardImage;
    public Picture? SpriteRewardMoney;
    public Picture? SpriteRewardJam;

    /// <summary>The claim button's face and lip, and its look when the goal is reached and when it is not.</summary>
    public Image? ClaimFace;
    public Image? ClaimLip;
    public ButtonLook? SpriteActiveBtn;
    public ButtonLook? SpriteDeactiveBtn;

    public Label? ProgressText;
    public Label? RewardValueText;

    /// <summary>Shown in place of the progress once the mission is done.</summary>
    public TextKey MaxLocalize = new("ui", "mission-done");

    public SceneObject? ActiveBG;
    public SceneObject? DeactiveBG;
    public SceneObject? ActiveBtn;
    public SceneObject? DeactiveBtn;

    public MissionType missionType;
    public float currentProgress;
    public float maxProgress;
    public int rewardType;
    public int rewardValue;
    public bool isClear;

    /// <summary>The first fill of the row.</summary>
    public void SetItem(Picture? thumbnail, TextKey description, int currentProgress, int maxProgress, MissionType type,
        int rewardType, int rewardValue, bool isRewardGet, bool isClear)
    {
        Thumbnail?.Picture = thumbnail;
        if (localization is { } label)
        {
            (label.table, label.key) = (description.Table, description.Key);
            label.label.Text = description.Text;
        }

        SetProgress(currentProgress, maxProgress);
        ShowReward(rewardType, rewardValue);
        var reached = currentProgress >= maxProgress;
        ShowClaimLook(reached);
        ActiveBtn?.Active = reached && isRewardGet;
        DeactiveBtn?.Active = !reached;
        ActiveBG?.Active = !isClear;
        DeactiveBG?.Active = isClear;
        missionType = type;
        this.isClear = isClear;
        (this.currentProgress, this.maxProgress, this.rewardType, this.rewardValue) = (currentProgress, maxProgress, rewardType, rewardValue);
        SetProgress(currentProgress, maxProgress);
    }

    /// <summary>The row again, as the mission stands now.</summary>
    public void UpdateItem(int currentProgress, int maxProgress, int rewardType, int rewardValue, bool isClear)
    {
        ShowReward(rewardType, rewardValue);
        FillImage?.FillAmount = Share(currentProgress, maxProgress);
        ProgressText?.Text = isClear ? MaxLocalize.Text : Progress(currentProgress, maxProgress);
        ShowClaimLook(currentProgress >= maxProgress);
        ActiveBtn?.Active = !isClear;
        ActiveBG?.Active = !isClear;
        DeactiveBtn?.Active = isClear;
        DeactiveBG?.Active = isClear;
        this.isClear = isClear;
        (this.currentProgress, this.maxProgress, this.rewardType, this.rewardValue) = (currentProgress, maxProgress, rewardType, rewardValue);
    }

    public void SetProgress(int current, int max)
    {
        FillImage?.FillAmount = Share(current, max);
        ProgressText?.Text = Progress(current, max);
    }

    public MissionType GetMissionType() => missionType;

    public bool GetIsClear() => isClear;

    /// <summary>
    /// Claims the tier's reward: it flies from this row to the balance, the mission moves on and the list is brought up
    /// to date. Only a reward the missions hand over is paid, so a tap that takes nothing pays nothing.
    /// </summary>
    public void OnClickReward()
    {
        if (currentProgress < maxProgress || isClear || MissionData.I is not { } missions)
            return;
        var before = missions.MissionDatas.Find(mission => mission.type == missionType)?.Copy();
        missions.GetMissionReward((int)missionType);
        var after = missions.MissionDatas.Find(mission => mission.type == missionType);
        var taken = before is not null && after is not null
            && (after.currentLevel != before.currentLevel || after.isRewadGet != before.isRewadGet);
        var popup = Owner.FindAbove<Popup_Mission>();
        if (taken)
            Pay(popup?.MoveMoneyAnchorTo(this));
        popup?.ListUpdate();
        popup?.ListSorting();
    }

    private void Pay(UiRect? from)
    {
        if (UIManager.Instance is not { } hud)
            return;
        if (rewardType == MoneyReward)
            hud.PlayTakeMoneyFrom(rewardValue, false, from);
        else
            hud.PlayTake_(ResourceType.Jewel, rewardValue, new Vector3(JewelIconScale), rewardValue, from);
    }

    private void ShowClaimLook(bool reached)
    {
        if ((reached ? SpriteActiveBtn : SpriteDeactiveBtn) is not { } look)
            return;
        if (ClaimFace is { } face)
            (face.Color, face.BottomColor) = (look.Face, look.Bottom);
        ClaimLip?.Color = look.Lip;
    }

    private void ShowReward(int type, int value)
    {
        RewardValueText?.Text = value.ToString(CultureInfo.InvariantCulture);
        RewardImage?.Picture = type == MoneyReward ? SpriteRewardMoney : SpriteRewardJam;
    }

    private static float Share(int current, int max) => max <= 0 ? 1 : Math.Clamp((float)current / max, 0, 1);

    private static string Progress(int current, int max) =>
        current.ToString(CultureInfo.InvariantCulture) + " / " + max.ToString(CultureInfo.InvariantCulture);
}
