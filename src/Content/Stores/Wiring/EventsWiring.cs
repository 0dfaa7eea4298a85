using SunnyPlatter.Content.Figures;
using SunnyPlatter.Content.Screens.Rewards;
using SunnyPlatter.Game.Store.Customers;
using SunnyPlatter.Game.Store.Events;
using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Store.Stacks;
using SunnyPlatter.Host.Navigation;
using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Content.Stores.Wiring;

/// <summary>The special customers of a store: the VIP, the streamer, the rider, and the phone the caller takes out.</summary>
public static class EventsWiring
{
    private const float FigureRadius = 0.35f;
    private const float GuestSpeed = 2.4f;
    private const float RiderSpeed = 3.2f;

    /// <summary>Gives the scheduler the special customers' figures and the caller's phone.</summary>
    public static void Wire(CustomerSpawner spawner, AIManager scheduler)
    {
        spawner.OP_VIP = Vip;
        spawner.OP_Utuber = Streamer;
        spawner.OP_Delivery = Rider;
        scheduler.Prefab_Event = () => Cast.PhoneCaller(1, Color.White);
    }

    /// <summary>The HUD settles a call for the avatar once its resolve bar fills.</summary>
    public static void WireHud(UIManager hud) => hud.eventResolved += () => Player.Instance.ResolveCustomer();

    public static Customer Vip()
    {
        var model = Cast.Vip();
        var guest = Guest(pile => new Customer { myStack = pile }, model, GuestSpeed);
        if (model.Children.FirstOrDefault(child => child.Name == "Bags") is { } bags)
            guest.vipBags.Add(bags);
        return guest;
    }

    public static Customer Streamer() =>
        Guest(pile => new Utuber { myStack = pile, LivePrefab = LiveMarker.Build }, Cast.Streamer(), GuestSpeed);

    public static Customer Rider() => Guest(pile => new Delivery { myStack = pile }, Cast.Rider(), RiderSpeed);

    // The figure of a customer: its model under "Model", its pile, the trigger the avatar touches, its agent, and the
    // queue trigger ahead of it.
    private static T Guest<T>(Func<Stack, T> make, SceneObject model, float speed) where T : Customer
    {
        var root = new SceneObject(typeof(T).Name) { Layer = LineCollider.CustomerLayer, Tag = "Customer" };
        var dress = root.Add("Model");
        dress.Add(model);
        model.LocalScale = new Vector3(Skeleton.SpawnScale);
        var guest = make(root.Add("Stack", Skeleton.CarryPoint * Skeleton.SpawnScale).Attach(new Stack()));
        root.Attach(new CircleCollider { Radius = FigureRadius, IsTrigger = true, BlocksNavigation = false });
        root.Attach(new NavAgent { Speed = speed });
        root.Attach(new MovingCharacter { model = model });
        var queue = root.Add("Line", new Vector3(0, 0, 0.55f));
        queue.Layer = People.QueueLayer;
        guest.lineCollider = queue.Attach(new BoxCollider { Size = new Vector2(0.4f, 0.5f), IsTrigger = true });
        queue.Attach(new LineCollider());
        guest.customerTrans = dress;
        guest.fxPos = root.Add("Fx", new Vector3(0, 2.3f, 0));
        return root.Attach(guest);
    }
}
