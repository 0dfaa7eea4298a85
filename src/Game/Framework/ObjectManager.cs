namespace SunnyPlatter.Game.Framework;

/// <summary>
/// Pools of scene objects by name, one for each template of its <see cref="objectPoolTargets"/>, kept for the whole
/// game. The first manager made is the one; any later one removes itself.
/// </summary>
public sealed class ObjectManager : MonoSingleton<ObjectManager>
{
    public ObjectPoolTargets? objectPoolTargets;

    /// <summary>Pools of the next start show their new clones briefly before switching them off.</summary>
    public static bool usePreShow
    {
        get => Engine.Current.Shared<State>().UsePreShow;
        set => Engine.Current.Shared<State>().UsePreShow = value;
    }

    /// <summary>The templates by the name of the object each builds.</summary>
    public static Dictionary<string, Template<SceneObject>> prefabDict => Engine.Current.Shared<State>().Prefabs;

    public Dictionary<string, ObjectPool> poolList = [];

    /// <summary>The build plan of one pool.</summary>
    public readonly record struct PoolInfo(string name, int count);

    public void Init()
    {
        Clear();
        InitPrefabs();
        var plans = prefabDict.Keys.Select(name => new PoolInfo(name, 1)).ToList();
        foreach (var plan in plans)
        {
            var pool = Owner.Add(plan.name, ObjectPool.ParkedPosition).Attach(new ObjectPool { poolCount = plan.count });
            poolList[plan.name] = pool;
        }

        foreach (var (name, pool) in poolList)
        {
            pool.prefab = GetPrefab(name);
            pool.poolItemName = name;
            pool.Initialize(pool.Owner);
        }

        usePreShow = false;
    }

    public void InitPrefabs()
    {
        if (objectPoolTargets is null)
        {
            Log.Error("ObjectManager - objectPoolTargets is null");
            return;
        }

        // A template is known by the name of what it builds; a later one of the same name takes the earlier's place.
        foreach (var template in objectPoolTargets.prefabList)
            prefabDict[template().Name] = template;
    }

    /// <summary>Kept for scenes that call it; there is nothing further to set up.</summary>
    public void InitObject() { }

    public void Clear()
    {
        foreach (var pool in poolList.Values)
            pool.Owner.Destroy();
        poolList.Clear();
        prefabDict.Clear();
    }

    public Template<SceneObject>? GetPrefab(string name) => prefabDict.GetValueOrDefault(name);

    /// <summary>The next waiting object of that name, switched off and parked; null when there is no such pool.</summary>
    public SceneObject? GetObject(string name) => poolList.TryGetValue(name, out var pool) ? pool.PopFromPool(null) : null;

    public void PushObject(string name, SceneObject item, bool hide)
    {
        if (poolList.TryGetValue(name, out var pool))
            pool.PushToPool(item, pool.Owner, hide);
    }

    /// <summary>Hides the object back into its pool after <paramref name="delay"/> seconds of game time.</summary>
    public void PushObject(string name, SceneObject item, float delay) => zqUtil.DelayCallback(delay, () => PushObject(name, item, hide: true));

    /// <summary>A routine, for <see cref="Component.Run"/>, that waits and then hides the object back into its pool.</summary>
    public IEnumerable<Wait> Push(string name, SceneObject item, float delay)
    {
        yield return Wait.Seconds(delay);
        PushObject(name, item, hide: true);
    }

    public void HideAll()
    {
        foreach (var pool in poolList.Values)
            pool.HideAll();
    }

    public void HideAll(string name)
    {
        if (poolList.TryGetValue(name, out var pool))
            pool.HideAll();
    }

    public void OnLoadScene() => HideAll();

    /// <summary>
    /// Shows an object of the pool at a point of the world after <paramref name="delay"/> seconds, under
    /// <paramref name="parent"/> when one is given, and takes it back <paramref name="duration"/> seconds later. The
    /// object is returned at once, still switched off; null when there is no such pool.
    /// </summary>
    public SceneObject? ActivateObject(string name, Vector3 position, float duration, SceneObject? parent, float delay)
    {
        if (GetObject(name) is not { } item)
            return null;

        zqUtil.DelayCallback(delay, () =>
        {
            item.Active = true;
            if (parent is not null)
                item.SetParent(parent);
            item.Position = position;
            PushObject(item.Name, item, duration);
        });
        return item;
    }

    protected override void OnCreate()
    {
        if (IsRegistered)
        {
            Owner.Destroy();
            return;
        }

        Register(this);
        Engine.Scenes.Lasting.Add(Owner);
        Init();
    }

    protected override void OnEnable() => Engine.Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Engine.Scenes.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene) => OnLoadScene();

    private sealed class State
    {
        public bool UsePreShow { get; set; }

        public Dictionary<string, Template<SceneObject>> Prefabs { get; } = [];
    }
}
