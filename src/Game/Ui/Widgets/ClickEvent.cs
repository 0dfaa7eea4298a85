/*
 * Answers a pointer released over the element with a short scale animation on target, and raises
 * Clicked from the last step of that sequence. Click can be called from code too and takes the
 * same path.
 */
namespace SunnyPlatter.Game.Ui.Widgets;

/// <summary>A tap target that squashes and springs back before it reports the tap.</summary>
public sealed class ClickEvent : Component, IPointerHandler
{
    private const float SquashSeconds = 0.1f;
    private const float SettleSeconds = 0.025f;
    private const float Squash = 0.9f;
    private const float Stretch = 1.1f;

    public SceneObject? target;
    public Vector3 origin = Vector3.One;

    public event Action? Clicked;

    bool IPointerHandler.IsInteractable => true;

    /// <summary>Squashes as a tap does, then reports it.</summary>
    public void Click()
    {
        var squashed = target ?? Owner;
        // From an origin of (1, 1, 1) the scale goes to (1.1, 0.9, 1) in 0.1 s and back in 0.1 s;
        // Clicked follows 0.025 s later.
        new Sequence(squashed)
            .Then(squashed.TweenScale(new Vector3(origin.X * Stretch, origin.Y * Squash, origin.Z), SquashSeconds))
            .Then(squashed.TweenScale(origin, SquashSeconds))
            .Wait(SettleSeconds)
            .Call(() => Clicked?.Invoke());
    }

    protected override void OnCreate()
    {
        target ??= Owner;
        // Read once, so a tap ends on this scale even if the target was rescaled since.
        origin = target.LocalScale;
    }

    void IPointerHandler.OnPointerDown(UiPointer press) { }

    void IPointerHandler.OnPointerDrag(UiPointer press) { }

    void IPointerHandler.OnPointerUp(UiPointer press, bool isOver)
    {
        if (isOver)
            Click();
    }
}
