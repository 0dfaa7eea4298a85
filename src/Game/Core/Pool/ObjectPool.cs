/*
 * Keeps released instances on a stack, so Get reuses the latest one before it calls create.
 * Release switches an instance off and stores it, or destroys it when maxKept are already waiting.
 * CountAll covers waiting and handed-out instances together, so a path that makes or drops one
 * must adjust it.
 */
namespace SunnyPlatter.Game.Core.Pool;

/// <summary>The released instances of one template, waiting to be handed out again.</summary>
internal sealed class ObjectPool(string name, Func<PoolBehaviour> create, int maxKept)
{
    private readonly Stack<PoolBehaviour> released = new();

    public string Name { get; } = name;

    public int CountAll { get; private set; }

    public int CountInactive => released.Count;

    public int CountActive => CountAll - CountInactive;

    /// <summary>A released instance, switched on again, or a new one.</summary>
    public PoolBehaviour Get()
    {
        while (released.TryPop(out var instance))
        {
            // An instance can be destroyed while it waits; it is then uncounted and the next one
            // tried.
            if (!instance.IsAlive)
            {
                CountAll--;
                continue;
            }

            instance.Owner.Active = true;
            return instance;
        }

        CountAll++;
        return create();
    }

    /// <exception cref="InvalidOperationException">The instance was released already.</exception>
    public void Release(PoolBehaviour instance)
    {
        // Stored twice, one instance would be handed to two callers at once.
        if (released.Contains(instance))
            throw new InvalidOperationException("Trying to release an object that has already been released to the pool.");

        if (released.Count >= maxKept)
        {
            CountAll--;
            instance.Owner.Destroy();
            return;
        }

        instance.Owner.Active = false;
        released.Push(instance);
    }

    /// <summary>
    /// Leaves CountAll at the number handed out: with 7 made and 3 waiting, it ends at 4.
    /// </summary>
    public void Clear()
    {
        while (released.TryPop(out var instance))
        {
            CountAll--;
            instance.Owner.Destroy();
        }
    }
}
