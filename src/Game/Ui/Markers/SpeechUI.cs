namespace SunnyPlatter.Game.Ui.Markers;

/// <summary>Marks a speech bubble's template and its text.</summary>
public sealed class SpeechUI : Component
{
    public Label? txt;
}
