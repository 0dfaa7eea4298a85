using SunnyPlatter.Game.Store.Signs;
using SunnyPlatter.Game.Store.Stacks;

namespace SunnyPlatter.Game.Store.Stations;

/// <summary>
/// A shelf that holds a large pile for customers to take from: it shows its sign a moment after it runs empty and a
/// badge over its order while one is open.
/// </summary>
public abstract class ShelfStation : Component
{
    public required Stack myStack;
    public SceneObject? Pos_customerLine;
    public SceneObject? employ_goPos;
    public SceneObject? signObj;
    public SceneObject? orderObj;
    public Label? orderTxt;
    public ObjectType myType;
    public bool isOrder;

    private FullBadge? badge;
    private EmptySign? emptySign;

    public SceneObject? maxUI => badge?.Badge;

    private static int Capacity => Math.Max(1, GameInfo.Instance?.property.tableMaxStack ?? new GameProperty().tableMaxStack);

    public void Init()
    {
    }

    /// <summary>Shows how many the open order still wants; nothing for none.</summary>
    public void SetOrderUI(int n)
    {
        orderObj?.Active = n > 0;
        if (n > 0)
            orderTxt?.Text = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetOrder(bool on) => isOrder = on;

    public void MaxUI(bool show) => (badge ??= new FullBadge(Owner)).Show(show, myStack);

    /// <summary>Shows the sign of the empty shelf.</summary>
    public void Sign() => signObj?.Active = true;

    protected override void OnEnable()
    {
        myType = Owner.Parent?.Find<UnlockObject>()?.Type ?? ObjectType.None;
        myStack.SetMaxStack(Capacity);
        SetOrderUI(0);
    }

    protected override void OnPhysicsStep()
    {
        myStack.SetMaxStack(Capacity);
        MaxUI(myStack.Count >= Capacity);
        (emptySign ??= new EmptySign(Owner, Sign)).Follow(myStack.Count == 0, signObj);
    }
}

/// <summary>A shelf of dishes.</summary>
public sealed class FoodStock : ShelfStation;

/// <summary>A shelf of goods whose opening lets the customers in.</summary>
public sealed class ClothesStand : ShelfStation
{
    protected override void OnEnable()
    {
        base.OnEnable();
        StageManager.Instance?.myStage.OpenCounter();
    }
}
