using System.Runtime.InteropServices;

namespace SunnyPlatter.Host.Input;

/// <summary>Pointer and keys. Events are queued, so a click shorter than a frame is not lost.</summary>
public sealed class InputState
{
    private readonly HashSet<Key> held = [];

    // Keys that went down and up between two frames: they count as held for one frame, so that a short tap on a slow
    // frame still steers, and are let go at the start of the next.
    private readonly HashSet<Key> tapped = [];
    private List<InputEvent> posted = [];
    private List<InputEvent> events = [];

    /// <summary>What happened since the last frame, in order.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(events);

    public Vector2 PointerPosition { get; private set; }

    public bool IsPointerHeld { get; private set; }

    public bool WasPointerPressed { get; private set; }

    /// <summary>Queues an event for the next frame.</summary>
    public void Post(InputEvent input) => posted.Add(input);

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WasPressed(Key key) => events.Contains(InputEvent.KeyDown(key));

    internal void BeginFrame()
    {
        (events, posted) = (posted, events);
        posted.Clear();
        WasPointerPressed = false;
        held.ExceptWith(tapped);
        tapped.Clear();
        foreach (var input in events)
            Apply(input);
    }

    private void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                (PointerPosition, IsPointerHeld, WasPointerPressed) = (input.Point, true, true);
                break;
            case InputKind.PointerUp:
                (PointerPosition, IsPointerHeld) = (input.Point, false);
                break;
            case InputKind.PointerMove:
                PointerPosition = input.Point;
                break;
            case InputKind.KeyDown:
                held.Add(input.Key);
                tapped.Remove(input.Key);
                break;
            case InputKind.KeyUp when WasPressed(input.Key):
                tapped.Add(input.Key);
                break;
            case InputKind.KeyUp:
                held.Remove(input.Key);
                break;
        }
    }
}
