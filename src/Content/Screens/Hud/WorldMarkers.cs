using SunnyPlatter.Content.Ui;
using SunnyPlatter.Game.Ui.Markers;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Content.Screens.Hud;

/// <summary>The marks that hang in the store: arrows over signs, order bubbles, counter bubbles and badges.</summary>
public static class WorldMarkers
{
    private const float ArrowSide = 170;
    private const float ArrowBob = 40;

    // The arrows say where to look, so they stand over the signs' cards (drawn at 0) and every other mark, but under the HUD.
    private const int ArrowOrder = 1;
    private static readonly Vector2 OrderSize = new(430, 250);
    private static readonly Vector2 BubbleSize = new(130, 116);
    private static readonly Vector2 BadgeSize = new(240, 110);
    private static readonly Vector2 CountTagSize = new(150, 84);

    // The count tag stands just right of the top of its pile, at mid-height, whatever the zoom.
    private static readonly Vector2 CountTagPivot = new(-0.12f, 0.5f);

    public static SceneObject Arrow() => ArrowOf("Pointer");

    public static SceneObject RedArrow() => ArrowOf("PointerRed");

    public static OrderUI Order()
    {
        var root = Hanging("Order", OrderSize);
        var bubble = Kit.Fill(root, "Bubble", Color.White, 50);
        bubble.BottomColor = Palette.Cream;
        bubble.OutlineColor = Palette.Ink;
        bubble.OutlineWidth = 7;
        bubble.RaycastTarget = false;

        var dishes = new List<SceneObject>();
        foreach (var colour in StoreColours.All)
        {
            var plate = Kit.Box(root, "Dish", colour.Lighter(0.3f), new Vector2(150), 75).At(new Vector2(0, 0.5f), new Vector2(30, 10));
            plate.RaycastTarget = false;
            Kit.Icon(plate.Owner, "Dish", new Vector2(120));
            dishes.Add(plate.Owner);
        }

        var count = Kit.OutlinedText(root, "Count", "", new Vector2(220, 110), 84);
        count.At(new Vector2(1, 0.5f), new Vector2(-24, 40));
        Kit.Icon(root, "Clock", new Vector2(64)).At(new Vector2(0.5f, 0), new Vector2(-10, 28));
        var timer = Kit.OutlinedText(root, "Timer", "", new Vector2(180, 70), 50, Palette.Tomato.Darker(0.3f));
        timer.At(new Vector2(1, 0), new Vector2(-24, 22));
        timer.Alignment = TextAlign.Left;
        root.Active = false;
        return root.Attach(new OrderUI { orderTxt = count, OrderTimer = timer, clothesImgArr = dishes });
    }

    public static CounterOrderUI CounterBubble()
    {
        var root = Hanging("CounterBubble", BubbleSize);
        root.Get<Canvas>().KeepsApart = true;
        var noRoom = Bubble(root, "NoRoom", Palette.Tomato.Lighter(0.5f), "Clock");
        var order = Bubble(root, "Order", Color.White, null);
        var checkout = Kit.Icon(order, "Money", new Vector2(80)).Owner;
        var good = Kit.Icon(order, "Check", new Vector2(80)).Owner;
        return root.Attach(new CounterOrderUI { noRoomObj = noRoom, orderObj = order, order_checkout = checkout, order_good = good });
    }

    /// <summary>How many things a pile holds that is taller than it shows.</summary>
    public static PileCountUI PileCount()
    {
        // The tag stands beside a station's pile, where the station's own card may hang as well.
        var root = Hanging("PileCount", CountTagSize);
        root.Get<Canvas>().KeepsApart = true;
        root.Get<UiRect>().Pivot = CountTagPivot;
        var tag = Kit.Fill(root, "Tag", Color.White, CountTagSize.Y / 2);
        tag.BottomColor = Palette.Cream;
        tag.OutlineColor = Palette.Ink;
        tag.OutlineWidth = 6;
        tag.RaycastTarget = false;
        var count = Kit.Text(root, "Count", "", CountTagSize - new Vector2(24, 12), 60);
        count.Weight = FontWeight.Heavy;
        root.Active = false;
        return root.Attach(new PileCountUI { countTxt = count });
    }

    public static PoolBehaviour MaxBadge() => Badge("MAX", Palette.Tomato, "max");

    public static PoolBehaviour DoubleBadge() => Badge("x2", Palette.Money);

    public static PoolBehaviour TripleBadge() => Badge("x3", Palette.Gem);

    // A world canvas hangs with the middle of its foot on its point, so that it stands over what it marks.
    private static SceneObject Hanging(string name, Vector2 size)
    {
        var root = new SceneObject(name);
        root.Attach(new UiRect { SizeDelta = size, Pivot = new Vector2(0.5f, 0) });
        root.Attach(new Canvas { Mode = CanvasMode.World, SortOrder = -10 });
        return root;
    }

    private static SceneObject ArrowOf(string icon)
    {
        var root = Hanging("Arrow", new Vector2(ArrowSide, ArrowSide + ArrowBob));
        root.Get<Canvas>().SortOrder = ArrowOrder;
        var bob = Kit.Node(root, "Bob", new Vector2(ArrowSide)).At(new Vector2(0.5f, 0));
        Kit.Icon(bob.Owner, icon, new Vector2(ArrowSide));
        bob.Owner.Attach(new UiWiggle { movY = ArrowBob, duration = 0.45f, Enabled = false });
        root.Active = false;
        return root;
    }

    private static SceneObject Bubble(SceneObject parent, string name, Color colour, string? icon)
    {
        var bubble = Kit.Fill(parent, name, colour, 44);
        bubble.OutlineColor = Palette.Ink;
        bubble.OutlineWidth = 6;
        bubble.RaycastTarget = false;
        if (icon is not null)
            Kit.Icon(bubble.Owner, icon, new Vector2(80));
        bubble.Owner.Active = false;
        return bubble.Owner;
    }

    // A badge with a key shows that text in the player's language; one without shows its name, a figure like "x2".
    private static PoolBehaviour Badge(string text, Color colour, string? key = null)
    {
        var root = Hanging(text, BadgeSize);
        var label = Kit.OutlinedText(root, "Text", key is null ? text : "", BadgeSize, 88, colour.Darker(0.35f));
        label.Color = Palette.Sun.Lighter(0.3f);
        if (key is not null)
            label.Owner.Attach(new LocalizedLabel { label = label, table = "ui", key = key });
        return root.Attach(new PoolBehaviour());
    }
}
