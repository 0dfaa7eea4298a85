namespace SunnyPlatter.Host.Ui;

/// <summary>A control that squashes while pressed and clicks when the press ends over it.</summary>
public sealed class Button : Component, IPointerHandler
{
    private const float SquashSeconds = 0.08f;
    private const float ReleaseSeconds = 0.22f;

    private Vector3? restScale;
    private Motion? squash;

    /// <summary>Raised when the player clicks the button while it is interactable.</summary>
    public event Action? OnClick;

    /// <summary>Raised when a press lands on the button while it is interactable.</summary>
    public event Action? OnPress;

    /// <summary>Raised when that press ends, over the button or not, before any click.</summary>
    public event Action? OnRelease;

    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Whether Enter or Space presses this button while it is the top-most such button on the screen: the answer a
    /// player who plays with keys gives to a popup.
    /// </summary>
    public bool IsDefault { get; set; }

    /// <summary>Whether everything on and below the button loses its colour while it is not interactable.</summary>
    public bool GreysWhenOff { get; set; } = true;

    /// <summary>The share of its size the button shrinks to while held.</summary>
    public float PressedScale { get; set; } = 0.92f;

    public bool IsPressed { get; private set; }

    bool IPointerHandler.IsInteractable => Interactable;

    /// <summary>Clicks as the player would, and raises <see cref="UiSystem.Clicked"/>.</summary>
    public void Click()
    {
        if (!Interactable || !IsRunning)
            return;
        Engine.Ui.NoteClick(this);
        OnClick?.Invoke();
    }

    void IPointerHandler.OnPointerDown(UiPointer press)
    {
        IsPressed = true;
        restScale ??= Owner.LocalScale;
        squash?.Kill();
        squash = Owner.TweenScale(restScale.Value * PressedScale, SquashSeconds).InRealTime().Lasting();
        OnPress?.Invoke();
    }

    void IPointerHandler.OnPointerDrag(UiPointer press) { }

    void IPointerHandler.OnPointerUp(UiPointer press, bool isOver)
    {
        IsPressed = false;
        Release();
        OnRelease?.Invoke();
        if (isOver)
            Click();
    }

    protected override void OnDisable()
    {
        IsPressed = false;
        squash?.Kill();
        if (restScale is { } rest)
            Owner.LocalScale = rest;
        restScale = null;
    }

    private void Release()
    {
        squash?.Kill();
        if (restScale is not { } rest)
            return;
        squash = Owner.TweenScale(rest, ReleaseSeconds).Eased(Ease.OutBack).InRealTime().Lasting().OnComplete(() => restScale = null);
    }
}
