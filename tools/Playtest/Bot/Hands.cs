using SunnyPlatter.Host.Ui;

namespace SunnyPlatter.Playtest.Bot;

/// <summary>
/// What the bot may do to the game: what a person does with a pointer. It steers by dragging the floating joystick and
/// presses buttons where they are drawn.
/// </summary>
internal sealed class Hands(Engine engine)
{
    // The drag starts low in the middle of the picture, clear of every button.
    private const float DragAcross = 0.5f;
    private const float DragUp = 0.3f;
    private const float DeflectionShare = 0.9f;

    private Vector2? heldAt;

    public bool IsSteering => heldAt is not null;

    /// <summary>Where a drag of the stick starts.</summary>
    public Vector2 DragPoint => new(engine.ScreenSize.X * DragAcross, engine.ScreenSize.Y * DragUp);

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

    /// <summary>Presses a button where it is drawn: down in one frame, up in the next.</summary>
    public IEnumerable<int> Press(SceneObject button)
    {
        Let();
        yield return 1;
        if (button.Find<UiRect>() is not { } rect || !button.IsActiveInScene)
            yield break;
        var point = rect.LocalToScreen((rect.Min + rect.Max) / 2);
        engine.Input.Post(InputEvent.PointerDown(point));
        yield return 2;
        engine.Input.Post(InputEvent.PointerUp(point));
        yield return 1;
    }
}
