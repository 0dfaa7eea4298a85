namespace SunnyPlatter.Game.Store.Scheduling;

public sealed partial class AIManager
{
    /// <summary>The figure with a phone at its ear that a caller wears while it calls.</summary>
    public Template<SceneObject>? Prefab_Event;
}
