using SunnyPlatter.Host.Animation;
using SunnyPlatter.Game.Store.Stacks;

namespace SunnyPlatter.Game.Store.Stations;

/// <summary>
/// A small stove that keeps a handful of dishes ready: it cooks one whenever its pile has room, and its clip's event
/// puts the dish on the pile.
/// </summary>
public sealed class CookerStove : Component
{
    private const int Capacity = 6;
    private const float CookSpeed = 0.7f;
    private const string CookState = "dolmar_anim";
    private const float BadgeHeight = 0.6f;

    public required Stack myStack;
    public SceneObject? goPosTrans;
    public Animator? animator;
    public bool isCreateFood;

    private FullBadge? badge;

    public SceneObject? maxUI => badge?.Badge;

    public void Init() => myStack.SetMaxStack(Capacity);

    /// <summary>The clip's event: the dish being cooked is done.</summary>
    public void CreateFood()
    {
        myStack.StackFood();
        isCreateFood = false;
    }

    public void MaxUI(bool show) => (badge ??= new FullBadge(Owner, BadgeHeight)).Show(show, myStack);

    protected override void OnEnable() => isCreateFood = false;

    protected override void OnFrame()
    {
        myStack.SetMaxStack(Capacity);
        MaxUI(myStack.Count >= Capacity);
        if (isCreateFood || myStack.Count >= Capacity)
            return;
        isCreateFood = true;
        if (animator is null)
            return;
        animator.Speed = CookSpeed;
        animator.Play(CookState);
    }
}
