namespace SunnyPlatter.Game.Core.Pool;

/// <summary>Something a pool made, which knows its way back.</summary>
public class PoolBehaviour : Component
{
    /// <summary>The manager that made this instance; none for one that no pool made.</summary>
    public PoolManager? poolmgr;

    public void Despawn() => poolmgr?.Despawn(this);
}
