namespace SunnyPlatter.Game.Framework;

/// <summary>
/// One template's clones, waiting switched off and parked far out of sight under the pool's object; the first in the
/// list is handed out first, and an empty pool makes another.
/// </summary>
public sealed class ObjectPool : Component
{
    /// <summary>Where waiting clones are parked, in the pool's own space.</summary>
    public static readonly Vector3 ParkedPosition = new(-1000, 0, 0);

    /// <summary>How long clones are shown after they are made, when the manager shows them first.</summary>
    public const float PreShowSeconds = 0.1f;

    public string poolItemName = "";
    public Template<SceneObject>? prefab;
    public int poolCount;

    /// <summary>A spare clone, switched off, that every returning clone is handed to tidy itself by.</summary>
    public SceneObject? obj;

    public List<SceneObject> poolList = [];

    public void Initialize(SceneObject? parent)
    {
        var made = new List<SceneObject>();
        for (var i = 0; i < poolCount; i++)
            made.Add(CreateItem(parent, shown: ObjectManager.usePreShow));
        poolList.AddRange(made);
        if (ObjectManager.usePreShow)
            zqUtil.DelayCallback(PreShowSeconds, () => made.ForEach(clone => clone.Active = false));

        obj ??= CreateItem(parent, shown: false);
    }

    public SceneObject CreateItem(SceneObject? parent) => CreateItem(parent, shown: true);

    /// <summary>The next clone, as it lies in the pool: switched off and parked. The caller places and shows it.</summary>
    public SceneObject PopFromPool(SceneObject? parent)
    {
        poolList.RemoveAll(clone => !clone.IsAlive);
        if (poolList.Count == 0)
            poolList.Add(CreateItem(parent, shown: false));

        var next = poolList[0];
        poolList.RemoveAt(0);
        return next;
    }

    /// <summary>
    /// Takes a clone back under <paramref name="parent"/> or the pool. A hidden clone keeps its local place there and is
    /// switched off; one that is not hidden keeps its place in the world. A clone already waiting is not listed twice.
    /// </summary>
    public void PushToPool(SceneObject item, SceneObject? parent, bool hide)
    {
        item.SetParent(parent ?? Owner, keepWorldPose: !hide);
        if (obj is not null)
        {
            foreach (var recyclable in item.Components.OfType<IRecyclable>().ToList())
                recyclable.Recycle(obj);
        }

        if (hide)
            item.Active = false;
        if (!poolList.Contains(item))
            poolList.Add(item);
    }

    /// <summary>Switches off every child of the pool and lists them as waiting; clones handed out elsewhere stay out.</summary>
    public void HideAll()
    {
        poolList.Clear();
        foreach (var child in Owner.Children.ToList())
        {
            if (!poolList.Contains(child))
                poolList.Add(child);
        }

        foreach (var clone in poolList)
            clone.Active = false;
    }

    private SceneObject CreateItem(SceneObject? parent, bool shown)
    {
        if (prefab is null)
            throw new InvalidOperationException($"The pool {poolItemName} has no template.");

        var clone = prefab();
        clone.Name = poolItemName;
        clone.Active = shown;
        (parent ?? Owner).Add(clone);
        clone.LocalPosition = ParkedPosition;
        return clone;
    }
}
