namespace SunnyPlatter.Game.Store.Stacks;

/// <summary>One dish. In the third store it has a look while carried (first child) and one on a table (second child).</summary>
public sealed class Food : MyObject
{
    private const int LookedStore = 3;

    public override void SetUp()
    {
        base.SetUp();
        SetObjectType(StackObjectType.Food);
        if (GameInfo.StageNumber != LookedStore || Owner.Children.Count < 2)
            return;
        Owner.Children[0].Active = true;
        Owner.Children[1].Active = false;
    }
}

/// <summary>A packed box of dishes for the drive-through.</summary>
public sealed class Pack : MyObject
{
    public override void SetUp()
    {
        base.SetUp();
        SetObjectType(StackObjectType.Pack);
    }
}

/// <summary>A dirty dish left on a table.</summary>
public sealed class Trash : MyObject
{
    public bool goTrashCan;

    public override void SetUp()
    {
        base.SetUp();
        SetObjectType(StackObjectType.Trash);
    }
}

/// <summary>A bill flying from a money pile to the avatar, or from the avatar to a sign.</summary>
public sealed class Money : MyObject
{
    public int myIdx;

    public override void SetUp()
    {
        base.SetUp();
        SetObjectType(StackObjectType.Money);
    }
}

/// <summary>A pooled thing that keeps a reference to the pool it came from.</summary>
public sealed class PoolAble : PoolBehaviour
{
    public PoolManager? Pool { get => poolmgr; set => poolmgr = value; }
}
