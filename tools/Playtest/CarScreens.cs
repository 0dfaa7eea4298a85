using SunnyPlatter.Game.Core.State;
using SunnyPlatter.Game.Store.Assembly;
using SunnyPlatter.Game.Store.Avatar;
using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Tessaloom;
using SunnyPlatter.Game.Ui.Hud;

namespace SunnyPlatter.Playtest;

/// <summary>The drive-through at work, and the avatar on its rides.</summary>
internal static class CarScreens
{
    private const float FastForward = 4;
    private const int DriveThroughStep = 26;
    private const int Boxes = 12;
    private const float CloseZoom = 4.5f;

    public static IReadOnlyList<ScreenStop> All { get; } =
    [
        new("drive-through", "cars queue at the window", IsQueued, Act: OpenTheWindow, TimeoutSeconds: 60, SettleSeconds: 0.1f),
        new("bus", "the bus is served at the window", IsBusServed, Act: CallTheBus, TimeoutSeconds: 60, SettleSeconds: 0.2f),
        new("skates", "the avatar skates", IsSkating, Act: Skate, SettleSeconds: 3),
        new("skating", "the avatar skates across the floor", session => IsSkating(session) && IsWalking(), Act: session => Hold(session, Key.D), SettleSeconds: 0.8f),
        new("cart", "the avatar pushes the cart", IsPushing, Act: PushCart, SettleSeconds: 1),
        new("cart-pushed", "the avatar pushes the cart across the floor", session => IsPushing(session) && IsWalking(), Act: session => Hold(session, Key.A), SettleSeconds: 0.8f),
        new("cart-parked", "the cart stands still", session => IsPushing(session) && !IsWalking(), Act: session => Release(session, Key.A), SettleSeconds: 0.5f),
    ];

    private static AIManager Ai => AIManager.Instance!;

    private static Game.Store.Cars.Car? Bus => Ai.carList.LastOrDefault(car => car.myType == CarType.Bus);

    // The bus comes past the line's limit to a window with its own clerk; the window is stocked again so that the bus
    // is served box by box.
    private static void CallTheBus(PlaySession session)
    {
        var window = StageManager.Instance!.driveThr!;
        if (window.myWorker is null)
            Ai.EmployDriveThr();
        for (var i = window.myStack.Count; i < Boxes; i++)
            window.myStack.StackPacks();
        Ai.SetBusCome(true);
        session.Engine.Clock.TimeScale = FastForward;
    }

    private static bool IsBusServed(PlaySession session)
    {
        // The cars ahead of the bus empty the sill; the packer's boxes come again as they would in a staffed store.
        var window = StageManager.Instance!.driveThr!;
        if (window.myStack.Count == 0)
        {
            for (var i = 0; i < Boxes; i++)
                window.myStack.StackPacks();
        }

        var served = Bus is { } bus && bus.targetTrans == StageManager.Instance!.GetTransform(TransformKind.Car_Order) && bus.myStack.Count > 0
            && bus.myStack.Count < bus.myStack.stackMax;
        if (served)
        {
            session.Engine.Clock.TimeScale = 1;

            // The lesson offers its free ride once the bus is on its way; the picture is of the bus.
            if (UIManager.Instance?.freeRewardPopup is Component free)
                free.Owner.Active = false;
        }

        return served;
    }

    private static bool IsWalking() => Player.Instance.myChar is { IsMove: true };

    // A key of the keyboard's joystick held down, as a player steering across the floor; the next stop lets it go.
    private static void Hold(PlaySession session, Key key)
    {
        foreach (var other in (ReadOnlySpan<Key>)[Key.W, Key.A, Key.S, Key.D])
            session.Post(InputEvent.KeyUp(other));
        session.Post(InputEvent.KeyDown(key));
    }

    private static void Release(PlaySession session, Key key) => session.Post(InputEvent.KeyUp(key));

    // The store with its drive-through, boxes on the sill and the avatar at the hatch, while cars come down the lane.
    private static void OpenTheWindow(PlaySession session)
    {
        GameInfo.Instance!.SetTutorialNumber(DriveThroughStep);
        GameInfo.Money = 3200;
        var stage = StageManager.Instance!;
        stage.myStage.Init();
        stage.tutorial?.Init();
        var window = stage.driveThr!;
        for (var i = 0; i < Boxes; i++)
            window.myStack.StackPacks();
        var hatch = window.Owner.Tree().First(node => node.Tag == "WorkPlace_drive");
        Player.Instance.Owner.Position = hatch.Position;
        AIManager.Instance!.intervalCar = 2;
        session.Engine.Clock.TimeScale = FastForward;
    }

    private static bool IsQueued(PlaySession session)
    {
        // A car half served, so that the bubble over the window shows what it still waits for.
        var queued = AIManager.Instance is { } ai && ai.carList.Count >= 3 && ai.carList.Any(car => car.myStack.Count > 0)
            && StageManager.Instance?.driveThr?.orderObj?.Active == true;
        if (queued)
            session.Engine.Clock.TimeScale = 1;
        return queued;
    }

    private static void Skate(PlaySession session)
    {
        var avatar = Player.Instance;
        avatar.EndCart();
        avatar.SetEquip(SkinFlags.rollerskates);
        // Just inside the door, with the open floor ahead.
        avatar.Owner.Position = StageManager.Instance!.GetTransform(TransformKind.Customer_Inside)!.Position with { Y = avatar.Owner.Position.Y };
        FollowCamera.Instance?.StartZoom(CloseZoom, 2);
    }

    private static bool IsSkating(PlaySession session) => Player.Instance.skin?.footLeftObj is not null;

    private static void PushCart(PlaySession session)
    {
        Release(session, Key.D);
        var avatar = Player.Instance;
        avatar.SetEquip(SkinFlags.cart);
        for (var i = 0; i < 6; i++)
            avatar.myStack?.StackFood();
    }

    private static bool IsPushing(PlaySession session) => Player.Instance.skin?.cartObj is not null;
}
