namespace SunnyPlatter.Host.Ui;

/// <summary>
/// A window onto a larger <see cref="Content"/>: it clips what lies outside it, follows a drag, glides on after it and
/// springs back from its ends. The wheel scrolls it too.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float VelocitySmoothing = 0.5f;
    private const float StoppedSpeed = 1;

    private Vector2 dragStartPosition;
    private Vector2 movedThisFrame;
    private Vector2 springVelocity;

    /// <summary>The element that moves. It hangs from the viewport's top left corner, with its pivot there.</summary>
    public UiRect? Content
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                (value.AnchorMin, value.AnchorMax, value.Pivot) = (new Vector2(0, 1), new Vector2(Vertical && !Horizontal ? 1 : 0, 1), new Vector2(0, 1));
        }
    }

    public bool Vertical { get; set; } = true;

    public bool Horizontal { get; set; }

    /// <summary>The share of its speed a gliding list keeps after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>About how long, in seconds, a list pulled past its end takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>How far one notch of the wheel scrolls, in canvas units.</summary>
    public float WheelStep { get; set; } = 160;

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>Raised after the content moved, with its offset.</summary>
    public event Action<Vector2>? Scrolled;

    bool IPointerHandler.IsInteractable => true;

    /// <summary>How far the content is scrolled: x to the left and y upward, from 0 at its start.</summary>
    public Vector2 Offset
    {
        get => Content is null ? Vector2.Zero : new Vector2(-Content.AnchoredPosition.X, Content.AnchoredPosition.Y);
        set => Move(new Vector2(-value.X, value.Y));
    }

    /// <summary>The furthest the content scrolls without being pulled past its end.</summary>
    public Vector2 Range
    {
        get
        {
            if (Content is null || Owner.Find<UiRect>() is not { } viewport)
                return Vector2.Zero;
            return Vector2.Max(Vector2.Zero, Content.Size - viewport.Size);
        }
    }

    /// <summary>Jumps to a share of the range: (0, 0) the top left, (1, 1) the bottom right.</summary>
    public void ScrollTo(Vector2 share)
    {
        Velocity = Vector2.Zero;
        Offset = share * Range;
    }

    void IPointerHandler.OnPointerDown(UiPointer press)
    {
        IsDragging = true;
        Velocity = Vector2.Zero;
        dragStartPosition = Content?.AnchoredPosition ?? Vector2.Zero;
    }

    void IPointerHandler.OnPointerDrag(UiPointer press)
    {
        if (Content is null)
            return;
        var pulled = Mask((press.Position - press.PressPosition) / (Content.Canvas?.Scale ?? Engine.Ui.Scale));
        var before = Content.AnchoredPosition;
        Move(Rubber(dragStartPosition + pulled));
        movedThisFrame += Content.AnchoredPosition - before;
    }

    void IPointerHandler.OnPointerUp(UiPointer press, bool isOver) => IsDragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        Velocity = Vector2.Zero;
        var step = Vertical ? new Vector2(0, -notches * WheelStep) : new Vector2(notches * WheelStep, 0);
        Move(Clamp((Content?.AnchoredPosition ?? Vector2.Zero) + step));
    }

    protected override void OnLateFrame()
    {
        var seconds = Engine.Clock.RealDelta;

        // Content made this frame has no size until it is first laid out, and must not be sprung back to its start.
        if (Content is not { Canvas: not null } || seconds <= 0)
            return;

        if (IsDragging)
        {
            Velocity = Vector2.Lerp(Velocity, movedThisFrame / seconds, VelocitySmoothing);
            movedThisFrame = Vector2.Zero;
            return;
        }

        var position = Content.AnchoredPosition;
        var clamped = Clamp(position);
        if (clamped != position)
        {
            Velocity = Vector2.Zero;
            Move(SpringTowards(position, clamped, seconds));
            return;
        }

        Velocity *= MathF.Pow(DecelerationRate, seconds);
        if (Velocity.Length() < StoppedSpeed)
        {
            Velocity = Vector2.Zero;
            return;
        }

        Move(position + (Velocity * seconds));
    }

    private Vector2 SpringTowards(Vector2 position, Vector2 goal, float seconds)
    {
        // A critically damped spring: quick, with no overshoot.
        var omega = 2 / MathF.Max(Elasticity, 1e-3f);
        var x = omega * seconds;
        var decay = 1 / (1 + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = position - goal;
        var temp = (springVelocity + (omega * change)) * seconds;
        springVelocity = (springVelocity - (omega * temp)) * decay;
        var next = goal + ((change + temp) * decay);
        if (Vector2.Distance(next, goal) < 0.5f)
        {
            springVelocity = Vector2.Zero;
            return goal;
        }

        return next;
    }

    private void Move(Vector2 anchored)
    {
        if (Content is null)
            return;
        anchored = Mask(anchored) + (Unmasked(Content.AnchoredPosition));
        if (anchored == Content.AnchoredPosition)
            return;
        Content.AnchoredPosition = anchored;
        Scrolled?.Invoke(Offset);
    }

    /// <summary>Where the content may rest: x from minus the range to 0, y from 0 to the range.</summary>
    private Vector2 Clamp(Vector2 anchored)
    {
        var range = Range;
        return new Vector2(Math.Clamp(anchored.X, -range.X, 0), Math.Clamp(anchored.Y, 0, range.Y));
    }

    /// <summary>Past its ends the content follows the drag less and less.</summary>
    private Vector2 Rubber(Vector2 anchored)
    {
        var clamped = Clamp(anchored);
        var viewport = Owner.Find<UiRect>()?.Size ?? Vector2.One;
        var over = anchored - clamped;
        return clamped + new Vector2(Give(over.X, viewport.X), Give(over.Y, viewport.Y));

        static float Give(float over, float size) => size <= 0 ? 0 : (1 - (1 / ((MathF.Abs(over) * 0.55f / size) + 1))) * size * MathF.Sign(over);
    }

    private Vector2 Mask(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);

    private Vector2 Unmasked(Vector2 v) => new(Horizontal ? 0 : v.X, Vertical ? 0 : v.Y);
}
