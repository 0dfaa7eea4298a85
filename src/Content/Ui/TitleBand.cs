namespace SunnyPlatter.Content.Ui;

/// <summary>Marks a panel's title band, which the notices that drop in at the top keep clear of.</summary>
public sealed class TitleBand : Component
{
    public required UiRect Rect { get; init; }
}
