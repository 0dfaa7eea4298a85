namespace SunnyPlatter.Game.Store.Money;

/// <summary>The visible stack of bills on a money pile: one of a few ready-made stacks, shown a bill at a time.</summary>
public sealed class MoneyBundle : Component
{
    /// <summary>The most bills a stack shows.</summary>
    public const int MaxBills = 30;

    public List<SceneObject> moneys = [];
    public int BundleMoneyTotal;
    public List<SceneObject> myList = [];
    public int myMoneyNumber;
    public int myNumber;
    public SceneObject? lastMoney;

    public void Init()
    {
        myList.Clear();
        myNumber = 0;
        if (moneys.Count == 0)
            return;
        myMoneyNumber = moneys.Count >= 2 ? Engine.CosmeticDice.Roll(0, 1) : 0;
        moneys.ShowOnly(myMoneyNumber);
        foreach (var bill in moneys[myMoneyNumber].Children.Take(MaxBills))
        {
            bill.Active = false;
            myList.Add(bill);
        }
    }

    public bool Increase()
    {
        if (myNumber >= MaxBills || myNumber >= myList.Count)
            return false;
        myList[myNumber].Active = true;
        myNumber++;
        return true;
    }

    public bool Decrease()
    {
        if (myNumber is < 1 or > MaxBills)
            return false;
        myNumber--;
        myList[myNumber].Active = false;
        return true;
    }

    public int GetMoneyNumber() => myNumber;

    public SceneObject? GetLastMoney() => lastMoney;
}
