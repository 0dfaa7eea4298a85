using SunnyPlatter.Content.Figures;
using SunnyPlatter.Content.Screens.Rewards;
using SunnyPlatter.Game.Store.Customers;
using SunnyPlatter.Game.Store.Events;
using SunnyPlatter.Game.Store.Scheduling;

namespace SunnyPlatter.Content.Stores.Wiring;

/// <summary>The special customers of a store: the VIP, the streamer, the rider, and the phone the caller takes out.</summary>
public static class EventsWiring
{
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
        var guest = People.Figure(pile => new Customer { myStack = pile }, model, GuestSpeed);
        if (model.Children.FirstOrDefault(child => child.Name == "Bags") is { } bags)
            guest.vipBags.Add(bags);
        return guest;
    }

    public static Customer Streamer() =>
        People.Figure(pile => new Utuber { myStack = pile, LivePrefab = LiveMarker.Build }, Cast.Streamer(), GuestSpeed);

    public static Customer Rider() => People.Figure(pile => new Delivery { myStack = pile }, Cast.Rider(), RiderSpeed);
}
