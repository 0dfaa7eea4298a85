namespace SunnyPlatter.Host.Scenes;

/// <summary>The loaded scenes, and the objects that outlive them all.</summary>
public sealed class SceneSet
{
    private readonly Engine engine;
    private readonly List<Scene> loaded = [];
    private readonly Queue<SceneLoad> loads = new();
    private readonly Queue<SceneObject> condemned = new();

    internal SceneSet(Engine engine)
    {
        this.engine = engine;
        Lasting = new Scene(engine, "Lasting");
        Lasting.Open();
        Active = Lasting;
    }

    /// <summary>Raised once a scene's components are created and enabled, before they start.</summary>
    public event Action<Scene>? Loaded;

    /// <summary>Raised while a scene that is about to go is still whole.</summary>
    public event Action<Scene>? Unloading;

    /// <summary>Raised once a scene is gone, before the one that replaces it is built.</summary>
    public event Action<Scene>? Unloaded;

    /// <summary>The scene that was last loaded alone.</summary>
    public Scene Active { get; private set; }

    /// <summary>Never unloaded: add an object here to keep it across scenes.</summary>
    public Scene Lasting { get; }

    /// <summary>Every object of every scene, switched off or not.</summary>
    public IEnumerable<SceneObject> Objects => loaded.Prepend(Lasting).SelectMany(scene => scene.Roots).SelectMany(root => root.Tree());

    public bool Exists(string name) => engine.Content.Scenes.ContainsKey(name);

    public bool IsLoaded(string name) => loaded.Exists(scene => scene.Name == name);

    /// <exception cref="ArgumentException">The content has no scene of that name.</exception>
    public SceneLoad Load(string name, LoadMode mode = LoadMode.Alone, bool holdBack = false)
    {
        if (!Exists(name))
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));

        var load = new SceneLoad(name, mode) { IsHeldBack = holdBack };
        loads.Enqueue(load);
        return load;
    }

    /// <summary>Removes an added scene; a name that is not loaded is ignored.</summary>
    public void Unload(string name)
    {
        if (loaded.Find(scene => scene.Name == name && scene != Active) is { } added)
            Unload(added);
    }

    /// <summary>The first <typeparamref name="T"/> on an active object. It searches everything, so keep the answer.</summary>
    public T? Find<T>() where T : class
    {
        var match = FindActive<T>(Lasting.Roots);
        for (var i = 0; match is null && i < loaded.Count; i++)
            match = FindActive<T>(loaded[i].Roots);
        return match;
    }

    internal void AdvanceLoads()
    {
        if (!loads.TryPeek(out var load))
            return;

        if (load.Progress < SceneLoad.ReadyProgress || load.IsHeldBack)
        {
            load.Progress = SceneLoad.ReadyProgress;
            return;
        }

        loads.Dequeue();
        Activate(load.Name, load.Mode);
        load.Progress = 1;
    }

    internal void Activate(string name, LoadMode mode)
    {
        while (mode == LoadMode.Alone && loaded.Count > 0)
            Unload(loaded[^1]);

        var scene = new Scene(engine, name);
        loaded.Add(scene);
        if (mode == LoadMode.Alone)
            Active = scene;

        foreach (var root in engine.Content.Scenes[name]())
            scene.Add(root);
        scene.Open();
        Raise(Loaded, scene);
    }

    internal void Broadcast(Callback callback)
    {
        foreach (var component in Objects.SelectMany(node => node.Components).Where(component => component.IsRunning).ToList())
            component.Call(callback);
    }

    internal void Condemn(SceneObject doomed) => condemned.Enqueue(doomed);

    internal void BuryDestroyed()
    {
        while (condemned.TryDequeue(out var doomed))
            doomed.Bury();
    }

    internal void DestroyEverything()
    {
        foreach (var scene in loaded.Prepend(Lasting).Reverse())
            scene.DestroyRoots();
        BuryDestroyed();
    }

    private static T? FindActive<T>(IReadOnlyList<SceneObject> objects) where T : class
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i].IsActiveInScene && (objects[i].Find<T>() ?? FindActive<T>(objects[i].Children)) is { } match)
                return match;
        }

        return null;
    }

    private static void Raise(Action<Scene>? listeners, Scene scene)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(() => listener(scene), scene.Name);
    }

    private void Unload(Scene scene)
    {
        Raise(Unloading, scene);
        scene.DestroyRoots();
        BuryDestroyed();
        loaded.Remove(scene);
        Raise(Unloaded, scene);
    }
}
