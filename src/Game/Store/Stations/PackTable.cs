/*
 * Turns dishes into boxes, four at a time, and sends them to the drive-through window. With a
 * worker present, the physics step starts a batch and DoPacking takes one dish per interval; the
 * fourth calls CreatePacks, whose timed sequence spawns the box, moves it along the belt and hands
 * it over. isPackingStart marks a batch being taken, while isPackingDone stays false until
 * MoveDone ends the sequence, which holds back the next batch.
 */
using SunnyPlatter.Game.Store.Stacks;

namespace SunnyPlatter.Game.Store.Stations;

/// <summary>The packing table: a seated packer packs four dishes into a box that rides a belt to the drive-through.</summary>
public sealed class PackTable : Equipment
{
    private const float TakeSeconds = 0.2f;
    private const int DishesPerBox = 4;
    private const float LandAt = 1;
    private const float BeltAt = 2;
    private const float ReadyAt = 4;
    private const float BoxJumpPower = 2;
    private const float JumpSeconds = 0.2f;
    private const int BeltCycles = 10;
    private const float BeltStep = 5;
    private const float BeltStepSeconds = 0.01f;

    public required Stack myStack;
    public Staff.Employee? myWorker;

    /// <summary>The two belts, whose slats run on while a box rides them.</summary>
    public List<MeshRenderer> beltList = [];
    public SceneObject? workPlaceObj;
    public SceneObject? signObj;
    public SceneObject? employeePos;
    public SceneObject? employ_goPosStack;
    public SceneObject? createPackPos;
    public List<SceneObject> movePoints = [];
    public bool isWorkerHere;
    public ObjectType myType;
    public int packingCount;
    public float myTimer;
    public bool isPackingStart;
    public Sequence? mySequence;
    public MyObject? myPack;

    private FullBadge? badge;
    private EmptySign? emptySign;
    private PileCountBadge? count;

    public bool isPackingIng { get; set; }

    public bool isPackingDone { get; set; } = true;

    public override void Init() => myStack.SetMaxStack(Tuning.tableMaxStack);

    public void SetWorkPlace(bool taken)
    {
        WorkPlace.Show(workPlaceObj, taken);
        isWorkerHere = taken;
    }

    public void SetIsWorkerHere(bool here) => isWorkerHere = here;

    public void Sign() => signObj?.Active = true;

    public void MoveDone()
    {
        isPackingDone = true;
        packingCount = 0;
    }

    public void DoPacking()
    {
        isPackingDone = false;
        // On an empty pile the batch stays started and keeps its count, so packing goes on once a
        // dish arrives.
        if (myStack.Top is not { } dish)
            return;
        myWorker?.GetMyChar()?.PackingAnimation();
        // Taken off the list before release, so the pile no longer counts a dish that has been let
        // go.
        myStack.stackList.RemoveAt(myStack.Count - 1);
        dish.Release();
        // The first three dishes return here; the fourth goes on to make the box.
        if (++packingCount < DishesPerBox)
            return;
        isPackingStart = false;
        CreatePacks();
        isPackingIng = false;
    }

    public void CreatePacks()
    {
        var speed = GameInfo.Instance?.GetGimmickSpeed((int)myType) ?? 1;
        mySequence?.Kill();
        // The gimmick speed is used here as seconds, so a larger value is slower. At 1 the box
        // jumps at 2, rides from 3, is handed over at 4 and the table is free at 6; at 0.5 those
        // times are 1.5, 2.5, 3 and 5.
        mySequence = new Sequence(Owner)
            .Call(SpawnBox)
            .At(LandAt + speed, () => myPack?.ParabolicMoveTrans(movePoints.ElementAtOrDefault(0), BoxJumpPower, JumpSeconds))
            .At(BeltAt + speed, () =>
            {
                if (myPack is not null && movePoints.ElementAtOrDefault(1) is { } end)
                    myPack.Owner.TweenPosition(end.Position, speed).Eased(Ease.Linear);
                foreach (var belt in beltList.Take(2))
                    Run(SetBlendShape(belt));
            })
            .At(BeltAt + (2 * speed), HandToWindow)
            .At(ReadyAt + (2 * speed), MoveDone);
    }

    /// <summary>Runs a belt's slats on by one slat, ten times over.</summary>
    public IEnumerable<Wait> SetBlendShape(MeshRenderer belt)
    {
        for (var cycle = 0; cycle < BeltCycles; cycle++)
        {
            // Full weight is included. Were it 100, a cycle would be 20 steps of 0.01 seconds, and
            // ten cycles about 2 seconds.
            for (var weight = BeltStep; weight <= MeshRenderer.FullBlendWeight; weight += BeltStep)
            {
                belt.BlendWeight = weight;
                yield return Wait.Seconds(BeltStepSeconds);
            }

            // No wait follows, so the next cycle carries straight on; only the last one leaves the
            // belt resting at 0.
            belt.BlendWeight = 0;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        myType = SlotType;
        myStack.SetShownHeight(PileCountBadge.PileHeight);
        UpgradeSign?.Init(myType);
        myWorker = null;
        isWorkerHere = isPackingStart = isPackingIng = false;
        // Disabling kills the sequence and MoveDone may never run, so the table is freed here for
        // its next batch.
        isPackingDone = true;
        packingCount = 0;
    }

    protected override void OnDisable() => mySequence?.Kill();

    protected override void OnPhysicsStep()
    {
        myStack.SetMaxStack(Tuning.tableMaxStack);
        (emptySign ??= new EmptySign(Owner, Sign)).Follow(myStack.Count == 0, signObj);

        (badge ??= new FullBadge(Owner)).Show(myStack.Count >= myStack.stackMax, myStack);
        (count ??= new PileCountBadge(Owner)).Show(myStack);
        if (!isWorkerHere)
            return;
        // Four dishes are needed only to start; the flag then holds while the pile drops below
        // four.
        if (myStack.Count >= DishesPerBox && isPackingDone)
            isPackingStart = true;
        if (!isPackingStart)
            return;
        // Time builds up only during a batch, and a dish is taken once it passes 0.2 seconds.
        myTimer += Clock.PhysicsStepSeconds;
        if (myTimer <= TakeSeconds)
            return;
        DoPacking();
        myTimer = 0;
    }

    private void SpawnBox()
    {
        if (StageManager.Instance?.myStage.OP_Pack is not { } template)
            return;
        myPack = PoolManager.I.Spawn(template);
        myPack.Owner.SetParent(createPackPos ?? Owner, keepWorldPose: false);
        myPack.Owner.LocalPosition = Vector3.Zero;
        myPack.Owner.LocalRotation = Quaternion.Identity;
    }

    private void HandToWindow()
    {
        if (myPack is null || StageManager.Instance?.driveThr is not { } window)
            return;
        myPack.ySpace = Tuning.heightOnTypePack;
        myPack.ParabolicMove(window.myStack, 1, JumpSeconds);
        // The box counts on the window's pile from now on, without waiting for its jump to end.
        window.myStack.stackList.Add(myPack);
        // The window's pile holds the box now; letting go keeps this table from moving it again.
        myPack = null;
    }
}
