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
    private static readonly Vector3 QueueTriggerAhead = new(0, 0, 0.55f);
    private static readonly Vector2 QueueTriggerSize = new(0.4f, 0.5f);
    private static readonly Vector3 EffectsAbove = new(0, 2.3f, 0);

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
        var model = Cast.Customer(1, Engine.Current.CosmeticDice.Pick(Cast.ShirtColors));
        var looks = new List<Template<SceneObject>>();
        for (var kind = 1; kind <= CustomerLooks; kind++)
        {
            var look = kind;
            looks.Add(() => Cast.Customer(look, Engine.Current.CosmeticDice.Pick(Cast.ShirtColors)));
        }

        return Figure(pile => new Customer { myStack = pile, charPrefabList = looks }, model, CustomerSpeed);
    }

    /// <summary>
    /// The figure of any customer: its model under "Model", its pile, the trigger the avatar touches, its agent, and
    /// the queue trigger ahead of it.
    /// </summary>
    public static T Figure<T>(Func<Stack, T> make, SceneObject model, float speed) where T : Customer
    {
        var root = new SceneObject(typeof(T).Name) { Layer = LineCollider.CustomerLayer, Tag = "Customer" };
        var dress = root.Add("Model");
        dress.Add(model);
        model.LocalScale = new Vector3(Skeleton.SpawnScale);
        var customer = make(root.Add("Stack", Skeleton.CarryPoint * Skeleton.SpawnScale).Attach(new Stack()));
        root.Attach(new CircleCollider { Radius = FigureRadius, IsTrigger = true, BlocksNavigation = false });
        root.Attach(new NavAgent { Speed = speed });
        root.Attach(new MovingCharacter { model = model });
        var queue = root.Add("Line", QueueTriggerAhead);
        queue.Layer = QueueLayer;
        customer.lineCollider = queue.Attach(new BoxCollider { Size = QueueTriggerSize, IsTrigger = true });
        queue.Attach(new LineCollider());
        customer.customerTrans = dress;
        customer.fxPos = root.Add("Fx", EffectsAbove);
        return root.Attach(customer);
    }
}
