using SunnyPlatter.Host.Animation;
using SunnyPlatter.Game.Store.Stacks;

namespace SunnyPlatter.Game.Store.Customers;

/// <summary>
/// The actor of every walking figure: its model, one flag per looping animation (each parameter written only when it
/// changes), the one-shot gestures, and the sway of what it carries.
/// </summary>
public sealed class MovingCharacter : PoolBehaviour
{
    private const int SteadyPile = 3;
    private const float LeanPerObject = -0.1f;
    private const float SwayDecay = 0.9f;

    public SceneObject? model;
    public bool isDance;
    public bool isPickUp;
    public bool isStopWork;
    public bool isCart;
    public bool isPick;
    public bool isSit;
    public PoolBehaviour? myPool;
    public float stackGradient;
    public Curve stackGradientCurve = new((0, 0), (1, 1));

    public bool IsMove { get; private set; }

    public bool isAngry { get; set; }

    public bool isEat { get; set; }

    public bool IsCalling { get; set; }

    public bool IsDozing { get; set; }

    public bool IsSelling { get; set; }

    public bool IsFastRun { get; set; }

    public bool IsCheer { get; set; }

    public Animator? animator { get; set; }

    public void Init()
    {
        myPool = Owner.Find<PoolBehaviour>();
        animator = model?.Find<Animator>() ?? model?.FindBelow<Animator>();
        isStopWork = false;
        isEat = false;
        isSit = false;
        PickUp(false);
        Move(false);
    }

    public void InitInfo()
    {
        isEat = false;
        isPickUp = false;
    }

    public void Move(bool on) => IsMove = Flip(on, IsMove, "Run");

    public void FastMove(bool on) => IsFastRun = Flip(on, IsFastRun, "FastRun");

    public void PickUp(bool on) => isPickUp = Flip(on, isPickUp, "PickUp");

    public void CartAni(bool on) => isCart = Flip(on, isCart, "Cart");

    public void EatAni(bool on) => isEat = Flip(on, isEat, "Eat");

    public void CallAni(bool on) => IsCalling = Flip(on, IsCalling, "Call");

    public void DozeAni(bool on) => IsDozing = Flip(on, IsDozing, "Doze");

    public void AngryAni(bool on) => isAngry = Flip(on, isAngry, "Angry");

    public void DanceAni(bool on) => isDance = Flip(on, isDance, "Dance");

    public void CheerAni(bool on) => IsCheer = Flip(on, IsCheer, "Cheer");

    public void PickAni(bool on) => isPick = Flip(on, isPick, "Pick");

    public void SitAni(bool on) => isSit = Flip(on, isSit, "Sit");

    public void PlayAni(string parameter, bool on) => animator?.SetBool(parameter, on);

    public void PackingAnimation() => animator?.SetTrigger("Packing");

    public void SellingAnimation() => animator?.SetTrigger("Selling");

    public void SetAnimationSpeed(float speed) => animator?.Speed = speed;

    /// <summary>Leans a carried pile of more than three by the current sway, more toward its top, then settles the sway.</summary>
    public void StackGradient(Stack pile)
    {
        if (pile.stackList.Count <= SteadyPile)
            return;
        for (var i = 0; i < pile.stackList.Count; i++)
        {
            var item = pile.stackList[i];
            if (item is not { IsAlive: true, isMovedone: true })
                continue;
            var weight = stackGradientCurve.At((float)i / pile.stackList.Count);
            var local = item.Owner.LocalPosition;
            item.Owner.LocalPosition = local with { Z = i * LeanPerObject * weight * stackGradient };
        }

        stackGradient *= SwayDecay;
    }

    public void ReleasePool() => myPool?.Despawn();

    /// <summary>Wears another model: its animator takes over and is told every looping animation that is on.</summary>
    public void ChangeModel(SceneObject worn)
    {
        model = worn;
        animator = worn.Find<Animator>() ?? worn.FindBelow<Animator>();
        if (animator is null)
            return;
        foreach (var (parameter, on) in (ReadOnlySpan<(string, bool)>)[("Run", IsMove), ("FastRun", IsFastRun), ("PickUp", isPickUp), ("Cart", isCart),
            ("Eat", isEat), ("Call", IsCalling), ("Doze", IsDozing), ("Angry", isAngry), ("Dance", isDance), ("Cheer", IsCheer), ("Pick", isPick),
            ("Sit", isSit)])
        {
            if (on)
                animator.SetBool(parameter, on);
        }
    }

    protected override void OnEnable() => Init();

    // Asked every step for every figure, so it tells the animator only of a change and allocates nothing.
    private bool Flip(bool on, bool current, string parameter)
    {
        if (on != current)
            animator?.SetBool(parameter, on);
        return on;
    }
}
