/*
 * Lends out scene objects by template and takes them back for reuse. Spawn finds or makes the
 * template's ObjectPool, takes an instance, places it and notes which pool it came from. Despawn
 * uses that note to return it, so an instance must come from this manager's Spawn and can go back
 * once per Spawn. Create gives each new instance its link to the manager, through which
 * PoolBehaviour.Despawn leads back here.
 */
using System.Globalization;

namespace SunnyPlatter.Game.Core.Pool;

/// <summary>
/// Hands out the transient objects of a scene, one pool per template, and takes them back. Instances are made on
/// demand; at most ten released ones wait per template, and any further one is destroyed.
/// </summary>
public sealed class PoolManager : BehaviourSingleton<PoolManager>
{
    public const int DefaultSize = 10;

    /// <summary>
    /// Delegates are equal when method and target are, so passing the same static method again
    /// finds the same pool.
    /// </summary>
    private Dictionary<Delegate, ObjectPool> prefabLookup = [];
    private Dictionary<PoolBehaviour, ObjectPool> instanceLookup = [];

    protected override bool IsDontdestroy => false;

    public T Spawn<T>(Template<T> template) where T : PoolBehaviour => Spawn(template, Vector3.Zero, Quaternion.Identity, null);

    public T Spawn<T>(Template<T> template, Vector3 position, Quaternion rotation, SceneObject? parent) where T : PoolBehaviour
    {
        if (!prefabLookup.TryGetValue(template, out var pool))
        {
            WarmPool(template, DefaultSize);
            pool = prefabLookup[template];
        }

        var instance = (T)pool.Get();
        instance.Owner.Position = position;
        instance.Owner.Rotation = rotation;
        // The pose is set first and kept in world terms, so the parent's own position does not
        // shift the instance.
        instance.Owner.SetParent(parent ?? Owner, keepWorldPose: true);
        instanceLookup[instance] = pool;
        return instance;
    }

    public void Despawn(PoolBehaviour? instance)
    {
        if (instance is null)
            return;
        // Removing the entry while looking it up means a second Despawn ends in the warning, not
        // in the exception from Release.
        if (!instanceLookup.Remove(instance, out var pool))
        {
            Log.Warning("No pool contains the object: " + instance.Owner.Name);
            return;
        }

        instance.Owner.SetParent(Owner, keepWorldPose: true);
        pool.Release(instance);
    }

    /// <exception cref="InvalidOperationException">The template already has a pool.</exception>
    public void WarmPool<T>(Template<T> template, int size) where T : PoolBehaviour
    {
        if (prefabLookup.ContainsKey(template))
            throw new InvalidOperationException($"Pool for prefab {NameOf(template)} has already been created");
        // The size limits how many released instances wait; none is made in advance. For a limit
        // other than 10, call this before the template's first Spawn.
        prefabLookup[template] = new ObjectPool(NameOf(template), () => Create(template), size);
    }

    /// <summary>Destroys the released instances of every pool; those handed out stay where they are.</summary>
    public void ClearPool()
    {
        // A pool comes up again for each instance it has handed out; clearing it again finds an
        // empty stack and changes nothing.
        foreach (var pool in prefabLookup.Values.Concat(instanceLookup.Values))
            pool.Clear();
    }

    public void PrintStatus()
    {
        foreach (var pool in prefabLookup.Values)
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "<color=yellow>{0}  :  Active[{1}]   Inactive[{2}]   Total[{3}]</color>",
                pool.Name, pool.CountActive, pool.CountInactive, pool.CountAll));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDuplicate)
            return;
        prefabLookup = [];
        instanceLookup = [];
    }

    protected override void OnInitialized() { }

    private static string NameOf(Delegate template) => template.Method.Name;

    private T Create<T>(Template<T> template) where T : PoolBehaviour
    {
        var instance = template();
        instance.poolmgr = this;
        Engine.Scenes.Active.Add(instance.Owner);
        return instance;
    }
}
