namespace SunnyPlatter.Game.Ui.Missions;

/// <summary>A text of the string tables, looked up in the player's language when it is shown.</summary>
public readonly record struct TextKey(string Table, string Key)
{
    public string Text => Localizer.I.GetString(Table, Key);
}

/// <summary>How a mission's row looks: its picture and what it asks for.</summary>
public sealed record MissionUIData(MissionType missionType, Picture thumbnail, TextKey LocalizedString);

/// <summary>The colours of a button: its face from top to bottom, and the lip it stands on.</summary>
public sealed record ButtonLook(Color Face, Color Bottom, Color Lip);
