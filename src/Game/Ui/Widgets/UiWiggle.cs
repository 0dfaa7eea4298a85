namespace SunnyPlatter.Game.Ui.Widgets;

/// <summary>Bobs up to a height and back for as long as it is enabled.</summary>
public sealed class UiWiggle : Component
{
    public float movY = 10;
    public float duration = 1;
    private Motion? _tween;

    protected override void OnEnable() => _tween = Owner.TweenLocalY(movY, duration).Yoyo();

    protected override void OnDisable() => _tween?.Kill();
}
