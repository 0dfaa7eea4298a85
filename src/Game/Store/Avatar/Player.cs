using SunnyPlatter.Host.Animation;
using SunnyPlatter.Host.Physics;
using SunnyPlatter.Game.Store.Customers;
using SunnyPlatter.Game.Store.Signs;
using SunnyPlatter.Game.Store.Stacks;
using SunnyPlatter.Game.Store.Stations;

namespace SunnyPlatter.Game.Store.Avatar;

/// <summary>The figure the player steers through a store: it carries a pile and reacts to whatever it walks onto.</summary>
public sealed partial class Player : PoolBehaviour, IContactListener
{
    // Where the "full" badge hangs: above the head and a little toward the viewer.
    private static readonly Vector3 MaxBadgeOffset = new(0, 3.5f, -1);

    public MovingCharacter? myChar;
    public Stack? myStack;
    public Stack? moneyStack;
    public SceneObject? fx_move;
    public SceneObject? fx_floor;
    public SceneObject? fx_dripping;
    public float speed;
    public SceneObject? maxUI;
    public Collider? onColliderObj;
    public Table? myTable;
    public Customer? eventCustomer;
    public BuildSign? myBuildSign;
    public bool isMoveMoneyFromPlayer;
    public bool isCoroutineIng;
    public SkinFlags mySkin;
    public float SpeedX = 1;
    public float StackX = 1;
    public Vector3 playerStackPos;
    public Quaternion playerStackRotate;
    public bool isCustomerStay;

    /// <summary>The avatar of the loaded scenes; asking when there is none makes one.</summary>
    public static Player Instance
    {
        get
        {
            var slot = Engine.Current.Shared<Slot>();
            if (slot.Avatar is { IsAlive: true } cached)
                return cached;
            if (Engine.Current.Scenes.Find<Player>() is { } found)
                return slot.Avatar = found;

            var made = new SceneObject("Player").Attach(new Player());
            Engine.Current.Scenes.Active.Add(made.Owner);
            return slot.Avatar = made;
        }
    }

    private static GameInfo? Game => GameInfo.Instance;

    private static GameProperty Tuning => GameProperty.Current;

    /// <summary>Readies the avatar for a store's start: empty hands, then the pile it carried when the store was left.</summary>
    public void OnReady()
    {
        InitSkin();
        if (myStack is null)
            return;
        myStack.DeleteAll();
        if (moneyStack is not null)
        {
            for (var i = moneyStack.Owner.Children.Count - 1; i >= 0; i--)
                moneyStack.Owner.Children[i].Find<PoolBehaviour>()?.Despawn();
        }

        // The head office has no dishes to carry: its avatar only starts with empty hands.
        if (!myStack.Owner.IsActiveInScene || Meta.Office.OfficeBehaviour.Instance is not null)
            return;
        SetMyMaxStack();
        var (kind, count) = (Game?.GetPlayerStackType() ?? StackObjectType.Empty, Game?.GetPlayerStackNumber() ?? 0);
        if (kind != StackObjectType.Empty && count > 0)
        {
            for (var i = 0; i < count; i++)
            {
                switch (kind)
                {
                    case StackObjectType.Food: myStack.StackFood(); break;
                    case StackObjectType.Pack: myStack.StackPacks(); break;
                    case StackObjectType.Trash: myStack.StackTrash(visible: true, stacked: true); break;
                }
            }

            myChar?.PickUp(true);
        }

        if (Game is { MyData.TutorialNumber: <= 2 } && StageManager.Instance?.GetTransform(TransformKind.Player_Start) is { } start)
        {
            SetPostion(start.Position.X, start.Position.Y, start.Position.Z);
            return;
        }

        // Otherwise the avatar stands where the store was left; a scene without a store's record keeps its own start.
        if (Game?.MyData is null)
            return;
        Game.InitPlayerPosition();
        if (Game?.GetPlayerPostion() is { } saved && saved != Vector3.Zero)
            Owner.Position = saved;
    }

    public void SetMyMaxStack()
    {
        if (StackX == 0)
            StackX = 1;
        myStack?.SetMaxStack((int)MathF.Ceiling(StackX * (Game?.playerMaxStack ?? 1)));
    }

    public void SetSpeed()
    {
        speed = MathF.Min((((Game?.playerSpeed ?? Tuning.playerSpeed) + GameInfo.SpeedPlus) * SpeedX), Tuning.playerSpeedMax);

        // On skates the legs keep their slow glide whatever the speed.
        if (skin is not { equipFlag: SkinFlags.rollerskates })
            myChar?.SetAnimationSpeed(((speed - Tuning.playerSpeed) / 5) + 1);
    }

    public float GetSpeed() => speed;

    public void SetPostion(float x, float y, float z)
    {
        Owner.Position = new Vector3(x, y, z);
        Game?.SetPlayerPosition(x, y, z);
    }

    public void Move(bool walk)
    {
        myChar?.Move(walk);
        if (!walk)
            fx_move?.Active = false;
    }

    public void GetFrom(Stack source, StackObjectType type, Action? done)
    {
        SetMyMaxStack();
        myStack?.GetObject(source, type, done, keepWaiting: true);
    }

    public void MaxUI(bool show)
    {
        if (!show)
        {
            maxUI?.Active = false;
            return;
        }

        maxUI ??= UIManager.Instance?.GetMaxUI();
        if (maxUI is null)
            return;
        maxUI.Active = true;
        UIManager.HangOver(maxUI, Owner, MaxBadgeOffset);
    }

    public Animator? GetAnimator() => myChar?.animator;

    public Stack? GetStack() => myStack;

    public MovingCharacter? GetChar() => myChar;

    protected override void OnEnable()
    {
        myChar = Owner.Find<MovingCharacter>();
        myChar?.Init();
        skin ??= Owner.Find<CharacterSkin>();
        if (myStack is null)
            return;
        playerStackPos = myStack.Owner.LocalPosition;
        playerStackRotate = myStack.Owner.LocalRotation;
    }

    protected override void OnPhysicsStep()
    {
        if (Game is not { IsPlaying: true } game || myStack is null)
            return;
        myChar?.StackGradient(myStack);

        // Only a store keeps where the avatar stands and what it carries; the head office has no record to keep them in.
        var keeps = game.MyData is not null;
        if (myStack.Count == 0)
        {
            myChar?.PickUp(false);
            if (keeps)
                game.SetPlayerStackInfo(0, 0);
            MaxUI(false);
        }
        else
        {
            myChar?.PickUp(true);
            if (keeps)
                game.SetPlayerStackInfo((int)myStack.Kind, myStack.Count);
            MaxUI(myStack.Count >= myStack.stackMax && myStack.Kind != StackObjectType.Trash);
        }

        var walking = myChar?.IsMove ?? false;
        Drip(walking);
        if (walking)
            SetSpeed();
        fx_move?.Active = walking;
        OfferRotationItem(walking);
        if (keeps)
            game.SetPlayerPosition(Owner.Position.X, Owner.Position.Y, Owner.Position.Z);
    }

    private sealed class Slot
    {
        public Player? Avatar { get; set; }
    }
}
