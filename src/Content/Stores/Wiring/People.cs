using SunnyPlatter.Content.Figures;
using SunnyPlatter.Game.Store.Customers;
using SunnyPlatter.Game.Store.Stacks;
using SunnyPlatter.Host.Navigation;
using SunnyPlatter.Host.Physics;

namespace SunnyPlatter.Content.Stores.Wiring;

/// <summary>The avatar and the customers: a figure model, the actor that animates it, and what it carries.</summary>
public static class People
{
    /// <summary>The physics layer of the avatar.</summary>
    public const int AvatarLayer = 8;

    /// <summary>The physics layer of a customer's queue trigger, apart from the customers it looks for.</summary>
    public const int QueueLayer = 11;

    private const float FigureRadius = 0.35f;
    private const float CustomerSpeed = 2.4f;
    private const int CustomerLooks = 4;
    private static readonly Vector3 HeelDust = new(0, 0.05f, -0.3f);

    public static SceneObject Avatar(Vector3 start)
    {
        var avatar = new SceneObject("Player") { Position = start, Layer = AvatarLayer };
        var model = avatar.Add(Cast.Avatar(Palette.Tomato));
        model.LocalScale = new Vector3(Skeleton.SpawnScale);
        var carried = avatar.Add("Stack", Skeleton.CarryPoint * Skeleton.SpawnScale).Attach(new Stack());
        var money = avatar.Add("MoneyStack", new Vector3(0, 1.2f, 0)).Attach(new Stack());
        avatar.Attach(new CircleCollider { Radius = FigureRadius, BlocksNavigation = false });
        avatar.Attach(new Body());
        avatar.Attach(new MovingCharacter { model = model });

        // Dust kicked up at the heels while the avatar walks.
        var dust = avatar.Add(Effects.EffectTemplates.Dust());
        dust.LocalPosition = HeelDust;
        dust.Active = false;
        avatar.Attach(new Game.Store.Avatar.Player { myStack = carried, moneyStack = money, fx_move = dust });
        return avatar;
    }

    /// <summary>A walk-in customer, dressed later from its data row.</summary>
    public static Customer Customer()
    {
        var shirt = Engine.Current.CosmeticDice.Pick(Cast.ShirtColors);
        var root = new SceneObject("Customer") { Layer = LineCollider.CustomerLayer, Tag = "Customer" };
        var dress = root.Add("Model");
        var model = dress.Add(Cast.Customer(1, shirt));
        model.LocalScale = new Vector3(Skeleton.SpawnScale);
        var carried = root.Add("Stack", Skeleton.CarryPoint * Skeleton.SpawnScale).Attach(new Stack());
        root.Attach(new CircleCollider { Radius = FigureRadius, IsTrigger = true, BlocksNavigation = false });
        root.Attach(new NavAgent { Speed = CustomerSpeed });
        root.Attach(new MovingCharacter { model = model });
        var queue = root.Add("Line", new Vector3(0, 0, 0.55f));
        queue.Layer = QueueLayer;
        var trigger = queue.Attach(new BoxCollider { Size = new Vector2(0.4f, 0.5f), IsTrigger = true });
        queue.Attach(new LineCollider());
        var looks = new List<Template<SceneObject>>();
        for (var kind = 1; kind <= CustomerLooks; kind++)
        {
            var look = kind;
            looks.Add(() => Cast.Customer(look, Engine.Current.CosmeticDice.Pick(Cast.ShirtColors)));
        }

        return root.Attach(new Customer
        {
            myStack = carried,
            customerTrans = dress,
            lineCollider = trigger,
            fxPos = root.Add("Fx", new Vector3(0, 2.3f, 0)),
            charPrefabList = looks,
        });
    }
}
