namespace SunnyPlatter.Game.Meta.Map;

/// <summary>
/// Drags the map about under a window that is smaller than it, and glides on a little after a flick. The map hangs from
/// the window's middle and never shows its edge; the wheel moves it up and down.
/// </summary>
public sealed class MapPan : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 160;
    private const float GlideKeptPerSecond = 0.05f;
    private const float StoppedSpeed = 5;
    private const float VelocitySmoothing = 0.5f;

    public required UiRect content;

    private Vector2 dragStart;
    private Vector2 lastPosition;
    private Vector2 velocity;
    private bool isDragging;

    bool IPointerHandler.IsInteractable => true;

    void IPointerHandler.OnPointerDown(UiPointer press)
    {
        isDragging = true;
        velocity = Vector2.Zero;
        dragStart = lastPosition = content.AnchoredPosition;
    }

    void IPointerHandler.OnPointerDrag(UiPointer press)
    {
        content.AnchoredPosition = Clamp(dragStart + ((press.Position - press.PressPosition) / Engine.Ui.Scale));
    }

    void IPointerHandler.OnPointerUp(UiPointer press, bool isOver) => isDragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        velocity = Vector2.Zero;
        content.AnchoredPosition = Clamp(content.AnchoredPosition + new Vector2(0, -notches * WheelStep));
    }

    /// <summary>The nearest position at which the map still covers the whole window.</summary>
    public Vector2 Clamp(Vector2 position) => Clamp(position, content.Owner.LocalScale.AsVector2());

    /// <summary>The nearest position at which the map, drawn at <paramref name="scale"/>, still covers the whole window.</summary>
    public Vector2 Clamp(Vector2 position, Vector2 scale)
    {
        if (Owner.Find<UiRect>() is not { } window)
            return position;
        var room = Vector2.Max(Vector2.Zero, ((content.SizeDelta * scale) - window.Size) / 2);
        return Vector2.Clamp(position, -room, room);
    }

    protected override void OnLateFrame()
    {
        var seconds = Engine.Clock.RealDelta;
        if (seconds <= 0)
            return;
        if (isDragging)
        {
            velocity = Vector2.Lerp(velocity, (content.AnchoredPosition - lastPosition) / seconds, VelocitySmoothing);
            lastPosition = content.AnchoredPosition;
            return;
        }

        velocity *= MathF.Pow(GlideKeptPerSecond, seconds);
        if (velocity.Length() < StoppedSpeed)
        {
            velocity = Vector2.Zero;
            return;
        }

        content.AnchoredPosition = Clamp(content.AnchoredPosition + (velocity * seconds));
    }
}
