namespace SunnyPlatter.Game.Ui.Loading;

/// <summary>One loading screen: the screen itself, its fade, its bar and its percentage.</summary>
public sealed class LoadingCell
{
    public required SceneObject Root;
    public required CanvasGroup canvas;
    public required Slider progressSlider;
    public required Label progressText;
}
