using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Game.Ui.Missions;

/// <summary>
/// The mission list: a row per mission, running missions first. While it is open the HUD's balances sit on top of it,
/// so a claimed reward can be seen flying to them. The HUD shows and hides it by switching it on and off.
/// </summary>
public sealed class Popup_Mission : UiPopup
{
    public required Template<Popup_MissionItem> itemPrefab;
    public required SceneObject container;
    public List<MissionUIData> missionUIDatas = [];

    /// <summary>Where the HUD's balances hang while the list is open.</summary>
    public SceneObject? moneyUIAnchor;

    public List<Popup_MissionItem> missions = [];

    /// <summary>Where a reward's flight starts; it is moved onto the row that was claimed.</summary>
    public UiRect? moneyAnchor;

    /// <summary>The balances' own parent, while they are lent to the list.</summary>
    public SceneObject? tempTransform;

    /// <summary>Brings every row up to date and sorts them.</summary>
    public void Refresh()
    {
        ListUpdate();
        ListSorting();
    }

    public void ListUpdate()
    {
        if (MissionData.I is not { } data)
            return;
        foreach (var row in missions)
        {
            var type = (int)row.GetMissionType();
            if (data.GetCurrentMissionDataByType(type) is not { } tier)
                continue;
            row.UpdateItem(data.GetMissionProgress(type), tier.num, tier.rewardType, tier.rewardNum, data.GetMissionIsClear(type));
        }
    }

    /// <summary>Running missions first, done ones last, each group in the order of the missions.</summary>
    public void ListSorting()
    {
        missions = [.. missions.OrderBy(row => row.GetIsClear()).ThenBy(row => row.GetMissionType())];
        for (var i = 0; i < missions.Count; i++)
            missions[i].Owner.SiblingIndex = i;
    }

    /// <summary>Puts the start of a reward's flight over a row; what it returns is where the icons fly from.</summary>
    public UiRect? MoveMoneyAnchorTo(Popup_MissionItem row)
    {
        if (moneyAnchor?.Owner.Parent?.Find<UiRect>() is { } parent && row.Owner.Find<UiRect>() is { } rect
            && parent.TryPointFromMiddle(rect, out var point))
        {
            moneyAnchor.AnchoredPosition = point;
        }

        return moneyAnchor;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (MissionData.I is not { } data)
            return;
        foreach (var entry in missionUIDatas)
        {
            var row = itemPrefab();
            container.Add(row.Owner);
            var type = (int)entry.missionType;
            var tier = data.GetCurrentMissionDataByType(type);
            var progress = data.GetMissionProgress(type);
            var taken = data.GetIsGetMissionReward(type);
            var clear = data.GetMissionIsClear(type);
            Log.Info("----> primitiveData.num :: " + tier?.num);
            Log.Info("----> primitiveData.rewardType :: " + tier?.rewardType);
            Log.Info("----> primitiveData.rewardNum :: " + tier?.rewardNum);
            Log.Info("----> GetMissionProgress :: " + progress);
            Log.Info("----> GetIsGetMissionReward :: " + taken);
            Log.Info("----> GetMissionIsClear :: " + clear);
            row.SetItem(entry.thumbnail, entry.LocalizedString, progress, tier?.num ?? 0, entry.missionType,
                tier?.rewardType ?? 0, tier?.rewardNum ?? 0, taken, clear);
            row.Owner.Active = true;
            missions.Add(row);
        }
    }

    protected override void OnEnable()
    {
        ListUpdate();
        ListSorting();
        Open();
        if (UIManager.Instance?.MoneyGoodsContainer is { } goods && moneyUIAnchor is not null)
        {
            tempTransform = goods.Parent;
            goods.SetParent(moneyUIAnchor, keepWorldPose: false);
        }
    }

    protected override void OnDisable()
    {
        _isopened = false;
        if (UIManager.Instance?.MoneyGoodsContainer is { IsAlive: true } goods && tempTransform is { IsAlive: true } home)
            goods.SetParent(home, keepWorldPose: false);
        tempTransform = null;
    }
}
