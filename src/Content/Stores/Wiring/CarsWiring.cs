using SunnyPlatter.Content.Figures;
using SunnyPlatter.Content.Models.Cars;
using SunnyPlatter.Content.Models.Rides;
using SunnyPlatter.Game.Store.Cars;
using SunnyPlatter.Game.Store.Customers;
using SunnyPlatter.Game.Store.Scheduling;
using SunnyPlatter.Game.Store.Stacks;
using SunnyPlatter.Host.Animation;
using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Content.Stores.Wiring;

/// <summary>The drive-through's cars and the route they drive, and the avatar's skins and rides.</summary>
public static class CarsWiring
{
    /// <summary>The physics layer of the trigger ahead of a car, apart from the cars it looks for.</summary>
    public const int CarLineLayer = 14;

    // The trigger ahead of a car: narrower than a car, so that one passing alongside does not stop it.
    private static readonly Vector2 LineSize = new(1.0f, 1.3f);

    public static void Wire(StorePlan plan, StoreScene scene, SceneObject rules, SceneObject avatar)
    {
        var route = LaneRoute.For(plan.Waypoints);
        if (rules.Find<CustomerSpawner>() is { } spawner)
        {
            spawner.OP_CarRed = () => Car(Convertible.Build(), route);
            spawner.OP_CarYellow = () => Car(PickupTruck.Build(), route);
            spawner.OP_CarBus = () => Car(CityBus.Build(), route);
        }

        LaneRoute.FaceFirstLeg(plan.Waypoints, scene.Waypoints);
        if (scene.Slots[StoreSlot.DrivingThr].FindBelow<Game.Store.Stations.DrivingThr>() is { } window)
            WindowOrderBubble.Hang(window);
        Dress(avatar);
    }

    /// <summary>A pooled car on the model: its body on the car layer, the queue trigger ahead of its nose, and its load.</summary>
    public static Car Car(CarModel model, CarRoute route)
    {
        var root = new SceneObject("Car") { Layer = Game.Store.Cars.Car.CarLayer };
        root.Add(model.Root);
        root.Attach(new BoxCollider { Size = model.Footprint, Center = new Vector3(0, 0, model.Middle), IsTrigger = true });
        var line = root.Add("Line", new Vector3(0, 0, model.Nose + (LineSize.Y / 2)));
        line.Layer = CarLineLayer;
        line.Attach(new BoxCollider { Size = LineSize, IsTrigger = true });
        line.Attach(new CarLineCollider());
        var animator = model.Root.Attach(new Animator(CarAnimation.Setup));
        root.Attach(new WheelSpin(model.Wheels));
        var load = model.Load.Attach(new Stack());
        model.Load.Attach(new CarLoad(load));
        return root.Attach(new Car { myStack = load, animator = animator, route = route });
    }

    // The avatar wears any of the skins and rides the skates on its feet or the cart ahead of its hands.
    private static void Dress(SceneObject avatar)
    {
        var skins = new List<Template<SceneObject>?>();
        for (var index = 1; index <= Cast.SkinCount; index++)
        {
            var skin = index;
            skins.Add(() => Cast.Skin(skin));
        }

        var dressing = avatar.Attach(new CharacterSkin
        {
            myCharacter = avatar.Find<MovingCharacter>(),
            SkinPrefabList = skins,
            rollerLeftPrefab = RollerSkate.Left,
            rollerRightPrefab = RollerSkate.Right,
            cartPrefab = ServingCart.Cart,
            cartPos = avatar.Add("CartPos", ServingCart.Place),
            cartStackTrans = avatar.Add("CartStack", ServingCart.PilePlace),
        });
        avatar.Find<Player>()?.skin = dressing;
    }
}
