namespace SunnyPlatter.Game.Ui.Popups;

/// <summary>A panel that pops up by itself a moment after it is shown, and pops away when closed.</summary>
public abstract class UiAbstract : Component
{
    private const float PopSeconds = 0.25f;

    public required SceneObject panel;

    /// <summary>The shortest and the longest wait before the panel pops up, in real seconds.</summary>
    public Vector2 openDelayMinMax = new(0, 0.25f);

    private Motion? _tween;

    public void Open()
    {
        panel.Active = true;
        panel.LocalScale = Vector3.Zero;
        _tween?.Kill();
        _tween = panel.TweenScale(1, PopSeconds).Eased(Ease.OutBack).Lasting().OnComplete(OnOpened);
    }

    public void Close()
    {
        panel.Active = true;
        panel.LocalScale = Vector3.One;
        _tween?.Kill();
        _tween = panel.TweenScale(0, PopSeconds).Eased(Ease.InBack).Lasting().OnComplete(() =>
        {
            OnClosed();
            panel.Active = false;
        });
    }

    protected abstract void OnOpened();

    protected abstract void OnClosed();

    protected override void OnCreate() => panel.LocalScale = Vector3.Zero;

    protected override void OnEnable()
    {
        var delay = Engine.CosmeticDice.Between(openDelayMinMax.X, openDelayMinMax.Y);
        Tween.After(delay, Open, Owner).InRealTime().Lasting();
    }

    protected override void OnDestroy()
    {
        _tween?.Kill();
        _tween = null;
    }
}
