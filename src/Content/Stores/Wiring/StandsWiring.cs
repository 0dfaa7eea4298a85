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
    private const float TriggerMargin = 1;
    private const float MoneyPileSize = 0.8f;

    private static readonly Vector3 DisplayOffset = new(0, 3.5f, 0);
    private static readonly Vector2 BoothSize = new(2.5f, 1.4f);
    private static readonly Vector3 BoothCentre = new(0, 0, -0.2f);

    public static SaleEvent Sale(StorePalette palette)
    {
        var model = EventStands.Sale(palette);
        var root = model.Root;
        root.LocalPosition = new Vector3(-SaleShift, 0, 0);
        Colliders.Solid(root, new Vector2(EventStands.StallWidth));
        Colliders.Trigger(root, "SaleEvent", Vector3.Zero, new Vector2(EventStands.StallWidth + TriggerMargin));
        var order = StandDisplays.Order(root, DisplayOffset);
        var countdown = StandDisplays.Countdown(root, DisplayOffset);
        return root.Attach(new SaleEvent
        {
            myStack = model.Pile.Attach(new Stack()),
            myMoneyStack = Carried.MoneyPile(model.MoneyPile, MoneyPileSize),
            pos_customer = model.CustomerSpots,
            flagObj = model.Flag,
            guardObj = model.Guard,
            orderObj = order.Root,
            orderTxt = order.Count,
            timerObj = countdown.Root,
            fillImage = countdown.Gauge,
            timerTxt = countdown.Time,
            fx = Hidden(root, StandEffects.Confetti(), new Vector3(0, 3.1f, 0)),
            fx_money = Hidden(root, StandEffects.MoneyFountain(), new Vector3(0, 1.3f, 0)),
        });
    }

    public static FanSignEvent FanSign(StorePalette palette)
    {
        var model = EventStands.FanSign(palette);
        var root = model.Root;
        Colliders.Solid(root, BoothSize, BoothCentre);
        Colliders.Trigger(root, "FanSignEvent", BoothCentre, BoothSize + new Vector2(TriggerMargin));
        Figure(model.Star, StandCast.Star());
        foreach (var place in model.Guards.Children)
            Figure(place, StandCast.Guard());
        var order = StandDisplays.Order(root, DisplayOffset);
        var countdown = StandDisplays.Countdown(root, DisplayOffset);
        return root.Attach(new FanSignEvent
        {
            myStack = model.Pile.Attach(new Stack()),
            myMoneyStack = Carried.MoneyPile(model.MoneyPile, MoneyPileSize),
            starObj = model.Star,
            skinnedRenderer = model.Booth,
            guardObj = model.Guard,
            guards = model.Guards,
            orderObj = order.Root,
            orderTxt = order.Count,
            timerObj = countdown.Root,
            fillImage = countdown.Gauge,
            timerTxt = countdown.Time,
            fx = Hidden(root, StandEffects.Stardust(), new Vector3(0, 1.8f, 0.2f)),
            fx_love = Hidden(model.Star, StandEffects.Hearts(), new Vector3(0, 1.9f, 0.2f)),
            customerPos = model.CustomerPos,
            customerLinePos = model.CustomerLine,
        });
    }

    private static void Figure(SceneObject place, SceneObject figure)
    {
        place.Add(figure);
        figure.LocalScale = new Vector3(Skeleton.SpawnScale);
    }

    private static SceneObject Hidden(SceneObject parent, SceneObject effect, Vector3 at)
    {
        parent.Add(effect);
        effect.LocalPosition = at;
        effect.Active = false;
        return effect;
    }
}
