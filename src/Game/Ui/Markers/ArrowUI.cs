namespace SunnyPlatter.Game.Ui.Markers;

/// <summary>Marks a world arrow's template; its first child is the part that bobs.</summary>
public sealed class ArrowUI : Component
{
    public PoolBehaviour? myPool;
}
