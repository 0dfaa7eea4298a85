/*
 * Cooks dishes in a loop driven by the physics step. While the pile has room and isCreateFood is
 * clear, PlayAnimation raises that flag, starts the animators and schedules CreateFood, which
 * stacks a dish and clears the flag. A cooking clip's End event reaches CreateFood as well,
 * through its listener.
 */
using SunnyPlatter.Host.Animation;
using SunnyPlatter.Game.Store.Stacks;

namespace SunnyPlatter.Game.Store.Stations;

/// <summary>A food machine: cooks one dish at a time onto its pile while the pile has room.</summary>
public sealed class Machine : Equipment
{
    private const string CookState = "Cook";
    private const float CookPause = 1;
    private const int FxStore = 3;

    public required Stack myStack;
    public SceneObject? goPosTrans;
    public Animator? animator;
    public Animator? cookAnimator;
    public SceneObject? stage03_fxObj;
    public ObjectType myType;
    public bool isCreateFood;

    private FullBadge? badge;

    public SceneObject? maxUI => badge?.Badge;

    public override void Init() => myStack.SetMaxStack(GameInfo.Instance?.GetGimmickStackMax((int)myType) ?? 1);

    public void CreateFood()
    {
        myStack.StackFood();
        isCreateFood = false;
        if (GameInfo.StageNumber == FxStore)
            stage03_fxObj?.Active = false;
    }

    public void MaxUI(bool show) => (badge ??= new FullBadge(Owner)).Show(show, myStack);

    public void PlayAnimation()
    {
        var speed = GameInfo.Instance?.GetGimmickSpeed((int)myType) ?? 1;
        // Raised before anything else starts, so the next physics step does not begin another
        // dish.
        isCreateFood = true;
        if (animator is not null)
        {
            // The speed has to be set before the delay is worked out below, which divides the
            // clip's length by it.
            animator.Speed = speed;
            animator.Play(CookState);
        }

        if (cookAnimator is not null)
        {
            cookAnimator.SetTrigger(CookState);
            cookAnimator.Speed = speed;
        }

        // A 2 second clip at speed 2 gives 1 second plus the 1 second pause. With no animator, or
        // when another state is playing, only the pause is left.
        var delay = (animator is null ? 0 : GetStateAnimationLength(animator, CookState)) + CookPause;
        Tween.After(delay, CreateFood, Owner);
        if (GameInfo.StageNumber == FxStore)
            stage03_fxObj?.Active = true;
    }

    /// <summary>How long the playing state of that name lasts at the animator's speed; 0 when another plays.</summary>
    public float GetStateAnimationLength(Animator playing, string name)
    {
        // The lower bound keeps the divisor above zero when the animator's speed is 0.
        if (playing.CurrentState == name)
            return playing.CurrentClipLength / Math.Max(playing.Speed, float.Epsilon);
        Log.Error("State " + name + " not found or not currently playing");
        return 0;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        isCreateFood = false;
        myType = SlotType;
        UpgradeSign?.Init(myType);
    }

    protected override void OnPhysicsStep()
    {
        // Read again each step, so a changed limit takes effect without another Init; it is never
        // below 1, so an empty pile has room.
        var max = Math.Max(1, GameInfo.Instance?.GetGimmickStackMax((int)myType) ?? 1);
        myStack.SetMaxStack(max);
        MaxUI(myStack.Count >= max);
        if (!isCreateFood && myStack.Count < max)
            PlayAnimation();
    }
}
