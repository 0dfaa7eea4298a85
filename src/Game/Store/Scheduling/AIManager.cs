using SunnyPlatter.Game.Store.Customers;
using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Game.Store.Scheduling;

/// <summary>
/// Keeps a store busy: walk-in customers come at a steady pace while the counter is open and the waiting line is not
/// full, tables are handed out in turn, and from the second store level on an upgrade sign now and then is offered free.
/// </summary>
public sealed partial class AIManager : MonoSingleton<AIManager>
{
    /// <summary>How many customers may wait for a table at once.</summary>
    public const int customerLineMax = 9;

    private const float UpgradeOfferSeconds = 60;
    private const float AutoReleaseSeconds = 3;
    private const int UpgradeOfferLevel = 2;

    public Template<PoolBehaviour>?[] fxTemplates = new Template<PoolBehaviour>?[Enum.GetValues<FX>().Length];
    public required CustomerSpawner customerSpawner;

    /// <summary>Seats an employee; none until the store has staff to hire.</summary>
    public Func<EmployeeType, ObjectType, Component?>? employeeSpawner;

    public List<Component> employeeList = [];
    public List<Customer> customerList = [];
    public bool isAngryTime;
    public int tableNumber;
    public bool isFirstMachineGo = true;
    public bool isTableDirty;
    public bool isUpgradeEventStart;
    public float timerCustomer;
    public float intervalCustomer = 2.5f;
    public int lineCount;

    private readonly HashSet<Customer> counted = [];

    private static StageManager? Stage => StageManager.Instance;

    /// <summary>The per-store reset.</summary>
    public void Init()
    {
        isFirstMachineGo = true;
        isTableDirty = false;
        isAngryTime = false;
        customerSpawner.Init();
    }

    public Customer? CreateCustomer()
    {
        var made = customerSpawner.CreateCustomers();
        if (made is not null)
            customerList.Add(made);
        return made;
    }

    public Component? Employ(EmployeeType type, ObjectType post)
    {
        var hired = employeeSpawner?.Invoke(type, post);
        if (hired is not null)
            employeeList.Add(hired);
        return hired;
    }

    public void EmployCounter()
    {
        if (Stage?.counter is { myWorker: null })
            Employ(EmployeeType.Stop, ObjectType.Counter);
    }

    public void EmployDriveThr()
    {
        if (Stage?.driveThr is { myWorker: null })
            Employ(EmployeeType.Stop, ObjectType.DrivingThr);
    }

    public void SetFirstCustomer() => customerSpawner.isFirstCustomer = true;

    public void DecreaseLineCount() => lineCount = Math.Max(0, lineCount - 1);

    /// <summary>A counted customer leaves the line, for a table or for good; one never counted changes nothing.</summary>
    public void Uncount(Customer customer)
    {
        if (counted.Remove(customer))
            DecreaseLineCount();
    }

    public PoolBehaviour? Play_Fx(FX kind, SceneObject parent, bool autoRelease)
    {
        if ((int)kind < 0 || (int)kind >= fxTemplates.Length || fxTemplates[(int)kind] is not { } template)
            return null;
        var effect = PoolManager.I.Spawn(template);
        effect.Owner.SetParent(parent, keepWorldPose: false);
        effect.Owner.LocalPosition = Vector3.Zero;
        effect.Owner.LocalRotation = Quaternion.Identity;
        effect.Owner.LocalScale = Vector3.One;
        if (autoRelease)
            ReleaseFX(effect, AutoReleaseSeconds);
        return effect;
    }

    public void ReleaseFX(PoolBehaviour effect, float delay) => Tween.After(delay, () =>
    {
        if (effect.IsAlive && effect.Owner.Active)
            effect.Despawn();
    });

    protected override void OnPhysicsStep()
    {
        if (GameInfo.Instance is not { IsPlaying: true } game || Stage is not { } stage)
            return;
        if (stage.myStage.isCounterOpen)
        {
            timerCustomer += Clock.PhysicsStepSeconds;
            if (timerCustomer >= intervalCustomer && lineCount < customerLineMax)
            {
                timerCustomer = 0;

                // Only a customer who will wait in the line counts toward it.
                if (CreateCustomer() is { type: not CustomerType.Delivery } guest)
                {
                    counted.Add(guest);
                    lineCount++;
                }
            }
        }

        if (game.GetStageLevel() >= UpgradeOfferLevel && !isUpgradeEventStart)
        {
            isUpgradeEventStart = true;
            Run(CallFucUpgradeEvent());
        }
    }

    private IEnumerable<Wait> CallFucUpgradeEvent()
    {
        while (true)
        {
            yield return Wait.Seconds(UpgradeOfferSeconds);
            SetUpgradeEvent();
        }
    }
}
