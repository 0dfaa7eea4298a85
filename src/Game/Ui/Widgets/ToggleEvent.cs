/*
 * Holds a switch's state in ison and moves its look to match. A release over the element, Toggle
 * and the IsOn setter all lead to updatetoggle, which replaces a running motion with a new
 * sequence for knob and track. The state changes at once, while ontogglechanged waits for the
 * sequence's last step.
 */
namespace SunnyPlatter.Game.Ui.Widgets;

/// <summary>A switch whose knob slides across and whose track changes colour; listeners hear once the motion has settled.</summary>
public sealed class ToggleEvent : Component, IPointerHandler
{
    public required UiRect rectBg;
    public required UiRect rectHandle;
    public float duration = 0.2f;
    public Ease ease = Ease.OutQuad;
    public Color on = Color.Hex(0x52C964);
    public Color off = Color.Hex(0xB9B3A6);
    public Vector2 minmax0 = new(0, 0.5f);
    public Vector2 minmax1 = new(1, 0.5f);
    public bool ison;
    public float originX;
    private Sequence? motion;

    public event Action<bool>? ontogglechanged;

    public bool IsOn
    {
        get => ison;
        // There is no check for an unchanged value: setting the same one also restarts the motion
        // that leads to the notice.
        set
        {
            ison = value;
            updatetoggle();
        }
    }

    bool IPointerHandler.IsInteractable => true;

    public void Toggle()
    {
        ison = !ison;
        updatetoggle();
    }

    /// <summary>Drops every listener that code added.</summary>
    public void RemoveAllListeners() => ontogglechanged = null;

    public void updatetoggle()
    {
        // Zero means not measured yet, so the knob must stand at its off position on the first
        // call. An originX of -30 sends it to 30 for on and back to -30 for off.
        if (originX == 0)
            originX = rectHandle.AnchoredPosition.X;

        var goalX = ison ? -originX : originX;
        var anchor = ison ? minmax1 : minmax0;
        var handle = rectHandle;
        motion?.Kill();
        motion = new Sequence(Owner)
            .Then(handle.TweenAnchoredPosition(handle.AnchoredPosition with { X = goalX }, duration).Eased(ease))
            .With(handle.TweenAnchors(anchor, anchor, duration).Eased(ease));
        if (rectBg.Owner.Find<Image>() is { } background)
            motion.With(background.TweenColor(ison ? on : off, duration).Eased(ease));
        // With a duration of 0.2 the motions take 0.2 s and this wait another 0.2 s.
        motion.Wait(duration).Call(() => ontogglechanged?.Invoke(ison));
    }

    void IPointerHandler.OnPointerDown(UiPointer press) { }

    void IPointerHandler.OnPointerDrag(UiPointer press) { }

    void IPointerHandler.OnPointerUp(UiPointer press, bool isOver)
    {
        if (isOver)
            Toggle();
    }
}
