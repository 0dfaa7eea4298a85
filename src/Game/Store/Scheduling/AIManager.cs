using SunnyPlatter.Game.Store.Customers;
using SunnyPlatter.Game.Store.Staff;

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
    private const float DefaultEventPace = 1.5f;

    public Template<PoolBehaviour>?[] fxTemplates = new Template<PoolBehaviour>?[Enum.GetValues<FX>().Length];
    public required CustomerSpawner customerSpawner;

    public EmployeeSpawner? employeeSpawner;

    /// <summary>Every employee of the store, seated and walking.</summary>
    public List<Employee> employeeList = [];

    /// <summary>The employees who walk between jobs, the receivers of the job list.</summary>
    public List<Employee> moveEmployeeList = [];
    public List<Customer> customerList = [];
    public bool isAngryTime;
    public int tableNumber;
    public bool isFirstMachineGo = true;
    public bool isTableDirty;
    public bool isUpgradeEventStart;
    public float timerCustomer;
    public float intervalCustomer = 2.5f;
    public float timerCustomer_sale;
    public float timerCustomer_fan;
    public int lineCount;

    private readonly HashSet<Customer> counted = [];

    /// <summary>The four ways a customer comes: walking in, asked for by the tutorial, or drawn by a stand.</summary>
#pragma warning disable CA1034 // The kinds belong to the scheduler and are named through it.
    public enum CustomerEventType
    {
        Normal,
        Special,
        Sale,
        Fan,
    }
#pragma warning restore CA1034

    private static StageManager? Stage => StageManager.Instance;

    /// <summary>The per-store reset.</summary>
    public void Init()
    {
        isFirstMachineGo = true;
        isTableDirty = false;
        isAngryTime = false;
        customerSpawner.Init();
    }

    /// <summary>Makes a customer of the given kind; one that comes is listed among the store's customers.</summary>
    public Customer? CreateCustomer(CustomerEventType kind = CustomerEventType.Normal)
    {
        var made = kind switch
        {
            CustomerEventType.Special => customerSpawner.CreateSpecialCustomer(),
            CustomerEventType.Sale => customerSpawner.CreateSaleCustomer(),
            CustomerEventType.Fan => customerSpawner.CreateFanCustomer(),
            _ => customerSpawner.CreateCustomers(),
        };
        if (made is not null)
            customerList.Add(made);
        return made;
    }

    /// <summary>Places a new employee; a walker is also listed among those who take jobs.</summary>
    public Employee? Employ(EmployeeType type, EmployeeSpawn spawn)
    {
        if (employeeSpawner?.Employ(type, spawn) is not { } hired)
            return null;
        employeeList.Add(hired);
        if (type == EmployeeType.Move)
            moveEmployeeList.Add(hired);
        return hired;
    }

    public void EmployCounter()
    {
        if (Stage?.counter is { myWorker: null })
            Employ(EmployeeType.Stop, EmployeeSpawn.Counter);
    }

    public void EmployDriveThr()
    {
        if (Stage?.driveThr is { myWorker: null })
            Employ(EmployeeType.Stop, EmployeeSpawn.DrivingThr);
    }

    /// <summary>Sends every employee home, the last first.</summary>
    public void ReleaseEmployees()
    {
        for (var i = employeeList.Count - 1; i >= 0; i--)
        {
            if (i < employeeList.Count)
                employeeList[i].ReleaseMe();
        }

        employeeList.Clear();
        moveEmployeeList.Clear();
    }

    public void SetFirstCustomer() => customerSpawner.isFirstCustomer = true;

    /// <summary>Calls the bus: the next car is the bus, whatever the length of the car line.</summary>
    public void SetBusCome(bool on) => customerSpawner.isBusCome = on;

    public bool GetBusCome() => customerSpawner.isBusCome;

    /// <summary>Asks for the special customer of the given row of the tutorial's table, counted from 1; 0 asks for none.</summary>
    public void SetSpecialCustomer(int row) => customerSpawner.isSpecialCust = row;

    /// <summary>The special customer still to come, or 0 once it has come.</summary>
    public int GetSpecialCustomerNumber() => customerSpawner.isSpecialCust;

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
        var step = Clock.PhysicsStepSeconds;
        StepJobs(step);
        if (stage.myStage.isCounterOpen)
        {
            // A pending special customer takes the whole step: nothing else spawns in it.
            if (StepWalkIns(step))
                return;
            StepEventCustomers(stage.myStage, step);
        }

        if (stage.myStage.isDriveThrOpen)
            StepCars(step);

        if (game.GetStageLevel() >= UpgradeOfferLevel && !isUpgradeEventStart)
        {
            isUpgradeEventStart = true;
            Run(CallFucUpgradeEvent());
        }
    }

    // Walk-in customers at a steady pace while the line has room; a special customer goes first. True when a special
    // customer came, which ends the step.
    private bool StepWalkIns(float step)
    {
        timerCustomer += step;
        if (timerCustomer < intervalCustomer)
            return false;
        if (customerSpawner.isSpecialCust >= 1)
        {
            CreateCustomer(CustomerEventType.Special);
            timerCustomer = 0;
            return true;
        }

        if (lineCount < customerLineMax)
        {
            timerCustomer = 0;

            // Only a customer who will wait in the line counts toward it, so a rider or a failed spawn never fills it.
            if (CreateCustomer(CustomerEventType.Normal) is { type: not CustomerType.Delivery } guest)
            {
                counted.Add(guest);
                lineCount++;
            }
        }

        return false;
    }

    // Sale and fan customers while their stands run, one kind each at the same pace.
    private void StepEventCustomers(StagePrefab store, float step)
    {
        var pace = GameInfo.Instance?.property.CustomerIntervalSale ?? DefaultEventPace;
        if (store.isSaleEventStart)
        {
            timerCustomer_sale += step;
            if (timerCustomer_sale >= pace)
            {
                CreateCustomer(CustomerEventType.Sale);
                timerCustomer_sale = 0;
            }
        }

        if (store.isFanFignEventStart)
        {
            timerCustomer_fan += step;
            if (timerCustomer_fan >= pace)
            {
                CreateCustomer(CustomerEventType.Fan);
                timerCustomer_fan = 0;
            }
        }
    }

    /// <summary>Refreshes and hands out the moving employees' jobs; nothing while the store has none.</summary>
    partial void StepJobs(float step);

    /// <summary>Sends the next car while the drive-through is open and the car line is short.</summary>
    partial void StepCars(float step);

    private IEnumerable<Wait> CallFucUpgradeEvent()
    {
        while (true)
        {
            yield return Wait.Seconds(UpgradeOfferSeconds);
            SetUpgradeEvent();
        }
    }
}
