namespace SunnyPlatter.Host.Ui;

/// <summary>
/// A floating stick: a press that starts on no control sets its base down where it lands and deflects it, and the
/// WASD and arrow keys deflect it the same way. Its object's rectangle is best stretched over the whole screen.
/// </summary>
public sealed class Joystick : Component, IPointerHandler
{
    private Vector2 centre;

    /// <summary>How far, in canvas units, the knob travels for a full deflection.</summary>
    public float Radius { get; set; } = 140;

    /// <summary>The ring shown under the press; hidden while nothing holds the stick.</summary>
    public UiRect? Base { get; set; }

    /// <summary>The knob, a child of <see cref="Base"/>, that follows the press.</summary>
    public UiRect? Knob { get; set; }

    /// <summary>The way the stick is pushed, x right and y up, of length 1; zero at rest.</summary>
    public Vector2 Direction { get; private set; }

    /// <summary>How far the stick is pushed, from 0 to 1.</summary>
    public float Magnitude { get; private set; }

    /// <summary>The pointer holds the stick.</summary>
    public bool IsHeld { get; private set; }

    bool IPointerHandler.IsInteractable => true;

    void IPointerHandler.OnPointerDown(UiPointer press)
    {
        IsHeld = true;
        centre = press.Position;
        if (Base is not null && Owner.Find<UiRect>() is { } area && area.ScreenToLocal(press.Position, out var local))
        {
            Base.Owner.Active = true;
            Base.AnchoredPosition = local - area.Min - (Vector2.Lerp(Base.AnchorMin, Base.AnchorMax, Base.Pivot) * area.Size);
        }

        Deflect(Vector2.Zero);
    }

    void IPointerHandler.OnPointerDrag(UiPointer press) => Deflect((press.Position - centre) / Engine.Ui.Scale);

    void IPointerHandler.OnPointerUp(UiPointer press, bool isOver) => Let();

    protected override void OnEnable()
    {
        Engine.Ui.Add(this);
        Let();
    }

    protected override void OnDisable()
    {
        Engine.Ui.Remove(this);
        Let();
    }

    /// <summary>Takes the keys' deflection while no press holds the stick; the engine calls it with the frame's input, before the physics steps.</summary>
    internal void FollowKeys()
    {
        if (IsHeld || !IsRunning)
            return;
        var keys = Keys();
        (Direction, Magnitude) = keys == Vector2.Zero ? (Vector2.Zero, 0f) : (Vector2.Normalize(keys), 1f);
    }

    private Vector2 Keys()
    {
        var input = Engine.Input;
        var x = (input.IsHeld(Key.D) || input.IsHeld(Key.Right) ? 1 : 0) - (input.IsHeld(Key.A) || input.IsHeld(Key.Left) ? 1 : 0);
        var y = (input.IsHeld(Key.W) || input.IsHeld(Key.Up) ? 1 : 0) - (input.IsHeld(Key.S) || input.IsHeld(Key.Down) ? 1 : 0);
        return new Vector2(x, y);
    }

    private void Deflect(Vector2 offset)
    {
        var length = offset.Length();
        var reach = length > Radius ? offset * (Radius / length) : offset;
        Magnitude = Radius > 0 ? MathF.Min(1, length / Radius) : 0;
        Direction = length > 1e-3f ? offset / length : Vector2.Zero;
        if (Knob is not null)
            Knob.AnchoredPosition = reach;
    }

    private void Let()
    {
        IsHeld = false;
        (Direction, Magnitude) = (Vector2.Zero, 0);
        if (Knob is not null)
            Knob.AnchoredPosition = Vector2.Zero;
        if (Base is not null)
            Base.Owner.Active = false;
    }
}
