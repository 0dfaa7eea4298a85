namespace SunnyPlatter.Game.Meta.Office;

/// <summary>One decoration of the head office: its point sign, its one or two variants, and who appears once it stands.</summary>
public sealed class OfficeObject : Component
{
    public BuildSign_point? myBuildSign;

    /// <summary>The variants; variant v is entry v − 1.</summary>
    public List<SceneObject> myObject = [];

    public SceneObject? charObject;

    public void SetCharObject() => charObject?.Active = true;
}
