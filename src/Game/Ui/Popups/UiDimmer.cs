namespace SunnyPlatter.Game.Ui.Popups;

/// <summary>The shade that falls over the screen behind a popup.</summary>
public sealed class UiDimmer : Component
{
    public required Image image;
    public float alpha = 0.9f;
    public float durationIn = 0.15f;
    public Ease easeIn = Ease.OutSine;
    public float durationOut = 0.35f;
    public Ease easeOut = Ease.InQuad;
    private Motion? fade;

    public void FadeIn(Action? done)
    {
        image.RaycastTarget = true;
        FadeTo(alpha, durationIn, easeIn, done);
    }

    /// <summary>Fades the shade away; it stops taking taps at once, so that what lies behind answers straight away.</summary>
    public void FadeOut(Action? done)
    {
        image.RaycastTarget = false;
        FadeTo(0, durationOut, easeOut, done);
    }

    // A new fade takes over from one still running, whose end would otherwise still switch the shade off.
    private void FadeTo(float goal, float seconds, Ease ease, Action? done)
    {
        fade?.Kill();
        fade = Tween.Number(() => image.Color.A, value => image.Color = image.Color.WithAlpha(value), goal, seconds, Owner)
            .Eased(ease)
            .Lasting();
        if (done is not null)
            fade.OnComplete(done);
    }
}
