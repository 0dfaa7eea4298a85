namespace SunnyPlatter.Game.Ui.Widgets;

/// <summary>Wobbles its scale, over and over, for as long as it is enabled.</summary>
public sealed class UiWiggleScale : Component
{
    public float scale = 10;
    public float duration = 1;
    public int vibrato = 10;
    public float randomness = 90;
    private Motion? _tween;

    protected override void OnEnable() => _tween = Owner.ShakeScale(scale, duration, vibrato, randomness).Yoyo();

    protected override void OnDisable() => _tween?.Kill();
}
