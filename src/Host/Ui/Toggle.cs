namespace SunnyPlatter.Host.Ui;

/// <summary>A switch that flips when clicked: it shows <see cref="OnGraphic"/> or <see cref="OffGraphic"/> and slides a knob.</summary>
public sealed class Toggle : Component, IPointerHandler
{
    private const float SlideSeconds = 0.15f;

    private Motion? slide;

    /// <summary>Shown while on.</summary>
    public SceneObject? OnGraphic { get; set; }

    /// <summary>Shown while off.</summary>
    public SceneObject? OffGraphic { get; set; }

    /// <summary>A knob that sits at <see cref="KnobOff"/> while off and <see cref="KnobOn"/> while on.</summary>
    public UiRect? Knob { get; set; }

    public Vector2 KnobOff { get; set; }

    public Vector2 KnobOn { get; set; }

    /// <summary>The track, coloured by the state.</summary>
    public Image? Track { get; set; }

    public Color OnColor { get; set; } = Color.Hex(0x52C964);

    public Color OffColor { get; set; } = Color.Hex(0xB9B3A6);

    public bool Interactable { get; set; } = true;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Show(animate: IsRunning);
            ValueChanged?.Invoke(value);
        }
    }

    public event Action<bool>? ValueChanged;

    bool IPointerHandler.IsInteractable => Interactable;

    /// <summary>Sets the state without raising <see cref="ValueChanged"/>, as a screen does when it opens.</summary>
    public void SetQuietly(bool on)
    {
        var listeners = ValueChanged;
        ValueChanged = null;
        IsOn = on;
        ValueChanged = listeners;
        Show(animate: false);
    }

    void IPointerHandler.OnPointerDown(UiPointer press) { }

    void IPointerHandler.OnPointerDrag(UiPointer press) { }

    void IPointerHandler.OnPointerUp(UiPointer press, bool isOver)
    {
        if (isOver && Interactable)
            IsOn = !IsOn;
    }

    protected override void OnEnable() => Show(animate: false);

    private void Show(bool animate)
    {
        OnGraphic?.Active = IsOn;
        OffGraphic?.Active = !IsOn;
        Track?.Color = IsOn ? OnColor : OffColor;
        if (Knob is null)
            return;
        // A slide still under way would carry the knob on to the state before.
        slide?.Kill();
        slide = null;
        var goal = IsOn ? KnobOn : KnobOff;
        if (animate)
            slide = Knob.TweenAnchoredPosition(goal, SlideSeconds).InRealTime().Lasting();
        else
            Knob.AnchoredPosition = goal;
    }
}
