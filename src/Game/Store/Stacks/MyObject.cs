namespace SunnyPlatter.Game.Store.Stacks;

/// <summary>Something that lies on a pile and jumps from pile to pile: a dish, a box, a dirty plate or a bill.</summary>
public class MyObject : PoolBehaviour
{
    private const float DefaultJumpPower = 1;
    private const float DefaultJumpSeconds = 0.2f;

    public StackObjectType myType;
    public bool isTrash;
    public Stack? goTargetStack;
    public MeshRenderer? meshRenderer;
    public Vector3 myEndPos;
    public float jumpPower = DefaultJumpPower;
    public float ParabolicDuration = DefaultJumpSeconds;
    public bool isMovedone = true;
    public int listNum;
    public bool isMoveTrans;
    public SceneObject? goTrans;
    public PoolBehaviour? myPool;

    public float ySpace { get; set; }

    protected static GameProperty Tuning => GameProperty.Current;

    /// <summary>The set-up each time the object comes out of its pool.</summary>
    public virtual void SetUp()
    {
        myPool = this;
        FirstSet();
    }

    public void FirstSet()
    {
        isMovedone = true;
        isTrash = false;
        meshRenderer = Owner.FindBelow<MeshRenderer>();
    }

    public void SetObjectType(StackObjectType type)
    {
        myType = type;
        ySpace = type switch
        {
            StackObjectType.Food => Tuning.heightDolmar,
            StackObjectType.Pack => Tuning.heightOnTypePack,
            StackObjectType.Trash => Tuning.heightTypeTrash,
            _ => ySpace,
        };
    }

    public void SetYSpace(float space) => ySpace = space;

    public void SetActive(bool on) => Owner.Active = on;

    public void Release() => Despawn();

    public void ShowMesh(bool on)
    {
        if (meshRenderer is not null)
            meshRenderer.Enabled = on;
    }

    /// <summary>Jumps onto the top of <paramref name="target"/>; the place is taken when the jump starts.</summary>
    public void ParabolicMove(Stack target, float power, float seconds)
    {
        goTargetStack = target;
        isMovedone = false;
        jumpPower = power;
        ParabolicDuration = seconds;
        listNum = target.stackList.Count;
        myEndPos = target.Owner.Position + (Space.Up * ySpace * target.LevelOf(listNum, ySpace));
        ShowMesh(true);
        StartParabolicMovement(target.Owner);
    }

    /// <summary>Jumps to a place that is no pile; nothing happens without one.</summary>
    public void ParabolicMoveTrans(SceneObject? destination, float power, float seconds)
    {
        if (destination is null)
            return;
        isMovedone = false;
        goTargetStack = null;
        goTrans = destination;
        isMoveTrans = true;
        listNum = 0;
        ySpace = 0;
        jumpPower = power;
        ParabolicDuration = seconds;
        myEndPos = destination.Position;
        StartParabolicMovement(destination);
    }

    protected override void OnEnable() => SetUp();

    protected override void OnDisable() => Owner.KillTweens();

    private void StartParabolicMovement(SceneObject landing)
    {
        Owner.KillTweens();
        Owner.TweenJump(myEndPos, jumpPower, ParabolicDuration, Ease.InQuart).OnComplete(() => Land(landing));
    }

    private void Land(SceneObject landing)
    {
        // A carrier that walked on meanwhile still receives the object: it is placed in the pile's own space.
        var pile = goTargetStack;
        if (landing.IsAlive)
        {
            Owner.SetParent(landing, keepWorldPose: false);
            Owner.LocalPosition = new Vector3(0, ySpace * (pile?.LevelOf(listNum, ySpace) ?? listNum), 0);
            if (myType != StackObjectType.Money)
                Owner.LocalRotation = Quaternion.Identity;
            Owner.LocalScale = Vector3.One;
        }

        SetMoveDone();

        // Above the pile's shown height the object lies hidden; the pile tells its count instead.
        if (pile is not null && landing.IsAlive && !pile.Shows(listNum, ySpace) && myType != StackObjectType.Money && !isTrash)
            SetActive(false);
    }

    private void SetMoveDone()
    {
        goTargetStack = null;
        goTrans = null;
        isMovedone = true;
        isMoveTrans = false;
        if (myType != StackObjectType.Money && !isTrash)
            return;
        Owner.SetParent(null, keepWorldPose: true);
        Owner.KillTweens();
        Release();
    }
}
