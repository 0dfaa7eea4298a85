using SunnyPlatter.Game.Store.Customers;

namespace SunnyPlatter.Game.Store.Scheduling;

/// <summary>Turns the rows of the customer tables into pooled customers at the store's door.</summary>
public sealed class CustomerSpawner : Component
{
    private const int LevelCount = 4;
    private const int FirstStore = 1;
    private const int FirstCustomers = 2;

    public Template<Customer>? OP_Customer;
    public Template<Customer>? OP_VIP;
    public Template<Customer>? OP_Utuber;
    public Template<Customer>? OP_Delivery;
    public bool isFirstCustomer;
    public int isSpecialCust;
    public List<DataManager.CustomerData>[] customerDataArr = [.. Enumerable.Range(0, LevelCount).Select(_ => new List<DataManager.CustomerData>())];
    public int customerIndex;

    public void Init()
    {
        isSpecialCust = 0;
        customerIndex = 0;
    }

    public void SetFirstCustomer() => isFirstCustomer = true;

    public void DataSetting()
    {
        foreach (var row in (IEnumerable<DataManager.CustomerData>?)DataManager.Instance.CustomerDataDict?.Values ?? [])
        {
            if (row.level is >= 1 and <= LevelCount)
                customerDataArr[row.level - 1].Add(row);
        }
    }

    /// <summary>The next walk-in customer of the store level's rows, continuing from the saved row.</summary>
    public Customer? CreateCustomers()
    {
        var game = GameInfo.Instance;
        var level = Math.Clamp(game?.GetStageLevel() ?? 1, 1, LevelCount);
        var rows = customerDataArr[level - 1];
        if (rows.Count == 0)
            return null;
        customerIndex = game?.GetCustomerIndex() ?? 0;
        if (customerIndex < 0 || customerIndex >= rows.Count)
            customerIndex = 0;
        return _CreateCustomer(rows[customerIndex]);
    }

    public Customer? _CreateCustomer(DataManager.CustomerData row)
    {
        var template = row.type switch
        {
            3 => OP_Delivery,
            2 => OP_Utuber,
            1 => OP_VIP,
            _ => OP_Customer,
        } ?? OP_Customer;
        var first = row.type == 0 && GameInfo.StageNumber == FirstStore && isFirstCustomer;
        var spawn = StageManager.Instance?.GetTransform(first ? TransformKind.Customer_FirstStart : TransformKind.Customer_Init);
        var made = template is null || spawn is null ? null : PoolManager.I.Spawn(template);
        if (made is null || spawn is null)
        {
            Log.Error("손님 오브젝트를 가져오지 못했습니다.");
            return null;
        }

        made.Owner.SetParent(spawn, keepWorldPose: false);
        made.Owner.LocalPosition = Vector3.Zero;
        made.Owner.LocalRotation = Quaternion.Identity;
        made.Owner.LocalScale = Vector3.One;
        made.SetFirst(first);
        made.FirstSet(row.idx, (CustomerType)row.type, row.num, row.kind);
        isSpecialCust = 0;
        customerIndex++;
        if (customerIndex == FirstCustomers)
            isFirstCustomer = false;
        GameInfo.Instance?.SetCustomerIndex(customerIndex);
        return made;
    }

    protected override void OnStart() => DataSetting();
}
