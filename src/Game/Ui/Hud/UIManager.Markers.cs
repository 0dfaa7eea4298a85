/*
 * Places the HUD's markers: arrows over world points, an indicator toward an off-screen target,
 * order displays and badges hung over objects, and the bar that settles a customer. Arrows and
 * order displays are made on first use, kept in fields and reused, while badges, tags and counter
 * markers are spawned from a pool for each request. World markers go through HangOver, which fixes
 * their pose and offset. The settling bar runs as a routine that OnResolveUI starts and that stops
 * itself once isResolve is cleared.
 */
using SunnyPlatter.Game.Ui.Markers;
using SunnyPlatter.Game.Ui.Widgets;

namespace SunnyPlatter.Game.Ui.Hud;

public sealed partial class UIManager
{
    private const int ResolveSteps = 30;
    private const float ResolveStepSeconds = 0.1f;
    private const int ResolveLeftPixels = 30;
    private const int ResolveRisePixels = 200;
    private const int NormalArrow = 1;

    public Template<SceneObject>? ArrowUI;
    public Template<SceneObject>? ArrowUI_red;
    public SceneObject? arrowObject;
    public SceneObject? arrowObject_red;
    public Indicator? indicator;
    public SceneObject? targetObj;
    public bool isArrowDir;
    /// <summary>
    /// True while the target is off screen; SetMyIndicator flips it, and TrackArrowDirect draws
    /// only while it is set.
    /// </summary>
    public bool hasIndicator;
    public SceneObject? ResolveUI;
    public Image? ResolveBar;
    public bool isResolve;
    private Routine? resolveCountdown;
    public Template<OrderUI>? OrderUI;
    public OrderUI? OrderUI_U;
    public OrderUI? OrderUI_D;
    public Template<PoolBehaviour>? OP_MaxUI;
    public Template<PoolBehaviour>? OP_2X_UI;
    public Template<PoolBehaviour>? OP_3X_UI;
    public Template<CounterOrderUI>? OP_CounterOrderUI;
    public Template<PileCountUI>? OP_PileCountUI;

    /// <summary>Raised when the avatar has stayed beside a calling or dozing customer long enough to settle it.</summary>
    public event Action? eventResolved;

    /// <summary>Shows a bobbing arrow over a point of the world: type 1 the normal arrow, any other the red one.</summary>
    public void OnArrowUI(SceneObject target, Vector3 offset, int arrowType)
    {
        var normal = arrowType == NormalArrow;
        var template = normal ? ArrowUI : ArrowUI_red;
        var arrow = normal ? arrowObject : arrowObject_red;
        // Made once for each colour and kept, so a second call with the same type moves that arrow
        // instead of adding another.
        if (arrow is null && template is not null)
        {
            arrow = Engine.Scenes.Active.Add(template());
            if (normal)
                arrowObject = arrow;
            else
                arrowObject_red = arrow;
        }

        if (arrow is null)
            return;
        arrow.Active = true;
        arrow.Find<Canvas>()?.WorldPoint = target.Position + offset;
        SetBobbing(arrow, true);
    }

    public void OffArrowUI(int arrowType)
    {
        // The arrow belongs to the scene it was added to and may be gone while the field still
        // refers to it, hence the check that it is alive.
        if ((arrowType == NormalArrow ? arrowObject : arrowObject_red) is not { IsAlive: true } arrow)
            return;
        arrow.Active = false;
        SetBobbing(arrow, false);
    }

    public void OnArrowDirect(SceneObject target)
    {
        isArrowDir = true;
        targetObj = target;
    }

    public void OffArrowDirect()
    {
        // The target is left in its field; TrackArrowDirect tests this flag first and turns the
        // indicator off on its next run.
        isArrowDir = false;
        hasIndicator = false;
    }

    public void SetArrowDirect(int colour) => indicator?.SetArrowColor(colour);

    /// <summary>Whether the camera sees the point; how far away it is does not count.</summary>
    public bool IsOffScreen(Vector3 point)
    {
        if (MainCamera is not { } camera)
            return false;
        // The view spans 0 to 1 on both axes, edges included: (1.2, 0.5) gives true and (1, 0.5)
        // false. Without a camera the point counts as on screen.
        var view = camera.ToViewport(point);
        return view.X is < 0 or > 1 || view.Y is < 0 or > 1;
    }

    public void SetMyIndicator(Vector3 point)
    {
        var off = IsOffScreen(point);
        // Acts only when the point crosses the edge of the view, so the indicator is turned off
        // once on return and not on every call.
        if (off && !hasIndicator)
        {
            hasIndicator = true;
        }
        else if (!off && hasIndicator)
        {
            indicator?.OffIndicator();
            hasIndicator = false;
        }
    }

    public void OnOrderUI_Utuber(ISpecialOrderCustomer c, SceneObject anchor, int count, int total)
    {
        OrderUI_U ??= MakeOrderDisplay();
        if (OrderUI_U is not { } display)
            return;
        var (up, back) = GameInfo.StageNumber switch
        {
            1 => (3.8f, 1f),
            2 => (4.2f, 1.7f),
            _ => (4.0f, 1.6f),
        };
        // This offset is along the world's axes and ignores the customer's turn: store 2 gives (0,
        // 4.2, -1.7).
        HangOver(display.Owner, anchor, (Vector3.UnitY * up) - (Vector3.UnitZ * back));
        display.OpenPopup(c, count, total);
    }

    public void OnOrderUI_Delivery(ISpecialOrderCustomer c, SceneObject anchor, int count, int total)
    {
        OrderUI_D ??= MakeOrderDisplay();
        if (OrderUI_D is not { } display)
            return;
        var local = GameInfo.StageNumber switch
        {
            3 or 5 => new Vector3(0, 3.9f, -0.8f),
            2 => new Vector3(0, 3.7f, -0.7f),
            4 => new Vector3(1, 3.9f, 0),
            _ => new Vector3(-0.5f, 3.7f, -0.6f),
        };
        // The offset is in the customer's own space, so it is scaled and turned into world axes,
        // which HangOver expects. In store 4, an unturned customer at scale 2 gives (2, 7.8, 0).
        HangOver(display.Owner, anchor, Vector3.Transform(local * anchor.Scale, anchor.Rotation));
        display.OpenPopup(c, count, total);
    }

    public void OffOrderUI(CustomerType type)
    {
        if (OrderDisplayOf(type) is not { IsAlive: true } display)
            return;
        display.ClosePopup();
        // Detached from the customer, so the display kept in the field can hang over the next one.
        display.Owner.SetParent(null);
    }

    public void UpdateOrderUI_Count(CustomerType type, int count) => OrderDisplayOf(type)?.UpdateOrder(count);

    public void UpdateOrderUI_Timer(CustomerType type, int seconds) => OrderDisplayOf(type)?.UpdateTimer(seconds);

    /// <summary>A counter marker hung over a customer.</summary>
    public CounterOrderUI? OnCounterUI_Order(SceneObject anchor)
    {
        if (OP_CounterOrderUI is null)
            return null;
        var marker = PoolManager.I.Spawn(OP_CounterOrderUI, anchor.Position, Quaternion.Identity, anchor);
        HangOver(marker.Owner, anchor, Vector3.Zero);
        return marker;
    }

    /// <summary>
    /// Hangs a marker of the world (a badge, a bubble, an order) over an object: it follows the object's position and
    /// stays upright and unturned on the screen, however the object is turned.
    /// </summary>
    public static void HangOver(SceneObject marker, SceneObject anchor, Vector3 worldOffset)
    {
        // The parent supplies the position only. The local pose is reset because a reused marker
        // may still carry an older one, and the distance goes to the canvas as a world offset,
        // which the anchor's rotation does not turn.
        marker.SetParent(anchor, keepWorldPose: false);
        (marker.LocalPosition, marker.LocalRotation, marker.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        marker.Find<Canvas>()?.FollowOffset = worldOffset;
    }

    /// <summary>A "MAX" badge; the caller hangs it where it belongs (<see cref="HangOver"/>) and returns it to its pool.</summary>
    public SceneObject? GetMaxUI() => Badge(OP_MaxUI);

    public SceneObject? Get2XUI() => Badge(OP_2X_UI);

    public SceneObject? Get3XUI() => Badge(OP_3X_UI);

    /// <summary>A pile's count tag; the caller hangs it beside the pile (<see cref="HangOver"/>).</summary>
    public PileCountUI? GetPileCountUI() => OP_PileCountUI is null ? null : PoolManager.I.Spawn(OP_PileCountUI);

    /// <summary>Shows the bar beside a calling or dozing customer; staying until it fills settles the customer.</summary>
    public void OnResolveUI()
    {
        // Set before the countdown starts, as its loop tests this flag at once and would otherwise
        // end without filling the bar.
        isResolve = true;
        if (ResolveUI is { } bar)
        {
            bar.Active = true;
            var screen = Engine.ScreenSize;
            // A screen of 1080 by 1920 gives (510, 1160), left of and above the middle.
            var pixel = new Vector2(((int)screen.X / 2) - ResolveLeftPixels, ((int)screen.Y / 2) + ResolveRisePixels);
            if (bar.Find<UiRect>() is { } rect && bar.Parent?.Find<UiRect>() is { } parent && parent.ScreenToLocal(pixel, out var local))
            {
                rect.Place(new Vector2(0.5f), rect.SizeDelta);
                // Converted from the parent's local space to a distance from its middle, where
                // Place has just anchored the bar.
                rect.AnchoredPosition = local - ((parent.Min + parent.Max) / 2);
            }
        }

        // Only one countdown may run: a second call starts the bar again from empty, and the old
        // routine can't raise the event early.
        resolveCountdown?.Stop();
        resolveCountdown = Run(ResolveCountdown());
    }

    public void OffResolveUI()
    {
        // The countdown isn't stopped here; it sees the cleared flag after its current wait and
        // leaves without raising eventResolved.
        isResolve = false;
        ResolveUI?.Active = false;
    }

    private static void SetBobbing(SceneObject arrow, bool on)
    {
        // The wiggle is looked for on the arrow's first child; an arrow without children or
        // without a wiggle just stays still.
        if (arrow.Children.Count > 0 && arrow.Children[0].Find<UiWiggle>() is { } bob)
            bob.Enabled = on;
    }

    private OrderUI? MakeOrderDisplay()
    {
        if (OrderUI is null)
            return null;
        var display = OrderUI();
        Engine.Scenes.Active.Add(display.Owner);
        return display;
    }

    /// <summary>
    /// Other customer types have no display, so count, timer and close calls for them do nothing.
    /// </summary>
    private OrderUI? OrderDisplayOf(CustomerType type) => type switch
    {
        CustomerType.Delivery => OrderUI_D,
        CustomerType.Utuber => OrderUI_U,
        _ => null,
    };

    private static SceneObject? Badge(Template<PoolBehaviour>? template) => template is null ? null : PoolManager.I.Spawn(template).Owner;

    private void TrackArrowDirect()
    {
        // Direction tracking works in store 1 only.
        if (GameInfo.StageNumber != 1 || indicator is null)
            return;
        if (!isArrowDir || targetObj is not { IsAlive: true } target)
        {
            indicator.OffIndicator();
            return;
        }

        // Must come before the test below, as it brings hasIndicator up to date with the target's
        // present position.
        SetMyIndicator(target.Position);
        if (hasIndicator)
            indicator.DrawIndicator(target);
    }

    private IEnumerable<Wait> ResolveCountdown()
    {
        // The bar is set to 0/30 up to 29/30, with a wait of 0.1 seconds after every step but the
        // last. That makes 29 waits, so the event comes after about 2.9 seconds.
        for (var t = 0; isResolve && t < ResolveSteps;)
        {
            ResolveBar?.FillAmount = (float)t / ResolveSteps;
            t++;
            if (t == ResolveSteps)
            {
                eventResolved?.Invoke();
                break;
            }

            yield return Wait.Seconds(ResolveStepSeconds);
        }

        // Reached both when the bar has run its course and when OffResolveUI has cleared the flag.
        ResolveUI?.Active = false;
    }
}
