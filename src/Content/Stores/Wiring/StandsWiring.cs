/*
 * Assembles the sale stall and the fan-sign booth, each returned as the event component attached
 * to its model's root. Both follow one path: the model is made from the palette, Bounds adds its
 * colliders, and the event receives the model's parts, a stack, a money pile and its effects.
 * WithDisplays then fills in the order and countdown fields, and only after that is the event
 * attached. No parent is set for the root here, so that is left to the caller.
 */
using SunnyPlatter.Content.Effects;
using SunnyPlatter.Content.Figures;
using SunnyPlatter.Content.Stores.Stations;
using SunnyPlatter.Game.Store.Stacks;
using SunnyPlatter.Game.Store.Stands;

namespace SunnyPlatter.Content.Stores.Wiring;

/// <summary>The event stands with the rules that run them: piles, money, displays, effects, the star and the guards.</summary>
public static partial class StandsWiring
{
    // The stall stands a little off its slot's middle, toward the room, to leave a walk between it and the stage.
    private const float SaleShift = 0.3f;
    /// <summary>
    /// Added to the full width and depth, so the trigger reaches half of this, 0.5, past the solid
    /// on each side.
    /// </summary>
    private const float TriggerMargin = 1;
    private const float MoneyPileSize = 0.8f;

    private static readonly Vector3 DisplayOffset = new(0, 3.5f, 0);
    private static readonly Vector2 BoothSize = new(2.5f, 1.4f);
    private static readonly Vector3 BoothCentre = new(0, 0, -0.2f);

    public static SaleEvent Sale(StorePalette palette)
    {
        var model = EventStands.Sale(palette);
        var root = model.Root;
        // Colliders, effects and displays hang from this root, so they shift along with the stall.
        root.LocalPosition = new Vector3(-SaleShift, 0, 0);
        Bounds(root, "SaleEvent", new Vector2(EventStands.StallWidth), Vector3.Zero);
        return root.Attach(WithDisplays(root, new SaleEvent
        {
            myStack = model.Pile.Attach(new Stack()),
            myMoneyStack = Carried.MoneyPile(model.MoneyPile, MoneyPileSize),
            pos_customer = model.CustomerSpots,
            flagObj = model.Flag,
            guardObj = model.Guard,
            fx = Hidden(root, StandEffects.Confetti(), new Vector3(0, 3.1f, 0)),
            fx_money = Hidden(root, StandEffects.MoneyFountain(), new Vector3(0, 1.3f, 0)),
        }));
    }

    public static FanSignEvent FanSign(StorePalette palette)
    {
        var model = EventStands.FanSign(palette);
        var root = model.Root;
        Bounds(root, "FanSignEvent", BoothSize, BoothCentre);
        Figure(model.Star, StandCast.Star());
        // Each guard goes under its own place rather than under Guards itself, so the list being
        // looped over does not change.
        foreach (var place in model.Guards.Children)
            Figure(place, StandCast.Guard());
        return root.Attach(WithDisplays(root, new FanSignEvent
        {
            myStack = model.Pile.Attach(new Stack()),
            myMoneyStack = Carried.MoneyPile(model.MoneyPile, MoneyPileSize),
            starObj = model.Star,
            skinnedRenderer = model.Booth,
            guardObj = model.Guard,
            guards = model.Guards,
            fx = Hidden(root, StandEffects.Stardust(), new Vector3(0, 1.8f, 0.2f)),
            fx_love = Hidden(model.Star, StandEffects.Hearts(), new Vector3(0, 1.9f, 0.2f)),
            customerPos = model.CustomerPos,
            customerLinePos = model.CustomerLine,
        }));
    }

    // A stand is solid, and the avatar serves it from a margin all round.
    private static void Bounds(SceneObject root, string tag, Vector2 size, Vector3 centre)
    {
        // The solid sits on the root and is offset by its collider's centre, while the tagged
        // trigger is a child placed at that centre. Both therefore share one middle: the booth's
        // 2.5 by 1.4 solid lies inside a 3.5 by 2.4 trigger.
        Colliders.Solid(root, size, centre);
        Colliders.Trigger(root, tag, centre, size + new Vector2(TriggerMargin));
    }

    // Both stands show their order and their countdown in the same place over them.
    private static T WithDisplays<T>(SceneObject root, T stand) where T : EventStand
    {
        var order = StandDisplays.Order(root, DisplayOffset);
        var countdown = StandDisplays.Countdown(root, DisplayOffset);
        stand.orderObj = order.Root;
        stand.orderTxt = order.Count;
        stand.timerObj = countdown.Root;
        stand.fillImage = countdown.Gauge;
        stand.timerTxt = countdown.Time;
        // Returns the same stand under its own type, so the caller can attach it directly.
        return stand;
    }

    private static void Figure(SceneObject place, SceneObject figure)
    {
        place.Add(figure);
        // The scale is set on the figure and not on its place, which keeps its own size.
        figure.LocalScale = new Vector3(Skeleton.SpawnScale);
    }

    private static SceneObject Hidden(SceneObject parent, SceneObject effect, Vector3 at)
    {
        parent.Add(effect);
        effect.LocalPosition = at;
        // The effect starts inactive, and the stand keeps the returned object so that it can be
        // switched on later.
        effect.Active = false;
        return effect;
    }
}
