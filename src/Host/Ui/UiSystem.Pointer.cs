/*
 * Turns the frame's input events into calls on controls. Route takes the events in order: Down
 * picks a handler and keeps it in press, and later moves and the release go to that handler
 * wherever the pointer is, unless Move passes the press to a drag handler. HitAt reads targets, so
 * Frame sees to it that the layout is current before it calls Route. Handlers run inside Guard,
 * which logs what they throw.
 */
namespace SunnyPlatter.Host.Ui;

public sealed partial class UiSystem
{
    /// <summary>How far, in canvas units, a press moves before it counts as a drag.</summary>
    private const float DragThreshold = 18;

    /// <summary>
    /// At most one press is held at a time. Press is a value, so a changed copy must be stored back
    /// here to count; removing the joystick that holds it clears it too.
    /// </summary>
    private Press? press;

    /// <summary>A press is held and some control (or the joystick) has it.</summary>
    public bool IsPressing => press is not null;

    /// <summary>The control that holds the current press, if any.</summary>
    public IPointerHandler? PressedControl => press?.Handler;

    /// <summary>The element the pointer stops at, top-most first; null over no UI.</summary>
    public UiRect? ElementAt(Vector2 screenPixel) => HitAt(screenPixel)?.Rect;

    private void Route(ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
        {
            switch (input.Kind)
            {
                case InputKind.PointerDown:
                    Down(input.Point);
                    break;
                // A move with no press held matches no case and is dropped.
                case InputKind.PointerMove when press is { } held:
                    Move(held, input.Point);
                    break;
                case InputKind.PointerUp when press is { } held:
                    // Cleared before the handler runs, so IsPressing is already false inside
                    // OnPointerUp.
                    press = null;
                    Guard(() => held.Handler.OnPointerUp(held.At(input.Point), IsOver(held, input.Point)), held.Handler);
                    break;
                // The wheel ignores the held press and goes to the nearest running wheel handler
                // at or above the element, interactable or not.
                case InputKind.Wheel when HitAt(input.Point) is { } hit && Above<IWheelHandler>(hit.Rect.Owner, _ => true) is { } wheel:
                    Guard(() => wheel.OnWheel(input.Notches), wheel);
                    break;
            }
        }
    }

    private void Down(Vector2 point)
    {
        // A second press without a release between ends the first one as not over its control.
        if (press is { } stale)
            Guard(() => stale.Handler.OnPointerUp(stale.At(point), isOver: false), stale.Handler);
        press = null;

        IPointerHandler? handler;
        UiRect? element = null;
        if (HitAt(point) is { } hit)
        {
            // Whatever the pointer stops at keeps the press from the joystick, control or not.
            element = hit.Rect;
            handler = hit.Interactable ? Above<IPointerHandler>(hit.Rect.Owner, control => control.IsInteractable) : null;
        }
        else
        {
            handler = Joystick;
        }

        if (handler is null)
            return;
        // Stored before the call, so the handler already finds itself as PressedControl.
        press = new Press(handler, element, point, point);
        Guard(() => handler.OnPointerDown(new UiPointer(point, point, Vector2.Zero)), handler);
    }

    private void Move(Press held, Vector2 point)
    {
        // Measured straight from the start, not along the path: at a Scale of 2 the pointer must
        // be more than 36 pixels away. IsDragging then stays set, so the search for a dragger runs
        // once per press.
        var moved = point - held.Start;
        if (!held.IsDragging && moved.Length() > DragThreshold * Scale)
        {
            held = held with { IsDragging = true };
            if (held.Handler is not IDragHandler && held.Element is { } element
                && Above<IDragHandler>(element.Owner, control => control.IsInteractable && control != held.Handler) is { } dragger)
            {
                // A list takes over a press that began on one of its buttons and then moved.
                var button = held.Handler;
                Guard(() => button.OnPointerUp(held.At(point), isOver: false), button);
                held = held with { Handler = dragger };
                // The new handler is told of a press at the old start, then gets the drag below
                // with only the latest step as its delta.
                Guard(() => dragger.OnPointerDown(new UiPointer(held.Start, held.Start, Vector2.Zero)), dragger);
            }
        }

        press = held with { Last = point };
        var current = press.Value;
        // Sent for moves under the threshold too. The delta uses held.Last, the point before this
        // move.
        Guard(() => current.Handler.OnPointerDrag(new UiPointer(point, held.Start, point - held.Last)), current.Handler);
    }

    private HitTarget? HitAt(Vector2 point)
    {
        // Later targets lie on top, so the search runs from the end.
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            var target = targets[i];
            if (target.Clip.Contains(point) && target.Rect.IsRunning && target.Rect.ContainsScreenPoint(point))
                return target;
        }

        return null;
    }

    private static bool IsOver(Press held, Vector2 point) =>
        held.Handler is Component { IsRunning: true } control && control.Owner.Find<UiRect>() is { } rect && rect.ContainsScreenPoint(point);

    private static T? Above<T>(SceneObject node, Func<T, bool> accepts) where T : class
    {
        // Climbs from the node through its parents and stops after the first one that has a
        // Canvas, whose own components are still asked.
        for (var at = node; at is not null; at = at.Parent)
        {
            foreach (var component in at.Components)
            {
                if (component is T match && component.IsRunning && accepts(match))
                    return match;
            }

            if (at.Find<Canvas>() is not null)
                break;
        }

        return null;
    }

    private static void Guard(Action action, object where)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, where.ToString() ?? "a control");
        }
    }

    private readonly record struct Press(IPointerHandler Handler, UiRect? Element, Vector2 Start, Vector2 Last, bool IsDragging = false)
    {
        public UiPointer At(Vector2 point) => new(point, Start, point - Last);
    }
}
