/*
 * Finds the store's stations through their slots and hands them to the rest of the class. Init
 * gathers the slots under buildAll, fills the station fields by type, then readies upgrade signs,
 * tables, event stands, camera and HUD. The order matters: GetObject searches the slot list and
 * GetUpgradeSign reads the fields, so both give null until Init has filled them. Build calls
 * GimmickInit later, when a new station pops in.
 */
using SunnyPlatter.Game.Store.Signs;
using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Game.Store.Assembly;

public sealed partial class StageManager
{
    private const int TableCount = 8;
    private const int FirstStore = 1;
    private const int CompassStep = 35;

    public Door? door;
    public Counter? counter;
    public Machine? machine1;
    public Machine? machine2;
    public PackTable? packTable;
    public DrivingThr? driveThr;
    public SceneObject? HR;
    public SceneObject? Upgrade;
    public TrashCan? trashCan;
    public List<Table> TableList = [];
    public List<BuildSign_upgrade> upgradeList = [];

    public List<UnlockObject> unlockObjectList { get; } = [];

    /// <summary>The assembly of the store: its stations found, what was built restored, tables readied, camera set.</summary>
    public void Init()
    {
        Log.Info(" StageManager : Init() ");
        foreach (var child in myStage.buildAll.Children)
        {
            // The list is never cleared here, so the Contains check keeps a second Init from
            // adding a slot twice.
            if (child.Find<UnlockObject>() is { } slot && !unlockObjectList.Contains(slot))
                unlockObjectList.Add(slot);
        }

        // A slot that is missing, or whose station is of another class, leaves its field null, so
        // readers must allow for that.
        door = GetObject(ObjectType.Door) as Door;
        counter = GetObject(ObjectType.Counter) as Counter;
        packTable = GetObject(ObjectType.PackingTable) as PackTable;
        driveThr = GetObject(ObjectType.DrivingThr) as DrivingThr;
        machine1 = GetObject(ObjectType.Machine1) as Machine;
        machine2 = GetObject(ObjectType.Machine2) as Machine;
        HR = GetObject(ObjectType.HR)?.Owner;
        Upgrade = GetObject(ObjectType.Upgrade)?.Owner;
        // The trash can has no slot; it is looked up below the stage's own object.
        trashCan = myStage.TrashCan?.FindBelow<TrashCan>();
        TableList.Clear();
        for (var number = 1; number <= TableCount; number++)
        {
            // Table types follow ObjectType.Table in number, 1 to 8; a table not found is skipped
            // and the later ones move up in the list.
            if (GetObject(ObjectType.Table + number) is Table table)
                TableList.Add(table);
        }

        // Must follow the station fields, from which the signs are read.
        InitUpgradeSign();
        myStage.Init();
        foreach (var table in TableList)
            table.Init();
        InitStands();
        FollowCamera.Instance?.InitCamera();
        StartHud();
    }

    // The first store keeps its advertisements, buttons and compass back while its tutorial leads the way.
    private void StartHud()
    {
        var step = GameInfo.Instance?.GetTutorialNumber() ?? 1;
        var isFirstStore = myStage.StageNumber == FirstStore;
        // Without a tutorial the limit is 0, so even the default step 1 lets the advertisements
        // start.
        if (!isFirstStore || step > (tutorial?.Num_adsInter ?? 0))
            GlobalEvent.I?.ShowAdsInterstitialLoop(null);
        if (isFirstStore && step < (tutorial?.Num_iconBtnShow ?? 0))
            UIManager.Instance?.HideIngameButtons();
        // In the first store the compass shows from step 36 on; elsewhere at once.
        UIManager.Instance?.OnOff_Compass(!isFirstStore || step > CompassStep, false);
        if (MissionData.I is { isAbleCheckMission: true })
            UIManager.Instance?.OnOffMissionButton(true);
    }

    /// <summary>The station of the last slot of that type.</summary>
    public Equipment? GetObject(ObjectType type) => unlockObjectList.LastOrDefault(slot => slot.Type == type)?.MyObject;

    /// <summary>
    /// Should two slots share a type, this gives the first, while GetObject gives the station of
    /// the last.
    /// </summary>
    public UnlockObject? GetUnlockObject(ObjectType type) => unlockObjectList.FirstOrDefault(slot => slot.Type == type);

    /// <summary>
    /// The two employ types use the upgrade sign on the station itself; other types use their
    /// slot's sign, or null without a slot.
    /// </summary>
    public SceneObject? GetBuildSign(ObjectType type) => type switch
    {
        ObjectType.Counter_employ => (GetObject(ObjectType.Counter) as Counter)?.UpgradeSign?.Owner,
        ObjectType.DrivingThr_employ => (GetObject(ObjectType.DrivingThr) as DrivingThr)?.UpgradeSign?.Owner,
        _ => unlockObjectList.LastOrDefault(slot => slot.Type == type)?.UnlockSignObject,
    };

    public BuildSign_upgrade? GetUpgradeSign(ObjectType type) => type switch
    {
        ObjectType.Counter => counter?.UpgradeSign,
        ObjectType.DrivingThr => driveThr?.UpgradeSign,
        ObjectType.PackingTable => packTable?.UpgradeSign,
        ObjectType.Machine1 => machine1?.UpgradeSign,
        ObjectType.Machine2 => machine2?.UpgradeSign,
        _ => null,
    };

    public Door? GetDoor() => door;

    public Counter? GetCounter() => counter;

    public PackTable? GetPackTable() => packTable;

    public DrivingThr? GetDriveThr() => driveThr;

    public Machine? GetMachine1() => machine1;

    public Machine? GetMachine2() => machine2;

    public SceneObject? GetHR() => HR;

    public SceneObject? GetUpgrade() => Upgrade;

    public TrashCan? GetTrashCan() => trashCan;

    public List<BuildSign_upgrade> GetUpgradeList() => upgradeList;

    /// <summary>
    /// Numbers count places in TableList from 1: with three tables, 3 gives the last, while 0 and 4
    /// give null.
    /// </summary>
    public Table? GetTable(int number) => number >= 1 && number <= TableList.Count ? TableList[number - 1] : null;

    public void InitUpgradeSign()
    {
        upgradeList.Clear();
        foreach (var type in (ReadOnlySpan<ObjectType>)[ObjectType.Counter, ObjectType.DrivingThr, ObjectType.PackingTable, ObjectType.Machine1, ObjectType.Machine2])
        {
            if (GetUpgradeSign(type) is { } sign)
                upgradeList.Add(sign);
        }
    }

    /// <summary>Readies the service windows and machines again, after a build.</summary>
    public void GimmickInit()
    {
        // Build runs this during the pop-in, before its callback; stations the store lacks are
        // skipped, and tables and event stands are not readied again.
        counter?.Init();
        driveThr?.Init();
        packTable?.Init();
        machine1?.Init();
        machine2?.Init();
    }
}
