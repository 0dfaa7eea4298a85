using SunnyPlatter.Content.Effects;
using SunnyPlatter.Content.Models;
using SunnyPlatter.Content.Stores.Bonus;
using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Store.Bonus;

namespace SunnyPlatter.Content.Stores.Wiring;

public static partial class StandsWiring
{
    private const float ItemTriggerSize = 1.5f;
    private const float LookScale = 1.5f;
    private const float RingScale = 1.25f;
    private static readonly Vector2 MoneyLabelSize = new(260, 90);
    private static readonly Vector3 MoneyLabelOffset = new(0, 1.2f, 0);

    // Where bonus items may appear: open floor in the dining room and the walks beside it, clear of tables and queues.
    private static readonly Spot[] BonusSpots =
    [
        new(0.3f, -2.65f), new(-3.3f, -2.65f), new(7.75f, -2.65f), new(0.3f, 0.9f),
        new(-3.3f, 1.4f), new(7.75f, 1.2f), new(-5.8f, -6), new(4.9f, -6),
    ];

    /// <summary>The store's bonus-item spawner, its spawn points as children, put under the store's root.</summary>
    public static RotationEvent BonusItems(StoreScene scene)
    {
        var spawner = scene.Root.Add("RotationObject");
        for (var i = 0; i < BonusSpots.Length; i++)
            spawner.Add($"Spawn{i}", BonusSpots[i].Position3);
        return spawner.Attach(new RotationEvent { eventPrefab = BonusItem });
    }

    /// <summary>A bonus item: its ring on the floor, its looks over it, the money a bag holds, and the trigger to take it.</summary>
    public static RotationItem BonusItem()
    {
        var root = new SceneObject("RotationItem");
        root.AddModel("Ring", BonusItemModels.Ring, castsShadow: false).LocalScale = new Vector3(RingScale);
        var hover = root.Add("Hover");
        var size = hover.Add("Size");
        size.LocalScale = new Vector3(LookScale);
        var looks = BonusItemModels.Looks.Select((mesh, i) => size.AddModel($"Look{i + 1}", mesh)).ToArray();
        var glimmer = root.Add(StandEffects.Glimmer());
        glimmer.LocalPosition = new Vector3(0, 0.3f, 0);

        // The money label belongs to the bag's look, so it shows only with it.
        var label = looks[(int)RotationEventType.Money - 1].Add(new SceneObject("Money"));
        label.Attach(new UiRect { SizeDelta = MoneyLabelSize, Pivot = new Vector2(0.5f, 0) });
        label.Attach(new Canvas { Mode = CanvasMode.World, SortOrder = -10, Follow = root, FollowOffset = MoneyLabelOffset });
        var money = Kit.OutlinedText(label, "Amount", "", MoneyLabelSize, 64, Palette.Money.Darker(0.45f));
        Colliders.TriggerOn(root, "RotationEvent", new Vector2(ItemTriggerSize));
        var item = root.Attach(new RotationItem { itemArr = looks, moneyTxt = money });
        root.Attach(new BonusItemMotion { hover = hover, item = item });
        return item;
    }
}
