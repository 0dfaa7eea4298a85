namespace SunnyPlatter.Host.Ui;

/// <summary>A bar whose <see cref="Value"/> fills an image from the left; when draggable the player sets it by pointer.</summary>
public sealed class Slider : Component, IDragHandler
{
    /// <summary>The image that shows the value; the slider makes it fill horizontally.</summary>
    public Image? Fill
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            var clamped = Math.Clamp(float.IsNaN(value) ? 0 : value, 0, 1);
            if (clamped == field)
                return;
            field = clamped;
            Show();
            ValueChanged?.Invoke(clamped);
        }
    }

    /// <summary>Whether a press on the bar sets the value; a progress bar is not.</summary>
    public bool IsDraggable { get; set; }

    public event Action<float>? ValueChanged;

    bool IPointerHandler.IsInteractable => IsDraggable;

    void IPointerHandler.OnPointerDown(UiPointer press) => SetFrom(press.Position);

    void IPointerHandler.OnPointerDrag(UiPointer press) => SetFrom(press.Position);

    void IPointerHandler.OnPointerUp(UiPointer press, bool isOver) { }

    private void SetFrom(Vector2 screenPixel)
    {
        if (Owner.Find<UiRect>() is { Size.X: > 0 } bar && bar.ScreenToLocal(screenPixel, out var local))
            Value = (local.X - bar.Min.X) / bar.Size.X;
    }

    private void Show()
    {
        if (Fill is null)
            return;
        Fill.Fill = FillMethod.Horizontal;
        Fill.FillAmount = Value;
    }
}
