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

    public void Move(bool on) => Flip(on, IsMove, v => IsMove = v, "Run");

    public void FastMove(bool on) => Flip(on, IsFastRun, v => IsFastRun = v, "FastRun");

    public void PickUp(bool on) => Flip(on, isPickUp, v => isPickUp = v, "PickUp");

    public void CartAni(bool on) => Flip(on, isCart, v => isCart = v, "Cart");

    public void EatAni(bool on) => Flip(on, isEat, v => isEat = v, "Eat");

    public void CallAni(bool on) => Flip(on, IsCalling, v => IsCalling = v, "Call");

    public void DozeAni(bool on) => Flip(on, IsDozing, v => IsDozing = v, "Doze");

    public void AngryAni(bool on) => Flip(on, isAngry, v => isAngry = v, "Angry");

    public void DanceAni(bool on) => Flip(on, isDance, v => isDance = v, "Dance");

    public void CheerAni(bool on) => Flip(on, IsCheer, v => IsCheer = v, "Cheer");

    public void PickAni(bool on) => Flip(on, isPick, v => isPick = v, "Pick");

    public void SitAni(bool on) => Flip(on, isSit, v => isSit = v, "Sit");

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

    private void Flip(bool on, bool current, Action<bool> store, string parameter)
    {
        if (on == current)
            return;
        store(on);
        animator?.SetBool(parameter, on);
    }
}
