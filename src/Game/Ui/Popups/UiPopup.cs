namespace SunnyPlatter.Game.Ui.Popups;

/// <summary>
/// A modal popup that pops in over a dimmed screen and shrinks away when closed. Opening one that is open only hands it
/// new arguments; opening one that is still shrinking away pops it in again.
/// </summary>
public class UiPopup : Component
{
    private const float PoppedScale = 0.5f;
    private const float ClosingScale = 0.9f;
    private const float FadeInSeconds = 0.2f;
    private const float GrowSeconds = 0.15f;
    private const float FadeOutSeconds = 0.15f;
    private const float ShrinkSeconds = 0.25f;
    private const float ClosedAtSeconds = 0.3f;

    public UiDimmer? dimmer;

    /// <summary>The popup's visible body, with a canvas group that fades it.</summary>
    public required SceneObject panel;

    public Action? onconfirmed;
    public bool _isopened;
    private Sequence? _seq;
    private Motion? _fade;
    private CanvasGroup? _canvas;

    // Shrinking away: open until the motion ends, but no longer shown to the player.
    private bool _isclosing;

    public event Action? eventOpened;

    public event Action? eventClosed;

    public void Open() => Open(null, null);

    public void Open(object?[]? args, Action? confirm)
    {
        try
        {
            onconfirmed = confirm;
            if (!_isopened || _isclosing)
                PopIn();
            OnOpened(args);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, ToString());
        }
    }

    public void Close()
    {
        try
        {
            OnClosed();
            if (_canvas is not null)
                ShrinkAway(_canvas);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, ToString());
        }
    }

    /// <summary>The popup's OK.</summary>
    public virtual void OnConfirm() => onconfirmed?.Invoke();

    protected virtual void OnOpened(object?[]? args) => eventOpened?.Invoke();

    protected virtual void OnClosed() => eventClosed?.Invoke();

    protected override void OnCreate()
    {
        _canvas = panel.Find<CanvasGroup>();
        if (_canvas is null)
            Log.Error("UiPopup - CanvasGroup Error");
    }

    // The popups outlive every scene, so their motions must outlive a scene's end too.
    private void PopIn()
    {
        _isopened = true;
        _isclosing = false;
        _seq?.Kill();
        if (dimmer is not null)
            dimmer.Owner.Active = true;
        panel.Active = true;
        panel.LocalScale = new Vector3(PoppedScale);
        if (_canvas is { } canvas)
        {
            canvas.Alpha = 0;
            Fade(canvas, 1, FadeInSeconds, Ease.OutSine);
        }

        dimmer?.FadeIn(null);
        _seq = new Sequence(Owner).Then(panel.TweenScale(1, GrowSeconds).Eased(Ease.OutFlash)).Lasting();
    }

    private void ShrinkAway(CanvasGroup canvas)
    {
        _isclosing = true;
        _seq?.Kill();
        panel.LocalScale = Vector3.One;
        Fade(canvas, 0, FadeOutSeconds, Ease.InSine);
        _seq = new Sequence(Owner)
            .Then(panel.TweenScale(ClosingScale, ShrinkSeconds).Eased(Ease.InSine))
            .Call(() => dimmer?.FadeOut(() => dimmer.Owner.Active = false))
            .At(ClosedAtSeconds, () =>
            {
                _isopened = _isclosing = false;
                canvas.Alpha = 0;
                panel.Active = false;
            })
            .Lasting();
    }

    private void Fade(CanvasGroup canvas, float goal, float seconds, Ease ease)
    {
        _fade?.Kill();
        _fade = Tween.Number(() => canvas.Alpha, alpha => canvas.Alpha = alpha, goal, seconds, Owner).Eased(ease).Lasting();
    }
}
