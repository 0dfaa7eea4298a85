using SunnyPlatter.Host.Ui;

namespace SunnyPlatter.Playtest.Bot;

/// <summary>
/// What the bot may do to the game: what a person does with a pointer. It steers by dragging the floating joystick,
/// presses buttons where they are drawn and drags the map about.
/// </summary>
internal sealed class Hands(Engine engine)
{
    // The drag starts low in the middle of the picture, clear of every button.
    private const float DragAcross = 0.5f;
    private const float DragUp = 0.3f;
    private const float DeflectionShare = 0.9f;
    private const int DragSteps = 8;

    private Vector2? heldAt;
    private IEnumerator<int>? gesture;
    private int gestureWait;

    public bool IsSteering => heldAt is not null;

    /// <summary>A press or a drag is still under way; nothing else is done meanwhile.</summary>
    public bool IsBusy => gesture is not null;

    /// <summary>Where a drag of the stick starts.</summary>
    public Vector2 DragPoint => new(engine.ScreenSize.X * DragAcross, engine.ScreenSize.Y * DragUp);

    /// <summary>Moves a gesture on by a frame; false once none is under way.</summary>
    public bool Tick()
    {
        if (gesture is null)
            return false;
        if (--gestureWait > 0)
            return true;
        if (gesture.MoveNext())
        {
            gestureWait = gesture.Current;
            return true;
        }

        gesture = null;
        return false;
    }

    /// <summary>Pushes the stick toward a direction on the ground (x and z of the world).</summary>
    public void Steer(Vector2 ground)
    {
        if (ground.LengthSquared() < 1e-6f)
        {
            Let();
            return;
        }

        var stick = engine.Ui.Joystick;
        var reach = (stick?.Radius ?? 100) * DeflectionShare;

        // A press that something else took, or that came before the stick was there, is tried again.
        if (heldAt is not null && stick is { IsHeld: false } && engine.Ui.PressedControl is null)
            Let();
        if (heldAt is not { } origin)
        {
            origin = DragPoint;
            engine.Input.Post(InputEvent.PointerDown(origin));
            heldAt = origin;
        }

        // The stick's up is the world's forward and its right the world's right, as the camera does not turn.
        engine.Input.Post(InputEvent.PointerMove(origin + (Vector2.Normalize(ground) * reach)));
    }

    /// <summary>Lets go of the stick.</summary>
    public void Let()
    {
        if (heldAt is not { } origin)
            return;
        engine.Input.Post(InputEvent.PointerUp(origin));
        heldAt = null;
    }

    /// <summary>Starts pressing a button where it is drawn: down in one frame, up two frames later.</summary>
    public void Press(SceneObject button) => Start(Pressing(button));

    /// <summary>Starts a drag of the pointer from one screen point to another, over a few frames.</summary>
    public void Drag(Vector2 from, Vector2 to) => Start(Dragging(from, to));

    private void Start(IEnumerable<int> steps)
    {
        Let();
        gesture = steps.GetEnumerator();
        gestureWait = 0;
    }

    private IEnumerable<int> Pressing(SceneObject button)
    {
        yield return 1;
        if (Pointer.Middle(button) is not { } point)
            yield break;
        engine.Input.Post(InputEvent.PointerDown(point));
        yield return 2;
        engine.Input.Post(InputEvent.PointerUp(point));
        yield return 1;
    }

    private IEnumerable<int> Dragging(Vector2 from, Vector2 to)
    {
        yield return 1;
        engine.Input.Post(InputEvent.PointerDown(from));
        for (var step = 1; step <= DragSteps; step++)
        {
            yield return 1;
            engine.Input.Post(InputEvent.PointerMove(Vector2.Lerp(from, to, step / (float)DragSteps)));
        }

        yield return 2;
        engine.Input.Post(InputEvent.PointerUp(to));
        yield return 1;
    }
}
