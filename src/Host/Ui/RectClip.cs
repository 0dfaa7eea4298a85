namespace SunnyPlatter.Host.Ui;

/// <summary>Hides whatever of the elements below lies outside this element's rectangle, and keeps the pointer from it.</summary>
public sealed class RectClip : Component;
