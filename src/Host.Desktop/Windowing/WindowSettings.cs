namespace SunnyPlatter.Host.Desktop.Windowing;

/// <summary>How a window opens.</summary>
/// <param name="Title">The title bar's text.</param>
/// <param name="Width">In screen points; the window opens smaller on a display that has less room.</param>
/// <param name="Height">In screen points.</param>
/// <param name="IsHidden">A hidden window draws only into pictures of its own, for tools and tests.</param>
internal sealed record WindowSettings(string Title, int Width, int Height, bool IsHidden);
