using SunnyPlatter.Host.Physics;
using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Game.Store.Signs;

/// <summary>
/// A place in the store for one station: it hides the station and its sign until the sign is opened or saved progress
/// restores the station, then applies what follows a build (upgrade signs, hires, event stands).
/// </summary>
public sealed class UnlockObject : Component
{
    private const int FirstStore = 1;
    private const int OpenUpgradeStep = 26;
    private const int LaterStoreCounterStep = 7;
    private const int TopLevel = 3;
    private const int PackingTopLevel = 2;
    private const float UnlockSignDelay = 1;

    public ObjectType Type;
    public SceneObject? UnlockSignObject;
    public required Equipment MyObject;
    public BuildSign? myBuildSign;

    public event Action? fucExecuted;

    public BoxCollider? checkCollider { get; set; }

    /// <summary>Whether the slot's station counts as built.</summary>
    public bool IsBuilt => checkCollider?.Enabled ?? MyObject.Owner.Active;

    public BuildSign? GetMyBuildSign() => myBuildSign;

    /// <summary>What follows a build or a restore: which signs show, who is hired, which stand starts.</summary>
    public void AfterUnlockObject()
    {
        var game = GameInfo.Instance;
        var step = game?.GetTutorialNumber() ?? 0;
        var level = game?.GetGimmickLevel((int)Type) ?? 0;
        var tutorial = StageManager.Instance?.tutorial;
        switch (Type)
        {
            case ObjectType.Counter when step >= (tutorial?.Num_employCounter ?? 0):
                Ready(upgradeShown: level <= TopLevel && UpgradesShown(step));
                break;
            case ObjectType.Counter:
                // Not yet served by anyone, but what customers paid is still there.
                (MyObject as Counter)?.myMoneyStack.Init(1);
                break;
            case ObjectType.DrivingThr when step >= (tutorial?.Num_employDriveThr ?? 0):
                Ready(upgradeShown: level <= TopLevel);
                break;
            case ObjectType.DrivingThr:
                (MyObject as DrivingThr)?.myMoneyStack.Init(1);
                break;
            case ObjectType.PackingTable:
                Scheduling.AIManager.Instance?.Employ(Scheduling.EmployeeType.Stop, Staff.EmployeeSpawn.PackingTable);
                Ready(upgradeShown: level <= PackingTopLevel && UpgradesShown(step));
                break;
            case ObjectType.Machine1 or ObjectType.Machine2:
                Ready(upgradeShown: level <= TopLevel && UpgradesShown(step));
                break;
            case >= ObjectType.Table1 and <= ObjectType.Table8:
                MyObject.Init();
                break;
            case ObjectType.SaleEvent or ObjectType.FanSignEvent when IsFirstRun(Type):
                (MyObject as Stands.EventStand)?.StartSale();
                break;
        }

        checkCollider?.Enabled = true;
        Tween.After(UnlockSignDelay, () => myBuildSign?.isBuild = false, Owner);
    }

    // A station that stands and works: its upgrade sign shown or not, then its own start.
    private void Ready(bool upgradeShown)
    {
        MyObject.UpgradeSignActive(upgradeShown);
        MyObject.UpgradeSign_Init();
        MyObject.Init();
    }

    // The first store's lessons open the upgrade signs together at one step. A later store's lessons end before that
    // step: there a station's sign shows as soon as it stands, the counter's from the step that first offers its cashier.
    private bool UpgradesShown(int step) => GameInfo.StageNumber == FirstStore
        ? step >= OpenUpgradeStep
        : Type != ObjectType.Counter || step >= LaterStoreCounterStep;

    // A stand the tutorial is waiting on opens its event as soon as it is built.
    private static bool IsFirstRun(ObjectType stand) => StageManager.Instance?.myStage is { } store
        && (stand == ObjectType.SaleEvent ? store.isSaleEventFirst : store.isFanSignEventFirst);

    /// <summary>Raises the slot's completion, at the end of the new-door sequence.</summary>
    public void RaiseExecuted() => fucExecuted?.Invoke();

    /// <summary>The build callback of the door's slot: the celebration of the open store.</summary>
    public void AfterCreateDoor() => StageManager.Instance?.PlayDoorSequence(this);

    protected override void OnEnable()
    {
        UnlockSignObject?.Active = false;
        MyObject.Owner.Active = false;
        checkCollider = MyObject.Owner.Find<BoxCollider>();
        myBuildSign = UnlockSignObject?.Find<BuildSign>();
        checkCollider?.Enabled = false;
    }
}
