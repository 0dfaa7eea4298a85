/*
 * Builds what the store's piles hold and the effects it pools. Food, Pack and Effect return
 * factories, and Trash and Bill serve as factories themselves, so each call yields a fresh object;
 * the carried kinds all go through Thing. MoneyPile works differently: it furnishes an existing
 * spot with bills made in advance and links them to a StackMoney there.
 */
using SunnyPlatter.Content.Effects;
using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Models.Carried;
using SunnyPlatter.Game.Store.Money;
using SunnyPlatter.Game.Store.Stacks;

namespace SunnyPlatter.Content.Stores.Wiring;

/// <summary>The pooled things a store's piles hold, its money piles, and its pooled effects.</summary>
public static class Carried
{
    private const float BillStep = 0.085f;
    private const int BillColumns = 2;
    private const int BurstBills = 8;
    private const float BurstRadius = 0.45f;

    /// <summary>The pooled dish of a store.</summary>
    public static Template<Food> Food(StoreMenu menu) => () => Thing(new Food(), menu.Dish());

    /// <summary>The pooled drive-through box of a store.</summary>
    public static Template<Pack> Pack(StoreMenu menu) => () => Thing(new Pack(), menu.Box());

    public static Trash Trash() => Thing(new Trash(), TrashBag.Build());

    public static Money Bill() => Thing(new Money(), Models.Carried.MoneyBundle.Build());

    /// <summary>A pooled effect of the given kind.</summary>
    public static Template<PoolBehaviour> Effect(Template<SceneObject> effect) => () => effect().Attach(new PoolBehaviour());

    /// <summary>The store's effects in the order the scheduler keeps them.</summary>
    public static Template<PoolBehaviour>?[] Effects() => [.. EffectTemplates.Pooled.Select(Effect)];

    /// <summary>A money pile on <paramref name="spot"/>: two ready stacks of bills, a burst of eight, and its trigger.</summary>
    public static StackMoney MoneyPile(SceneObject spot, float size = 1)
    {
        var bundles = spot.Add("Bills");
        // Both variants hold the full number of bills; a twist of 0 keeps them straight, and 9
        // turns them by up to nine degrees either way.
        var variants = new List<SceneObject> { Variant(bundles, "Neat", 0), Variant(bundles, "Messy", 9) };
        var bundle = bundles.Attach(new Game.Store.Money.MoneyBundle { moneys = variants });
        var burst = spot.Add("Burst");
        var bursts = new SceneObject?[BurstBills];
        for (var i = 0; i < BurstBills; i++)
        {
            // Spreads the bills in a rising ring: bill 2 sits a quarter turn round at (0, 0.5,
            // 0.45), turned 90 degrees. The 45-degree step closes the circle for eight bills, so
            // change it together with BurstBills.
            var angle = i * MathF.Tau / BurstBills;
            var bill = burst.AddModel($"Bill{i}", Models.Carried.MoneyBundle.Mesh,
                new Vector3(MathF.Cos(angle) * BurstRadius, 0.4f + (i * 0.05f), MathF.Sin(angle) * BurstRadius), i * 45);
            bill.Active = false;
            bursts[i] = bill;
        }

        var pile = spot.Attach(new StackMoney
        {
            moneyObject = bundle,
            singleMoneyTrans = spot,
            emptyObj = spot,
            twiceTrans = bundles,
            moneyArray = bursts,
        });
        // Size scales only this trigger; the bills keep their dimensions.
        Colliders.TriggerOn(spot, "MoneyBundle", new Vector2(size * 1.3f));
        return pile;
    }

    private static SceneObject Variant(SceneObject parent, string name, float twist)
    {
        var variant = parent.Add(name);
        for (var i = 0; i < Game.Store.Money.MoneyBundle.MaxBills; i++)
        {
            // Fills each layer of two before starting the next, so bill order runs from the bottom
            // up. Bill 5 is in column 1 of layer 2, at height 0.04 + 2 * 0.085 = 0.21.
            var column = i % BillColumns;
            var layer = i / BillColumns;
            var x = (column - 0.5f) * (Models.Carried.MoneyBundle.Footprint.Y + 0.04f);
            var wobble = twist == 0 ? 0 : MathF.Sin(i * 1.7f) * twist;
            variant.AddModel($"Bill{i}", Models.Carried.MoneyBundle.Mesh, new Vector3(x, 0.04f + (layer * BillStep), 0), 90 + wobble);
        }

        return variant;
    }

    private static T Thing<T>(T kind, params SceneObject[] looks) where T : MyObject
    {
        // The looks are added in the order given, which a dish with separate carried and served
        // looks relies on, and they are in place before the component is attached.
        var root = new SceneObject(typeof(T).Name);
        foreach (var look in looks)
            root.Add(look);
        return root.Attach(kind);
    }
}
