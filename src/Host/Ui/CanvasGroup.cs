namespace SunnyPlatter.Host.Ui;

/// <summary>Fades and switches off a whole branch of UI; groups below one another multiply.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Controls below take no presses while this is false; they still block the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false the branch lets the pointer through to whatever lies beneath it.</summary>
    public bool BlocksPointer { get; set; } = true;
}
