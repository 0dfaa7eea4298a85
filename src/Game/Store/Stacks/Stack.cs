/*
 * Puts pooled objects on a pile, hands them to other piles and releases them again. StackFood,
 * StackPacks and StackTrash go through StackObject, which spawns from the current stage's
 * templates, works out the height and appends to stackList. GiveObjectTo takes from the end of
 * that same list, so the last entry has to be the top of the pile. OnEnable sets the pile's place
 * and empties the list, so whatever was stacked before is gone.
 */
using System.Globalization;

namespace SunnyPlatter.Game.Store.Stacks;

/// <summary>
/// A pile of things, bottom first, on its object's place: what a figure carries or a station holds. It runs the timed
/// transfers between two piles, each move a short jump.
/// </summary>
public sealed partial class Stack : Component
{
    private const float PileJumpPower = 1.5f;
    private const float HandOverJumpPower = 1.7f;
    private const float HandOverBoxSeconds = 0.5f;
    private const float JumpSeconds = 0.2f;
    private const string CarrierName = "Player";

    public List<MyObject> stackList = [];
    public int stackMax;
    public SceneObject? myStacksPoint;
    public Stack? targetStack;
    public StackObjectType targetObjectType;
    public bool isGetCoroutine;
    public bool isGiveCoroutine;
    public bool isKeepGoing;

    public bool isDumpTrash { get; private set; }

    public int Count => stackList.Count;

    /// <summary>The kind of the bottom object; empty when the pile is.</summary>
    public StackObjectType Kind => stackList.Count > 0 ? stackList[0].myType : StackObjectType.Empty;

    public MyObject? Top => stackList.Count > 0 ? stackList[^1] : null;

    /// <summary>
    /// Told by the name of the parent object, so renaming that object changes the answer; a pile
    /// without a parent gives false.
    /// </summary>
    private bool IsAvatarPile => Owner.Parent?.Name == CarrierName;

    private static GameProperty Tuning => GameProperty.Current;

    public void DeleteAll()
    {
        // Runs from the top down, so each RemoveAt takes the last entry and the remaining indexes
        // stay valid.
        for (var i = stackList.Count - 1; i >= 0; i--)
        {
            var item = stackList[i];
            stackList.RemoveAt(i);
            item.Release();
        }
    }

    /// <summary>Empties the pile and destroys whatever else is left under it.</summary>
    public void Release()
    {
        DeleteAll();
        // Walks a copy of the child list, because destroying a child may change the list itself.
        foreach (var child in Owner.Children.ToList())
            child.Destroy();
    }

    public void SetMaxStack(int max) => stackMax = max;

    /// <summary>
    /// Compares the bottom object alone, which is enough as long as a pile holds a single kind; an
    /// empty pile accepts any.
    /// </summary>
    public bool CheckType(StackObjectType type) => stackList.Count == 0 || stackList[0].myType == type;

    public Food? StackFood() => StackObject(StackObjectType.Food, stacked: true) as Food;

    public void StackPacks() => StackObject(StackObjectType.Pack, stacked: true);

    public void StackTrash(bool visible, bool stacked)
    {
        if (StackObject(StackObjectType.Trash, stacked) is { } trash)
            trash.ShowMesh(visible);
    }

    /// <summary>Moves the top object to <paramref name="target"/> at once; whether this pile still holds something.</summary>
    public bool GiveObjectTo(Stack? target, bool pileOnTop)
    {
        if (target is null || stackList.Count == 0)
            return false;
        var item = stackList[^1];
        item.SetActive(true);
        // StackTrash can leave a dish with its mesh hidden, so it is shown again before it flies.
        if (item.myType == StackObjectType.Trash)
            item.ShowMesh(true);
        if (pileOnTop)
        {
            item.ParabolicMove(target, PileJumpPower, JumpSeconds);
        }
        else
        {
            item.ySpace = 0;
            item.ParabolicMoveTrans(target.Owner, HandOverJumpPower, item.myType == StackObjectType.Pack ? HandOverBoxSeconds : JumpSeconds);
        }

        // The object belongs to its new pile while it is still flying.
        stackList.RemoveAt(stackList.Count - 1);
        target.stackList.Add(item);
        // Tells what is left, not whether something moved: a pile of three returns true, a pile of
        // one returns false although its object has gone over.
        return stackList.Count > 0;
    }

    /// <summary>A medium buzz for each thing picked up or put down.</summary>
    public void PlaySound_Stack(int n)
    {
        // The invariant culture keeps the sound's name the same on every device: 3 gives
        // "acquire_3".
        zqUtil.Vibrate(VibrateLevel.Medium);
        SoundManager.Play("acquire_" + n.ToString(CultureInfo.InvariantCulture));
    }

    public void PlaySound_Trash()
    {
        zqUtil.Vibrate(VibrateLevel.Medium);
        SoundManager.Play(nameof(SFX.trash));
    }

    protected override void OnEnable()
    {
        myStacksPoint = Owner;
        isGetCoroutine = false;
        isGiveCoroutine = false;
        isDumpTrash = false;
        DeleteAll();
    }

    /// <summary>
    /// Returns null and leaves the list alone when there is no stage, no template, or a kind other
    /// than food, pack or trash. It does not look at stackMax, so a caller that wants the limit
    /// kept must check it first.
    /// </summary>
    private MyObject? StackObject(StackObjectType type, bool stacked)
    {
        var root = StageManager.Instance?.myStage;
        MyObject? made = type switch
        {
            StackObjectType.Food when root?.OP_Food is { } food => PoolManager.I.Spawn(food),
            StackObjectType.Pack when root?.OP_Pack is { } pack => PoolManager.I.Spawn(pack),
            StackObjectType.Trash when root?.OP_Trash is { } trash => PoolManager.I.Spawn(trash),
            _ => null,
        };
        if (made is null)
        {
            Log.Error("오브젝트를 가져오지 못했습니다.");
            return null;
        }

        var step = type switch
        {
            StackObjectType.Food => Tuning.heightDolmar,
            StackObjectType.Pack => Tuning.heightOnTypePack,
            _ => stacked ? Tuning.heightTypeTrash : 0,
        };
        made.FirstSet();
        made.SetActive(true);
        made.ySpace = step;
        // Parented first, because the position and rotation set below are relative to the pile's
        // place.
        made.Owner.SetParent(myStacksPoint ?? Owner, keepWorldPose: false);
        var index = stackList.Count;
        var shown = Shows(index, step);
        // A shown object sits one step above the current top: with a step of 0.2 and the top at
        // 0.2, the third goes to 0.4. A hidden one gets its height from LevelOf instead.
        made.Owner.LocalPosition = index == 0 ? Vector3.Zero
            : shown ? stackList[^1].Owner.LocalPosition + (Space.Up * step)
            : Space.Up * step * LevelOf(index, step);
        made.Owner.LocalRotation = Quaternion.Identity;
        made.Owner.Scale(1);
        // A hidden object still joins the list, so Count includes it.
        made.SetActive(shown);
        stackList.Add(made);
        return made;
    }
}
