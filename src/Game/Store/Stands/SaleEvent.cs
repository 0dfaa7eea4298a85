using System.Globalization;

namespace SunnyPlatter.Game.Store.Stands;

/// <summary>
/// The sale stand: once its order is filled it lays out a full display of fresh dishes under its flag, and sale
/// customers run in to a spot each, pick a dish and pay three times its price onto the stand's money pile.
/// </summary>
public sealed class SaleEvent : EventStand
{
    // The display is a grid of four columns, filled row by row from the back left corner.
    private const int DisplayColumns = 4;
    private const float DisplaySpacing = 0.58f;
    private const float DisplayCorner = 0.86f;

    /// <summary>The sale customers' spots, as children in the order they are handed out.</summary>
    public SceneObject? pos_customer;

    public SceneObject? flagObj;
    public SceneObject? fx_money;
    public List<SceneObject> posCustomerTransList = [];
    public int posCustomerNum;

    protected override int OrderSize => Tuning.CustomerSaleCount;

    public override void StartSale()
    {
        MissionData.I?.SetProgress((int)MissionType.EventPromotion);
        myState = SaleEventState.Sale;

        // The display is always laid out fresh, whatever was brought.
        myStack.DeleteAll();
        SetSale();
    }

    public override void SetSale()
    {
        myStack.SetMaxStack(0);
        fx?.Active = true;
        timerObj?.Active = false;
        orderObj?.Active = false;
        guardObj?.Active = false;
        for (var i = 0; i < Tuning.CustomerSaleCount; i++)
            StackForSale();
        Store?.SetSaleEvent(true);
    }

    public override void EndSale()
    {
        Store?.SetSaleEventFirst(false);
        guardObj?.Active = true;
        fx_money?.Active = false;
        BeginCountdown();
        posCustomerNum = 0;
    }

    /// <summary>The next sale customer's spot; each run hands them out from the first again.</summary>
    public SceneObject? GetPosTrans()
    {
        if (posCustomerTransList.Count == 0)
            return null;

        // More customers than spots share the spots in turn rather than finding none.
        var spot = posCustomerTransList[posCustomerNum % posCustomerTransList.Count];
        posCustomerNum++;
        return spot;
    }

    /// <summary>The burst of money over the stand, when the first sale customer arrives.</summary>
    public void Start_FxMoney()
    {
        if (fx_money is { Active: false } burst)
            burst.Active = true;
    }

    /// <summary>Puts one fresh dish on the display.</summary>
    public void StackForSale()
    {
        if (myStack.StackFood() is not { } dish)
            return;
        var n = myStack.Count - 1;
        dish.Owner.LocalPosition = new Vector3(
            ((n % DisplayColumns) * DisplaySpacing) - DisplayCorner, 0, DisplayCorner - ((n / DisplayColumns) * DisplaySpacing));
    }

    protected override bool IsOrderFilled() => myStack.Count == myStack.stackMax;

    protected override string OrderText() =>
        string.Create(CultureInfo.InvariantCulture, $"{myStack.Count} /{Tuning.CustomerSaleCount}");

    protected override void AfterLastHandOver() => fx_money?.Active = false;

    protected override void OnCountdownShown() => fx?.Active = false;

    protected override void OnEnable()
    {
        posCustomerTransList.Clear();
        if (pos_customer is not null)
            posCustomerTransList.AddRange(pos_customer.Children);
        base.OnEnable();
    }
}
