using SunnyPlatter.Game.Store.Customers;

namespace SunnyPlatter.Game.Store.Scheduling;

/// <summary>Turns the rows of the customer tables into pooled customers at the store's door.</summary>
public sealed partial class CustomerSpawner : Component
{
    private const int LevelCount = 4;
    private const int FirstStore = 1;
    private const int FirstCustomers = 2;
    private const float SpecialCameraSeconds = 3;
    private const float SpecialCameraReturnDelay = 0.5f;
    private const float CameraZoomBackSpeed = 0.2f;
    private const int DefaultEventCustomers = 16;

    public Template<Customer>? OP_Customer;
    public Template<Customer>? OP_VIP;
    public Template<Customer>? OP_Utuber;
    public Template<Customer>? OP_Delivery;
    public bool isFirstCustomer;
    public int isSpecialCust;
    public List<DataManager.CustomerData>[] customerDataArr = [.. Enumerable.Range(0, LevelCount).Select(_ => new List<DataManager.CustomerData>())];
    public int customerIndex;
    public List<DataManager.CustomerData> custTutoDataList = [];
    public List<DataManager.CustomerData> custSaleDataList = [];
    public int customerSale_count;
    public int customerFan_count;
    public bool isBusCome;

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

        custTutoDataList.AddRange((IEnumerable<DataManager.CustomerData>?)DataManager.Instance.CustTutoDataDict?.Values ?? []);
        custSaleDataList.AddRange((IEnumerable<DataManager.CustomerData>?)DataManager.Instance.CustSaleDataDict?.Values ?? []);
        DataSettingCars();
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

        // A streamer, a rider and a caller each have one display and one popup: while one of a kind is still in the
        // store, a row that would bring a second is passed over. Special guests and sales move the rows on, so the
        // table's own spacing of them does not hold by itself.
        for (var passed = 0; passed < rows.Count && IsKindInStore(rows[customerIndex]); passed++)
            customerIndex = (customerIndex + 1) % rows.Count;
        return _CreateCustomer(rows[customerIndex]);
    }

    private static bool IsKindInStore(DataManager.CustomerData row) =>
        (CustomerType)row.type is CustomerType.Utuber or CustomerType.Delivery or CustomerType.Call
        && AIManager.Instance?.customerList.Any(guest => guest.type == (CustomerType)row.type && !guest.isOut) == true;

    /// <summary>The special customer the tutorial asked for, by its row counted from 1.</summary>
    public Customer? CreateSpecialCustomer()
    {
        customerIndex = isSpecialCust - 1;
        if (customerIndex < 0 || customerIndex >= custTutoDataList.Count)
        {
            Log.Error("손님 오브젝트를 가져오지 못했습니다.");
            isSpecialCust = 0;
            return null;
        }

        return _CreateCustomer(custTutoDataList[customerIndex]);
    }

    /// <summary>The next customer of a sale; the call after the last one ends the sale's arrivals.</summary>
    public Customer? CreateSaleCustomer()
    {
        var made = NextEventCustomer(ref customerSale_count, GameInfo.Instance?.property.CustomerSaleCount, store => store.SetSaleEvent(false));
        made?.isSaleCustomer = true;
        return made;
    }

    /// <summary>The next fan of a signing; fans come by the sale's rows.</summary>
    public Customer? CreateFanCustomer()
    {
        var made = NextEventCustomer(ref customerFan_count, GameInfo.Instance?.property.FanSignSaleCount, store => store.SetFanSignEvent(false));
        made?.isFanCustomer = true;
        return made;
    }

    // Both events walk the sale's rows in turn until they have had their number of guests, then close their arrivals.
    private Customer? NextEventCustomer(ref int count, int? wanted, Action<StagePrefab> closeArrivals)
    {
        if (count >= (wanted ?? DefaultEventCustomers) || custSaleDataList.Count == 0)
        {
            if (StageManager.Instance?.myStage is { } store)
                closeArrivals(store);
            count = 0;
            return null;
        }

        var made = _CreateCustomer(custSaleDataList[count % custSaleDataList.Count]);
        count++;
        return made;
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
        if (isSpecialCust > 0 && made.type == CustomerType.Vip)
            ShowArrival(made.Owner);
        isSpecialCust = 0;
        customerIndex++;
        if (customerIndex == FirstCustomers)
            isFirstCustomer = false;
        GameInfo.Instance?.SetCustomerIndex(customerIndex);
        return made;
    }

    // The camera goes to a special guest for a moment and comes back before play resumes.
    private static void ShowArrival(SceneObject guest)
    {
        if (FollowCamera.Instance is not { } camera || GameInfo.Instance is not { } game)
            return;
        camera.ChangeTarget(guest, 1);
        Tween.After(SpecialCameraSeconds, () =>
        {
            if (Player.Instance is { } avatar)
                camera.ChangeTarget(avatar.Owner, 1);
            camera.ReturnZoom(CameraZoomBackSpeed);
            Tween.After(SpecialCameraReturnDelay, () => game.state = GameState.Playing);
        });
    }

    /// <summary>Reads the car rows; the store's cars come from them.</summary>
    partial void DataSettingCars();

    protected override void OnStart() => DataSetting();
}
